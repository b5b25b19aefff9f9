/*
 * Holds a fixed table of flags as plain data, each with three stripe colours and a direction, and
 * does no drawing.
 */
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>The opponents' flags: three stripes each, made-up colours of made-up places.</summary>
public static class SlapFlags
{
    /// <summary>
    /// A value type with generated equality: two flags with the same colours and direction compare
    /// equal.
    /// </summary>
    public readonly record struct Flag(Color a, Color b, Color c, bool vertical);

    public static readonly Flag[] All =
    {
        new(Color.FromHex("#1F4FD1"), Color.white, Color.FromHex("#E63946"), true),
        new(Color.FromHex("#2A9D4F"), Color.FromHex("#FFD23F"), Color.FromHex("#E63946"), true),
        new(Color.white, Color.FromHex("#1F4FD1"), Color.FromHex("#E63946"), false),
        new(Color.FromHex("#111827"), Color.FromHex("#E63946"), Color.FromHex("#FFC21A"), false),
        new(Color.FromHex("#FF8A3D"), Color.white, Color.FromHex("#2A9D4F"), true),
        new(Color.FromHex("#3FB0D6"), Color.FromHex("#FFFFFF"), Color.FromHex("#3FB0D6"), false),
    };
}

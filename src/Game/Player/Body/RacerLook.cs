/*
 * Groups the five materials that RacerBodyBuilder puts on a racer's meshes. Create makes a new set
 * for each call, varying only the suit and trim colours, while Player is a single set made when
 * the type is initialised.
 */
using Highline.Engine;

namespace Highline.Game.Player.Body;

/// <summary>The colours of one racer's body.</summary>
public sealed class RacerLook
{
    /// <summary>
    /// The null! only quiets the compiler: a look made without Create must fill all five fields
    /// itself.
    /// </summary>
    public Material suit = null!;
    public Material trim = null!;
    public Material skin = null!;
    public Material shoes = null!;
    public Material visor = null!;

    public static RacerLook Create(string name, Color suitColor, Color trimColor)
    {
        return new RacerLook
        {
            suit = new Material(name + "_suit", suitColor),
            trim = new Material(name + "_trim", trimColor),
            skin = new Material(name + "_skin", new Color(0.96f, 0.76f, 0.62f)),
            shoes = new Material(name + "_shoes", new Color(0.12f, 0.13f, 0.2f)),
            visor = new Material(name + "_visor", new Color(0.1f, 0.12f, 0.18f)) { emission = new Color(0.05f, 0.1f, 0.2f) },
        };
    }

    /// <summary>The player's signature look: coral suit with white trim.</summary>
    public static readonly RacerLook Player = Create("player", Color.FromHex("#FF5A36"), Color.FromHex("#FFFFFF"));
}

/*
 * Holds the demo's palette and a helper that turns a colour into a material. DemoWorld uses it for
 * shapes, rope and sparks, and DemoDirector swaps the two zone colours as the ball enters and
 * leaves.
 */
using Highline.Engine;

namespace Highline.Game.Scenes.Dev.Demo;

/// <summary>The demo's colours and the materials made from them.</summary>
public static class DemoLook
{
    public static readonly Color ground = Color.FromHex("#8FD16A");
    public static readonly Color post = Color.FromHex("#F2EDE4");
    public static readonly Color ball = Color.FromHex("#FF6A3D");
    public static readonly Color rope = Color.FromHex("#3B2F5C");
    public static readonly Color spinner = Color.FromHex("#7B5CFF");
    public static readonly Color floater = Color.FromHex("#FFC531");
    public static readonly Color hopper = Color.FromHex("#2EC4F0");
    public static readonly Color towerA = Color.FromHex("#B9B4D9");
    public static readonly Color towerB = Color.FromHex("#9FB7D8");
    public static readonly Color pedestal = Color.FromHex("#C9C2D6");
    /// <summary>
    /// The alpha below 1 matters: the zone is drawn with a transparent material, so the ball stays
    /// visible inside it.
    /// </summary>
    public static readonly Color zoneEmpty = new(0.35f, 0.85f, 1f, 0.28f);
    public static readonly Color zoneEntered = new(1f, 0.82f, 0.2f, 0.55f);
    public static readonly Color sparkA = Color.FromHex("#FFE066");
    public static readonly Color sparkB = Color.FromHex("#FF5FA2");

    /// <summary>
    /// Makes a new material on each call, so recolouring one shape leaves others of the same colour
    /// alone.
    /// </summary>
    public static Material Lit(string name, Color c) => new(name, c);
}

using Highline.Engine;

namespace Highline.Game.Common;

/// <summary>The game's named layers. Scene builders call <see cref="Define"/> before building.</summary>
public static class GameLayers
{
    public const int Environement = 8;
    public const int Player = 9;
    public const int Ground = 10;
    public const int Grip = 11;
    public const int Body = 12;
    public const int Visual = 13;
    /// <summary>Only for a moment: what the shop's item pictures are taken of.</summary>
    public const int Icon = 14;

    public static void Define()
    {
        Layers.Define(Environement, "Environement");
        Layers.Define(Player, "Player");
        Layers.Define(Ground, "Ground");
        Layers.Define(Grip, "Grip");
        Layers.Define(Body, "Body");
        Layers.Define(Visual, "Visual");
        Layers.Define(Icon, "Icon");
    }

    public static LayerMask Mask(int layer) => new(1 << layer);
}

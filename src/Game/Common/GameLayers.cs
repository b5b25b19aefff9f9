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
        IgnoreUnheardOverlaps();
    }

    /// <summary>
    /// Overlaps nothing listens to, which the trigger pass would otherwise test every frame: a
    /// racer's grip sensor sits inside its own limbs (and racers brush past one another), and a
    /// grip's reach only ever listens for racers' sensors, while limbs, coins and other grips pass
    /// through it all race long.
    /// </summary>
    private static void IgnoreUnheardOverlaps()
    {
        Physics.IgnoreLayerCollision(Player, Body);
        for (int layer = 0; layer < 32; layer++)
            if (layer != Player) Physics.IgnoreLayerCollision(Grip, layer);
    }

    public static LayerMask Mask(int layer) => new(1 << layer);
}

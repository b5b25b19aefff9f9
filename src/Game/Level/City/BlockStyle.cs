using System.Numerics;

namespace Highline.Game.Level.City;

/// <summary>
/// How one building pattern's blocks are made: spacing along the course, tower sizes near the road and
/// further out, floors and window bands, and how often roofs carry each kind of fitting.
/// Lengths in world units; a block grows from the road (local +x) outward along local -x.
/// </summary>
internal sealed class BlockStyle
{
    public string name = "";
    public float spacing = 34f;
    /// <summary>Cross street left between consecutive blocks.</summary>
    public float street = 7f;
    /// <summary>How far from the road the block's last tower may reach.</summary>
    public float reach = 95f;
    public Vector2 width = new(10f, 16f);
    public Vector2 nearHeight = new(30f, 60f);
    public Vector2 farHeight = new(60f, 110f);
    public Vector2 towerGap = new(2.5f, 6f);
    public float floorHeight = 4f;
    /// <summary>Share of each floor taken by its band of windows.</summary>
    public float band = 0.6f;
    /// <summary>Width of one window.</summary>
    public float windowWidth = 2.6f;
    /// <summary>Plain wall kept at each corner.</summary>
    public float pilaster = 0.8f;
    public float splitChance = 0.35f;
    public float setbackChance = 0.4f;
    public float hvacChance = 0.7f;
    public float tankChance = 0.2f;
    public float antennaChance = 0.3f;
    public float spireChance = 0.15f;
    public float hutChance = 0.4f;
    public int variants = 4;
    public bool canMove = true;
}

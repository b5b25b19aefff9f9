using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Obstacles;

/// <summary>
/// Makes a solid box far below the course deadly: a trigger of the same extent joins its solid
/// collider (on which ragdolls come to rest) and the <see cref="Level.Ground"/> behaviour hears it.
/// </summary>
public static class GroundTemplate
{
    public static readonly Vector2 DefaultFootprint = new(1600f, 12000f);
    private const float Depth = 10f;

    /// <summary>A bare ground whose origin is its surface, reaching 5000 units ahead and 1000 behind.</summary>
    public static readonly ObjectTemplate Template = new("Ground", () =>
    {
        var root = new GameObject("Ground") { layer = GameLayers.Ground };
        var solid = root.AddComponent<BoxCollider>();
        solid.center = new Vector3(0f, -Depth * 0.5f, 5000f);
        solid.size = new Vector3(DefaultFootprint.X, Depth, DefaultFootprint.Y);
        MakeDeadly(root);
        return root;
    });

    /// <summary>
    /// Gives <paramref name="ground"/> its kill volume, matching its solid box collider (or its unit
    /// box, for a scaled cube), and the ground behaviour.
    /// </summary>
    public static Ground MakeDeadly(GameObject ground)
    {
        var solid = ground.GetComponent<BoxCollider>();
        var kill = ground.AddComponent<BoxCollider>();
        kill.isTrigger = true;
        kill.center = solid?.center ?? Vector3.Zero;
        kill.size = solid?.size ?? Vector3.One;
        return ground.GetComponent<Ground>() ?? ground.AddComponent<Ground>();
    }
}

using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;

namespace Highline.Game.Level.Assembly;

/// <summary>The course kinds that need nothing but a point or an existing template: coin waypoints and grips.</summary>
internal static class BuiltinKinds
{
    private static Material? steel;

    [CourseRegistration]
    internal static void Register()
    {
        CourseKinds.Register(CourseKinds.WaypointCoins, _ => new GameObject(CourseKinds.WaypointCoins) { tag = LevelManager.WaypointTag });
        CourseKinds.Register(CourseKinds.Grip, item => HangingGrip(item.Number("reach")));
    }

    /// <summary>A grip hung from a slim post, so it doesn't float in the air.</summary>
    private static GameObject HangingGrip(float reach)
    {
        GameObject grip = GripTemplate.Build(reach);
        steel ??= new Material("grip_post", Color.FromHex("#4B556B"));
        Part(grip.transform, "GripPost", new Vector3(0f, 6.4f, 0f), new Vector3(0.25f, 12f, 0.25f));
        Part(grip.transform, "GripBeam", new Vector3(0f, 12.4f, 0f), new Vector3(0.4f, 0.4f, 6f));
        return grip;
    }

    private static void Part(Transform parent, string name, Vector3 local, Vector3 size)
    {
        var go = new GameObject(name) { layer = GameLayers.Visual };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = local;
        go.transform.localScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Cube;
        r.sharedMaterial = steel;
    }
}

using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.City;

/// <summary>
/// Moving things of the city: cars looping on the avenue under the course (two loops of two lanes)
/// and blimps drifting back and forth beside it, high over the roofs. Spacing and speeds vary through a
/// generator of their own, so they never touch the game's draws.
/// </summary>
internal static class CityTraffic
{
    // Traffic touches nothing and draws from a generator of its own: unseen, it may as well stand still.
    private static bool Watched => Runtime.Current.Options.drawn;

    public static void Build(Transform parent, CityMaterials materials, float groundY, float zStart, float zEnd)
    {
        var rng = new SeededRandom(0xC17E5u);
        var root = new GameObject("Traffic") { layer = GameLayers.Visual };
        root.transform.SetParent(parent, false);
        float road = groundY + CityGround.RoadHeight;
        Loop(root.transform, "InnerLanes", materials, rng, 1.9f, road, zStart, zEnd, speed: 16f, spacing: 70f);
        Loop(root.transform, "OuterLanes", materials, rng, 5.6f, road, zStart, zEnd, speed: 11f, spacing: 95f);
        Blimps(root.transform, materials, rng, groundY, zStart, zEnd);
    }

    private static void Loop(Transform parent, string name, CityMaterials materials, SeededRandom rng,
        float laneX, float y, float zStart, float zEnd, float speed, float spacing)
    {
        var loop = new GameObject(name) { layer = GameLayers.Visual };
        loop.transform.SetParent(parent, false);
        // Cars keep to the right: up the course on +x, back down on -x.
        Transform a = Point(loop.transform, "A", new Vector3(laneX, y, zStart));
        Transform b = Point(loop.transform, "B", new Vector3(laneX, y, zEnd));
        Transform c = Point(loop.transform, "C", new Vector3(-laneX, y, zEnd));
        Transform d = Point(loop.transform, "D", new Vector3(-laneX, y, zStart));
        float length = zEnd - zStart;
        for (float s = rng.Range(0f, spacing); s < 2f * length; s += spacing * rng.Range(0.6f, 1.4f))
        {
            var car = new GameObject("Car") { layer = GameLayers.Visual };
            car.transform.SetParent(loop.transform, false);
            var r = car.AddComponent<MeshRenderer>();
            r.mesh = VehicleMeshes.Car;
            r.sharedMaterial = materials.carPaint[rng.Range(0, materials.carPaint.Length)];
            var move = car.AddComponent<CarMove>();
            move.pointA = a;
            move.pointB = b;
            move.pointC = c;
            move.pointD = d;
            move.prop = car;
            move.speedMove = speed * rng.Range(0.85f, 1.15f);
            bool up = s < length;
            car.transform.position = up ? a.position + new Vector3(0f, 0f, s) : c.position - new Vector3(0f, 0f, s - length);
            car.transform.localRotation = up ? Quaternion.Identity : Quat.Euler(0f, 180f, 0f);
            move.currentTarget = up ? b : d;
            move.enabled = Watched;
        }
    }

    private static void Blimps(Transform parent, CityMaterials materials, SeededRandom rng, float groundY, float zStart, float zEnd)
    {
        int side = 1;
        for (float z = zStart + 150f; z < zEnd; z += rng.Range(360f, 520f), side = -side)
        {
            var blimp = new GameObject("Blimp") { layer = GameLayers.Visual };
            blimp.transform.SetParent(parent, false);
            var at = new Vector3(side * rng.Range(65f, 85f), groundY + rng.Range(125f, 150f), z);
            float half = rng.Range(50f, 80f);
            Transform a = Point(parent, "BlimpA", at - new Vector3(0f, 0f, half));
            Transform b = Point(parent, "BlimpB", at + new Vector3(0f, 0f, half));
            var r = blimp.AddComponent<MeshRenderer>();
            r.mesh = VehicleMeshes.Blimp;
            r.sharedMaterial = materials.blimp;
            var move = blimp.AddComponent<PropMove>();
            move.pointA = a;
            move.pointB = b;
            move.prop = blimp;
            move.speedMove = rng.Range(2.5f, 4f);
            move.currentTarget = b;
            move.enabled = Watched;
            blimp.transform.position = at;
        }
    }

    private static Transform Point(Transform parent, string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.position = at;
        return go.transform;
    }
}

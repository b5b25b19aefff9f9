/*
 * Builds the demo's 3D objects in one call and hands the director the ones it drives: the zone,
 * its material and the two spark emitters. Shape makes a coloured mesh object, to which Build then
 * adds behaviours and colliders. Motion comes from Pendulum, Spin, Bob and Hopper, which run by
 * themselves once added. Build has to run before the director's Start, which subscribes to the
 * zone only if it is already set.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Scenes.Dev.Demo;

/// <summary>The 3D half of the demo: camera, ground, a gantry with a swinging ball, shapes that move, a zone, a fountain.</summary>
public static class DemoWorld
{
    /// <summary>
    /// Shared by the beam, the ball, the rope and the zone, so moving its height moves them
    /// together; the posts and the z of 8 in the beam and zone are written out separately.
    /// </summary>
    public static readonly Vector3 anchor = new(0f, 6.2f, 8f);

    // x, z, width, height
    private static readonly Vector4[] towers =
    {
        new(-22f, 55f, 6f, 18f), new(-13f, 62f, 5f, 26f), new(-6f, 70f, 7f, 14f), new(3f, 66f, 5f, 22f),
        new(10f, 58f, 6f, 30f), new(18f, 64f, 5f, 16f), new(26f, 52f, 7f, 24f), new(-30f, 68f, 6f, 28f),
    };

    public static void Build(DemoDirector director)
    {
        var cam = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cam.transform.position = new Vector3(0f, 4.6f, -7f);
        // Looks from the camera towards a point near the gantry: the direction is (0, -1.9, 15),
        // about 7 degrees downwards.
        cam.transform.rotation = Quat.LookRotation(new Vector3(0f, 2.7f, 8f) - cam.transform.position);
        cam.AddComponent<Camera>().fieldOfView = 50f;

        var render = Runtime.Current.Render;
        render.sunDirection = Vector3.Normalize(new Vector3(-0.5f, -0.8f, 0.35f));
        render.fogStart = 30f;
        render.fogEnd = 140f;
        // Matches the ground's height of 0; change both together.
        render.shadowPlaneY = 0f;

        Shape("Ground", PrimitiveMesh.Plane, new Vector3(0f, 0f, 60f), new Vector3(30f, 1f, 30f), DemoLook.ground);

        // The gantry the ball swings from.
        Shape("Post L", PrimitiveMesh.Cylinder, new Vector3(-3.3f, 3.2f, 8f), new Vector3(0.35f, 3.2f, 0.35f), DemoLook.post);
        Shape("Post R", PrimitiveMesh.Cylinder, new Vector3(3.3f, 3.2f, 8f), new Vector3(0.35f, 3.2f, 0.35f), DemoLook.post);
        Shape("Beam", PrimitiveMesh.Cube, new Vector3(0f, anchor.Y + 0.1f, 8f), new Vector3(7.2f, 0.35f, 0.35f), DemoLook.post);

        // Hangs 4 below the anchor, at y 2.2. The same 4 appears in f_length and in the zone's
        // position, and the three must agree for the ball to cross the zone's centre.
        var ball = Shape("Ball", PrimitiveMesh.Sphere, anchor - new Vector3(0f, 4f, 0f), Vector3.One, DemoLook.ball);
        ball.GetComponent<MeshRenderer>()!.castsShadow = true;
        var swing = ball.AddComponent<Pendulum>();
        swing.anchor = anchor;
        swing.f_length = 4f;
        swing.f_amplitude = 42f;
        ball.AddComponent<SphereCollider>().radius = 0.5f;
        // Kinematic because Pendulum sets the position itself on each update, and physics must not
        // pull the ball off its arc.
        ball.AddComponent<Rigidbody>().isKinematic = true;

        var rope = new GameObject("Rope").AddComponent<LineRenderer>();
        rope.positionCount = 2;
        rope.startWidth = rope.endWidth = 0.07f;
        rope.startColor = rope.endColor = DemoLook.rope;
        rope.material = new Material("Rope", DemoLook.rope, MaterialShader.Unlit);
        // Pendulum moves both ends of this line, which is why positionCount is set to 2 above.
        swing.rope = rope;

        // The ball passes through the zone at the bottom of every swing.
        var zone = Shape("Zone", PrimitiveMesh.Cube, new Vector3(0f, anchor.Y - 4f, 8f), new Vector3(1.3f), DemoLook.zoneEmpty);
        var zoneMaterial = new Material("Zone", DemoLook.zoneEmpty, MaterialShader.Transparent);
        // Replaces the lit material Shape gave it. The director gets this same instance, so
        // changing its colour recolours the zone.
        zone.GetComponent<MeshRenderer>()!.sharedMaterial = zoneMaterial;
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        director.zone = zone.AddComponent<TriggerZone>();
        director.zoneMaterial = zoneMaterial;
        director.zoneSparks = Sparks("Zone Sparks", zone.transform.position, 0.5f);

        var spinner = Shape("Spinner", PrimitiveMesh.Cube, new Vector3(-1.5f, 1.5f, 5.2f), new Vector3(0.9f), DemoLook.spinner);
        spinner.AddComponent<Spin>().degreesPerSecond = new Vector3(30f, 70f, 0f);
        // Spin writes only rotation and Bob only position, so the two can share an object.
        spinner.AddComponent<Bob>().f_height = 0.3f;
        spinner.GetComponent<MeshRenderer>()!.castsShadow = true;

        var ring = Shape("Ring", PrimitiveMesh.Torus(0.55f, 0.18f), new Vector3(-1.2f, 4.6f, 12f), Vector3.One, DemoLook.floater);
        ring.AddComponent<Spin>().degreesPerSecond = new Vector3(0f, 90f, 0f);
        var bob = ring.AddComponent<Bob>();
        bob.f_height = 0.4f;
        // A quarter cycle ahead of the spinner, which has the same default period: the ring is at
        // its top when the spinner passes its middle.
        bob.f_phase = 0.25f;

        // The zero position is only a placeholder, as Hopper moves the object to its first spot
        // when its sequence starts.
        var hopper = Shape("Hopper", PrimitiveMesh.Capsule, Vector3.Zero, new Vector3(0.45f), DemoLook.hopper);
        hopper.GetComponent<MeshRenderer>()!.castsShadow = true;
        hopper.AddComponent<Hopper>().li_spots = new[] { new Vector3(1.2f, 0.45f, 10f), new Vector3(2.7f, 0.45f, 8.8f), new Vector3(2.3f, 0.45f, 11.5f) };

        // A far skyline for depth, in muted colours so the moving shapes stand out.
        for (int i = 0; i < towers.Length; i++)
        {
            // Here Y is the depth along z and W the height. The first tower, (-22, 55, 6, 18), is
            // centred at (-22, 9, 55) with scale (6, 18, 6), so half its height lifts its base to
            // the ground.
            Vector4 t = towers[i];
            Shape("Tower", PrimitiveMesh.Cube, new Vector3(t.X, t.W / 2f, t.Y), new Vector3(t.Z, t.W, t.Z), i % 2 == 0 ? DemoLook.towerA : DemoLook.towerB);
        }

        Shape("Pedestal", PrimitiveMesh.Cylinder, new Vector3(1.6f, 0.15f, 4.6f), new Vector3(0.9f, 0.15f, 0.9f), DemoLook.pedestal);
        director.fountain = Sparks("Fountain", new Vector3(1.6f, 0.35f, 4.6f), 0.2f);
    }

    private static GameObject Shape(string name, Mesh mesh, Vector3 position, Vector3 scale, Color color)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.localScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = DemoLook.Lit(name, color);
        return go;
    }

    /// <summary>A burst of glowing sparks that shoot up and fall, fired by code.</summary>
    private static ParticleSystem Sparks(string name, Vector3 position, float radius)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        // Cone emitters shoot along local +z: point it up.
        go.transform.rotation = Quat.Euler(-90f, 0f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        // With no autoplay, loop or rate, sparks appear only when the director calls Emit.
        ps.playOnAwake = false;
        ps.loop = false;
        ps.rateOverTime = 0f;
        ps.shape = ParticleShape.Cone;
        ps.coneAngle = 28f;
        ps.shapeRadius = radius;
        ps.startSpeed = new ParticleRange(3.5f, 6.5f);
        ps.startLifetime = new ParticleRange(0.7f, 1.3f);
        ps.startSize = new ParticleRange(0.14f, 0.28f);
        ps.startColor = DemoLook.sparkA;
        ps.startColorAlt = DemoLook.sparkB;
        ps.colorOverLifeEnd = DemoLook.sparkB.WithAlpha(0f);
        ps.sizeOverLifeEnd = 0.4f;
        ps.gravityModifier = 1f;
        // Alpha blended, not added: added light washes out over the bright ground.
        ps.material = new Material(name, Color.white, MaterialShader.Transparent);
        return ps;
    }
}

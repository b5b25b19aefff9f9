/*
 * Puts the intro scene together in code: services first, then the city, the helicopter with the
 * racer as its child, a camera with three virtual shots, the explosion and the cover. Nothing
 * moves here. Build hands the finished objects to a HelicopterScene component, which flies the
 * helicopter, switches shots by priority, frees the racer and fades the cover in before the loader
 * scene is loaded.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Common.Launch;
using Highline.Game.Level.City;
using Highline.Game.Persistence;

namespace Highline.Game.Scenes.Startup;

/// <summary>The intro scene: the city, the helicopter on its run, the racer aboard, three camera shots and the fade cover.</summary>
public static class HelicopterSceneTemplate
{
    public const string Name = "Helicopter";
    private const float FlightHeight = 95f;
    private static readonly Vector3 FlightOrigin = new(0f, FlightHeight, 120f);
    /// <summary>
    /// Local to the FlightPath object, as is HelicopterScene.FlightEnd, so FlightOrigin shifts the
    /// whole run. In world z the helicopter goes from 120 - 45 = 75 to 120 + 35 = 155.
    /// </summary>
    private static readonly Vector3 FlightStart = new(0f, 0f, -45f);

    public static void Build(Scene scene, GameLaunch launch)
    {
        GameLayers.Define();
        RaceScene.ApplyAtmosphere();
        // Adds the save manager, so it has to stay ahead of the LayOut call below, which reads the
        // saved level through SC_SaveManager.
        StartupServices.Build(launch);

        var path = new GameObject("FlightPath");
        path.transform.position = FlightOrigin;
        GameObject heli = HelicopterModel.Build(path.transform);
        heli.transform.localPosition = FlightStart;

        Rigidbody player = Racer(heli.transform);
        var finish = new GameObject("IntroFinish");
        finish.transform.position = new Vector3(0f, FlightHeight, 3000f);
        CityGround.Build(null, 0f, CityBuilder.StreetStartZ - 800f, CityBuilder.StreetEndZ + 800f);
        CityBuilder.Build(null, heli.transform, finish.transform, 0f);
        // The city of the saved level: the one the race after the intro flies over.
        CityBuilder.LayOut(SC_SaveManager.saveContainer.i_levels);

        var rig = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var cam = rig.AddComponent<Camera>();
        cam.farClipPlane = 900f;
        rig.transform.position = FlightOrigin + new Vector3(40f, 25f, -30f);
        var brain = rig.AddComponent<CameraBrain>();

        var control = new GameObject("HelicopterScene").AddComponent<HelicopterScene>();
        // HelicopterScene.OnEnable does its work once and passes over a null reference silently,
        // so these must be set before it runs. Without helicop there is no flight, and so no
        // explosion, fall or move to the loader.
        control.helicop = heli.transform;
        control.player = player;
        control.fx = Explosion();
        // With no follow target this shot stays where it is put, at (38, 113, 110), and turns to
        // the helicopter. The other two pass a zero position and keep an offset from the target
        // they follow.
        control.cam1 = Shot(brain, "CamWide", null, heli.transform, FlightOrigin + new Vector3(38f, 18f, -10f), Vector3.Zero, 55f);
        control.cam2 = Shot(brain, "CamChase", heli.transform, heli.transform, Vector3.Zero, new Vector3(-9f, 5f, -17f), 60f);
        control.cam3 = Shot(brain, "CamFall", player.transform, player.transform, Vector3.Zero, new Vector3(7f, 9f, -13f), 62f);
        control.splash = Cover();
    }

    // The racer aboard, in its signature colour, arms up: the pose it falls in.
    private static Rigidbody Racer(Transform heli)
    {
        var suit = new Material("intro_racer", Color.FromHex("#FF6A3D"));
        var skin = new Material("intro_skin", Color.FromHex("#FFD9B8"));
        var racer = new GameObject("Racer") { layer = GameLayers.Visual };
        // As a child the racer is carried along while its body is kinematic.
        // HelicopterScene.Explode detaches it before switching the helicopter off, or the racer
        // would vanish with it.
        racer.transform.SetParent(heli, false);
        racer.transform.localPosition = new Vector3(0f, -0.6f, -0.4f);
        Piece(racer, PrimitiveMesh.Capsule, suit, Vector3.Zero, new Vector3(0.8f, 0.9f, 0.8f), Vector3.Zero);
        Piece(racer, PrimitiveMesh.Sphere, skin, new Vector3(0f, 1.25f, 0f), new Vector3(0.7f), Vector3.Zero);
        Piece(racer, PrimitiveMesh.Capsule, suit, new Vector3(-0.55f, 1.1f, 0f), new Vector3(0.25f, 0.55f, 0.25f), new Vector3(0f, 0f, -20f));
        Piece(racer, PrimitiveMesh.Capsule, suit, new Vector3(0.55f, 1.1f, 0f), new Vector3(0.25f, 0.55f, 0.25f), new Vector3(0f, 0f, 20f));
        racer.AddComponent<CapsuleCollider>();
        return racer.AddComponent<Rigidbody>();
    }

    private static void Piece(GameObject parent, Mesh mesh, Material m, Vector3 at, Vector3 scale, Vector3 euler)
    {
        var go = new GameObject("Piece") { layer = GameLayers.Visual };
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = at;
        go.transform.localScale = scale;
        go.transform.localRotation = Quat.Euler(euler);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = m;
    }

    private static VirtualCamera Shot(CameraBrain brain, string name, Transform? follow, Transform lookAt, Vector3 at, Vector3 offset, float fov)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var v = go.AddComponent<VirtualCamera>();
        v.follow = follow;
        v.followOffset = offset;
        v.lookAt = lookAt;
        v.fieldOfView = fov;
        // The brain gets the shot through this list; HelicopterScene then gives the chosen shot
        // priority 1 and the others 0.
        brain.cameras.Add(v);
        return v;
    }

    private static ParticleSystem Explosion()
    {
        var go = new GameObject("Explosion") { layer = GameLayers.Visual };
        var ps = go.AddComponent<ParticleSystem>();
        // HelicopterScene.Explode starts it, after moving it to where the helicopter is.
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 1f;
        // No steady stream: the blast is one burst of 140, under the cap of 160. Its longest-lived
        // particles last 1.4 seconds, so they are gone before the fade begins, 2 seconds after the
        // blast.
        ps.rateOverTime = 0f;
        ps.burstCount = 140;
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 1.5f;
        ps.startSpeed = new ParticleRange(8f, 22f);
        ps.startLifetime = new ParticleRange(0.6f, 1.4f);
        ps.startSize = new ParticleRange(1.2f, 2.6f);
        ps.startColor = Color.FromHex("#FFB23D");
        ps.startColorAlt = Color.FromHex("#FF4F3D");
        ps.drag = 1.4f;
        ps.gravityModifier = -0.1f;
        ps.colorOverLifeEnd = new Color(0.3f, 0.3f, 0.35f, 0f);
        ps.sizeOverLifeEnd = 1.8f;
        ps.maxParticles = 160;
        return ps;
    }

    // The cover the intro fades into: the loader's sky colour, so the hand-over reads as one move.
    private static CanvasGroup Cover()
    {
        Canvas canvas = UiFactory.Canvas("SplashCover", 50);
        // The same value as SkyTop in StartupArt; change the two together. HelicopterScene sets
        // the group's alpha to 0 at the start and tweens it to 1 at the end.
        UiFactory.Overlay(canvas, "Colour", Color.FromHex("#2F6BFF")).raycastTarget = false;
        return canvas.gameObject.AddComponent<CanvasGroup>();
    }
}

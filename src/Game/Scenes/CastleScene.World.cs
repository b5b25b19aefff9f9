/*
 * Builds the 3D side of the castle battle: renderer settings, a floor per wave, the cannon, the
 * camera and the city below. CastleScene.Build calls these in turn, making the holders before the
 * cannon and passing the cannon's position to the camera. Floors, cannon and city share the centre
 * line LaneLayouts.CentreX, the deck's top lies at y = 0, and each floor is exactly
 * CastleScene.WaveSpacing long, so neighbours meet without a gap. Visible parts come from
 * CastleLook.Part and hang under unscaled objects.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.MiniGames.Castle;

namespace Highline.Game.Scenes;

/// <summary>The battle's world: the sky lane's floors, the cannon, the camera and the toy city far below.</summary>
internal static class CastleWorld
{
    public const float LaneWidth = 3.4f;
    public const float FloorStart = -2.5f;
    /// <summary>The camera's place relative to the cannon: up and behind, looking up the lane.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 6.2f, -5.2f);

    public static void Atmosphere()
    {
        var r = Runtime.Current.Render;
        r.skyTopColor = Color.FromHex("#4FA3FF");
        r.skyHorizonColor = Color.FromHex("#D8F0FF");
        r.skyBottomColor = Color.FromHex("#BFD9F2");
        r.fogColor = Color.FromHex("#CFE6FA");
        r.fogStart = 40f;
        r.fogEnd = 160f;
        r.sunDirection = Vector3.Normalize(new Vector3(-0.45f, -0.8f, 0.4f));
        r.shadowPlaneY = 0f;
    }

    /// <summary>A wave holder: its floor (the ground units walk on, striped, railed) with the cannon's marker.</summary>
    public static GameObject WaveHolder(int index, float z)
    {
        var holder = new GameObject("Wave" + (index + 1));
        holder.transform.position = new Vector3(0f, 0f, z);
        var floor = new GameObject("Floor");
        floor.transform.SetParent(holder.transform, false);
        float length = CastleScene.WaveSpacing;
        // With a spacing of 22 the middle is -2.5 + 11 = 8.5, so the first floor covers z from
        // -2.5 to 19.5 and the next one starts there.
        float mid = FloorStart + length / 2f;
        floor.transform.localPosition = new Vector3(LaneLayouts.CentreX, 0f, mid);
        var ground = floor.AddComponent<NavSurface>();
        ground.size = new Vector2(LaneWidth, length);
        Transform f = floor.transform;
        CastleLook.Part(f, "Deck", PrimitiveMesh.Cube, CastleLook.lane, new Vector3(0f, -0.15f, 0f), new Vector3(LaneWidth, 0.3f, length));
        CastleLook.Part(f, "Base", PrimitiveMesh.Cube, CastleLook.stoneDark, new Vector3(0f, -0.55f, 0f), new Vector3(LaneWidth - 0.3f, 0.5f, length - 0.3f));
        // Five stripes 4.4 apart fill the 22 long floor, centred from -9 to 8.6, and the next
        // floor's first stripe falls 4.4 after the last. Both numbers are fixed, so a new
        // WaveSpacing needs new ones.
        for (int s = 0; s < 5; s++)
            CastleLook.Part(f, "Stripe", PrimitiveMesh.Cube, CastleLook.laneStripe, new Vector3(0f, 0.005f, -length / 2f + 2f + s * 4.4f), new Vector3(LaneWidth - 0.2f, 0.01f, 1.6f));
        foreach (float side in new[] { -1f, 1f })
            CastleLook.Part(f, "Rail", PrimitiveMesh.Cube, CastleLook.rail, new Vector3(side * (LaneWidth / 2f + 0.06f), 0.08f, 0f), new Vector3(0.14f, 0.28f, length));
        var marker = new GameObject("WaveMarker") { tag = CastleNames.WaveMarkerTag };
        marker.transform.SetParent(floor.transform, false);
        // Set in world space after parenting: the floor's origin is 8.5 further up the lane, and
        // the marker belongs at the holder's own z.
        marker.transform.position = new Vector3(LaneLayouts.CentreX, 0f, z);
        return holder;
    }

    public static CannonController Cannon(Vector3 at, CastleUnits.Set units)
    {
        var go = new GameObject(CastleNames.Cannon) { tag = CastleNames.CannonTag, layer = CastleNames.CannonLayer };
        go.transform.position = at;
        // The visible parts hang under Body, apart from the muzzle and the guard on the root, so
        // moving the body or barrel through CannonLook shifts neither of those.
        var body = new GameObject("Body");
        body.transform.SetParent(go.transform, false);
        Transform b = body.transform;
        CastleLook.Part(b, "Base", PrimitiveMesh.Cylinder, CastleLook.cannonTrim, new Vector3(0f, 0.12f, 0f), new Vector3(0.75f, 0.12f, 0.75f), shadow: true);
        CastleLook.Part(b, "WheelL", PrimitiveMesh.Cylinder, CastleLook.blueDark, new Vector3(-0.38f, 0.25f, -0.05f), new Vector3(0.34f, 0.05f, 0.34f)).transform.localRotation = Quat.Euler(0f, 0f, 90f);
        CastleLook.Part(b, "WheelR", PrimitiveMesh.Cylinder, CastleLook.blueDark, new Vector3(0.38f, 0.25f, -0.05f), new Vector3(0.34f, 0.05f, 0.34f)).transform.localRotation = Quat.Euler(0f, 0f, 90f);
        CastleLook.Part(b, "Dome", PrimitiveMesh.Sphere, CastleLook.blue, new Vector3(0f, 0.34f, 0f), new Vector3(0.5f), shadow: true);
        var barrel = new GameObject("Barrel");
        barrel.transform.SetParent(b, false);
        barrel.transform.localPosition = new Vector3(0f, 0.38f, 0.1f);
        var tube = CastleLook.Part(barrel.transform, "Tube", PrimitiveMesh.Cylinder, CastleLook.cannon, new Vector3(0f, 0f, 0.25f), new Vector3(0.26f, 0.3f, 0.26f));
        tube.transform.localRotation = Quat.Euler(90f, 0f, 0f);
        CastleLook.Part(barrel.transform, "Rim", PrimitiveMesh.Cylinder, CastleLook.cannonTrim, new Vector3(0f, 0f, 0.55f), new Vector3(0.3f, 0.04f, 0.3f)).transform.localRotation = Quat.Euler(90f, 0f, 0f);
        var muzzle = new GameObject("Muzzle");
        muzzle.transform.SetParent(go.transform, false);
        // Height 0, not the barrel's 0.38, puts the point on the deck, just beyond the barrel's
        // rim at 0.65.
        muzzle.transform.localPosition = new Vector3(0f, 0f, 0.75f);

        // The line the enemies must not cross: the cannon's body reaches across the lane's width.
        var guard = go.AddComponent<BoxCollider>();
        guard.isTrigger = true;
        // Reaches 3.4 to each side of the centre, twice the lane's half width of 1.7, so a unit on
        // the deck cannot go round it.
        guard.size = new Vector3(LaneWidth * 2f, 1f, 0.6f);
        guard.center = new Vector3(0f, 0.5f, 0f);

        var look = go.AddComponent<CannonLook>();
        look.barrel = barrel.transform;
        look.body = b;
        var cannon = go.AddComponent<CannonController>();
        cannon.Bots = units.small;
        cannon.Bigx2Bots = units.bigX2;
        cannon.Bigx3Bots = units.bigX3;
        cannon.point = muzzle.transform;
        cannon.animator = look;
        cannon.posInitBotCannon = at;
        return cannon;
    }

    public static void Camera(Vector3 cannonAt)
    {
        var go = new GameObject("Main Camera") { tag = Engine.Camera.MainCameraTag };
        go.transform.position = cannonAt + CameraOffset;
        // The view drops 0.62 per unit forward, so from 6.2 up it meets the deck 10 ahead of the
        // camera, which is 4.8 in front of the cannon.
        go.transform.rotation = Quat.LookRotation(new Vector3(0f, -0.62f, 1f));
        var cam = go.AddComponent<Engine.Camera>();
        cam.fieldOfView = 60f;
        cam.farClipPlane = 260f;
        go.AddComponent<CameraControl>();
    }

    /// <summary>Toy towers far below the lane on both sides, quieter than the battle above them.</summary>
    public static void Backdrop(float length)
    {
        var root = new GameObject("City");
        CastleLook.Part(root.transform, "Ground", PrimitiveMesh.Cube, CastleLook.city, new Vector3(LaneLayouts.CentreX, -30.5f, length / 2f), new Vector3(220f, 1f, length + 200f));
        // A fixed seed gives the same city on each run. The draws are taken in order, so adding or
        // moving one changes the towers after it.
        var rng = new SeededRandom(77);
        for (int i = 0; i < 60; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            float x = LaneLayouts.CentreX + side * rng.Range(6f, 30f);
            float z = -10f + i * (length + 40f) / 60f + rng.Range(-2f, 2f);
            float h = rng.Range(8f, 26f);
            float w = rng.Range(3f, 6f);
            // Towers stand on the ground's top at -30 and are at most 26 high, so even with the
            // roof they end by -3.2, below the lane's base, whose underside is at -0.8.
            CastleLook.Part(root.transform, "Tower", PrimitiveMesh.Cube, i % 3 == 0 ? CastleLook.towerB : CastleLook.towerA, new Vector3(x, -30f + h / 2f, z), new Vector3(w, h, w));
            CastleLook.Part(root.transform, "Roof", PrimitiveMesh.Cube, CastleLook.stoneDark, new Vector3(x, -30f + h + 0.4f, z), new Vector3(w * 0.6f, 0.8f, w * 0.6f));
        }
    }
}

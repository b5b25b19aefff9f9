/*
 * Sets up a preview of the background city with no race in it. Build places a camera, a capsule
 * standing in for the racer, a row of glowing markers and a finish point, then builds the ground
 * and the city between racer and finish. A CityPreviewFlight on the camera object receives both
 * transforms and the course height, and is told last which level's city to show.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Common.Launch;
using Highline.Game.Level.City;
using Highline.Game.Persistence;

namespace Highline.Game.Scenes;

/// <summary>
/// The background city on its own: a camera flying the course at course height over the city of the
/// saved level (or of --level), with a line of glowing grip markers for scale.
/// </summary>
public static class CityPreviewScene
{
    public const string Name = "CityPreview";
    public const float GroundY = 0f;
    public const float CourseHeight = 100f;
    private const float FinishZ = 3000f;

    public static void Build(Scene scene, GameLaunch launch)
    {
        GameLayers.Define();
        var rig = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var cam = rig.AddComponent<Camera>();
        cam.fieldOfView = 60f;
        cam.farClipPlane = 900f;

        var racer = new GameObject("PreviewRacer") { layer = GameLayers.Visual };
        racer.transform.position = new Vector3(0f, CourseHeight, 0f);
        var body = racer.AddComponent<MeshRenderer>();
        body.mesh = PrimitiveMesh.Capsule;
        body.sharedMaterial = new Material("preview_racer", Color.FromHex("#FF6A3D"));
        racer.transform.localScale = new Vector3(0.9f, 0.9f, 0.9f);

        Markers();
        var finish = new GameObject("PreviewFinish");
        finish.transform.position = new Vector3(0f, CourseHeight, FinishZ);

        CityGround.Build(null, GroundY, CityBuilder.StreetStartZ - 800f, CityBuilder.StreetEndZ + 800f);
        CityBuilder.Build(null, racer.transform, finish.transform, GroundY);

        var flight = rig.AddComponent<CityPreviewFlight>();
        flight.racer = racer.transform;
        flight.cameraRig = rig.transform;
        flight.courseHeight = CourseHeight;
        // Run once by hand, after the three fields above are set, so the flight has done one step
        // before the level is shown.
        flight.LateUpdate();
        // A level given at launch wins; only null falls back to the saved level number.
        flight.ShowLevel(launch.level ?? SC_SaveManager.saveContainer.i_levels);
    }

    /// <summary>Grip-like beacons along the course, so the city can be judged against something bright.</summary>
    private static void Markers()
    {
        var mat = new Material("preview_grip", Color.FromHex("#FFC23D")) { emission = new Color(0.45f, 0.3f, 0.05f) };
        var root = new GameObject("PreviewGrips") { layer = GameLayers.Visual };
        for (int i = 0; i < 120; i++)
        {
            var g = new GameObject("Grip") { layer = GameLayers.Visual };
            g.transform.SetParent(root.transform, false);
            // The sine keeps each marker 6 to 14 units above course height. Z runs from 30 in
            // steps of 26, so marker 114 sits at 2994 and the last at 3124, a little beyond the
            // finish at 3000.
            g.transform.position = new Vector3(0f, CourseHeight + 10f + 4f * MathF.Sin(i * 1.7f), 30f + i * 26f);
            g.transform.localScale = new Vector3(1.4f, 1.4f, 1.4f);
            var r = g.AddComponent<MeshRenderer>();
            r.mesh = PrimitiveMesh.Sphere;
            r.sharedMaterial = mat;
        }
    }
}

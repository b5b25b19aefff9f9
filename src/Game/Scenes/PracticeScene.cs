using System.Numerics;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Common;
using Highline.Game.Flow.Practice;
using Highline.Game.Level.City;
using Highline.Game.Player;
using Highline.Game.Services.Audio;
using Highline.Game.UI;

namespace Highline.Game.Scenes;

/// <summary>
/// A practice course: a start platform and run-up, a line of grips at varied heights and
/// spacings with gaps that need a well-timed release, the ground far below and a finish
/// marker over a landing platform.
/// </summary>
public static class PracticeScene
{
    public const string Name = "Practice";

    /// <summary>The start platform's top: the course runs this high above the city's street.</summary>
    public const float CourseHeight = 100f;

    /// <summary>The level whose city lines the practice course: a straight avenue in daylight.</summary>
    public const int CityLevel = 2;

    /// <summary>Grip positions (height above the start platform, z): the swing line of the course.</summary>
    internal static readonly Vector2[] GripLine =
    {
        new(12f, 34f), new(10f, 62f), new(16f, 92f), new(9f, 124f), new(15f, 160f),
        new(20f, 198f), new(11f, 236f), new(17f, 272f), new(13f, 310f),
    };

    public const float FinishZ = 345f;

    public static void Build(Scene scene, GameLaunch launch)
    {
        GameLayers.Define();
        new GameObject("SoundManager").AddComponent<SC_SoundManager>();

        var camera = CameraRigTemplate.Build();
        var player = PlayerTemplate.Build(new Vector3(0f, CourseHeight + 1f, 0f), camera);
        player.devShortcuts = launch.dev;
        CameraRigTemplate.Attach(camera, player.transform);

        var ropes = new GameObject("RopeManager").AddComponent<RopeManager>();
        ropes.RopeScriptableObjectManager = RopeCatalogue.Build();
        ropes.ropeLineRenderer = player.rope;
        ropes.SetRopeSkin(RopeCatalogue.DefaultRope);

        PracticeLook.Platform("StartPlatform", new Vector3(0f, CourseHeight - 0.5f, 1f), new Vector3(6f, 1f, 20f));
        // A wide landing plaza: a racer released with full bonus flies far past the line.
        PracticeLook.Platform("FinishPlatform", new Vector3(0f, CourseHeight - 20f, FinishZ + 230f), new Vector3(30f, 1f, 480f));

        var grips = new GameObject("Grips");
        var gripTemplate = GripTemplate.Create();
        foreach (Vector2 g in GripLine)
        {
            var grip = GameObject.Instantiate(gripTemplate, new Vector3(0f, CourseHeight + g.X, g.Y), Quaternion.Identity, grips.transform);
            PracticeLook.Post(grip.transform.position);
        }

        PracticeLook.Ground();
        Transform finish = PracticeFinish.Build(FinishZ, CourseHeight);
        CityBuilder.Build(null, player.transform, finish, 0f);
        CityBuilder.LayOut(CityLevel);

        var ui = new GameObject("UIManager").AddComponent<UIManager>();
        ui.fakeClick = true;
        ui.TutorialPlayed = true;
        new GameObject("PracticeFlow").AddComponent<PracticeFlow>().report = launch.report;
    }
}

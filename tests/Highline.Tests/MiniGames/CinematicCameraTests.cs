/*
 * Runs the cinematic camera's opening and finish moves frame by frame and checks where the camera
 * stands and who holds the view afterwards. The constructor builds a runtime, a target at the
 * origin, a gameplay camera and a rig with the cinematic camera as its child, then steps once
 * before any move is started. Distances are plain position lengths, since the target is the
 * origin.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.MiniGames.Cinematic;
using Xunit;

namespace Highline.Tests.MiniGames;

/// <summary>The cinematic camera with its shipped timings, a target at the origin and a gameplay camera behind it.</summary>
public sealed class CinematicCameraTests : IDisposable
{
    /// <summary>
    /// The random suffix gives every test instance its own directory, so runs cannot see each
    /// other's data and Dispose can delete it whole.
    /// </summary>
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-cinematic-" + Guid.NewGuid().ToString("N"));
    private readonly Runtime rt;
    private readonly SC_CinematicCamera director;
    private readonly Camera gameplay;

    public CinematicCameraTests()
    {
        rt = new Runtime(new RuntimeOptions { dataDirectory = dataDir });
        var target = new GameObject("Target").transform;
        gameplay = new GameObject("Gameplay").AddComponent<Camera>();
        gameplay.transform.position = new Vector3(0f, 10f, -30f);
        gameplay.transform.rotation = Quat.LookRotation(new Vector3(0f, -10f, 30f), Vector3.UnitY);
        var rig = new GameObject("Cinematic");
        var cam = new GameObject("Camera").AddComponent<Camera>();
        cam.transform.SetParent(rig.transform, false);
        director = rig.AddComponent<SC_CinematicCamera>();
        director.t_target = target;
        director.cam_gameplay = gameplay;
        rt.Step();
    }

    public void Dispose()
    {
        // Time.timeScale is static, so a slowed value would carry over into later tests.
        Time.timeScale = 1f;
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }

    private Transform Cam => director.cam_cinematic!.transform;

    [Fact]
    public void The_opening_is_half_way_out_at_half_time_and_hands_its_pose_to_the_gameplay_camera()
    {
        director.StartCinematic();
        rt.Run(45);
        // The move goes from 10 units out to about 32.6, and the middle of the two is 21.3.
        Assert.InRange(Cam.position.Length(), 21.0f, 21.6f);

        rt.Run(60);
        Assert.False(director.cam_cinematic!.enabled);
        Assert.True(Vector3.Distance(gameplay.transform.position, Cam.position) < 1e-3f);
        // The gameplay camera began about 31.6 from the origin, the root of 10² + 30². A reading
        // near 32.6 proves that it took over the cinematic pose and not the reverse.
        Assert.InRange(gameplay.transform.position.Length(), 32.5f, 32.7f);
    }

    [Fact]
    public void The_finish_takes_its_real_time_under_slow_motion_and_a_reset_puts_the_camera_back()
    {
        Time.timeScale = 0.1f;
        director.StartFinishCinematic();
        // At a tenth of normal speed 95 frames are worth only 9.5 frames of game time, so a move
        // that ends between frame 80 and 95 must be running on real time.
        rt.Run(80);
        Assert.False(director.b_followPlayer);
        rt.Run(15);
        Assert.True(director.b_followPlayer);
        Assert.InRange(Cam.position.Length(), 9.9f, 10.1f);

        // This second finish is cut off after 30 frames. The pose must then hold for 60 more,
        // which shows that the reset stopped the move as well as placing the camera.
        director.StartFinishCinematic();
        rt.Run(30);
        director.ResetCameraCinematic();
        Vector3 pose = Cam.position;
        rt.Run(60);
        Assert.Equal(pose, Cam.position);
        Assert.False(director.b_followPlayer);
        Assert.True(director.cam_cinematic!.enabled);
        // Before the opening it looks back at the target from in front, at the opening's start distance.
        Assert.Equal(new Vector3(0f, 0f, 10f), pose, new Vector3Comparer(1e-3f));
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}

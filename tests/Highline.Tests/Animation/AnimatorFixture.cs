using System.Numerics;
using Highline.Engine;

namespace Highline.Tests.Animation;

/// <summary>
/// A runtime with one character: a root carrying the animator, a "Hips" bone and an "Arm" bone
/// under it. Clips built here pose the arm by turning it about z, so the pose reads as one angle.
/// </summary>
public sealed class AnimatorFixture : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "highline-anim-" + Guid.NewGuid().ToString("N"));
    public readonly MemoryLogSink log = new();
    public readonly Runtime runtime;
    public readonly GameObject root;
    public readonly Transform arm;
    public readonly Animator animator;

    public AnimatorFixture()
    {
        Directory.CreateDirectory(dir);
        runtime = new Runtime(new RuntimeOptions { dataDirectory = dir });
        Log.AddSink(log);
        root = new GameObject("Body");
        var hips = new GameObject("Hips");
        hips.transform.SetParent(root.transform, false);
        var armObject = new GameObject("Arm");
        armObject.transform.SetParent(hips.transform, false);
        arm = armObject.transform;
        animator = root.AddComponent<Animator>();
    }

    /// <summary>Current angle of the arm about z, in degrees (signed).</summary>
    public float ArmAngle
    {
        get
        {
            var q = arm.localRotation;
            return 2f * MathF.Atan2(q.Z, q.W) * Mathf.Rad2Deg;
        }
    }

    /// <summary>A clip holding the arm at a fixed angle.</summary>
    public static AnimationClip ArmAt(string name, float degrees, float length = 1f, bool loop = true)
    {
        var clip = new AnimationClip(name, length, loop);
        var bone = clip.Bone("Arm");
        clip.sampler = (in ClipSample s, PoseWriter pose) => pose.SetLocalRotation(bone, Quat.AngleAxis(degrees, Vector3.UnitZ));
        return clip;
    }

    public int Warnings(string fragment) => log.lines.FindAll(l => l.level == LogLevel.Warning && l.message.Contains(fragment, StringComparison.Ordinal)).Count;

    public void Dispose()
    {
        Log.RemoveSink(log);
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}

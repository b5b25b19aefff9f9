namespace Highline.Engine;

/// <summary>Writes one pose of a clip. Called every frame the clip is played; must not allocate.</summary>
public delegate void ClipSampler(in ClipSample sample, PoseWriter pose);

/// <summary>
/// A named piece of motion authored in code: the game declares the bones it moves with
/// <see cref="Bone"/>, then writes their local rotations and positions for any time, either by
/// setting <see cref="sampler"/> or by overriding <see cref="Sample"/>. Bones the clip does not
/// write keep their rest pose while the clip plays. Events fire when playback crosses their time.
/// <code>
/// var wave = new AnimationClip("Wave", 0.8f, loop: true);
/// var arm = wave.Bone("ArmR");
/// wave.sampler = (in ClipSample s, PoseWriter pose) =>
///     pose.RotateFromRest(arm, new Vector3(0f, 0f, 40f * MathF.Sin(s.normalizedTime * 2f * MathF.PI)));
/// </code>
/// </summary>
public class AnimationClip
{
    private readonly List<string> boneNames = new();
    private readonly List<AnimationEvent> eventList = new();
    internal bool warnedForeignBone;

    public AnimationClip(string name, float length, bool loop = false)
    {
        this.name = name ?? "";
        if (!(length > 0f) || float.IsInfinity(length))
        {
            Log.Warning($"Clip '{this.name}': length {length} refused; using 1 s.");
            length = 1f;
        }
        this.length = length;
        this.loop = loop;
    }

    /// <summary>Writes the pose for a time; set it after declaring the bones it captures.</summary>
    public ClipSampler? sampler;

    /// <summary>The clip's key: override controllers and dances find clips by it.</summary>
    public string name { get; }
    public float length { get; }
    public bool loop;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    /// <summary>
    /// Declares a bone by the name of its transform under the animator's object ("" is the
    /// animator's own transform). Declaring the same name twice gives the same bone.
    /// </summary>
    public ClipBone Bone(string boneName)
    {
        boneName ??= "";
        int i = boneNames.IndexOf(boneName);
        if (i < 0)
        {
            i = boneNames.Count;
            boneNames.Add(boneName);
        }
        return new ClipBone(this, i);
    }

    internal int boneCount => boneNames.Count;
    internal string BoneName(int index) => boneNames[index];

    public AnimationEvent AddEvent(float time, string functionName)
    {
        var e = new AnimationEvent(time, functionName);
        AddEvent(e);
        return e;
    }

    public void AddEvent(AnimationEvent evt)
    {
        if (float.IsNaN(evt.time) || evt.time < 0f || evt.time > length)
        {
            float clamped = float.IsNaN(evt.time) ? 0f : Mathf.Clamp(evt.time, 0f, length);
            Log.Warning($"Clip '{name}': event '{evt.functionName}' at {evt.time}s moved to {clamped}s, inside the clip.");
            evt.time = clamped;
        }
        int at = eventList.Count;
        while (at > 0 && eventList[at - 1].time > evt.time) at--;
        eventList.Insert(at, evt);
    }

    /// <summary>Writes the pose at <paramref name="sample"/>'s time.</summary>
    protected internal virtual void Sample(in ClipSample sample, PoseWriter pose) => sampler?.Invoke(in sample, pose);

    public override string ToString() => name;
}

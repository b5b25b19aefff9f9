using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// The pose a clip is writing, in the local space of each bone's parent. Only what is written
/// here moves; everything else keeps the bone's rest pose (its pose when the animator bound it).
/// </summary>
public readonly struct PoseWriter
{
    private readonly PoseBuffer buffer;
    private readonly int[] map;
    private readonly BoneRig rig;
    private readonly AnimationClip clip;

    internal PoseWriter(PoseBuffer buffer, int[] map, BoneRig rig, AnimationClip clip)
    {
        this.buffer = buffer;
        this.map = map;
        this.rig = rig;
        this.clip = clip;
    }

    public void SetLocalRotation(ClipBone bone, Quaternion rotation)
    {
        int s = Slot(bone);
        if (s < 0) return;
        buffer.rotations[s] = rotation;
        buffer.flags[s] |= PoseBuffer.HasRotation;
    }

    public void SetLocalPosition(ClipBone bone, Vector3 position)
    {
        int s = Slot(bone);
        if (s < 0) return;
        buffer.positions[s] = position;
        buffer.flags[s] |= PoseBuffer.HasPosition;
    }

    /// <summary>Local rotation from Euler degrees (z, then x, then y).</summary>
    public void SetLocalEuler(ClipBone bone, Vector3 degrees) => SetLocalRotation(bone, Quat.Euler(degrees));

    /// <summary>The rest rotation turned further by <paramref name="delta"/> about the bone's own axes.</summary>
    public void RotateFromRest(ClipBone bone, Quaternion delta) => SetLocalRotation(bone, RestRotation(bone) * delta);

    public void RotateFromRest(ClipBone bone, Vector3 eulerDegrees) => RotateFromRest(bone, Quat.Euler(eulerDegrees));

    /// <summary>The rest position moved by <paramref name="delta"/> in the parent's space.</summary>
    public void OffsetFromRest(ClipBone bone, Vector3 delta) => SetLocalPosition(bone, RestPosition(bone) + delta);

    public Quaternion RestRotation(ClipBone bone)
    {
        int s = Slot(bone);
        return s < 0 ? Quaternion.Identity : rig.restRotations[s];
    }

    public Vector3 RestPosition(ClipBone bone)
    {
        int s = Slot(bone);
        return s < 0 ? Vector3.Zero : rig.restPositions[s];
    }

    /// <summary>True when a transform of the bone's name was found under the animator.</summary>
    public bool IsBound(ClipBone bone)
    {
        int s = Slot(bone);
        return s >= 0 && rig.transforms[s] is not null;
    }

    private int Slot(ClipBone bone)
    {
        // A bone declared while sampling maps from the next frame on.
        if (bone.owner == clip) return (uint)bone.index < (uint)map.Length ? map[bone.index] : -1;
        if (!clip.warnedForeignBone)
        {
            clip.warnedForeignBone = true;
            Log.Warning($"Clip '{clip.name}' wrote bone '{bone.name}' declared by another clip; declare it on this clip with Bone().");
        }
        return -1;
    }
}

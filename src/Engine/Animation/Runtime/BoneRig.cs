using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// The transforms one animator poses, found by name under its object the first time a clip
/// needs them, with the rest pose they had then. Each clip's bones map to slots once.
/// </summary>
internal sealed class BoneRig
{
    private readonly Transform root;
    private readonly Dictionary<string, int> slotByName = new(StringComparer.Ordinal);
    private readonly Dictionary<AnimationClip, int[]> maps = new(ReferenceEqualityComparer.Instance);

    public string[] names = Array.Empty<string>();
    public Transform?[] transforms = Array.Empty<Transform?>();
    public Quaternion[] restRotations = Array.Empty<Quaternion>();
    public Vector3[] restPositions = Array.Empty<Vector3>();
    public int count;

    public BoneRig(Transform root) => this.root = root;

    /// <summary>Slot of each of the clip's bones, indexed like the clip's bones.</summary>
    public int[] MapOf(AnimationClip clip)
    {
        if (maps.TryGetValue(clip, out var map) && map.Length == clip.boneCount) return map;
        map = new int[clip.boneCount];
        for (int i = 0; i < map.Length; i++) map[i] = SlotOf(clip.BoneName(i), clip);
        maps[clip] = map;
        return map;
    }

    /// <summary>Looks every bone up again and puts the bones back in their rest pose.</summary>
    public void Rebind()
    {
        for (int s = 0; s < count; s++)
        {
            Transform? found = Find(names[s]);
            if (found != transforms[s] && found is not null)
            {
                // A new transform under the same name: its current pose is its rest pose.
                transforms[s] = found;
                restRotations[s] = found.localRotation;
                restPositions[s] = found.localPosition;
                continue;
            }
            transforms[s] = found;
            if (found is null) continue;
            found.localRotation = restRotations[s];
            found.localPosition = restPositions[s];
        }
    }

    private int SlotOf(string boneName, AnimationClip clip)
    {
        if (slotByName.TryGetValue(boneName, out int slot)) return slot;
        slot = count++;
        if (slot >= names.Length)
        {
            int size = Math.Max(8, names.Length * 2);
            Array.Resize(ref names, size);
            Array.Resize(ref transforms, size);
            Array.Resize(ref restRotations, size);
            Array.Resize(ref restPositions, size);
        }
        Transform? t = Find(boneName);
        names[slot] = boneName;
        transforms[slot] = t;
        restRotations[slot] = t?.localRotation ?? Quaternion.Identity;
        restPositions[slot] = t?.localPosition ?? Vector3.Zero;
        slotByName[boneName] = slot;
        if (t is null) Log.Warning($"Animator on '{root.name}': clip '{clip.name}' moves bone '{boneName}', which is not under it.");
        return slot;
    }

    private Transform? Find(string boneName)
    {
        if (!EngineObject.IsAlive(root)) return null;
        return boneName.Length == 0 ? root : root.FindDeep(boneName);
    }
}

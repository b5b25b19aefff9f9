namespace Highline.Engine;

/// <summary>
/// Behaviours that opted into one kind of call, in the order they joined. Joining and leaving
/// cost O(1) and never change the list while it is walked: a leaver's slot is skipped (it is no
/// longer live) and squeezed out at the next merge; a joiner waits in a side list until then.
/// </summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour> items = new();
    private readonly List<Behaviour> joining = new();
    private readonly byte bit;
    private bool hasLeavers;

    internal BehaviourList(byte bit) { this.bit = bit; }

    internal int Count => items.Count;
    internal Behaviour this[int index] => items[index];

    internal void Join(Behaviour b)
    {
        if ((b.joiningLists & bit) != 0) return;
        b.joiningLists |= bit;
        joining.Add(b);
    }

    internal void Leave(Behaviour b)
    {
        if ((b.memberLists & bit) != 0) hasLeavers = true;
    }

    /// <summary>Applies joins and leaves; only at a phase boundary.</summary>
    internal void Merge()
    {
        if (hasLeavers)
        {
            int write = 0;
            for (int i = 0; i < items.Count; i++)
            {
                Behaviour b = items[i];
                if (b.isLive) items[write++] = b;
                else b.memberLists &= (byte)~bit;
            }
            items.RemoveRange(write, items.Count - write);
            hasLeavers = false;
        }
        if (joining.Count == 0) return;
        for (int i = 0; i < joining.Count; i++)
        {
            Behaviour b = joining[i];
            b.joiningLists &= (byte)~bit;
            // Disabled again before the merge, or still in the list from before a quick off/on.
            if (!b.isLive || (b.memberLists & bit) != 0) continue;
            b.memberLists |= bit;
            items.Add(b);
        }
        joining.Clear();
    }
}

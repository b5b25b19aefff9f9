using System.Reflection;
using Jitter2;
using Jitter2.Collision;

namespace Highline.Engine;

// The solver's narrow phase walks its whole table of broad-phase pairs every step, and the table
// never holds fewer than 16,384 slots: about a sixth of a race frame, for nothing when no body in
// the world is dynamic, as in a race until someone falls limp. Such a pair can only be two bodies
// the solver moves itself or leaves still, and the narrow phase drops those without looking
// closer. While there is no dynamic body, the step's narrow phase is handed an empty table and
// the real one is put back before the broad phase, which alone keeps the table up to date.
public sealed partial class PhysicsWorld
{
    private static readonly FieldInfo? PairsField =
        typeof(DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance);

    private int dynamicBodies;
    private object? emptyPairs;
    private object? heldPairs;
    private bool pairSwapBroken;

    /// <summary>Counts a body the solver treats as dynamic coming (+1) or going (-1).</summary>
    private void CountDynamic(int change) => dynamicBodies += change;

    private void HookPairScan(World w)
    {
        w.PreStep += _ => HidePairs();
        w.PreSubStep += _ => RestorePairs();
    }

    private void HidePairs()
    {
        if (dynamicBodies != 0 || pairSwapBroken || jworld is not { } w) return;
        try
        {
            emptyPairs ??= CreateEmptyPairs();
            heldPairs = PairsField!.GetValue(w.DynamicTree);
            PairsField.SetValue(w.DynamicTree, emptyPairs);
        }
        catch (Exception e)
        {
            // Another solver build: it scans the table, as it always did.
            heldPairs = null;
            pairSwapBroken = true;
            Log.Warning($"Physics: the solver's pair table is not where it was ({e.GetType().Name}); stepping without the shortcut.");
        }
    }

    private void RestorePairs()
    {
        if (heldPairs is null || jworld is not { } w) return;
        PairsField!.SetValue(w.DynamicTree, heldPairs);
        heldPairs = null;
    }

    /// <summary>A pair table with no slots at all, which its own constructor never makes.</summary>
    private static object CreateEmptyPairs()
    {
        Type? type = PairsField?.FieldType;
        FieldInfo? slots = type?.GetField("Slots", BindingFlags.Public | BindingFlags.Instance);
        if (type is null || slots is null) throw new MissingFieldException("Jitter2.Collision.PairHashSet", "Slots");
        object table = Activator.CreateInstance(type, nonPublic: true)!;
        slots.SetValue(table, Array.CreateInstance(slots.FieldType.GetElementType()!, 0));
        return table;
    }
}

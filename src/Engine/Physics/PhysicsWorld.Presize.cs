using System.Reflection;
using Jitter2;
using Jitter2.Collision;

namespace Highline.Engine;

// The broad phase lists the shapes that moved each step in a bag that starts with room for four
// and doubles when full. A race's peak (a field of racers going limp in the same step) first comes
// minutes in, and the doubling then is a frame's only garbage. The bag is given a race's worth of
// room when the world is made; its order and contents do not depend on its room.
public sealed partial class PhysicsWorld
{
    private const int MovedShapesRoom = 2048;

    private static void PresizeMovedShapes(World w)
    {
        try
        {
            object? bag = typeof(DynamicTree).GetField("movedProxies", BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(w.DynamicTree);
            MethodInfo? ensure = bag?.GetType().GetMethod("EnsureCapacity", BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance, [typeof(int)]);
            if (ensure is null)
            {
                Log.Warning("Physics: the broad phase's moved-shape list is not where it was; it grows as it needs.");
                return;
            }
            ensure.Invoke(bag, [MovedShapesRoom]);
        }
        catch (TargetInvocationException e)
        {
            Log.Warning($"Physics: the broad phase's moved-shape list could not be made room for ({e.InnerException?.GetType().Name}); it grows as it needs.");
        }
    }
}

using System.Collections;
using System.Reflection;

namespace Highline.Engine;

/// <summary>Delayed and repeating calls, built on sequences so they share their lifetime rules.</summary>
internal static class Invocation
{
    internal sealed class Routine : IEnumerator
    {
        private readonly Action action;
        private readonly float delay;
        private readonly float rate; // < 0: once
        private int stage;
        public Routine(Action action, float delay, float rate, string name) { this.action = action; this.delay = delay; this.rate = rate; Name = name; }
        public string Name { get; }
        public object? Current { get; private set; }
        public bool MoveNext()
        {
            if (stage == 0)
            {
                stage = 1;
                Current = delay > 0f ? new WaitForSeconds(delay) : null;
                return true;
            }
            action();
            if (rate < 0f) return false;
            Current = rate > 0f ? new WaitForSeconds(rate) : null;
            return true;
        }
        public void Reset() => stage = 0;
    }

    public static IEnumerator Delayed(Action action, float delay, Behaviour owner) => new Routine(action, delay, -1f, NameOf(action));
    public static IEnumerator Repeating(Action action, float delay, float rate, Behaviour owner) => new Routine(action, delay, MathF.Max(0f, rate), NameOf(action));

    private static string NameOf(Action action) => action.Method.Name;

    public static Action Resolve(Behaviour owner, string methodName)
    {
        MethodInfo? m = owner.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (m is null)
        {
            Log.Error($"Invoke: '{owner.GetType().Name}' has no parameterless method '{methodName}'.");
            return static () => { };
        }
        return (Action)Delegate.CreateDelegate(typeof(Action), owner, m);
    }
}

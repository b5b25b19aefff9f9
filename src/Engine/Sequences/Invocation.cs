using System.Collections;
using System.Reflection;

namespace Highline.Engine;

/// <summary>Delayed and repeating calls, built on sequences so they share their lifetime rules.</summary>
internal static class Invocation
{
    /// <summary>
    /// Calls the action when game time reaches its due time. A repeating call keeps its own
    /// schedule (due += rate) so frame rounding does not drift it, and reuses one wait object.
    /// </summary>
    internal sealed class Routine : IEnumerator
    {
        private readonly Action action;
        private readonly float delay;
        private readonly float rate; // < 0: once; 0: every frame
        private readonly Clock clock;
        private readonly DueTime due = new();
        private bool begun;

        public Routine(Action action, string name, float delay, float rate, Clock clock)
        {
            this.action = action;
            this.delay = MathF.Max(0f, delay);
            this.rate = rate;
            this.clock = clock;
            Name = name;
        }

        public string Name { get; }
        public object? Current { get; private set; }

        public bool MoveNext()
        {
            if (!begun)
            {
                begun = true;
                due.at = clock.gameTime + delay;
                Current = delay > 0f ? due : null;
                return true;
            }
            action();
            if (rate < 0f) return false;
            if (rate > 0f)
            {
                // Behind by more than one period (a long frame): don't fire a burst to catch up.
                due.at = Math.Max(due.at + rate, clock.gameTime);
                Current = due;
            }
            else Current = null;
            return true;
        }

        public void Reset() => begun = false;
    }

    private sealed class DueTime : WaitInstruction
    {
        public double at;
        internal override void Begin(Clock clock) { }
        internal override bool IsOver(Clock clock) => clock.gameTime >= at - Clock.Slack(at);
    }

    public static string NameOf(Action action) => action.Method.Name;

    /// <summary>The parameterless method of that name on the behaviour's type or a base type, or null (logged).</summary>
    public static Action? Resolve(Behaviour owner, string methodName)
    {
        MethodInfo? m = NamedMethods.Find(owner, methodName, static x => x.ReturnType == typeof(void) && x.GetParameters().Length == 0);
        if (m is not null) return (Action)Delegate.CreateDelegate(typeof(Action), owner, m);
        Log.Error($"Invoke: '{owner.GetType().Name}' has no parameterless method '{methodName}'.");
        return null;
    }
}

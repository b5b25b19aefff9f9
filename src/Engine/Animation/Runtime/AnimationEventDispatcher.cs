/*
 * Turns the function name stored in an animation event into direct calls on the target's
 * components. Fire drops its cached receiver lists when the target's component version has moved,
 * then has Resolve scan the components for a name it has not cached. Bind picks a method for one
 * component, and Receiver keeps it as a typed delegate. Empty lists are cached as well, so a name
 * without receivers is not searched for on each event.
 */
using System.Reflection;

namespace Highline.Engine;

/// <summary>
/// Calls an animation event's method on the behaviours of the animator's object. Methods are
/// looked up once per name and kept as delegates; the lookup is redone when components are
/// added or removed. Engine components are never targets.
/// </summary>
internal sealed class AnimationEventDispatcher
{
    /// <summary>
    /// Holds one delegate in the field that matches its type. Bind creates only these five types,
    /// so the other four casts give null.
    /// </summary>
    private readonly struct Receiver
    {
        public readonly Behaviour owner;
        public readonly Action? none;
        public readonly Action<string>? text;
        public readonly Action<float>? number;
        public readonly Action<int>? integer;
        public readonly Action<AnimationEvent>? whole;

        public Receiver(Behaviour owner, Delegate d)
        {
            this.owner = owner;
            none = d as Action;
            text = d as Action<string>;
            number = d as Action<float>;
            integer = d as Action<int>;
            whole = d as Action<AnimationEvent>;
        }

        /// <summary>
        /// The method's parameter type decides which event field it gets: one taking a float
        /// receives floatParameter.
        /// </summary>
        public void Invoke(AnimationEvent e)
        {
            if (none is not null) none();
            else if (text is not null) text(e.stringParameter);
            else if (number is not null) number(e.floatParameter);
            else if (integer is not null) integer(e.intParameter);
            else whole?.Invoke(e);
        }
    }

    private static readonly Assembly engineAssembly = typeof(Animator).Assembly;
    private readonly GameObject target;
    private readonly Dictionary<string, Receiver[]> receivers = new(StringComparer.Ordinal);
    /// <summary>
    /// Both warnings share this set, keyed by name alone. A name reported for a wrong signature is
    /// therefore not reported again as having no receiver.
    /// </summary>
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private int componentsVersion = -1;

    public AnimationEventDispatcher(GameObject target) => this.target = target;

    public void Fire(AnimationEvent e, AnimationClip clip)
    {
        string fn = e.functionName ?? "";
        if (target.componentsVersion != componentsVersion)
        {
            receivers.Clear();
            componentsVersion = target.componentsVersion;
        }
        if (!receivers.TryGetValue(fn, out var list))
        {
            list = Resolve(fn);
            receivers[fn] = list;
        }
        if (list.Length == 0)
        {
            if (reported.Add(fn)) Log.Warning($"Animation event '{fn}' of clip '{clip.name}' has no receiver on '{target.name}'.");
            return;
        }
        // The array stays the same even if a receiver adds components. Those are found on the next
        // Fire, when the version differs.
        for (int i = 0; i < list.Length; i++)
        {
            Behaviour owner = list[i].owner;
            // An earlier receiver in this loop may have destroyed this one.
            if (owner.IsDestroyed) continue;
            // One failing receiver must not cost the others their call, nor the animator its pose.
            try { list[i].Invoke(e); }
            catch (Exception ex) { Runtime.ReportFailure(owner, $"Animation event '{fn}'", ex); }
        }
    }

    private Receiver[] Resolve(string fn)
    {
        var found = new List<Receiver>();
        foreach (var c in target.components)
        {
            // The assembly of the concrete type counts, so a game class deriving from an engine
            // behaviour is still a target.
            if (c is not Behaviour b || c.IsDestroyed || c.GetType().Assembly == engineAssembly) continue;
            var d = Bind(b, fn);
            if (d is not null) found.Add(new Receiver(b, d));
        }
        return found.ToArray();
    }

    private Delegate? Bind(Behaviour owner, string fn)
    {
        MethodInfo? m = NamedMethods.Find(owner, fn, candidate =>
        {
            if (DelegateTypeFor(candidate) is not null) return true;
            if (reported.Add(fn))
                Log.Warning($"Animation event '{fn}': {candidate.DeclaringType?.Name}.{fn} must return void and take nothing, a string, a float, an int or the event.");
            return false;
        });
        // The delegate type is not null here as long as Find returns only candidates the predicate
        // accepted.
        return m is null ? null : Delegate.CreateDelegate(DelegateTypeFor(m)!, owner, m);
    }

    /// <summary>
    /// Types must match exactly: an int parameter gives Action&lt;int&gt;, while a long gives null.
    /// </summary>
    private static Type? DelegateTypeFor(MethodInfo m)
    {
        if (m.ReturnType != typeof(void)) return null;
        var ps = m.GetParameters();
        if (ps.Length == 0) return typeof(Action);
        if (ps.Length != 1 || ps[0].ParameterType.IsByRef) return null;
        Type p = ps[0].ParameterType;
        if (p == typeof(string)) return typeof(Action<string>);
        if (p == typeof(float)) return typeof(Action<float>);
        if (p == typeof(int)) return typeof(Action<int>);
        if (p == typeof(AnimationEvent)) return typeof(Action<AnimationEvent>);
        return null;
    }
}

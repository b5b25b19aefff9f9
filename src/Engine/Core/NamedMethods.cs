using System.Reflection;

namespace Highline.Engine;

/// <summary>
/// Finds a behaviour's method from a name held in data (delayed invocations, animation events):
/// any access level, on the behaviour's own class or a base class above it, never on
/// <see cref="Behaviour"/> itself.
/// </summary>
internal static class NamedMethods
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The first method of that name, nearest class first, that <paramref name="accept"/> takes; null when none.</summary>
    public static MethodInfo? Find(Behaviour owner, string name, Func<MethodInfo, bool> accept)
    {
        for (Type? t = owner.GetType(); t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (MethodInfo m in t.GetMethods(Flags))
                if (m.Name == name && !m.IsGenericMethodDefinition && accept(m)) return m;
        }
        return null;
    }
}

using System.Numerics;
using System.Reflection;
using Highline.Engine;
using Highline.Game.Level.Assembly;

namespace Highline.Game.Level;

/// <summary>
/// The words of the pattern files and who builds them. Each part of the level world registers
/// its own content from a static method marked <see cref="CourseRegistrationAttribute"/>:
/// <code>
/// [CourseRegistration]
/// internal static void RegisterKinds() =&gt; CourseKinds.Register(CourseKinds.Ring, item =&gt; RingTemplate.Build(
///     item.Number("speed"), item.Number("duration"), item.Vector("direction")));
/// </code>
/// A builder returns a fresh object; the pattern puts it at the item's place and rotation and
/// marks it with its kind. A kind nobody has registered yet builds a magenta placeholder box
/// (logged once), so every course still builds while the level world is being written.
///
/// Fields of the built-in kinds (defaults in brackets, largest magnitude after the bar; vectors in the pattern's axes):
///   Grip           reach [16] | 100
///   Ring           speed [125] | 500, duration [1] | 10, direction [0,1,1] | 10 (the launch direction)
///   Obstacle       size [8,1,6] | 300 (a slab; its local up is the bounce normal)
///   ObstacleLong   size [14,1.2,1.2] | 300 (a bar across the course)
///   Platform       size [8,1,30] | 300 (width, thickness, length along z; the top is at y + size.y/2)
///   Portal         exit [0,10,40] | 300 (where the exit point is, relative to the portal)
///   WaypointCoins  (none: an empty point tagged "WaypointCoins" where coin groups go)
///   Loop           type [0] | 2 (0 loop-the-loop, 1 slide, 2 spiral), forward [100] | 300, up [50] | 300 (the throw at the ride's end)
/// </summary>
public static class CourseKinds
{
    public const string Grip = "Grip";
    public const string Ring = "Ring";
    public const string Obstacle = "Obstacle";
    public const string ObstacleLong = "ObstacleLong";
    public const string Platform = "Platform";
    public const string Portal = "Portal";
    public const string WaypointCoins = "WaypointCoins";

    private static readonly Dictionary<string, CourseKind> kinds = new(StringComparer.Ordinal);
    private static readonly HashSet<string> placeholdersLogged = new(StringComparer.Ordinal);
    private static readonly List<ObjectTemplate> decorationList = new();
    private static readonly List<ObjectTemplate> coinGroupList = new();
    private static readonly List<ObjectTemplate> bonusCoinGroupList = new();
    private static bool registered;
    private static bool registering;

    static CourseKinds()
    {
        Define(Grip, CourseField.Number("reach", 16f, positive: true, limit: 100f));
        Define(Ring, CourseField.Number("speed", 125f, positive: true, limit: 500f), CourseField.Number("duration", 1f, positive: true, limit: 10f),
            CourseField.Vector("direction", new Vector3(0f, 1f, 1f), limit: 10f));
        Define(Obstacle, CourseField.Vector("size", new Vector3(8f, 1f, 6f), positive: true, limit: 300f));
        Define(ObstacleLong, CourseField.Vector("size", new Vector3(14f, 1.2f, 1.2f), positive: true, limit: 300f));
        Define(Platform, CourseField.Vector("size", new Vector3(8f, 1f, 30f), positive: true, limit: 300f));
        Define(Portal, CourseField.Vector("exit", new Vector3(0f, 10f, 40f), limit: 300f));
        Define(WaypointCoins);
    }

    /// <summary>Adds a word to the pattern files (a kind already defined keeps its fields).</summary>
    public static CourseKind Define(string kind, params CourseField[] fields)
    {
        if (kinds.TryGetValue(kind, out CourseKind? existing)) return existing;
        var k = new CourseKind(kind, fields);
        kinds.Add(kind, k);
        return k;
    }

    /// <summary>Sets the builder of a kind (defining it with no fields if it is new); the last registration wins.</summary>
    public static void Register(string kind, KindBuilder build)
    {
        CourseKind k = Define(kind);
        if (k.builder is not null) Log.Warning($"Course kind '{kind}' is registered twice; the last builder is used.");
        k.builder = build;
    }

    /// <summary>Builds the kind from a template, then lets <paramref name="configure"/> apply the item's fields.</summary>
    public static void Register(string kind, ObjectTemplate template, Action<GameObject, CourseItem>? configure = null)
        => Register(kind, item =>
        {
            GameObject go = template.Instantiate(null, null, null);
            configure?.Invoke(go, item);
            return go;
        });

    public static CourseKind? Find(string kind)
    {
        EnsureRegistered();
        return kinds.TryGetValue(kind, out CourseKind? k) ? k : null;
    }

    /// <summary>The kind names, sorted (for messages).</summary>
    public static string KnownNames()
    {
        EnsureRegistered();
        var names = new List<string>(kinds.Keys);
        names.Sort(StringComparer.Ordinal);
        return string.Join(", ", names);
    }

    /// <summary>Builds one course object with its kind's builder, or the placeholder box.</summary>
    public static GameObject Build(CourseItem item)
    {
        EnsureRegistered();
        GameObject? go = null;
        KindBuilder? build = item.kind.builder;
        if (build is not null)
        {
            try { go = build(item); }
            catch (Exception e) { Log.Error($"{item.source}: building a {item.kindName} failed, a placeholder stands in: {e}"); }
        }
        else if (placeholdersLogged.Add(item.kindName))
        {
            Log.Warning($"Course kind '{item.kindName}' has no builder yet; its objects show as magenta placeholder boxes.");
        }
        go ??= PlaceholderBox.Build(item);
        CourseObject.Mark(go, item.kindName);
        return go;
    }

    // ---- other course content ----

    /// <summary>Objects put where a thinned-out ring was.</summary>
    public static IReadOnlyList<ObjectTemplate> decorations { get { EnsureRegistered(); return decorationList; } }

    /// <summary>Coin groups of ordinary levels and of bonus-coin levels, laid under coin waypoints.</summary>
    public static IReadOnlyList<ObjectTemplate> coinGroups { get { EnsureRegistered(); return coinGroupList; } }
    public static IReadOnlyList<ObjectTemplate> bonusCoinGroups { get { EnsureRegistered(); return bonusCoinGroupList; } }

    /// <summary>The single coin the ring trails are made of.</summary>
    public static ObjectTemplate? coin { get { EnsureRegistered(); return coinTemplate; } }

    /// <summary>Lays the coin trail along the launch path of one ring (the level manager passes itself for its timings).</summary>
    public static Action<LevelManager, GameObject>? ringTrail { get { EnsureRegistered(); return ringTrailAction; } }

    private static ObjectTemplate? coinTemplate;
    private static Action<LevelManager, GameObject>? ringTrailAction;

    public static void RegisterDecoration(ObjectTemplate template) => decorationList.Add(template);

    public static void RegisterCoinGroup(ObjectTemplate group, bool bonusLevel) => (bonusLevel ? bonusCoinGroupList : coinGroupList).Add(group);

    public static void RegisterCoin(ObjectTemplate template) => coinTemplate = template;

    public static void RegisterRingTrail(Action<LevelManager, GameObject> layTrail) => ringTrailAction = layTrail;

    // ---- registration ----

    /// <summary>Runs every registration method of the game once per process.</summary>
    internal static void EnsureRegistered()
    {
        if (registered || registering) return;
        registering = true;
        try
        {
            var methods = new List<MethodInfo>();
            foreach (Type type in typeof(CourseKinds).Assembly.GetTypes())
            {
                foreach (MethodInfo m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (m.GetCustomAttribute<CourseRegistrationAttribute>() is null) continue;
                    if (m.GetParameters().Length != 0 || m.ContainsGenericParameters)
                    {
                        Log.Error($"Course registration {type.FullName}.{m.Name} must be a static method without parameters; skipped.");
                        continue;
                    }
                    methods.Add(m);
                }
            }
            methods.Sort((a, b) =>
            {
                int c = string.CompareOrdinal(a.DeclaringType!.FullName, b.DeclaringType!.FullName);
                return c != 0 ? c : string.CompareOrdinal(a.Name, b.Name);
            });
            foreach (MethodInfo m in methods)
            {
                try { m.Invoke(null, null); }
                catch (TargetInvocationException e) { Log.Error($"Course registration {m.DeclaringType!.FullName}.{m.Name} failed: {e.InnerException}"); }
            }
        }
        finally
        {
            registering = false;
            registered = true;
        }
    }
}

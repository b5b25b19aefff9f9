using Highline.Engine;

namespace Highline.Game.Level.Race;

/// <summary>
/// Where the rest of the level world plugs into the race, from a method marked
/// <see cref="Assembly.CourseRegistrationAttribute"/>:
/// scenery (the city) added to the race scene, and the two steps that draw from the generator
/// seeded with the level number before the course is built: the curve of the world, then the
/// city's layout.
/// </summary>
public static class RaceWorld
{
    private static readonly List<Action<Scene>> scenery = new();
    private static Action? curve;
    private static Action? city;

    public static void RegisterScenery(Action<Scene> build) => scenery.Add(build);

    public static void RegisterCurve(Action chooseCurve) => curve = chooseCurve;

    public static void RegisterCity(Action layOutCity) => city = layOutCity;

    internal static IReadOnlyList<Action<Scene>> Scenery { get { CourseKinds.EnsureRegistered(); return scenery; } }
    internal static Action? Curve { get { CourseKinds.EnsureRegistered(); return curve; } }
    internal static Action? City { get { CourseKinds.EnsureRegistered(); return city; } }
}

/*
 * Looks up the current runtime's clock on each access and keeps no state of its own, narrowing the
 * clock's double totals to float.
 */
namespace Highline.Engine;

/// <summary>Short access to the current runtime's clock, for game code.</summary>
public static class Time
{
    private static Clock C => Runtime.Current.Clock;

    public static float deltaTime => C.deltaTime;
    public static float unscaledDeltaTime => C.unscaledDeltaTime;
    public static float time => (float)C.gameTime;
    public static float unscaledTime => (float)C.realTime;
    public static float realtimeSinceStartup => (float)C.realTime;
    public static float timeSinceLevelLoad => C.timeSinceLevelLoad;
    public static int frameCount => C.frameCount;
    /// <summary>
    /// The clock refuses a negative or non-finite value: it logs a warning and keeps the old scale.
    /// </summary>
    public static float timeScale { get => C.timeScale; set => C.timeScale = value; }
}

/*
 * Holds no state of its own; draws advance one sequence, so an extra draw in one place changes
 * what later callers get.
 */
using System.Numerics;

namespace Highline.Engine;

/// <summary>Short access to the current runtime's shared generator, for game code.</summary>
public static class Rng
{
    private static SeededRandom R => Runtime.Current.Random;

    public static void InitState(uint seed) => R.InitState(seed);
    public static void InitState(int seed) => R.InitState(seed);
    /// <summary>
    /// Setting an all-zero state logs a warning and changes nothing.
    /// </summary>
    public static RandomState state { get => R.state; set => R.state = value; }
    /// <summary>
    /// Range(0, 3) gives 0, 1 or 2, while the float overload can return 3 itself.
    /// </summary>
    public static int Range(int minInclusive, int maxExclusive) => R.Range(minInclusive, maxExclusive);
    public static float Range(float min, float max) => R.Range(min, max);
    public static float value => R.value;
    public static Vector3 insideUnitSphere => R.insideUnitSphere;
    public static Vector2 insideUnitCircle => R.insideUnitCircle;
    public static Vector3 onUnitSphere => R.onUnitSphere;
    public static Quaternion rotation => R.rotation;
}

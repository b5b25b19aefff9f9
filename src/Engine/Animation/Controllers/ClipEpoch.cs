namespace Highline.Engine;

/// <summary>
/// Counts changes to which clip a state plays (state clips, override tables). Animators keep the
/// clip they resolved until the count moves, so a frame costs one comparison instead of a lookup.
/// </summary>
internal static class ClipEpoch
{
    public static int value { get; private set; }
    public static void Bump() => value++;
}

namespace Highline.Game.Common;

/// <summary>
/// A race makes no garbage, but a level build makes about a megabyte, and a collection that falls
/// inside the build also copies the new course it is building: ten milliseconds and more on one
/// frame. Collected while the screen goes black, a frame before, the build starts with the
/// allocation budget whole and pays none.
/// </summary>
public static class BuildGarbage
{
    public static void CollectBeforeBuild() => GC.Collect(1, GCCollectionMode.Forced, blocking: true);
}

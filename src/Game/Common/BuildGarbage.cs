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

    /// <summary>
    /// What loading the race made (the scene, the tables, the first course: megabytes that live on)
    /// sits in the young generations until the first collection copies it out, and with no garbage
    /// in a race that would be the first level change's collection: twenty milliseconds and more
    /// on one frame of its fade. Called once the load is done, before the first frame is drawn, the
    /// copying happens where nobody sees it: the full collection moves the load to the middle
    /// generation, the second one on to the old one, so a fade's collection only meets what the
    /// last course build left.
    /// </summary>
    public static void SettleAfterLoad()
    {
        GC.Collect();
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }
}

using Highline.Engine;

namespace Highline.Game.MiniGames.Crowd;

/// <summary>
/// Copies what is drawn of a body (its meshes and materials, in the pose of the moment) under
/// another object: the crowd's copies wear whatever the player wears, skin and outfit included.
/// </summary>
public static class LookCopy
{
    public static void Copy(Transform source, Transform parent)
    {
        if (!source.gameObject.activeSelf) return;
        var node = new GameObject(source.name) { layer = source.gameObject.layer };
        node.transform.SetParent(parent, false);
        node.transform.localPosition = source.localPosition;
        node.transform.localRotation = source.localRotation;
        node.transform.localScale = source.localScale;
        if (source.GetComponent<MeshRenderer>() is { enabled: true, mesh: { } mesh } from)
        {
            var to = node.AddComponent<MeshRenderer>();
            to.mesh = mesh;
            to.sharedMaterials = from.sharedMaterials;
            to.castsShadow = from.castsShadow;
            to.shadowSize = from.shadowSize;
        }
        for (int i = 0; i < source.childCount; i++) Copy(source.GetChild(i), node.transform);
    }
}

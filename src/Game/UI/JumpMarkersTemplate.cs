/*
 * Assembles the marker objects from primitive meshes and hands back a JumpMarkers with its
 * references filled in. The line and the ring are children of one root object, while the two
 * labels are made under the given UI rectangle. Moving or removing the root therefore does not
 * carry the labels along. The record label has no text until JumpMarkers.ResetFor is called.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.UI;

/// <summary>Builds the long-jump markers: a gold line with end posts, a ring in the player's colour.</summary>
public static class JumpMarkersTemplate
{
    /// <summary>
    /// Made on the first Build and shared by later ones, so a change to one of these materials
    /// shows on every marker that uses it.
    /// </summary>
    private static Material? gold, white, ring;

    public static JumpMarkers Build(RectTransform labels, float groundY)
    {
        gold ??= new Material("jump_best", UiPalette.reward) { emission = new Color(0.35f, 0.25f, 0f) };
        white ??= new Material("jump_post", Color.white);
        ring ??= new Material("jump_current", RacerColours.Player) { emission = new Color(0.3f, 0.08f, 0.04f) };

        var root = new GameObject("JumpMarkers") { layer = GameLayers.Visual };
        var markers = root.AddComponent<JumpMarkers>();
        markers.groundY = groundY;

        var line = Child(root.transform, "RecordLine");
        // The stripe is 48 wide and centred, so its ends lie at -24 and 24, where the posts stand.
        // Change the width and the posts' offset together.
        Part(line, "Stripe", PrimitiveMesh.Cube, new Vector3(0f, 0.15f, 0f), new Vector3(48f, 0.3f, 1.4f), gold);
        // Takes the values -1 and 1, one pass for each end of the line.
        for (int side = -1; side <= 1; side += 2)
        {
            Part(line, "Post", PrimitiveMesh.Cylinder, new Vector3(side * 24f, 3f, 0f), new Vector3(0.6f, 6f, 0.6f), white);
            // Shifted inward by half its width of 2.4: on the right side its centre is at 22.8 and
            // its outer edge meets the post's centre at 24.
            Part(line, "Pennant", PrimitiveMesh.Cube, new Vector3(side * 24f - side * 1.2f, 5.2f, 0f), new Vector3(2.4f, 1.4f, 0.2f), gold);
        }
        markers.go_recordLine = line.gameObject;

        var current = Child(root.transform, "CurrentJump");
        Part(current, "Ring", PrimitiveMesh.Torus(3f, 0.45f), new Vector3(0f, 0.3f, 0f), Vector3.One, ring);
        Part(current, "Dot", PrimitiveMesh.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(2f, 0.2f, 2f), white);
        markers.go_cur_long_jump = current.gameObject;
        // The ring and its label start hidden, as there is no jump to show yet.
        current.gameObject.SetActive(false);

        markers.recordLineText = Label(labels, "RecordLineText", UiPalette.reward);
        markers.currentJumpText = Label(labels, "CurrentJumpText", Color.white);
        markers.currentJumpText.gameObject.SetActive(false);
        return markers;
    }

    private static Transform Child(Transform parent, string name)
    {
        var go = new GameObject(name) { layer = GameLayers.Visual };
        // False keeps the child's local values instead of its world place, so parts are laid out
        // relative to their marker.
        go.transform.SetParent(parent, false);
        return go.transform;
    }

    private static void Part(Transform parent, string name, Mesh mesh, Vector3 position, Vector3 scale, Material material)
    {
        var t = Child(parent, name);
        t.localPosition = position;
        t.localScale = scale;
        var r = t.gameObject.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
    }

    private static Text Label(RectTransform parent, string name, Color color)
    {
        // The zero position is only a start; JumpMarkers.Follow overwrites it whenever marker and
        // label are both active.
        var t = UiFactory.Text(parent, name, "", 64f, UiAnchor.TopLeft, Vector2.Zero, new Vector2(600f, 90f), color: color);
        t.outlineSize = 8f;
        t.outlineColor = UiPalette.outline;
        return t;
    }
}

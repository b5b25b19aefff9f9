using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Race;

/// <summary>
/// Numbers made of flat bars in the style of a seven-segment display, lying in the x-z plane
/// (reading along +x, digits upright along +z), for labels painted on the ground far below.
/// </summary>
internal static class SegmentText
{
    // Segments a, b, c, d, e, f, g of each digit: top, top right, bottom right, bottom, bottom left, top left, middle.
    private static readonly byte[] DigitSegments =
    {
        0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110,
        0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111,
    };

    public static GameObject Build(string text, float height, Material material)
    {
        var root = new GameObject("Label " + text) { layer = GameLayers.Visual };
        float w = height * 0.55f, bar = height * 0.14f, gap = height * 0.25f;
        float advance = w + gap;
        float start = -(text.Length * advance - gap) / 2f + w / 2f;
        for (int i = 0; i < text.Length; i++)
        {
            int d = text[i] - '0';
            if (d is < 0 or > 9) continue;
            AddDigit(root.transform, DigitSegments[d], new Vector3(start + i * advance, 0f, 0f), w, height, bar, material);
        }
        return root;
    }

    private static void AddDigit(Transform parent, byte segments, Vector3 centre, float w, float h, float bar, Material material)
    {
        float hx = w / 2f, hz = h / 2f, vLen = h / 2f;
        // (centre offset x, z, horizontal bar?) for a..g
        Span<Vector3> place = stackalloc Vector3[7];
        place[0] = new Vector3(0f, 1f, hz);
        place[1] = new Vector3(hx, 0f, hz / 2f);
        place[2] = new Vector3(hx, 0f, -hz / 2f);
        place[3] = new Vector3(0f, 1f, -hz);
        place[4] = new Vector3(-hx, 0f, -hz / 2f);
        place[5] = new Vector3(-hx, 0f, hz / 2f);
        place[6] = new Vector3(0f, 1f, 0f);
        for (int s = 0; s < 7; s++)
        {
            if ((segments & (1 << s)) == 0) continue;
            bool horizontal = place[s].Y > 0f;
            var seg = new GameObject("Segment") { layer = GameLayers.Visual };
            seg.transform.SetParent(parent, false);
            seg.transform.localPosition = centre + new Vector3(place[s].X, 0f, place[s].Z);
            seg.transform.localScale = horizontal ? new Vector3(w + bar, bar * 0.5f, bar) : new Vector3(bar, bar * 0.5f, vLen + bar);
            var r = seg.AddComponent<MeshRenderer>();
            r.mesh = PrimitiveMesh.Cube;
            r.sharedMaterial = material;
        }
    }
}

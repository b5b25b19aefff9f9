using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Loops;

/// <summary>
/// The ribbon a ride runs on, built along its path: a deck in bands of two colours (so its speed
/// reads), raised white lips on both edges, and a darker underside. The three are separate meshes:
/// the deck shows only from the rider's side and the underside is tinted glass, so a rider upside
/// down at the top of a loop stays in sight of the camera above it.
/// </summary>
internal static class TrackMesh
{
    public const float Width = 5f;
    public const float Thickness = 0.6f;
    public const float LipHeight = 0.8f;
    private const int SamplesPerBand = 5;

    public static readonly Color Deck = Color.FromHex("#17C3E0");
    public static readonly Color DeckBand = Color.FromHex("#E8FCFF");
    public static readonly Color Under = Color.FromHex("#0B5E7A").WithAlpha(0.45f);
    public static readonly Color Lip = Color.FromHex("#FFFFFF");

    public readonly record struct Parts(Mesh deck, Mesh under, Mesh lips);

    public static Parts Build(LoopPath path, string name)
    {
        var b = new MeshBuilder();
        var under = new MeshBuilder();
        var lips = new MeshBuilder();
        for (int i = 0; i + 1 < path.Count; i++)
        {
            Frame(path, i, out Vector3 p0, out Vector3 up0, out Vector3 side0);
            Frame(path, i + 1, out Vector3 p1, out Vector3 up1, out Vector3 side1);
            Color deck = (i / SamplesPerBand) % 2 == 0 ? Deck : DeckBand;
            float h = Width * 0.5f;
            // Deck on top, underside below it.
            Strip(b, p0 - side0 * h, p0 + side0 * h, p1 - side1 * h, p1 + side1 * h, up0, up1, deck);
            Vector3 d0 = -up0 * Thickness, d1 = -up1 * Thickness;
            Strip(under, p0 + side0 * h + d0, p0 - side0 * h + d0, p1 + side1 * h + d1, p1 - side1 * h + d1, -up0, -up1, Color.white);
            // Edges: the outer faces of the deck slab and the lips above them.
            Vector3 l0 = up0 * LipHeight, l1 = up1 * LipHeight;
            Strip(lips, p0 + side0 * h + d0, p0 + side0 * h + l0, p1 + side1 * h + d1, p1 + side1 * h + l1, side0, side1, Lip);
            Strip(lips, p0 - side0 * h + l0, p0 - side0 * h + d0, p1 - side1 * h + l1, p1 - side1 * h + d1, -side0, -side1, Lip);
        }
        return new Parts(b.ToMesh(name + "_deck"), under.ToMesh(name + "_under"), lips.ToMesh(name + "_lips"));
    }

    private static void Frame(LoopPath path, int i, out Vector3 p, out Vector3 up, out Vector3 side)
    {
        p = path[i];
        Vector3 t = path.TangentAt(i);
        // The up is kept square to the way of travel, so the deck lies flat under the rider.
        up = Mathf.Normalized(path.UpAt(i) - t * Vector3.Dot(path.UpAt(i), t));
        side = Mathf.Normalized(Vector3.Cross(up, t));
    }

    // Two quads' worth: the a-b edge at one sample, the c-d edge at the next.
    private static void Strip(MeshBuilder b, Vector3 a, Vector3 bb, Vector3 c, Vector3 d, Vector3 n0, Vector3 n1, Color color)
    {
        int ia = b.AddVertex(a, n0, Vector2.Zero, color);
        int ib = b.AddVertex(bb, n0, Vector2.UnitX, color);
        int ic = b.AddVertex(c, n1, Vector2.UnitY, color);
        int id = b.AddVertex(d, n1, Vector2.One, color);
        b.AddTriangle(ia, ic, id);
        b.AddTriangle(ia, id, ib);
    }
}

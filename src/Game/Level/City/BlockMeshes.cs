using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>
/// The three merged meshes of one block variant: walls (painted with a building material), window bands
/// (mapped onto the palette's window grid) and roof fittings (their own colours). Shared by every copy.
/// Each carries its coarser stand-ins (<see cref="BlockDetail"/>), drawn in its place far enough off that
/// the difference stays under a pixel; walls and windows switch at the same distance, so the windows stay
/// laid on the walls they belong to.
/// </summary>
internal sealed record BlockMeshes(Mesh walls, Mesh windows, Mesh fittings)
{
    private static readonly Dictionary<(string style, int variant), BlockMeshes> cache = new();
    private static readonly object gate = new();

    /// <summary>The meshes of a variant, made once per process: every city shares them.</summary>
    public static BlockMeshes Get(BlockStyle style, int variant)
    {
        lock (gate)
        {
            if (!cache.TryGetValue((style.name, variant), out BlockMeshes? m))
            {
                m = Make(style, variant);
                cache.Add((style.name, variant), m);
            }
            return m;
        }
    }

    private static BlockMeshes Make(BlockStyle style, int variant)
    {
        BlockMeshes full = new BlockBuilder(style, variant).Build();
        BlockMeshes middle = new BlockBuilder(style, variant, BlockDetail.Middle).Build();
        BlockMeshes far = new BlockBuilder(style, variant, BlockDetail.Far).Build();
        StandIns(full.walls, middle.walls, far.walls);
        StandIns(full.windows, middle.windows, far.windows);
        StandIns(full.fittings, middle.fittings, far.fittings);
        return full;
    }

    private static void StandIns(Mesh full, Mesh middle, Mesh far)
    {
        // The renderer measures every step by the full mesh's size on screen: the stand-ins share its box.
        middle.bounds = full.bounds;
        far.bounds = full.bounds;
        full.lowDetail = middle;
        full.lowDetailBelowPixels = BelowPixels(full, BlockDetail.Middle);
        middle.lowDetail = far;
        middle.lowDetailBelowPixels = BelowPixels(full, BlockDetail.Far);
    }

    /// <summary>Seen at a bounding radius of R pixels, one world unit of the block covers R / |extents| pixels.</summary>
    private static float BelowPixels(Mesh full, BlockDetail detail)
        => BlockDetail.ErrorPixels * full.bounds.extents.Length() / detail.error;
}

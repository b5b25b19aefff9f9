using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>
/// The three merged meshes of one block variant: walls (painted with a building material), window bands
/// (mapped onto the palette's window grid) and roof fittings (their own colours). Shared by every copy.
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
                m = new BlockBuilder(style, variant).Build();
                cache.Add((style.name, variant), m);
            }
            return m;
        }
    }
}

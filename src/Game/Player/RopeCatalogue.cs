/*
 * Builds a new catalogue of rope looks on every call, with textures drawn by RopeTextures. Each
 * look starts in Skin as a still, tiled one with a material of its own; the moving ones then pass
 * through Animated, which sets the scroll on that same object. The texture, tint and tiling stay
 * beside the material in the look, and reach a rope only when RopeManager.DressLine puts them on
 * the line's copy.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player;

/// <summary>
/// The rope looks, named by their shop item keys. Index 4 is the computer racers' rope, so the
/// order only ever grows at the end.
/// </summary>
public static class RopeCatalogue
{
    public const string DefaultRope = "noir_defaut";

    public static RopeScriptableObject Build()
    {
        var catalogue = new RopeScriptableObject();
        var list = catalogue.RopeSkinList;
        list.Add(Skin(DefaultRope, RopeTextures.Braid(new Color(0.09f, 0.09f, 0.11f), new Color(0.3f, 0.3f, 0.34f)), Color.white, 1f, tiling: new Vector2(6f, 1f)));
        list.Add(Skin("rope_candy", RopeTextures.Stripes(Color.FromHex("#F2F2F2"), Color.FromHex("#E8283C"), 4), Color.white, 1.1f, tiling: new Vector2(5f, 1f)));
        list.Add(Animated(Skin("rope_rainbow", RopeTextures.Rainbow(), Color.white, 1.2f, tiling: new Vector2(2f, 1f)), speed: 0.8f, new Vector2(-1f, 0f)));
        list.Add(Animated(Skin("rope_fire", RopeTextures.Gradient(Color.FromHex("#FFE066"), Color.FromHex("#FF3D00")), Color.white, 1.3f, tiling: new Vector2(3f, 1f)), speed: 1.6f, new Vector2(-1f, 0f)));
        // This is entry 4, the one RopeManager.AiRopeSkinIndex picks. It is a still look: an
        // animated one here would overwrite the manager's single scroll state, which moves the
        // player's rope.
        list.Add(Skin("rope_neon", RopeTextures.Stripes(Color.FromHex("#35F2FF"), Color.FromHex("#1583D9"), 2), Color.white, 0.9f, tiling: new Vector2(4f, 1f)));
        list.Add(Skin("rope_gold", RopeTextures.Braid(Color.FromHex("#B8860B"), Color.FromHex("#FFD84A")), Color.white, 1.1f, tiling: new Vector2(6f, 1f)));
        list.Add(Animated(Skin("rope_zap", RopeTextures.Stripes(Color.FromHex("#8A2BE2"), Color.FromHex("#FF66FF"), 3), Color.white, 1f, tiling: new Vector2(6f, 1f)), speed: 2.5f, new Vector2(-1f, 0f)));
        return catalogue;
    }

    private static RopeSkin Skin(string name, Texture2D texture, Color tint, float width, Vector2 tiling)
    {
        return new RopeSkin
        {
            name = name,
            ropeMaterial = new Material("rope_" + name, MaterialShader.Unlit),
            materialMainTexture = texture,
            tint = tint,
            mat_tiling = tiling,
            lineRenderertextureMode = LineRendererTextureMode.Tile,
            RopeWidthMultiplier = width,
            RopeWidth = AnimationCurve.Linear(0f, 0.16f, 1f, 0.11f),
        };
    }

    /// <summary>
    /// Speed times direction is the texture offset per second: the rainbow's 0.8 and (-1, 0) give
    /// -0.8 along the rope.
    /// </summary>
    private static RopeSkin Animated(RopeSkin s, float speed, Vector2 direction)
    {
        s.isAnimated = true;
        s.offsetSpeed = speed;
        s.offsetDirection = direction;
        return s;
    }
}

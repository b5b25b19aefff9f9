using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player;

public enum LineRendererTextureMode { Tile = 0, Stretch = 1 }

/// <summary>One rope look; <see cref="name"/> is the shop item key.</summary>
public sealed class RopeSkin
{
    public string name = "NewRopeSkin";
    public bool isAnimated;
    public float offsetSpeed;
    public Vector2 offsetDirection;
    public Vector2 mat_tiling = Vector2.One;
    public LineRendererTextureMode lineRenderertextureMode = LineRendererTextureMode.Stretch;
    public Material ropeMaterial = null!;
    public Texture2D? materialMainTexture;
    public Color tint = Color.white;
    public float RopeWidthMultiplier = 1f;
    public AnimationCurve RopeWidth = new();
}

/// <summary>The catalogue of rope looks, indexed from 0.</summary>
public sealed class RopeScriptableObject
{
    public readonly List<RopeSkin> RopeSkinList = new();
}

using System.Numerics;

namespace Highline.Engine;

/// <summary>How a material is shaded and blended.</summary>
public enum MaterialShader
{
    /// <summary>Opaque, lit by the sun and the sky/ground fill, fogged.</summary>
    Lit,
    /// <summary>Opaque, flat colour and texture, fogged.</summary>
    Unlit,
    /// <summary>Lit and alpha blended, drawn after the opaque objects from back to front.</summary>
    Transparent,
    /// <summary>Unlit and added to what is behind it (glows, sparks).</summary>
    Additive,
}

/// <summary>
/// Colour, texture and shading of a surface. Shared between renderers unless a renderer asks for its
/// own copy (<see cref="MeshRenderer.material"/>). Every change bumps <see cref="version"/>.
/// </summary>
public sealed class Material
{
    private string materialName;
    private Color mainColor = Color.white;
    private Texture2D? texture;
    private Vector2 textureOffset;
    private Vector2 textureScale = Vector2.One;
    private MaterialShader shaderKind;
    private Color emissionColor = Color.black;
    private bool twoSided;

    public Material(string name = "Material", MaterialShader shader = MaterialShader.Lit)
    {
        materialName = name;
        shaderKind = shader;
    }

    public Material(string name, Color color, MaterialShader shader = MaterialShader.Lit) : this(name, shader)
    {
        mainColor = color;
    }

    public int version { get; private set; }

    public string name { get => materialName; set { materialName = value; version++; } }
    /// <summary>Multiplies the texture. Its alpha matters for the transparent and additive shaders.</summary>
    public Color color { get => mainColor; set { mainColor = value; version++; } }
    public Texture2D? mainTexture { get => texture; set { texture = value; version++; } }
    /// <summary>Added to the texture coordinate after scaling (scroll a texture by animating it).</summary>
    public Vector2 mainTextureOffset { get => textureOffset; set { textureOffset = value; version++; } }
    /// <summary>Texture repeats per mesh coordinate unit.</summary>
    public Vector2 mainTextureScale { get => textureScale; set { textureScale = value; version++; } }
    public MaterialShader shader { get => shaderKind; set { shaderKind = value; version++; } }
    /// <summary>Light the surface gives off on its own, added after lighting and before fog.</summary>
    public Color emission { get => emissionColor; set { emissionColor = value; version++; } }
    /// <summary>Draws the back faces too (flags, thin panels).</summary>
    public bool doubleSided { get => twoSided; set { twoSided = value; version++; } }

    /// <summary>True for the kinds drawn after the opaque pass.</summary>
    public bool isBlended => shaderKind is MaterialShader.Transparent or MaterialShader.Additive;

    public Material Clone() => new(materialName, shaderKind)
    {
        mainColor = mainColor,
        texture = texture,
        textureOffset = textureOffset,
        textureScale = textureScale,
        emissionColor = emissionColor,
        twoSided = twoSided,
    };

    public override string ToString() => materialName;
}

/*
 * Dresses line renderers with looks from a rope catalogue and moves the texture of the player's
 * rope. Awake publishes the shared Instance and finds the player's line; Start then collects the
 * other racers' ropes and gives them one common look. Both SetRopeSkin overloads end in DressLine,
 * which works on any line without touching the manager. Scroll state exists once, is set by the
 * index overload when the look is animated, and is applied by Update to the player's line only.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player;

/// <summary>Gives ropes their look and scrolls the texture of animated looks.</summary>
public sealed class RopeManager : Behaviour, IUpdatable
{
    public const int AiRopeSkinIndex = 4;

    public static RopeManager Instance = null!;

    public LineRenderer? ropeLineRenderer;
    public float offsetX, offsetY;
    public float currentRopeSpeedOffset;
    public float currentOffsetDirectionX, currentOffsetDirectionY;
    public bool IsAnimated;
    public LineRenderer[] ai_line_renderers = Array.Empty<LineRenderer>();
    /// <summary>
    /// Empty until a filled catalogue is assigned; before that a lookup by key finds nothing and a
    /// lookup by index logs a warning and leaves the line as it was.
    /// </summary>
    public RopeScriptableObject RopeScriptableObjectManager = new();
    public GameObject? Rope;

    private static readonly Vector3 ShopPreviewBottom = new(-2.5f, 16.6f, -112.6612f);
    private static readonly Vector3 ShopPreviewTop = new(-2.5f, 28f, -112.6612f);

    protected override void Awake()
    {
        Instance = this;
        if (ropeLineRenderer is null && Rope is not null) ropeLineRenderer = Rope.GetComponent<LineRenderer>();
    }

    protected override void Start()
    {
        // Ropes assigned beforehand are kept; the search through the racers runs only when there
        // are none.
        if (ai_line_renderers.Length == 0) ai_line_renderers = CollectRacerRopes();
        SetAiRandomLineRenderers();
    }

    protected override void OnDestroy()
    {
        // Clears the shared reference only while it still points here, so destroying an old
        // manager does not drop a newer one that has replaced it in Awake.
        if (Instance == this) Instance = null!;
    }

    /// <summary>The ropes of the racers other than the player's.</summary>
    private static LineRenderer[] CollectRacerRopes()
    {
        IReadOnlyList<Character> racers = Character.OwnReachRacers();
        var ropes = new List<LineRenderer>(racers.Count);
        for (int i = 0; i < racers.Count; i++)
            if (racers[i].rope is not null) ropes.Add(racers[i].rope);
        return ropes.ToArray();
    }

    public void SetAiRandomLineRenderers()
    {
        // Every rope gets the same fixed entry; nothing is drawn at random.
        for (int i = 0; i < ai_line_renderers.Length; i++)
            if (ai_line_renderers[i] is not null) SetRopeSkin(ai_line_renderers[i], AiRopeSkinIndex);
    }

    /// <summary>Applies the look with this item key to the player's rope; an unknown key changes nothing.</summary>
    public void SetRopeSkin(string _s_unique_name)
    {
        if (ropeLineRenderer is null) return;
        var list = RopeScriptableObjectManager.RopeSkinList;
        for (int i = 0; i < list.Count; i++)
        {
            // The first entry with the key wins, so a duplicate further down the list is never
            // reached by key.
            if (list[i].name != _s_unique_name) continue;
            SetRopeSkin(ropeLineRenderer, i);
            return;
        }
    }

    public void SetRopeSkin(LineRenderer _rope_line_renderer, int _i_ropeSkinIndex)
    {
        var list = RopeScriptableObjectManager.RopeSkinList;
        if (_i_ropeSkinIndex < 0 || _i_ropeSkinIndex >= list.Count)
        {
            Log.Warning($"Rope skin {_i_ropeSkinIndex} is not in the catalogue ({list.Count} looks).");
            return;
        }
        RopeSkin s = list[_i_ropeSkinIndex];
        DressLine(_rope_line_renderer, s);
        if (s.isAnimated)
        {
            Log.Info("RopeAnimated");
            IsAnimated = true;
            currentRopeSpeedOffset = s.offsetSpeed;
            currentOffsetDirectionX = s.offsetDirection.X;
            currentOffsetDirectionY = s.offsetDirection.Y;
        }
    }

    /// <summary>Gives a line the look's width, material and texture mode; the scroll of an animated look stays with the manager.</summary>
    public static void DressLine(LineRenderer line, RopeSkin s)
    {
        // Runs before the clone below, so the copy starts white and without a texture whatever the
        // shared material held, and then takes its values from the look.
        ResetRopeSkinMaterialProperties(s);
        line.widthCurve = s.RopeWidth;
        line.widthMultiplier = s.RopeWidthMultiplier;

        // The line gets its own copy, so texture, tint and scroll never leak into the catalogue.
        Material own = s.ropeMaterial is not null ? s.ropeMaterial.Clone() : new Material("rope", MaterialShader.Unlit);
        own.mainTexture = s.materialMainTexture;
        own.color = s.tint;
        own.mainTextureScale = s.mat_tiling;
        line.material = own;
        // An animated look is tiled even when it asks for stretching; a still look follows its own
        // setting.
        line.textureMode = s.isAnimated || s.lineRenderertextureMode == LineRendererTextureMode.Tile ? LineTextureMode.Tile : LineTextureMode.Stretch;
    }

    private static void ResetRopeSkinMaterialProperties(RopeSkin s)
    {
        if (s.ropeMaterial is null) return;
        s.ropeMaterial.color = Color.white;
        s.ropeMaterial.mainTexture = null;
    }

    public void Update()
    {
        if (!IsAnimated || ropeLineRenderer is null) return;
        float dt = Time.deltaTime;
        // Scaling by the frame time keeps the scroll rate independent of the frame rate: at
        // direction -1 and speed 1.6, a frame of 0.02 s moves the offset by -0.032.
        offsetX += dt * currentOffsetDirectionX * currentRopeSpeedOffset;
        offsetY += dt * currentOffsetDirectionY * currentRopeSpeedOffset;
        if (offsetX >= 1f) offsetX = 0f;
        if (offsetY >= 1f) offsetY = 0f;
        Material? m = ropeLineRenderer.material;
        if (m is not null) m.mainTextureOffset = new Vector2(offsetX, offsetY);
    }

    public void ShowRopeInShop(bool _b)
    {
        if (ropeLineRenderer is null) return;
        // Hiding puts both ends on the same point, which leaves a line of no length; the renderer
        // itself stays enabled.
        ropeLineRenderer.SetPosition(0, _b ? ShopPreviewBottom : Vector3.Zero);
        ropeLineRenderer.SetPosition(1, _b ? ShopPreviewTop : Vector3.Zero);
    }
}

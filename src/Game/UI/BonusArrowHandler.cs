using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.UI;

/// <summary>
/// The needle over the bonus strip. Each frame the zone under its tip is found among the strip's
/// zones; entering one lights it and sets the bonus it would pay, leaving it puts the light out.
/// The last zone entered stays in force while the needle is between zones.
/// </summary>
public sealed class BonusArrowHandler : Behaviour, IUpdatable
{
    public AreaItem? CurrentAreaItem;
    public bool IsModeSlap;
    public UIManager? _uiManager;
    /// <summary>The zones the needle can point at; found under the strip when not given.</summary>
    public Transform? strip;
    /// <summary>The slap duel hears the zone's multiple here (the duel's own counter).</summary>
    public Action<int>? slapMultiple;

    private readonly List<AreaItem> zones = new(8);
    private AreaItem? inside;
    private RectTransform? tip;

    public GoMove? MoveObject => GetComponent<GoMove>();

    protected override void Start()
    {
        _uiManager ??= UIManager.Instance;
        tip = GetComponent<RectTransform>();
        FindZones();
    }

    public void FindZones()
    {
        zones.Clear();
        if (strip is null) return;
        for (int i = 0; i < strip.childCount; i++)
        {
            Transform child = strip.GetChild(i);
            if (child.gameObject.CompareTag(AreaItem.Tag) && child.GetComponent<AreaItem>() is { } zone) zones.Add(zone);
        }
    }

    public void Update()
    {
        if (tip is null) return;
        Vector2 p = tip.referencePosition;
        AreaItem? now = null;
        for (int i = 0; i < zones.Count; i++)
        {
            var r = zones[i].GetComponent<RectTransform>();
            if (r is not null && zones[i].gameObject.activeInHierarchy && r.ContainsReferencePoint(p)) { now = zones[i]; break; }
        }
        if (now == inside) return;
        if (inside is not null) inside.Light(false);
        inside = now;
        if (now is not null) Enter(now);
    }

    /// <summary>The needle came over a zone.</summary>
    public void Enter(AreaItem zone)
    {
        CurrentAreaItem = zone;
        zone.Light(true);
        int m = zone.multiBonus;
        if (IsModeSlap) slapMultiple?.Invoke(m);
        else _uiManager?.CheckCoinsBonus(m);
    }

    public void PlayMoving()
    {
        if (MoveObject is { } mover) { mover.enabled = true; mover.ResumeMoving(); }
    }

    public void StopMoving()
    {
        if (MoveObject is { } mover) mover.StopMoving();
    }
}

using System.Numerics;
using Highline.Engine;
using Highline.Game.Opponents;

namespace Highline.Game.UI;

/// <summary>One dot per racer on the level bar, in the racer's colour; the player's dot is bigger and ringed.</summary>
public sealed class RacerMarks
{
    private readonly RectTransform area;
    private readonly List<Image> dots = new();
    private readonly Image playerDot;

    public RacerMarks(RectTransform area)
    {
        this.area = area;
        playerDot = Dot("PlayerMark", 46f, RacerColours.Player);
        playerDot.outlineWidth = 7f;
        playerDot.outlineColor = Color.white;
    }

    /// <summary>Matches the dots to the racers that exist now (a new level may bring others).</summary>
    public void Refresh()
    {
        var members = AI.members;
        while (dots.Count < members.Count) dots.Add(Dot("RacerMark", 30f, Color.white));
        for (int i = 0; i < dots.Count; i++)
        {
            bool used = i < members.Count && members[i] is { IsDestroyed: false };
            dots[i].gameObject.SetActive(used);
            if (used) dots[i].color = RacerColours.Of(members[i], i);
        }
        playerDot.transform.SetAsLastSibling();
    }

    /// <summary>Puts each dot at its racer's share of the way from the start to the finish.</summary>
    public void Place(float startZ, float finishZ, float playerFill)
    {
        float width = area.rect.width;
        float span = finishZ - startZ;
        var members = AI.members;
        for (int i = 0; i < dots.Count; i++)
        {
            Image dot = dots[i];
            if (!dot.gameObject.activeSelf) continue;
            if (i >= members.Count || members[i].IsDestroyed) { dot.gameObject.SetActive(false); continue; }
            float fill = span > 0f ? Mathf.Clamp01((members[i].transform.position.Z - startZ) / span) : 0f;
            dot.rectTransform.anchoredPosition = new Vector2(fill * width, 0f);
        }
        playerDot.rectTransform.anchoredPosition = new Vector2(playerFill * width, 0f);
    }

    private Image Dot(string name, float size, Color color)
    {
        var dot = UiFactory.Image(area, name, Sprite.Builtin(SpriteShape.Circle), UiAnchor.Left, Vector2.Zero, new Vector2(size), color);
        dot.raycastTarget = false;
        dot.outlineWidth = 4f;
        dot.outlineColor = UiPalette.outline;
        return dot;
    }
}

using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.Level.Race;

/// <summary>The long jump and its distance label: big outlined figures high in the middle of the screen while the player flies.</summary>
public static class LongJumpTemplate
{
    public static LongJump Build(EndLevel finishLine, MainCharacter player)
    {
        Canvas canvas = UiFactory.Canvas("LongJumpUI", sortingOrder: 11);
        Text label = UiFactory.Text(canvas, "LongJumpDistance", "", 150f, UiAnchor.Top, new Vector2(0f, 480f),
            new Vector2(900f, 190f), color: UiPalette.reward);
        label.outlineSize = 12f;
        label.outlineColor = UiPalette.outline;
        label.gameObject.SetActive(false);

        var jump = new GameObject("LongJump").AddComponent<LongJump>();
        jump.myText = label;
        jump.finishLine = finishLine;
        jump.player = player;
        return jump;
    }
}

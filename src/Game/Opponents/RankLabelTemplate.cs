/*
 * Builds the world-space canvas and empty text that sit 2.7 units above a racer, parented to it so
 * they move along with it. RankingAI picks up the first text below its racer, inactive ones
 * included, then fills it and switches it on.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Opponents;

/// <summary>A racer's place ("2ND") floating over its head, facing the camera; hidden until the racer starts.</summary>
public static class RankLabelTemplate
{
    public static Text Build(Transform racer)
    {
        Canvas canvas = UiFactory.Canvas("RankLabel", sortingOrder: -10);
        canvas.transform.SetParent(racer, false);
        canvas.floatsInWorld = true;
        canvas.worldOffset = new Vector3(0f, 2.7f, 0f);
        canvas.referenceDistance = 24f;
        canvas.scaleRange = new Vector2(0.35f, 1.1f);
        canvas.maxDistance = 220f;
        Text text = UiFactory.Text(canvas, "Place", "", 64f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260f, 90f));
        text.outlineSize = 6f;
        text.shadowColor = new Color(0f, 0f, 0f, 0.35f);
        text.shadowOffset = new Vector2(0f, 5f);
        text.wrap = false;
        // Only the text's object is switched off, the same one SetLabel toggles; the canvas is
        // left alone.
        text.gameObject.SetActive(false);
        return text;
    }
}

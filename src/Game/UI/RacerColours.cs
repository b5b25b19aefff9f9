using Highline.Engine;
using Highline.Game.Opponents;
using Highline.Game.Player.Body;

namespace Highline.Game.UI;

/// <summary>The colour a racer wears, for its mark on the progress bar.</summary>
public static class RacerColours
{
    private static readonly List<MeshRenderer> renderers = new();

    // Used when a racer's suit cannot be found, so marks stay told apart.
    private static readonly Color[] fallback =
    {
        Color.FromHex("#3FA9F5"), Color.FromHex("#7AC943"), Color.FromHex("#B45CF0"),
        Color.FromHex("#FFB000"), Color.FromHex("#FF6FB5"), Color.FromHex("#2ED3C6"),
    };

    public static Color Player => RacerLook.Player.suit.color;

    /// <summary>The colour of the racer's suit material, or one of a fixed set by its index.</summary>
    public static Color Of(AI racer, int index)
    {
        renderers.Clear();
        racer.gameObject.GetComponentsInChildren(renderers, includeInactive: true);
        for (int i = 0; i < renderers.Count; i++)
        {
            Material? m = renderers[i].sharedMaterial;
            if (m is not null && m.name.EndsWith("_suit", StringComparison.Ordinal)) return m.color;
        }
        return fallback[index % fallback.Length];
    }
}

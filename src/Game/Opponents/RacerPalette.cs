using Highline.Engine;
using Highline.Game.Player.Body;

namespace Highline.Game.Opponents;

/// <summary>
/// Suit and trim colours of the computer racers, drawn afresh for every race from the level's
/// generator, so a level always shows the same field. No two racers of one race share a suit, and
/// none wears the player's coral.
/// </summary>
public static class RacerPalette
{
    private static readonly (Color suit, Color trim)[] pairs =
    {
        (Color.FromHex("#2E86FF"), Color.FromHex("#FFFFFF")),
        (Color.FromHex("#23C16B"), Color.FromHex("#0F3D2A")),
        (Color.FromHex("#8F5BFF"), Color.FromHex("#FFD84A")),
        (Color.FromHex("#FFC21A"), Color.FromHex("#2B2B3A")),
        (Color.FromHex("#14C8D8"), Color.FromHex("#FFFFFF")),
        (Color.FromHex("#FF4FA3"), Color.FromHex("#FFFFFF")),
        (Color.FromHex("#1F2E5C"), Color.FromHex("#FF9F1C")),
        (Color.FromHex("#9BE23B"), Color.FromHex("#1C3A10")),
        (Color.FromHex("#F2F2F2"), Color.FromHex("#2E86FF")),
        (Color.FromHex("#B0323A"), Color.FromHex("#FFD84A")),
        (Color.FromHex("#6B4A2F"), Color.FromHex("#F2E2C4")),
        (Color.FromHex("#3A3A48"), Color.FromHex("#23C16B")),
    };

    private static int used;

    /// <summary>Every colour is free again.</summary>
    public static void BeginRace() => used = 0;

    /// <summary>Paints the look with a colour pair not yet worn in this race, drawn at random.</summary>
    public static void Paint(RacerLook look)
    {
        if ((used & ((1 << pairs.Length) - 1)) == (1 << pairs.Length) - 1) used = 0;
        int i = Rng.Range(0, pairs.Length);
        while ((used & (1 << i)) != 0) i = (i + 1) % pairs.Length;
        used |= 1 << i;
        look.suit.color = pairs[i].suit;
        look.trim.color = pairs[i].trim;
    }
}

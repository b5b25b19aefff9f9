using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

/// <summary>The end screen's headline for the place the player finished in.</summary>
public static class EndTitle
{
    public const int FirstPlaceTextId = 47;

    /// <param name="rankText">The place as the live ranking writes it ("2ND").</param>
    /// <param name="swingDuel">A one-against-one duel reads as a plain win or loss.</param>
    public static string For(int rank, string rankText, bool swingDuel)
    {
        if (rank == 1) return swingDuel ? "WIN" : SC_LanguageManager.GetText(FirstPlaceTextId) + " PLACE";
        return swingDuel ? "LOSE" : rankText + " PLACE";
    }
}

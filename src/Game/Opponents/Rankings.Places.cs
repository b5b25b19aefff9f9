using System.Globalization;
using Highline.Game.Services.Localisation;

namespace Highline.Game.Opponents;

// The place arithmetic and the place texts ("1st", "2nd" …), kept free of allocation per frame.
public sealed partial class Rankings
{
    public const int FirstSuffixText = 32;
    private const int OtherSuffixText = 35;

    /// <summary>
    /// The player's place: behind every finished racer; alive, behind the racing racers strictly
    /// ahead of it; dead, behind every racing racer and the dead ones lying ahead of it.
    /// </summary>
    public static int PlayerPlace(bool alive, float playerZ, int finishedCount, List<RankingAI> playing, List<RankingAI> died)
    {
        int place = finishedCount + 1;
        if (alive) return place + CountAhead(playing, playerZ);
        return place + playing.Count + CountAhead(died, playerZ);
    }

    private static int CountAhead(List<RankingAI> entries, float z)
    {
        int n = 0;
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].ai.transform.position.Z > z) n++;
        return n;
    }

    /// <summary>The place after <paramref name="n"/> for a racer: the player's own place is skipped.</summary>
    public static int NextRacerPlace(int n, int playerPlace) => n + 1 == playerPlace ? n + 2 : n + 1;

    /// <summary>
    /// Moves the entries whose racer finished (or, with <paramref name="finished"/> false, died)
    /// from one list to the end of the other, keeping their order. True when any moved.
    /// </summary>
    private static bool MoveOut(List<RankingAI> from, List<RankingAI> to, bool finished)
    {
        bool moved = false;
        int kept = 0;
        for (int i = 0; i < from.Count; i++)
        {
            RankingAI e = from[i];
            bool leaves = finished ? e.ai.HasFinished : !e.ai.CanTrigger;
            if (leaves) { to.Add(e); moved = true; }
            else from[kept++] = e;
        }
        if (moved) from.RemoveRange(kept, from.Count - kept);
        return moved;
    }

    /// <summary>Largest z first; stable, so racers level with each other keep last frame's order.</summary>
    public static void SortFrontFirst(List<RankingAI> entries)
    {
        for (int i = 1; i < entries.Count; i++)
        {
            RankingAI e = entries[i];
            float z = e.ai.transform.position.Z;
            int j = i - 1;
            while (j >= 0 && entries[j].ai.transform.position.Z < z) { entries[j + 1] = entries[j]; j--; }
            entries[j + 1] = e;
        }
    }

    /// <summary>The localised suffix of a place: texts 32, 33, 34 for the podium, 35 for the rest.</summary>
    public static string GetPositionLetters(int pos)
        => SC_LanguageManager.GetText(pos >= 1 && pos <= 3 ? FirstSuffixText + pos - 1 : OtherSuffixText);

    private static string PlaceSuffix(int pos) => GetPositionLetters(pos);

    private static readonly string?[] placeTexts = new string?[32];
    private static readonly string?[] placeTextSuffixes = new string?[32];

    /// <summary>A place followed by its suffix; the common places are built once per language.</summary>
    internal static string PlaceText(int num, string suffix)
    {
        if (num < 0 || num >= placeTexts.Length) return num.ToString(CultureInfo.InvariantCulture) + suffix;
        if (placeTexts[num] is null || !ReferenceEquals(placeTextSuffixes[num], suffix))
        {
            placeTexts[num] = num.ToString(CultureInfo.InvariantCulture) + suffix;
            placeTextSuffixes[num] = suffix;
        }
        return placeTexts[num]!;
    }

    /// <summary>The player's place and its suffix, e.g. "3rd"; each place's text is built once per language.</summary>
    public string GetPlayerRankingString() => PlaceText(playerRanking, GetPositionLetters(playerRanking));
}

/*
 * Checks the shipped nickname list, the draw behind the match search leaderboard, and the search
 * panel from its opening to the start of a slap duel. Pool and draw tests call the parser and the
 * draw directly. Panel tests go through the nested Search fixture, which sets the static duel mode
 * before it builds the panel and puts it back on disposal. The panel starts its work when it is
 * activated, so a test opens it with SetActive and then steps the fixture's time.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.MiniGames.MatchSearch;
using Highline.Game.Persistence;
using Highline.Game.UI;
using Highline.Tests.UI.Race;
using Xunit;

namespace Highline.Tests.MiniGames;

public class MatchSearchTests
{
    /// <summary>
    /// Reads the list from the test output's data folder. A single reported line fails here, so the
    /// tests that use these names never run on a partly read pool.
    /// </summary>
    private static IReadOnlyList<string> ShippedNames()
    {
        var problems = new List<string>();
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", NicknamePool.FileName));
        IReadOnlyList<string> names = NicknamePool.Parse(text, NicknamePool.FileName, problems);
        Assert.Empty(problems);
        return names;
    }

    [Fact]
    public void TheShippedPoolHoldsThirtyThreeDifferentNicknames()
    {
        IReadOnlyList<string> names = ShippedNames();
        Assert.Equal(33, names.Count);
        // Case is ignored, so two names that differ only in capitals count as one and the total
        // would drop below 33.
        Assert.Equal(33, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }

    [Theory]
    [InlineData("nickname\nAbe\nBea\nCid\nDot\nEve\nFay\nAbe\n", 6, "nicknames.csv:8: \"Abe\" is already in the list")]
    [InlineData("nickname\nAbe\nBea\nCid\nDot\nEve\nFay\nNo Spaces\n", 6, "nicknames.csv:8: \"No Spaces\" may hold only letters, digits and _")]
    [InlineData("nickname\nAbe\nBea\nCid\nDot\nEve\nFay\nAVeryLongNicknameIndeed\n", 6, "nicknames.csv:8: \"AVeryLongNicknameIndeed\" is longer than 16 characters")]
    [InlineData("nickname\nAbe\nBea\n", 6, "nicknames.csv: 2 usable nicknames, the match search needs at least 6; built-in names are used")]
    public void ABadLineIsReportedWithItsLineAndLeftOut(string text, int count, string problem)
    {
        var problems = new List<string>();
        IReadOnlyList<string> names = NicknamePool.Parse(text, NicknamePool.FileName, problems);
        Assert.Equal(count, names.Count);
        Assert.Equal(new[] { problem }, problems);
    }

    [Fact]
    public void TheLeaderboardSitsInItsBandsAboveThePlayersScoreWithFiveDifferentNames()
    {
        IReadOnlyList<string> names = ShippedNames();
        var expectedLow = new[] { 293, 263, 203, 133, 107 };
        var expectedHigh = new[] { 322, 282, 252, 182, 122 };
        for (uint seed = 1; seed <= 200; seed++)
        {
            Rng.InitState(seed);
            // Each seed gets its own copy, so names taken out by one draw cannot shrink the list
            // for the next.
            var pool = new List<string>(names);
            MatchDraw d = MatchDraw.Draw(pool, playerHealth: 100, heartLevel: 3, playerRank: 130);
            // Health 100 plus heart level 3 gives 103, just under the lowest band, which starts at
            // 107.
            Assert.Equal(103, d.playerScore);
            for (int k = 0; k < MatchDraw.Entries; k++)
            {
                Assert.Equal(k + 1, d.entries[k].indexRank);
                // The bands do not overlap (293 to 322, then 263 to 282, down to 107 to 122), so
                // scores also fall strictly from rank 1 to rank 5.
                Assert.InRange(d.entries[k].score, expectedLow[k], expectedHigh[k]);
            }
            var five = d.entries.Select(e => e.name).ToList();
            Assert.Equal(5, five.Distinct().Count());
            Assert.DoesNotContain(d.namePlayer1, five);
            Assert.InRange(d.enemyRank, 125, 149);
            Assert.InRange(d.timerFindSuccess, 3f, 4f);
        }
    }

    /// <summary>
    /// The race fixture is a field initialiser, so it exists before the constructor builds the
    /// panel. The duel start is replaced by a counter, which shows how often the panel asked for a
    /// duel.
    /// </summary>
    private sealed class Search : IDisposable
    {
        public readonly RaceScreensFixture f = new();
        public readonly FindHeroPlayOnline panel;
        public int slapStarts;

        public Search(MODE_PVP mode)
        {
            ConstanceGame.CURRENT_MODE_PVP = mode;
            panel = MatchSearchPanel.Build(UiFactory.Canvas("DuelUI", 11), ShippedNames());
            f.ui.slapDuelStart = () => slapStarts++;
        }

        /// <summary>
        /// The duel mode and the time scale are static and would leak into later tests if they were
        /// not put back.
        /// </summary>
        public void Dispose()
        {
            ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE;
            Time.timeScale = 1f;
            f.Dispose();
        }
    }

    [Fact]
    public void EveryOpeningDrawsFromTheSameThirtyThreeNamesAndShowsThePlayersLine()
    {
        using var s = new Search(MODE_PVP.NONE);
        Prefs.SetInt(PrefKeys.HeartSlap, 3);
        // A pool carried over between openings would be down to 23 names the second time, so the
        // same 28 on each pass shows that it is refilled.
        for (int opening = 0; opening < 3; opening++)
        {
            s.panel.gameObject.SetActive(true);
            // Five on the board; the found opponent is still in the pool.
            Assert.Equal(28, s.panel.enemyName.Count);
            Assert.Equal("103", s.panel.ScorePlayer_Txt!.text);
            Assert.Equal("130", s.panel.RankPlayer_Txt!.text);
            Assert.Equal(s.panel.namePlayer1, ConstanceGame.NAME_PLAYER_1);
            s.panel.gameObject.SetActive(false);
        }
    }

    [Fact]
    public void WithNoDuelModeTheScreenStaysOnReadyBattle()
    {
        using var s = new Search(MODE_PVP.NONE);
        s.panel.gameObject.SetActive(true);
        // Twelve seconds is longer than the eight in which the slap mode test below completes a
        // search at normal speed.
        s.f.Seconds(12f);
        Assert.True(s.panel.gameObject.activeSelf);
        Assert.Equal("Ready Battle", s.panel.NumberCountDownTime_Txt!.text);
        Assert.Equal(s.panel.namePlayer1, s.panel.NamePlayer1_Txt!.text);
        Assert.Equal(0, s.slapStarts);
    }

    [Theory]
    [InlineData(1f)]
    // Slowed, the countdown (real time) runs out before the search (game time) finds anyone: both reach the start.
    [InlineData(0.2f)]
    public void TheSlapDuelStartsOnceAndTheScreenCloses(float timeScale)
    {
        using var s = new Search(MODE_PVP.SLAP);
        s.panel.gameObject.SetActive(true);
        Time.timeScale = timeScale;
        Assert.True(s.f.StepUntil(() => !s.panel.gameObject.activeSelf, 40f));
        Assert.Equal(1, s.slapStarts);
        // Reopening starts another search, with another duel at its end.
        s.panel.gameObject.SetActive(true);
        // The wait grows with the slowdown: 8 seconds at normal speed, 8 / 0.2 = 40 at a fifth of
        // it.
        s.f.Seconds(8f / timeScale);
        Assert.Equal(2, s.slapStarts);
    }
}

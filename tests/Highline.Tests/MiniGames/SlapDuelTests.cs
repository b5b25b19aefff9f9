/*
 * Checks the slap duel: its damage rule, the boss's starting health, and how turns, upgrades and
 * the end of a duel play out on a small scene. Rule tests call SlapRules directly. Duel tests
 * create a SlapDuelFixture, which wires the player, screens, mini-game manager and duel together
 * and opens the duel; a test then taps, changes health or steps frames. The duel reports its turns
 * and its end through the Flags object given to it as its flow, so the asserts read those flags
 * along with the screens.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.MiniGames;
using Highline.Game.MiniGames.Bosses;
using Highline.Game.MiniGames.Slap;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Player.Body;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.MiniGames;

public sealed class SlapRulesTests
{
    /// <summary>
    /// Without power the area gives 10 for 0 and 2, 20 for 3, 25 for 4 and 35 for 5 and 9. Power is
    /// added before the cap: in the last case power alone is 30, and half of 50 holds the result to
    /// 25.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 100f, 27f)] // area 4 and power 2
    [InlineData(4, 2, 40f, 20f)]  // the same slap is held to half the boss's full health
    [InlineData(5, 0, 200f, 35f)]
    [InlineData(9, 0, 200f, 35f)]
    [InlineData(3, 1, 200f, 21f)]
    [InlineData(2, 0, 200f, 10f)]
    [InlineData(0, 0, 200f, 10f)] // an arrow that never entered an area
    [InlineData(1, 30, 50f, 25f)]
    public void APlayersSlapTakesTheAreasStrengthPlusPowerUpToHalfTheBoss(int area, int power, float bossMaxHp, float expected)
        => Assert.Equal(expected, SlapRules.PlayerDamage(area, power, bossMaxHp));

    [Fact]
    public void TheBossStartsBetweenTenBelowAndFiftyNineAboveThePlayerAndCanReachBothEnds()
    {
        string dir = Path.Combine(Path.GetTempPath(), "highline-slap-rules-" + Guid.NewGuid().ToString("N"));
        // Seeding follows the building of the runtime, so nothing done in its construction can
        // shift the sequence.
        _ = new Runtime(new RuntimeOptions { dataDirectory = dir });
        Rng.InitState(7);
        float low = float.MaxValue, high = float.MinValue;
        // The range from 90 to 159 holds 70 whole values, so 4000 draws make it very likely that
        // both ends turn up, and the fixed seed makes the outcome repeatable.
        for (int i = 0; i < 4000; i++)
        {
            float hp = SlapRules.BossStartHealth(100f);
            // A value equal to its own rounding is a whole number of health points.
            Assert.Equal(MathF.Round(hp), hp);
            low = MathF.Min(low, hp);
            high = MathF.Max(high, hp);
        }
        Assert.Equal(90f, low);
        Assert.Equal(159f, high);
        // A folder that cannot be removed is left behind and does not fail the test.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}

/// <summary>A duel on an empty scene: a player with a body, the duel's screens, one boss, the flags in a stand-in.</summary>
internal sealed class SlapDuelFixture : IDisposable
{
    /// <summary>
    /// Plain storage with no reaction to a set, so a test can read what the duel decided and also
    /// plant a value, such as the area the arrow stopped in.
    /// </summary>
    public sealed class Flags : ISlapDuelFlow
    {
        public bool IsPlayModeSlap_Mini { get; set; }
        public bool IsPlayerSlapped { get; set; }
        public bool IsBossSlapped { get; set; }
        public bool IsEndGame { get; set; }
        public int NumberHandleArrow_Slap { get; set; }
        public int collectedCoins { get; set; }
    }

    public readonly Runtime runtime;
    public readonly UIManager ui;
    public readonly MainCharacter player;
    public readonly MiniGameManager games;
    public readonly SlapDuel duel;
    public readonly Flags flags = new();
    public readonly LevelBonus bonus;
    private readonly string dataDir;

    /// <summary>
    /// The order matters. The runtime comes before the scene objects, the screens are attached to
    /// the UI manager before the duel uses it, and the duel has its flow, player and ui before the
    /// first frame runs. The boss templates are in place before setupMiniGame, and Open comes last,
    /// so each test begins with the upgrade panel up and the player's turn open.
    /// </summary>
    public SlapDuelFixture()
    {
        dataDir = Path.Combine(Path.GetTempPath(), "highline-slap-" + Guid.NewGuid().ToString("N"));
        runtime = new Runtime(new RuntimeOptions { dataDirectory = dataDir });
        ui = new GameObject("UIManager").AddComponent<UIManager>();
        Canvas canvas = UiFactory.Canvas("Canvas");
        SlapDuelScreen.Build(canvas, ui);
        bonus = LevelBonusScreens.Build(canvas, ui);
        var go = new GameObject("Player");
        player = go.AddComponent<MainCharacter>();
        player.sc_CharSkel_current = RacerBodyBuilder.Build(go.transform, RacerLook.Player);
        games = new GameObject("MiniGameManager").AddComponent<MiniGameManager>();
        games.ListBossSlapTemplate = SlapBosses.Templates();
        duel = new GameObject("SlapDuel").AddComponent<SlapDuel>();
        duel.flow = flags;
        duel.player = player;
        duel.ui = ui;
        runtime.Step();
        ui.fakeClick = true;
        ui.TutorialPlayed = true;
        player.ResetCharacter();
        games.setupMiniGame(MiniGame.Slap);
        duel.Open();
    }

    /// <summary>
    /// The boss is held in a static of SlapDuel, so this reads whichever one is current and not one
    /// tied to this fixture. It is expected to be set once the constructor has finished.
    /// </summary>
    public BossControl Boss => SlapDuel.Boss!;

    /// <summary>
    /// Counts a frame as a sixtieth of a second. The cast drops any fraction and the extra frame
    /// makes up for it: 1.5 seconds gives 90 + 1 = 91 frames.
    /// </summary>
    public void StepSeconds(float seconds)
    {
        for (int i = 0; i < (int)(seconds * 60f) + 1; i++) runtime.Step();
    }

    /// <summary>
    /// Press and release go into separate frames, so the game sees the pointer held for one frame
    /// before it is let go.
    /// </summary>
    public void Tap()
    {
        runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, new Vector2(540, 960)));
        runtime.Step();
        runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, new Vector2(540, 960)));
        runtime.Step();
    }

    public void Dispose()
    {
        try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

public sealed class SlapDuelTests
{
    /// <summary>
    /// IsPlayerSlapped is true while the player may still slap and turns false once the turn is
    /// spent, so the expected value is whether the turn is still open.
    /// </summary>
    [Theory]
    [InlineData(false, true)] // the upgrade panel is still up: the tap is not a slap
    [InlineData(true, false)] // the scale shows: the tap spends the turn
    public void OnlyATapWhileTheScaleShowsSpendsThePlayersTurn(bool scaleShown, bool turnStillOpen)
    {
        using var f = new SlapDuelFixture();
        if (scaleShown) f.ui.PressTapToPlay_Slap();
        f.Tap();
        Assert.Equal(turnStillOpen, f.flags.IsPlayerSlapped);
        Assert.False(f.flags.IsEndGame);
    }

    [Fact]
    public void ASlapThatLeavesTheBossAtExactlyZeroKnocksItAwayAndWinsTheDuel()
    {
        using var f = new SlapDuelFixture();
        BossControl boss = f.Boss;
        // Health 20 equals the cap of half of 40, so the hit lands exactly on zero, the edge that
        // a check for health below zero would miss.
        boss.HP = 20f;
        boss.Max_HP = 40f;
        f.flags.NumberHandleArrow_Slap = 4; // 25, held to 20 by the cap
        f.duel.OnSlapHit();
        // The duel notices an empty health bar while frames run, so one has to pass before the end
        // of the game can be read.
        f.runtime.Step();
        Assert.Equal(0f, boss.HP);
        // A body that is no longer kinematic is moved by physics, which is what lets the slap
        // throw the boss.
        Assert.False(boss.GetComponent<Rigidbody>()!.isKinematic);
        Assert.True(f.flags.IsEndGame);
        Assert.True(boss.isWin);
        Assert.False(f.ui.IsSlapArrowShown);
    }

    [Fact]
    public void AHealthUpgradeAddsAPointToTheDuelAtOnceAndForGood()
    {
        using var f = new SlapDuelFixture();
        float before = f.player.HP;
        f.ui.RewardUpgradleHeart_VideoAds();
        Assert.Equal(before + 1f, f.player.HP);
        Assert.Equal(f.player.HP, f.player.Max_HP);
        // The fixture's data folder is new, so the stored count goes from nothing to 1.
        Assert.Equal(1, PrefKeys.GetHeartSlap());
        Assert.Equal((before + 1f).ToString(System.Globalization.CultureInfo.InvariantCulture), f.ui.HPPlayer_Txt!.text);
        // Resetting the character works out the maximum again, so the extra point survives only
        // because it was stored and not merely added to the live value.
        f.player.ResetCharacter();
        Assert.Equal(before + 1f, f.player.Max_HP);
    }

    [Fact]
    public void TheBossStandsWithinItsRangeOfThePlayersHealth()
    {
        using var f = new SlapDuelFixture();
        // The gap is measured from the player's health in this duel, so the check holds whatever
        // that health is.
        float d = f.Boss.Max_HP - f.player.HP;
        Assert.Equal(f.Boss.Max_HP, f.Boss.HP);
        Assert.InRange(d, SlapRules.BossHealthOffsetMin, SlapRules.BossHealthOffsetMax);
    }

    [Fact]
    public void ASecondOpeningOfTheDuelChangesNothing()
    {
        using var f = new SlapDuelFixture();
        f.ui.PressTapToPlay_Slap();
        // The fixture has already opened the duel. A repeated call that ran the opening again
        // would bring the upgrade panel back over the scale in the middle of a turn.
        f.duel.Open();
        Assert.False(f.ui.UpgradlePanel_Slap!.activeSelf);
        Assert.True(f.ui.IsSlapArrowShown);
    }

    /// <summary>
    /// Health is set directly, without a slap, so the duel has to find the loser by itself while it
    /// steps.
    /// </summary>
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void TwoSecondsAfterTheDecisionTheBonusEndScreenPaysOnlyAWin(bool playerWins, int coins)
    {
        using var f = new SlapDuelFixture();
        if (playerWins) f.Boss.HP = 0f;
        else f.player.HP = 0f;
        // These 91 frames stop short of the two-second delay. The 37 that follow bring the total
        // to 128, about 2.13 seconds, just past it.
        f.StepSeconds(1.5f);
        Assert.True(f.flags.IsEndGame);
        Assert.False(f.bonus.isEndScreenShown);
        f.StepSeconds(0.6f);
        Assert.True(f.bonus.isEndScreenShown);
        Assert.Equal(coins, f.flags.collectedCoins);
        Assert.Equal(playerWins, f.games.isVictory);
    }

    [Fact]
    public void AfterTheLevelStartTheDuelsScreensAreAwayAndTheNextDuelOpensAfresh()
    {
        using var f = new SlapDuelFixture();
        f.ui.PressTapToPlay_Slap();
        // ResetDuel puts the screens away, and the manager is then reset and set up again. After
        // that Open does its full work, unlike a second call on a duel that is still open.
        f.duel.ResetDuel();
        Assert.False(f.ui.HP_Slap!.activeSelf);
        Assert.False(f.ui.IsSlapArrowShown);
        f.games.ResetForLevel();
        f.games.setupMiniGame(MiniGame.Slap);
        f.duel.Open();
        Assert.True(f.ui.UpgradlePanel_Slap!.activeSelf);
        Assert.True(f.flags.IsPlayerSlapped);
    }
    /// <summary>
    /// The names run from 3 characters to 16, the longest of them being CaptainSwing_Pro.
    /// </summary>
    [Theory]
    [InlineData("Zed")]
    [InlineData("HighFive_Hu")]
    [InlineData("CaptainSwing")]
    [InlineData("CaptainSwing_Pro")]
    public void TheOpponentsWholeNameFitsOnItsCardBesideTheHealth(string name)
    {
        // Guards the samples themselves: a name longer than the pool allows would test a case that
        // the parser turns away.
        Assert.True(name.Length <= Highline.Game.MiniGames.MatchSearch.NicknamePool.MaxLength);
        using var f = new SlapDuelFixture();
        f.ui.OpenSlapDuel(100f, 100f, 159f, 159f, name);
        Text title = f.ui.NameBoss_Txt!;
        TextLayoutResult layout = title.GetLayout();
        // The name must fit the width of its box, and the next two checks make sure it does so
        // without going below the smallest font size or breaking onto a second line.
        Assert.True(layout.maxLineWidth <= title.rectTransform.rect.width, $"{name} is {layout.maxLineWidth} wide in {title.rectTransform.rect.width}");
        Assert.True(layout.fontSize >= title.minFontSize);
        Assert.Equal(1, layout.lineCount);
        Text hp = f.ui.HPBoss_Txt!;
        // The name's right edge is its left offset plus its width. It must not pass the point
        // where the health label begins, taken as the card's width less 22 and the label's own
        // width.
        Assert.True(title.rectTransform.rect.width + SlapDuelScreen.NameLeft <= SlapDuelScreen.CardWidth - 22f - hp.rectTransform.rect.width);
        Assert.True(hp.GetLayout().maxLineWidth <= hp.rectTransform.rect.width);
    }
}

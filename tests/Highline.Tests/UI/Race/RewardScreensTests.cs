/*
 * Plays the race's reward screens (key counter, chest panel, hero progress panel and wheel) and
 * checks what each one pays, saves and shows. Each test that needs the screens builds its own
 * RaceScreensFixture, sets saved values or a Host before the panel is shown, then drives it by
 * clicks or direct calls. Animations run on the fixture's stepped frames, so results that follow
 * an opening or a spin are waited for with StepUntil or Seconds. Payments are read from the Host's
 * lists or from the chest panel's event.
 */
using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads;
using Highline.Game.UI.Rewards;
using Xunit;

namespace Highline.Tests.UI.Race;

public class RewardScreensTests
{
    /// <summary>
    /// Records what the panels pay and grant instead of changing a real shop. A null rope means
    /// there is none left to offer, and ItemPicture answers only for the key of the rope on offer.
    /// </summary>
    private sealed class Host : IRewardHost
    {
        public string? rope = "Rope_3";
        public Texture2D? picture;
        public readonly List<int> coins = new();
        public readonly List<(string key, bool wear)> granted = new();
        public int afterWheel;
        public void AddCoins(int c) => coins.Add(c);
        public string? OfferedRope() => rope;
        public Texture2D? ItemPicture(string key) => key == rope ? picture : null;
        public void GrantItem(string key, bool wear) => granted.Add((key, wear));
        public bool IsShopOpen => false;
        public void AfterWheel() => afterWheel++;
    }

    [Fact]
    public void Keys_stop_at_three()
    {
        using var f = new RaceScreensFixture();
        // Five keys are added against a limit of three. The counter on the screen and the saved
        // one are checked apart, since either could run past the limit alone.
        for (int i = 0; i < 5; i++) f.ui.AddKey();
        Assert.Equal(3, f.ui.numKey);
        Assert.Equal(3, PrefKeys.GetNumKey());
    }

    [Fact]
    public void Chest_rewards_come_from_the_first_four_amounts()
    {
        int[] table = { 500, 550, 600, 700, 800 };
        // The fixed seed gives the same draws on each run. With 400 draws over four amounts all of
        // them turn up, so the set comparison fails both if 800 is ever drawn and if one of the
        // first four cannot be.
        var rng = new System.Random(3);
        var seen = new HashSet<int>();
        for (int i = 0; i < 400; i++) seen.Add(ChestDraw.Reward(table, rng.Next));
        Assert.Equal(new HashSet<int> { 500, 550, 600, 700 }, seen);
    }

    [Fact]
    public void Three_keys_open_three_chests_once_each_and_video_keys_leave_opened_chests_shut()
    {
        using var f = new RaceScreensFixture();
        var ads = FakeAds.Install();
        Prefs.SetInt(PrefKeys.numKey, 3);
        var paid = new List<int>();
        // The handler reads ChestCoins at the moment a chest is collected, so the list gets one
        // entry per payment and its length counts the chests paid.
        f.ui.OnChestCollect += () => paid.Add(f.ui.ChestCoins);
        f.ui.ShowChestPanelWithOutProgress();
        ChestControl c = f.ui.chestControl!;
        Assert.True(c.gameObject.activeSelf);
        // Showing the panel moves the keys out of the save into the panel: the saved count goes
        // from 3 to 0 while the panel holds 3.
        Assert.Equal(0, PrefKeys.GetNumKey());
        Assert.Equal(3, c.numKey);
        c.GetRewardBtn();
        // The chests to pick come up only after the big chest has been tapped and its opening has
        // run, so the claims below wait for them.
        Assert.True(f.StepUntil(() => c.ChestPopUp.activeSelf, ChestOpening.Duration));

        c.ClaimChest(0);
        c.ClaimChest(0); // an opened chest pays nothing more
        c.ClaimChest(4);
        c.ClaimChest(8);
        c.ClaimChest(1); // no key left
        // Five claims give three payments, for chests 0, 4 and 8. Had the second claim on chest 0
        // used up a key, chest 8 would have gone unpaid and the count would be 2.
        Assert.Equal(3, paid.Count);
        Assert.All(paid, p => Assert.Contains(p, new[] { 500, 550, 600, 700 }));
        // Running out of keys turns off all the chest buttons, the unopened ones included.
        Assert.All(c.listChestBtn, b => Assert.False(b.button.interactable));
        Assert.True(c.MoreKeys.gameObject.activeSelf);

        f.Click(c.MoreKeys);
        Assert.Equal(1, ads.rewardedShown);
        // The video fills the keys back up to 3 but wakes only chests that are still closed: chest
        // 0 stays off, chest 1 can be tapped again.
        Assert.Equal(3, c.numKey);
        Assert.False(c.listChestBtn[0].button.interactable);
        Assert.True(c.listChestBtn[1].button.interactable);
    }

    [Fact]
    public void A_complete_hero_stays_offered_until_it_is_unlocked()
    {
        using var f = new RaceScreensFixture();
        var host = new Host();
        f.ui.SetRewardHost(host);
        CharacterProgress p = f.ui.heroProgress!;
        int closes = 0;
        f.ui.OnCloseProgress += () => closes++;

        for (int showing = 1; showing <= 5; showing++)
        {
            f.ui.ShowHeroProgressPanel();
            // Each showing adds 20% to the same hero, so the fifth reaches 100% and is the first
            // to bring up the new character panel. Closing in between must not lose the progress
            // or move on to the next hero.
            Assert.Equal(0, p.numCharInProress);
            Assert.Equal(showing * 20 + "%", p.TextProgress.text);
            Assert.Equal(showing == 5, p.NewCharPanel.activeSelf);
            p.Close();
        }
        Assert.Equal(5, closes);

        f.ui.ShowHeroProgressPanel(); // skipped once: still the same hero, still complete
        Assert.Equal(0, p.numCharInProress);
        Assert.True(p.NewCharPanel.activeSelf);
        p.UnlockCharacter();
        Assert.Equal(1, PrefKeys.GetChar(0));
        // The default of -1 keeps a choice that was never saved from passing as hero 0.
        Assert.Equal(0, Prefs.GetInt(PrefKeys.CurrentChar, -1));
        // Hero index 0 is granted under the key Hero_1, to be worn at once. Single also fails if
        // the unlock grants twice.
        Assert.Equal(("Hero_1", true), host.granted.Single());
        Assert.False(p.gameObject.activeSelf);

        f.ui.ShowHeroProgressPanel();
        // Only the unlock moves the panel on: the next hero, index 1, starts from its own first
        // 20%.
        Assert.Equal(1, p.numCharInProress);
        Assert.Equal("20%", p.TextProgress.text);
    }

    [Fact]
    public void With_every_hero_unlocked_the_panel_is_not_offered()
    {
        using var f = new RaceScreensFixture();
        for (int n = 0; n < f.ui.heroProgress!.table.heroes.Count; n++) HeroProgress.Unlock(n);
        Assert.False(f.ui.OffersHeroProgress(true));
        // With no hero left to work on, Step answers -1 in place of an index, with zero progress.
        Assert.Equal((-1, 0), HeroProgress.Step(f.ui.heroProgress.table.heroes.Count));
    }

    [Fact]
    public void Blue_offers_the_rope_then_the_video_spin_avoids_blue_and_closes_by_itself()
    {
        using var f = new RaceScreensFixture();
        FakeAds.Install();
        var host = new Host();
        f.ui.SetRewardHost(host);
        WheelOfFortuneManager w = f.ui.wheelOfFortune!;
        // First draw 90 (blue), jitter 0; second draws 85 (blue again, redrawn) then 30 (first yellow).
        var script = new Queue<int>(new[] { 90, 0, 85, 30, 0 });
        // The bounds asked for are ignored and the numbers come in script order. Dequeue throws on
        // an empty queue, so a spin that draws more often than planned fails the test.
        w.range = (_, _) => script.Dequeue();
        w.spinDuration = 0.5f;
        f.ui.ShowWheelOfFortune();
        Assert.True(w.SpinButton.gameObject.activeSelf);
        f.Seconds(0.5f); // the pop-in

        f.Click(w.SpinButton);
        Assert.True(f.StepUntil(() => w.NewSkinPanel.activeSelf, 2f));
        // The cast drops the fraction, so the wheel only has to rest within the degree that starts
        // at 180, where the blue segment stops with no jitter.
        Assert.Equal(180, (int)w.angles.Z);
        Assert.True(w.DisableMasks[3].activeSelf);
        w.UnlockSkin(false);
        // The false passed to UnlockSkin comes back as the wear flag: the rope is owned but not
        // put on.
        Assert.Equal(("Rope_3", false), host.granted.Single());
        Assert.True(w.SpinAgainButton.gameObject.activeSelf);

        f.Click(w.SpinAgainButton);
        // On the video spin 85 would be blue again and is thrown away, then 30 lands on yellow and
        // pays its coins with no further press.
        Assert.True(f.StepUntil(() => host.coins.Count == 1, 2f));
        Assert.Equal(w.table.CoinValueYellow, host.coins[0]);
        Assert.True(w.DisableMasks[1].activeSelf);
        // After the second spin the wheel goes away without a click, and the host is told once.
        Assert.True(f.StepUntil(() => !w.gameObject.activeSelf, 2f));
        Assert.Equal(1, host.afterWheel);
    }

    [Fact]
    public void With_every_rope_owned_blue_pays_its_coins()
    {
        using var f = new RaceScreensFixture();
        var host = new Host { rope = null };
        f.ui.SetRewardHost(host);
        WheelOfFortuneManager w = f.ui.wheelOfFortune!;
        // 99 lands on blue and 10 is the jitter inside the segment. With no rope to offer there is
        // nothing to redraw, so two numbers are enough.
        var script = new Queue<int>(new[] { 99, 10 });
        w.range = (_, _) => script.Dequeue();
        w.spinDuration = 0.2f;
        f.ui.ShowWheelOfFortune();
        // The choice between the coin and the skin face of the blue segment is already made when
        // the wheel is shown, before any spin.
        Assert.True(w.BlueRewardPanelCoin.activeSelf);
        Assert.False(w.BlueRewardPanelSkin.activeSelf);

        w.SelectRandomReward();
        Assert.True(f.StepUntil(() => host.coins.Count == 1, 2f));
        Assert.Equal(w.table.CoinValueBlue, host.coins[0]);
        Assert.False(w.NewSkinPanel.activeSelf);
        Assert.Empty(host.granted);
    }

    [Fact]
    public void The_chest_panel_opens_on_the_big_chest_whose_tap_brings_out_the_chests_to_pick_once()
    {
        using var f = new RaceScreensFixture();
        Prefs.SetInt(PrefKeys.numKey, 3);
        f.ui.ShowChestPanelWithOutProgress();
        ChestControl c = f.ui.chestControl!;
        ChestOpening big = c.opening!;
        Assert.True(big.root.gameObject.activeSelf);
        Assert.False(c.ChestPopUp.activeSelf);
        Assert.False(c.EndButtons.activeSelf);

        f.Seconds(0.1f);
        f.Click(big.openButton);
        Assert.True(big.isOpening);
        Assert.False(c.ChestPopUp.activeSelf);
        // The chests come up first and the big chest goes away after them, each within its own
        // limit of one opening's length.
        Assert.True(f.StepUntil(() => c.ChestPopUp.activeSelf, ChestOpening.Duration));
        Assert.True(f.StepUntil(() => !big.root.gameObject.activeSelf, ChestOpening.Duration));
        // Opening the big chest costs no key; the three are kept for the chests to pick.
        Assert.Equal(3, c.numKey);
        Assert.All(c.listChestBtn, b => Assert.True(b.button.interactable));

        // The big chest is open for good: another tap plays nothing and spends nothing.
        c.GetRewardBtn();
        Assert.False(big.isOpening);
        Assert.Equal(3, c.numKey);

        // The next showing starts on a closed big chest again.
        f.ui.CloseChestPanel();
        // The earlier showing took the keys out of the save, so they are set again before the
        // panel is reopened.
        Prefs.SetInt(PrefKeys.numKey, 3);
        f.ui.ShowChestPanelWithOutProgress();
        Assert.True(big.root.gameObject.activeSelf);
        Assert.False(c.ChestPopUp.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_blue_segment_shows_the_shops_picture_of_the_rope_on_offer(bool pictured)
    {
        using var f = new RaceScreensFixture();
        var picture = new Texture2D("icon_Rope_3", 8, 8);
        f.ui.SetRewardHost(new Host { picture = pictured ? picture : null });
        WheelOfFortuneManager w = f.ui.wheelOfFortune!;
        f.ui.ShowWheelOfFortune();

        foreach (Image icon in new[] { w.SkinRewardIcon!, w.SkinIcon! })
        {
            // Both icons must hold the very texture the host handed over. When the host has no
            // picture they fall back to the star shape.
            if (pictured) Assert.Same(picture, icon.sprite!.texture);
            else Assert.Equal(SpriteShape.Star, icon.sprite!.shape);
        }
    }

    [Fact]
    public void The_reward_screens_keep_their_buttons_above_the_banner()
    {
        using var f = new RaceScreensFixture();
        FakeAds.Install();
        f.ui.SetRewardHost(new Host());
        // Y grows downwards in reference coordinates, so the banner's top edge is the screen
        // height less the banner's height.
        float bannerTop = InputState.ReferenceSize.Y - BannerStrip.Height;

        Prefs.SetInt(PrefKeys.numKey, 3);
        f.ui.ShowChestPanelWithOutProgress();
        ChestControl c = f.ui.chestControl!;
        AssertAbove(c, bannerTop);
        c.GetRewardBtn();
        f.Seconds(ChestOpening.Duration + 0.5f);
        // Using up the three keys brings out the end buttons, which then have to clear the banner
        // too.
        for (int i = 0; i < 3; i++) c.ClaimChest(i);
        Assert.True(c.EndButtons.activeSelf);
        AssertAbove(c, bannerTop);
        f.ui.CloseChestPanel();

        f.ui.ShowHeroProgressPanel();
        AssertAbove(f.ui.heroProgress!, bannerTop);

        WheelOfFortuneManager w = f.ui.wheelOfFortune!;
        w.spinDuration = 0.2f;
        f.ui.ShowWheelOfFortune();
        w.SelectRandomReward();
        f.Seconds(2.5f);
        // The draws are not scripted here, so the spin may end on any segment. Blue opens the skin
        // panel, checked by itself; any other result must leave the no-thanks button up.
        if (w.NewSkinPanel.activeSelf) AssertAbove(w.NewSkinPanel.transform, bannerTop);
        else Assert.True(w.nothanks.gameObject.activeSelf);
        AssertAbove(w, bannerTop);
    }

    /// <summary>
    /// Checks the active buttons under the given screen and fails on the first that reaches below
    /// the banner's top edge.
    /// </summary>
    private static void AssertAbove(Component screen, float bannerTop)
    {
        var buttons = new List<Button>();
        screen.GetComponentsInChildren(buttons);
        // One buffer serves all the buttons. It is allocated outside the loop because stack memory
        // is freed only when the method returns.
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        int seen = 0;
        foreach (Button b in buttons)
        {
            if (!b.gameObject.activeInHierarchy) continue;
            seen++;
            b.GetComponent<RectTransform>()!.GetReferenceCorners(corners);
            // With Y growing downwards the lowest edge is the largest Y. All four corners are
            // compared, so a turned button is measured correctly as well.
            float bottom = MathF.Max(MathF.Max(corners[0].Y, corners[1].Y), MathF.Max(corners[2].Y, corners[3].Y));
            Assert.True(bottom <= bannerTop, $"{b.gameObject.name} reaches down to {bottom}, under the banner from {bannerTop}");
        }
        // Without this a screen with no active button would pass with nothing checked.
        Assert.True(seen > 0);
    }
}

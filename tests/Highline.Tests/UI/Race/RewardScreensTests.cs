using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.UI.Rewards;
using Xunit;

namespace Highline.Tests.UI.Race;

public class RewardScreensTests
{
    private sealed class Host : IRewardHost
    {
        public string? rope = "Rope_3";
        public readonly List<int> coins = new();
        public readonly List<(string key, bool wear)> granted = new();
        public int afterWheel;
        public void AddCoins(int c) => coins.Add(c);
        public string? OfferedRope() => rope;
        public void GrantItem(string key, bool wear) => granted.Add((key, wear));
        public bool IsShopOpen => false;
        public void AfterWheel() => afterWheel++;
    }

    [Fact]
    public void Keys_stop_at_three()
    {
        using var f = new RaceScreensFixture();
        for (int i = 0; i < 5; i++) f.ui.AddKey();
        Assert.Equal(3, f.ui.numKey);
        Assert.Equal(3, PrefKeys.GetNumKey());
    }

    [Fact]
    public void Chest_rewards_come_from_the_first_four_amounts()
    {
        int[] table = { 500, 550, 600, 700, 800 };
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
        f.ui.OnChestCollect += () => paid.Add(f.ui.ChestCoins);
        f.ui.ShowChestPanelWithOutProgress();
        ChestControl c = f.ui.chestControl!;
        Assert.True(c.gameObject.activeSelf);
        Assert.Equal(0, PrefKeys.GetNumKey());
        Assert.Equal(3, c.numKey);

        c.ClaimChest(0);
        c.ClaimChest(0); // an opened chest pays nothing more
        c.ClaimChest(4);
        c.ClaimChest(8);
        c.ClaimChest(1); // no key left
        Assert.Equal(3, paid.Count);
        Assert.All(paid, p => Assert.Contains(p, new[] { 500, 550, 600, 700 }));
        Assert.All(c.listChestBtn, b => Assert.False(b.button.interactable));
        Assert.True(c.MoreKeys.gameObject.activeSelf);

        f.Click(c.MoreKeys);
        Assert.Equal(1, ads.rewardedShown);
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
        Assert.Equal(0, Prefs.GetInt(PrefKeys.CurrentChar, -1));
        Assert.Equal(("Hero_1", true), host.granted.Single());
        Assert.False(p.gameObject.activeSelf);

        f.ui.ShowHeroProgressPanel();
        Assert.Equal(1, p.numCharInProress);
        Assert.Equal("20%", p.TextProgress.text);
    }

    [Fact]
    public void With_every_hero_unlocked_the_panel_is_not_offered()
    {
        using var f = new RaceScreensFixture();
        for (int n = 0; n < f.ui.heroProgress!.table.heroes.Count; n++) HeroProgress.Unlock(n);
        Assert.False(f.ui.OffersHeroProgress(true));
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
        w.range = (_, _) => script.Dequeue();
        w.spinDuration = 0.5f;
        f.ui.ShowWheelOfFortune();
        Assert.True(w.SpinButton.gameObject.activeSelf);
        f.Seconds(0.5f); // the pop-in

        f.Click(w.SpinButton);
        Assert.True(f.StepUntil(() => w.NewSkinPanel.activeSelf, 2f));
        Assert.Equal(180, (int)w.angles.Z);
        Assert.True(w.DisableMasks[3].activeSelf);
        w.UnlockSkin(false);
        Assert.Equal(("Rope_3", false), host.granted.Single());
        Assert.True(w.SpinAgainButton.gameObject.activeSelf);

        f.Click(w.SpinAgainButton);
        Assert.True(f.StepUntil(() => host.coins.Count == 1, 2f));
        Assert.Equal(w.table.CoinValueYellow, host.coins[0]);
        Assert.True(w.DisableMasks[1].activeSelf);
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
        var script = new Queue<int>(new[] { 99, 10 });
        w.range = (_, _) => script.Dequeue();
        w.spinDuration = 0.2f;
        f.ui.ShowWheelOfFortune();
        Assert.True(w.BlueRewardPanelCoin.activeSelf);
        Assert.False(w.BlueRewardPanelSkin.activeSelf);

        w.SelectRandomReward();
        Assert.True(f.StepUntil(() => host.coins.Count == 1, 2f));
        Assert.Equal(w.table.CoinValueBlue, host.coins[0]);
        Assert.False(w.NewSkinPanel.activeSelf);
        Assert.Empty(host.granted);
    }
}

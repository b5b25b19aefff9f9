/*
 * Follows SC_SaveManager through first start, later runs, a second manager, pause and quit, and
 * folders that cannot be written. The container is static, so the tests change it in place and
 * then call SaveAndWait; NewRuntime followed by StartManager plays the next launch, which has to
 * read from disk. Preferences are checked as well, because a start sets one of them from the save
 * and they reach the disk at the same moments.
 */
using Highline.Engine;
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.Persistence;

public class SaveManagerTests : SaveFixture
{
    [Fact]
    public void A_first_start_has_every_default_and_writes_nothing()
    {
        StartManager();
        var c = SC_SaveManager.saveContainer;

        Assert.Equal((1, 1, 0), (c.i_levels, c.i_levelsBonus, c.i_Coins));
        Assert.True(c.b_soundsOn && c.b_vibrationsOn && c.b_isFirstLaunch);
        Assert.Equal(("Cloth_0", "Head_0", "noir_defaut", "Silly_Dancing_2", "normal"),
            (c.shop.s_normal_clothes, c.shop.s_head_accessory, c.shop.s_rope_accessories, c.shop.s_dances, c.shop.s_clothes_type));
        Assert.Empty(c.shop.li_normal_clothes);
        Assert.Equal((-1, -1), (c.dailyRewardProgression.i_DayOfLastDailyReward, c.dailyRewardProgression.i_current_reward_step));
        // -5 is the fallback for a missing key, so 0 shows that the start wrote it.
        Assert.Equal(0, Prefs.GetInt("IndexHeroMobControl", -5));
        Assert.False(File.Exists(savePath));
        // A missing file is normal on a first start and must not raise a warning.
        Assert.DoesNotContain(log.lines, l => l.level != LogLevel.Info);
    }

    [Fact]
    public void Progress_saved_by_one_run_is_read_by_the_next()
    {
        StartManager();
        SC_SaveManager.saveContainer.i_levels = 51;
        SC_SaveManager.saveContainer.shop.li_dances.Add("Robot");
        SC_SaveManager.SaveAndWait();

        // Without a new runtime the container in memory would answer, and the file would not be
        // tested.
        NewRuntime();
        StartManager();
        Assert.Equal(51, SC_SaveManager.saveContainer.i_levels);
        Assert.Equal(new[] { "Robot" }, SC_SaveManager.saveContainer.shop.li_dances);
    }

    [Fact]
    public void A_second_manager_keeps_the_loaded_container_and_its_unsaved_progress()
    {
        var first = StartManager();
        var container = SC_SaveManager.saveContainer;
        // These coins exist only in memory, so a second manager that loaded the file again would
        // lose them.
        container.i_Coins = 999;

        var second = new GameObject("Reloaded").AddComponent<SC_SaveManager>();

        Assert.Same(container, SC_SaveManager.saveContainer);
        Assert.Equal(999, SC_SaveManager.saveContainer.i_Coins);
        Assert.Same(first, SC_SaveManager.Instance);
        Assert.NotNull(second);
    }

    [Fact]
    public void Reading_the_save_before_any_manager_exists_loads_it()
    {
        new SaveContainer { i_levels = 9 }.Save(savePath);
        // No manager is started here: the first read of saveContainer has to load the file itself.
        Assert.Equal(9, SC_SaveManager.saveContainer.i_levels);
    }

    /// <summary>
    /// The whole name counts and so does its case: Vantrel gives 1 but NewVantrel 0, Hero3 gives 3
    /// but hero3 0. Null also gives 0.
    /// </summary>
    [Theory]
    [InlineData("Hero3", 3)]
    [InlineData("Hero8", 8)]
    [InlineData("NewVantrel", 0)]
    [InlineData("Vantrel", 1)]
    [InlineData("Hero_0", 0)]
    [InlineData("hero3", 0)]
    [InlineData(null, 0)]
    public void The_hero_index_follows_the_equipped_special_clothes(string? clothes, int expected)
    {
        var c = new SaveContainer();
        c.shop.s_special_clothes = clothes;
        c.Save(savePath);
        // 77 is expected by no case, so a start that left the key alone would fail even where 0 is
        // right.
        Prefs.SetInt("IndexHeroMobControl", 77);

        StartManager();
        Assert.Equal(expected, Prefs.GetInt("IndexHeroMobControl"));
    }

    [Theory]
    [InlineData("save")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void Preferences_reach_the_disk_at_a_save_a_pause_and_the_quit(string moment)
    {
        StartManager();
        Prefs.SetInt("HeartSlap", 3);
        if (moment == "save") SC_SaveManager.SaveAndWait();
        else if (moment == "pause") rt.RaiseApplicationPause(true);
        else rt.RaiseApplicationQuit();

        // A second store opened on the file shows what is on disk, not what the running game holds
        // in memory.
        Assert.Equal(3, new PreferenceStore(Path.Combine(dataDir, "prefs.json")).GetInt("HeartSlap"));
    }

    [Fact]
    public void An_unwritable_folder_is_logged_and_keeps_the_last_good_save()
    {
        StartManager();
        SC_SaveManager.saveContainer.i_levels = 4;
        SC_SaveManager.SaveAndWait();
        byte[] good = File.ReadAllBytes(savePath);

        // A directory where the temporary file must go makes every write fail, even for root.
        Directory.CreateDirectory(savePath + ".tmp");
        SC_SaveManager.saveContainer.i_levels = 5;
        Assert.False(SC_SaveManager.SaveAndWait());

        Assert.True(Logged(LogLevel.Error, "the previous save is kept"));
        Assert.Equal(good, File.ReadAllBytes(savePath));
    }

    [Fact]
    public void A_data_folder_that_cannot_exist_is_logged_not_thrown()
    {
        // A plain file cannot contain a folder, so creating the data directory below it has to
        // fail.
        string blocker = Path.Combine(dataDir, "not-a-folder");
        File.WriteAllText(blocker, "");
        rt = new Runtime(new RuntimeOptions { dataDirectory = Path.Combine(blocker, "data") });

        StartManager();
        // The start goes on with a new container at level 1, although nothing can be stored.
        Assert.Equal(1, SC_SaveManager.saveContainer.i_levels);
        Assert.False(SC_SaveManager.SaveAndWait());
        Assert.True(Logged(LogLevel.Error, "Save: writing"));
    }
}

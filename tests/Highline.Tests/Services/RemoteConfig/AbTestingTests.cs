/*
 * Checks how SC_AbTestingManager turns a stored draw and a table of shares into a group, and how
 * the group colours two materials. Parse and GroupFor are tested directly first. StartWithDraw
 * then goes through the whole path: it saves a draw, begins a new run, and lets a manager load it
 * and apply the look. The chosen group is read from the static s_testing_value.
 */
using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Services.RemoteConfig;
using Xunit;

namespace Highline.Tests.Services.RemoteConfig;

public sealed class AbTestingTests : RemoteConfigFixture
{
    /// <summary>
    /// The running shares are 0.5, 0.75 and 1.
    /// </summary>
    private const string Table = "normal,0.5\ngreyBumper,0.25\ncoinsLess,0.25";

    /// <summary>
    /// A draw must lie strictly below the running share, so 0.49 is normal and 0.5 is already
    /// greyBumper. Blank lines and spaces around a share are ignored. When the shares end at 0.6, a
    /// draw of 0.7 passes them all and gives "normal", even though that table does not list it.
    /// </summary>
    [Theory]
    [InlineData(Table, 0f, "normal")]
    [InlineData(Table, 0.49f, "normal")]
    [InlineData(Table, 0.5f, "greyBumper")]
    [InlineData(Table, 0.75f, "coinsLess")]
    [InlineData(Table, 0.99f, "coinsLess")]
    [InlineData(Table + "\n", 0.75f, "coinsLess")]
    [InlineData(Table + "\r\n\n", 0.6f, "greyBumper")]
    [InlineData("greyCoinsLess,0.3\ngreyBumper,0.3\n", 0.7f, "normal")]
    [InlineData("coinsLess, 0.5 \n\ngreyBumper,0.5\n", 0.55f, "greyBumper")]
    public void A_draw_falls_in_the_first_group_whose_running_share_passes_it(string table, float draw, string group)
        => Assert.Equal(group, SC_AbTestingManager.GroupFor(SC_AbTestingManager.Parse(table), draw));

    /// <summary>
    /// The materials are static and the manager recolours them, so StartWithDraw sets both back to
    /// white before each use.
    /// </summary>
    private static readonly Material Opaque = new("ab_opaque", Color.white);
    private static readonly Material SeeThrough = new("ab_see_through", new Color(1f, 1f, 1f, 0.35f), MaterialShader.Transparent);

    /// <summary>A save with the given draw, then a new start whose manager has not loaded it yet.</summary>
    private void StartWithDraw(float draw, string table)
    {
        // The draw is saved and a new run begun, so the manager has to get it from the save file.
        SC_SaveManager.saveContainer.ab_testing_class.f_ab_testing_value = draw;
        SC_SaveManager.Save();
        NewRun();
        Opaque.color = Color.white;
        SeeThrough.color = new Color(1f, 1f, 1f, 0.35f);
        // Built the way a scene builds it: the manager wakes once its fields are set.
        new ObjectTemplate("AbTesting", () =>
        {
            var go = new GameObject("AbTesting");
            var ab = go.AddComponent<SC_AbTestingManager>();
            ab.textAsset_Ab_testing = table;
            ab.mats = new Material?[] { Opaque, SeeThrough };
            ab.setUpOnWake = true;
            return go;
        }).Instantiate(null, null, null);
        rt.Step();
    }

    /// <summary>
    /// The two groups with grey in their name share the grey look, while normal and coinsLess share
    /// the green one. "bigCoins" is accepted as a group but has no look, so both materials keep the
    /// colours they started with.
    /// </summary>
    public static TheoryData<string, float, string, Color, Color> Looks => new()
    {
        { Table + "\n", 0.2f, "normal", SC_AbTestingManager.Green, SC_AbTestingManager.GreenSeeThrough },
        { Table, 0.6f, "greyBumper", SC_AbTestingManager.Grey, SC_AbTestingManager.GreySeeThrough },
        { Table, 0.8f, "coinsLess", SC_AbTestingManager.Green, SC_AbTestingManager.GreenSeeThrough },
        { "greyCoinsLess,1", 0.8f, "greyCoinsLess", SC_AbTestingManager.Grey, SC_AbTestingManager.GreySeeThrough },
        { "bigCoins,1", 0.8f, "bigCoins", Color.white, new Color(1f, 1f, 1f, 0.35f) },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void The_stored_draw_picks_the_group_and_its_look(string table, float draw, string group, Color opaque, Color seeThrough)
    {
        StartWithDraw(draw, table);
        Assert.Equal(group, SC_AbTestingManager.s_testing_value);
        Assert.Equal(opaque, Opaque.color);
        Assert.Equal(seeThrough, SeeThrough.color);
    }

    [Theory]
    [InlineData("normal,0.5\ngreyBumper")]
    [InlineData("normal,half\ngreyBumper,0.5")]
    public void A_broken_table_leaves_the_group_unset_and_the_look_alone(string table)
    {
        // The first table lacks a share and the second has one that is not a number. In the first,
        // a draw of 0.2 would fall in the valid "normal" row, yet one bad row rejects the whole
        // table.
        StartWithDraw(0.2f, table);
        Assert.Equal("", SC_AbTestingManager.s_testing_value);
        Assert.Equal(Color.white, Opaque.color);
        Assert.True(log.Contains(LogLevel.Error, "A/B test set-up failed"));
    }

    [Fact]
    public void The_shipped_table_parses_and_its_shares_add_up_to_one()
    {
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", SC_AbTestingManager.TableName));
        var groups = SC_AbTestingManager.Parse(text);
        // Order counts as well as names: moving a row changes which draws fall in which group.
        Assert.Equal(new[] { "normal", "greyBumper", "coinsLess", "greyCoinsLess" }, groups.ConvertAll(g => g.s_name));
        float sum = 0f;
        foreach (var g in groups) sum += g.f_rate;
        // The shares are added as floats, so the sum is compared to four decimals only.
        Assert.Equal(1f, sum, 4);
    }
}

/*
 * Drives a LongJump built around a finish line at Z 500 and checks how it measures, shows and
 * saves the distance flown past it. The constructor runs anew for every test case, as xUnit makes
 * a fresh instance each time. A jump goes from LongJump_StartJump, through steps that refresh the
 * distance, to LongJump_EndJump, which settles the record and the end screen text. The distance
 * and the save container are static, so the record test writes its own starting record.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Race;
using Highline.Game.Persistence;
using Highline.Game.Services.Localisation;
using Highline.Tests.Level.Objects;
using Xunit;

namespace Highline.Tests.Level.Race;

public sealed class LongJumpTests : CourseObjectFixture
{
    private const float FinishZ = 500f;
    private readonly LongJump jump;
    private readonly Text label, endLabel;

    public LongJumpTests()
    {
        var finish = new GameObject("Finish");
        finish.transform.position = new Vector3(0f, 0f, FinishZ);
        EndLevel end = finish.AddComponent<EndLevel>();
        Canvas canvas = UiFactory.Canvas("Labels");
        endLabel = UiFactory.Text(canvas, "EndDistance", "", 100f, UiAnchor.Top, Vector2.Zero, new Vector2(600f, 120f));
        jump = LongJumpTemplate.Build(end, player);
        label = jump.myText!;
        jump.myTextEndScreen = endLabel;
        // Fixed delays, 1 s after a win and half a second otherwise, let the tests wait for the
        // label by counting frames.
        jump.labelDelay = won => won ? 1f : 0.5f;
        rt.Step();
        jump.ResetJump();
    }

    /// <summary>
    /// The fraction is dropped, not rounded: 12.7 gives 12, not 13. A landing short of the line,
    /// such as -3.5, is held at 0.
    /// </summary>
    [Theory]
    [InlineData(12.7f, 12)]
    [InlineData(12f, 12)]
    [InlineData(0.4f, 0)]
    [InlineData(-3.5f, 0)]
    public void The_distance_counts_whole_units_past_the_line_and_never_below_zero(float past, int expected)
        => Assert.Equal(expected, LongJump.Measure(FinishZ + past, FinishZ));

    [Fact]
    public void The_label_shows_the_distance_while_the_player_flies_and_goes_once_it_has_landed()
    {
        Assert.False(label.gameObject.activeSelf);
        jump.LongJump_StartJump();
        Assert.True(label.gameObject.activeSelf);

        player.transform.position = new Vector3(0f, 20f, FinishZ + 12.7f);
        rt.Step();
        Assert.Equal(12, LongJump.distance);
        Assert.Equal("12m", label.text);

        player.transform.position = new Vector3(0f, 0f, FinishZ + 30.2f);
        rt.Step();
        // The win is set before the jump ends because the label's delay depends on it. With 1 s
        // the label is still up after 10 frames and gone a second later.
        player.SetEndStatus(true);
        jump.LongJump_EndJump();
        player.transform.position = new Vector3(0f, 0f, FinishZ + 90f);
        rt.Run(10);
        Assert.Equal(30, LongJump.distance); // measuring stopped at the landing
        Assert.True(label.gameObject.activeSelf);

        rt.Run(Frames(1f));
        Assert.False(label.gameObject.activeSelf);
        Assert.Equal("", label.text);
    }

    /// <summary>
    /// The comparison is strict: equalling a record of 12 is no new record, and neither is 0
    /// against 0.
    /// </summary>
    [Theory]
    [InlineData(10, 12, 12, true)]
    [InlineData(12, 12, 12, false)]
    [InlineData(40, 7, 40, false)]
    [InlineData(0, 0, 0, false)]
    public void Only_a_longer_jump_becomes_the_saved_record(int record, int landedAt, int recordAfter, bool isNewRecord)
    {
        SC_SaveManager.saveContainer.i_LongJump = record;
        jump.LongJump_StartJump();
        // The extra half unit shows that the saved value is the whole number: 12.5 past the line
        // is stored as 12.
        player.transform.position = new Vector3(0f, 0f, FinishZ + landedAt + 0.5f);
        rt.Step();
        jump.LongJump_EndJump();

        Assert.Equal(recordAfter, SC_SaveManager.saveContainer.i_LongJump);
        string distance = landedAt + "m";
        string expected = isNewRecord ? SC_LanguageManager.GetText(LongJump.RecordTextId) + "\n" + distance : distance;
        Assert.Equal(expected, endLabel.text);
        Assert.Equal(expected, jump.endScreenText);
        // A record is written to disk at once; anything else leaves the file alone.
        SaveWriteQueue.WaitForWrites();
        // The write queue was drained just before, so a missing file means that nothing was
        // written, not that a write is still pending.
        Assert.Equal(isNewRecord, File.Exists(SC_SaveManager.SavePath));
        if (isNewRecord) Assert.Contains($"<i_LongJump>{landedAt}</i_LongJump>", File.ReadAllText(SC_SaveManager.SavePath));
    }
}

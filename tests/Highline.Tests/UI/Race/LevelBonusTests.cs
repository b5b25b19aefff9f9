/*
 * Checks the bonus level's gauge and, apart from it, the GoMove mover. The gauge reads loose
 * blocks from an IBonusWall, fills by their share of the total given to UpdateJauge, and on ending
 * writes the victory back to the wall and sets the pot. The end comes when the wall's interval is
 * zeroed or a second after the last block, and the end screen follows.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.UI.Race;

public class LevelBonusTests
{
    /// <summary>
    /// Plain stored values: the test plays the wall by setting the blocks, and the gauge's verdict
    /// is read back from isVictory.
    /// </summary>
    private sealed class Wall : IBonusWall
    {
        public bool isRunning { get; set; } = true;
        public int touchedBlock { get; set; }
        public float interval { get; set; }
        public bool isVictory { get; set; }
    }

    /// <summary>
    /// Of 1000 blocks, 416 lose and keep the pot of 7, while 417 win and make it 100 rather than
    /// 107. Passing the second mark with 950 sets isStep2 but pays the same 100.
    /// </summary>
    [Theory]
    [InlineData(416, false, false, 7)]   // exactly at the first mark is not past it
    [InlineData(417, true, false, 100)]  // past it: the pot is set to the purse, not added to
    [InlineData(950, true, true, 100)]
    public void GaugeScoresTheShareOfLooseBlocks(int loose, bool win, bool step2, int pot)
    {
        using var f = new RaceScreensFixture();
        var bonus = LevelBonus.Instance!;
        var wall = new Wall();
        bonus.wall = wall;
        f.race.collectedCoins = 7;
        bonus.DisplayHudBonusLevel(true);
        bonus.UpdateJauge(1000);
        // Blocks come loose over a few frames; the second mark only counts after the first.
        wall.touchedBlock = loose / 2;
        // For 950 this frame sees 475, past the first mark only; the next sees all 950 and can
        // pass the second.
        f.runtime.Step();
        wall.touchedBlock = loose;
        f.runtime.Step();
        f.runtime.Step();
        Assert.False(bonus.isEndScreenShown);
        wall.interval = 0f; // the player touched the ground
        Assert.True(f.StepUntil(() => bonus.isEndScreenShown, 1f));

        Assert.Equal(win, wall.isVictory);
        Assert.Equal(step2, bonus.isStep2);
        Assert.Equal(pot, f.race.collectedCoins);
        Assert.Equal(win ? "WELL DONE!" : "TOO BAD!", bonus.TxtVictoryDefeat!.text);
        Assert.Equal(loose / 1000f, bonus.ImgProgression!.fillAmount, 4);
    }

    [Fact]
    public void GaugeEndsOneSecondAfterTheLastBlockAndCollectsOnce()
    {
        using var f = new RaceScreensFixture();
        var bonus = LevelBonus.Instance!;
        var wall = new Wall { touchedBlock = 6 };
        bonus.wall = wall;
        bonus.UpdateJauge(10);
        // No new block comes loose, so the one-second wait runs undisturbed: still open at 0.9 s,
        // over by about 1.2 s.
        f.Seconds(0.9f);
        Assert.False(bonus.isEndScreenShown);
        Assert.True(f.StepUntil(() => bonus.isEndScreenShown, 0.3f));
        // The button grows into place, so the click waits for full scale.
        Assert.True(f.StepUntil(() => bonus.BtnCollect!.gameObject.activeSelf && bonus.BtnCollect.localScale.X == 1f, 3f));
        Assert.True(bonus.BtnMultiply!.gameObject.activeSelf);
        f.Click(bonus.BtnCollect!.GetComponent<Button>()!);
        Assert.Equal(1, f.race.miniGameCollects);
        Assert.False(bonus.BtnCollect.gameObject.activeSelf);
    }

    [Fact]
    public void MoverLoopsThroughItsPointsAndReverses()
    {
        using var f = new RaceScreensFixture();
        var o = new GameObject("Mover");
        var mover = o.AddComponent<GoMove>();
        var moved = new GameObject("Moved");
        mover.movingObject = moved;
        for (int i = 0; i < 3; i++)
        {
            var p = new GameObject("P" + i);
            p.transform.position = new Vector3(i * 10f, 0f, 0f);
            mover.points.Add(p.transform);
        }
        mover.speed = 10f;
        // Speed and points were filled in after AddComponent, so the mover is switched off and on
        // to start with them.
        mover.enabled = false;
        mover.enabled = true;
        var visited = new List<int>();
        // The limit of 40 steps keeps a stuck mover from hanging the test; the list then simply
        // comes up short.
        for (int i = 0; i < 40 && visited.Count < 5; i++)
        {
            int before = mover._currentPoint;
            mover.Step(0.5f);
            if (mover._currentPoint != before) visited.Add(mover._currentPoint);
        }
        Assert.Equal(new[] { 1, 2, 0, 1, 2 }, visited);
        // The index stands at 2 here, and reversing turns it to 0 at once, without a step.
        mover.ReverseMoving();
        Assert.Equal(0, mover._currentPoint);
    }
}

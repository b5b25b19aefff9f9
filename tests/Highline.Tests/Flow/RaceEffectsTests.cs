/*
 * Runs the real race scene step by step and checks three effects of the flow: obstacles that hide
 * the player swap to a see-through material, slow motion changes the time scale, and a skipped
 * level banks the pot. Each test builds its own run and steps it first, so that the scene's
 * singletons exist before they are read.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Flow;
using Highline.Game.Level.Obstacles;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Tests.Level.Assembly;
using Xunit;

namespace Highline.Tests.Flow;

/// <summary>What the flow does to the view and the clock while a race runs.</summary>
public class RaceEffectsTests
{
    private static GameManager Flow => GameManager.Instance!;

    [Fact]
    public void An_obstacle_between_the_camera_and_the_player_turns_see_through_and_back_once_it_no_longer_hides_it()
    {
        using var run = new RaceRun(1);
        run.runtime.Run(2);
        Vector3 player = MainCharacter.Instance.transform.position;
        Vector3 camera = Camera.main!.transform.position;
        // The midpoint puts the block on the line from camera to player; moving it 200 units along
        // z from the player later takes it off that line.
        GameObject block = ObstacleTemplates.Obstacle.Instantiate(null, (player + camera) / 2f, null);
        Obstacle obstacle = block.GetComponent<Obstacle>()!;
        run.runtime.Run(2);
        Assert.Same(Flow.obstacleTransparent, obstacle.currentMesh!.sharedMaterial);

        block.transform.position = player + new Vector3(0f, 0f, 200f);
        run.runtime.Run(2);
        Assert.Same(Flow.obstacleOpaque, obstacle.currentMesh!.sharedMaterial);
    }

    [Fact]
    public void Slow_motion_waits_while_its_holder_pauses_then_blends_down_and_snaps_back_in_real_time()
    {
        using var run = new RaceRun(1);
        run.runtime.Step();
        var holder = new PossiblePause(true);
        // Asks for one second of slow motion. The first 90 steps are longer than that, so a time
        // scale still at 1 shows that the held effect has not begun.
        Flow.SlowMo(1f, 0.1f, holder);
        run.runtime.Run(90);
        Assert.Equal(1f, Time.timeScale);

        holder.shouldPause = false;
        run.runtime.Run(30);
        Assert.InRange(Time.timeScale, 0.2f, 0.9f);
        // Real seconds: the slowed clock does not stretch it.
        run.runtime.Run(32);
        // 30 + 32 steps at 60 a second is just over the one second asked for, counted from the
        // moment the holder let go.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Skipping_a_level_after_a_death_banks_the_pot_and_builds_the_next_level()
    {
        // With no level given the run plays from the save, so the skip also moves the saved level
        // to 2.
        using var run = new RaceRun(level: null);
        run.runtime.Step();
        Flow.AddCoinsCustom(7);
        Flow.WatchAdDeathSkipLevel();
        // The next level is built behind the black fade.
        run.runtime.Run(60 * 2);

        Assert.Equal(2, Flow.CurrentLevel);
        SaveContainer onDisk = SaveContainer.Load(Path.Combine(run.dataDir, SC_SaveManager.s_Filename));
        Assert.Equal(2, onDisk.i_levels);
        Assert.Equal(7, onDisk.i_Coins);
        Assert.Equal(0, Flow.collectedCoins);
        Assert.Equal(7, Flow.currentCoins);
    }
}

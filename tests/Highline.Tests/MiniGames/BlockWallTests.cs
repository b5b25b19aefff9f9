/*
 * Plays the block wall mini-game inside a full race scene, from the start screen's door to the
 * return to the race. OpenWall starts it the way a player would; the tests then drive it with
 * queued pointer and key events, or by setting the manager's state directly. Time moves as the
 * runtime is stepped, and StepUntil waits for a stage with a frame limit. The scene's singletons
 * and the save container hold the state being checked, and each test case has its own RaceRun,
 * disposed at the end.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.MiniGames;
using Highline.Game.MiniGames.BlockWall;
using Highline.Game.Persistence;
using Highline.Game.UI;
using Highline.Tests.Level.Assembly;
using Xunit;

namespace Highline.Tests.MiniGames;

/// <summary>The block wall on the race scene, opened through the start screen's door.</summary>
public sealed class BlockWallTests : IDisposable
{
    private readonly RaceRun run = new(level: 1);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A step before the call lets the scene settle, and one after it lets the opened game run a
    /// frame. The asserts stop a test here if the door led elsewhere, before later checks fail in
    /// confusing ways.
    /// </summary>
    private MiniGameManager OpenWall()
    {
        run.runtime.Step();
        UIManager.Instance!.StartMiniGame();
        run.runtime.Step();
        MiniGameManager games = MiniGameManager.Instance!;
        Assert.True(games.MiniGameIsRunning);
        Assert.Equal(MiniGame.Game1, games.Game);
        return games;
    }

    /// <summary>
    /// ToList copies the positions at once. A lazy query would read cubeInitialCount later, after
    /// the teardown has emptied it.
    /// </summary>
    private static List<Vector3> CubePlaces(MiniGameManager games)
        => games.cubeInitialCount.Select(rb => rb.transform.position).ToList();

    [Fact]
    public void The_door_builds_a_frozen_wall_on_an_emptied_course_and_the_same_bonus_level_builds_it_again()
    {
        // The bonus level is pinned so that both builds in this test start from the same number.
        SC_SaveManager.saveContainer.i_levelsBonus = 3;
        MiniGameManager games = OpenWall();

        Assert.Equal(0, LevelManager.Instance!.levelContainer.childCount);
        Assert.False(games.ai_Holder!.activeSelf);
        Assert.True(LevelBonus.Instance!.HudScreenBonusLevel!.activeSelf);
        Assert.Equal(games.cubeInitialCount.Count, (int)games.maxBlock);
        Assert.True(games.maxBlock > 0);
        // A kinematic body is not moved by physics, so the wall holds its shape until it is
        // unfrozen.
        Assert.All(games.cubeInitialCount, rb => Assert.True(rb.isKinematic));
        List<Vector3> first = CubePlaces(games);

        games.BackToRegularGame();
        run.runtime.Step();
        Assert.False(games.MiniGameIsRunning);
        Assert.Empty(games.cubeInitialCount);

        // The draw of the layout leaves the game's own random sequence where it was.
        Rng.InitState(12345);
        // Two paths from one seed are compared: build the wall and draw a value, or rewind, call
        // RandomMultiplier once and draw. Equal values mean that the build moves the sequence on
        // just as far as that one call does.
        RandomState before = Rng.state;
        games.setupMiniGame(MiniGame.Game1);
        float next = Rng.value;
        Rng.state = before;
        MultiplyCoinEarn.RandomMultiplier();
        Assert.Equal(Rng.value, next);
        Assert.Equal(first, CubePlaces(games));
    }

    /// <summary>
    /// The event is only queued here; a later step has to run before the game can react. It points
    /// at the middle of the reference screen.
    /// </summary>
    private void Pointer(InputEventKind kind) => run.runtime.Input.Enqueue(new InputEvent(kind, InputState.ReferenceSize / 2f));

    /// <summary>
    /// The condition is tested before each step, so nothing is stepped if it already holds, and
    /// once more after the loop, so success on the last allowed frame counts. It is evaluated many
    /// times and must have no side effects.
    /// </summary>
    private void StepUntil(Func<bool> done, int frames, string what)
    {
        for (int i = 0; i < frames && !done(); i++) run.runtime.Step();
        Assert.True(done(), what);
    }

    [Fact]
    public void A_swing_into_the_wall_ends_the_run_scores_the_crash_and_a_win_moves_the_bonus_level_on()
    {
        MiniGameManager games = OpenWall();
        var player = Highline.Game.Player.MainCharacter.Instance;
        UIManager ui = UIManager.Instance!;
        StepUntil(() => ui.TutorialRunning, 600, "the first-tap pause comes");
        // Press and release are separated by a step, so the first-tap pause sees a press in one
        // frame and the release in a later one.
        Pointer(InputEventKind.PointerDown);
        run.runtime.Step();
        Pointer(InputEventKind.PointerUp);
        StepUntil(() => player.NearestGrip is not null && Highline.Game.Player.MainCharacter.inRangeGrips.Count > 0 && player.IsFly, 300, "the run-up grip comes in reach");
        // A release in the swing's bonus window throws the racer at the wall.
        Pointer(InputEventKind.PointerDown);
        // The swing pilot serves only as a judge here: it is asked each frame, as if the pointer
        // were held, whether this is the moment to let go. The real release is queued below.
        StepUntil(() => Highline.Game.Player.Autopilot.SwingPilot.Decide(player, holding: true) == Highline.Game.Player.Autopilot.PilotMove.Release, 300, "the bonus window comes");
        Assert.False(games.IsNewCam);
        Pointer(InputEventKind.PointerUp);
        run.runtime.Run(2);
        Assert.True(games.IsNewCam);
        // The cubes are already loose before the racer reaches the wall, so the crash can push
        // them.
        Assert.All(games.cubeInitialCount, rb => Assert.False(rb.isKinematic));

        StepUntil(() => games.MiniGame1FirstCollision, 300, "the racer reaches the wall");
        Assert.False(player.CanTrigger);
        Assert.True(games.touchedBlock > 0);
        StepUntil(() => LevelBonus.Instance!.isEndScreenShown, 1200, "the gauge gives its verdict");
        Assert.True(games.isVictory);
        Assert.Equal(LevelBonus.Instance!.CoinToEarnStep1, Highline.Game.Flow.GameManager.Instance!.collectedCoins);

        // Read before collecting, because the collect is what moves it on by one.
        int bonusLevel = SC_SaveManager.saveContainer.i_levelsBonus;
        LevelBonus.Instance.OncliCkCollect();
        StepUntil(() => !games.MiniGameIsRunning, 600, "the collect returns to the race");
        Assert.Equal(bonusLevel + 1, SC_SaveManager.saveContainer.i_levelsBonus);
        Assert.True(LevelManager.Instance!.levelContainer.childCount > 0);
    }

    [Fact]
    public void Falling_short_of_the_wall_ends_the_run_and_the_gauge_at_once_with_a_loss()
    {
        MiniGameManager games = OpenWall();
        var player = Highline.Game.Player.MainCharacter.Instance;
        Transform tower = LevelManager.Instance!.hitBoxMiniGame!.transform;
        // Standing the player on the hit box replaces a real failed flight.
        player.transform.position = tower.position;
        run.runtime.Run(3);

        Assert.False(player.CanTrigger);
        // An interval of zero leaves the gauge nothing to run through, hence the limit of 60
        // frames below against 1200 for a won run.
        Assert.Equal(0f, games.interval);
        StepUntil(() => LevelBonus.Instance!.isEndScreenShown, 60, "the gauge ends at once");
        Assert.False(games.isVictory);
    }

    [Fact]
    public void Cubes_that_move_count_only_while_the_gauge_runs_and_each_only_once()
    {
        MiniGameManager games = OpenWall();
        run.runtime.Step();
        games.UnfreezeRb();
        Rigidbody pushed = games.cubeInitialCount[0];
        // Made kinematic again after the unfreeze, so physics cannot move this cube and the 3
        // units below are its whole displacement.
        pushed.isKinematic = true;
        pushed.transform.position += new Vector3(0f, 0f, 3f);
        run.runtime.Run(5);
        Assert.Equal(0f, games.touchedBlock);
        Assert.Equal(cubestatus.notTouched, pushed.GetComponent<triggerMiniGame1>()!.cubeStatus);

        // A positive interval stands for a running gauge. The same displaced cube, ignored until
        // now, is counted once, and five more frames must not count it again.
        games.interval = 1f;
        run.runtime.Run(5);
        Assert.Equal(1f, games.touchedBlock);
        Assert.Same(pushed, Assert.Single(games.cubeTouchedCount));
        run.runtime.Run(5);
        Assert.Equal(1f, games.touchedBlock);
    }

    [Fact]
    public void The_P_key_tears_a_running_wall_down_at_once_and_the_race_is_built_again()
    {
        MiniGameManager games = OpenWall();
        games.UnfreezeRb();
        games.CameraMiniGame1Setup();
        games.IsNewCam = true;
        // The wall and its camera are kept in locals, so they can still be checked for destruction
        // once the manager has torn the game down.
        GameObject wall = games.pattern!;
        Camera wallCamera = games.camref!;
        games.interval = 1f;
        run.runtime.Step();

        run.runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key: Key.P));
        run.runtime.Step();

        Assert.False(games.MiniGameIsRunning);
        Assert.False(games.IsNewCam);
        Assert.True(wall.IsDestroyed);
        Assert.True(wallCamera.IsDestroyed);
        Assert.Empty(games.cubeInitialCount);
        Assert.True(games.ai_Holder!.activeSelf);
        Assert.False(LevelManager.Instance!.plateforme!.activeSelf);
        Assert.True(LevelManager.Instance.levelContainer.childCount > 0);
        Assert.False(LevelBonus.Instance!.HudScreenBonusLevel!.activeSelf);
        // Two seconds' worth of frames at 60 a second give a leftover gauge time to raise its end
        // screen, which must not happen.
        run.runtime.Run(120);
        Assert.False(LevelBonus.Instance.isEndScreenShown);
        Assert.True(UIManager.Instance!.startScreen!.root.gameObject.activeInHierarchy);

        // The interval was left at 1 when the key was pressed; a new game must begin from 0 and
        // not inherit it.
        games.setupMiniGame(MiniGame.Game1);
        Assert.Equal(0f, games.interval);
    }
    [Theory]
    [InlineData(MiniGame.Game1, true)]
    [InlineData(MiniGame.CountMaster, false)]
    public void Only_the_wall_camera_stops_the_follow_camera_drawing_the_world(MiniGame game, bool covered)
    {
        run.runtime.Step();
        Camera follow = Camera.main!;
        // The mask is remembered because it is the expected value twice: throughout for the game
        // that leaves the follow camera alone, and after the return for both.
        LayerMask before = follow.cullingMask;
        MiniGameManager games = MiniGameManager.Instance!;
        games.setupMiniGame(game);
        run.runtime.Step();

        games.CameraMiniGame1Setup();

        Assert.Equal(covered ? LayerMask.Nothing : before, follow.cullingMask);
        games.BackToRegularGame();
        Assert.Equal(before, follow.cullingMask);
    }
}

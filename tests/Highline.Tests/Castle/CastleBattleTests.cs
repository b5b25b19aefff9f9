/*
 * Plays the castle battle without a window: Battle loads the scene into a new runtime, and the
 * tests then drive it through the scene's static instances, through queued pointer input, or by
 * calling its methods. Time passes only through Step, at 60 steps to the second, so loops such as
 * 60 * 10 are time limits in seconds. The static instances belong to the scene loaded last, so
 * they are read after Battle returns. Castles, units and the UI are then checked for waves,
 * firing, gates, damage, winning and losing.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.MiniGames.Castle;
using Highline.Game.Scenes;
using Xunit;
using CastleUi = Highline.Game.MiniGames.Castle.UI;

namespace Highline.Tests.Castle;

/// <summary>The castle scene as the door opens it, stepped headless.</summary>
public class CastleBattleTests
{
    /// <summary>
    /// The data directory has a new name for each battle, so saved values such as the castle level
    /// start out unset. The one step at the end lets the loaded scene run a frame before a test
    /// looks at it.
    /// </summary>
    private static Runtime Battle(uint seed = 1)
    {
        var rt = new Runtime(new RuntimeOptions
        {
            dataDirectory = Path.Combine(Path.GetTempPath(), "highline-castle-" + Guid.NewGuid().ToString("N")),
            seed = seed,
        });
        GameScenes.Register(rt.Scenes, new GameLaunch());
        rt.Scenes.LoadSceneNow(CastleScene.Name);
        rt.Step();
        return rt;
    }

    private static List<Caslte> LiveCastles()
    {
        var list = new List<Caslte>();
        GameObject.FindObjectsOfType(list);
        return list;
    }

    private static void Fell(Caslte c)
    {
        // The power is read once, as the loop starts, because each call lowers it; comparing a
        // rising counter with the live value would stop halfway.
        for (int i = c.casltepower; i > 0; i--) c.reducecasltecount();
    }

    [Theory]
    [InlineData(1u)]
    [InlineData(2u)]
    [InlineData(3u)]
    [InlineData(4u)]
    public void The_three_waves_take_three_different_lanes_the_first_from_the_gentle_three(uint seed)
    {
        Battle(seed);
        // Entry 0 is the first wave's lane, so the range check on it covers the gentle lanes 0 to
        // 2, while the distinct count covers all the waves.
        int[] lanes = GameManager1.instance!.listNumberMap;
        Assert.InRange(lanes[0], 0, 2);
        Assert.Equal(3, lanes.Distinct().Count());
        Assert.Equal(1, ConstantGame.NUMBER_WAVE);
    }

    [Fact]
    public void Fallen_castles_move_the_battle_to_the_next_wave_and_the_third_wins_it()
    {
        var rt = Battle();
        var gm = GameManager1.instance!;
        var cannon = CannonController.instance!;
        var ui = CastleUi.instance!;
        for (int wave = 1; wave <= 3; wave++)
        {
            Assert.Equal(wave, ConstantGame.NUMBER_WAVE);
            // Searched again for every wave, since the castles to fell are those of the wave now
            // in play.
            var castles = LiveCastles();
            Assert.NotEmpty(castles);
            foreach (var c in castles) Fell(c);
            rt.Step();
            if (wave == 3) break;
            // Waves count from 1 but the list from 0, so index wave is the next wave's level and
            // wave - 1 the one just won. After wave 1, level 1 must be active and the second child
            // of level 0 switched off.
            Assert.True(gm.listObjectLevels[wave].activeSelf);
            Assert.False(gm.listObjectLevels[wave - 1].transform.GetChild(1).gameObject.activeSelf);
            Assert.True(cannon.over);
            // The cannon is marked over while it travels to the next wave's marker. The ten-second
            // limit makes a cannon that never arrives fail the assertion below instead of hanging
            // the test.
            for (int i = 0; i < 60 * 10 && cannon.over; i++) rt.Step();
            Assert.False(cannon.over);
            Assert.Equal(gm.CurrentMarker!.position.Z, cannon.transform.position.Z, 0);
        }
        Assert.True(ui.over);
        Assert.True(ui.levelcompleted!.activeSelf);
        Assert.False(ui.gamepanel!.activeSelf);
    }

    [Fact]
    public void A_castle_at_power_0_ignores_further_units()
    {
        Battle();
        var c = LiveCastles()[0];
        // Power 1 makes the first call fell the castle and the second the surplus one, which must
        // leave both the number and its text at 0, not -1.
        c.casltepower = 1;
        c.reducecasltecount();
        c.reducecasltecount();
        Assert.Equal(0, c.casltepower);
        Assert.True(c.completed);
        Assert.Equal("0", c.casltecounttext!.text);
    }

    [Fact]
    public void An_enemy_at_the_cannon_loses_the_level()
    {
        var rt = Battle();
        var ui = CastleUi.instance!;
        // Nothing is fired, so the enemies walk up unopposed; they get at most 40 seconds to reach
        // the cannon.
        for (int i = 0; i < 60 * 40 && !ui.over; i++) rt.Step();
        Assert.True(ui.over);
        Assert.True(ui.levelfailed!.activeSelf);
        Assert.False(ui.levelcompleted!.activeSelf);
        Assert.True(CannonController.instance!.over);
    }

    [Theory]
    [InlineData(-5000f, CannonController.MinX)]
    [InlineData(5000f, CannonController.MaxX)]
    public void The_cannon_cannot_be_dragged_past_the_lane(float pointerX, float expectedX)
    {
        var rt = Battle();
        rt.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, new Vector2(540f, 1400f)));
        rt.Step();
        // The far-off position is sent for 30 frames in a row, so the limit has to hold under a
        // continued pull, not just for one move.
        for (int i = 0; i < 30; i++)
        {
            rt.Input.Enqueue(new InputEvent(InputEventKind.PointerMove, new Vector2(pointerX, 1400f)));
            rt.Step();
        }
        Assert.Equal(expectedX, CannonController.instance!.transform.position.X, 3);
    }

    [Fact]
    public void Holding_fires_at_once_and_then_every_0_35_seconds()
    {
        var rt = Battle();
        var fired = new List<int>();
        CannonController.instance!.OnFired += _ => fired.Add(rt.Clock.frameCount);
        rt.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, new Vector2(540f, 1400f)));
        // No release is queued, so the pointer stays down. 0.35 s is 21 frames, which puts shots
        // near frames 1, 22 and 43; a fourth would come near 64, after the 60 steps.
        for (int i = 0; i < 60; i++) rt.Step();
        Assert.Equal(3, fired.Count);
        // The press frame already counts down, so the first gap may be a frame short of 0.35 s.
        Assert.InRange(fired[1] - fired[0], 20, 22);
        Assert.InRange(fired[2] - fired[1], 21, 22);
    }

    [Theory]
    [InlineData(ASMD.Mul, 3, 3)]
    [InlineData(ASMD.Add, 10, 10)]
    [InlineData(ASMD.Mul, 1, 1)]
    public void A_unit_through_a_gate_brings_copies(ASMD op, int number, int copies)
    {
        var rt = Battle();
        var lane = GameManager1.instance!.listObjectLevels[0].transform;
        // A gate right in front of the muzzle, where the first unit walks.
        LanePieces.Gate(lane, CannonController.instance!.transform.position.X, 2.5f, 1f, op, number);
        rt.Step();
        // Counted before the shot, so the expected figure is the net gain with the fired unit
        // included: times 3 leaves three more units than before, plus 10 leaves ten, and times 1
        // leaves one.
        int before = Count<Bot>();
        CannonController.instance.Fire(CannonController.instance.Bots);
        for (int i = 0; i < 60 * 2; i++) rt.Step();
        Assert.Equal(before + copies, Count<Bot>());
    }

    [Fact]
    public void A_big_unit_wears_down_by_0_15_a_hit_and_falls_at_the_third()
    {
        Battle();
        GameObject unit = CannonController.instance!.Fire(CannonController.instance.Bigx3Bots)!;
        var bot = unit.GetComponent<BlueBots>()!;
        // Health is set by hand to the full value for this type, so the count of hits does not
        // depend on what Fire left there.
        bot.hp = UnitHits.HealthOf(TYPE_BOT.BIGX3);
        float start = unit.transform.localScale.X;
        bot.TakeHit();
        bot.TakeHit();
        // Two hits take 2 * 0.15 = 0.3 off the scale. The scale is compared with its starting
        // value, so the test holds for any starting size.
        Assert.Equal(start - 0.3f, unit.transform.localScale.X, 4);
        Assert.Equal(1, bot.hp);
        bot.TakeHit();
        Assert.Equal(0, bot.hp);
    }

    [Fact]
    public void The_next_level_button_counts_the_castle_level_from_its_first_press()
    {
        var rt = Battle();
        Assert.Equal("Level 1", CastleUi.instance!.gamepanel!.GetComponentInChildren<Text>()!.text);
        CastleUi.instance.NextLevel();
        Assert.Equal(1, Prefs.GetInt(levelnum.LevelKey, 0));
        // The steps let the first press take effect, and instance is then read again rather than
        // kept from before. The screen says Level 1 while nothing is stored, so the first press
        // stores 1 and the second 2.
        rt.Step();
        rt.Step();
        CastleUi.instance!.NextLevel();
        Assert.Equal(2, Prefs.GetInt(levelnum.LevelKey, 0));
    }

    private static int Count<T>() where T : class
    {
        var list = new List<T>();
        GameObject.FindObjectsOfType(list);
        return list.Count;
    }
}

/*
 * Prints how races unfold on the real levels so that a person can judge the balance of the field.
 * Nothing is asserted, so these runs fail only when something throws. Expert lets the practice
 * autopilot play, Random presses and releases by chance, and Diag leaves the player alone after
 * one tap and samples every racer. Each race gets its own RaceRun, disposed before the next
 * begins, because the racers, rankings and player are reached through statics.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Opponents;
using Highline.Game.Player;
using Highline.Tests.Level.Assembly;
using Xunit;
using Xunit.Abstractions;

namespace Highline.Tests.Opponents;

public sealed class FieldDiag
{
    private readonly ITestOutputHelper o;
    public FieldDiag(ITestOutputHelper o) { this.o = o; }

    [Fact]
    public void Expert()
    {
        for (int level = 1; level <= 10; level++)
        {
            using var run = new RaceRun(level);
            var pilot = new Highline.Game.Practice.PracticeAutopilot(run.runtime);
            var c = MainCharacter.Instance;
            int deaths = 0, aiDeaths = 0;
            c.OnCouldDie += _ => deaths++;
            int f = 0;
            // Stops at the finish or after 10800 frames, three minutes at 60 a second, so a pilot
            // that gets stuck still yields a line.
            for (; f < 60 * 180 && !c.HasFinished; f++) pilot.Step();
            int rank = Rankings.Instance!.playerRanking;
            // A racer counts as dead when it can no longer trigger anything and has not finished;
            // a finished one is left out.
            foreach (var ai in AI.members) if (!ai.CanTrigger && !ai.HasFinished) aiDeaths++;
            int fin = Rankings.Instance.rankingsFinished.Count;
            var zs = string.Join(",", AI.members.Select(a => a.transform.position.Z.ToString("F0")));
            o.WriteLine($"L{level} frame {f} rank {rank} deaths {deaths} aiDead {aiDeaths} aiFinished {fin} z:{zs} lmMul {Highline.Game.Level.Assembly.LevelManager.Instance!.racerSpeedMultiplier}");
        }
    }

    [Fact]
    public void Random()
    {
        // The fixed seed repeats the same presses on each run. The generator is shared by all
        // levels, so a change in one race's length shifts the input of the later ones.
        var rnd = new System.Random(5);
        for (int level = 1; level <= 10; level++)
        {
            using var run = new RaceRun(level);
            var c = MainCharacter.Instance;
            int f = 0; bool down = false;
            for (; f < 60 * 120 && !c.HasFinished; f++)
            {
                // Toggles about once in 30 frames, half a second on average, always alternating
                // press and release.
                if (rnd.Next(30) == 0) { down = !down; run.runtime.Input.Enqueue(new InputEvent(down ? InputEventKind.PointerDown : InputEventKind.PointerUp, new Vector2(540, 960))); }
                run.runtime.Step();
            }
            o.WriteLine($"L{level} frame {f} finished {c.HasFinished} rank {Rankings.Instance!.playerRanking} z {c.transform.position.Z:F0}");
        }
    }

    [Theory]
    [InlineData(3)]
    public void Diag(int level)
    {
        using var run = new RaceRun(level);
        run.runtime.Step();
        run.runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, new Vector2(540, 960)));
        // A step between press and release gives each its own frame.
        run.runtime.Step();
        run.runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, new Vector2(540, 960)));
        for (int f = 0; f < 60 * 40; f++)
        {
            run.runtime.Step();
            // One line per 120 frames, 20 lines in all.
            if (f % 120 == 0)
            {
                var sb = new System.Text.StringBuilder($"f{f} P z={MainCharacter.Instance.transform.position.Z:F0} rank={Rankings.Instance?.playerRanking} | ");
                foreach (var ai in AI.members)
                {
                    var p = ai.transform.position;
                    // The first matching mode wins. After it, x marks a racer that cannot trigger
                    // and ! one that has finished.
                    string m = ai.IsWait ? "W" : ai.IsRun ? "R" : ai.IsFly ? "F" : ai.IsSwing ? "S" : ai.IsAirFinish ? "A" : ai.IsGroundEnd ? "G" : ai.IsVoid ? "V" : ai.IsSpeedBoost ? "B" : "?";
                    sb.Append($"{ai.name}:{m}{(ai.CanTrigger ? "" : "x")}{(ai.HasFinished ? "!" : "")} ({p.Y:F0},{p.Z:F0}) ");
                }
                o.WriteLine(sb.ToString());
            }
        }
    }
}

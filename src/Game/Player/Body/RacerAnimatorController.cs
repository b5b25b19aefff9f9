/*
 * Builds, once, the animator controller that racer bodies share. Build declares the parameters
 * first, then the states with their clips, then the transitions, which refer to parameters by name
 * and to states by object. Any-state transitions let running, the rope, landing, slaps and the
 * knockout interrupt whatever is playing; the other transitions lead on from one particular state.
 */
using Highline.Engine;

namespace Highline.Game.Player.Body;

/// <summary>
/// The state machine shared by every racer body. Parameters are the ones the racer code sets;
/// states pose the body procedurally (see BodyClips.cs).
/// </summary>
public static class RacerAnimatorController
{
    private static AnimatorController? shared;

    public static AnimatorController Shared => shared ??= Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Racer");
        c.AddBool("isAirborne");
        c.AddBool("isOnRope");
        c.AddBool("isVictory");
        c.AddFloat("yVelocity");
        // HangClip subtracts 0.5 from this value, so the default is a rope hanging with no swing.
        c.AddFloat("ropeAngleNormalized", 0.5f);
        c.AddTrigger("run");
        c.AddTrigger("jump");
        c.AddTrigger("isGrounded");
        c.AddTrigger("IsSlap1");
        c.AddTrigger("IsSlap2");
        c.AddTrigger("IsSlap3");
        c.AddTrigger("GetSlap1");
        c.AddTrigger("GetSlap2");
        c.AddTrigger("GetSlap3");
        c.AddTrigger("IsDie");

        AnimatorState idle = c.AddState("Idle", new IdleClip());
        AnimatorState run = c.AddState("Run", new RunClip());
        AnimatorState fly = c.AddState("Fly", new FlyClip());
        AnimatorState hang = c.AddState("Hang", new HangClip());
        AnimatorState land = c.AddState("Land", new LandClip());
        AnimatorState victory = c.AddState("Victory", new VictoryClip());
        AnimatorState defeat = c.AddState("Defeat", new DefeatClip());

        c.AddAnyStateTransition(run, 0.12f).WhenTrigger("run");
        c.AddAnyStateTransition(hang, 0.12f).WhenTrue("isOnRope");
        c.AddAnyStateTransition(land, 0.08f).WhenTrigger("isGrounded");

        idle.AddTransition(fly, 0.15f).WhenTrue("isAirborne");
        run.AddTransition(fly, 0.15f).WhenTrigger("jump");
        run.AddTransition(fly, 0.15f).WhenTrue("isAirborne");
        hang.AddTransition(fly, 0.18f).WhenFalse("isOnRope");

        // Landing plays to its end, then goes one of two ways. The conditions are opposites, so
        // isVictory must be set before the clip ends, or the racer slumps into defeat.
        land.AddTransition(victory, 0.15f).AtExitTime().WhenTrue("isVictory");
        land.AddTransition(defeat, 0.25f).AtExitTime().WhenFalse("isVictory");

        // Trigger and state names are joined with i, so a fourth slap also needs its two
        // AddTrigger lines above and a higher loop limit.
        for (int i = 1; i <= 3; i++)
        {
            AnimatorState slap = c.AddState("Slap" + i, new SlapClip(i).WithSlapEvents());
            c.AddAnyStateTransition(slap, 0.05f).WhenTrigger("IsSlap" + i);
            slap.AddTransition(idle, 0.15f).AtExitTime();
            AnimatorState hit = c.AddState("GetSlap" + i, new GetSlapClip(i));
            c.AddAnyStateTransition(hit, 0.04f).WhenTrigger("GetSlap" + i);
            hit.AddTransition(idle, 0.15f).AtExitTime();
        }
        // No transition starts from this state, so only an any-state transition can leave it.
        AnimatorState knockedOut = c.AddState("Die", new KnockedOutClip());
        c.AddAnyStateTransition(knockedOut, 0.08f).WhenTrigger("IsDie");
        return c;
    }
}

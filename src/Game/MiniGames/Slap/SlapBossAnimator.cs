/*
 * Builds the animator controller for a slap boss and keeps one per style. For returns the kept
 * controller or has Build wire a new one, so bosses of one style share it. Triggers enter the
 * moves from any state, and slaps and reactions then return to idle.
 */
using Highline.Engine;
using Highline.Game.Player.Body;

namespace Highline.Game.MiniGames.Slap;

/// <summary>The state machines of the duel's bosses, one per slap style; the parameter names are the racer's.</summary>
public static class SlapBossAnimator
{
    private static readonly Dictionary<BossSlapStyle, AnimatorController> built = new();

    public static AnimatorController For(BossSlapStyle style)
    {
        if (!built.TryGetValue(style, out var c)) built[style] = c = Build(style);
        return c;
    }

    private static AnimatorController Build(BossSlapStyle style)
    {
        var c = new AnimatorController("SlapBoss" + style);
        for (int i = 1; i <= 3; i++)
        {
            // These names must match the strings in SlapDuel's IsSlap and GetSlap arrays.
            c.AddTrigger("IsSlap" + i);
            c.AddTrigger("GetSlap" + i);
        }
        c.AddTrigger("IsDie");
        AnimatorState idle = c.AddState("Idle", new BossIdleClip());
        c.defaultState = idle;
        for (int i = 1; i <= 3; i++)
        {
            // The index also scales the arm lift: 0.85, 1 and 1.15 for 1, 2 and 3.
            AnimatorState slap = c.AddState("Slap" + i, new BossSlapClip(style, i).WithSlapEvents());
            c.AddAnyStateTransition(slap, 0.08f).WhenTrigger("IsSlap" + i);
            slap.AddTransition(idle, 0.2f).AtExitTime();
            AnimatorState hit = c.AddState("GetSlap" + i, new GetSlapClip(i));
            c.AddAnyStateTransition(hit, 0.04f).WhenTrigger("GetSlap" + i);
            hit.AddTransition(idle, 0.2f).AtExitTime();
        }
        // Has no exit transition to idle, so the boss stays down once its clip ends.
        AnimatorState knockedOut = c.AddState("Die", new KnockedOutClip());
        c.AddAnyStateTransition(knockedOut, 0.08f).WhenTrigger("IsDie");
        return c;
    }
}

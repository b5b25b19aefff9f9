/*
 * Covers a death from its cause to the revival: what kills, how often it is counted and announced,
 * when it becomes final, and what state the racer comes back in. Most tests build a DeathFixture,
 * then either fly the racer into the ground or call a death method directly, and read the
 * fixture's lists of possible and final deaths. Revive is checked straight after the call, before
 * another step, so it has to restore the state by itself.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Xunit;

namespace Highline.Tests.Player.Death;

public class DeathTests
{
    [Fact]
    public void Falling_onto_the_ground_kills_once_even_while_the_body_tumbles_on_it()
    {
        using var f = new DeathFixture(new Vector3(0f, 8f, 0f));
        Assert.True(f.FlyUntilDeath(new Vector3(0f, -10f, 15f)));
        // The limp body keeps touching the deadly ground during these four seconds, so a contact
        // that killed again would add a second entry.
        f.Seconds(4f);

        Assert.Single(f.couldDie);
        Assert.False(f.character.CanTrigger);
        Assert.True(f.character.IsVoid);
        Assert.Equal(1, PrefKeys.GetCountInter_Lose());
    }

    [Fact]
    public void A_race_death_hands_out_a_cleared_pause_holder_and_is_final_only_when_finished()
    {
        using var f = new DeathFixture(new Vector3(0f, 30f, 0f));
        f.character.Die();
        PossiblePause first = Assert.Single(f.couldDie);
        Assert.False(first.shouldPause);
        // The racer and the event's listeners share one holder, so a listener that sets
        // shouldPause on it changes what the racer sees.
        Assert.Same(first, f.character.deathPauseIfAd);
        f.Seconds(3f);
        Assert.Empty(f.died); // the death screen decides

        first.shouldPause = true; // as the death screen asks
        f.character.Revive();
        f.character.Die();
        Assert.Equal(2, f.couldDie.Count);
        Assert.False(f.couldDie[1].shouldPause); // the last death's wait does not carry over
        Assert.Same(f.couldDie[1], f.character.deathPauseIfAd);

        // Each call raises OnDie with its own argument, so both flags arrive in the order given.
        f.character.FinishDie(true);
        f.character.FinishDie(false);
        Assert.Equal(new[] { true, false }, f.died);
    }

    [Fact]
    public void In_the_swing_duel_a_death_is_final_at_once()
    {
        using var f = new DeathFixture(new Vector3(0f, 30f, 0f));
        // The mode is static, so it is put back in the finally block even when an assertion fails;
        // otherwise later tests would run in the duel.
        ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.SWING;
        try
        {
            f.character.Die();
            // Two seconds of stepping also show that the death is not made final a second time.
            f.Seconds(2f);
        }
        finally { ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE; }
        Assert.Single(f.couldDie);
        Assert.Equal(new[] { true }, f.died);
    }

    /// <summary>
    /// The first number is the saved count of losses, the second the number of OnCouldDie events.
    /// </summary>
    [Theory]
    [InlineData("race", 1, 1)]
    [InlineData("first mini-game", 0, 0)]
    [InlineData("crowd run", 0, 0)]
    public void Every_death_goes_limp_but_only_a_race_death_is_counted_and_announced(string kind, int counted, int announced)
    {
        using var f = new DeathFixture(new Vector3(0f, 30f, 0f));
        switch (kind)
        {
            case "race": f.character.Die(); break;
            case "first mini-game": f.character.DieMiniGame1(); break;
            default: f.character.DieMiniGame_CountMaster(); break;
        }
        Assert.True(f.ragdoll.isLimp);
        // Comparing the full list shows that the sound plays once, at half volume, and that no
        // other one-shot effect joins it.
        Assert.Equal(new[] { ("death", 0.5f) }, f.Effects());
        Assert.True(f.character.IsVoid);
        Assert.False(f.character.CanTrigger);
        Assert.Equal(counted, PrefKeys.GetCountInter_Lose());
        Assert.Equal(announced, f.couldDie.Count);
        Assert.Empty(f.died);
    }

    [Fact]
    public void Dying_on_a_grip_lets_it_go_in_the_same_frame()
    {
        using var f = new DeathFixture(new Vector3(0f, 30f, 0f));
        var gripObject = GripTemplate.Build();
        gripObject.transform.position = f.character.transform.position + new Vector3(0f, 6f, 2f);
        var grip = gripObject.GetComponent<Grip>()!;
        f.runtime.Step();
        f.character.SetModeSwing(grip, false);
        // The rope's far end is placed on the grip by hand, so the zero expected below has to come
        // from Die and not from a rope that was never laid out.
        f.character.rope.SetPosition(1, grip.transform.position);

        // No step follows before the checks, so the release must happen inside Die itself.
        f.character.Die();

        Assert.Null(f.character.CurrentGrip);
        Assert.Same(GripTemplate.Settings.disabledMat, grip.main_mesh_renderers[0].sharedMaterial);
        Assert.Equal(Vector3.Zero, f.character.rope.GetPosition(0));
        Assert.Equal(Vector3.Zero, f.character.rope.GetPosition(1));
    }

    [Fact]
    public void Revival_height_counts_from_the_ground_surface_even_when_the_origin_sits_inside_the_box()
    {
        var start = new Vector3(0f, 12f, 0f);
        using var f = new DeathFixture(start);
        // The race's ground is a box whose origin lies 1 below its top.
        f.ground.transform.position = new Vector3(0f, DeathFixture.GroundTop - 1f, 0f);
        var boxes = new List<BoxCollider>();
        f.ground.GetComponents(boxes);
        // The solid box now reaches from -9 to 1 around its origin, and with the origin at -1 its
        // top is still at 0. A height measured from the origin would bring the racer back 1 too
        // low.
        foreach (var box in boxes) box.center = new Vector3(0f, -4f, 0f);
        var c = f.character;
        Assert.True(f.FlyUntilDeath(new Vector3(0f, -8f, 20f)));
        c.Revive();
        Assert.Equal(DeathFixture.GroundTop + c.reviveHeight, c.transform.position.Y, 3);
    }

    [Fact]
    public void Revival_comes_back_high_above_the_fall_on_the_course_line_flying_forward_and_up()
    {
        var start = new Vector3(2f, 12f, 0f);
        using var f = new DeathFixture(start);
        var c = f.character;
        c.transform.position = new Vector3(6f, 12f, 0f); // drifted off the course line
        Assert.True(f.FlyUntilDeath(new Vector3(0f, -8f, 20f)));
        f.Seconds(2f);
        // Read after the body has tumbled for two seconds, because revival keeps the Z reached by
        // then, while X returns to the start line.
        float fallZ = c.transform.position.Z;
        // The bonus and the rope speed are moved off their normal values so that the checks below
        // can tell a reset from values that were never touched.
        c.currentImpulseBonus = 16f;
        c.ropeSpeed = 3000f;

        c.Revive();

        Assert.Equal(new Vector3(start.X, DeathFixture.GroundTop + c.reviveHeight, fallZ), c.transform.position);
        Assert.True(c.IsFly);
        // The direction has equal Y and Z parts of about 0.707, so the racer leaves at 45 degrees
        // with two thirds of airImpulse.
        Vector3 jump = Vector3.Normalize(new Vector3(0f, 1f, 1f)) * c.airImpulse / 3f * 2f;
        Assert.Equal(jump, c.airVelocity);
        Assert.True(c.CanTrigger);
        Assert.False(c.IsInvincible);
        Assert.False(c.b_isInBoostState);
        Assert.Equal(0f, c.currentImpulseBonus);
        Assert.Equal(c.baseRopeSpeed, c.ropeSpeed);
        Assert.Equal(Quaternion.Identity, c.transform.rotation);
        // With both positions equal, the next frame sees no movement from the place of the fall to
        // the place of revival.
        Assert.Equal(c.transform.position, c.previousFramePosition);
        Transform skeleton = c.sc_CharSkel_current.transform;
        Assert.Equal(new Vector3(0f, -1f, 0f), skeleton.localPosition);
        Assert.Equal(Quaternion.Identity, skeleton.localRotation);

        // Back on the course it dies again on the next fall.
        f.runtime.Run(900);
        Assert.Equal(2, f.couldDie.Count);
    }

    [Fact]
    public void The_parts_fall_free_after_a_death_and_follow_the_racer_again_after_revival()
    {
        using var f = new DeathFixture(new Vector3(0f, 12f, 0f));
        var r = f.ragdoll;
        // The pose is taken before the fall, relative to each part's parent, so it can be compared
        // later wherever the racer is revived.
        var rest = new (Vector3 position, Quaternion rotation)[r.partCount];
        for (int i = 0; i < r.partCount; i++) rest[i] = (r.Part(i).transform.localPosition, r.Part(i).transform.localRotation);
        Assert.True(f.FlyUntilDeath(new Vector3(0f, -5f, 10f)));
        for (int i = 0; i < r.partCount; i++) Assert.False(r.Part(i).isKinematic);
        f.Seconds(2f);

        f.character.Revive();
        for (int i = 0; i < r.partCount; i++)
        {
            // Kinematic parts are no longer moved by forces, which lets them follow the racer
            // again.
            Assert.True(r.Part(i).isKinematic);
            if (r.ParentOf(i) < 0) continue; // the hips bob with the animation
            Assert.Equal(rest[i].position, r.Part(i).transform.localPosition);
        }
        f.runtime.Run(30);
        // The body flies with the racer instead of lying where it fell.
        float hipsHeight = r.Part(0).transform.position.Y - f.character.transform.position.Y;
        Assert.InRange(hipsHeight, -0.5f, 0.5f);
    }
}

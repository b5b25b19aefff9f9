using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Player.Death;

/// <summary>A racer's animated body leaves the physics alone while nothing is near it, and is back in time for what comes.</summary>
public class BodyParkingTests
{
    private static bool AnyParked(DeathFixture f)
    {
        for (int i = 0; i < f.ragdoll.partCount; i++)
            if (f.ragdoll.Part(i).parked) return true;
        return false;
    }

    [Fact]
    public void High_in_the_air_the_body_is_parked_and_it_is_placed_again_before_the_deadly_ground_is_in_reach()
    {
        using var f = new DeathFixture(new Vector3(0f, 60f, 0f));
        var c = f.character;
        c.SetModeFly(Vector3.Zero, false);
        c.gravity = 0f;
        c.acceleration = Vector3.Zero;
        f.runtime.Run(5);
        Assert.True(AnyParked(f));

        // Falling fast: the parts must be in the physics frames before the first of them reaches the ground.
        c.transform.position = new Vector3(0f, 12f, 0f);
        c.SetModeFly(new Vector3(0f, -30f, 0f), false);
        bool placedBeforeTheGround = true;
        for (int i = 0; i < 120 && f.couldDie.Count == 0; i++)
        {
            f.runtime.Step();
            float lowest = float.MaxValue;
            for (int p = 0; p < f.ragdoll.partCount; p++) lowest = MathF.Min(lowest, f.ragdoll.Part(p).transform.position.Y);
            if (lowest < DeathFixture.GroundTop + 1.5f && AnyParked(f)) placedBeforeTheGround = false;
        }
        Assert.True(placedBeforeTheGround, "a part was still parked within reach of the ground");
        Assert.Single(f.couldDie);
    }

    [Fact]
    public void A_limp_body_is_never_parked()
    {
        using var f = new DeathFixture(new Vector3(0f, 60f, 0f));
        f.character.SetModeFly(Vector3.Zero, false);
        f.character.gravity = 0f;
        f.runtime.Run(5);
        f.character.EnableRagdoll();
        f.runtime.Run(3);
        Assert.False(AnyParked(f));
        Assert.True(f.ragdoll.isLimp);
    }
}

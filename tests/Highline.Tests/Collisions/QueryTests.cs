/*
 * Checks ray, sphere, capsule and overlap queries against a fixed row of boxes that the
 * constructor builds for each test. The list forms fill the shared hits list, which Names turns
 * into one string, so order and membership are compared together. Most tests query without
 * stepping first, since new colliders must be visible at once. The later tests cover moved and
 * scaled colliders and arguments that cannot give a hit.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Collisions;

public sealed class QueryTests : PhysicsFixture
{
    /// <summary>
    /// Reused by several queries within one test. The expected names hold only because each call
    /// replaces the earlier contents.
    /// </summary>
    private readonly List<RaycastHit> hits = new();

    public QueryTests()
    {
        Layers.Define(8, "Walls");
        // Unit boxes ahead along +z; their near faces are at 4.5, 9.5 and 14.5. The middle one is a trigger.
        Box("Near", new Vector3(0f, 0f, 5f), Vector3.One);
        Box("Middle", new Vector3(0f, 0f, 10f), Vector3.One, trigger: true);
        Box("Far", new Vector3(0f, 0f, 15f), Vector3.One, layer: 8);
        Box("Aside", new Vector3(5f, 0f, 10f), Vector3.One);
    }

    private string Names() => string.Join(" ", hits.ConvertAll(h => h.collider.name));

    [Fact]
    public void Ray_hits_come_nearest_first_with_their_distances()
    {
        // The direction has length 7, yet the distances below are 4.5, 9.5 and 14.5, so they are
        // world units and not multiples of the direction. The mask -1 has every bit set and lets
        // all layers through.
        Assert.Equal(3, Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ * 7f, float.PositiveInfinity, -1, hits));
        Assert.Equal("Near Middle Far", Names());
        Assert.Equal(new[] { 4.5f, 9.5f, 14.5f }, hits.ConvertAll(h => MathF.Round(h.distance, 3)));

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit first));
        Assert.Equal("Near", first.collider.name);
        Assert.Equal(4.5f, first.distance, 3);
        Assert.Equal(new Vector3(0f, 0f, 4.5f), first.point);
        Assert.Equal(-Vector3.UnitZ, first.normal);
        Assert.Same(first.collider.transform, first.transform);
    }

    /// <summary>
    /// A limit of 10 reaches Middle's face at 9.5 but not Far's at 14.5, and 4 stops short of
    /// Near's at 4.5. Far is the only box on layer 8, so that bit alone selects it and its
    /// complement drops it.
    /// </summary>
    [Theory]
    [InlineData(-1, 100f, QueryTriggerInteraction.UseGlobal, "Near Middle Far")]
    [InlineData(-1, 10f, QueryTriggerInteraction.UseGlobal, "Near Middle")]
    [InlineData(-1, 4f, QueryTriggerInteraction.UseGlobal, "")]
    [InlineData(-1, 100f, QueryTriggerInteraction.Ignore, "Near Far")]
    [InlineData(1 << 8, 100f, QueryTriggerInteraction.UseGlobal, "Far")]
    [InlineData(~(1 << 8), 100f, QueryTriggerInteraction.Collide, "Near Middle")]
    public void Masks_distance_and_triggers_filter_ray_hits(int mask, float maxDistance, QueryTriggerInteraction triggers, string expected)
    {
        Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, maxDistance, mask, hits, triggers);
        Assert.Equal(expected, Names());

        bool any = Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit first, maxDistance, mask, triggers);
        Assert.Equal(expected.Length > 0, any);
        // The single-hit form must agree with the list form on the nearest collider. With nothing
        // expected there is no first name to compare.
        if (any) Assert.Equal(expected.Split(' ')[0], first.collider.name);
    }

    [Fact]
    public void A_layer_number_outside_0_to_31_is_in_no_mask()
    {
        Box("Stray", new Vector3(0f, 0f, 20f), Vector3.One, layer: 40); // as a shift count 40 is 8
        // C# masks an int shift count to its low five bits, so 1 << 40 equals 1 << 8. Without a
        // range check Stray would pass as a Walls collider and appear after Far.
        Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100f, 1 << 8, hits);
        Assert.Equal("Far", Names());
        Assert.False(new LayerMask(1 << 8).Contains(40));
    }

    [Fact]
    public void The_global_trigger_switch_applies_unless_a_query_overrides_it()
    {
        Physics.queriesHitTriggers = false;
        Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100f, -1, hits);
        Assert.Equal("Near Far", Names());
        // An explicit Collide wins over the switch, which is still off here, so the trigger Middle
        // comes back.
        Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100f, -1, hits, QueryTriggerInteraction.Collide);
        Assert.Equal("Near Middle Far", Names());
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_does_not_hit_it()
    {
        // The origin is the centre of Near, so the ray skips that box and Middle is the first hit.
        Assert.True(Physics.Raycast(new Vector3(0f, 0f, 5f), Vector3.UnitZ, out RaycastHit hit));
        Assert.Equal("Middle", hit.collider.name);
        Physics.RaycastAll(new Vector3(0f, 0f, 5f), Vector3.UnitZ, 100f, -1, hits);
        Assert.Equal("Middle Far", Names());
    }

    [Fact]
    public void Capsule_sweep_counts_what_it_already_overlaps_at_distance_zero()
    {
        // The capsule's lower sphere sits inside Near; sweeping along +z then meets Middle and Far.
        Vector3 p1 = new(0f, 0f, 5f), p2 = new(0f, 2f, 5f);
        // Middle's near face is at 9.5 and the capsule's front starts at 5 + 0.25, so the sweep
        // travels 4.25 before touching it.
        Physics.CapsuleCastAll(p1, p2, 0.25f, Vector3.UnitZ, 20f, -1, hits);
        Assert.Equal("Near Middle Far", Names());
        Assert.Equal(0f, hits[0].distance);
        // For a starting overlap there is no contact to report, and the point is the middle of the
        // capsule's axis, halfway between y 0 and y 2.
        Assert.Equal(new Vector3(0f, 1f, 5f), hits[0].point);
        Assert.Equal(4.25f, hits[1].distance, 2);
        Assert.Equal(9.5f, hits[1].point.Z, 2);

        Physics.CapsuleCastAll(p1, p2, 0.25f, Vector3.UnitZ, 20f, -1, hits, QueryTriggerInteraction.Ignore);
        Assert.Equal("Near Far", Names());

        Assert.True(Physics.CapsuleCast(p1, p2, 0.25f, Vector3.UnitZ, out RaycastHit first, 20f));
        Assert.Equal("Middle", first.collider.name); // the single-hit form skips what it starts in
    }

    [Fact]
    public void Sphere_cast_and_overlaps_see_the_volumes()
    {
        // A thin ray at height 0.9 would pass over Near, whose top is at 0.5. The sphere reaches
        // down to 0.4, so it catches the front edge at z 4.5.
        Assert.True(Physics.SphereCast(new Vector3(0f, 0.9f, 0f), 0.5f, Vector3.UnitZ, out RaycastHit hit, 100f));
        Assert.Equal("Near", hit.collider.name);
        Assert.Equal(4.5f, hit.point.Z, 2);

        var found = new List<Collider>();
        // Middle's side is at x 0.5 and Aside's at x 4.5, both 2.0 from the centre at 2.5 and so
        // inside the radius of 2.2. Ignoring triggers leaves only Aside.
        Assert.Equal(2, Physics.OverlapSphere(new Vector3(2.5f, 0f, 10f), 2.2f, -1, found));
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(2.5f, 0f, 10f), 2.2f, -1, found, QueryTriggerInteraction.Ignore));
        Assert.Equal("Aside", found[0].name);
        Assert.Equal(1, Physics.OverlapBox(new Vector3(0f, 0f, 15f), new Vector3(0.1f), Quaternion.Identity, 1 << 8, found));
        Assert.False(Physics.CheckSphere(new Vector3(0f, 5f, 0f), 1f));
    }

    [Fact]
    public void A_query_right_after_a_move_sees_the_new_pose()
    {
        var mover = Box("Mover", new Vector3(0f, 0f, 100f), Vector3.One);
        rt.Step();
        // The move is not followed by a step, so the query itself has to pick it up. Mover's near
        // face is now at 1.5, in front of Near's at 4.5.
        mover.transform.position = new Vector3(0f, 0f, 2f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit hit));
        Assert.Equal("Mover", hit.collider.name);

        // Long still, then moved: SyncTransforms makes the move visible at once.
        rt.Run(200);
        mover.transform.position = new Vector3(0f, 0f, 3f);
        Physics.SyncTransforms();
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal(2.5f, hit.distance, 3);
    }

    [Theory]
    [InlineData("ball", 2f, 1f, 1f, 1f)]     // a ball takes its largest scale axis
    [InlineData("ball", 1f, 3f, 1f, 1.5f)]
    [InlineData("ball", 0.5f, 0.5f, 0.5f, 0.25f)]
    [InlineData("box", 3f, 1f, 1f, 1.5f)]    // a box scales per axis
    [InlineData("box", 1f, 3f, 1f, 0.5f)]
    [InlineData("capsule", 1f, 2f, 1f, 0.5f)] // along y: the height grows, the radius does not
    [InlineData("capsule", 4f, 1f, 1f, 2f)]
    public void Colliders_scale_with_their_transform(string kind, float sx, float sy, float sz, float halfWidthX)
    {
        var go = new GameObject("Scaled");
        go.transform.position = new Vector3(0f, 20f, 0f);
        go.transform.localScale = new Vector3(sx, sy, sz);
        Collider c = kind switch
        {
            "ball" => go.AddComponent<SphereCollider>(),
            "box" => go.AddComponent<BoxCollider>(),
            _ => go.AddComponent<CapsuleCollider>(),
        };
        // The ray runs along x at height 20, clear of the boxes built by the constructor. It
        // starts 10 units from the centre, so a half width of 1.5 gives a distance of 8.5.
        Assert.True(Physics.Raycast(new Vector3(-10f, 20f, 0f), Vector3.UnitX, out RaycastHit hit));
        Assert.Equal(10f - halfWidthX, hit.distance, 3);
        // The bounds must scale by the same rule as the shape that the ray hits.
        Assert.Equal(2f * halfWidthX, c.bounds.size.X, 3);
    }

    [Fact]
    public void Bad_arguments_give_no_hits()
    {
        // A zero direction, a negative length and a NaN radius must each yield an empty result and
        // not an exception.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero, out _));
        Assert.Equal(0, Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, -1f, -1, hits));
        Assert.Equal(0, Physics.SphereCastAll(Vector3.Zero, float.NaN, Vector3.UnitZ, 10f, -1, hits));
    }
}

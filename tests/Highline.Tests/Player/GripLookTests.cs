/*
 * Checks how grips show their state and how the static lists of grips are kept. ToggleVisual picks
 * the material on the grip's renderers and drives its beacon, whose size is brought up to date as
 * the runtime steps. ResetGrips rebuilds the list of grips in reach and the looks that go with it.
 * Because these lists are shared by the whole process, the last test makes sure a new runtime does
 * not inherit grips from an earlier one.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;
using Xunit;

namespace Highline.Tests.Player;

public class GripLookTests
{
    [Theory]
    [InlineData(true, false, "enabled", 1)]
    [InlineData(false, false, "disabled", 1)]
    [InlineData(true, true, "activated", 1)]
    [InlineData(false, true, "activated", 1)]
    [InlineData(true, false, "enabled", 2)]
    [InlineData(false, true, "activated", 2)]
    public void A_look_shows_in_the_state_slot_or_on_a_single_slot_renderer_as_a_whole(bool enabledLook, bool activated, string look, int slots)
    {
        using var f = new PlayerFixture();
        Grip grip = f.AddGrip(Vector3.Zero, inReach: false);
        GripSettings s = GripTemplate.Settings;
        grip.settings = s;
        var body = new Material("grip_body");
        var r = new GameObject("Ring").AddComponent<MeshRenderer>();
        // With one slot the state material is the whole look; with two, slot 0 is the body and
        // slot 1 shows the state.
        r.sharedMaterials = slots == 1 ? new Material?[] { s.disabledMat } : new Material?[] { body, s.disabledMat };
        grip.main_mesh_renderers = new[] { r };

        // Both flags are inverted first, so the expected look has to come from the second call and
        // cannot be left over.
        grip.ToggleVisual(!enabledLook, !activated); // some other look first
        grip.ToggleVisual(enabledLook, activated);

        Material expected = look switch { "enabled" => s.enabledMat, "activated" => s.activatedMat, _ => s.disabledMat };
        Assert.Same(expected, r.GetSharedMaterial(slots - 1));
        if (slots == 2) Assert.Same(body, r.GetSharedMaterial(0));
        // Reading one index past the last slot gives null, which shows that no extra material was
        // added.
        Assert.Null(r.GetSharedMaterial(slots));
    }

    [Fact]
    public void A_reach_reset_keeps_exactly_the_grips_within_their_radius_and_shows_them_enabled()
    {
        using var f = new PlayerFixture();
        var near = GripTemplate.Build(reach: 16f).GetComponent<Grip>()!;
        near.transform.position = new Vector3(0f, 10f, 5f);
        var far = GripTemplate.Build(reach: 16f).GetComponent<Grip>()!;
        far.transform.position = new Vector3(0f, 10f, 30f);
        far.Enable(null); // left over from before the reset
        f.runtime.Step();

        // Measured from the origin, the near grip is about 11.2 away and the far one about 31.6,
        // against a reach of 16. The reset must therefore add the first and drop the second.
        Grip.ResetGrips(false);

        Assert.Equal(new[] { near }, MainCharacter.inRangeGrips);
        Assert.Same(GripTemplate.Settings.enabledMat, near.main_mesh_renderers[0].sharedMaterial);
        Assert.Same(GripTemplate.Settings.disabledMat, far.main_mesh_renderers[0].sharedMaterial);
    }

    [Fact]
    public void The_grip_in_reach_glows_warm_and_keeps_its_size_on_screen_while_the_others_carry_a_small_mark()
    {
        using var f = new PlayerFixture();
        // The tag marks this as the main camera, giving the beacon a viewpoint to size itself
        // against.
        var camera = new GameObject("Camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        var grip = GripTemplate.Build().GetComponent<Grip>()!;
        GripBeacon beacon = grip.beacon!;
        var glow = beacon.gameObject.GetComponent<MeshRenderer>()!;

        grip.ToggleVisual(true, false);
        grip.transform.position = new Vector3(0f, 0f, 10f);
        // The step lets the beacon update its scale for the grip's new place before it is read.
        f.runtime.Step();
        Assert.True(beacon.gameObject.activeSelf);
        Assert.Same(GripTemplate.Settings.beaconMat, glow.sharedMaterial);
        float near = beacon.transform.localScale.X;
        grip.transform.position = new Vector3(0f, 0f, 180f);
        f.runtime.Step();
        // Ten times as far, about ten times as big: the same size on screen (give or take its breathing).
        Assert.InRange(beacon.transform.localScale.X / near, 7.5f, 13f);

        grip.ToggleVisual(false, false);
        f.runtime.Step();
        Assert.Same(GripTemplate.Settings.targetMat, glow.sharedMaterial);
        // The grip is still at 180, so the small mark must stay below six times the glow's size
        // measured at 10.
        Assert.True(beacon.transform.localScale.X < near * 10f * 0.6f);

        grip.ToggleVisual(true, true);
        // Checked without a step, so ToggleVisual itself must hide the beacon of an activated
        // grip.
        Assert.False(beacon.gameObject.activeSelf);
    }

    // Tests and tools make many runtimes in one process, and a runtime is simply dropped, so its
    // grips are never destroyed.
    [Fact]
    public void Grips_of_an_earlier_runtime_never_reach_a_later_ones_lists()
    {
        string dir = Path.Combine(Path.GetTempPath(), "highline-grips-" + Guid.NewGuid().ToString("N"));
        var earlier = new Runtime(new RuntimeOptions { dataDirectory = dir });
        var stale = GripTemplate.Build().GetComponent<Grip>()!;
        // Enabling the grip puts it in reach in the earlier runtime, so the empty list expected
        // below is a real change.
        stale.Enable(null);
        earlier.Step();

        using var f = new PlayerFixture();
        Assert.DoesNotContain(stale, Grip.list);
        Assert.Empty(MainCharacter.inRangeGrips);
        var fresh = f.AddGrip(new Vector3(0f, 0f, 3f), inReach: false);
        // A reset goes through the registered grips again, so a stale one that was still listed
        // could come back into reach here.
        Grip.ResetGrips(false);
        Assert.Equal(new[] { fresh }, Grip.list);
        Assert.DoesNotContain(stale, MainCharacter.inRangeGrips);
    }
}

/*
 * Checks the rows of buildings beside the road: their random draws, places, lean, number and
 * replacement. Replay repeats on a separate generator the draws that the spawner and the movement
 * component take from the shared Rng, so expected values are computed instead of stored.
 * InitBuildings seeds Rng, and the tests then read movement.cubes, where each pair of neighbours
 * is one row, left block first, in rising z. Adding, dropping or reordering a draw in the layout
 * code breaks the replay and must be mirrored there.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.City;
using Xunit;

namespace Highline.Tests.Level.City;

public sealed class BuildingRowsTests : CityFixture
{
    /// <summary>The draws a row layout makes, in their order, replayed on a generator seeded like the game's.</summary>
    private sealed record Layout(int pattern, float v, List<float> offsets, int palette, List<(bool first, float amp, float speed)> looks, RandomState end);

    /// <summary>
    /// Computes the expected layout by drawing in a fixed order: pattern, v, two offsets for each
    /// row, palette, then the look of each block. Each draw moves the generator on, so one out of
    /// place changes all the values after it.
    /// </summary>
    private Layout Replay(int seed, int olderPalette, bool newLevel)
    {
        var r = new SeededRandom(unchecked((uint)seed));
        int pattern = r.Range(0, spawner.patterns.Count);
        float v = r.value;
        var offsets = new List<float>();
        for (float z = 0f; z < spawner.distanceToCover; z += spawner.patterns[pattern].distanceFromLastZ)
        {
            offsets.Add(r.Range(spawner.verticalOffsetRandomDown, spawner.verticalOffsetRandomUp));
            offsets.Add(r.Range(spawner.verticalOffsetRandomDown, spawner.verticalOffsetRandomUp));
        }
        int count = movement.buildingsColors.Length;
        int palette = r.Range(0, count);
        // A new level may not repeat the older palette, so the draw is repeated until it differs,
        // and each repeat uses up a draw. This needs at least two palettes if the older one is a
        // valid index.
        if (newLevel) while (palette == olderPalette) palette = r.Range(0, count);
        var looks = new List<(bool, float, float)>();
        for (int i = 0; i < offsets.Count; i++)
        {
            bool first = r.value < 0.5f;
            float amp = 0f, speed = 0f;
            // The chance is drawn for each block, but amplitude and speed are drawn only for a
            // moving one. A block therefore uses two draws or four, and a still one keeps zero for
            // both. With canMovePercent at 25, for example, a draw of up to 0.25 makes it move.
            if (r.value <= movement.canMovePercent / 100f)
            {
                amp = r.Range(movement.movementAmplitudeRange.X, movement.movementAmplitudeRange.Y);
                speed = r.Range(movement.movementSpeedRange.X, movement.movementSpeedRange.Y);
            }
            looks.Add((first, amp, speed));
        }
        return new Layout(pattern, v, offsets, palette, looks, r.state);
    }

    [Theory]
    [InlineData(1, e_curved_state.None)]
    [InlineData(4, e_curved_state.Down)]
    [InlineData(9, e_curved_state.Up)]
    [InlineData(15, e_curved_state.Left)]
    [InlineData(58, e_curved_state.Right)]
    public void The_rows_make_exactly_their_own_draws_whatever_the_visual_variety(int level, e_curved_state state)
    {
        // The palette choice looks at the saved level to tell a new level from a replay, so it is
        // set before the build. The 99 passed to the replay matches no index while there are fewer
        // than 100 palettes, which leaves a single palette draw.
        SetSavedLevel(level);
        Layout expected = Replay(level, olderPalette: 99, newLevel: true);

        InitBuildings(level, state);

        // Equal end states show that the build made no draw more or less than the replay, even
        // where the values would happen to agree.
        Assert.Equal(expected.end, Rng.state);
        Assert.Same(spawner.patterns[expected.pattern], spawner.selectedPattern);
        Assert.Equal(BuildingsSpawner.TiltFor(state, expected.v), spawner.tiltAngle);
        Assert.Equal(expected.palette, movement._i_olderColorID);
        Assert.Equal(expected.offsets.Count, movement.cubes.Count);
        var variants = new HashSet<Mesh>();
        for (int i = 0; i < movement.cubes.Count; i++)
        {
            Building b = movement.cubes[i].GetComponent<Building>()!;
            // Offsets and cubes share one order: index 2k is the left block of row k and 2k + 1
            // the right one.
            Assert.Equal(spawner.posStartY + expected.offsets[i], b.basePositionY);
            Assert.Equal(b.basePositionY, b.transform.position.Y);
            Assert.Same(movement.buildingMaterials[expected.looks[i].first ? 0 : 1], b.paintedRenderers[0].sharedMaterial);
            Assert.Equal(expected.looks[i].amp, b.movementAmplitude);
            Assert.Equal(expected.looks[i].speed, b.movementSpeed);
            variants.Add(b.paintedRenderers[0].mesh!);
        }
        // The rows do show several block variants: those choices came from elsewhere.
        Assert.True(variants.Count > 1);
    }

    [Fact]
    public void Pairs_run_along_z_left_then_right_turned_to_the_road()
    {
        InitBuildings(3, e_curved_state.None);
        float step = spawner.selectedPattern!.distanceFromLastZ;

        for (int i = 0; i < movement.cubes.Count; i += 2)
        {
            Transform left = movement.cubes[i].transform, right = movement.cubes[i + 1].transform;
            // The integer division comes first and gives the row number: i = 4 is row 2, so both
            // of its blocks stand two steps past the start.
            float z = spawner.posStartZ + i / 2 * step;
            Assert.Equal(z, left.position.Z, 2);
            Assert.Equal(z, right.position.Z, 2);
            Assert.Equal(spawner.posStartX - spawner.distanceFromCenterOfRoad, left.position.X, 4);
            Assert.Equal(spawner.posStartX + spawner.distanceFromCenterOfRoad, right.position.X, 4);
            // Both blocks grow away from the road along their local -x.
            Assert.True(Vector3.Transform(-Vector3.UnitX, left.rotation).X < -0.99f);
            Assert.True(Vector3.Transform(-Vector3.UnitX, right.rotation).X > 0.99f);
        }
    }

    /// <summary>
    /// Among these cases Up leans toward +z and Down toward -z at v = 0.5, while None at 0.2 stays
    /// upright. Left and Right are tried with different v, 0.5 giving the positive lean and 0.9 the
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(e_curved_state.Up, 0.5f, 1)]
    [InlineData(e_curved_state.Down, 0.5f, -1)]
    [InlineData(e_curved_state.None, 0.2f, 0)]
    [InlineData(e_curved_state.Left, 0.5f, 1)]
    [InlineData(e_curved_state.Right, 0.9f, -1)]
    public void Both_rows_lean_the_same_way(e_curved_state state, float v, int towardPlusZ)
    {
        Assert.Equal(towardPlusZ * BuildingsSpawner.TiltDegrees, BuildingsSpawner.TiltFor(state, v));

        // Find a seed whose drawn number gives this lean, then check the built rows lean that way.
        int seed = 1;
        while (BuildingsSpawner.TiltFor(state, DrawnV(seed)) != towardPlusZ * BuildingsSpawner.TiltDegrees) seed++;
        InitBuildings(seed, state);
        foreach (GameObject b in movement.cubes)
        {
            Vector3 up = Vector3.Transform(Vector3.UnitY, b.transform.rotation);
            // The z part of a tilted unit up vector is the sine of the tilt, so 0.5 means 30
            // degrees. It is the same for both sides although they are turned opposite ways, and x
            // stays 0 because no block leans toward the road.
            Assert.Equal(towardPlusZ * 0.5f, up.Z, 3);
            Assert.Equal(0f, up.X, 3);
        }
    }

    /// <summary>
    /// Returns the second number the build draws for a seed. The pattern draw before it is made and
    /// thrown away, so this has to follow the same opening order as Replay.
    /// </summary>
    private float DrawnV(int seed)
    {
        var r = new SeededRandom(unchecked((uint)seed));
        r.Range(0, spawner.patterns.Count);
        return r.value;
    }

    [Fact]
    public void A_spacing_of_the_whole_distance_gives_one_pair()
    {
        // Rows are placed while z is below the distance to cover. With both values at 400, z = 0
        // gets a row and z = 400 does not, which leaves one pair, or two cubes.
        var wide = spawner.patterns[0];
        spawner.distanceToCover = 400f;
        spawner.patterns = new List<BuildingPattern> { new() { name = "Wide", distanceFromLastZ = 400f, type = wide.type } };

        InitBuildings(5, e_curved_state.None);

        Assert.Equal(2, movement.cubes.Count);
    }

    [Fact]
    public void A_new_layout_replaces_the_old_rows_at_once()
    {
        InitBuildings(2, e_curved_state.None);
        int before = movement.cubes.Count;
        InitBuildings(3, e_curved_state.None);

        // Checked before any frame runs: the old blocks must already have left the parent, not
        // wait for destruction at the end of the frame. The count after the step shows that none
        // of the new ones went with them.
        Assert.Equal(movement.cubes.Count, spawner.transform.childCount);
        rt.Step();
        Assert.Equal(movement.cubes.Count, spawner.transform.childCount);
        Assert.All(movement.cubes, c => Assert.False(c.IsDestroyed));
        Assert.True(before > 0);
    }

    [Fact]
    public void The_same_level_always_lays_out_the_same_rows()
    {
        // Puts name, position, rotation and mesh name of each block into text, so two layouts can
        // be compared after the first one's objects are gone. Materials are not part of it.
        string Snapshot()
        {
            var lines = new List<string>();
            foreach (GameObject b in movement.cubes)
                lines.Add($"{b.name} {b.transform.position} {b.transform.rotation} {b.GetComponent<Building>()!.paintedRenderers[0].mesh!.name}");
            return string.Join("\n", lines);
        }

        CityBuilder.LayOut(7);
        string first = Snapshot();
        // Another level in between replaces the rows, so the second layout of level 7 is a real
        // rebuild.
        CityBuilder.LayOut(8);
        CityBuilder.LayOut(7);

        Assert.Equal(first, Snapshot());
    }

    [Fact]
    public void Laying_out_a_level_gives_the_generator_back_its_state()
    {
        // The generator is shared, so a layout that left it moved on would change the random
        // numbers drawn afterwards by other code.
        Rng.InitState(12345);
        RandomState before = Rng.state;
        CityBuilder.LayOut(11);
        Assert.Equal(before, Rng.state);
    }
}

/*
 * Checks which palette a level gets and what that palette colours. Choose sets the saved level,
 * seeds the generator and calls SetRandomColors, then reads the chosen index from _i_olderColorID.
 * That field and _i_orderLevelID carry over from call to call within a test, and together they
 * decide whether a palette must be redrawn, so the order of calls matters.
 */
using Highline.Engine;
using Highline.Game.Level.City;
using Xunit;

namespace Highline.Tests.Level.City;

public sealed class PaletteTests : CityFixture
{
    private int Choose(int level, int seed)
    {
        SetSavedLevel(level);
        Rng.InitState(seed);
        movement.SetRandomColors();
        return movement._i_olderColorID;
    }

    [Fact]
    public void Consecutive_levels_never_share_a_palette_and_the_sequence_is_the_same_every_run()
    {
        var first = new List<int>();
        for (int level = 1; level <= 60; level++) first.Add(Choose(level, level));
        for (int i = 1; i < first.Count; i++) Assert.NotEqual(first[i - 1], first[i]);
        Assert.True(first.Distinct().Count() >= 5);

        // Both remembered values are reset before the second run. Otherwise level 1 would be
        // compared with the palette of level 60 and might be redrawn, and the sequences could
        // differ.
        movement._i_olderColorID = 99;
        movement._i_orderLevelID = 0;
        var again = new List<int>();
        for (int level = 1; level <= 60; level++) again.Add(Choose(level, level));
        Assert.Equal(first, again);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Replaying_a_level_may_keep_its_palette_but_a_new_level_redraws(bool sameLevel)
    {
        const int seed = 77;
        // The older palette is set to exactly what this seed draws first, which forces a clash.
        // With saved level 5 the clash is accepted; with level 6 it must be redrawn until it
        // differs.
        int firstDraw = new SeededRandom(seed).Range(0, movement.buildingsColors.Length);
        movement._i_olderColorID = firstDraw;
        movement._i_orderLevelID = 5;

        int chosen = Choose(sameLevel ? 5 : 6, seed);

        if (sameLevel) Assert.Equal(firstDraw, chosen);
        else Assert.NotEqual(firstDraw, chosen);
        Assert.Equal(sameLevel ? 5 : 6, movement._i_orderLevelID);
    }

    [Fact]
    public void A_palette_colours_the_towers_the_sky_the_fog_the_cameras_and_the_ground()
    {
        // The camera has to exist before the palette is chosen, because the choice writes its
        // background colour.
        var cam = new GameObject("Cam").AddComponent<Camera>();
        BuildingColors p = movement.buildingsColors[Choose(3, 3)];

        Assert.Equal(p.Cl_primary, movement.buildingMaterials[0].color);
        Assert.Equal(p.Cl_secondary, movement.buildingMaterials[1].color);
        Assert.Same(p.windowTexture, city.materials.windows.mainTexture);
        Assert.Equal(p.CL_sky.top, rt.Render.skyTopColor);
        Assert.Equal(p.CL_sky.horizon, rt.Render.skyHorizonColor);
        Assert.Equal(p.CL_sky.bottom, rt.Render.skyBottomColor);
        Assert.Equal(p.Cl_camera, rt.Render.fogColor);
        Assert.Equal(p.Cl_camera, cam.backgroundColor);
        MeshRenderer ground = GameObject.Find(BuildingsMovement.GroundName)!.GetComponent<MeshRenderer>()!;
        Assert.Equal(p.CL_ground, ground.sharedMaterial!.color);
    }

    [Fact]
    public void Every_palette_has_a_window_grid_with_lit_and_dark_windows()
    {
        Assert.True(movement.buildingsColors.Length >= 5);
        foreach (BuildingColors p in movement.buildingsColors)
        {
            Texture2D t = p.windowTexture;
            // Reading the property twice must give the same texture object, not a newly built one.
            Assert.Same(t, p.windowTexture);
            int lit = 0, cells = WindowTexture.Cells * WindowTexture.Cells;
            // Width of one window in pixels. If it were 16, the window in column 2 and row 0 would
            // be sampled at x = 40, y = 12.
            int cell = t.width / WindowTexture.Cells;
            for (int cy = 0; cy < WindowTexture.Cells; cy++)
                for (int cx = 0; cx < WindowTexture.Cells; cx++)
                {
                    // The middle of the lower half of a window: lit or dark glass, never a blind.
                    Color c = t.GetPixel(cx * cell + cell / 2, cy * cell + cell * 3 / 4);
                    // A window counts as lit when it is brighter than the midpoint between the
                    // palette's light and its glass.
                    if (Luma(c) > (Luma(p.Cl_windowLight) + Luma(p.Cl_glass)) / 2f) lit++;
                }
            // The range shuts out a grid with no window lit and one with all of them lit.
            Assert.InRange(lit, 1, cells - 1);
        }
    }

    /// <summary>
    /// Brightness as a weighted sum with green counting most. The weights add up to 1, so a grey
    /// keeps its own value.
    /// </summary>
    private static float Luma(Color c) => 0.3f * c.r + 0.59f * c.g + 0.11f * c.b;
}

namespace Highline.Game.Level.City;

/// <summary>
/// The city's building patterns: four districts with their own rhythm and skyline. The first draw of a
/// level picks both its curve and its pattern, so the first half of this list lines the straight levels
/// and the second half the curved ones: the tall districts come first, the ones a bend reads best over last.
/// </summary>
internal static class CityStyles
{
    public static readonly BlockStyle[] All =
    {
        // Glass towers with thin frames, setbacks and spires.
        new()
        {
            name = "Downtown", spacing = 40f, street = 8f, width = new(12f, 18f),
            nearHeight = new(25f, 55f), farHeight = new(55f, 100f), band = 0.78f, windowWidth = 2.4f, pilaster = 0.6f,
            setbackChance = 0.6f, spireChance = 0.35f, antennaChance = 0.4f, tankChance = 0f, hvacChance = 0.5f,
        },
        // Slender spires far apart, a skyline of needles.
        new()
        {
            name = "Spires", spacing = 48f, street = 10f, width = new(9f, 13f), towerGap = new(5f, 10f),
            nearHeight = new(30f, 60f), farHeight = new(70f, 115f), band = 0.7f, windowWidth = 2.3f, pilaster = 0.7f,
            splitChance = 0.5f, setbackChance = 0.75f, spireChance = 0.55f, antennaChance = 0.45f, tankChance = 0f, hvacChance = 0.3f,
            canMove = false,
        },
        // Offices of every height, flat roofs busy with plant rooms.
        new()
        {
            name = "Midtown", spacing = 32f, street = 7f, width = new(10f, 15f),
            nearHeight = new(20f, 45f), farHeight = new(40f, 85f), band = 0.6f, windowWidth = 2.8f,
            setbackChance = 0.35f, spireChance = 0.1f, antennaChance = 0.35f, tankChance = 0.15f, hvacChance = 0.85f,
        },
        // Brick-like residential blocks with water tanks, lower and packed.
        new()
        {
            name = "Residential", spacing = 27f, street = 6f, width = new(9f, 13f), towerGap = new(1.5f, 4f),
            nearHeight = new(14f, 32f), farHeight = new(25f, 55f), band = 0.45f, windowWidth = 2.2f, pilaster = 1f,
            splitChance = 0.15f, setbackChance = 0.15f, spireChance = 0f, antennaChance = 0.25f, tankChance = 0.65f, hvacChance = 0.4f,
        },
    };
}

using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>The sky of a palette: zenith, horizon and below-horizon colours of the gradient.</summary>
public sealed class SkyLook
{
    public Color top;
    public Color horizon;
    public Color bottom;
}

/// <summary>
/// One colour scheme of the city. The towers take the primary and secondary colours, the fog and the
/// cameras the camera colour, the ground its own; the window light and glass make the palette's window grid.
/// </summary>
public sealed class BuildingColors
{
    public string name = "";
    public Color Cl_primary;
    public Color Cl_secondary;
    /// <summary>Kept with the palette but not applied: the sun and fill light stay the scene's.</summary>
    public Color Cl_ambiantLight;
    public Color Cl_camera;
    public Color CL_ground;
    public SkyLook CL_sky = new();

    public Color Cl_windowLight;
    public Color Cl_glass;
    /// <summary>Share of windows that are lit, 0 to 1.</summary>
    public float f_litWindows = 0.25f;

    private Texture2D? windows;

    /// <summary>This palette's window grid, made the first time it is asked for.</summary>
    public Texture2D windowTexture => windows ??= WindowTexture.Make(this);

    public override string ToString() => name;
}

using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>
/// The city's shared materials. Every copy of a building uses these same few, so the renderer draws a
/// whole row of towers in one call per mesh; the palette recolours them in place.
/// </summary>
public sealed class CityMaterials
{
    public readonly Material primary = new("building_primary");
    public readonly Material secondary = new("building_secondary");
    /// <summary>Window bands: the palette's window grid, one texture repeat per <see cref="WindowTexture.Cells"/> windows.</summary>
    public readonly Material windows = new("building_windows")
    {
        mainTextureScale = new Vector2(1f / WindowTexture.Cells, 1f / WindowTexture.Cells),
    };
    /// <summary>Roof fittings carry their colours in the mesh.</summary>
    public readonly Material fittings = new("roof_fittings");
    public readonly Material road = new("road") { mainTexture = StreetTextures.Road() };
    public readonly Material vehicles = new("vehicle_trim");
    public readonly Material[] carPaint =
    {
        new("car_red", Color.FromHex("#D9534F")),
        new("car_white", Color.FromHex("#EDEDED")),
        new("car_taxi", Color.FromHex("#F2C230")),
        new("car_blue", Color.FromHex("#4F7FD9")),
        new("car_graphite", Color.FromHex("#5A6270")),
    };
    /// <summary>Blimps turn around by mirroring, which shows their inside faces: draw both sides.</summary>
    public readonly Material blimp = new("blimp") { doubleSided = true };

    public Material[] buildings => new[] { primary, secondary };
}

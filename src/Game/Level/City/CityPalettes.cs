/*
 * Builds the table of colour schemes that CityBuilder.Build hands to BuildingsMovement as
 * buildingsColors. Create writes each scheme as hex strings plus a lit-window value, and Palette
 * turns one such row into a BuildingColors. Nothing is cached: each call parses the strings again
 * and returns a new array.
 */
using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>
/// The city's colour schemes. Towers stay softer than the course so grips, rings and racers read first;
/// the camera colour sits close to the sky's horizon so fogged towers melt into it.
/// </summary>
public static class CityPalettes
{
    /// <summary>
    /// The camera colour is typed by hand for each row, not derived from the sky, so a new
    /// skyHorizon needs a matching look at camera: Azure pairs #D2E8FC with #C3DBF2. The lit values
    /// run from 0.14 for Mint to 0.52 for Dusk.
    /// </summary>
    public static BuildingColors[] Create() => new[]
    {
        Palette("Azure", primary: "#93A9C6", secondary: "#D8CDBE", camera: "#C3DBF2", ground: "#7F9C8A",
            skyTop: "#3A86F0", skyHorizon: "#D2E8FC", skyBottom: "#B4CBE2", window: "#FFF2C2", glass: "#5A7698", lit: 0.16f),
        Palette("Sunset", primary: "#C49A8E", secondary: "#9390B4", camera: "#F1C7AE", ground: "#8C776E",
            skyTop: "#5A68C4", skyHorizon: "#FFCDA2", skyBottom: "#E6B7A6", window: "#FFD57E", glass: "#62577A", lit: 0.34f),
        Palette("Mint", primary: "#9FC2B9", secondary: "#E2D9C4", camera: "#CDEAE2", ground: "#86A58F",
            skyTop: "#3FB0D6", skyHorizon: "#DEF6EF", skyBottom: "#BCDDD5", window: "#FFF7D2", glass: "#58878B", lit: 0.14f),
        Palette("Dusk", primary: "#7E7BA8", secondary: "#B69BB9", camera: "#A58DBB", ground: "#5A5270",
            skyTop: "#2F2B6A", skyHorizon: "#D096BC", skyBottom: "#9A84AE", window: "#FFD98C", glass: "#3E3A60", lit: 0.52f),
        Palette("Golden", primary: "#CDB891", secondary: "#9AA7B6", camera: "#F0DFB8", ground: "#A2967A",
            skyTop: "#6AA5E0", skyHorizon: "#FCE9B9", skyBottom: "#E5D3AE", window: "#FFF0B4", glass: "#6A7384", lit: 0.2f),
        Palette("Steel", primary: "#8E99A8", secondary: "#C5B7A9", camera: "#B9C5D1", ground: "#6F7A7E",
            skyTop: "#5B7CA6", skyHorizon: "#D6DEE6", skyBottom: "#AEB9C4", window: "#FCE6A8", glass: "#4C5B70", lit: 0.28f),
    };

    /// <summary>
    /// The ambient light has no argument of its own: skyHorizon fills both Cl_ambiantLight and the
    /// sky's horizon, so Sunset's #FFCDA2 sets both, and editing it also shifts the ambient colour.
    /// The lit value passes through unchanged.
    /// </summary>
    private static BuildingColors Palette(string name, string primary, string secondary, string camera, string ground,
        string skyTop, string skyHorizon, string skyBottom, string window, string glass, float lit) => new()
    {
        name = name,
        Cl_primary = Color.FromHex(primary),
        Cl_secondary = Color.FromHex(secondary),
        Cl_ambiantLight = Color.FromHex(skyHorizon),
        Cl_camera = Color.FromHex(camera),
        CL_ground = Color.FromHex(ground),
        CL_sky = new SkyLook { top = Color.FromHex(skyTop), horizon = Color.FromHex(skyHorizon), bottom = Color.FromHex(skyBottom) },
        Cl_windowLight = Color.FromHex(window),
        Cl_glass = Color.FromHex(glass),
        f_litWindows = lit,
    };
}

namespace Highline.Desktop.Host;

/// <summary>The layers of a drawn frame, back to front.</summary>
public static class HostLayers
{
    public static IDrawLayer[] Create() => new IDrawLayer[] { new PlaceholderLayer() };
}

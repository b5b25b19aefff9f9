using Highline.Desktop.UiDraw;

namespace Highline.Desktop.Host;

/// <summary>The layers of a drawn frame, back to front: the 3D scene, then the UI over it.</summary>
public static class HostLayers
{
    public static IDrawLayer[] Create() => new IDrawLayer[] { new SceneLayer(), new UiRenderer() };
}

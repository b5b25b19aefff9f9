using System.Numerics;
using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.Host;

/// <summary>Fills the play area with a sky gradient and the frame count, for a build without a scene renderer.</summary>
public sealed class PlaceholderLayer : IDrawLayer
{
    public void Load(string contentDirectory) { }

    public void Draw(Runtime runtime, Vector4 viewport)
    {
        int x = (int)viewport.X, y = (int)viewport.Y, w = (int)viewport.Z, h = (int)viewport.W;
        Raylib.DrawRectangleGradientV(x, y, w, h, new Raylib_cs.Color(90, 170, 235, 255), new Raylib_cs.Color(250, 210, 170, 255));
        Raylib.DrawText("Highline", x + w / 12, y + h / 12, Math.Max(10, w / 10), Raylib_cs.Color.White);
    }

    public void Unload() { }
}

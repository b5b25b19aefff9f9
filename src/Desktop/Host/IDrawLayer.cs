using System.Numerics;
using Highline.Engine;

namespace Highline.Desktop.Host;

/// <summary>One layer of a drawn frame (the 3D scene, then the UI), drawn into the play area.</summary>
public interface IDrawLayer
{
    /// <summary>
    /// Starts work that needs no window (decoding, packing) on worker threads, before the window opens;
    /// what it builds may be kept in <paramref name="dataDirectory"/> for the next start.
    /// </summary>
    void Prepare(string contentDirectory, string? dataDirectory) { }
    void Load(string contentDirectory);
    void Draw(Runtime runtime, Vector4 viewport);
    void Unload();
}

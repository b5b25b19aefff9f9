/*
 * Forwards the layer calls to one owned SceneRenderer; the content folder is dropped because the
 * renderer loads without a path, and the two counters read straight through to it.
 */
using System.Numerics;
using Highline.Desktop.Rendering;
using Highline.Engine;

namespace Highline.Desktop.Host;

/// <summary>The 3D scene as the first layer of a frame.</summary>
public sealed class SceneLayer : IDrawLayer
{
    private readonly SceneRenderer renderer = new();

    public int lastDrawCalls => renderer.lastDrawCalls;
    public int lastTriangles => renderer.lastTriangles;

    public void Load(string contentDirectory) => renderer.Load();
    public void Draw(Runtime runtime, Vector4 viewport) => renderer.Draw(runtime, viewport);
    public void Unload() => renderer.Unload();
}

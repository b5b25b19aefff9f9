/*
 * Sets up a Runtime on its own temporary directory, then a canvas for tests to build on. The
 * pointer helpers queue one event and step the runtime once, so a press and its release fall in
 * separate frames. Dispose deletes the directory.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Tests.UI;

/// <summary>A fresh runtime with a canvas, and pointer gestures that take whole frames.</summary>
internal sealed class UiFixture : IDisposable
{
    private readonly string dir;

    public UiFixture()
    {
        // The GUID keeps fixtures that run at the same time from sharing files.
        dir = Path.Combine(Path.GetTempPath(), "highline-ui-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        Runtime = new Runtime(new RuntimeOptions { dataDirectory = dir });
        Canvas = UiFactory.Canvas("Canvas");
    }

    public Runtime Runtime { get; }
    public Canvas Canvas { get; }

    public Image Box(Component parent, string name, float x, float y, float w, float h)
    {
        var img = UiFactory.Image(parent, name, null, UiAnchor.TopLeft, new Vector2(x, y), new Vector2(w, h));
        return img;
    }

    public void Down(Vector2 p) { Runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, p)); Runtime.Step(); }
    public void Move(Vector2 p) { Runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerMove, p)); Runtime.Step(); }
    public void Up(Vector2 p) { Runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, p)); Runtime.Step(); }

    public void Click(Vector2 p) { Down(p); Up(p); }

    public void Dispose()
    {
        // A file still in use leaves the directory behind instead of failing the test.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}

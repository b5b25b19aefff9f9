namespace Highline.Engine;

public sealed partial class RenderSettings
{
    private readonly List<TextureCapture> captures = new();
    private int nextCapture;

    /// <summary>
    /// Asks the renderer to take this picture before it next draws the world. Pictures whose camera
    /// is gone are dropped here, so a runtime that never draws keeps only those of its live scene.
    /// </summary>
    public void RequestCapture(TextureCapture capture)
    {
        captures.RemoveRange(0, nextCapture);
        nextCapture = 0;
        captures.RemoveAll(c => c.camera.IsDestroyed);
        captures.Add(capture);
    }

    public int pendingCaptures => captures.Count - nextCapture;

    /// <summary>Renderer side: the next picture to take, oldest first.</summary>
    public bool TryTakeCapture(out TextureCapture capture)
    {
        if (nextCapture >= captures.Count)
        {
            captures.Clear();
            nextCapture = 0;
            capture = null!;
            return false;
        }
        capture = captures[nextCapture++];
        return true;
    }
}

namespace Highline.Engine;

public sealed partial class RenderSettings
{
    private readonly Queue<TextureCapture> captures = new();

    /// <summary>Asks the renderer to take this picture before it next draws the world.</summary>
    public void RequestCapture(TextureCapture capture) => captures.Enqueue(capture);

    public int pendingCaptures => captures.Count;

    /// <summary>Renderer side: the next picture to take, oldest first.</summary>
    public bool TryTakeCapture(out TextureCapture capture) => captures.TryDequeue(out capture!);
}

namespace Highline.Engine;

/// <summary>
/// One picture of the world through a camera, drawn once into <see cref="target"/> by a renderer that
/// can draw (the window); a runtime without one leaves it waiting and the texture as it was. The
/// camera need not be enabled: it draws only here, square or at the target's own aspect, with no
/// curved-world bend. <see cref="prepare"/> runs just before the picture is taken and
/// <see cref="restore"/> just after, even when drawing fails, so a scene can be posed for it and put
/// back between two simulation steps.
/// </summary>
public sealed class TextureCapture
{
    public TextureCapture(Camera camera, Texture2D target, Action? prepare = null, Action? restore = null)
    {
        this.camera = camera;
        this.target = target;
        this.prepare = prepare;
        this.restore = restore;
    }

    public Camera camera { get; }
    public Texture2D target { get; }
    public Action? prepare { get; }
    public Action? restore { get; }

    /// <summary>What shows where nothing was drawn; clear by default, so the picture sits on any card.</summary>
    public Color background = Color.clear;

    /// <summary>True once the picture is in <see cref="target"/>.</summary>
    public bool done { get; private set; }

    public void MarkDone() => done = true;
}

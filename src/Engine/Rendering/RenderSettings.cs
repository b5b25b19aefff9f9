namespace Highline.Engine;

// Placeholder: the rendering work fills this in.
public sealed class RenderSettings { }

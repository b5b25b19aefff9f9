namespace Highline.Engine;

// Placeholder: the tween work fills this in (keep the constructor and Tick).
public sealed class TweenRunner
{
    public TweenRunner(Clock clock) { }
    internal void Tick() { }
}

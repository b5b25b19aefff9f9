namespace Highline.Engine;

// Placeholder: the random work fills this in (keep the constructor).
public sealed class SeededRandom
{
    public SeededRandom(uint seed) { }
}

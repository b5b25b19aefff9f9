using Highline.Engine;

namespace Highline.Game.Level.Coins;

/// <summary>An authored set of coin groups (templates whose root carries <see cref="MovingCoins"/>).</summary>
public sealed class CoinPatterns
{
    public readonly List<ObjectTemplate> patterns = new();

    public CoinPatterns() { }

    public CoinPatterns(IEnumerable<ObjectTemplate> groups) => patterns.AddRange(groups);
}

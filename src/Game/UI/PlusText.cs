using System.Globalization;

namespace Highline.Game.UI;

/// <summary>"+N" labels, each made once: a race shows the same few sums over and over.</summary>
public static class PlusText
{
    private static readonly string?[] cache = new string?[1024];

    public static string Of(int n)
    {
        if ((uint)n >= (uint)cache.Length) return "+" + n.ToString(CultureInfo.InvariantCulture);
        return cache[n] ??= "+" + n.ToString(CultureInfo.InvariantCulture);
    }
}

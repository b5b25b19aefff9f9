namespace Highline.Game.Persistence;

/// <summary>
/// The one set of bounds a save must keep. The reader refuses a file beyond them and the writer
/// refuses to write one, so a save the game wrote is always a save it can read back. Each bound
/// sits far above what play produces: a real save is a few kilobytes, about 60 elements, 4 deep.
/// </summary>
public static class SaveLimits
{
    /// <summary>Bytes of the whole file.</summary>
    public const int MaxBytes = 1024 * 1024;

    /// <summary>Element nesting, the root counting as 1 (a list entry sits at 4).</summary>
    public const int MaxDepth = 8;

    /// <summary>Elements in the whole document.</summary>
    public const int MaxElements = 4096;

    /// <summary>Child elements of any one element: owned items of one kind, mission slots.</summary>
    public const int MaxListEntries = 512;

    /// <summary>Attributes on any one element (the serializer writes at most three).</summary>
    public const int MaxAttributes = 8;

    /// <summary>Characters of any one text or attribute value: item keys, dates, the version.</summary>
    public const int MaxTextLength = 256;

    /// <summary>Coin balance; earning stops here rather than wrapping to a negative balance.</summary>
    public const int MaxCoins = 999_999_999;

    /// <summary>Race and bonus level numbers.</summary>
    public const int MaxLevel = 100_000;

    /// <summary>Coins after adding <paramref name="amount"/>, kept within 0 and <see cref="MaxCoins"/>.</summary>
    public static int AddCoins(int balance, int amount) => (int)Math.Clamp((long)balance + amount, 0, MaxCoins);
}

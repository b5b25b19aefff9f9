namespace Highline.Engine;

internal enum PrefKind : byte { Int, Float, String }

/// <summary>One stored preference: its type and value.</summary>
internal readonly struct PrefValue
{
    public readonly PrefKind kind;
    public readonly int intValue;
    public readonly float floatValue;
    public readonly string? stringValue;

    private PrefValue(PrefKind kind, int i, float f, string? s)
    {
        this.kind = kind;
        intValue = i;
        floatValue = f;
        stringValue = s;
    }

    public static PrefValue Of(int v) => new(PrefKind.Int, v, 0f, null);
    public static PrefValue Of(float v) => new(PrefKind.Float, 0, v, null);
    public static PrefValue Of(string v) => new(PrefKind.String, 0, 0f, v);

    // Bitwise float comparison: NaN equals NaN and -0 differs from +0, so a write is skipped only
    // when the file would not change.
    public bool SameAs(PrefValue o) => kind == o.kind && kind switch
    {
        PrefKind.Int => intValue == o.intValue,
        PrefKind.Float => BitConverter.SingleToInt32Bits(floatValue) == BitConverter.SingleToInt32Bits(o.floatValue),
        _ => string.Equals(stringValue, o.stringValue, StringComparison.Ordinal),
    };
}

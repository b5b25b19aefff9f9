namespace Highline.Engine;

/// <summary>The 32 named layers. Names are defined by the game at start-up; 0 is "Default".</summary>
public static class Layers
{
    private static readonly string[] names = new string[32];

    static Layers()
    {
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[5] = "UI";
    }

    public static void Define(int index, string name)
    {
        if (index is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(index));
        names[index] = name;
    }

    /// <summary>Layer index of a name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(names, name);
    public static string LayerToName(int index) => index is >= 0 and < 32 ? names[index] ?? "" : "";
}

/// <summary>A set of layers as bits.</summary>
public readonly record struct LayerMask(int value)
{
    public static readonly LayerMask Everything = new(~0);
    public static readonly LayerMask Nothing = new(0);

    /// <summary>False for a layer number outside 0..31 (as a shift count, 40 would read as 8).</summary>
    public bool Contains(int layer) => (uint)layer < 32u && (value & (1 << layer)) != 0;

    public static LayerMask GetMask(params string[] layerNames)
    {
        int v = 0;
        foreach (var n in layerNames)
        {
            int i = Layers.NameToLayer(n);
            if (i >= 0) v |= 1 << i;
            else Log.Warning($"Layer '{n}' is not defined.");
        }
        return new LayerMask(v);
    }

    public static implicit operator int(LayerMask m) => m.value;
    public static implicit operator LayerMask(int v) => new(v);
}

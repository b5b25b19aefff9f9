using System.Globalization;

namespace Highline.Game.UI.Death;

/// <summary>The countdown's "10s" texts, made once so the frozen screen's every frame allocates nothing.</summary>
internal sealed class DeathCountdownText
{
    private string[] texts = Array.Empty<string>();

    /// <summary>Whole seconds shown for <paramref name="remaining"/>: the nearest, halves to the even one.</summary>
    public static int ShownSeconds(float remaining) => (int)MathF.Round(remaining, MidpointRounding.ToEven);

    public string For(float remaining)
    {
        int n = Math.Max(0, ShownSeconds(remaining));
        if (n >= texts.Length)
        {
            var grown = new string[n + 1];
            for (int i = 0; i < grown.Length; i++) grown[i] = i < texts.Length ? texts[i] : i.ToString(CultureInfo.InvariantCulture) + "s";
            texts = grown;
        }
        return texts[n];
    }
}

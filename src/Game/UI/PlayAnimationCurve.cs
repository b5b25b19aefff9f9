using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>A text that fades in and out on a two-second beat of game time.</summary>
public sealed class PlayAnimationCurve : Behaviour, IUpdatable
{
    public Text? textToBlink;
    public Color _col_text;
    public AnimationCurve curve = new();

    protected override void Awake()
    {
        if (textToBlink is not null) _col_text = textToBlink.color;
    }

    /// <summary>Alpha 0 → 1 over the first second of every two, back to 0 over the second.</summary>
    public static float AlphaAt(float t)
    {
        float x = t - 2f * MathF.Floor(t / 2f);
        return 1f - MathF.Abs(x - 1f);
    }

    public void Update()
    {
        if (textToBlink is not null) textToBlink.color = _col_text with { a = AlphaAt(Time.time) };
    }
}

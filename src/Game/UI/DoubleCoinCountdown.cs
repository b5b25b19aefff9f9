using System.Globalization;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.UI;

/// <summary>
/// Counts the double-coin period down on the button in real time. The period may run on through a
/// race, so the minute-and-second texts are made once each and kept.
/// </summary>
public sealed class DoubleCoinCountdown : ReusableRoutine
{
    private const int CachedSeconds = 100 * 60;
    private static readonly string?[] clockTexts = new string?[CachedSeconds];

    private readonly UIManager ui;
    private float remaining;
    private int shownSecond = -1;

    public DoubleCoinCountdown(UIManager ui) { this.ui = ui; }

    public float Remaining => remaining;

    public SequenceHandle Start(float seconds)
    {
        remaining = seconds;
        shownSecond = -1;
        return RunOn(ui);
    }

    public override bool MoveNext()
    {
        if (remaining > 0f)
        {
            remaining -= Time.unscaledDeltaTime;
            Show();
            Current = null;
            return true;
        }
        ui.EndDoubleCoin();
        return false;
    }

    protected override void Rewind() { }

    private void Show()
    {
        int whole = (int)MathF.Floor(remaining);
        if (whole == shownSecond || ui.txtTimer is null) return;
        shownSecond = whole;
        ui.txtTimer.text = Clock(remaining);
    }

    /// <summary>Minutes and seconds, each floored and two digits: 599.5 s reads "09:59".</summary>
    public static string Clock(float seconds)
    {
        int whole = Math.Max(0, (int)MathF.Floor(seconds));
        if (whole < CachedSeconds) return clockTexts[whole] ??= Format(whole);
        return Format(whole);
    }

    private static string Format(int whole) =>
        (whole / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (whole % 60).ToString("00", CultureInfo.InvariantCulture);
}

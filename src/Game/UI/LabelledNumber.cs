using System.Globalization;

namespace Highline.Game.UI;

/// <summary>
/// "Label N" for one place on a screen, made again only when the label or the number changes: the
/// screens set up for every race would otherwise build the same text again each time.
/// </summary>
public sealed class LabelledNumber
{
    private string? label, text;
    private int number;

    public string Of(string labelText, int n)
    {
        if (text is not null && n == number && string.Equals(labelText, label, StringComparison.Ordinal)) return text;
        label = labelText;
        number = n;
        return text = labelText + " " + n.ToString(CultureInfo.InvariantCulture);
    }
}

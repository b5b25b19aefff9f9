namespace Highline.Game.Services.Localisation;

/// <summary>One language column of the localisation table: its cells in row order, so a text's id is its index.</summary>
public class LanguageSupported
{
    public string language = "";
    public List<string> li_texts = new();
}

using Highline.Engine;

namespace Highline.Game.Services.Localisation;

/// <summary>The parsed table and the column in use; looks texts up by id.</summary>
public sealed class LocalisedTexts
{
    private readonly HashSet<int> reportedIds = new();

    public LocalisedTexts(List<LanguageSupported> languages, string deviceLanguage)
    {
        this.languages = languages;
        int found = languages.FindIndex(l => l.language == deviceLanguage);
        languageId = found < 0 ? 0 : found;
        if (languages.Count > 0)
            Log.Info($"Localisation: device language {deviceLanguage}, showing {languages[languageId].language}.");
    }

    public List<LanguageSupported> languages { get; }
    public int languageId { get; }

    /// <summary>Reads the table text, or the content resource when none is given, for the device's language.</summary>
    public static LocalisedTexts Load(string? table, char rowSeparator = '\n', char columnSeparator = ',')
    {
        var rt = Runtime.Current;
        table ??= rt.Text.Load(SC_LanguageManager.defaultTable);
        return new LocalisedTexts(LocalisationTable.Parse(table, rowSeparator, columnSeparator), rt.App.systemLanguage);
    }

    /// <summary>An id the table lacks is a data error: logged once, shown as an empty text.</summary>
    public string Get(int id)
    {
        if (languageId < languages.Count)
        {
            var texts = languages[languageId].li_texts;
            if (id >= 0 && id < texts.Count) return texts[id];
        }
        if (reportedIds.Add(id)) Log.Error($"Localisation: there is no text {id} in the table.");
        return "";
    }
}

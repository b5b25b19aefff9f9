using Highline.Engine;

namespace Highline.Game.Services.Localisation;

/// <summary>Fills a fixed label once, at its first activation, with text <see cref="_id"/>.</summary>
public class SC_LanguageClient : Behaviour
{
    /// <summary>The label; when left unset, the text widget on the same object.</summary>
    public Text? _txt;
    public int _id;
    /// <summary>Underscores become line breaks (the table can't hold a line feed).</summary>
    public bool replace;

    protected override void Start()
    {
        _txt ??= GetComponent<Text>();
        if (_txt is null)
        {
            Log.Warning($"SC_LanguageClient on '{name}' has no text widget for text {_id}.");
            return;
        }
        string text = SC_LanguageManager.GetText(_id);
        _txt.text = replace ? text.Replace('_', '\n') : text;
    }
}

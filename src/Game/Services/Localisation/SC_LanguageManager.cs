using Highline.Engine;

namespace Highline.Game.Services.Localisation;

/// <summary>
/// Serves every shown text by id (its row in the localisation table) in the device's language,
/// falling back to the table's first language column.
/// </summary>
public class SC_LanguageManager : Behaviour
{
    public const string defaultTable = "localization";

    public static SC_LanguageManager? instance;

    /// <summary>The table's text (scene-set); when left null the content resource <see cref="defaultTable"/> is read.</summary>
    public string? textAsset_Localization;
    public List<LanguageSupported> li_languages_supported = new();
    public int i_language_id;
    public char rowSeparator = '\n';
    public char columnSeparator = ',';

    private LocalisedTexts? texts;
    private static Runtime? instanceRuntime;

    // Texts asked for when no manager lives in this runtime (a test, a scene without one) come from here.
    private static LocalisedTexts? detached;
    private static Runtime? detachedRuntime;

    protected override void Awake()
    {
        instance = this;
        instanceRuntime = Runtime.Current;
        li_languages_supported = new List<LanguageSupported>();
    }

    protected override void Start()
    {
        if (texts is null) CheckAvailableLocalizations();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void CheckAvailableLocalizations()
    {
        texts = LocalisedTexts.Load(textAsset_Localization, rowSeparator, columnSeparator);
        li_languages_supported = texts.languages;
        i_language_id = texts.languageId;
    }

    /// <summary>The text of row <paramref name="_id"/> in the language in use.</summary>
    public static string GetText(int _id) => Current().Get(_id);

    private static LocalisedTexts Current()
    {
        var rt = Runtime.Current;
        if (instance is { IsDestroyed: false } live && ReferenceEquals(instanceRuntime, rt))
        {
            // A client may ask in the same frame the manager was created, before its Start.
            if (live.texts is null) live.CheckAvailableLocalizations();
            return live.texts!;
        }
        if (detached is null || !ReferenceEquals(detachedRuntime, rt))
        {
            detached = LocalisedTexts.Load(null);
            detachedRuntime = rt;
        }
        return detached;
    }
}

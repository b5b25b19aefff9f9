/*
 * Writes the castle battle's level label once, in Start, by putting the saved counter into the
 * localised format; a later change of the counter does not reach the text.
 */
using Highline.Engine;
using Highline.Game.Services.Localisation;

#pragma warning disable CS8981 // the battle's pieces keep the names the scene was authored with

namespace Highline.Game.MiniGames.Castle;

/// <summary>The battle's level label: "Level " and the castle game's own counter.</summary>
public class levelnum : Behaviour
{
    public const string LevelKey = "level";

    public Text? levelnum1;

    protected override void Start()
    {
        // With no counter saved yet the default applies, so the label shows 1.
        if (levelnum1 is not null) levelnum1.text = Label(Prefs.GetInt(LevelKey, 1));
    }

    public static string Label(int level) => string.Format(System.Globalization.CultureInfo.InvariantCulture,
        SC_LanguageManager.GetText(CastleTextIds.LevelLabel), level);
}

/*
 * Creates the city's build panel in code and keeps it in step with the saved progress. Build makes
 * the widgets once and returns them hidden, with the progress line and the hint still empty.
 * Refresh then reads the building index and floor levels through PrefKeys and repaints pips,
 * progress and hint. The caller activates root, calls Refresh after a change of that state, and
 * wires and switches the buttons, which neither method does.
 */
using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Services.Localisation;
using Highline.Game.UI;

namespace Highline.Game.MiniGames.City;

/// <summary>
/// The build panel over the city view: the title, the building and floor under way, a row of
/// fifteen floor pips (five per building), and the one big button of the moment, build or
/// battle, with a way back to the start screen.
/// </summary>
public sealed class CityBuildPanel
{
    /// <summary>
    /// These stay null until Build assigns them, so a panel has to come from Build and not from the
    /// constructor.
    /// </summary>
    public RectTransform root = null!;
    public Button tapToBuild = null!, battle = null!, back = null!;
    public Text progress = null!, hint = null!;
    /// <summary>
    /// Flat array in building order: floor k of building b sits at b * TiersPerBuilding + k, so
    /// with five floors building 1, floor 2 is pip 7.
    /// </summary>
    public readonly Image[] pips = new Image[CityBuildSteps.Buildings * CityBuildSteps.TiersPerBuilding];

    private static readonly Color PipEmpty = UiPalette.Tint(UiPalette.disabled, 0.35f);

    /// <summary>
    /// The localised captions are read here once; a language change afterwards does not reach the
    /// title or the buttons.
    /// </summary>
    public static CityBuildPanel Build(Component parent)
    {
        var p = new CityBuildPanel();
        p.root = UiFactory.Rect(parent, "PanelPVPBuild");

        var title = UiFactory.Image(p.root, "TitlePlate", Sprite.RoundedRect(44f), UiAnchor.Top, new Vector2(0f, 190f), new Vector2(620f, 140f), UiPalette.info);
        title.bevel = 16f;
        title.raycastTarget = false;
        var t = UiFactory.Text(title, "Title", SC_LanguageManager.GetText(DuelTextIds.CityTitle), 84f, UiAnchor.Center, new Vector2(0f, -8f), new Vector2(580f, 120f));
        t.bestFit = true;
        t.wrap = false;
        var pill = UiFactory.Image(p.root, "ProgressPill", Sprite.RoundedRect(36f), UiAnchor.Top, new Vector2(0f, 350f), new Vector2(700f, 84f), UiPalette.counterBack);
        pill.raycastTarget = false;
        p.progress = UiFactory.Text(pill, "Progress", "", 50f, UiAnchor.Center, Vector2.Zero, new Vector2(660f, 76f));
        p.progress.bestFit = true;
        p.progress.wrap = false;
        p.back = UiParts.TextButton(p.root, "Back", SC_LanguageManager.GetText(DuelTextIds.Back), UiAnchor.TopLeft, new Vector2(40f, 40f));
        p.back.GetComponent<RectTransform>()!.sizeDelta = new Vector2(240f, 96f);

        var card = UiParts.Card(p.root, "BuildCard", UiAnchor.Bottom, new Vector2(0f, -190f), new Vector2(960f, 450f));
        BuildPips(p, card);
        p.hint = UiParts.Ink(card, "Hint", "", 44f, UiAnchor.Top, new Vector2(0f, 132f), new Vector2(860f, 64f), TextAnchor.MiddleCenter);
        // Takes the same place and size as the battle button below, so just one of the two should
        // be active at a time.
        p.tapToBuild = UiFactory.Button(card, "TapToBuild", SC_LanguageManager.GetText(DuelTextIds.TapToBuild), UiAnchor.Bottom, new Vector2(0f, -40f),
            new Vector2(700f, 210f), UiPalette.primary, SpriteShape.Star, 84f);
        p.tapToBuild.defaultFocus = true;
        p.battle = UiFactory.Button(card, "BattleBtn", SC_LanguageManager.GetText(DuelTextIds.Battle), UiAnchor.Bottom, new Vector2(0f, -40f),
            new Vector2(700f, 210f), UiPalette.danger, SpriteShape.Heart, 96f);
        p.root.gameObject.SetActive(false);
        return p;
    }

    /// <summary>Three groups of five, one per building, lowest floor on the left.</summary>
    private static void BuildPips(CityBuildPanel p, Image card)
    {
        const float pip = 40f, gap = 12f, groupGap = 70f;
        // With five floors a group is 5 * 40 + 4 * 12 = 248 wide, and three groups make 3 * 248 +
        // 2 * 70 = 884, which fits the card's 960.
        float groupWidth = CityBuildSteps.TiersPerBuilding * pip + (CityBuildSteps.TiersPerBuilding - 1) * gap;
        float total = CityBuildSteps.Buildings * groupWidth + (CityBuildSteps.Buildings - 1) * groupGap;
        for (int b = 0; b < CityBuildSteps.Buildings; b++)
        {
            float left = -total / 2f + b * (groupWidth + groupGap);
            for (int k = 0; k < CityBuildSteps.TiersPerBuilding; k++)
            {
                // Images are placed by their centre, hence the half pip: the row runs evenly from
                // -422 to 422.
                float x = left + k * (pip + gap) + pip / 2f;
                var img = UiFactory.Image(card, $"Pip_{b}_{k}", Sprite.RoundedRect(10f), UiAnchor.Top, new Vector2(x, 50f), new Vector2(pip, pip + 18f), PipEmpty);
                img.raycastTarget = false;
                p.pips[b * CityBuildSteps.TiersPerBuilding + k] = img;
            }
        }
    }

    /// <summary>The pips, the progress line and the hint after the city's saved state.</summary>
    public void Refresh(IReadOnlyList<Color> buildingColors)
    {
        for (int b = 0; b < CityBuildSteps.Buildings; b++)
        {
            // The saved level is the index of the highest finished floor, not a count: 2 lights
            // three pips, and -1 lights none.
            int built = PrefKeys.GetLevelBuild(b);
            for (int k = 0; k < CityBuildSteps.TiersPerBuilding; k++)
                pips[b * CityBuildSteps.TiersPerBuilding + k].color = k <= built ? buildingColors[b] : PipEmpty;
        }
        bool complete = CityBuildSteps.IsComplete();
        // The saved index can pass the last building once the city is done, so it is capped before
        // it is used for a lookup.
        int i = Math.Min(PrefKeys.GetIndexBuild(), CityBuildSteps.LastBuilding);
        // Turns the floor index into a count, -1 giving 0.
        int floors = Math.Max(0, PrefKeys.GetLevelBuild(i) + 1);
        progress.text = complete
            ? SC_LanguageManager.GetText(DuelTextIds.CityComplete)
            : string.Format(CultureInfo.InvariantCulture, SC_LanguageManager.GetText(DuelTextIds.CityProgress), i + 1, floors);
        // The hint shows just while the city is unfinished and no build is on offer.
        hint.text = complete || CityBuildSteps.OffersBuild() ? "" : SC_LanguageManager.GetText(DuelTextIds.CityHint);
    }
}

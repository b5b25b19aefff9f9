/*
 * Builds the screen shown before a race and keeps references to the parts that change later. Build
 * creates the root, then the title, wheel counter, race button, hint and settings button, and ends
 * with BuildDoors, which adds the rest of the buttons to the same instance. The fields are null
 * until Build has run, so get an instance from there and not from the constructor.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

/// <summary>The screen before a race: the title, the wheel counter, the race and settings buttons.</summary>
public sealed partial class StartScreen
{
    public RectTransform root = null!;
    public Text raceLabel = null!;
    public Button raceButton = null!;
    /// <summary>The counter's pill, which pops when the count changes.</summary>
    public RectTransform wheelCounter = null!;
    public Text wheelText = null!;
    public Button settingsButton = null!;
    public Text hint = null!;

    public static StartScreen Build(Component parent)
    {
        var s = new StartScreen();
        s.root = UiFactory.Rect(parent, "StartScreen");

        var title = UiFactory.Rect(s.root, "Title", UiAnchor.Top, new Vector2(0f, 250f), new Vector2(980f, 300f));
        // Tilts the whole title by 4 degrees; the ribbon, word, tagline and stars are its children
        // and turn with it.
        title.transform.localRotation = Quat.Euler(new Vector3(0f, 0f, 4f));
        var back = UiFactory.Image(title, "Ribbon", Sprite.RoundedRect(60f), UiAnchor.Center, new Vector2(0f, 30f), new Vector2(860f, 120f),
            UiPalette.Shade(UiPalette.info, 0.85f) with { a = 0.9f });
        back.raycastTarget = false;
        back.bevel = 14f;
        var word = UiFactory.Text(title, "Word", "HIGHLINE", 200f, UiAnchor.Center, new Vector2(0f, -40f), new Vector2(980f, 220f));
        word.outlineSize = 16f;
        word.shadowColor = UiPalette.outline with { a = 0.5f };
        word.shadowOffset = new Vector2(0f, 14f);
        UiFactory.Text(title, "Tagline", SC_LanguageManager.GetText(UiTextIds.Tagline), 54f, UiAnchor.Center, new Vector2(0f, 32f), new Vector2(820f, 80f),
            color: UiPalette.reward);
        UiFactory.Icon(title, "StarLeft", SpriteShape.Star, UiAnchor.Center, new Vector2(-470f, -100f), 90f);
        UiFactory.Icon(title, "StarRight", SpriteShape.Star, UiAnchor.Center, new Vector2(460f, 10f), 64f);

        s.wheelText = UiFactory.Counter(s.root, "WheelCounter", SpriteShape.Trophy, "0/4", UiAnchor.Top, new Vector2(0f, 540f),
            new Vector2(280f, 96f));
        // Counter returns the text, so the pill is reached as its parent. This relies on the text
        // being a direct child of the pill.
        s.wheelCounter = s.wheelText.rectTransform.transform.parent!.GetComponent<RectTransform>()!;

        s.raceButton = UiFactory.Button(s.root, "RaceButton", "LEVEL 1", UiAnchor.Bottom, new Vector2(0f, -360f), new Vector2(700f, 220f),
            icon: SpriteShape.Play, fontSize: 96f);
        s.raceButton.defaultFocus = true;
        // Found by name, so the button's text child must be called "Label"; without it this line
        // throws a NullReferenceException, as the null-forgiving mark checks nothing.
        s.raceLabel = s.raceButton.transform.Find("Label")!.GetComponent<Text>()!;

        // Empty until a text is assigned through the field.
        s.hint = UiFactory.Text(s.root, "Hint", "", 52f, UiAnchor.Bottom, new Vector2(0f, -190f), new Vector2(900f, 80f));

        s.settingsButton = UiParts.IconButton(s.root, "SettingsButton", SpriteShape.Gear, UiAnchor.TopLeft, new Vector2(110f, 110f), 140f,
            UiPalette.info);
        // Needs root, which the doors are attached to, so it cannot move above the line that
        // creates it.
        s.BuildDoors();
        return s;
    }
}

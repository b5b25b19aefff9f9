using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>Builds the race's screens (start screen, HUD, end screen, fades) and their manager. (Contract stub.)</summary>
public static class RaceUiTemplate
{
    public static UIManager Build()
    {
        var ui = new GameObject("UIManager").AddComponent<UIManager>();
        ui.fakeClick = true;
        ui.TutorialPlayed = true;
        return ui;
    }
}

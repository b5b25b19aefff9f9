/*
 * Checks that Escape saves the game and the preferences before quitting, by reading the save file
 * directly and the preference through a new run.
 */
using Highline.Engine;
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.Services.RemoteConfig;

public sealed class BackKeyTests : RemoteConfigFixture
{
    [Fact]
    public void Escape_writes_the_save_and_the_preferences_then_quits()
    {
        StartControl();
        SC_SaveManager.saveContainer.i_Coins = 321;
        Prefs.SetInt("CountInterAds", 9);
        Assert.False(Application.quitRequested);

        // The key is only queued here; the next step handles it, and the save must be on disk when
        // that step returns.
        rt.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key: Key.Escape));
        rt.Step();

        Assert.True(Application.quitRequested);
        Assert.Contains("<i_Coins>321</i_Coins>", File.ReadAllText(SC_SaveManager.SavePath));
        // A new start reads what was there when the key was pressed.
        NewRun();
        Assert.Equal(9, Prefs.GetInt("CountInterAds", 0));
    }
}

/*
 * Opens the settings from the start screen, flips both switches by clicks, and checks the result
 * in the audio volume and in the save file on disk.
 */
using Highline.Engine;
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.UI.Race;

public class SettingsTests
{
    [Fact]
    public void TheSwitchesAreSavedAndTheSoundOneMutesTheGame()
    {
        using var f = new RaceScreensFixture();
        f.ui.ShowStartScreen(true);
        f.Click(f.ui.startScreen!.settingsButton);
        var settings = f.ui.parametersScreens!;
        Assert.True(settings.root.gameObject.activeSelf);

        f.Click(settings.sound);
        f.Click(settings.vibration);
        Assert.Equal(0f, AudioListener.volume);
        // Saves go through a write queue, so the file is read only after the pending writes are
        // done.
        SaveWriteQueue.WaitForWrites();
        string saved = File.ReadAllText(SC_SaveManager.SavePath);
        Assert.Contains("<b_soundsOn>false</b_soundsOn>", saved);
        Assert.Contains("<b_vibrationsOn>false</b_vibrationsOn>", saved);

        f.Click(settings.sound);
        Assert.Equal(1f, AudioListener.volume);
        f.Click(settings.close);
        Assert.False(settings.root.gameObject.activeSelf);
    }
}

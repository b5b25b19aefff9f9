/*
 * Plays the save check scene through key presses and repeated starts over one data folder, so the
 * level must travel through the save file. Load() starts a new runtime and returns the level
 * label; Press() sends a key to the runtime started last.
 */
using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Common.Launch;
using Highline.Game.Scenes.Dev;
using Xunit;

namespace Highline.Tests.Persistence;

public class SaveCheckSceneTests : SaveFixture
{
    private Text Load(string language, bool dev)
    {
        // The environment lookup always answers null, which keeps the machine's own variables out
        // of the result.
        rt = new Runtime(new RuntimeOptions { dataDirectory = dataDir, language = language, environment = _ => null });
        rt.Scenes.Register(SaveCheckScene.sceneName, scene => SaveCheckScene.Build(scene, new GameLaunch { dev = dev }));
        rt.Scenes.LoadSceneNow(SaveCheckScene.sceneName);
        rt.Step();
        return GameObject.Find("LevelLabel")!.GetComponent<Text>()!;
    }

    private void Press(Key key)
    {
        rt.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key: key));
        // Down and up get a step each, so the press is seen before its release.
        rt.Step();
        rt.Input.Enqueue(new InputEvent(InputEventKind.KeyUp, key: key));
        rt.Step();
    }

    [Fact]
    public void Dev_keys_change_the_saved_level_and_the_next_run_shows_it_in_its_language()
    {
        {
            var label = Load("English", dev: true);
            Assert.Equal("LEVEL 1", label.text);

            // N adds 50 and Y adds 10: 1 becomes 51, then 61.
            Press(Key.N);
            Assert.Equal("LEVEL 51", label.text);
            Press(Key.Y);
            Assert.Equal("LEVEL 61", label.text);
            Assert.Equal(61, SaveContainer.Load(savePath).i_levels);

            Assert.Equal("NIVEAU 61", Load("French", dev: true).text);
            Press(Key.O);
            Assert.Equal(1, SaveContainer.Load(savePath).i_levels);

            // O has put the saved level back to 1, and without dev the N key must leave it there.
            var german = Load("German", dev: false);
            Press(Key.N);
            Assert.Equal("LEVEL 1", german.text);
            Assert.Equal("HALTEN ZUM SCHWINGEN", GameObject.Find("Hint")!.GetComponent<Text>()!.text);
        }
    }
}

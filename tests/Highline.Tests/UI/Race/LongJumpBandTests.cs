using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Race;
using Highline.Game.Player;
using Xunit;

namespace Highline.Tests.UI.Race;

public class LongJumpBandTests
{
    [Fact]
    public void EachHundredUnitBandPastTheFinishPaysFiftyCoinsOncePerRace()
    {
        using var f = new RaceScreensFixture();
        var level = new GameObject("LevelManager").AddComponent<LevelManager>();
        var finish = new GameObject("EndLevel");
        finish.transform.position = new Vector3(0f, 0f, 1030f);
        level.endLevel = finish.AddComponent<EndLevel>();
        var player = new GameObject("Player").AddComponent<MainCharacter>();
        // Start well short of the bands the test counts, whichever finish the first frame sees.
        player.transform.position = new Vector3(0f, 20f, 900f);
        f.runtime.Step();
        player.SetModeVoid();
        // Counted from here: what the scene's first frame saw is not this test's business.
        int paid0 = f.race.addedCoins;

        // Bands are counted on absolute z: 1030 → 1280 enters bands 10, 11 and 12.
        for (float z = 1000f; z <= 1280f; z += 5f)
        {
            player.transform.position = new Vector3(0f, 20f, z);
            f.runtime.Step();
        }
        Assert.Equal(150, f.race.addedCoins - paid0);

        // Flying back and forth over a paid band pays nothing more.
        for (float z = 1280f; z >= 1150f; z -= 10f)
        {
            player.transform.position = new Vector3(0f, 20f, z);
            f.runtime.Step();
        }
        player.transform.position = new Vector3(0f, 20f, 1260f);
        f.runtime.Step();
        Assert.Equal(150, f.race.addedCoins - paid0);

        // A new race starts the bands over.
        f.ui.StartGame();
        player.SetModeVoid();
        player.transform.position = new Vector3(0f, 20f, 1040f);
        f.runtime.Step();
        Assert.Equal(200, f.race.addedCoins - paid0);
    }
}

/*
 * Assembles the castle battle in one call to Build and leaves it to run on its components. Layers
 * come first because later objects use them, then the units, which the cannon, the wave layouts
 * and the resource lookup draw on, then the world, the GameManager1 and the HUD, which hooks into
 * cannon and manager. A collector given to the launch report reads the outcome later on.
 */
using Highline.Game.Scenes.Startup;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Common.Launch;
using Highline.Game.MiniGames.Castle;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Audio;

namespace Highline.Game.Scenes;

/// <summary>
/// The castle battle: three wave holders in a row up the sky lane, the cannon at the first one's foot,
/// the camera behind it, the battle's own screen and sounds.
/// </summary>
public static class CastleScene
{
    public const string Name = CastleNames.SceneName;
    /// <summary>Where the back button goes: the start screen's scene.</summary>
    public const string BackScene = LoaderSceneTemplate.Name;
    /// <summary>How far apart the wave holders stand along the lane.</summary>
    public const float WaveSpacing = 22f;

    public static void Build(Scene scene, GameLaunch launch)
    {
        GameLayers.Define();
        CastleNames.DefineLayers();
        CastleWorld.Atmosphere();
        new GameObject("SaveManager").AddComponent<SC_SaveManager>().IsModeMobControl = true;
        AdServicesTemplate.Build(launch.ads);
        Sounds();

        CastleUnits.Set units = CastleUnits.Build();
        // The big enemies are handed to neither the cannon nor the layouts; the name they are
        // registered under is the way to reach them.
        CastleResources.Register(CastleNames.BigEnemyX2, units.enemyBigX2);
        CastleResources.Register(CastleNames.BigEnemyX3, units.enemyBigX3);
        new GameObject(CastleNames.UnitParent);

        var holders = new GameObject[ConstantGame.WaveCount];
        for (int i = 0; i < holders.Length; i++) holders[i] = CastleWorld.WaveHolder(i, i * WaveSpacing);
        CannonController cannon = CastleWorld.Cannon(new Vector3(LaneLayouts.CentreX, 0f, 0f), units);
        CastleWorld.Camera(cannon.transform.position);
        CastleWorld.Backdrop(ConstantGame.WaveCount * WaveSpacing);

        var manager = new GameObject("GameManager1").AddComponent<GameManager1>();
        manager.listObjectLevels = holders;
        manager.listMapLevel = LaneLayouts.Templates(units.enemy);
        manager.cannon = cannon;

        CastleHud.Build(cannon, manager, BackScene);
        // The holders are built switched on; the first, where the cannon stands, is the one that
        // stays so at the start.
        for (int i = 1; i < holders.Length; i++) holders[i].SetActive(false);
        // The values are read when the report is collected, not now. With no UI instance the
        // result is left out; once over is set, anything but an active win card counts as a loss.
        launch.report.OnCollect(() =>
        {
            launch.report.Add("wave", ConstantGame.NUMBER_WAVE);
            launch.report.Add("units", CastleUnits.CountOnField());
            if (MiniGames.Castle.UI.instance is { } ui) launch.report.Add("result", !ui.over ? "playing" : ui.levelcompleted is { activeSelf: true } ? "win" : "loss");
        });
    }

    private static void Sounds()
    {
        var go = new GameObject("AudioManager");
        var audio = go.AddComponent<AudioManager>();
        // Takes the first effect with this name, or null if there is none, which leaves that Sound
        // without a clip.
        AudioClip? Clip(string name)
        {
            foreach (var c in GameSounds.effects) if (c.name == name) return c;
            return null;
        }
        audio.sounds = new[]
        {
            new Sound { name = "pop", clip = Clip("pop"), volume = 0.5f },
            new Sound { name = "big", clip = Clip("canon"), volume = 0.7f },
            new Sound { name = "castle", clip = Clip("explosion"), volume = 0.7f },
            new Sound { name = "win", clip = Clip("unlockSkin"), volume = 0.8f, pitchVariance = 0f },
            new Sound { name = "lose", clip = Clip("death"), volume = 0.8f, pitchVariance = 0f },
        };
    }
}

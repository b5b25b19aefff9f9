using Highline.Engine;
using Highline.Game.Level.Obstacles;
using Highline.Game.Services.RemoteConfig;

namespace Highline.Game.Scenes;

/// <summary>
/// The services a run starts before its race: the remote configuration (with the analytics and the
/// back key) and the A/B test, whose group recolours the obstacles and thins the coins.
/// </summary>
public static class RaceServices
{
    public static void Build()
    {
        new GameObject("RemoteConfig").AddComponent<RemoteConfigControl>();
        // After the loader the run's group is set and its manager kept; only a direct start sets one up here.
        if (SC_AbTestingManager.instance is { IsDestroyed: false } kept && kept.gameObject.scene == Runtime.Current.Scenes.persistentScene) return;
        var ab = new GameObject("AbTesting").AddComponent<SC_AbTestingManager>();
        ab.textAsset_Ab_testing = Runtime.Current.Text.Load(SC_AbTestingManager.TableName) ?? "";
        ab.mats = new Material?[] { ObstacleMaterials.Striped, ObstacleMaterials.StripedSeeThrough };
        // No loader ran: the manager sets the group up itself when it wakes, before the first level is built.
        ab.setUpOnWake = true;
    }
}

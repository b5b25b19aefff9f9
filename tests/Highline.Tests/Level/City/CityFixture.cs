using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.City;
using Highline.Game.Persistence;

namespace Highline.Tests.Level.City;

/// <summary>A fresh runtime with the background city built over a ground, and a racer stand-in it follows.</summary>
public abstract class CityFixture : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-city-" + Guid.NewGuid().ToString("N"));
    protected readonly Runtime rt;
    protected readonly Transform racer;
    protected readonly Transform finish;
    protected readonly Game.Level.City.City city;

    protected CityFixture()
    {
        rt = new Runtime(new RuntimeOptions { dataDirectory = dataDir });
        GameLayers.Define();
        racer = new GameObject("Racer").transform;
        racer.position = new Vector3(0f, 100f, 0f);
        finish = new GameObject("Finish").transform;
        finish.position = new Vector3(0f, 100f, 2000f);
        CityGround.Build(null, 0f, -1000f, 4000f);
        city = CityBuilder.Build(null, racer, finish, 0f);
    }

    protected BuildingsSpawner spawner => city.spawner;
    protected BuildingsMovement movement => city.movement;

    protected static void SetSavedLevel(int level) => SC_SaveManager.saveContainer.i_levels = level;

    /// <summary>Lays out the rows the way the game flow does: the caller seeds the generator first.</summary>
    protected void InitBuildings(int seed, e_curved_state state)
    {
        Rng.InitState(seed);
        spawner.InitBuildings(state);
    }

    protected static float Z(GameObject go) => go.transform.position.Z;

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        GC.SuppressFinalize(this);
    }
}

/*
 * Exercises scene loading and object lookup on the fixture's runtime. The constructor registers
 * two small scenes whose builders spawn probes, and the tests load them at once, additively, or
 * from a probe's hooks while a frame is running. A load outside a frame takes effect immediately,
 * while one asked for inside a frame waits until the frame ends. Expected times count steps of
 * 1/60 second.
 */
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Core;

public class SceneTests : CoreFixture
{
    /// <summary>
    /// Written by LevelManager's Awake during a load of Level, and stays null until then.
    /// </summary>
    private string? seenByAwake;

    public SceneTests()
    {
        // Registration order gives the build index: Menu is 0 and Level is 1, which the tests rely
        // on when they load by number.
        rt.Scenes.Register("Menu", _ => Spawn("MenuThing"));
        rt.Scenes.Register("Level", _ =>
        {
            Probe first = Spawn("LevelManager");
            // The hook is set after Spawn and still has to fire, so Awake must be held back until
            // the builder has finished. That is also why it can find LevelProp.
            first.onAwake = () => seenByAwake = GameObject.Find("LevelProp")?.name; // made after it
            Spawn("LevelProp");
        });
    }

    [Fact]
    public void ASingleLoadDropsEverythingButKeptObjectsAndRestartsSceneTime()
    {
        rt.Scenes.LoadSceneNow("Menu");
        Probe keeper = Spawn("Keeper");
        Probe keptChild = Spawn("KeptChild", keeper.gameObject);
        EngineObject.DontDestroyOnLoad(keptChild); // keeps the whole tree
        GameObject menuThing = GameObject.Find("MenuThing")!;
        // Half a second passes before the load, so scene time and total time part: one step later
        // they read 1/60 and 31/60.
        rt.Run(30);

        rt.Scenes.LoadSceneNow("Level");

        Assert.True(menuThing.IsDestroyed);
        Assert.False(keeper.IsDestroyed || keptChild.IsDestroyed);
        Assert.Same(keeper.transform, keptChild.transform.parent);
        Assert.Equal("Level", rt.Scenes.activeScene.name);
        Assert.Equal(1, rt.Scenes.activeScene.buildIndex);
        Assert.Equal(0f, Time.timeSinceLevelLoad);
        Assert.Equal("LevelProp", seenByAwake);
        rt.Step();
        Assert.Equal(1f / 60f, Time.timeSinceLevelLoad, 5);
        Assert.Equal(31f / 60f, Time.time, 5);
    }

    [Fact]
    public void AnAdditiveLoadKeepsTheActiveSceneAndItsObjects()
    {
        rt.Scenes.LoadSceneNow("Menu");
        rt.Run(10);
        rt.Scenes.LoadSceneNow("Level", LoadSceneMode.Additive);

        Assert.NotNull(GameObject.Find("MenuThing"));
        Assert.Equal("Level", GameObject.Find("LevelProp")!.scene!.name);
        Assert.Equal("Menu", rt.Scenes.activeScene.name);
        Assert.Equal(2, rt.Scenes.loadedCount);
        // The ten frames since Menu was loaded still count, because an additive load does not
        // restart scene time.
        Assert.Equal(10f / 60f, Time.timeSinceLevelLoad, 5);
    }

    [Theory]
    [InlineData("Level", LoadSceneMode.Single, false, "Level")]
    [InlineData("Level", LoadSceneMode.Additive, false, "Level")]
    [InlineData("Nowhere", LoadSceneMode.Single, false, null)]
    [InlineData("Level", LoadSceneMode.Single, true, null)] // deferred to the end of the frame
    public void LoadSceneNowReturnsTheSceneItBuiltOrNull(string name, LoadSceneMode mode, bool insideFrame, string? expected)
    {
        rt.Scenes.LoadSceneNow("Menu");
        Scene? loaded = null;
        if (insideFrame)
        {
            // The call is made from Update, so it can only queue the load and return null,
            // although the scene name is valid.
            GameObject.Find("MenuThing")!.GetComponent<Probe>()!.onUpdate = () => loaded = rt.Scenes.LoadSceneNow(name, mode);
            rt.Step();
        }
        else loaded = rt.Scenes.LoadSceneNow(name, mode);
        Assert.Equal(expected, loaded?.name);
        if (loaded is not null) Assert.True(loaded.isLoaded && loaded.rootCount > 0);
    }

    [Fact]
    public void ALoadAskedForDuringAFrameHappensAtItsEnd()
    {
        rt.Scenes.LoadSceneNow("Menu");
        Probe menu = GameObject.Find("MenuThing")!.GetComponent<Probe>()!;
        menu.onUpdate = () => rt.Scenes.LoadScene(1);
        // LateUpdate follows Update in the same frame, so the queue holds Level first and Menu
        // second. Its entry in the trace shows that the first request did not destroy the probe in
        // mid-frame.
        menu.onLateUpdate = () => rt.Scenes.LoadSceneNow("Menu"); // too late in the frame: queued behind it
        rt.Step();
        Assert.Contains("MenuThing.LateUpdate", trace);
        Assert.True(log.Contains(LogLevel.Warning, "inside a frame"));
        Assert.Equal("Menu", rt.Scenes.activeScene.name); // Level, then Menu again
        // The active scene is Menu both before and after, so the destroyed probe and the newly
        // found MenuThing are what prove a reload.
        Assert.True(menu.IsDestroyed);
        Assert.Null(GameObject.Find("LevelProp"));
        Assert.NotNull(GameObject.Find("MenuThing"));
    }

    [Fact]
    public void UnknownScenesAreLoggedAndNothingChanges()
    {
        rt.Scenes.LoadSceneNow("Menu");
        rt.Scenes.LoadScene("Nowhere");
        rt.Scenes.LoadScene(7);
        // Gives a wrongly queued load the chance to run before the checks.
        rt.Step();
        Assert.NotNull(GameObject.Find("MenuThing"));
        Assert.True(log.Contains(LogLevel.Error, "Scene 'Nowhere' is not registered"));
        Assert.True(log.Contains(LogLevel.Error, "No scene at build index 7"));
    }

    [Fact]
    public void SearchesSkipInactiveObjectsUnlessAsked()
    {
        Probe hidden = Spawn("Hidden");
        hidden.tag = "Secret";
        Probe root = Spawn("Root");
        root.tag = "Secret";
        hidden.transform.SetParent(root.transform);
        root.gameObject.SetActive(false);

        var found = new List<GameObject>();
        GameObject.FindGameObjectsWithTag("Secret", found);
        Assert.Empty(found);
        GameObject.FindGameObjectsWithTag("Secret", found, includeInactive: true);
        // Hidden was spawned first but comes second: the result lists the parent before its child,
        // not the objects in creation order.
        Assert.Equal(new[] { root.gameObject, hidden.gameObject }, found);

        Assert.Null(GameObject.Find("Hidden"));
        Assert.Same(hidden.gameObject, GameObject.Find("Hidden", includeInactive: true));
        Assert.Null(GameObject.FindWithTag("Secret"));
        Assert.Same(root.gameObject, GameObject.FindWithTag("Secret", includeInactive: true));
        Assert.Null(GameObject.FindObjectOfType<Probe>());
        var probes = new List<Probe>();
        GameObject.FindObjectsOfType(probes, includeInactive: true);
        Assert.Equal(2, probes.Count);
    }
}

/*
 * Assembles the race in code, from services and course data to player, opponents, screens and game
 * manager. Build runs top to bottom and later steps take objects made earlier: the first grip's
 * position places the platform, player and finish line, and the doors need the UI, manager and
 * shop. ShopDoor, DuelDoors, CrowdRunDoor and MissionsDoor each wrap the previous ui.openMode, so
 * one wired later is asked first. BuildLevelManager fills the level manager, and ReportRacer runs
 * when the run report is collected.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Common;
using Highline.Game.Flow.Bots;
using Highline.Game.Flow;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Obstacles;
using Highline.Game.Level.Race;
using Highline.Game.Level;
using Highline.Game.MiniGames;
using Highline.Game.Opponents;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Audio;
using Highline.Game.Services.Notifications;
using Highline.Game.Shop;
using Highline.Game.UI;

namespace Highline.Game.Scenes;

/// <summary>
/// A race: the course built for the race's level number high above the ground, the player on its
/// start platform, the finish line behind the last pattern, the field of racers, the screens and
/// the game manager that conducts it all.
/// </summary>
public static class RaceScene
{
    public const string Name = "Race";
    public const string SheetName = "levels.csv";

    /// <summary>The ground's top; the course runs 100 units above it.</summary>
    public const float GroundY = RaceGround.TopY;

    public static void Build(Scene scene, GameLaunch launch)
    {
        GameLayers.Define();
        ApplyAtmosphere();
        new GameObject("SaveManager").AddComponent<SC_SaveManager>();
        new GameObject("SoundManager").AddComponent<SC_SoundManager>();
        AdServicesTemplate.Build(launch.ads);
        new GameObject("NotificationManager").AddComponent<NotificationManager>();
        RaceServices.Build();

        // Gathers what goes wrong while the patterns load. It is logged here if no catalogue comes
        // back; in either case the same object goes to the game manager as patternProblems.
        var problems = new DataProblems();
        var patternManager = new GameObject("PatternManager").AddComponent<PatternManager>();
        Patterns? patterns = PatternCatalogue.Load(Runtime.Current.Text.contentDirectory, patternManager.patternLengthZ, problems);
        if (patterns is not null) patternManager.patterns = patterns;
        else problems.LogAll();

        // Anchors the whole start. With a first grip at (0, 100, 50), top is 92, the platform is
        // built at (0, 92, 38) and the player at (0, 93, 20), one unit above the top and 18 behind
        // the platform's point. Change these offsets together, or the player may miss the platform
        // or the grip.
        Vector3 first = patternManager.firstGripPosition;
        // The run-up ends 12 units before the course, 8 below it: the jump off its end meets the first grip.
        float top = first.Y - 8f;
        StartPlatform.Build(new Vector3(first.X, top, first.Z - 12f));

        var camera = CameraRigTemplate.Build();
        MainCharacter player = PlayerTemplate.Build(new Vector3(first.X, top + 1f, first.Z - 30f), camera);
        player.devShortcuts = launch.dev;
        CameraRigTemplate.Attach(camera, player.transform);
        var ropes = new GameObject("RopeManager").AddComponent<RopeManager>();
        ropes.RopeScriptableObjectManager = RopeCatalogue.Build();
        ropes.ropeLineRenderer = player.rope;
        ropes.SetRopeSkin(RopeCatalogue.DefaultRope);

        UIManager ui = RaceUiTemplate.Build();
        AiBattleManager field = OpponentsTemplate.Build();

        GameObject ground = RaceGround.Build(GroundY);
        EndLevel end = FinishLineTemplate.Build(new Vector3(first.X, first.Y, first.Z), GroundY);
        LevelManager levelManager = BuildLevelManager(end, patternManager);
        LongJumpTemplate.Build(end, player);
        MiniGameManager miniGames = MiniGameTemplate.Build(field, levelManager);
        CinematicCameraTemplate.Build(camera, player.transform);

        // The hooks run once the ground, finish line and level manager exist, but before the
        // GameManager below is added, so a hook cannot count on finding that one.
        foreach (Action<Scene> scenery in RaceWorld.Scenery) scenery(scene);
        GroundTemplate.MakeDeadly(ground);

        var flow = new GameObject("GameManager");
        var manager = flow.AddComponent<GameManager>();
        manager.launch = launch;
        manager.patternProblems = problems;
        manager.player = player;
        manager.mainCamera = camera;
        manager.aiBattle = field;
        manager.obstacleOpaque = ObstacleMaterials.Striped;
        manager.obstacleTransparent = ObstacleMaterials.StripedSeeThrough;
        if (launch.bot != BotKind.None)
        {
            var bot = flow.AddComponent<RaceBot>();
            bot.kind = launch.bot;
            bot.seed = launch.botSeed;
        }
        if (launch.dumpCourse) flow.AddComponent<CourseDumpOnStart>().launch = launch;
        // Kept apart from MiniGameTemplate.Build above because it needs the game manager, which
        // did not exist at that point.
        MiniGameTemplate.WireQuit(miniGames, manager);
        SC_ShopScreen shop = ShopTemplate.Build(player, manager, launch.dev);
        ShopDoor.Wire(ui, shop);
        DuelDoors.Wire(ui, manager, camera);
        CastleDoor.Wire(ui);
        BlockWallDoor.Wire(ui, miniGames);
        CrowdRunDoor.Wire(ui, manager, levelManager, miniGames, player, first);
        RewardHost.Wire(ui, manager, shop);
        SlapDuelDoor.Wire(ui, manager, player, camera);
        // Wired after the other doors, so its openMode handler is asked before theirs. When daily
        // missions are off, the mode goes straight to the earlier handlers.
        if (launch.dailyMissions) MissionsDoor.Wire(ui, manager, player, shop, launch.dev);
        // Only registers the callback: the player is read when the report is collected, so the
        // values are those of that moment, not of the scene's start.
        launch.report.OnCollect(() => ReportRacer(launch.report, player));
    }

    private static LevelManager BuildLevelManager(EndLevel end, PatternManager patternManager)
    {
        var levelManager = new GameObject("LevelManager").AddComponent<LevelManager>();
        levelManager.levelRulesName = SheetName;
        // A sheet that cannot be loaded becomes an empty string, so the level manager is not
        // handed null rules.
        levelManager.levelRules = Runtime.Current.Text.Load(SheetName) ?? "";
        levelManager.levelContainer = new GameObject("LevelContainer").transform;
        levelManager.endLevel = end;
        levelManager.patternManager = patternManager;
        levelManager.fireWorks = FireworksTemplate.Create();
        levelManager.go_ld_templates = ToArray(CourseKinds.decorations);
        levelManager.myCoinPatterns.AddRange(CourseKinds.coinGroups);
        levelManager.myCoinPatterns_LvBonus.AddRange(CourseKinds.bonusCoinGroups);
        levelManager.coinTemplate = CourseKinds.coin;
        return levelManager;
    }

    private static void ReportRacer(RunReport report, MainCharacter player)
    {
        // The callback's reference can outlive the player object, so a destroyed player is checked
        // for as well as null; in both cases nothing is added.
        if (player is null || player.IsDestroyed) return;
        report.Add("mode", player.ModeName);
        report.Add("finished", player.HasFinished);
        report.Add("z", player.transform.position.Z);
        // The coin entries depend on a live game manager; without one, the report still keeps the
        // player's entries above.
        if (GameManager.Instance is { } flow && !flow.IsDestroyed)
        {
            report.Add("coins", flow.currentCoins);
            report.Add("collectedCoins", flow.collectedCoins);
        }
    }

    /// <summary>
    /// Copies element by element, so later changes to the source list do not alter the level
    /// manager's array. An empty list gives an empty array.
    /// </summary>
    private static ObjectTemplate[] ToArray(IReadOnlyList<ObjectTemplate> list)
    {
        var a = new ObjectTemplate[list.Count];
        for (int i = 0; i < a.Length; i++) a[i] = list[i];
        return a;
    }

    internal static void ApplyAtmosphere()
    {
        // These values go to the runtime's render settings, not to an object in this scene.
        var r = Runtime.Current.Render;
        r.skyTopColor = Color.FromHex("#3D8BFF");
        r.skyHorizonColor = Color.FromHex("#CFE6FF");
        r.skyBottomColor = Color.FromHex("#A9C7E8");
        r.fogColor = Color.FromHex("#C4DCF5");
        r.fogStart = 140f;
        r.fogEnd = 700f;
        // Its length is about 1.007, so the vector is close to unit length but is not normalised
        // here.
        r.sunDirection = new Vector3(-0.5f, -0.75f, 0.45f);
    }
}

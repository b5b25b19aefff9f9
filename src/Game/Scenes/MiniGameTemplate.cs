using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Assembly;
using Highline.Game.MiniGames;
using Highline.Game.MiniGames.BlockWall;
using Highline.Game.Opponents;

namespace Highline.Game.Scenes;

/// <summary>
/// The mini-game manager of the race scene with the block wall's pieces: its layouts, its cube,
/// the looks of an intact and a loosened cube, and the wall's base and run-up grips that only the
/// block wall shows.
/// </summary>
public static class MiniGameTemplate
{
    /// <summary>Heavy enough that the crash's blast scatters the wall instead of firing it into the sky.</summary>
    public const float CubeMass = 10f;

    private static Material? intact, loose;

    public static Material Intact => intact ??= new Material("wall_cube", Color.FromHex("#2EC4B6")) { emission = Color.FromHex("#06332F") };
    public static Material Loose => loose ??= new Material("wall_cube_loose", Color.FromHex("#FFC93C")) { emission = Color.FromHex("#5A3A00") };

    public static MiniGameManager Build(AiBattleManager? field, LevelManager levelManager)
    {
        var go = new GameObject("MiniGameManager");
        var manager = go.AddComponent<MiniGameManager>();
        manager.ai_Holder = field?.gameObject;
        manager.level_Holder = levelManager.levelContainer;
        manager.BlockNotTouched_Mat = Intact;
        manager.BlockTouched_Mat = Loose;
        manager.patternCubeTemplate = new ObjectTemplate("WallCube", BuildCube);
        var layouts = go.AddComponent<SC_MiniGameLdManager>();
        layouts.manager = manager;
        manager.layouts = layouts;
        BlockWallStage.Build(levelManager);
        return manager;
    }

    private static GameObject BuildCube()
    {
        var cube = new GameObject("WallCube") { layer = GameLayers.Environement };
        var r = cube.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Cube;
        r.sharedMaterial = Intact;
        cube.AddComponent<BoxCollider>().size = Vector3.One;
        var rb = cube.AddComponent<Rigidbody>();
        rb.mass = CubeMass;
        rb.isKinematic = true;
        cube.AddComponent<triggerMiniGame1>();
        return cube;
    }
}

using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Flow;
using Highline.Game.Level.Assembly;
using Highline.Game.MiniGames;
using Highline.Game.MiniGames.BlockWall;
using Highline.Game.Opponents;
using Highline.Game.Player;
using Highline.Game.UI;

namespace Highline.Game.Scenes;

/// <summary>
/// The mini-game manager of the race scene with the block wall's pieces: its layouts, its cube,
/// the looks of an intact and a loosened cube, and the wall's base and run-up grips that only the
/// block wall shows.
/// </summary>
public static class MiniGameTemplate
{
    /// <summary>Heavy enough that the crash's blast scatters the wall instead of firing it into the sky.</summary>
    public const float CubeMass = 1f;

    /// <summary>The share of a cell its look fills: the thin seams let the sun pick out every cube.</summary>
    public const float LookFill = 0.93f;

    private static Material? intact, intactAlt, loose;

    public static Material Intact => intact ??= new Material("wall_cube", Color.FromHex("#2EC4B6")) { emission = Color.FromHex("#06332F") };
    public static Material IntactAlt => intactAlt ??= new Material("wall_cube_alt", Color.FromHex("#22A8C9")) { emission = Color.FromHex("#052A33") };
    public static Material Loose => loose ??= new Material("wall_cube_loose", Color.FromHex("#FFC93C")) { emission = Color.FromHex("#5A3A00") };

    public static MiniGameManager Build(AiBattleManager? field, LevelManager levelManager)
    {
        var go = new GameObject("MiniGameManager");
        var manager = go.AddComponent<MiniGameManager>();
        manager.ai_Holder = field?.gameObject;
        manager.level_Holder = levelManager.levelContainer;
        manager.stageOrigin = BlockWallStage.Origin;
        manager.BlockNotTouched_Mat = Intact;
        manager.BlockNotTouchedAlt_Mat = IntactAlt;
        manager.BlockTouched_Mat = Loose;
        manager.patternCubeTemplate = new ObjectTemplate("WallCube", BuildCube);
        manager.crashEffect = CrashDust(go.transform);
        var shake = go.AddComponent<SC_CameraShake>();
        // A heavier, longer jolt than a bump: the whole wall gives.
        shake.shakeMagnitude = 0.7f;
        shake.dampingSpeed = 0.3f;
        var layouts = go.AddComponent<SC_MiniGameLdManager>();
        layouts.manager = manager;
        manager.layouts = layouts;
        BlockWallStage.Build(levelManager);
        return manager;
    }

    /// <summary>A quit mini-game leaves no gauge or end screen behind, and the race is built again.</summary>
    public static void WireQuit(MiniGameManager games, GameManager flow)
    {
        games.afterQuit = () =>
        {
            if (LevelBonus.Instance is { IsDestroyed: false } bonus)
            {
                bonus.StopJauge();
                bonus.DisplayHudBonusLevel(false);
                bonus.DisplayEndScreenBonusLevel(false, false);
            }
            flow.InitGameLevel();
        };
    }

    private static Material? dust;

    /// <summary>A puff of dust and gold chips where the racer meets the wall.</summary>
    private static ParticleSystem CrashDust(Transform parent)
    {
        dust ??= new Material("wall_dust", Color.white, MaterialShader.Transparent);
        var go = new GameObject("CrashDust");
        go.transform.SetParent(parent, false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 0.8f;
        ps.rateOverTime = 0f;
        ps.burstCount = 46;
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 2.5f;
        ps.startSpeed = new ParticleRange(4f, 11f);
        ps.startLifetime = new ParticleRange(0.6f, 1.4f);
        ps.startSize = new ParticleRange(0.8f, 2.2f);
        ps.startColor = new Color(1f, 0.97f, 0.9f, 0.85f);
        ps.startColorAlt = Color.FromHex("#FFC93C").WithAlpha(0.9f);
        ps.colorOverLifeEnd = new Color(0.9f, 0.85f, 0.75f, 0f);
        ps.sizeOverLifeEnd = 2.4f;
        ps.drag = 2.5f;
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.maxParticles = 60;
        ps.material = dust;
        return ps;
    }

    private static GameObject BuildCube()
    {
        var cube = new GameObject("WallCube") { layer = GameLayers.Environement };
        var look = new GameObject("Look") { layer = GameLayers.Environement };
        look.transform.SetParent(cube.transform, false);
        look.transform.localScale = new Vector3(LookFill, LookFill, 0.98f);
        var r = look.AddComponent<MeshRenderer>();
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

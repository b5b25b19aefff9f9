using System.Numerics;
using Highline.Engine;
using Highline.Game.Flow;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Traps;
using Highline.Game.MiniGames;
using Highline.Game.MiniGames.Crowd;
using Highline.Game.Player;
using Highline.Game.UI;

namespace Highline.Game.Scenes;

/// <summary>Joins the crowd run to the race scene: its set, its bosses, the copies' parent, the trap group, and the start screen's door.</summary>
internal static class CrowdRunDoor
{
    public static void Wire(UIManager ui, GameManager flow, LevelManager levelManager, MiniGameManager games, MainCharacter player, Vector3 firstGrip)
    {
        CrowdRunWorld world = CrowdRunWorld.Build(firstGrip);
        levelManager.LisGateMaster = world.gateMaster;
        levelManager.LisGateCollider = world.gateColliders;
        games.ListBossTemplate = world.bosses;
        flow.ParentPlayerChild ??= new GameObject("CrowdCopies").transform;
        // The course's traps arm and disarm with this group (shown on later levels only).
        flow.ListTrapGame ??= TrapGroup.Create().gameObject;

        var run = new GameObject("CrowdRun").AddComponent<CrowdRun>();
        run.flow = flow;
        run.player = player;
        run.EffectNo = world.hitEffect;

        Func<ModeEntry, bool>? other = ui.openMode;
        ui.openMode = mode =>
        {
            if (mode != ModeEntry.CountMaster) return other?.Invoke(mode) ?? false;
            games.setupMiniGame(MiniGame.CountMaster);
            return true;
        };
    }
}

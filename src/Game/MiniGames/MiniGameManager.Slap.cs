using System.Numerics;
using Highline.Engine;
using Highline.Game.MiniGames.Bosses;
using Highline.Game.MiniGames.Slap;
using Highline.Game.Player;

namespace Highline.Game.MiniGames;

// The slap duel's part of the set-up: the flags of a fresh duel and a boss of about the player's strength.
public partial class MiniGameManager
{
    /// <summary>The boss stands this far in front of the player, face to face.</summary>
    public const float SlapBossDistance = 2.0f;

    partial void SetUpSlapDuel()
    {
        if (SlapDuel.Instance?.flow is { } flow)
        {
            flow.IsBossSlapped = false;
            flow.IsPlayModeSlap_Mini = true;
            flow.IsPlayerSlapped = true;
        }
        SpawnSlapBoss();
    }

    /// <summary>Leaving a duel half-way (the quit key) puts its screens away and ends its turns.</summary>
    partial void TearDownSlapDuel()
    {
        SlapDuel? duel = SlapDuel.Instance;
        if (duel is null) return;
        duel.ResetDuel();
        if (duel.flow is { } flow) flow.IsPlayModeSlap_Mini = flow.IsPlayerSlapped = flow.IsBossSlapped = false;
    }

    private void SpawnSlapBoss()
    {
        if (currentBossSlap is not null && IsAlive(currentBossSlap)) Destroy(currentBossSlap);
        currentBossSlap = null;
        MainCharacter? player = MainCharacter.Instance;
        if (ListBossSlapTemplate.Length == 0 || player is null)
        {
            Log.Warning("The slap duel has no boss to set up (no boss templates or no player).");
            return;
        }
        ObjectTemplate template = ListBossSlapTemplate[Rng.Range(0, ListBossSlapTemplate.Length)];
        Log.Info("Slap duel against " + template.name + ".");
        // The player's origin is one unit above its feet; the boss's origin is at its feet.
        Vector3 p = player.transform.position;
        currentBossSlap = template.Instantiate(null, new Vector3(p.X, p.Y - 1f, p.Z + SlapBossDistance), null);
        if (currentBossSlap.GetComponent<BossControl>() is { } boss)
        {
            boss.HP = boss.Max_HP = SlapRules.BossStartHealth(player.HP);
            boss.IsEnd = boss.isWin = false;
            boss.timeEnd = boss.timeSlap = 0f;
        }
    }
}

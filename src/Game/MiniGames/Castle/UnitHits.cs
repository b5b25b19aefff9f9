using System.Numerics;
using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>How a unit of either side takes a hit: a small one falls at once, a big one wears down.</summary>
public static class UnitHits
{
    public static int HealthOf(TYPE_BOT type) => type switch { TYPE_BOT.BIGX2 => 2, TYPE_BOT.BIGX3 => 3, _ => 0 };

    public static int HealthOf(TYPE_ENEMY type) => type switch { TYPE_ENEMY.ENEMY_X2 => 2, TYPE_ENEMY.ENEMY_X3 => 3, _ => 0 };

    /// <summary>
    /// One hit on <paramref name="unit"/> with <paramref name="health"/> left: destroyed when small or worn
    /// out, else a little smaller on every axis. True when it was destroyed.
    /// </summary>
    public static bool Take(GameObject unit, ref int health, float shrink)
    {
        if (health <= 0 || --health <= 0)
        {
            health = 0;
            EngineObject.Destroy(unit);
            return true;
        }
        unit.transform.localScale -= new Vector3(shrink);
        return false;
    }

    /// <summary>A copy's place: beside <paramref name="at"/>, a little apart so a crowd reads as many.</summary>
    public static Vector3 Scatter(Vector3 at) => new(at.X + Rng.Range(-0.16f, 0.16f), at.Y, at.Z + Rng.Range(-0.15f, 0.15f));

    /// <summary>Shows the child look <paramref name="index"/> of the unit's look holder and hides the rest.</summary>
    public static void ShowLook(GameObject unit, int index)
    {
        Transform? looks = null;
        Transform t = unit.transform;
        for (int i = 0; i < t.childCount; i++)
            if (t.GetChild(i).gameObject.name == CastleNames.HeroLook) { looks = t.GetChild(i); break; }
        if (looks is null || looks.childCount == 0) return;
        int shown = index >= 0 && index < looks.childCount ? index : 0;
        for (int i = 0; i < looks.childCount; i++) looks.GetChild(i).gameObject.SetActive(i == shown);
    }

    /// <summary>Sends a unit straight down its own line to <paramref name="depth"/> on the current wave's ground.</summary>
    public static void March(NavAgent? agent, float depth)
    {
        if (agent is null) return;
        if (agent.surface is null && GameManager1.instance is { IsDestroyed: false } gm) agent.surface = gm.CurrentSurface;
        Vector3 p = agent.transform.position;
        agent.SetDestination(new Vector3(p.X, p.Y, depth));
    }
}

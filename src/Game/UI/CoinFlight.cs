/*
 * Animates the coins that CoinAnimation has already scattered, shrunk to zero and activated. Each
 * MoveNext is one frame: it stamps at most one coin's start time, then updates the coins reached
 * so far from their own stamps and durations. The stamp arrays are sized in the constructor, so
 * the coin list must be filled before this object is made.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.UI;

/// <summary>
/// Drives all the flying coins in one routine: coin i pops in on frame i, starts flying on frame
/// N + i (each coin a frame after the one before it), and vanishes when its flight is over.
/// </summary>
internal sealed class CoinFlight : ReusableRoutine
{
    private readonly CoinAnimation owner;
    private readonly float[] appearStart, flyStart;
    private int frame;

    public CoinFlight(CoinAnimation owner)
    {
        this.owner = owner;
        appearStart = new float[owner.liCurrentCoin.Count];
        flyStart = new float[owner.liCurrentCoin.Count];
    }

    public void Play() => RunOn(owner);

    public override bool MoveNext()
    {
        Current = null;
        float now = Time.time;
        var coins = owner.liCurrentCoin;
        int n = Math.Min(coins.Count, appearStart.Length);
        // With 30 coins, coin 4 is stamped to appear on frame 4 and to fly on frame 34.
        if (frame < n) appearStart[frame] = now;
        else if (frame < 2 * n) flyStart[frame - n] = now;
        Vector2 target = owner.Target;
        bool anyLeft = false;
        for (int i = 0; i < n && i <= frame; i++)
        {
            CoinAnimation.CurrentCoin c = coins[i];
            if (!c.CoinRect.gameObject.activeSelf) continue;
            anyLeft = true;
            if (frame < n + i)
            {
                float shown = now - appearStart[i];
                // A display duration of zero falls to the full-size branch, so nothing is divided
                // by zero.
                float k = shown < c.DisplayDuration ? owner.animCurveDisplay.Evaluate(shown / c.DisplayDuration) : 1f;
                c.CoinRect.transform.localScale = new Vector3(k);
                continue;
            }
            float flying = now - flyStart[i];
            // Coins vanish at the longest flight time, not their own: one with a 0.4 s flight
            // waits on the target at half size until 1 s has passed.
            if (flying >= owner.maxMoveDurationSpeed)
            {
                c.CoinRect.gameObject.SetActive(false);
                continue;
            }
            float m = Mathf.Clamp01(owner.animCurveMove.Evaluate(c.MoveDuration > 0f ? flying / c.MoveDuration : 1f));
            c.CoinRect.referencePosition = c.StartPosition + (target - c.StartPosition) * m;
            c.CoinRect.transform.localScale = new Vector3(1f - 0.5f * m);
        }
        frame++;
        return anyLeft || frame < n;
    }

    /// <summary>
    /// Old stamps need no clearing, since each is overwritten before its coin is read again.
    /// </summary>
    protected override void Rewind() => frame = 0;
}

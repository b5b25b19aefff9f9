/*
 * Keeps one particle system and moves it to each picked coin before emitting a burst there. Build
 * creates the object with its look and links the system to the component; from Start until
 * OnDestroy the component listens to the static coin event, which would otherwise go on calling a
 * destroyed object.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Coins;

namespace Highline.Game.UI;

/// <summary>A gold burst where a coin is picked up.</summary>
public sealed class CoinParticles : Behaviour
{
    public const int BurstSize = 20;

    public ParticleSystem _poufParticles = null!;

    protected override void Start() => Coin.OnPicked += Coin_OnPicked;

    protected override void OnDestroy() => Coin.OnPicked -= Coin_OnPicked;

    private void Coin_OnPicked(Coin coin)
    {
        // The event can reach this handler when the coin or the particle system is already gone;
        // the burst is then skipped.
        if (coin is null || coin.IsDestroyed || _poufParticles is null || _poufParticles.IsDestroyed) return;
        transform.position = coin.transform.position;
        _poufParticles.Emit(BurstSize);
    }

    /// <summary>The burst's look: short-lived gold sparks thrown out in every direction.</summary>
    public static CoinParticles Build()
    {
        var go = new GameObject("CoinParticles") { layer = GameLayers.Visual };
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        // No rate, no bursts and no play on awake, so sparks come only from Emit.
        ps.rateOverTime = 0f;
        ps.burstCount = 0;
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 0.4f;
        ps.startSpeed = new ParticleRange(5f, 11f);
        ps.startLifetime = new ParticleRange(0.25f, 0.55f);
        ps.startSize = new ParticleRange(0.35f, 0.7f);
        ps.startColor = Color.FromHex("#FFD23F");
        ps.startColorAlt = Color.FromHex("#FFF3B0");
        ps.drag = 2.5f;
        ps.colorOverLifeEnd = new Color(1f, 0.8f, 0.2f, 0f);
        ps.sizeOverLifeEnd = 0.2f;
        ps.renderMode = ParticleRenderMode.Stretched;
        // Room for six full bursts of 20 at once.
        ps.maxParticles = 120;
        var burst = go.AddComponent<CoinParticles>();
        burst._poufParticles = ps;
        return burst;
    }
}

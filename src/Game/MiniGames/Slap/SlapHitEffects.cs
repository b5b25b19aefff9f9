using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.MiniGames.Slap;

/// <summary>
/// The three bursts a landed slap throws off the cheek: white stars, hot sparks, a pink puff.
/// They live in the world and are moved to the struck head when they play.
/// </summary>
public static class SlapHitEffects
{
    public const int BurstSize = 26;

    /// <param name="parent">What the bursts go with when it is destroyed (none: they stay for the scene).</param>
    public static ParticleSystem[] Build(string owner, Transform? parent = null)
    {
        return new[]
        {
            Burst(parent, owner + "_Stars", Color.white, Color.FromHex("#FFF3B0"), speed: new ParticleRange(4f, 9f), size: new ParticleRange(0.25f, 0.5f)),
            Burst(parent, owner + "_Sparks", Color.FromHex("#FFD23F"), Color.FromHex("#FF8A3D"), speed: new ParticleRange(7f, 14f), size: new ParticleRange(0.15f, 0.35f)),
            Burst(parent, owner + "_Puff", Color.FromHex("#FF6FB5"), Color.FromHex("#FFFFFF"), speed: new ParticleRange(2f, 5f), size: new ParticleRange(0.5f, 0.9f)),
        };
    }

    /// <summary>Plays effect <paramref name="index"/> at <paramref name="where"/>.</summary>
    public static void Play(ParticleSystem[] effects, int index, Transform? where)
    {
        if (index < 0 || index >= effects.Length) return;
        ParticleSystem ps = effects[index];
        if (ps is null || ps.IsDestroyed) return;
        if (where is not null) ps.transform.position = where.position;
        ps.Emit(BurstSize);
    }

    private static ParticleSystem Burst(Transform? parent, string name, Color color, Color alt, ParticleRange speed, ParticleRange size)
    {
        var go = new GameObject(name) { layer = GameLayers.Visual };
        if (parent is not null) go.transform.SetParent(parent, false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.rateOverTime = 0f;
        ps.burstCount = 0;
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 0.3f;
        ps.startSpeed = speed;
        ps.startLifetime = new ParticleRange(0.25f, 0.6f);
        ps.startSize = size;
        ps.startColor = color;
        ps.startColorAlt = alt;
        ps.drag = 4f;
        ps.gravityModifier = 0.3f;
        ps.sizeOverLifeStart = 1f;
        ps.sizeOverLifeEnd = 0.1f;
        ps.colorOverLifeEnd = new Color(1f, 1f, 1f, 0f);
        ps.maxParticles = 80;
        return ps;
    }
}

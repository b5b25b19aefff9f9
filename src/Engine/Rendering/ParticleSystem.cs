using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// Sparks, bursts, confetti and speed lines. Particles live in a fixed array of <see cref="maxParticles"/>
/// (no allocation while playing), advance in the effects phase of each frame in game time (or real time
/// with <see cref="useUnscaledTime"/>), and draw from their own random generator: effects never move the
/// game's seeded sequence. A cycle lasts <see cref="duration"/> seconds; each cycle starts with
/// <see cref="burstCount"/> particles and emits <see cref="rateOverTime"/> per second.
/// </summary>
public sealed partial class ParticleSystem : Behaviour, IEngineTickable, IRenderListed
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private Particle[] particles = new Particle[1000];
    private int liveCount;
    private readonly SeededRandom rng;
    private uint seed;

    public bool playOnAwake = true;
    public bool loop = true;
    public float duration = 5f;
    public float rateOverTime = 10f;
    public int burstCount;
    public ParticleRange startLifetime = 1f;
    public ParticleRange startSpeed = 5f;
    public ParticleRange startSize = 0.3f;
    public Color startColor = Color.white;
    /// <summary>When set, each particle's colour is picked between <see cref="startColor"/> and this.</summary>
    public Color? startColorAlt;
    /// <summary>Multiple of <see cref="Gravity"/> pulling the particles.</summary>
    public float gravityModifier;
    /// <summary>Share of its speed a particle loses per second (0 = none).</summary>
    public float drag;

    public ParticleShape shape = ParticleShape.Cone;
    public float shapeRadius = 0.5f;
    public float coneAngle = 25f;
    public Vector3 boxSize = Vector3.One;

    /// <summary>Colour multiplier at birth and at death, blended over each particle's life.</summary>
    public Color colorOverLifeStart = Color.white;
    public Color colorOverLifeEnd = Color.white;
    /// <summary>Size multiplier at birth and at death.</summary>
    public float sizeOverLifeStart = 1f;
    public float sizeOverLifeEnd = 1f;

    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.World;
    public bool useUnscaledTime;

    /// <summary>Texture and blending; null draws soft round dots blended additively.</summary>
    public Material? material;
    public ParticleRenderMode renderMode = ParticleRenderMode.Billboard;
    /// <summary>Stretched particles are this many seconds of travel long (plus their size).</summary>
    public float lengthScale = 0.05f;

    int IRenderListed.renderListIndex { get; set; } = -1;

    public ParticleSystem()
    {
        // Seeds follow creation order within the runtime, so a replayed run shows the same sparks.
        seed = Runtime.HasCurrent ? Runtime.Current.Render.registry.NextEffectSeed() : 1u;
        rng = new SeededRandom(seed);
    }

    /// <summary>Played and not yet finished: emitting, or a finished non-looping cycle still has live particles.</summary>
    public bool isPlaying { get; private set; }
    public bool isEmitting { get; private set; }
    public int particleCount => liveCount;
    /// <summary>Seconds into the current cycle.</summary>
    public float time { get; private set; }

    public int maxParticles
    {
        get => particles.Length;
        set
        {
            int n = Math.Max(1, value);
            if (n == particles.Length) return;
            Array.Resize(ref particles, n);
            liveCount = Math.Min(liveCount, n);
        }
    }

    /// <summary>Seed of this system's own generator; setting it restarts the generator.</summary>
    public uint randomSeed
    {
        get => seed;
        set { seed = value; rng.InitState(value); }
    }

    /// <summary>Live particles, oldest not necessarily first.</summary>
    public ReadOnlySpan<Particle> GetParticles() => particles.AsSpan(0, liveCount);

    /// <summary>True while emitting or while particles remain.</summary>
    public bool IsAlive() => isEmitting || liveCount > 0;

    protected override void OnEnable()
    {
        Runtime rt = Runtime.Current;
        rt.Render.registry.particleSystems.Add(this);
        rt.RegisterTick(EngineTickPhase.Effects, this);
        if (playOnAwake) Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        Runtime rt = Runtime.Current;
        rt.Render.registry.particleSystems.Remove(this);
        rt.UnregisterTick(EngineTickPhase.Effects, this);
        isPlaying = false;
        isEmitting = false;
        liveCount = 0;
    }
}

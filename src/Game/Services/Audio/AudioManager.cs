using Highline.Engine;

namespace Highline.Game.Services.Audio;

/// <summary>
/// The castle mini-game's sound player: one source per sound, each play a little louder or softer
/// and higher or lower than the last. Set <see cref="sounds"/> before the object becomes active.
/// </summary>
public class AudioManager : Behaviour
{
    public static AudioManager? instance;

    public Sound[] sounds = Array.Empty<Sound>();

    // Variation draws stay off the shared generator, so sound never shifts what a seeded level draws.
    private readonly SeededRandom variation = new(0x5EED);

    protected override void Awake()
    {
        instance = this;
    }

    // Scene builders fill the sounds after adding the behaviour, so the sources are made at the first activation.
    protected override void Start() => CreateSources();

    private void CreateSources()
    {
        foreach (var s in sounds)
        {
            if (s.source is not null) continue;
            s.source = gameObject.AddComponent<AudioSource>();
            s.source.playOnAwake = false;
            s.source.clip = s.clip;
            s.source.loop = s.loop;
        }
    }

    public void Play(string sound)
    {
        var s = Prepare(sound);
        s?.source!.Play();
    }

    public void Pause(string sound)
    {
        var s = Prepare(sound);
        s?.source!.Pause();
    }

    private Sound? Prepare(string name)
    {
        Sound? s = null;
        foreach (var candidate in sounds)
            if (candidate.name == name) { s = candidate; break; }
        if (s is null)
        {
            Log.Warning("Sound: " + gameObject.name + " not found!");
            return null;
        }
        if (s.source is null) CreateSources();
        s.source!.volume = s.volume * (1f + variation.Range(-s.volumeVariance / 2f, s.volumeVariance / 2f));
        s.source.pitch = s.pitch * (1f + variation.Range(-s.pitchVariance / 2f, s.pitchVariance / 2f));
        return s;
    }
}

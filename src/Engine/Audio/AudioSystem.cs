namespace Highline.Engine;

/// <summary>
/// Owns the audio backend and advances the playing sources once per frame, in the effects phase:
/// finished voices are let go and the backend gets its per-frame update. Sound follows real time,
/// not the game's time scale.
/// </summary>
public sealed class AudioSystem : IEngineTickable
{
    private readonly List<AudioSource> playing = new();
    private float volumeValue = 1f;
    private bool pausedValue;

    public AudioSystem(IAudioBackend? backend)
    {
        this.backend = backend ?? new RecordingAudioBackend();
        this.backend.masterVolume = volumeValue;
        // The runtime builds its services while it is already current.
        if (Runtime.HasCurrent) Runtime.Current.RegisterTick(EngineTickPhase.Effects, this);
    }

    public IAudioBackend backend { get; }

    /// <summary>The silent backend when the runtime was given none (tests read what was played).</summary>
    public RecordingAudioBackend? recording => backend as RecordingAudioBackend;

    /// <summary>Global volume in [0, 1].</summary>
    public float volume
    {
        get => volumeValue;
        set
        {
            if (float.IsNaN(value)) { Log.Warning("Audio volume NaN refused."); return; }
            volumeValue = Mathf.Clamp01(value);
            backend.masterVolume = volumeValue;
        }
    }

    /// <summary>Pauses every source without touching their own paused state.</summary>
    public bool paused
    {
        get => pausedValue;
        set
        {
            if (pausedValue == value) return;
            pausedValue = value;
            for (int i = 0; i < playing.Count; i++) playing[i].ApplyGlobalPause(value);
        }
    }

    public int playingSourceCount => playing.Count;

    internal void Track(AudioSource source)
    {
        if (!playing.Contains(source)) playing.Add(source);
    }

    void IEngineTickable.EngineTick()
    {
        float dt = (float)Clock.StepSeconds;
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].Advance(dt)) continue;
            int last = playing.Count - 1;
            playing[i] = playing[last];
            playing.RemoveAt(last);
        }
        backend.Update();
    }
}

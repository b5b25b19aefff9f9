namespace Highline.Engine;

/// <summary>
/// Plays clips on its scene object: one main voice (<see cref="Play"/>) plus any number of
/// overlapping one-shots. Playback is timed from the clip length, the pitch and real time, so
/// <see cref="isPlaying"/> turns false at the end of a clip even when no sound device exists.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioClip? clipValue;
    private float volumeValue = 1f;
    private float pitchValue = 1f;
    private bool loopValue;
    private bool muteValue;
    private bool pausedSelf;
    private bool pausedGlobal;

    private PlayingVoice main;
    private PlayingVoice[] shots = new PlayingVoice[4];
    private int shotCount;
    private AudioSystem? system;

    /// <summary>Starts <see cref="clip"/> whenever the source becomes enabled.</summary>
    public bool playOnAwake = true;

    public AudioClip? clip
    {
        get => clipValue;
        set
        {
            if (ReferenceEquals(clipValue, value)) return;
            if (main.id != 0) StopVoice(ref main);
            clipValue = value;
            if (value is not null) Audio.backend.Prepare(value);
        }
    }

    public float volume
    {
        get => volumeValue;
        set
        {
            if (float.IsNaN(value)) return;
            volumeValue = Mathf.Clamp01(value);
            PushVolumes();
        }
    }

    /// <summary>Playback speed (and so tone); 0 holds the sound still.</summary>
    public float pitch
    {
        get => pitchValue;
        set
        {
            if (float.IsNaN(value)) return;
            pitchValue = Mathf.Clamp(value, 0f, 4f);
            if (main.id != 0) Audio.backend.SetVoicePitch(main.id, pitchValue);
            for (int i = 0; i < shotCount; i++) Audio.backend.SetVoicePitch(shots[i].id, pitchValue);
        }
    }

    public bool loop
    {
        get => loopValue;
        set
        {
            loopValue = value;
            if (main.id != 0) Audio.backend.SetVoiceLoop(main.id, value);
        }
    }

    public bool mute
    {
        get => muteValue;
        set
        {
            muteValue = value;
            PushVolumes();
        }
    }

    /// <summary>Something is playing and the source is not paused.</summary>
    public bool isPlaying => !pausedSelf && (main.id != 0 || shotCount > 0);

    /// <summary>Position in the main clip, in seconds.</summary>
    public float time => main.id != 0 ? (float)main.elapsed : 0f;

    private AudioSystem Audio => system ??= Runtime.Current.Audio;

    /// <summary>Starts the clip from the beginning, replacing what the main voice was playing.</summary>
    public void Play()
    {
        if (!CanStart(clipValue, "Play")) return;
        if (main.id != 0) StopVoice(ref main);
        if (pausedSelf) UnPause();
        main = Start(clipValue!, 1f, loopValue);
    }

    /// <summary>Plays a clip on top of whatever this source is playing, without stopping it.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!CanStart(clip, "PlayOneShot")) return;
        if (shotCount == shots.Length) Array.Resize(ref shots, shots.Length * 2);
        shots[shotCount++] = Start(clip, float.IsNaN(volumeScale) ? 1f : MathF.Max(0f, volumeScale), false);
    }

    public void Pause()
    {
        if (pausedSelf) return;
        pausedSelf = true;
        if (!pausedGlobal) ForEachVoice(static (b, id) => b.PauseVoice(id));
    }

    public void UnPause()
    {
        if (!pausedSelf) return;
        pausedSelf = false;
        if (!pausedGlobal) ForEachVoice(static (b, id) => b.ResumeVoice(id));
    }

    /// <summary>Stops the main voice and every one-shot.</summary>
    public void Stop()
    {
        if (main.id != 0) StopVoice(ref main);
        while (shotCount > 0) StopVoice(ref shots[--shotCount]);
        pausedSelf = false;
    }

    protected override void OnEnable()
    {
        if (playOnAwake && clipValue is not null) Play();
    }

    protected override void OnDisable() => Stop();

    // ---- driven by AudioSystem ----

    /// <summary>Advances playback by one frame of real time; false once nothing is left playing.</summary>
    internal bool Advance(float dt)
    {
        if (main.id == 0 && shotCount == 0) return false;
        if (pausedSelf || pausedGlobal) return true;
        double step = (double)dt * pitchValue;
        if (main.id != 0)
        {
            main.elapsed += step;
            double len = main.clip.length;
            if (main.elapsed + Clock.Epsilon >= len)
            {
                if (loopValue && len > 0) main.elapsed %= len;
                else StopVoice(ref main);
            }
        }
        for (int i = shotCount - 1; i >= 0; i--)
        {
            shots[i].elapsed += step;
            if (shots[i].elapsed + Clock.Epsilon < shots[i].clip.length) continue;
            StopVoice(ref shots[i]);
            shots[i] = shots[--shotCount];
            shots[shotCount] = default;
        }
        return main.id != 0 || shotCount > 0;
    }

    internal void ApplyGlobalPause(bool paused)
    {
        pausedGlobal = paused;
        if (pausedSelf) return;
        if (paused) ForEachVoice(static (b, id) => b.PauseVoice(id));
        else ForEachVoice(static (b, id) => b.ResumeVoice(id));
    }

    // ---- helpers ----

    private bool CanStart(AudioClip? c, string what)
    {
        if (c is null)
        {
            Log.Warning($"AudioSource on '{name}': {what} without a clip.");
            return false;
        }
        if (!isActiveAndEnabled)
        {
            Log.Warning($"AudioSource on '{name}': {what} refused, the source is disabled or inactive.");
            return false;
        }
        return true;
    }

    private PlayingVoice Start(AudioClip c, float volumeScale, bool loops)
    {
        AudioSystem a = Audio;
        int id = a.backend.StartVoice(c, VolumeFor(volumeScale), pitchValue, loops);
        pausedGlobal = a.paused;
        if (pausedSelf || pausedGlobal) a.backend.PauseVoice(id);
        a.Track(this);
        return new PlayingVoice { id = id, clip = c, volumeScale = volumeScale };
    }

    private void StopVoice(ref PlayingVoice v)
    {
        Audio.backend.StopVoice(v.id);
        v = default;
    }

    private float VolumeFor(float scale) => muteValue ? 0f : volumeValue * scale;

    private void PushVolumes()
    {
        if (main.id != 0) Audio.backend.SetVoiceVolume(main.id, VolumeFor(main.volumeScale));
        for (int i = 0; i < shotCount; i++) Audio.backend.SetVoiceVolume(shots[i].id, VolumeFor(shots[i].volumeScale));
    }

    private void ForEachVoice(Action<IAudioBackend, int> action)
    {
        IAudioBackend b = Audio.backend;
        if (main.id != 0) action(b, main.id);
        for (int i = 0; i < shotCount; i++) action(b, shots[i].id);
    }

    private struct PlayingVoice
    {
        public int id;
        public AudioClip clip;
        public double elapsed;
        public float volumeScale;
    }
}

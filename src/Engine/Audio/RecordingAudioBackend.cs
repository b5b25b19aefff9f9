namespace Highline.Engine;

/// <summary>One voice start as the silent backend saw it.</summary>
public readonly record struct AudioPlayRecord(int voice, string clipName, float volume, float pitch, bool loop, int frame);

/// <summary>
/// The silent backend of headless runs and tests: it plays nothing, records every voice start and
/// keeps each voice's state (volume, pitch, paused) so tests can check what would be heard.
/// Voices end on their own when their clip runs out, timed in fixed frames of real time.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    /// <summary>Oldest records are dropped past this many, so endless headless runs stay bounded.</summary>
    public const int MaxRecords = 4096;

    // Full size from the start: grown a step at a time, the list would make garbage in a race's frames.
    private readonly List<AudioPlayRecord> records = new(MaxRecords);
    private readonly List<RecordedVoice> voices = new();
    private readonly Stack<RecordedVoice> spare = new();
    private float master = 1f;
    private int nextId;

    public IReadOnlyList<AudioPlayRecord> plays => records;
    public int totalPlays { get; private set; }
    public int activeVoiceCount => voices.Count;
    public float masterVolume { get => master; set => master = Mathf.Clamp01(value); }

    public void Clear()
    {
        records.Clear();
        totalPlays = 0;
    }

    public void Prepare(AudioClip clip) { }

    public int StartVoice(AudioClip clip, float volume, float pitch, bool loop)
    {
        int id = ++nextId;
        int frame = Runtime.HasCurrent ? Runtime.Current.Clock.frameCount : 0;
        if (records.Count >= MaxRecords) records.RemoveRange(0, MaxRecords / 2);
        records.Add(new AudioPlayRecord(id, clip.name, volume, pitch, loop, frame));
        totalPlays++;
        var v = spare.Count > 0 ? spare.Pop() : new RecordedVoice();
        v.id = id; v.clip = clip; v.volume = volume; v.pitch = pitch; v.loop = loop; v.paused = false; v.elapsed = 0;
        voices.Add(v);
        return id;
    }

    public void SetVoiceVolume(int voice, float volume) { if (Find(voice) is { } v) v.volume = volume; }
    public void SetVoicePitch(int voice, float pitch) { if (Find(voice) is { } v) v.pitch = pitch; }
    public void SetVoiceLoop(int voice, bool loop) { if (Find(voice) is { } v) v.loop = loop; }
    public void PauseVoice(int voice) { if (Find(voice) is { } v) v.paused = true; }
    public void ResumeVoice(int voice) { if (Find(voice) is { } v) v.paused = false; }

    public void StopVoice(int voice)
    {
        for (int i = 0; i < voices.Count; i++)
            if (voices[i].id == voice) { Release(i); return; }
    }

    public bool IsVoicePlaying(int voice) => Find(voice) is { paused: false };

    /// <summary>The current state of a voice, or null once it has ended.</summary>
    public (float volume, float pitch, bool loop, bool paused)? VoiceState(int voice)
        => Find(voice) is { } v ? (v.volume, v.pitch, v.loop, v.paused) : null;

    public void Update()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.paused) continue;
            v.elapsed += Clock.StepSeconds * v.pitch;
            if (!v.loop && v.elapsed + Clock.Epsilon >= v.clip.length) Release(i);
        }
    }

    private RecordedVoice? Find(int voice)
    {
        for (int i = 0; i < voices.Count; i++)
            if (voices[i].id == voice) return voices[i];
        return null;
    }

    private void Release(int index)
    {
        var v = voices[index];
        voices.RemoveAt(index);
        v.clip = null!;
        spare.Push(v);
    }

    private sealed class RecordedVoice
    {
        public int id;
        public AudioClip clip = null!;
        public float volume, pitch;
        public bool loop, paused;
        public double elapsed;
    }
}

using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.Audio;

/// <summary>
/// Sound through raylib's audio device. Short one-shots play as aliases of an uploaded sound;
/// loops and long clips (music) as streams fed from the clip, which need no upload. Short clips
/// upload on first play or, after <see cref="Prepare"/>, a few per frame, so opening a scene does
/// not stall the first frame. Without a sound device it logs one warning and behaves as the
/// silent backend.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>Samples converted and uploaded per frame from the preparation queue (a few ms).</summary>
    private const int UploadBudgetPerFrame = 48_000;

    /// <summary>Clips with more samples than this stream instead of uploading (about a second of stereo).</summary>
    private const int StreamAboveSamples = 96_000;

    private readonly RecordingAudioBackend? silent;
    private readonly Dictionary<AudioClip, ClipSounds> banks = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<ClipSounds> uploadQueue = new();
    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<Voice> active = new();
    private readonly Stack<Voice> spareVoices = new();
    private float master = 1f;
    private int nextId;
    private bool disposed;

    public RaylibAudioBackend()
    {
        Raylib.SetAudioStreamBufferSizeDefault(StreamVoice.ChunkFrames);
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return;
        Log.Warning("No audio device: the game runs silent.");
        silent = new RecordingAudioBackend();
    }

    /// <summary>False when no sound device was found and nothing is heard.</summary>
    public bool deviceReady => silent is null;

    public int activeVoiceCount => silent?.activeVoiceCount ?? active.Count;

    public float masterVolume
    {
        get => master;
        set
        {
            master = Mathf.Clamp01(value);
            if (silent is not null) silent.masterVolume = master;
            else Raylib.SetMasterVolume(master);
        }
    }

    public void Prepare(AudioClip clip)
    {
        if (silent is not null || disposed) return;
        if (clip.samples.Length > StreamAboveSamples) return;
        ClipSounds bank = Bank(clip);
        if (!bank.uploaded && !uploadQueue.Contains(bank)) uploadQueue.Enqueue(bank);
    }

    public int StartVoice(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (silent is not null || disposed) return silent?.StartVoice(clip, volume, pitch, loop) ?? 0;
        Voice v = spareVoices.Count > 0 ? spareVoices.Pop() : new Voice();
        v.id = ++nextId;
        v.loop = loop;
        v.paused = false;
        volume = DeviceVolume(volume);
        pitch = DevicePitch(pitch);
        if (loop || clip.samples.Length > StreamAboveSamples)
        {
            v.stream = new StreamVoice(clip, volume, pitch, loop);
        }
        else
        {
            ClipSounds bank = Bank(clip);
            if (bank.inUse >= ClipSounds.MaxOverlaps) CutOldest(bank);
            if (bank.TryAcquire(out Sound alias))
            {
                v.bank = bank;
                v.sound = alias;
                Raylib.SetSoundVolume(alias, volume);
                Raylib.SetSoundPitch(alias, pitch);
                Raylib.PlaySound(alias);
            }
        }
        voices[v.id] = v;
        active.Add(v);
        return v.id;
    }

    public void SetVoiceVolume(int voice, float volume)
    {
        if (silent is not null) { silent.SetVoiceVolume(voice, volume); return; }
        if (!voices.TryGetValue(voice, out Voice? v)) return;
        volume = DeviceVolume(volume);
        if (v.stream is not null) v.stream.SetVolume(volume);
        else if (v.bank is not null) Raylib.SetSoundVolume(v.sound, volume);
    }

    public void SetVoicePitch(int voice, float pitch)
    {
        if (silent is not null) { silent.SetVoicePitch(voice, pitch); return; }
        if (!voices.TryGetValue(voice, out Voice? v)) return;
        pitch = DevicePitch(pitch);
        if (v.stream is not null) v.stream.SetPitch(pitch);
        else if (v.bank is not null) Raylib.SetSoundPitch(v.sound, pitch);
    }

    public void SetVoiceLoop(int voice, bool loop)
    {
        if (silent is not null) { silent.SetVoiceLoop(voice, loop); return; }
        if (!voices.TryGetValue(voice, out Voice? v)) return;
        v.loop = loop;
        if (v.stream is not null) v.stream.loop = loop;
    }

    public void PauseVoice(int voice)
    {
        if (silent is not null) { silent.PauseVoice(voice); return; }
        if (!voices.TryGetValue(voice, out Voice? v) || v.paused) return;
        v.paused = true;
        if (v.stream is not null) v.stream.Pause();
        else if (v.bank is not null) Raylib.PauseSound(v.sound);
    }

    public void ResumeVoice(int voice)
    {
        if (silent is not null) { silent.ResumeVoice(voice); return; }
        if (!voices.TryGetValue(voice, out Voice? v) || !v.paused) return;
        v.paused = false;
        if (v.stream is not null) v.stream.Resume();
        else if (v.bank is not null) Raylib.ResumeSound(v.sound);
    }

    public void StopVoice(int voice)
    {
        if (silent is not null) { silent.StopVoice(voice); return; }
        if (!voices.TryGetValue(voice, out Voice? v)) return;
        End(v);
        active.Remove(v);
    }

    public bool IsVoicePlaying(int voice)
    {
        if (silent is not null) return silent.IsVoicePlaying(voice);
        return voices.TryGetValue(voice, out Voice? v) && !v.paused;
    }

    public void Update()
    {
        if (silent is not null) { silent.Update(); return; }
        if (disposed) return;
        for (int i = active.Count - 1; i >= 0; i--)
        {
            Voice v = active[i];
            if (v.paused) continue;
            if (v.stream is not null)
            {
                v.stream.Refill();
                if (v.stream.valid && !v.stream.finished) continue;
            }
            else if (v.bank is not null && Raylib.IsSoundPlaying(v.sound)) continue;
            else if (v.bank is not null && v.loop)
            {
                Raylib.PlaySound(v.sound); // a one-shot switched to looping restarts at its end
                continue;
            }
            End(v);
            active[i] = active[^1];
            active.RemoveAt(active.Count - 1);
        }
        UploadSome();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (silent is not null) return;
        for (int i = active.Count - 1; i >= 0; i--) End(active[i]);
        active.Clear();
        foreach (ClipSounds bank in banks.Values) bank.Unload();
        banks.Clear();
        Raylib.CloseAudioDevice();
    }

    private void UploadSome()
    {
        int budget = UploadBudgetPerFrame;
        while (budget > 0 && uploadQueue.Count > 0)
        {
            ClipSounds bank = uploadQueue.Dequeue();
            if (bank.uploaded) continue; // already played, so uploaded on the spot
            bank.Upload();
            budget -= bank.clip.samples.Length;
        }
    }

    private ClipSounds Bank(AudioClip clip)
    {
        if (!banks.TryGetValue(clip, out ClipSounds? bank)) banks[clip] = bank = new ClipSounds(clip);
        return bank;
    }

    private void CutOldest(ClipSounds bank)
    {
        for (int i = 0; i < active.Count; i++)
        {
            if (active[i].bank != bank) continue;
            End(active[i]);
            active.RemoveAt(i);
            return;
        }
    }

    /// <summary>Frees the voice's device resources; the caller takes it out of the active list.</summary>
    private void End(Voice v)
    {
        voices.Remove(v.id);
        if (v.stream is not null) v.stream.Unload();
        else if (v.bank is not null) v.bank.Release(v.sound);
        v.stream = null;
        v.bank = null;
        v.sound = default;
        spareVoices.Push(v);
    }

    private static float DeviceVolume(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 4f);

    // raylib ignores a pitch of zero or less; the slowest it can go stands in for "held still".
    private static float DevicePitch(float p) => float.IsNaN(p) ? 1f : Math.Clamp(p, 0.01f, 4f);

    private sealed class Voice
    {
        public int id;
        public bool loop, paused;
        public ClipSounds? bank;
        public Sound sound;
        public StreamVoice? stream;
    }
}

using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.Audio;

/// <summary>
/// One clip uploaded to the device as a 16-bit sound, with a pool of aliases that share its
/// samples so the same clip can sound several times at once.
/// </summary>
internal sealed unsafe class ClipSounds
{
    /// <summary>Past this many overlapping copies of one clip, an earlier copy is cut.</summary>
    public const int MaxOverlaps = 12;

    private readonly Stack<Sound> spareAliases = new();
    private Sound sound;

    public ClipSounds(AudioClip clip) { this.clip = clip; }

    public AudioClip clip { get; }
    public bool uploaded { get; private set; }
    public bool valid { get; private set; }
    public int inUse { get; private set; }

    /// <summary>Converts and uploads the samples once; later calls do nothing.</summary>
    public void Upload()
    {
        if (uploaded) return;
        uploaded = true;
        int count = clip.samplesPerChannel * clip.channels;
        if (count == 0) return;
        // UnloadWave frees the data with raylib's allocator, so it must come from MemAlloc.
        short* data = (short*)Raylib.MemAlloc((uint)(count * sizeof(short)));
        float[] s = clip.samples;
        for (int i = 0; i < count; i++)
        {
            float v = s[i] * 32767f;
            data[i] = (short)(v >= 32767f ? 32767 : v <= -32768f ? -32768 : (int)MathF.Round(v));
        }
        var wave = new Wave
        {
            SampleCount = (uint)clip.samplesPerChannel, // frames, despite the name
            SampleRate = (uint)clip.frequency,
            SampleSize = 16,
            Channels = (uint)clip.channels,
            Data = data,
        };
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        valid = Raylib.IsSoundValid(sound);
        if (!valid) Log.Warning($"Sound '{clip.name}' could not be uploaded to the audio device; it stays silent.");
    }

    /// <summary>A playable copy of the sound, or false when the clip has nothing to play.</summary>
    public bool TryAcquire(out Sound alias)
    {
        Upload();
        alias = default;
        if (!valid) return false;
        alias = spareAliases.Count > 0 ? spareAliases.Pop() : Raylib.LoadSoundAlias(sound);
        inUse++;
        return true;
    }

    public void Release(Sound alias)
    {
        Raylib.StopSound(alias);
        spareAliases.Push(alias);
        inUse--;
    }

    /// <summary>Frees everything; every alias must have been released.</summary>
    public void Unload()
    {
        while (spareAliases.Count > 0) Raylib.UnloadSoundAlias(spareAliases.Pop());
        if (valid) Raylib.UnloadSound(sound);
        valid = false;
    }
}

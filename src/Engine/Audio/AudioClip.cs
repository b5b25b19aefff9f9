namespace Highline.Engine;

/// <summary>
/// Decoded sound: float samples in [-1, 1], interleaved by channel (left, right, left, ...).
/// The clip keeps the array it is given; backends upload it on first use, so it should not be
/// changed afterwards.
/// </summary>
public sealed class AudioClip
{
    private AudioClip(string name, float[] samples, int channels, int frequency)
    {
        this.name = name;
        this.samples = samples;
        this.channels = channels;
        this.frequency = frequency;
        samplesPerChannel = samples.Length / channels;
    }

    public string name { get; set; }
    public float[] samples { get; }
    public int channels { get; }
    public int frequency { get; }
    public int samplesPerChannel { get; }
    public float length => samplesPerChannel / (float)frequency;

    /// <summary>
    /// Makes a clip from interleaved samples. Bad arguments are logged and replaced (mono,
    /// 44100 Hz, no samples) so a broken asset plays as silence rather than stopping the game.
    /// </summary>
    public static AudioClip Create(string name, float[] samples, int channels, int frequency)
    {
        name ??= "";
        if (samples is null)
        {
            Log.Error($"Audio clip '{name}' created without samples; it will be silent.");
            samples = Array.Empty<float>();
        }
        if (channels is < 1 or > 2)
        {
            Log.Error($"Audio clip '{name}' has {channels} channels; only mono and stereo are supported. Treated as mono.");
            channels = 1;
        }
        if (frequency <= 0)
        {
            Log.Error($"Audio clip '{name}' has sample rate {frequency}; using 44100 Hz.");
            frequency = 44100;
        }
        if (samples.Length % channels != 0)
            Log.Warning($"Audio clip '{name}': {samples.Length} samples do not fill whole {channels}-channel frames; the last one is ignored.");
        return new AudioClip(name, samples, channels, frequency);
    }

    public override string ToString() => $"{name} ({channels} ch, {frequency} Hz, {length:0.###} s)";
}

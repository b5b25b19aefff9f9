/*
 * Tests the audio manager's handling of named sounds: the random spread of volume and pitch, the
 * warning for unknown names, and pausing. Each test has its own runtime and log sink, and Manager
 * puts the sounds on a fresh component and runs one frame before anything is played.
 */
using Highline.Engine;
using Highline.Game.Services.Audio;
using Xunit;

namespace Highline.Tests.Services.Audio;

public class AudioManagerTests : IDisposable
{
    private readonly Runtime rt = new(new RuntimeOptions { dataDirectory = Path.Combine(Path.GetTempPath(), "highline-sound") });
    private readonly MemoryLogSink log = new();

    public AudioManagerTests() => Log.AddSink(log);

    public void Dispose()
    {
        // Log is static, so the sink must be taken off again or it would go on collecting lines
        // from later tests.
        Log.RemoveSink(log);
        GC.SuppressFinalize(this);
    }

    private AudioManager Manager(params Sound[] sounds)
    {
        // The object's name matters: the warning for an unknown sound quotes it.
        var m = new GameObject("CastleAudio").AddComponent<AudioManager>();
        m.sounds = sounds;
        rt.Step();
        return m;
    }

    /// <summary>
    /// 441 samples at 44100 a second make ten milliseconds of silence.
    /// </summary>
    private static Sound Shot(float volume, float volumeVariance, float pitch, float pitchVariance) => new()
    {
        name = "shot", clip = AudioClip.Create("shot", new float[441], 1, 44100),
        volume = volume, volumeVariance = volumeVariance, pitch = pitch, pitchVariance = pitchVariance,
    };

    [Theory]
    [InlineData(0.75f, 0.1f, 1f, 0.1f)]
    [InlineData(0.5f, 0.4f, 1.2f, 0.3f)]
    [InlineData(0.8f, 0f, 1f, 0f)]
    public void Each_play_varies_within_half_the_variance_either_side(float volume, float volumeVariance, float pitch, float pitchVariance)
    {
        var s = Shot(volume, volumeVariance, pitch, pitchVariance);
        var m = Manager(s);
        var volumes = new List<float>();
        var pitches = new List<float>();
        for (int i = 0; i < 300; i++)
        {
            m.Play("shot");
            volumes.Add(s.source!.volume);
            pitches.Add(s.source.pitch);
        }

        // A volume of 0.5 with variance 0.4 may run from 0.4 to 0.6. The margin absorbs float
        // rounding, which matters most at variance 0, where the range is a single point.
        const float eps = 1e-5f;
        Assert.InRange(volumes.Min(), volume * (1 - volumeVariance / 2) - eps, volume);
        Assert.InRange(volumes.Max(), volume, volume * (1 + volumeVariance / 2) + eps);
        Assert.InRange(pitches.Min(), pitch * (1 - pitchVariance / 2) - eps, pitch);
        Assert.InRange(pitches.Max(), pitch, pitch * (1 + pitchVariance / 2) + eps);
        // The spread is really used, not just allowed.
        Assert.True(volumes.Max() - volumes.Min() >= volume * volumeVariance * 0.8f);
        Assert.True(s.source!.isPlaying);
    }

    [Fact]
    public void An_unknown_sound_warns_with_the_managers_name_and_plays_nothing()
    {
        Manager(Shot(0.75f, 0.1f, 1f, 0.1f));
        AudioManager.instance!.Play("bang");
        AudioManager.instance.Pause("bang");

        // One warning comes from Play and one from Pause; both carry the manager's name, not
        // "bang".
        Assert.Equal(2, log.lines.Count(l => l.level == LogLevel.Warning && l.message == "Sound: CastleAudio not found!"));
        Assert.Empty(rt.Audio.recording!.plays);
    }

    [Fact]
    public void Pause_holds_the_sound()
    {
        var s = Shot(0.75f, 0.1f, 1f, 0.1f);
        // A looping clip does not end by itself, so a silent source must be the work of Pause.
        s.loop = true;
        var m = Manager(s);
        m.Play("shot");
        m.Pause("shot");
        Assert.False(s.source!.isPlaying);
        Assert.True(s.source.loop);
    }
}

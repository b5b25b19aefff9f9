/*
 * Checks how AudioSource starts, mixes, pauses and ends sounds, by stepping a headless runtime and
 * reading what its recording backend holds. Clips are silent buffers whose length is a whole
 * number of 60 Hz frames, so an ending can be pinned to one exact step. A test makes a source,
 * plays clips on it, steps the runtime, then compares isPlaying and time with the backend's voices
 * and play records. The runtime field must be built before any GameObject is made, and xUnit gives
 * each test case a new instance of the class and so a new runtime.
 */
using Highline.Engine;
using Highline.Tests.Storage;
using Xunit;

namespace Highline.Tests.Audio;

public class AudioSourceTests
{
    private readonly Runtime runtime = new(TempFolder.Options());
    /// <summary>
    /// The null-forgiving operator means these tests need options that select the recording
    /// backend. Voices are numbered from 1 in the order they start, which is what the VoiceState(1)
    /// and VoiceState(2) calls below count on.
    /// </summary>
    private RecordingAudioBackend Backend => runtime.Audio.recording!;

    // 60 frames per second, so a clip of n/60 s lasts exactly n frames at pitch 1.
    private static AudioClip Clip(string name, int frames60) => AudioClip.Create(name, new float[frames60 * 100], 1, 6000);

    /// <summary>
    /// Sets playOnAwake right after the component is added and before a clip is assigned, so by
    /// default a test decides for itself when sound begins.
    /// </summary>
    private static AudioSource Source(bool playOnAwake = false)
    {
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.playOnAwake = playOnAwake;
        return source;
    }

    /// <summary>
    /// The last number is clip frames divided by pitch: 30 frames at pitch 2 take 15 steps, at
    /// pitch 0.5 they take 60. The one-frame clip checks that a sound lives through zero steps and
    /// ends on the first.
    /// </summary>
    [Theory]
    [InlineData(30, 1f, 30)]
    [InlineData(30, 2f, 15)]
    [InlineData(30, 0.5f, 60)]
    [InlineData(1, 1f, 1)]
    public void AOneShotEndsWhenItsClipHasPlayed(int clipFrames, float pitch, int framesToFinish)
    {
        AudioSource source = Source();
        source.pitch = pitch;
        source.PlayOneShot(Clip("hit", clipFrames));

        // Stopping one step early pins the end from both sides: still sounding after n - 1 steps,
        // gone after n.
        runtime.Run(framesToFinish - 1);
        Assert.True(source.isPlaying);
        Assert.Equal(1, Backend.activeVoiceCount);
        runtime.Step();
        Assert.False(source.isPlaying);
        Assert.Equal(0, Backend.activeVoiceCount);
    }

    [Fact]
    public void OneShotsOverlapAndEachEndsOnItsOwn()
    {
        AudioSource source = Source();
        source.volume = 0.5f;
        source.PlayOneShot(Clip("short", 10), 0.5f);
        source.PlayOneShot(Clip("long", 40));
        runtime.Run(5);
        source.PlayOneShot(Clip("short", 10));

        // Frame 15 now: the first short ended at 10 and the second, started at 5, ends here, which
        // leaves the long one until frame 40.
        runtime.Run(10);
        Assert.True(source.isPlaying);
        Assert.Equal(1, Backend.activeVoiceCount);
        runtime.Run(25);
        Assert.False(source.isPlaying);

        // The recorded volume is source volume times the one-shot's scale, so 0.5 * 0.5 gives 0.25
        // and an unscaled shot gives 0.5. The last number is the frame on which the play began.
        Assert.Equal(new[]
        {
            new AudioPlayRecord(1, "short", 0.25f, 1f, false, 0),
            new AudioPlayRecord(2, "long", 0.5f, 1f, false, 0),
            new AudioPlayRecord(3, "short", 0.5f, 1f, false, 5),
        }, Backend.plays);
    }

    [Fact]
    public void ALoopingClipKeepsPlayingAndWrapsItsTime()
    {
        AudioSource source = Source();
        source.clip = Clip("music", 60);
        source.loop = true;
        source.Play();
        // 615 frames of a 60-frame clip are ten full passes and 15 frames, so time reads 15/60 =
        // 0.25 s. The backend must still show a single looping play, not one per pass.
        runtime.Run(60 * 10 + 15);

        Assert.True(source.isPlaying);
        Assert.Equal(0.25f, source.time, 3);
        Assert.Single(Backend.plays, p => p.loop && p.clipName == "music");

        source.loop = false; // lets the current pass finish
        // The pass is 15 frames in, so 45 remain: 44 leave it sounding and one more ends it.
        runtime.Run(44);
        Assert.True(source.isPlaying);
        runtime.Run(1);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void PlayRestartsTheMainVoiceButLeavesOneShots()
    {
        AudioSource source = Source();
        source.clip = Clip("jingle", 30);
        source.PlayOneShot(Clip("coin", 60));
        source.Play();
        runtime.Run(20);
        source.Play();
        // Without the restart the 30-frame jingle would have ended at frame 30. Restarted at 20,
        // it is 29 frames in at frame 49, and the 60-frame coin has not ended either.
        runtime.Run(29);
        Assert.True(source.isPlaying);
        Assert.Equal(29f / 60f, source.time, 4);
        Assert.Equal(2, Backend.activeVoiceCount); // restarted jingle and the coin still sounding
    }

    [Fact]
    public void VolumeMuteAndPitchChangesReachPlayingVoices()
    {
        AudioSource source = Source();
        source.clip = Clip("engine", 600);
        source.Play();
        source.PlayOneShot(Clip("horn", 600), 0.5f);
        source.volume = 0.8f;
        source.pitch = 1.5f;
        Assert.Equal((0.8f, 1.5f, false, false), Backend.VoiceState(1));
        // The one-shot keeps its own scale when the source volume changes: 0.8 * 0.5 = 0.4. Pitch
        // is shared by both voices.
        Assert.Equal((0.4f, 1.5f, false, false), Backend.VoiceState(2));
        source.mute = true;
        Assert.Equal(0f, Backend.VoiceState(1)!.Value.volume);

        AudioListener.volume = 0.3f;
        Assert.Equal(0.3f, Backend.masterVolume);
        // Out-of-range listener volume is clamped, so 7 arrives at the backend as 1.
        AudioListener.volume = 7f;
        Assert.Equal(1f, Backend.masterVolume);
    }

    [Fact]
    public void PausingFreezesPlaybackUntilUnpaused()
    {
        AudioSource source = Source();
        source.clip = Clip("voice", 30);
        source.Play();
        runtime.Run(10);
        source.Pause();
        runtime.Run(100);
        Assert.False(source.isPlaying);
        Assert.Equal(10f / 60f, source.time, 4);
        Assert.True(Backend.VoiceState(1)!.Value.paused);

        source.UnPause();
        // The two pauses differ: a paused source reports isPlaying as false, while a paused
        // listener holds the voice still but leaves isPlaying true. Neither stretch of 100 frames
        // uses up the clip, so the 20 frames left after the first 10 finish it.
        AudioListener.pause = true;
        runtime.Run(100);
        Assert.True(source.isPlaying);
        Assert.True(Backend.VoiceState(1)!.Value.paused);
        AudioListener.pause = false;
        runtime.Run(20);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void DisablingStopsAndEnablingPlaysOnAwake()
    {
        var go = new GameObject("radio");
        // The object is inactive while the component is added and given its clip, so activation is
        // the moment play-on-awake takes effect, with the clip already in place.
        go.SetActive(false);
        AudioSource source = go.AddComponent<AudioSource>();
        source.clip = Clip("tune", 600);
        source.loop = true;
        go.SetActive(true);
        Assert.True(source.isPlaying);

        go.SetActive(false);
        Assert.False(source.isPlaying);
        Assert.Equal(0, Backend.activeVoiceCount);
    }

    [Fact]
    public void NothingToPlayIsLoggedAndIgnored()
    {
        // Opened before the calls under test because its log is where their warnings are looked
        // up.
        using var dir = new TempFolder();
        AudioSource source = Source();
        source.Play();
        source.enabled = false;
        source.PlayOneShot(Clip("x", 5));
        Assert.True(dir.log.Contains(LogLevel.Warning, "without a clip"));
        Assert.True(dir.log.Contains(LogLevel.Warning, "disabled"));
        Assert.Empty(Backend.plays);
    }
}

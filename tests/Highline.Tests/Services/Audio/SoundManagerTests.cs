/*
 * Runs SC_SoundManager inside a Runtime whose audio backend records what is played. Most tests
 * build a manager through Manager(), step frames so that it starts and its fades advance, call its
 * static or instance methods, and then read the recorded plays or the state of the music source.
 * xUnit makes a new instance of the class for each test, so the runtime, log and clips are fresh
 * every time. The manager's instance and the log's sink list are static, which is why the sink is
 * removed again in Dispose.
 */
using Highline.Engine;
using Highline.Game.Services.Audio;
using Xunit;

namespace Highline.Tests.Services.Audio;

public class SoundManagerTests : IDisposable
{
    private readonly Runtime rt = new(new RuntimeOptions { dataDirectory = Path.Combine(Path.GetTempPath(), "highline-sound") });
    private readonly MemoryLogSink log = new();
    /// <summary>
    /// 2205 samples at 22050 Hz make a clip of 0.1 s. The two coin clips have different names
    /// because the recording identifies a play by its clip name.
    /// </summary>
    private readonly AudioClip coin = AudioClip.Create("coin", new float[2205], 1, 22050);
    private readonly AudioClip coinHigh = AudioClip.Create("coin-high", new float[2205], 1, 22050);
    private readonly AudioClip button = AudioClip.Create("button", new float[2205], 1, 22050);
    private readonly AudioClip song = AudioClip.Create("song", new float[22050 * 4], 1, 22050);

    public SoundManagerTests() => Log.AddSink(log);

    public void Dispose()
    {
        Log.RemoveSink(log);
        GC.SuppressFinalize(this);
    }

    private RecordingAudioBackend Recording => rt.Audio.recording!;

    /// <summary>A manager with authored clips, so the synthesised ones are not installed over them.</summary>
    private SC_SoundManager Manager()
    {
        // The music source already exists when AddComponent returns, so its clip can be set here.
        // The lists are filled before the caller's first Step, because a manager that starts with
        // empty lists gets the synthesised clips.
        var m = new GameObject("Sound").AddComponent<SC_SoundManager>();
        m.Li_SoundEffects.Add(new SoundEffect { s_SoundEffectName = "coin", Audio_Clip = coin });
        // A second entry under the same name: playing "coin" must start both clips, in list order.
        m.Li_SoundEffects.Add(new SoundEffect { s_SoundEffectName = "coin", Audio_Clip = coinHigh });
        m.Li_SoundEffects.Add(new SoundEffect { s_SoundEffectName = "button", Audio_Clip = button });
        m.Li_Musics.Add(new Music { s_MusicName = "song", Audio_Clip = song });
        m.AuS_Music!.clip = song;
        return m;
    }

    /// <summary>
    /// The music loops and effects do not, so the loop flag is what separates them in the
    /// recording.
    /// </summary>
    private IEnumerable<string> EffectsPlayed() => Recording.plays.Where(p => !p.loop).Select(p => p.clipName);

    [Theory]
    [InlineData("coin", new[] { "coin", "coin-high" })]
    [InlineData("button", new[] { "button" })]
    [InlineData("Button", new string[0])]
    [InlineData("nothing", new string[0])]
    public void Effects_play_every_entry_of_their_exact_name(string name, string[] expected)
    {
        Manager();
        rt.Step();
        // The first step may already have recorded the music. Clearing it leaves only the effects,
        // which the volume check below needs since it looks at every play.
        Recording.Clear();
        SC_SoundManager.PlaySoundEffect(name, 0.3f);
        SC_SoundManager.PlaySoundEffect(name, 0.3f);

        // Two calls give the expected list twice: "coin" yields coin, coin-high, coin, coin-high.
        // "Button" yields nothing here because names are matched by case and only "button" was
        // added.
        Assert.Equal(expected.Concat(expected), EffectsPlayed());
        Assert.All(Recording.plays, p => Assert.Equal(0.3f, p.volume, 3));
        // An unknown name is skipped without a warning or an error in the log.
        Assert.DoesNotContain(log.lines, l => l.level != LogLevel.Info);
    }

    [Fact]
    public void The_music_fades_in_to_its_level_and_loops()
    {
        var m = Manager();
        rt.Step();
        rt.Run(30);
        // Half of the 0.2 target after about 30 frames means a full fade takes about 60. The 40
        // frames that follow go past that point, so the level can then be compared exactly.
        Assert.InRange(m.AuS_Music!.volume, 0.09f, 0.11f);
        rt.Run(40);
        Assert.Equal(0.2f, m.AuS_Music.volume);
        Assert.True(m.AuS_Music.isPlaying && m.AuS_Music.loop);

        SC_SoundManager.PlayBackgroundSound(false);
        rt.Run(30);
        // The fade-out runs at the same pace from 0.2 downwards. The source stops once it reaches
        // zero, rather than playing on in silence.
        Assert.InRange(m.AuS_Music.volume, 0.09f, 0.11f);
        rt.Run(40);
        Assert.Equal(0f, m.AuS_Music.volume);
        Assert.False(m.AuS_Music.isPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Toggling_mute_sets_the_music_to_silent_or_full_volume(bool soundToggle)
    {
        var m = Manager();
        // 70 frames are enough for the fade-in to finish, so no fade is under way when mute is
        // toggled.
        rt.Run(70);
        Action toggle = soundToggle ? m.MuteSound : m.MuteMusic;

        toggle();
        // No frame runs between the toggle and the check, so muting must act at once and not
        // through a fade.
        Assert.Equal(0f, m.AuS_Music!.volume);
        toggle();
        // The second toggle sets 1, not the 0.2 that the fade-in had reached.
        Assert.Equal(1f, m.AuS_Music.volume);
    }

    [Fact]
    public void Muting_during_the_fade_in_is_not_undone_by_it()
    {
        var m = Manager();
        // Ten frames leave the fade unfinished. The 70 after the mute would complete it if it were
        // still changing the volume.
        rt.Run(10);
        m.MuteMusic();
        rt.Run(70);
        Assert.Equal(0f, m.AuS_Music!.volume);
    }

    [Fact]
    public void While_sound_is_muted_no_effect_plays_and_the_music_does_not_restart()
    {
        var m = Manager();
        rt.Step();
        // The music is faded out and stopped before the mute, so a later start would show up both
        // as a recorded play and in isPlaying.
        SC_SoundManager.PlayBackgroundSound(false);
        rt.Run(70);
        m.MuteSound();
        Recording.Clear();

        SC_SoundManager.PlaySoundEffect("coin", 1f);
        SC_SoundManager.PlayBackgroundSound(true);
        rt.Run(5);
        Assert.Empty(Recording.plays);
        Assert.False(m.AuS_Music!.isPlaying);
    }

    [Fact]
    public void Music_speed_is_its_pitch()
    {
        var m = Manager();
        rt.Step();
        SC_SoundManager.ChangeMusicSpeed(1.5f);
        Assert.Equal(1.5f, m.AuS_Music!.pitch);
    }

    [Fact]
    public void Without_a_manager_effects_are_silently_skipped()
    {
        // The instance is static, so it is cleared here to make sure no manager is reachable,
        // whatever ran before. Each of the three calls must then return without throwing.
        SC_SoundManager.instance = null;
        SC_SoundManager.PlaySoundEffect("coin", 1f);
        SC_SoundManager.PlayBackgroundSound(true);
        SC_SoundManager.ChangeMusicSpeed(2f);
        Assert.Empty(Recording.plays);
    }

    [Fact]
    public void Without_authored_clips_the_effects_play_from_the_first_frame_and_the_music_follows()
    {
        // Manager() is bypassed on purpose: empty lists are what make the manager use the
        // synthesised clips.
        var m = new GameObject("Sound").AddComponent<SC_SoundManager>();
        rt.Step();
        SC_SoundManager.PlaySoundEffect("grip", 1f);
        Assert.Contains("grip", EffectsPlayed());
        Assert.Contains(m.Li_SoundEffects, e => e.s_SoundEffectName == "Button");

        // The effects are ready after one step, but the music may still be in the making. This
        // call waits for it, and the next two frames let the manager pick it up and start it.
        GameSounds.WaitForMusic();
        rt.Run(2);
        Assert.Equal(GameSounds.musicName, m.AuS_Music!.clip!.name);
        Assert.True(m.AuS_Music.isPlaying && m.AuS_Music.loop);
        Assert.True(log.Contains(LogLevel.Info, "of music synthesised in"));
    }

    [Fact]
    public void A_scene_load_keeps_the_surviving_manager_and_drops_the_new_scene_copy()
    {
        rt.Scenes.Register("One", _ => new GameObject("Sound").AddComponent<SC_SoundManager>());
        rt.Scenes.Register("Two", _ => new GameObject("Sound").AddComponent<SC_SoundManager>());
        rt.Scenes.LoadSceneNow("One");
        rt.Step();
        SC_SoundManager first = SC_SoundManager.instance!;
        // The load is requested here rather than done at once as with LoadSceneNow, so frames must
        // run before the result is checked.
        rt.Scenes.LoadScene("Two");
        rt.Run(2);
        Assert.Same(first, SC_SoundManager.instance);
        Assert.False(first.IsDestroyed);
        var all = new List<SC_SoundManager>();
        GameObject.FindObjectsOfType(all);
        // The second scene creates its own manager, so a single one left over shows that the copy
        // was removed as well as ignored.
        Assert.Single(all);
    }

    [Fact]
    public void An_ad_ducks_the_music_and_gives_it_back_its_volume_and_only_its_own_duck_is_undone()
    {
        var m = Manager();
        rt.Step();
        SC_SoundManager.PlayBackgroundSound(true);
        // 90 frames outlast the fade of about 60, so the duck starts from the settled music
        // volume.
        rt.Run(90);
        Assert.Equal(SC_SoundManager.musicVolume, m.AuS_Music!.volume, 3);

        // Plain objects serve as owners: a duck belongs to the object that was passed in. Undoing
        // it with an object that never ducked must leave the music lowered.
        object ad = new(), other = new();
        SC_SoundManager.Duck(ad);
        Assert.Equal(SC_SoundManager.musicVolume * SC_SoundManager.duckFactor, m.AuS_Music.volume, 3);
        Assert.True(m.AuS_Music.isPlaying);
        SC_SoundManager.Unduck(other);
        Assert.True(SC_SoundManager.isDucked);
        SC_SoundManager.Unduck(ad);
        Assert.False(SC_SoundManager.isDucked);
        Assert.Equal(SC_SoundManager.musicVolume, m.AuS_Music.volume, 3);
    }
}

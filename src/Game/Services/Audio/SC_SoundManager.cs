using System.Collections;
using Highline.Engine;

namespace Highline.Game.Services.Audio;

/// <summary>
/// Plays effects by exact name and the looping background music with its fades. One instance,
/// surviving scene loads. Without authored lists it installs the game's synthesised clips: the
/// effects at its first activation, the music as soon as the worker thread has rendered it.
/// </summary>
public partial class SC_SoundManager : Behaviour, IUpdatable
{
    public const float musicVolume = 0.2f;
    public const float fadeSeconds = 1f;

    public static SC_SoundManager? instance;

    public AudioSource? AuS_SoundsEffects;
    public AudioSource? AuS_Music;
    public List<Music> Li_Musics = new();
    public List<SoundEffect> Li_SoundEffects = new();
    public bool b_MusicMuted;
    public bool b_SoundMuted;

    private bool waitingForMusic;
    private bool musicWanted;
    private SequenceHandle fade;

    protected override void Awake()
    {
        // Every scene carries one so it can be started on its own; after a scene load the manager
        // that survived from the previous scene keeps playing and the newcomer bows out.
        if (instance is not null && instance != this && IsAlive(instance) && instance.gameObject.scene == Runtime.Current.Scenes.persistentScene)
        {
            Destroy(this);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        AuS_SoundsEffects ??= NewSource();
        AuS_Music ??= NewSource();
        waitingForMusic = true;
        GameSounds.PrepareMusic();
    }

    protected override void Start()
    {
        // Installed here, after the scene has had its say on the lists.
        if (Li_SoundEffects.Count == 0)
        {
            foreach (var clip in GameSounds.effects) Li_SoundEffects.Add(new SoundEffect { s_SoundEffectName = clip.name, Audio_Clip = clip });
            Log.Info($"Sound: {Li_SoundEffects.Count} effects ready (synthesised once per run, in {GameSounds.effectsMilliseconds:0} ms).");
        }
        TryInstallMusic();
        PlayBackgroundSound(true);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Update()
    {
        if (waitingForMusic) TryInstallMusic();
    }

    private void TryInstallMusic()
    {
        if (Li_Musics.Count == 0)
        {
            var music = GameSounds.TryGetMusic();
            if (music is null) return;
            Li_Musics.Add(new Music { s_MusicName = music.name, Audio_Clip = music });
            Log.Info($"Sound: {music.length:0} s of music synthesised in {GameSounds.musicMilliseconds:0} ms on a worker thread; ready at frame {Time.frameCount}.");
        }
        waitingForMusic = false;
        if (AuS_Music is null || AuS_Music.clip is not null) return;
        AuS_Music.clip = Li_Musics[0].Audio_Clip;
        if (musicWanted) PlayBackgroundSound(true);
    }

    public static void PlaySoundEffect(string _SoundName, float _f_Volume)
    {
        var m = instance;
        if (m is null || m.IsDestroyed || m.b_SoundMuted || m.AuS_SoundsEffects is null) return;
        var list = m.Li_SoundEffects;
        for (int i = 0; i < list.Count; i++)
        {
            var e = list[i];
            if (e.Audio_Clip is not null && string.Equals(e.s_SoundEffectName, _SoundName, StringComparison.Ordinal))
                m.AuS_SoundsEffects.PlayOneShot(e.Audio_Clip, _f_Volume);
        }
    }

    /// <summary>Fades the music in (true) or out (false) over a second; nothing while sound is muted.</summary>
    public static void PlayBackgroundSound(bool isPLay)
    {
        var m = instance;
        if (m is null || m.IsDestroyed || m.b_SoundMuted || m.AuS_Music is null) return;
        m.musicWanted = isPLay;
        if (m.AuS_Music.clip is null) return; // starts once the clip is installed
        m.AuS_Music.loop = true;
        m.fade.Stop();
        m.fade = m.StartSequence(isPLay ? m.FadeIn() : m.FadeOut());
    }

    public static void ChangeMusicSpeed(float f_Speed)
    {
        if (instance is { IsDestroyed: false, AuS_Music: { } music }) music.pitch = f_Speed;
    }

    public void PlaySoundUIButton() => PlaySoundEffect("Button", 0.5f);

    public void MuteMusic()
    {
        b_MusicMuted = !b_MusicMuted;
        SetMusicVolumeAfterToggle(b_MusicMuted);
    }

    public void MuteSound()
    {
        b_SoundMuted = !b_SoundMuted;
        SetMusicVolumeAfterToggle(b_SoundMuted);
    }

    private void SetMusicVolumeAfterToggle(bool muted)
    {
        // A fade still running would undo the toggle a moment later.
        fade.Stop();
        if (AuS_Music is not null) AuS_Music.volume = muted ? 0f : 1f;
    }

    private IEnumerator FadeIn()
    {
        var music = AuS_Music!;
        float start = Time.unscaledTime;
        music.volume = 0f;
        music.Play();
        while (Time.unscaledTime - start < fadeSeconds)
        {
            music.volume = musicVolume * Mathf.Clamp01((Time.unscaledTime - start) / fadeSeconds);
            yield return null;
        }
        music.volume = musicVolume;
    }

    private IEnumerator FadeOut()
    {
        var music = AuS_Music!;
        float start = Time.unscaledTime;
        float from = music.volume;
        while (Time.unscaledTime - start < fadeSeconds)
        {
            music.volume = from * (1f - Mathf.Clamp01((Time.unscaledTime - start) / fadeSeconds));
            yield return null;
        }
        music.volume = 0f;
        music.Stop();
    }

    private AudioSource NewSource()
    {
        var s = gameObject.AddComponent<AudioSource>();
        s.playOnAwake = false;
        return s;
    }
}

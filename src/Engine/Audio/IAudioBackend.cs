namespace Highline.Engine;

/// <summary>
/// Where sound goes. The engine starts voices (one playing instance of a clip) and steers them by
/// id; 0 is never a valid id, and calls with an id that has finished are ignored. All calls come
/// from the main thread.
/// </summary>
public interface IAudioBackend
{
    /// <summary>The clip will be played soon: a backend may upload it over the next frames.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Starts the clip at once and returns the voice id.</summary>
    int StartVoice(AudioClip clip, float volume, float pitch, bool loop);

    void SetVoiceVolume(int voice, float volume);
    void SetVoicePitch(int voice, float pitch);
    void SetVoiceLoop(int voice, bool loop);
    void PauseVoice(int voice);
    void ResumeVoice(int voice);
    void StopVoice(int voice);
    bool IsVoicePlaying(int voice);

    /// <summary>Global volume in [0, 1], applied on top of every voice.</summary>
    float masterVolume { get; set; }

    /// <summary>Called once per frame, after the sources have advanced.</summary>
    void Update();
}

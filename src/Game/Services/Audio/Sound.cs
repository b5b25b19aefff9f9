using Highline.Engine;

namespace Highline.Game.Services.Audio;

/// <summary>A sound of <see cref="AudioManager"/>: its clip and how much each play may vary.</summary>
public class Sound
{
    public string name = "";
    public AudioClip? clip;
    public float volume = 0.75f;
    public float volumeVariance = 0.1f;
    public float pitch = 1f;
    public float pitchVariance = 0.1f;
    public bool loop;
    /// <summary>Authored routing; the engine has a single mix, so it is not used.</summary>
    public string? mixerGroup;
    public AudioSource? source;
}

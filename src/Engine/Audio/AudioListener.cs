namespace Highline.Engine;

/// <summary>
/// The ear of the scene. Sound is not positional, so the component itself does nothing; its
/// static members steer the global volume and pause.
/// </summary>
public sealed class AudioListener : Behaviour
{
    public static float volume { get => Runtime.Current.Audio.volume; set => Runtime.Current.Audio.volume = value; }
    public static bool pause { get => Runtime.Current.Audio.paused; set => Runtime.Current.Audio.paused = value; }
}

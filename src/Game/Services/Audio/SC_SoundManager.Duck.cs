using Highline.Engine;

namespace Highline.Game.Services.Audio;

// While an ad covers the game the music steps back rather than stopping, so it is still there after.
public partial class SC_SoundManager
{
    public const float duckFactor = 0.25f;

    private object? duckedBy;
    private float volumeBeforeDuck;

    /// <summary>Lowers the music for <paramref name="holder"/>; a second duck while ducked changes nothing.</summary>
    public static void Duck(object holder)
    {
        if (instance is not { IsDestroyed: false } m || m.duckedBy is not null) return;
        m.duckedBy = holder;
        if (m.AuS_Music is not { } music) return;
        // A fade would raise the volume under the duck.
        m.fade.Stop();
        m.volumeBeforeDuck = music.volume;
        music.volume = music.volume * duckFactor;
    }

    /// <summary>Gives the music back its volume, if <paramref name="holder"/> ducked it.</summary>
    public static void Unduck(object holder)
    {
        if (instance is not { IsDestroyed: false } m || !ReferenceEquals(m.duckedBy, holder)) return;
        m.duckedBy = null;
        if (m.AuS_Music is { } music) music.volume = m.volumeBeforeDuck;
    }

    public static bool isDucked => instance is { IsDestroyed: false, duckedBy: not null };
}

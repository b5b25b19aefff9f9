using Highline.Desktop.Audio;
using Highline.Engine;

namespace Highline.Desktop.Host;

/// <summary>The sound output of a windowed run; a headless run never opens one.</summary>
public static class HostAudio
{
    /// <summary>Opens the sound device; with none, the backend plays silently and says so.</summary>
    public static IAudioBackend? Open() => new RaylibAudioBackend();

    public static void Close(IAudioBackend? backend)
    {
        if (backend is IDisposable d) d.Dispose();
    }
}

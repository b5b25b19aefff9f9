using Highline.Engine;

namespace Highline.Desktop.Host;

/// <summary>The sound output of a windowed run; a headless run never opens one.</summary>
public static class HostAudio
{
    public static IAudioBackend? Open() => null;

    public static void Close(IAudioBackend? backend)
    {
        if (backend is IDisposable d) d.Dispose();
    }
}

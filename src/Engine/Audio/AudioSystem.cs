namespace Highline.Engine;

// Placeholder: the audio work fills this in (keep the constructor).
public sealed class AudioSystem
{
    public AudioSystem(IAudioBackend? backend) { }
}

public interface IAudioBackend { }

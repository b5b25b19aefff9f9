using Highline.Engine;

namespace Highline.Game.Services.Audio;

/// <summary>One named effect of the sound manager; several entries may share a name and then all play.</summary>
public class SoundEffect
{
    public string s_SoundEffectName = "";
    public AudioClip? Audio_Clip;
}

/// <summary>A named music clip (kept for the scene's authoring; the manager plays its music source's clip).</summary>
public class Music
{
    public string s_MusicName = "";
    public AudioClip? Audio_Clip;
}

using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.Audio;

/// <summary>
/// A voice fed from the clip's float samples through an audio stream, a chunk at a time. Loops
/// use it because the loop point is seamless (a sound restarted when it ends would leave a gap
/// of up to a frame); long clips because they then need no upload before they start.
/// </summary>
internal sealed unsafe class StreamVoice
{
    /// <summary>Frames per stream half-buffer: about 90 ms at 44.1 kHz, long enough to ride out a slow frame.</summary>
    public const int ChunkFrames = 4096;

    private readonly AudioClip clip;
    private readonly float[] chunk;
    private AudioStream stream;
    private int position;
    private int silentChunks;

    public StreamVoice(AudioClip clip, float volume, float pitch, bool loop)
    {
        this.clip = clip;
        this.loop = loop;
        chunk = new float[ChunkFrames * clip.channels];
        stream = Raylib.LoadAudioStream((uint)clip.frequency, 32, (uint)clip.channels);
        valid = Raylib.IsAudioStreamValid(stream);
        if (!valid) return;
        Raylib.SetAudioStreamVolume(stream, volume);
        Raylib.SetAudioStreamPitch(stream, pitch);
        Refill();
        Raylib.PlayAudioStream(stream);
    }

    public bool valid { get; }
    public bool loop;

    /// <summary>True once a non-looping pass has played out (two silent half-buffers queued after it).</summary>
    public bool finished => silentChunks >= 2;

    public void SetVolume(float v) { if (valid) Raylib.SetAudioStreamVolume(stream, v); }
    public void SetPitch(float p) { if (valid) Raylib.SetAudioStreamPitch(stream, p); }
    public void Pause() { if (valid) Raylib.PauseAudioStream(stream); }
    public void Resume() { if (valid) Raylib.ResumeAudioStream(stream); }

    /// <summary>Tops up every half-buffer the device has finished with.</summary>
    public void Refill()
    {
        if (!valid) return;
        for (int guard = 0; guard < 2 && Raylib.IsAudioStreamProcessed(stream); guard++)
        {
            FillChunk();
            fixed (float* p = chunk) Raylib.UpdateAudioStream(stream, p, ChunkFrames);
        }
    }

    private void FillChunk()
    {
        int ch = clip.channels;
        int frames = clip.samplesPerChannel;
        float[] src = clip.samples;
        int written = 0;
        while (written < ChunkFrames)
        {
            if (position >= frames)
            {
                if (!loop || frames == 0) break;
                position = 0;
            }
            int n = Math.Min(ChunkFrames - written, frames - position);
            Array.Copy(src, position * ch, chunk, written * ch, n * ch);
            written += n;
            position += n;
        }
        if (written < ChunkFrames) Array.Clear(chunk, written * ch, (ChunkFrames - written) * ch);
        if (written == 0) silentChunks++;
    }

    public void Unload()
    {
        if (!valid) return;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        stream = default;
    }
}

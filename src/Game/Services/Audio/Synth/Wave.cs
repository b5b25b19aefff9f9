namespace Highline.Game.Services.Audio.Synth;

public enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>Naive oscillators over a phase in [0, 1); at our rates and pitches the aliasing is part of the sound.</summary>
internal static class Oscillator
{
    public static float Sample(Wave wave, double phase, float duty, ref uint noise)
    {
        float p = (float)phase;
        switch (wave)
        {
            case Wave.Sine: return MathF.Sin(p * 2f * MathF.PI);
            case Wave.Triangle: return p < 0.5f ? 4f * p - 1f : 3f - 4f * p;
            case Wave.Square: return p < duty ? 1f : -1f;
            case Wave.Saw: return 2f * p - 1f;
            default: return NextNoise(ref noise);
        }
    }

    /// <summary>White noise in [-1, 1] from a xorshift state, so every render of a clip is identical.</summary>
    public static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / 16777216f) - 1f;
    }
}

using Highline.Engine;

namespace Highline.Game.Scenes.Dev.Demo;

/// <summary>Sounds the demo makes itself, so it needs no asset files.</summary>
public static class DemoSounds
{
    public const int Frequency = 44100;

    /// <summary>A short rising two-tone chirp with a soft attack and decay.</summary>
    public static AudioClip Chirp()
    {
        const float seconds = 0.28f;
        int n = (int)(Frequency * seconds);
        var samples = new float[n];
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)n;
            double pitch = 520.0 + 780.0 * t * t;
            phase += pitch / Frequency;
            float envelope = MathF.Min(1f, t * 40f) * MathF.Pow(1f - t, 2f);
            double wave = Math.Sin(phase * Math.Tau) + 0.3 * Math.Sin(phase * 2.0 * Math.Tau);
            samples[i] = (float)(0.45 * envelope * wave);
        }
        return AudioClip.Create("demo-chirp", samples, 1, Frequency);
    }
}

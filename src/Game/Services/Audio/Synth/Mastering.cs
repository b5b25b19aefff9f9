namespace Highline.Game.Services.Audio.Synth;

internal static class Mastering
{
    /// <summary>Soft-clips the mix, then scales it so its loudest sample sits at <paramref name="peak"/>.</summary>
    public static float[] Finish(float[] samples, float peak, float drive = 1.2f, bool loop = false)
    {
        float max = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float v = MathF.Tanh(samples[i] * drive);
            samples[i] = v;
            max = MathF.Max(max, MathF.Abs(v));
        }
        if (max <= 1e-6f) return samples;
        float scale = peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
        if (loop) return samples;
        // A short fade at the very end keeps a cut-off tail from clicking.
        int fade = Math.Min(samples.Length, 64);
        for (int i = 0; i < fade; i++) samples[samples.Length - 1 - i] *= i / (float)fade;
        return samples;
    }

    public static float[] Silence(float seconds, int rate) => new float[(int)MathF.Ceiling(seconds * rate)];
}

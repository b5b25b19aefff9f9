namespace Highline.Game.Services.Audio.Synth;

/// <summary>
/// One synthesised note: an oscillator with an exponential pitch sweep, vibrato, an envelope and an
/// optional resonant filter whose cutoff sweeps too. Recipes stack a few of these per clip.
/// </summary>
public struct Tone
{
    public Wave wave;
    public float freq;
    /// <summary>Pitch reached at the end of <see cref="sweepTime"/> (0: no sweep).</summary>
    public float freqEnd;
    /// <summary>Seconds the sweep takes; 0 means over the held time.</summary>
    public float sweepTime;
    public float duration;
    public Envelope env;
    public float gain;
    public float duty;
    public float vibratoHz, vibratoSemitones;
    /// <summary>Amplitude wobble (0..1 depth) at <see cref="tremoloHz"/>.</summary>
    public float tremoloHz, tremoloDepth;
    public FilterMode filter;
    public float cutoff, cutoffEnd, resonance;
    public uint seed;

    public static Tone Of(Wave wave, float freq, float duration, Envelope env, float gain) => new()
    {
        wave = wave, freq = freq, duration = duration, env = env, gain = gain, duty = 0.5f, resonance = 0.7f, seed = 0x9E3779B9u,
    };

    /// <summary>A struck note (no sustain) rings through its decay even when its held time is shorter.</summary>
    public readonly float held => env.sustain <= 0f && env.decay > 0f ? MathF.Max(duration, env.attack + env.decay) : duration;

    public readonly float length => held + env.release;

    /// <summary>Adds the note into <paramref name="buffer"/> from <paramref name="start"/> seconds; with <paramref name="wrap"/> the tail continues at the buffer's start (for loops).</summary>
    public readonly void Render(float[] buffer, int rate, float start, bool wrap = false)
    {
        int first = (int)MathF.Round(start * rate);
        int count = (int)MathF.Ceiling(length * rate);
        float hold = held;

        // Sweeps are exponential, so each sample multiplies by a constant until the sweep ends.
        int sweepSamples = Math.Max(1, (int)((sweepTime > 0f ? sweepTime : hold) * rate));
        float target = freqEnd > 0f ? freqEnd : freq;
        double step = freq / (double)rate;
        double stepFactor = Math.Pow(target / freq, 1.0 / sweepSamples);
        int cutSamples = Math.Max(1, (int)(MathF.Max(hold, 1e-4f) * rate));
        double cut = cutoff;
        double cutFactor = filter == FilterMode.None ? 1.0 : Math.Pow((cutoffEnd > 0f ? cutoffEnd : cutoff) / cutoff, 1.0 / cutSamples);

        var envelope = env.Start(hold, rate);
        var svf = new StateVariableFilter();
        uint noise = seed == 0 ? 1u : seed;
        double phase = 0;
        float vibratoStep = 2f * MathF.PI * vibratoHz / rate, tremoloStep = 2f * MathF.PI * tremoloHz / rate;
        float vibratoScale = vibratoSemitones * MathF.Log(2f) / 12f;

        for (int i = 0; i < count; i++)
        {
            int at = first + i;
            if (at >= buffer.Length)
            {
                if (!wrap) break;
                at %= buffer.Length;
            }
            float amp = envelope.Next() * gain;
            if (at < 0) continue;

            float s = Oscillator.Sample(wave, phase, duty, ref noise);
            if (wave != Wave.Noise)
            {
                double inc = step;
                if (vibratoScale != 0f) inc *= MathF.Exp(vibratoScale * MathF.Sin(vibratoStep * i));
                phase += inc;
                if (phase >= 1.0) phase -= Math.Floor(phase);
                if (i < sweepSamples) step *= stepFactor;
            }
            if (filter != FilterMode.None)
            {
                if ((i & 15) == 0) svf.Tune((float)cut, resonance, rate);
                s = svf.Process(s, filter);
                if (i < cutSamples) cut *= cutFactor;
            }
            if (tremoloDepth > 0f) amp *= 1f - tremoloDepth * 0.5f * (1f + MathF.Sin(tremoloStep * i));
            buffer[at] += s * amp;
        }
    }
}

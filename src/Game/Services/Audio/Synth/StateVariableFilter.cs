namespace Highline.Game.Services.Audio.Synth;

public enum FilterMode { None, LowPass, BandPass, HighPass }

/// <summary>A two-pole state-variable filter; cheap, stable below a sixth of the sample rate, and resonant.</summary>
internal struct StateVariableFilter
{
    private float low, band, f, q;

    /// <summary>Sets the cutoff (Hz) and resonance; retuning every few samples is enough for sweeps.</summary>
    public void Tune(float cutoff, float resonance, int rate)
    {
        f = 2f * MathF.Sin(MathF.PI * MathF.Min(cutoff, rate / 6f) / rate);
        q = 1f / MathF.Max(0.5f, resonance);
    }

    public float Process(float input, FilterMode mode)
    {
        low += f * band;
        float high = input - low - q * band;
        band += f * high;
        return mode switch { FilterMode.LowPass => low, FilterMode.BandPass => band, _ => high };
    }
}

namespace Highline.Game.Services.Audio.Synth;

/// <summary>Attack, decay to a sustain level while the note is held, then release.</summary>
public readonly record struct Envelope(float attack, float decay, float sustain, float release)
{
    /// <summary>Struck sounds: a fast attack, then a decay to silence.</summary>
    public static Envelope Pluck(float attack, float decay) => new(attack, decay, 0f, 0.01f);

    public static Envelope Hold(float attack, float release) => new(attack, 0f, 1f, release);

    /// <summary>Walks the envelope one sample at a time (cheaper than evaluating exponentials per sample).</summary>
    public Runner Start(float held, int rate) => new(this, held, rate);

    public struct Runner
    {
        private readonly int attackEnd, heldEnd, releaseEnd;
        private readonly float sustain, decayFactor, attackStep;
        private float fall, level, releaseStep;
        private int index;

        internal Runner(Envelope e, float held, int rate)
        {
            attackEnd = Math.Max(0, (int)(e.attack * rate));
            heldEnd = Math.Max(attackEnd, (int)(held * rate));
            releaseEnd = heldEnd + Math.Max(0, (int)(e.release * rate));
            sustain = e.decay > 0f ? e.sustain : 1f;
            // About 1 % of the way left after one decay time.
            decayFactor = e.decay > 0f ? MathF.Exp(-4.6f / (e.decay * rate)) : 0f;
            attackStep = attackEnd > 0 ? 1f / attackEnd : 1f;
            fall = 1f;
            level = 0f;
            releaseStep = 0f;
            index = 0;
        }

        public float Next()
        {
            int i = index++;
            if (i < attackEnd) return level = i * attackStep;
            if (i < heldEnd)
            {
                level = sustain + (1f - sustain) * fall;
                fall *= decayFactor;
                return level;
            }
            if (i >= releaseEnd) return 0f;
            if (i == heldEnd) releaseStep = level / Math.Max(1, releaseEnd - heldEnd);
            return level = MathF.Max(0f, level - releaseStep);
        }
    }
}

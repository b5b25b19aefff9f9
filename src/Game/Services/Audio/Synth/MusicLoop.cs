/*
 * Renders the tune into one array of samples and wraps it in no cache, so each Render call does
 * the full work again. Drums, Bass, Harmony and Lead each fill a buffer of their own, and Render
 * sums these and passes the result to Mastering. The parts place their tones with At, which turns
 * bar and beat into seconds, and the pitched ones get frequencies from Hz. Bass and Harmony follow
 * the chords table, while Lead follows the melody that BuildMelody lays out once, when the type is
 * initialised.
 */
namespace Highline.Game.Services.Audio.Synth;

/// <summary>
/// The background loop: 16 bars of bright pop at 120 beats a minute (32 s) — four-on-the-floor drums,
/// a bouncing bass, off-beat chord stabs over a soft pad, and a square lead with an echo. Every
/// voice wraps its tail round to the start, so the loop has no seam.
/// </summary>
public static class MusicLoop
{
    public const int Rate = 22050;
    public const float Bpm = 120f;
    public const int Bars = 16;
    private const float Beat = 60f / Bpm;

    /// <summary>
    /// 16 bars * 4 beats * 0.5 s = 32 s.
    /// </summary>
    public static float seconds => Bars * 4 * Beat;

    // Chord of each bar, as MIDI notes (root first).
    private static readonly int[][] chords =
    {
        C, G, Am, F, C, G, Am, F,
        Am, F, C, G, F, G, C, G,
    };
    /// <summary>
    /// Properties rather than fields: static fields are initialised in textual order, so fields
    /// declared down here would still be null when the chords table above reads them.
    /// </summary>
    private static int[] C => new[] { 60, 64, 67 };
    private static int[] G => new[] { 55, 59, 62 };
    private static int[] Am => new[] { 57, 60, 64 };
    private static int[] F => new[] { 53, 57, 60 };

    // Lead line: (bar, beat in bar, length in beats, MIDI note).
    private static readonly (int bar, float beat, float len, int note)[] melody = BuildMelody();

    public static float[] Render()
    {
        // 32 s * 22050 = 705600 samples; the parts wrap at this length, so all buffers must share
        // it.
        int length = (int)MathF.Round(seconds * Rate);
        // The four parts don't touch each other until the mix, so they render side by side.
        var parts = new float[4][];
        for (int i = 0; i < parts.Length; i++) parts[i] = new float[length];
        Parallel.Invoke(() => Drums(parts[0]), () => Bass(parts[1]), () => Harmony(parts[2]), () => Lead(parts[3]));
        // The drum buffer doubles as the mix, so the sum starts from the second part.
        var mix = parts[0];
        for (int p = 1; p < parts.Length; p++)
            for (int i = 0; i < length; i++) mix[i] += parts[p][i];
        // With loop set, Finish skips its closing fade, which would be heard as a dip at the seam.
        return Mastering.Finish(mix, 0.85f, 1.1f, loop: true);
    }

    /// <summary>
    /// Equal temperament around note 69 at 440 Hz: 12 notes up doubles the frequency, and note 60
    /// gives about 261.6 Hz.
    /// </summary>
    private static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>
    /// Bars and beats count from zero: bar 2, beat 1.5 is (8 + 1.5) * 0.5 = 4.75 s.
    /// </summary>
    private static float At(int bar, float beat) => (bar * 4 + beat) * Beat;

    private static void Drums(float[] mix)
    {
        for (int bar = 0; bar < Bars; bar++)
        {
            for (int beat = 0; beat < 4; beat++)
            {
                var kick = Tone.Of(Wave.Sine, 150f, 0.28f, Envelope.Pluck(0.001f, 0.28f), 0.85f);
                kick.freqEnd = 45f; kick.sweepTime = 0.08f;
                kick.Render(mix, Rate, At(bar, beat), wrap: true);
                // Beats 1 and 3 from zero, the backbeat: the second and fourth beats of the bar.
                if (beat % 2 == 1)
                {
                    var snare = Tone.Of(Wave.Noise, 1f, 0.18f, Envelope.Pluck(0.001f, 0.18f), 0.45f);
                    // Snare seeds run from 2 to 64, hat seeds from 500 to 755 and crash seeds from
                    // 9000, so no two noise hits share one.
                    snare.filter = FilterMode.BandPass; snare.cutoff = 1900f; snare.resonance = 0.8f; snare.seed = (uint)(bar * 4 + beat + 1);
                    snare.Render(mix, Rate, At(bar, beat), wrap: true);
                    Tone.Of(Wave.Triangle, 190f, 0.08f, Envelope.Pluck(0.001f, 0.08f), 0.3f).Render(mix, Rate, At(bar, beat), wrap: true);
                }
            }
            for (int step = 0; step < 16; step++)
            {
                bool open = step == 14 && bar % 2 == 1;
                // Steps are quarter beats. Those halfway between kicks (2, 6, 10, 14) are loudest,
                // those on the kick get 0.09 and odd ones 0.06; the open hat ignores this gain.
                float gain = step % 4 == 2 ? 0.16f : step % 2 == 1 ? 0.06f : 0.09f;
                var hat = Tone.Of(Wave.Noise, 1f, open ? 0.2f : 0.03f, Envelope.Pluck(0.0005f, open ? 0.2f : 0.035f), open ? 0.14f : gain);
                hat.filter = FilterMode.HighPass; hat.cutoff = 6000f; hat.seed = (uint)(bar * 16 + step + 500);
                hat.Render(mix, Rate, At(bar, step * 0.25f), wrap: true);
            }
            if (bar % 8 == 0)
            {
                var crash = Tone.Of(Wave.Noise, 1f, 0.05f, Envelope.Pluck(0.001f, 1.6f), 0.16f);
                crash.filter = FilterMode.HighPass; crash.cutoff = 4000f; crash.seed = (uint)(9000 + bar);
                crash.Render(mix, Rate, At(bar, 0f), wrap: true);
            }
        }
    }

    private static void Bass(float[] mix)
    {
        // Root, root, octave, root, fifth, root, octave, fifth: a bounce that keeps the swing moving.
        int[] pattern = { 0, 0, 12, 0, 7, 0, 12, 7 };
        for (int bar = 0; bar < Bars; bar++)
        {
            // Two octaves below the chord's root: 60 becomes 36, about 65 Hz.
            int root = chords[bar][0] - 24;
            for (int step = 0; step < 8; step++)
            {
                var note = Tone.Of(Wave.Saw, Hz(root + pattern[step]), 0.2f, new Envelope(0.004f, 0.18f, 0.4f, 0.04f), 0.32f);
                note.filter = FilterMode.LowPass; note.cutoff = 1400f; note.cutoffEnd = 350f; note.resonance = 1.6f;
                note.Render(mix, Rate, At(bar, step * 0.5f), wrap: true);
            }
        }
    }

    private static void Harmony(float[] mix)
    {
        for (int bar = 0; bar < Bars; bar++)
        {
            foreach (int n in chords[bar])
            {
                // 4 * 0.5 - 0.05 = 1.95 s, just short of the 2 s bar.
                var pad = Tone.Of(Wave.Triangle, Hz(n), 4 * Beat - 0.05f, new Envelope(0.25f, 0f, 1f, 0.3f), 0.05f);
                pad.tremoloHz = 4f; pad.tremoloDepth = 0.15f;
                pad.Render(mix, Rate, At(bar, 0f), wrap: true);
                for (int beat = 0; beat < 4; beat++)
                {
                    // An octave above the pad's note, and placed half a beat after each kick.
                    var stab = Tone.Of(Wave.Square, Hz(n + 12), 0.08f, Envelope.Pluck(0.003f, 0.12f), 0.05f);
                    stab.duty = 0.3f; stab.filter = FilterMode.LowPass; stab.cutoff = 2600f; stab.cutoffEnd = 900f;
                    stab.Render(mix, Rate, At(bar, beat + 0.5f), wrap: true);
                }
            }
        }
    }

    private static void Lead(float[] mix)
    {
        var lead = new float[mix.Length];
        foreach (var (bar, beat, len, note) in melody)
        {
            var v = Tone.Of(Wave.Square, Hz(note), len * Beat * 0.9f, new Envelope(0.006f, 0.25f, 0.6f, 0.06f), 0.17f);
            // Only notes of a beat or longer get vibrato.
            v.duty = 0.25f; v.vibratoHz = 5.5f; v.vibratoSemitones = len >= 1f ? 0.12f : 0f;
            v.filter = FilterMode.LowPass; v.cutoff = 3400f; v.resonance = 0.9f;
            v.Render(lead, Rate, At(bar, beat), wrap: true);
            Tone.Of(Wave.Triangle, Hz(note - 12), len * Beat * 0.9f, new Envelope(0.006f, 0.3f, 0.5f, 0.06f), 0.1f)
                .Render(lead, Rate, At(bar, beat), wrap: true);
        }
        // A dotted-eighth echo, wrapping round like everything else.
        int delay = (int)(0.75f * Beat * Rate);
        // Echoes are added to a copy while the dry line is read from lead; adding them in place
        // would feed echoes back into later reads.
        var echoed = (float[])lead.Clone();
        for (int pass = 1; pass <= 3; pass++)
        {
            // The three repeats come in at 0.3, 0.09 and 0.027 of the dry level.
            float g = MathF.Pow(0.3f, pass);
            for (int i = 0; i < lead.Length; i++) echoed[(i + delay * pass) % lead.Length] += lead[i] * g;
        }
        for (int i = 0; i < mix.Length; i++) mix[i] += echoed[i];
    }

    private static (int, float, float, int)[] BuildMelody()
    {
        var m = new List<(int, float, float, int)>();
        // Places notes end to end from the start of the bar. Nothing checks the total, so the
        // lengths must add up to 4 beats, or the line leaves a gap or runs into the next bar.
        void Bar(int bar, params (float len, int note)[] notes)
        {
            float beat = 0f;
            foreach (var (len, note) in notes)
            {
                // Note 0 is a rest: it adds no entry but still moves the beat on, as at the end of
                // bar 15.
                if (note > 0) m.Add((bar, beat, len, note));
                beat += len;
            }
        }
        for (int half = 0; half < 2; half++)
        {
            // Bars 0 to 3 and 4 to 7 share their chords and first three bars of tune; only the
            // fourth bar differs.
            int b = half * 4;
            Bar(b + 0, (1f, 76), (0.5f, 79), (0.5f, 76), (0.5f, 74), (0.5f, 72), (1f, 74));
            Bar(b + 1, (0.5f, 71), (0.5f, 74), (1f, 79), (0.5f, 77), (0.5f, 76), (1f, 74));
            Bar(b + 2, (0.5f, 72), (0.5f, 76), (1f, 81), (0.5f, 79), (0.5f, 76), (1f, 72));
            if (half == 0) Bar(b + 3, (0.5f, 69), (0.5f, 72), (1f, 77), (0.5f, 76), (0.5f, 74), (1f, 72));
            else Bar(b + 3, (1f, 81), (0.5f, 79), (0.5f, 77), (2f, 76));
        }
        Bar(8, (1.5f, 81), (0.5f, 79), (1f, 76), (1f, 72));
        Bar(9, (1.5f, 77), (0.5f, 76), (1f, 72), (1f, 69));
        Bar(10, (1.5f, 79), (0.5f, 76), (1f, 84), (1f, 79));
        Bar(11, (1f, 83), (0.5f, 81), (0.5f, 79), (2f, 74));
        Bar(12, (0.5f, 81), (0.5f, 77), (0.5f, 72), (0.5f, 77), (1f, 81), (1f, 84));
        Bar(13, (0.5f, 83), (0.5f, 79), (0.5f, 74), (0.5f, 79), (1f, 83), (1f, 86));
        Bar(14, (1f, 84), (0.5f, 79), (0.5f, 76), (1f, 79), (1f, 76));
        Bar(15, (0.5f, 74), (0.5f, 76), (0.5f, 77), (0.5f, 79), (1f, 71), (1f, 0));
        return m.ToArray();
    }
}

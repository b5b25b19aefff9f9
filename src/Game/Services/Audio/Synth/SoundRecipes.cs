/*
 * Builds each clip by mixing Tone layers into one buffer: a recipe takes silence from Mastering,
 * sets up a tone, lets Render add it in, and returns the result of Mastering.Finish, which
 * therefore comes after the last layer. Tone is a struct, and its fields must be set before its
 * Render call to be heard. Render stops at the buffer's end, so the seconds given to Silence must
 * cover the latest layer's start plus its length. Names in the table need an exact-case match,
 * since "Button" and "button" are different sounds.
 */
namespace Highline.Game.Services.Audio.Synth;

/// <summary>
/// The game's sound effects, built from a few layered tones each. Every clip is mono at
/// <see cref="Rate"/>; the same recipe always renders the same samples.
/// </summary>
public static class SoundRecipes
{
    /// <summary>
    /// Also sets the ceiling for filter sweeps: StateVariableFilter limits a cutoff to a sixth of
    /// the rate, here 3675 Hz, so raising the rate would also change the tone of recipes that ask
    /// for more.
    /// </summary>
    public const int Rate = 22050;

    /// <summary>Every effect name the game plays, with its recipe.</summary>
    public static readonly (string name, Func<float[]> build)[] all =
    {
        ("coin", Coin), ("death", Death), ("explosion", Explosion), ("fall", Fall), ("landing", Landing),
        ("tp", Teleport), ("unlockSkin", UnlockSkin), ("Button", ButtonClick), ("button", ButtonPop),
        ("piece_menu", PieceMenu), ("bounce", Bounce), ("canon", Canon), ("grip", Grip), ("wheel", WheelTick),
        ("boost1", () => Boost(1)), ("boost2", () => Boost(2)), ("boost3", () => Boost(3)), ("pop", Pop),
    };

    /// <summary>
    /// Leaves the rest at Tone.Of's values: duty 0.5, resonance 0.7, no filter, no sweep and a
    /// fixed noise seed. The result can be rendered directly, or kept in a local when more fields
    /// are needed.
    /// </summary>
    private static Tone T(Wave w, float f, float d, Envelope e, float g) => Tone.Of(w, f, d, e, g);

    /// <summary>Two bright notes a fourth apart: the classic pick-up chime.</summary>
    public static float[] Coin()
    {
        var b = Mastering.Silence(0.45f, Rate);
        T(Wave.Square, 987.8f, 0.07f, Envelope.Hold(0.002f, 0.01f), 0.30f).Render(b, Rate, 0f);
        // Starts at 0.07 s, just as the first note's held time ends, so the two read as a step
        // (1318.5 / 987.8 is about 1.33). The sine below doubles this pitch at 2637 Hz.
        var high = T(Wave.Square, 1318.5f, 0.05f, Envelope.Pluck(0.002f, 0.32f), 0.30f);
        high.duty = 0.25f;
        high.Render(b, Rate, 0.07f);
        T(Wave.Sine, 2637f, 0.05f, Envelope.Pluck(0.002f, 0.2f), 0.12f).Render(b, Rate, 0.07f);
        return Mastering.Finish(b, 0.8f);
    }

    /// <summary>A falling, wobbling groan over a soft thud.</summary>
    public static float[] Death()
    {
        var b = Mastering.Silence(1.0f, Rate);
        var groan = T(Wave.Saw, 520f, 0.75f, new Envelope(0.01f, 0.6f, 0.35f, 0.2f), 0.45f);
        // With sweepTime left at 0 the fall to 70 Hz spans the whole held time. A depth of 0.6
        // semitones moves the pitch about 3.5% either way, seven times a second.
        groan.freqEnd = 70f; groan.vibratoHz = 7f; groan.vibratoSemitones = 0.6f;
        groan.filter = FilterMode.LowPass; groan.cutoff = 2400f; groan.cutoffEnd = 300f; groan.resonance = 2f;
        groan.Render(b, Rate, 0f);
        var thud = T(Wave.Sine, 140f, 0.18f, Envelope.Pluck(0.001f, 0.18f), 0.6f);
        thud.freqEnd = 45f;
        thud.Render(b, Rate, 0f);
        // For Wave.Noise the frequency has no audible effect, because Render does not advance the
        // phase; 1 is only a nonzero filler, and the filter shapes the colour.
        var hit = T(Wave.Noise, 1f, 0.06f, Envelope.Pluck(0.001f, 0.06f), 0.4f);
        hit.filter = FilterMode.LowPass; hit.cutoff = 1800f;
        hit.Render(b, Rate, 0f);
        return Mastering.Finish(b, 0.85f);
    }

    /// <summary>A noise blast whose filter closes, over a deep pitch-dropping boom.</summary>
    public static float[] Explosion()
    {
        var b = Mastering.Silence(1.4f, Rate);
        var blast = T(Wave.Noise, 1f, 1.2f, Envelope.Pluck(0.003f, 0.9f), 1.0f);
        // Both cutoffs are positive, so the filter glides exponentially from 3500 to 150 Hz over
        // the held time; a cutoffEnd of 0 would keep it fixed.
        blast.filter = FilterMode.LowPass; blast.cutoff = 3500f; blast.cutoffEnd = 150f; blast.resonance = 1.2f;
        blast.Render(b, Rate, 0f);
        var boom = T(Wave.Sine, 90f, 0.8f, Envelope.Pluck(0.002f, 0.7f), 0.9f);
        boom.freqEnd = 28f;
        boom.Render(b, Rate, 0f);
        var crackle = T(Wave.Noise, 1f, 0.5f, Envelope.Pluck(0.001f, 0.4f), 0.25f);
        // Its own seed gives the crackle a different noise sequence from the blast, which keeps
        // the default one. Tremolo at depth 0.9 swings the level between full and a tenth,
        // breaking the hiss into bursts.
        crackle.filter = FilterMode.HighPass; crackle.cutoff = 3000f; crackle.tremoloHz = 23f; crackle.tremoloDepth = 0.9f; crackle.seed = 77;
        crackle.Render(b, Rate, 0.05f);
        return Mastering.Finish(b, 0.9f, 1.8f);
    }

    /// <summary>The cartoon whistle of something dropping far.</summary>
    public static float[] Fall()
    {
        var b = Mastering.Silence(1.1f, Rate);
        var whistle = T(Wave.Sine, 1500f, 0.95f, new Envelope(0.04f, 0f, 1f, 0.12f), 0.5f);
        whistle.freqEnd = 260f; whistle.vibratoHz = 6f; whistle.vibratoSemitones = 0.25f;
        whistle.Render(b, Rate, 0f);
        var air = T(Wave.Noise, 1f, 0.95f, new Envelope(0.3f, 0f, 1f, 0.12f), 0.06f);
        // The band falls along with the whistle because both tones have the same 0.95 s duration;
        // change one duration and the other should follow.
        air.filter = FilterMode.BandPass; air.cutoff = 2500f; air.cutoffEnd = 600f; air.resonance = 3f; air.seed = 5;
        air.Render(b, Rate, 0f);
        return Mastering.Finish(b, 0.75f);
    }

    /// <summary>Feet hitting the ground: a short low knock with a dusty scuff.</summary>
    public static float[] Landing()
    {
        var b = Mastering.Silence(0.35f, Rate);
        var knock = T(Wave.Sine, 160f, 0.16f, Envelope.Pluck(0.001f, 0.16f), 0.9f);
        // The drop from 160 to 55 Hz lasts as long as the held time, which Tone.held stretches to
        // attack plus decay when the envelope has no sustain, so the duration argument is then
        // only a minimum.
        knock.freqEnd = 55f;
        knock.Render(b, Rate, 0f);
        var scuff = T(Wave.Noise, 1f, 0.12f, Envelope.Pluck(0.002f, 0.12f), 0.5f);
        scuff.filter = FilterMode.LowPass; scuff.cutoff = 2200f; scuff.cutoffEnd = 500f; scuff.seed = 11;
        scuff.Render(b, Rate, 0f);
        return Mastering.Finish(b, 0.85f, 1.5f);
    }

    /// <summary>A shimmering rise of detuned voices: a portal swallowing the racer.</summary>
    public static float[] Teleport()
    {
        var b = Mastering.Silence(0.75f, Rate);
        // Ratios to the base pitch. The first two voices run from 300 and 302.1 Hz to 2400 and
        // 2416.8 Hz, so their beating quickens from about 2 to 17 times a second; the third stays
        // a fifth above.
        float[] detune = { 1f, 1.007f, 1.5f };
        for (int i = 0; i < detune.Length; i++)
        {
            var v = T(i == 2 ? Wave.Triangle : Wave.Sine, 300f * detune[i], 0.55f, new Envelope(0.05f, 0f, 1f, 0.15f), 0.3f);
            v.freqEnd = 2400f * detune[i]; v.tremoloHz = 18f; v.tremoloDepth = 0.6f;
            v.Render(b, Rate, 0f);
        }
        var sparkle = T(Wave.Noise, 1f, 0.5f, new Envelope(0.2f, 0f, 1f, 0.15f), 0.12f);
        // Ends at 3600 Hz, just below the filter's 3675 Hz limit, so the sweep keeps moving to its
        // end. Starting 0.05 s late with a 0.5 s duration, it stops holding together with the
        // voices at 0.55 s.
        sparkle.filter = FilterMode.BandPass; sparkle.cutoff = 1500f; sparkle.cutoffEnd = 3600f; sparkle.resonance = 4f; sparkle.seed = 23;
        sparkle.Render(b, Rate, 0.05f);
        return Mastering.Finish(b, 0.75f);
    }

    /// <summary>A rising major arpeggio ending on a held chord with a sparkle.</summary>
    public static float[] UnlockSkin()
    {
        var b = Mastering.Silence(1.3f, Rate);
        float[] notes = { 523.3f, 659.3f, 784f, 1046.5f };
        for (int i = 0; i < notes.Length; i++)
        {
            // The last note, at 0.3 s, is held for 0.45 s instead of 0.09 s and alone gets
            // vibrato. The two triangles after the loop start at that same moment to complete the
            // chord.
            bool last = i == notes.Length - 1;
            var lead = T(Wave.Square, notes[i], last ? 0.45f : 0.09f, new Envelope(0.004f, 0.2f, 0.5f, last ? 0.4f : 0.04f), 0.22f);
            lead.duty = 0.25f;
            if (last) { lead.vibratoHz = 5.5f; lead.vibratoSemitones = 0.15f; }
            lead.Render(b, Rate, i * 0.1f);
            T(Wave.Triangle, notes[i] / 2f, last ? 0.45f : 0.09f, new Envelope(0.004f, 0.2f, 0.6f, last ? 0.4f : 0.04f), 0.25f).Render(b, Rate, i * 0.1f);
        }
        T(Wave.Triangle, 659.3f, 0.45f, new Envelope(0.01f, 0.3f, 0.5f, 0.4f), 0.15f).Render(b, Rate, 0.3f);
        T(Wave.Triangle, 784f, 0.45f, new Envelope(0.01f, 0.3f, 0.5f, 0.4f), 0.15f).Render(b, Rate, 0.3f);
        // The factor cycles through 1, 1.25 and 1.5, giving 2093, 2616, 3140, 2093 and 2616 Hz,
        // one every 0.07 s from 0.35 s, over the held chord.
        for (int i = 0; i < 5; i++)
            T(Wave.Sine, 2093f * (1f + 0.25f * (i % 3)), 0.02f, Envelope.Pluck(0.001f, 0.12f), 0.12f).Render(b, Rate, 0.35f + i * 0.07f);
        return Mastering.Finish(b, 0.8f);
    }

    /// <summary>A crisp, woody click for the main buttons.</summary>
    public static float[] ButtonClick()
    {
        var b = Mastering.Silence(0.12f, Rate);
        var body = T(Wave.Sine, 1200f, 0.02f, Envelope.Pluck(0.001f, 0.06f), 0.6f);
        body.freqEnd = 700f;
        body.Render(b, Rate, 0f);
        var tick = T(Wave.Noise, 1f, 0.01f, Envelope.Pluck(0.0005f, 0.015f), 0.4f);
        tick.filter = FilterMode.HighPass; tick.cutoff = 2500f; tick.seed = 3;
        tick.Render(b, Rate, 0f);
        return Mastering.Finish(b, 0.7f);
    }

    /// <summary>A softer, rounder pop for secondary buttons.</summary>
    public static float[] ButtonPop()
    {
        var b = Mastering.Silence(0.14f, Rate);
        var pop = T(Wave.Triangle, 520f, 0.05f, Envelope.Pluck(0.002f, 0.08f), 0.7f);
        // Sweeps upward, where the main button's click sweeps down, which helps tell the two
        // apart.
        pop.freqEnd = 880f;
        pop.Render(b, Rate, 0f);
        return Mastering.Finish(b, 0.65f);
    }

    /// <summary>A small glassy tick: a coin piece landing on a menu counter.</summary>
    public static float[] PieceMenu()
    {
        var b = Mastering.Silence(0.16f, Rate);
        T(Wave.Triangle, 2217f, 0.01f, Envelope.Pluck(0.001f, 0.09f), 0.5f).Render(b, Rate, 0f);
        T(Wave.Sine, 3322f, 0.01f, Envelope.Pluck(0.001f, 0.05f), 0.25f).Render(b, Rate, 0.015f);
        return Mastering.Finish(b, 0.6f);
    }

    /// <summary>A springy boing: the pitch jumps up and wobbles.</summary>
    public static float[] Bounce()
    {
        var b = Mastering.Silence(0.5f, Rate);
        var boing = T(Wave.Triangle, 140f, 0.35f, new Envelope(0.003f, 0.35f, 0.2f, 0.1f), 0.7f);
        // The rise to 420 Hz takes only 0.12 s; after that the pitch stays there and the vibrato
        // is heard alone, swinging between about 392 and 450 Hz.
        boing.freqEnd = 420f; boing.sweepTime = 0.12f; boing.vibratoHz = 16f; boing.vibratoSemitones = 1.2f;
        boing.Render(b, Rate, 0f);
        var twang = T(Wave.Square, 280f, 0.3f, new Envelope(0.003f, 0.25f, 0f, 0.05f), 0.15f);
        // Same sweep time, ratio and vibrato as the boing, one octave up. Keep them equal, or the
        // two layers drift apart in pitch.
        twang.freqEnd = 840f; twang.sweepTime = 0.12f; twang.vibratoHz = 16f; twang.vibratoSemitones = 1.2f;
        twang.filter = FilterMode.LowPass; twang.cutoff = 1800f;
        twang.Render(b, Rate, 0f);
        return Mastering.Finish(b, 0.8f);
    }

    /// <summary>A cannon shot: a hard boom with a blown-out tail, drier than the explosion.</summary>
    public static float[] Canon()
    {
        var b = Mastering.Silence(0.8f, Rate);
        var boom = T(Wave.Sine, 110f, 0.5f, Envelope.Pluck(0.001f, 0.45f), 1.0f);
        boom.freqEnd = 38f; boom.sweepTime = 0.25f;
        boom.Render(b, Rate, 0f);
        var shot = T(Wave.Noise, 1f, 0.35f, Envelope.Pluck(0.001f, 0.3f), 0.7f);
        // The filter caps the cutoff at 3675 Hz, so the sweep from 5000 Hz is inaudible for
        // roughly its first eighth and only then starts to darken the shot.
        shot.filter = FilterMode.LowPass; shot.cutoff = 5000f; shot.cutoffEnd = 400f; shot.seed = 41;
        shot.Render(b, Rate, 0f);
        return Mastering.Finish(b, 0.9f, 2f);
    }

    /// <summary>A rope snapping taut: a whip crack and a rising twang.</summary>
    public static float[] Grip()
    {
        var b = Mastering.Silence(0.25f, Rate);
        var crack = T(Wave.Noise, 1f, 0.03f, Envelope.Pluck(0.0005f, 0.04f), 0.7f);
        crack.filter = FilterMode.BandPass; crack.cutoff = 3000f; crack.resonance = 2f; crack.seed = 17;
        crack.Render(b, Rate, 0f);
        var twang = T(Wave.Saw, 330f, 0.15f, Envelope.Pluck(0.002f, 0.15f), 0.35f);
        // Climbs one octave in 0.05 s and then stays at 660 Hz, while the filter keeps closing for
        // the rest of the held time.
        twang.freqEnd = 660f; twang.sweepTime = 0.05f;
        twang.filter = FilterMode.LowPass; twang.cutoff = 3000f; twang.cutoffEnd = 800f; twang.resonance = 3f;
        twang.Render(b, Rate, 0.01f);
        return Mastering.Finish(b, 0.8f);
    }

    /// <summary>The plastic tick of the wheel's pointer passing a peg.</summary>
    public static float[] WheelTick()
    {
        var b = Mastering.Silence(0.07f, Rate);
        T(Wave.Sine, 2900f, 0.005f, Envelope.Pluck(0.0005f, 0.025f), 0.5f).Render(b, Rate, 0f);
        // Clicks this short are governed by their envelopes; the band-pass keeps the noise around
        // 1800 Hz, below the 2900 Hz sine.
        var click = T(Wave.Noise, 1f, 0.005f, Envelope.Pluck(0.0003f, 0.01f), 0.5f);
        click.filter = FilterMode.BandPass; click.cutoff = 1800f; click.resonance = 1.5f; click.seed = 29;
        click.Render(b, Rate, 0f);
        return Mastering.Finish(b, 0.7f);
    }

    /// <summary>A rising whoosh; higher tiers are longer, higher and brighter.</summary>
    public static float[] Boost(int tier)
    {
        // Gives 0.6, 0.75 and 0.9 s for tiers 1 to 3. The tier must be at least 1, because the
        // saw's start pitch is 110 times it and Render divides by that pitch.
        float len = 0.45f + 0.15f * tier;
        var b = Mastering.Silence(len + 0.3f, Rate);
        var wind = T(Wave.Noise, 1f, len, new Envelope(0.05f, 0f, 1f, 0.25f), 0.8f);
        // The end cutoffs are 3400, 4300 and 5200 Hz, so in tiers 2 and 3 the filter's 3675 Hz
        // limit flattens the last part of the sweep.
        wind.filter = FilterMode.BandPass; wind.cutoff = 400f + 150f * tier; wind.cutoffEnd = 2500f + 900f * tier; wind.resonance = 3f; wind.seed = (uint)(100 + tier);
        wind.Render(b, Rate, 0f);
        var rise = T(Wave.Saw, 110f * tier, len, new Envelope(0.02f, 0f, 1f, 0.2f), 0.2f);
        rise.freqEnd = 440f * tier + 220f; rise.filter = FilterMode.LowPass; rise.cutoff = 600f; rise.cutoffEnd = 3000f; rise.resonance = 2f;
        rise.Render(b, Rate, 0f);
        if (tier >= 2)
        {
            // Assigning a struct copies it, so the fifth inherits the saw's envelope, filter and
            // length while rise stays unchanged. In tier 2 it runs from 330 to 1650 Hz against 220
            // to 1100 Hz.
            var fifth = rise;
            fifth.freq *= 1.5f; fifth.freqEnd *= 1.5f; fifth.gain = 0.12f;
            fifth.Render(b, Rate, 0f);
        }
        if (tier >= 3)
            for (int i = 0; i < 6; i++)
                T(Wave.Sine, 1760f + 220f * i, 0.02f, Envelope.Pluck(0.001f, 0.1f), 0.1f).Render(b, Rate, len * 0.5f + i * 0.05f);
        return Mastering.Finish(b, 0.8f, 1.4f);
    }

    /// <summary>A bubble popping: a very fast upward blip.</summary>
    public static float[] Pop()
    {
        var b = Mastering.Silence(0.1f, Rate);
        var blip = T(Wave.Sine, 380f, 0.03f, Envelope.Pluck(0.001f, 0.05f), 0.8f);
        // Nearly two octaves up within the held time, too fast to be heard as a melody.
        blip.freqEnd = 1400f;
        blip.Render(b, Rate, 0f);
        return Mastering.Finish(b, 0.7f);
    }
}

/*
 * Builds each sound as a chain: a chime, tone or noise source, sometimes mixed with a second, then
 * filtered and shaped in level. The pitched methods fit the Instrument delegate, so a Song can
 * hold them as voices; the drums do not, and Song.Perform calls them directly. Song reuses a take
 * for the same instrument, note and length.
 */
using static Content.Kit.Synthesis.Waveform;

namespace Content.Kit.Synthesis;

/// <summary>Plays one note of a given pitch and held length.</summary>
public delegate Wave Instrument(float hertz, float seconds);

/// <summary>The band. Each instrument comes out at about the same loudness.</summary>
public static class Instruments
{
    public static Wave Piano(float hertz, float seconds) => Wave.Chime(seconds + 0.15f, hertz, 1, 1.8f).Decay(0.5f).Fade(0.003f, 0.15f);

    public static Wave Marimba(float hertz, float seconds) => Wave.Chime(seconds + 0.3f, hertz, 4, 0.9f).Decay(0.16f).Fade(0.002f, 0.1f).Gain(1.4f);

    public static Wave Bell(float hertz, float seconds) => Wave.Chime(seconds + 0.4f, hertz, 3.5f, 1.2f).Decay(0.2f).Fade(0.002f, 0.2f);

    public static Wave Flute(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.08f, Triangle, Vibrato(hertz)).Mix(Wave.Noise(seconds).BandPass(hertz * 2, 6), 0.3f).Fade(0.04f, 0.1f);

    public static Wave Lead(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.06f, Square, Vibrato(hertz)).Mix(Wave.Tone(seconds + 0.06f, Saw, hertz * 1.005f), 0.6f)
            .LowPass(Wave.Glide(0.4f, 4500, 2200)).Fade(0.008f, 0.08f).Gain(0.55f);

    /// <summary>
    /// The cutoff follows the pitch: it opens from 2 times hertz to about 5.6 times at 1/14 s, then
    /// sinks back towards 2, passing 4 at half a second.
    /// </summary>
    public static Wave Brass(float hertz, float seconds) =>
        Chorus(hertz, seconds + 0.06f).LowPass(time => hertz * (2 + 4 * MathF.Min(1, time * 14) * float.Exp2(-time * 2)), 1.1f).Fade(0.02f, 0.07f);

    public static Wave Strings(float hertz, float seconds) => Chorus(hertz, seconds + 0.25f).LowPass(1700).Fade(0.12f, 0.3f).Gain(0.8f);

    public static Wave Guitar(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.1f, Saw, hertz).LowPass(Wave.Glide(0.25f, 5000, hertz * 2.5f), 1.2f).Decay(0.3f).Fade(0.002f, 0.08f).Gain(1.3f);

    /// <summary>
    /// Drive comes after Decay, so the distortion eases as the note dies; LowPass then trims the
    /// overtones that Drive adds.
    /// </summary>
    public static Wave FuzzGuitar(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.03f, Saw, Vibrato(hertz)).Mix(Wave.Tone(seconds + 0.03f, Saw, hertz * 2.004f), 0.5f)
            .Decay(0.4f).Drive(6).LowPass(2600, 1.2f).Fade(0.004f, 0.04f).Gain(0.6f);

    public static Wave RoundBass(float hertz, float seconds) => Wave.Chime(seconds, hertz, 1, 1.3f).Decay(0.6f).Drive(1.5f).Fade(0.005f, 0.03f);

    public static Wave SynthBass(float hertz, float seconds) =>
        Wave.Tone(seconds, Saw, hertz).LowPass(Wave.Glide(0.15f, 1500, 320), 1.8f).Drive(1.6f).Fade(0.003f, 0.03f);

    /// <summary>
    /// The pitch drops from 178 Hz towards 48, with the gap halving every 1/55 s.
    /// </summary>
    public static Wave Kick() => Wave.Tone(0.25f, Sine, time => 48 + 130 * float.Exp2(-time * 55)).Decay(0.07f).Drive(1.8f).Fade(0.001f, 0.05f);

    public static Wave Snare() =>
        Wave.Noise(0.25f).BandPass(2800, 0.5f).Decay(0.04f).Mix(Wave.Sweep(0.25f, Triangle, 210, 150).Decay(0.025f), 0.7f).Fade(0.001f, 0.05f);

    /// <summary>
    /// One argument sets both length and decay: 0.012 lasts 0.096 s, and 0.3 lasts 2.4 s.
    /// </summary>
    public static Wave Hat(float halfLife) => Wave.Noise(halfLife * 8).HighPass(7000).Decay(halfLife).Fade(0.001f, halfLife);

    /// <summary>
    /// Two saws 0.7% apart beat against each other, about 3 times a second at 440 Hz and faster
    /// higher up.
    /// </summary>
    private static Wave Chorus(float hertz, float seconds) =>
        Wave.Tone(seconds, Saw, hertz * 0.997f).Mix(Wave.Tone(seconds, Saw, hertz * 1.004f)).Gain(0.65f);

    /// <summary>
    /// Sways by up to 0.6% at about 5.6 turns a second. The depth grows over the first third of a
    /// second, so short notes stay nearly steady.
    /// </summary>
    private static Func<float, float> Vibrato(float hertz) => time => hertz * (1 + 0.006f * MathF.Min(1, time * 3) * MathF.Sin(time * 35));
}

/*
 * Holds the building blocks of the effects and the list of them all. The helpers return new waves
 * from tones, noise or crackle, except Jingle, which plays notes into the wave it is given. Struck
 * sounds are set by a half-life, moving ones by a length in seconds.
 */
using Content.Kit.Synthesis;
using static Content.Kit.Synthesis.Synth;
using static Content.Kit.Synthesis.Wave;
using static Content.Kit.Synthesis.Waveform;

namespace Content.Sounds;

/// <summary>Every sound effect. The parts of this class hold the sounds; this one holds the noises that they are made of.</summary>
public static partial class Sfx
{
    /// <summary>
    /// Reflection finds the public fields, so a new sound is listed without being registered. Each
    /// public field must therefore be a Sound or a Sound[]; anything else fails the cast, which is
    /// why constants here are private.
    /// </summary>
    public static IEnumerable<Sound> All => typeof(Sfx).GetFields().Select(entry => entry.GetValue(null))
        .SelectMany(value => value as Sound[] ?? [(Sound)value!]);

    /// <summary>Something heavy and soft.</summary>
    private static Wave Thud(float hertz, float halfLife) =>
        Tone(halfLife * 9, Sine, time => hertz * (1 + 1.5f * float.Exp2(-time * 70))).Decay(halfLife);

    /// <summary>
    /// Nine half-lives bring the noise down to 1/512, so its end is not heard as a cut.
    /// </summary>
    private static Wave Snap(float hertz, float halfLife, int seed = 1) => Noise(halfLife * 9, seed).BandPass(hertz, 0.8f).Decay(halfLife).Normalize();

    /// <summary>Struck metal.</summary>
    private static Wave Clang(float hertz, float halfLife) =>
        Chime(halfLife * 9, hertz, 1.41f, 3).Mix(Chime(halfLife * 9, hertz * 2.76f, 1.73f, 2), 0.5f).Decay(halfLife).Gain(0.7f);

    /// <summary>
    /// The two fades cover 95% of the length, so the sound swells and dies with hardly any level
    /// stretch.
    /// </summary>
    private static Wave Whoosh(float seconds, float fromHertz, float toHertz, int seed = 1) =>
        Noise(seconds, seed).BandPass(Glide(seconds, fromHertz, toHertz), 2).Fade(seconds * 0.4f, seconds * 0.55f).Normalize();

    private static Wave Blast(float seconds, int seed = 1) =>
        Noise(seconds, seed).LowPass(Glide(seconds * 0.6f, 3500, 110)).Decay(seconds / 6).Normalize().Mix(Thud(42, seconds / 10)).Drive(2.5f);

    /// <summary>
    /// The second crackle takes the next seed, so the two bands do not tinkle in step.
    /// </summary>
    private static Wave Glass(float seconds, int seed = 1) =>
        Crackle(seconds, 90, seed).BandPass(5200, 40).Mix(Crackle(seconds, 70, seed + 1).BandPass(7400, 40)).Decay(seconds / 4).Normalize();

    /// <summary>An electric motor that changes speed.</summary>
    private static Wave Servo(float seconds, float fromHertz, float toHertz) =>
        Sweep(seconds, Saw, fromHertz, toHertz).BandPass(Glide(seconds, fromHertz * 5, toHertz * 5), 2).Fade(seconds / 5, seconds / 4).Normalize();

    private static Wave Jingle(Wave wave, Instrument instrument, float spacing, params int[] notes)
    {
        foreach (var (index, note) in notes.Index())
        {
            // Notes start one spacing apart; the last is held for four.
            wave.Mix(instrument(Hertz(note), index == notes.Length - 1 ? spacing * 4 : spacing), at: index * spacing);
        }

        return wave.Room(0.3f);
    }
}

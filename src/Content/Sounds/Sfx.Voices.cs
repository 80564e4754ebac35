/*
 * Synthesises wordless voices for people, zombies and robots. Phrases turns a string of vowels and
 * a tune into four takes, and Speak does the work: it filters a buzzing throat through the two
 * resonances that Formants gives for each vowel, gliding from one to the next.
 */
using Content.Kit.Synthesis;
using static Content.Kit.Synthesis.Synth;
using static Content.Kit.Synthesis.Wave;
using static Content.Kit.Synthesis.Waveform;

namespace Content.Sounds;

// People speak no language: a phrase is a run of vowels on a tune, and the tune carries the meaning.
public static partial class Sfx
{
    public static readonly Sound[] Greetings = Phrases("Greeting", "eo", tune: t => 1.15f - 0.25f * t);
    public static readonly Sound[] Alarms = Phrases("Alarm", "oae", tune: t => 1.2f + 0.5f * t);
    /// <summary>
    /// The tune peaks at 2.4 times the voice's base pitch about 60% of the way through, and with
    /// clipped off the gain stays at 1, so the vowels run together.
    /// </summary>
    public static readonly Sound[] Screams = Phrases("Scream", "aaaa", tune: t => 1.9f + 0.5f * MathF.Sin(t * 2.6f), clipped: false);
    public static readonly Sound[] Threats = Phrases("Threat", "eiua", tune: t => 1.1f - 0.3f * t * t);

    public static readonly Sound[] ZombieGroans = Takes("Groan", 3, 1.2f, (wave, take) =>
        wave.Mix(Speak(1.2f, "uoau", time => 62 + 9 * take - 14 * time + 9 * MathF.Sin(time * 47)).Drive(4).Fade(0.2f, 0.4f)), peak: 0.5f);

    /// <summary>
    /// The pitch moves in steps, eight a second, among 70, 92 and 114 Hz; take 1 climbs through
    /// them in that order and starts again. Speech ends at 0.6 s to leave room for the echo.
    /// </summary>
    public static readonly Sound[] RobotCalls = Takes("Robot call", 2, 0.7f, (wave, take) =>
        wave.Mix(Speak(0.6f, "eiao", time => 70 + 22 * ((int)(time * 8) * take % 3)).Gain(Wobble(0.5f, 0.5f, 38))).Echo(0.012f, 0.6f), peak: 0.5f);

    /// <summary>Four takes, from a low voice to a high one.</summary>
    private static Sound[] Phrases(string name, string vowels, Func<float, float> tune, bool clipped = true)
    {
        // The tune gets the time as a fraction of this length, from 0 to 1, so it need not know
        // the number of vowels.
        var seconds = 0.19f * vowels.Length;
        return Takes(name, 4, seconds, (wave, take) =>
            wave.Mix(Speak(seconds, vowels, time => (75 + 32 * take) * tune(time / seconds) * (1 + 0.02f * MathF.Sin(time * 42))))
                .Gain(time => clipped ? MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * vowels.Length * time / seconds))) : 1).Fade(0.03f, 0.1f), peak: 0.4f);
    }

    /// <summary>
    /// Needs at least one vowel: an empty string makes the upper bound of the clamp -1 and
    /// Math.Clamp throws.
    /// </summary>
    private static Wave Speak(float seconds, string vowels, Func<float, float> pitch)
    {
        Vector2 FormantsAt(float time)
        {
            // Whole numbers fall at the middle of each vowel's share, and the clamp holds the
            // first and last vowel at the ends. With "eo" over 0.38 s, 0.095 s is pure e, 0.19 s
            // is halfway and 0.285 s is pure o.
            var place = Math.Clamp(time / seconds * vowels.Length - 0.5f, 0, vowels.Length - 1);
            return Vector2.Lerp(Formants(vowels[(int)place]), Formants(vowels[Scalar.CeilToInt(place)]), Scalar.SmoothStep(0, 1, place % 1));
        }

        Wave Throat() => Tone(seconds, Saw, pitch).Mix(Noise(seconds), 0.12f);
        return Throat().BandPass(time => FormantsAt(time).X, 5).Mix(Throat().BandPass(time => FormantsAt(time).Y, 8))
            .Mix(Throat().BandPass(2700, 9), 0.5f).Normalize();
    }

    /// <summary>
    /// The last arm serves u, and any letter not listed.
    /// </summary>
    private static Vector2 Formants(char vowel) => vowel switch
    {
        'a' => new(780, 1200),
        'e' => new(520, 1900),
        'i' => new(310, 2250),
        'o' => new(500, 880),
        _ => new(330, 780),
    };
}

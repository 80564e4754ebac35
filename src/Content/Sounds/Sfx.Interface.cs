/*
 * Describes the sounds of menus, pickups, rewards and the roulette. Melodic ones go through Cue,
 * which works out a length from the number of notes and lets Jingle play them in order; the rest
 * mix sweeps, clangs and whooshes by hand. Note numbers climb for a gain and drop for a refusal or
 * a failed quest, so a new cue should keep to that.
 */
using Content.Kit.Synthesis;
using static Content.Kit.Synthesis.Synth;
using static Content.Kit.Synthesis.Wave;
using static Content.Kit.Synthesis.Waveform;

namespace Content.Sounds;

// Good news rises and bad news falls, all in one key.
public static partial class Sfx
{
    public static readonly Sound Click = Once("Click", 0.07f, wave => wave.Mix(Sweep(0.07f, Sine, 1100, 700).Decay(0.012f)), peak: 0.35f);
    /// <summary>The pointer on a button: a tick, higher, shorter and softer than its click.</summary>
    public static readonly Sound Hover = Once("Hover", 0.04f, wave => wave.Mix(Sweep(0.04f, Sine, 1900, 1600).Decay(0.005f)), peak: 0.16f);
    public static readonly Sound Panel = Once("Panel", 0.18f, wave => wave.Mix(Sweep(0.1f, Sine, 600, 950).Decay(0.02f)).Mix(Whoosh(0.17f, 900, 2600), 0.2f), peak: 0.3f);
    /// <summary>
    /// Cue allows spacing * (notes + 3) + 0.4 seconds, because the last note is held for four
    /// spacings and the reverb needs a tail. Level up has seven notes at 0.07: the last starts at
    /// 0.42 s, ends at 0.7 s, and the sound runs to 1.1 s.
    /// </summary>
    public static readonly Sound Accept = Cue("Accept", Instruments.Marimba, 0.07f, 72, 79);
    public static readonly Sound Fail = Cue("Refused", Instruments.Lead, 0.09f, 48, 43);
    public static readonly Sound Purchase = Cue("Purchase", Instruments.Bell, 0.06f, 79, 84, 91);
    public static readonly Sound MoneyPickup = Cue("Money", Instruments.Bell, 0.05f, 88, 96);
    public static readonly Sound HealthPickup = Cue("Health", Instruments.Flute, 0.06f, 72, 76, 79);
    public static readonly Sound EnergyPickup = Cue("Energy", Instruments.Lead, 0.04f, 67, 72, 79, 84);
    public static readonly Sound ItemPickup = Cue("Item", Instruments.Marimba, 0.06f, 76, 79, 84);
    public static readonly Sound AmmoPickup = Once("Ammunition", 0.3f, wave => wave.Mix(Clang(900, 0.01f)).Mix(Clang(640, 0.016f), at: 0.1f), peak: 0.35f);
    /// <summary>
    /// The clang enters at 0.17 s, just before the whoosh of 0.2 s has died, so the two are heard
    /// as one movement.
    /// </summary>
    public static readonly Sound ArmourPickup = Once("Armour", 0.5f, wave => wave.Mix(Whoosh(0.2f, 700, 2600), 0.5f).Mix(Clang(392, 0.035f), at: 0.17f), peak: 0.35f);
    public static readonly Sound Collectible = Cue("Collectible", Instruments.Bell, 0.07f, 79, 84, 88, 91, 96);
    public static readonly Sound Achievement = Cue("Achievement", Instruments.Brass, 0.11f, 67, 72, 76, 79, 76, 84);
    public static readonly Sound LevelUp = Cue("Level up", Instruments.Lead, 0.07f, 60, 64, 67, 72, 76, 79, 84);
    public static readonly Sound Win = Cue("Win", Instruments.Brass, 0.14f, 60, 67, 72, 71, 72, 79);
    public static readonly Sound QuestFailed = Cue("Quest failed", Instruments.Brass, 0.2f, 55, 54, 53, 48);
    public static readonly Sound Checkpoint = Cue("Checkpoint", Instruments.Bell, 0.08f, 84, 91);
    /// <summary>
    /// A single note is also the last one, so it is held for four spacings: 0.2 s here, and 0.64 s
    /// for the higher note of CountdownGo.
    /// </summary>
    public static readonly Sound CountdownBeep = Cue("Countdown", Instruments.Lead, 0.05f, 67);
    public static readonly Sound CountdownGo = Cue("Go", Instruments.Lead, 0.16f, 79);

    public static readonly Sound RouletteSpin = Once("Roulette", 5, wave =>
    {
        // The step adds the old gap before stretching it by 5.5%, so ticks fall at 0, 0.045, 0.092
        // and so on. The wheel slows to gaps of about 0.28 s and makes its last tick near 4.5 s,
        // which leaves it time to ring within the 5 s.
        for (float at = 0, gap = 0.045f; at < 4.8f; at += gap, gap *= 1.055f) wave.Mix(Clang(1250, 0.006f), at: at);
        return wave;
    }, peak: 0.4f);

    /// <summary>A few notes, clear over the music and the city, and under a shot.</summary>
    private static Sound Cue(string name, Instrument instrument, float spacing, params int[] notes) =>
        Once(name, spacing * (notes.Length + 3) + 0.4f, wave => Jingle(wave, instrument, spacing, notes), peak: 0.35f);
}

/*
 * Describes the sounds of steps, water, flight, landings, blows and a transformation as recipes
 * for the synthesiser. A recipe gets a wave, mixes in layers made by shared helpers such as Thud
 * and Snap, and returns it; those given to Takes also get a take number, which shifts pitch, rate
 * or seed so that repeats differ. The order of a chain matters, since Drive distorts only what was
 * mixed in before it.
 */
using Content.Kit.Synthesis;
using static Content.Kit.Synthesis.Synth;
using static Content.Kit.Synthesis.Wave;
using static Content.Kit.Synthesis.Waveform;

namespace Content.Sounds;

// The hero, and bodies in general.
public static partial class Sfx
{
    public static readonly Sound[] Footsteps = Takes("Footstep", 4, 0.16f, (wave, take) =>
        wave.Mix(Thud(85 + 7 * take, 0.012f)).Mix(Snap(1100 + 170 * take, 0.008f, take), 0.5f).Mix(Snap(2600, 0.01f, take), 0.2f, at: 0.04f), peak: 0.3f);

    public static readonly Sound[] Splashes = Takes("Splash", 3, 0.6f, (wave, take) =>
        wave.Mix(Whoosh(0.5f, 2400, 700, take).Decay(0.15f)).Mix(Crackle(0.6f, 30, take).BandPass(Glide(0.6f, 500, 1300), 25).Normalize(0.2f)), peak: 0.45f);

    /// <summary>
    /// The low rumble is seeded with take + 5, so that it never shares a seed with the hiss above
    /// it in either take.
    /// </summary>
    public static readonly Sound[] FlightWinds = Takes("Flight wind", 2, 4, (wave, take) =>
        wave.Mix(Noise(4, take).BandPass(Wobble(620, 220, 0.4f * take), 1.2f)).Mix(Noise(4, take + 5).LowPass(160), 2).Fade(0.3f, 0.4f), peak: 0.4f);

    public static readonly Sound LowStamina = Once("Out of breath", 1.2f, wave =>
        wave.Mix(Whoosh(0.4f, 900, 1500), 0.6f).Mix(Whoosh(0.55f, 1200, 650, 2), at: 0.5f), peak: 0.35f);

    public static readonly Sound NormalLanding = Once("Landing", 0.3f, wave => wave.Mix(Thud(75, 0.03f)).Mix(Snap(900, 0.02f), 0.5f), peak: 0.5f);

    public static readonly Sound HardLanding = Once("Hard landing", 1, wave =>
        wave.Mix(Blast(0.6f)).Mix(Crackle(0.9f, 120).BandPass(1800).Decay(0.2f).Normalize(0.4f), at: 0.05f));

    public static readonly Sound RopeShoot = Once("Rope shot", 0.5f, wave =>
        wave.Mix(Snap(2200, 0.01f)).Mix(Whoosh(0.4f, 900, 4200).Gain(Wobble(0.7f, 0.3f, 55))).Mix(Sweep(0.2f, Triangle, 300, 1300).Decay(0.05f), 0.4f), peak: 0.6f);

    /// <summary>
    /// BlowHitPeak is a constant, so it has its value whatever the order in which the static fields
    /// of the partial class are initialised.
    /// </summary>
    public static readonly Sound[] Punches = Takes("Punch", 3, 0.3f, (wave, take) =>
        wave.Mix(Thud(80 + 12 * take, 0.03f)).Mix(Snap(1000 + 250 * take, 0.014f, take), 0.9f).Drive(2), peak: BlowHitPeak);

    /// <summary>
    /// The whoosh joins after Drive and so stays undistorted.
    /// </summary>
    public static readonly Sound KickHuman = Once("Kick on a body", 0.6f, wave =>
        wave.Mix(Thud(60, 0.06f)).Mix(Snap(900, 0.025f)).Drive(3).Mix(Whoosh(0.45f, 1600, 400), 0.3f, at: 0.08f));

    public static readonly Sound KickCar = Once("Kick on a car", 0.9f, wave => wave.Mix(Thud(55, 0.07f)).Mix(Clang(130, 0.09f)).Drive(2).Mix(Glass(0.7f), 0.2f));
    public static readonly Sound KickObject = Once("Kick on a thing", 0.5f, wave => wave.Mix(Thud(110, 0.03f)).Mix(Clang(310, 0.04f), 0.7f).Mix(Snap(1500, 0.02f)));

    public static readonly Sound Transformation = Once("Transformation", 3.4f, wave =>
    {
        // Seven motor strokes start 0.38 s apart and last 0.4 s, so each overlaps the next
        // slightly. Even strokes start at 110 Hz and rise, odd ones start at 270 Hz and fall:
        // stroke 0 runs from 110 to 250, stroke 1 from 270 to 140.
        for (var i = 0; i < 7; i++)
        {
            wave.Mix(Servo(0.4f, 110 + i % 2 * 160, 250 - i % 2 * 130 + 20 * i), 0.5f, at: i * 0.38f);
            wave.Mix(Clang(420 - 35 * i, 0.025f), 0.7f, at: 0.36f + i * 0.38f);
        }

        // The last clang falls at 0.36 + 6 * 0.38 = 2.64 s, and this thud lands right behind it.
        return wave.Mix(Thud(50, 0.08f), 1.3f, at: 2.66f).Room(0.3f);
    });
}

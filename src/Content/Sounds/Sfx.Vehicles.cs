/*
 * Describes the sounds of engines, horns, collisions and walking machines. Running sounds are
 * loops whose layers take their length from wave.Seconds; single events go through Once or Takes.
 * Gears and Cylinders build the engines of road vehicles, Cylinders also serves the tank, and
 * Crash is shared by the two heavier collisions. Tones and pulses in a loop should make whole
 * cycles in its length, or the seam is heard as a jump.
 */
using Content.Kit.Synthesis;
using static Content.Kit.Synthesis.Synth;
using static Content.Kit.Synthesis.Wave;
using static Content.Kit.Synthesis.Waveform;

namespace Content.Sounds;

// Engines are recorded at a steady speed; the vehicles rev them by pitch.
public static partial class Sfx
{
    /// <summary>Idle, then one for each gear.</summary>
    public static readonly Sound[] CarEngine = Gears("Car engine", idleHertz: 48, roughness: 0.35f);

    /// <summary>
    /// Cylinders also sounds half and one and a half times the given rate, so with loops of one
    /// second the idle rate has to be an even number. Here gear 1 gives 72, 36 and 108 Hz, all
    /// whole.
    /// </summary>
    public static readonly Sound[] SportsEngine = Gears("Sports engine", idleHertz: 68, roughness: 0.25f);
    public static readonly Sound[] TruckEngine = Gears("Truck engine", idleHertz: 34, roughness: 0.6f);
    public static readonly Sound[] MotorcycleEngine = Gears("Motorcycle engine", idleHertz: 56, roughness: 0.9f);

    /// <summary>
    /// High-passing a slow saw leaves little but its sudden edges, which turns 9 Hz into nine
    /// clicks a second, 18 in the loop.
    /// </summary>
    public static readonly Sound TankEngine = Loop("Tank engine", 2, wave =>
        wave.Mix(Cylinders(wave.Seconds, 28, 0.8f)).Mix(Tone(wave.Seconds, Saw, 9).HighPass(2000).BandPass(1300, 12).Normalize(0.3f)));

    /// <summary>
    /// The gain jumps to 1.15 at the start of each beat and falls to about 0.16 by its end, 13
    /// times a second and so 26 times in the loop. The low-pass after it softens those jumps, and
    /// the 1850 Hz whine joins last so that it is neither chopped nor dulled.
    /// </summary>
    public static readonly Sound Rotor = Loop("Rotor", 2, wave =>
        wave.Mix(Noise(wave.Seconds).LowPass(700).Normalize()).Mix(Tone(wave.Seconds, Sine, 65), 0.6f)
            .Gain(time => 0.15f + float.Exp2(-7 * (time * 13 % 1))).LowPass(1200).Mix(Tone(wave.Seconds, Sine, 1850), 0.015f));

    public static readonly Sound BicycleChain = Loop("Bicycle chain", 1, wave => wave.Mix(Tone(wave.Seconds, Saw, 22).HighPass(3000).BandPass(4200, 6)), peak: 0.2f);
    public static readonly Sound Siren = Loop("Siren", 2, wave => wave.Mix(Tone(wave.Seconds, Square, Wobble(950, 280, 1)).BandPass(1300, 0.8f)), peak: 0.45f);
    public static readonly Sound GearShift = Once("Gear shift", 0.25f, wave => wave.Mix(Thud(110, 0.015f)).Mix(Whoosh(0.2f, 3000, 1800), 0.3f), peak: 0.3f);

    /// <summary>
    /// The pitch sinks from 1150 to 970 Hz over the 0.9 s, with a quiver of 45 Hz either way about
    /// 30 times a second.
    /// </summary>
    public static readonly Sound Brake = Once("Tyre squeal", 0.9f, wave =>
        wave.Mix(Tone(0.9f, Triangle, time => 1150 - 200 * time + 45 * MathF.Sin(time * 190)), 0.4f).Mix(Noise(0.9f).BandPass(1500, 5), 2).Fade(0.06f, 0.4f), peak: 0.35f);

    /// <summary>
    /// Two blasts, 0.16 s and 0.48 s, with 0.08 s of quiet between; the second ends at 0.72 s,
    /// inside the 0.75 s given.
    /// </summary>
    public static readonly Sound[] Klaxons = Takes("Horn", 2, 0.75f, (wave, take) =>
        wave.Mix(Horn(0.16f, 310 + 50 * take)).Mix(Horn(0.48f, 310 + 50 * take), at: 0.24f), peak: 0.5f);

    public static readonly Sound CarHit = Once("Bump", 0.5f, wave => wave.Mix(Thud(70, 0.04f)).Mix(Clang(170, 0.035f), 0.6f).Mix(Snap(800, 0.03f), 0.6f), peak: 0.65f);
    public static readonly Sound CarHitHuman = Once("Run down", 0.5f, wave => wave.Mix(Thud(65, 0.05f)).Mix(Snap(600, 0.025f)).Mix(Clang(140, 0.03f), 0.4f, at: 0.09f));
    public static readonly Sound CarHitCar = Once("Fender bender", 0.9f, wave => Crash(wave, 0.06f));
    public static readonly Sound StrongCarHit = Once("Crash", 1.5f, wave => Crash(wave, 0.12f).Mix(Clang(520, 0.04f), 0.3f, at: 0.55f), peak: 0.9f);
    public static readonly Sound CarDoor = Once("Car door", 0.3f, wave => wave.Mix(Clang(700, 0.008f), 0.5f).Mix(Thud(85, 0.025f), at: 0.03f), peak: 0.5f);

    public static readonly Sound MechStep = Once("Mech step", 0.8f, wave => wave.Mix(Thud(45, 0.07f)).Mix(Clang(150, 0.04f), 0.5f).Mix(Servo(0.4f, 140, 210), 0.2f, at: 0.25f));
    public static readonly Sound MechIdle = Loop("Mech idle", 2, wave => wave.Mix(Tone(wave.Seconds, Saw, 55).LowPass(Wobble(300, 90, 1), 3)), peak: 0.3f);
    public static readonly Sound MechStandUp = Once("Mech rising", 1.6f, wave => wave.Mix(Servo(1.3f, 60, 260), 0.6f).Mix(Clang(190, 0.04f), at: 1.2f), peak: 0.6f);
    public static readonly Sound MechSitDown = Once("Mech sinking", 1.6f, wave => wave.Mix(Servo(1.2f, 240, 50), 0.6f).Mix(Thud(55, 0.05f), at: 1.1f), peak: 0.6f);
    public static readonly Sound MechSideTurn = Once("Mech side turn", 0.9f, wave => wave.Mix(Servo(0.7f, 130, 200), 0.6f).Mix(Thud(55, 0.03f), at: 0.6f), peak: 0.5f);

    /// <summary>
    /// The second motor starts at 0.7 s on the 200 Hz where the first one stops, so the turn sounds
    /// unbroken. Each foot lands 0.1 s before its motor ends.
    /// </summary>
    public static readonly Sound MechBackTurn = Once("Mech about turn", 1.6f, wave =>
        wave.Mix(Servo(0.7f, 130, 200), 0.6f).Mix(Thud(55, 0.03f), at: 0.6f).Mix(Servo(0.7f, 200, 120), 0.6f, at: 0.7f).Mix(Thud(50, 0.03f), at: 1.3f), peak: 0.5f);

    /// <summary>
    /// Returns seven loops, 4 Hz apart: index 0 is the idle and 1 to 6 are the gears.
    /// </summary>
    private static Sound[] Gears(string name, float idleHertz, float roughness) =>
        [.. Enumerable.Range(0, 7).Select(gear => Loop($"{name} {gear}", 1, wave => wave.Mix(Cylinders(wave.Seconds, idleHertz + 4 * gear, roughness)), peak: 0.45f))];

    /// <summary>Firing pulses with the lope of half their rate and a breath of exhaust.</summary>
    private static Wave Cylinders(float seconds, float hertz, float roughness) =>
        Tone(seconds, Saw, hertz).Mix(Tone(seconds, Square, hertz / 2), roughness).Mix(Tone(seconds, Saw, hertz * 1.5f), 0.3f)
            .Mix(Noise(seconds).BandPass(700).Gain(Wobble(1, 1, hertz)), roughness * 2).Drive(1.5f).LowPass(hertz * 14, 1.3f);

    /// <summary>
    /// The second tone stands about a major third above the first (a ratio of 1.26). World sounds
    /// use this horn too, so a change here is also heard in the city and the harbour.
    /// </summary>
    private static Wave Horn(float seconds, float hertz) =>
        Tone(seconds, Saw, hertz).Mix(Tone(seconds, Saw, hertz * 1.26f)).Drive(2).BandPass(1300, 0.9f).Fade(0.01f, 0.03f);

    /// <summary>
    /// Works on the wave it is given and returns it, so a caller can go on mixing. The glass lasts
    /// 11 half-lives and joins after Drive to stay clear: 0.12 gives 1.32 s, which still fits the
    /// 1.5 s of StrongCarHit.
    /// </summary>
    private static Wave Crash(Wave wave, float halfLife) =>
        wave.Mix(Thud(55, halfLife)).Mix(Clang(145, halfLife)).Mix(Snap(1400, halfLife)).Drive(2.5f).Mix(Glass(halfLife * 11), 0.35f, at: 0.04f);
}

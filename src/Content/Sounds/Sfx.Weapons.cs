using Content.Kit.Synthesis;
using static Content.Kit.Synthesis.Synth;
using static Content.Kit.Synthesis.Wave;
using static Content.Kit.Synthesis.Waveform;

namespace Content.Sounds;

public static partial class Sfx
{
    private const float BlowHitPeak = 0.45f;
    private const float ShotHitPeak = 0.25f;

    public static readonly Sound Pistol = Gun("Pistol", crack: 2400, body: 150, halfLife: 0.022f);
    public static readonly Sound Revolver = Gun("Revolver", crack: 1500, body: 100, halfLife: 0.045f);
    public static readonly Sound HeavyPistol = Gun("Heavy pistol", crack: 1750, body: 140, halfLife: 0.038f);
    public static readonly Sound SubmachineGun = Gun("Submachine gun", crack: 2700, body: 165, halfLife: 0.016f);
    public static readonly Sound Rifle = Gun("Rifle", crack: 1900, body: 115, halfLife: 0.028f);
    public static readonly Sound Carbine = Gun("Carbine", crack: 3300, body: 130, halfLife: 0.024f);
    public static readonly Sound MachineGun = Gun("Machine gun", crack: 1100, body: 85, halfLife: 0.042f);
    public static readonly Sound Minigun = Gun("Minigun", crack: 1700, body: 95, halfLife: 0.011f);
    /// <summary>A deep blast, and the pump racked back and forth for the next shell.</summary>
    public static readonly Sound Shotgun = Gun("Shotgun", crack: 900, body: 70, halfLife: 0.06f, action: wave =>
        wave.Mix(Clang(520, 0.008f), 0.5f, at: 0.42f).Mix(Snap(2200, 0.01f, 3), 0.35f, at: 0.43f).Mix(Clang(690, 0.008f), 0.55f, at: 0.58f));

    /// <summary>A flatter blast, cut short by the clack of its bolt driven back by the shot.</summary>
    public static readonly Sound AutoShotgun = Gun("Automatic shotgun", crack: 1150, body: 80, halfLife: 0.034f, action: wave =>
        wave.Mix(Clang(1500, 0.005f), 0.45f, at: 0.07f).Mix(Snap(3000, 0.006f, 5), 0.3f, at: 0.075f));
    public static readonly Sound SawnOff = Gun("Sawn-off shotgun", crack: 1400, body: 60, halfLife: 0.05f);
    public static readonly Sound Cannon = Once("Cannon", 1.6f, wave => wave.Mix(Snap(1200, 0.03f)).Mix(Blast(1.2f, 4)).Room(0.4f), peak: 0.7f);
    public static readonly Sound RocketLaunch = Once("Rocket launch", 1.1f, wave => wave.Mix(Blast(0.35f)).Mix(Whoosh(1.1f, 2600, 500).Decay(0.4f), 1.6f));
    public static readonly Sound GrenadeLaunch = Once("Grenade launch", 0.4f, wave => wave.Mix(Sweep(0.3f, Sine, 330, 90).Decay(0.04f)).Mix(Snap(700, 0.015f), 0.6f));
    public static readonly Sound GasLaunch = Once("Gas grenade launch", 0.6f, wave =>
        wave.Mix(Sweep(0.3f, Sine, 280, 80).Decay(0.05f)).Mix(Snap(600, 0.02f), 0.6f).Mix(Whoosh(0.5f, 2500, 1200), 0.4f, at: 0.05f));

    /// <summary>A charge let go at once: a falling whine over a hard crack.</summary>
    public static readonly Sound Rail = Once("Railgun", 0.9f, wave =>
        wave.Mix(Sweep(0.6f, Saw, 3200, 120).LowPass(5000).Decay(0.15f)).Mix(Snap(2600, 0.02f)).Mix(Thud(70, 0.06f)).Room(0.4f), peak: 0.7f);

    public static readonly Sound Laser = Once("Laser", 0.3f, wave => wave.Mix(Sweep(0.3f, Saw, 2600, 260).LowPass(4000, 2).Decay(0.06f)).Echo(0.03f, 0.4f), peak: 0.55f);

    public static readonly Sound Plasma = Once("Plasma", 0.5f, wave =>
        wave.Mix(Sweep(0.5f, Square, 700, 70).BandPass(Glide(0.4f, 3000, 300), 3).Gain(Wobble(0.7f, 0.3f, 45)).Decay(0.12f), 2).Mix(Thud(90, 0.04f)), peak: 0.65f);

    public static readonly Sound Beam = Once("Beam", 0.25f, wave =>
        wave.Mix(Tone(0.25f, Saw, Wobble(190, 25, 60))).Mix(Crackle(0.25f, 900).HighPass(2500), 0.3f).BandPass(1500, 0.6f).Fade(0.01f, 0.1f), peak: 0.45f);


    public static readonly Sound Reload = Once("Reload", 0.9f, wave =>
        wave.Mix(Clang(1100, 0.008f), 0.6f).Mix(Whoosh(0.15f, 1500, 2800), 0.2f, at: 0.1f).Mix(Clang(600, 0.012f), at: 0.45f)
            .Mix(Snap(2600, 0.012f), 0.7f, at: 0.68f).Mix(Clang(850, 0.012f), at: 0.77f), peak: 0.45f);

    public static readonly Sound HeavyReload = Once("Heavy reload", 1.1f, wave =>
        wave.Mix(Clang(330, 0.02f)).Mix(Whoosh(0.4f, 500, 1200), 0.3f, at: 0.25f).Mix(Thud(120, 0.02f), at: 0.7f).Mix(Clang(480, 0.02f), at: 0.86f), peak: 0.5f);

    public static readonly Sound EnergyReload = Once("Recharge", 0.9f, wave => wave.Mix(Sweep(0.9f, Triangle, 200, 1800).Gain(Wobble(0.7f, 0.3f, 22))), peak: 0.3f);
    public static readonly Sound Swing = Once("Swing", 0.22f, wave => wave.Mix(Whoosh(0.22f, 500, 1500)), peak: 0.4f);
    public static readonly Sound HeavySwing = Once("Heavy swing", 0.35f, wave => wave.Mix(Whoosh(0.35f, 250, 800)), peak: 0.45f);
    public static readonly Sound BladeSwing = Once("Blade swing", 0.2f, wave => wave.Mix(Whoosh(0.2f, 1800, 5200)), peak: 0.35f);
    public static readonly Sound PlasmaSwing = Once("Plasma swing", 0.35f, wave => wave.Mix(Servo(0.35f, 160, 90)).Mix(Whoosh(0.3f, 1200, 3600), 0.5f), peak: 0.45f);

    // A hit starts in the very instant of the blow or shot that made it, and at arm's length both are heard whole: their
    // peaks add. So a blow's hit is the louder part of a blow, over a quiet swing, and a bullet's hit is a tick under the
    // crack; together they stay near three quarters of the mix's ceiling, and the music and the city's bed fill the rest.
    public static readonly Sound ClubHit = Once("Club hit", 0.3f, wave => wave.Mix(Thud(95, 0.03f)).Mix(Noise(0.1f).BandPass(620, 9).Decay(0.015f).Normalize()), peak: BlowHitPeak);
    public static readonly Sound MetalHit = Once("Metal hit", 0.5f, wave => wave.Mix(Thud(100, 0.025f)).Mix(Clang(740, 0.05f), 0.6f), peak: BlowHitPeak);
    public static readonly Sound BladeHit = Once("Blade hit", 0.3f, wave => wave.Mix(Snap(3600, 0.025f)).Mix(Thud(130, 0.02f), 0.7f), peak: BlowHitPeak);
    public static readonly Sound BulletHit = Once("Bullet hit", 0.15f, wave => wave.Mix(Thud(150, 0.012f)).Mix(Snap(1700, 0.008f), 0.8f), peak: ShotHitPeak);
    public static readonly Sound EnergyHit = Once("Energy hit", 0.25f, wave => wave.Mix(Crackle(0.25f, 1500).BandPass(3200).Decay(0.05f)), peak: ShotHitPeak);

    /// <summary>A blast a few steps away: the loudest thing in the city, with room left over it for the city and the music.</summary>
    public static readonly Sound[] Explosions = Takes("Explosion", 2, 2.4f, (wave, take) =>
        wave.Mix(Blast(1.7f + 0.3f * take, take)).Mix(Crackle(2, 70, take).BandPass(1500).Decay(0.4f).Normalize(0.3f), at: 0.2f).Room(0.4f), peak: 0.7f);

    public static readonly Sound Fire = Loop("Fire", 3, wave =>
        wave.Mix(Noise(wave.Seconds).LowPass(260).Normalize()).Mix(Crackle(wave.Seconds, 25).BandPass(2400).Normalize()), peak: 0.45f);

    /// <summary>A crack over a thud, and after it whatever the gun's action makes heard.</summary>
    private static Sound Gun(string name, float crack, float body, float halfLife, Func<Wave, Wave>? action = null) => Once(name, 0.15f + halfLife * 14, wave =>
        (action ?? (shot => shot))(wave.Mix(Snap(crack, halfLife, (int)crack)).Mix(Snap(crack / 4, halfLife * 1.6f), 0.6f).Mix(Thud(body, halfLife)).Drive(3)).Room(0.3f),
        peak: 0.7f);
}

/*
 * Describes the background of the city: long loops for sea, park, streets, harbour, fountain and
 * metro, and one sliding door. Most layers are filtered noise that swells slowly, with single
 * events placed by time on top. Swells fit the loop a whole number of times, as two of 6 s do in
 * the 12 s of Surf, so keep rate times length whole when changing either.
 */
using Content.Kit.Synthesis;
using static Content.Kit.Synthesis.Synth;
using static Content.Kit.Synthesis.Wave;
using static Content.Kit.Synthesis.Waveform;

namespace Content.Sounds;

public static partial class Sfx
{
    public static readonly Sound Surf = Loop("Surf", 12, wave =>
        wave.Mix(Noise(wave.Seconds).LowPass(Wobble(1100, 750, 1 / 6f)).Gain(Wobble(0.6f, 0.4f, 1 / 6f))).Mix(Noise(wave.Seconds, 2).LowPass(140), 1.5f), peak: 0.5f);

    public static readonly Sound ParkBirds = Loop("Park birds", 11, wave =>
    {
        // The fixed seed gives the same birds on every run; adding or reordering a draw changes
        // all the birds after it.
        var random = new Random(7);
        for (var at = 0.4f; at < 10; at += 0.5f + random.NextSingle())
        {
            var (hertz, bend, loudness) = (2300 + 1700 * random.NextSingle(), 0.7f + 0.8f * random.NextSingle(), 0.3f + 0.7f * random.NextSingle());
            // A phrase has two to five chirps and starts before 10 s, so the last chirp is over
            // before 10.6 s and the reverb has time to fade before the loop's end.
            for (var chirp = random.Next(2, 6); chirp > 0; chirp--) wave.Mix(Sweep(0.07f, Sine, hertz, hertz * bend).Fade(0.02f, 0.04f), loudness, at + chirp * 0.1f);
        }

        // The breeze is mixed in after Room and stays dry.
        return wave.Room(0.4f).Mix(Noise(wave.Seconds).BandPass(1500, 0.5f).Gain(Wobble(0.06f, 0.03f, 2 / 11f)));
    }, peak: 0.3f);

    public static readonly Sound CityHum = Loop("City hum", 10, wave =>
        wave.Mix(Noise(wave.Seconds).LowPass(Wobble(240, 70, 0.2f)).Normalize()).Mix(Whoosh(4, 350, 700), 0.25f, at: 1)
            .Mix(Horn(0.4f, 390).LowPass(900), 0.08f, at: 6.5f).Room(0.5f), peak: 0.25f);

    public static readonly Sound Harbour = Loop("Harbour", 14, wave =>
    {
        wave.Mix(Noise(wave.Seconds).BandPass(Wobble(420, 160, 0.5f)).Normalize(0.3f)).Mix(Horn(2, 82).LowPass(500).Fade(0.3f, 0.6f), at: 8);
        // The cast gives the collection expression the type that foreach needs.
        foreach (var at in (float[])[1.5f, 1.95f, 2.3f, 5.6f, 6]) wave.Mix(Sweep(0.3f, Saw, 1350, 880).BandPass(2300, 3).Fade(0.04f, 0.2f), 0.5f, at);
        return wave.Room(0.5f);
    }, peak: 0.35f);

    public static readonly Sound Fountain = Loop("Fountain", 4, wave =>
        wave.Mix(Noise(wave.Seconds).BandPass(2600, 0.6f), 0.4f).Mix(Crackle(wave.Seconds, 140).BandPass(Wobble(1000, 400, 7), 14).Normalize(0.5f)), peak: 0.3f);

    /// <summary>
    /// The 2 Hz saw gives an edge every half second, and the echo 0.11 s later makes each a double
    /// knock.
    /// </summary>
    public static readonly Sound MetroRumble = Loop("Metro rumble", 4, wave =>
        wave.Mix(Noise(wave.Seconds).LowPass(120).Normalize()).Mix(Tone(wave.Seconds, Saw, 2).HighPass(200).BandPass(300, 5).Echo(0.11f, 0.6f).Normalize(0.4f)), peak: 0.4f);

    public static readonly Sound OpenDoor = Once("Sliding door", 1.2f, wave => wave.Mix(Servo(1, 90, 130), 0.5f).Mix(Whoosh(0.5f, 3500, 1500), 0.4f).Mix(Thud(90, 0.02f), at: 0.95f), peak: 0.5f);
}

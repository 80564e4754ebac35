namespace Content.Kit.Synthesis;

/// <summary>
/// Eight bars of a song. <c>Chords</c> has one scale degree a bar. <c>Melody</c> has eight symbols a bar: a degree (with ' for
/// an octave up and , for one down), - to hold and . to rest; bar lines are only for the eye.
/// </summary>
public sealed record Section(string Chords, string Melody);

/// <summary>
/// How the band plays each bar, in sixteen symbols. Drums strike on x, and softly (the hat: open) on o. The bass takes
/// degrees above the chord's root; the chords sound on x; both hold on -.
/// </summary>
public sealed record Groove(string Kick, string Snare, string Hat, string Bass, string Chords)
{
    public required Instrument BassVoice { get; init; }
    public required Instrument ChordVoice { get; init; }

    /// <summary>How late every second sixteenth comes, as a fraction of one.</summary>
    public float Swing { get; init; }
}

/// <summary>A tune, written down, and the means to record it.</summary>
public sealed class Song(string title, int beatsPerMinute, int keyNote, int[] scale)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];

    private const int StepsPerBar = 16;
    private const int BarsPerSection = 8;
    private const float RingOutSeconds = 2;

    private readonly Dictionary<(Instrument, int Note, int Steps), Wave> takes = [];

    public required Groove Groove { get; init; }
    public required Section Verse { get; init; }
    public required Section Chorus { get; init; }
    public required Instrument VerseVoice { get; init; }
    public required Instrument ChorusVoice { get; init; }

    /// <summary>The sections in order: i for the verse without its melody, v for the verse, c for the chorus.</summary>
    public string Form { get; init; } = "ivcvcc";

    /// <summary>Ends on the beat, without a last chord, so that it can go round.</summary>
    public bool Loops { get; init; }

    private float StepSeconds => 15f / beatsPerMinute;
    private int TotalSteps => Form.Length * BarsPerSection * StepsPerBar;

    /// <summary>
    /// A tune is a bed under the game's own sounds: at its player's half volume it peaks near 0.3, which leaves a shot and
    /// its hit the room they need under the mix's ceiling.
    /// </summary>
    public Sound Record() => Synth.Once(title, TotalSteps * StepSeconds + (Loops ? 0 : RingOutSeconds), Perform, peak: RecordedPeak);

    private const float RecordedPeak = 0.6f;

    /// <summary>Each note of a pattern with the place where it starts and the number of places it lasts.</summary>
    private static IEnumerable<(string Symbol, int Start, int Length)> Notes(string[] symbols) =>
        symbols.Index().Where(entry => entry.Item is not ("-" or "."))
            .Select(entry => (entry.Item, entry.Index, 1 + symbols.Skip(entry.Index + 1).TakeWhile(next => next == "-").Count()));

    private static IEnumerable<(string Symbol, int Start, int Length)> Notes(string bar) => Notes([.. bar.Select(char.ToString)]);

    private static int Degree(string symbol) => symbol[0] - '1' + (symbol.EndsWith('\'') ? 7 : 0) - (symbol.EndsWith(',') ? 7 : 0);

    private Wave Perform(Wave master)
    {
        var melodic = new Wave(master.Seconds);
        var drums = (Kick: Instruments.Kick(), Snare: Instruments.Snare(), Hat: Instruments.Hat(0.012f), OpenHat: Instruments.Hat(0.05f));
        var cymbal = Instruments.Hat(0.3f);
        foreach (var (index, part) in Form.Index())
        {
            var section = part == 'c' ? Chorus : Verse;
            var first = index * BarsPerSection * StepsPerBar;
            if (part != 'i') PlayMelody(melodic, section, first, isChorus: part == 'c');
            if (index > 0) master.Mix(cymbal, 0.2f, TimeOf(first));

            foreach (var (bar, chord) in section.Chords.Split(' ').Index())
            {
                var start = first + bar * StepsPerBar;
                PlayChord(melodic, Degree(chord), start, padded: part == 'c');
                foreach (var (symbol, at, length) in Notes(Groove.Bass))
                {
                    Play(master, Groove.BassVoice, Degree(chord) + Degree(symbol) - (Degree(chord) > 3 ? 21 : 14), start + at, length, 0.4f);
                }

                Strike(master, Groove.Hat, start, drums.Hat, 0.16f, drums.OpenHat);
                if (part == 'i' && bar < BarsPerSection / 2) continue;
                Strike(master, Groove.Kick, start, drums.Kick, 0.6f);
                Strike(master, bar == BarsPerSection - 1 ? Groove.Snare[..12] + "xoxx" : Groove.Snare, start, drums.Snare, 0.5f);
            }
        }

        foreach (var degree in (int[])[-7, 0, 2, 4]) Play(melodic, Groove.ChordVoice, degree, TotalSteps, 8, 0.15f);
        takes.Clear();
        return master.Mix(melodic.Echo(3 * StepSeconds, 0.2f).Room(0.35f)).Drive(0.9f);
    }

    private void PlayMelody(Wave track, Section section, int first, bool isChorus)
    {
        var symbols = section.Melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        if (symbols.Length != BarsPerSection * StepsPerBar / 2) throw new FormatException($"A melody of {title} has {symbols.Length} eighths");

        foreach (var (symbol, at, length) in Notes(symbols))
        {
            Play(track, isChorus ? ChorusVoice : VerseVoice, Degree(symbol) + 7, first + 2 * at, 2 * length, 0.3f);
        }
    }

    private void PlayChord(Wave track, int root, int start, bool padded)
    {
        // Every chord is folded into the same octave, so the voices move by small steps.
        foreach (var degree in (int[])[root % 7, (root + 2) % 7, (root + 4) % 7])
        {
            if (padded) Play(track, Instruments.Strings, degree, start, StepsPerBar, 0.06f);
            foreach (var (_, at, length) in Notes(Groove.Chords)) Play(track, Groove.ChordVoice, degree, start + at, length, 0.11f);
        }
    }

    private void Strike(Wave track, string pattern, int start, Wave drum, float gain, Wave? soft = null)
    {
        foreach (var (symbol, at, _) in Notes(pattern))
        {
            track.Mix(symbol == "x" ? drum : soft ?? drum, symbol == "x" ? gain : gain * 0.5f, TimeOf(start + at));
        }
    }

    private void Play(Wave track, Instrument instrument, int degree, int step, int steps, float gain)
    {
        var octave = Scalar.FloorToInt(degree / 7f);
        var note = keyNote + 12 * octave + scale[degree - 7 * octave];
        if (!takes.TryGetValue((instrument, note, steps), out var take))
        {
            takes[(instrument, note, steps)] = take = instrument(Synth.Hertz(note), steps * StepSeconds * 0.95f);
        }

        track.Mix(take, gain, TimeOf(step));
    }

    private float TimeOf(int step) => (step + step % 2 * Groove.Swing) * StepSeconds;
}

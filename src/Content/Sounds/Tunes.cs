/*
 * Holds the game's music as text patterns and turns it into sound while the class initialises.
 * Grooves come first; a song takes one as it stands or copies it through `with`, adds voices,
 * chords and two melodies, and ends in Record(), whose result is what gets stored. Static fields
 * initialise from top to bottom, so a groove has to stay above the songs that use it; moved below,
 * it would still hold its default value when they read it. Playlists wrap finished recordings, and
 * Menu and Stations gather them for callers.
 */
using Content.Kit.Synthesis;
using static Content.Kit.Synthesis.Instruments;

namespace Content.Sounds;

/// <summary>A radio station's name, the colour of its logo, and what it plays.</summary>
public sealed record Playlist(string Name, Color Color, Sound[] Tracks);

/// <summary>All the music.</summary>
public static class Tunes
{
    /// <summary>
    /// Each pattern is sixteen characters long, here, in the other grooves and in the `with`
    /// overrides, so the same position in two strings is the same step. Dropping one character
    /// shifts whatever follows it against the other parts: the closing 5 of the fourth string would
    /// no longer fall together with the closing o of the third.
    /// </summary>
    private static readonly Groove Anthem = new("x.....x.x.......", "....x.......x...", "x.x.x.x.x.x.x.o.", "1-.1-.1-1-.1-.5-", "x--x--x-x--x--x-")
    {
        BassVoice = SynthBass,
        ChordVoice = Piano,
    };

    /// <summary>
    /// Rooftop Morning takes this whole and Mango Parade replaces only Kick and Snare, so a change
    /// to the bass, the chords or either voice reaches both songs.
    /// </summary>
    private static readonly Groove Bossa = new("x..ox...x..ox...", "o..o..o...o..o..", "x.xxx.xxx.xxx.xx", "1--15---1--15---", "x-.x-.x-..x-.x-.")
    {
        BassVoice = RoundBass,
        ChordVoice = Guitar,
    };

    /// <summary>
    /// Swing is set on this groove and on Funk; the other four keep the default that Groove gives
    /// it.
    /// </summary>
    private static readonly Groove Skank = new("x.......x.......", "........x.....o.", "x.xxx.xxx.xxx.ox", "1-.1..3-5--.3-1-", "..x...x...x...xx")
    {
        BassVoice = RoundBass,
        ChordVoice = Piano,
        Swing = 0.25f,
    };

    /// <summary>
    /// Glass Towers plays this as written, while Against the Clock copies it with its own Chords
    /// and a Guitar. A new ChordVoice here is therefore heard only in Glass Towers, but a new
    /// BassVoice in both.
    /// </summary>
    private static readonly Groove NightDrive = new("x...x...x...x...", "....x.......x...", "x.o.x.o.x.o.x.o.", "1.811.811.811.81", "x-----x-----x---")
    {
        BassVoice = SynthBass,
        ChordVoice = Strings,
    };

    private static readonly Groove Funk = new("x..x..x...x.....", "....x..o.o..x..o", "xxxxxxoxxxxxxxox", "1-.1..8.1.5-7.8.", ".x..x-.x.x..x-..")
    {
        BassVoice = SynthBass,
        ChordVoice = Guitar,
        Swing = 0.15f,
    };

    private static readonly Groove Rock = new("x.....x.x.x.....", "....x.......x...", "o.o.o.o.o.o.o.o.", "1-1-1-1-1-1-1-5-", "x-x.x.x-x.x.x-x.")
    {
        BassVoice = RoundBass,
        ChordVoice = FuzzGuitar,
    };

    /// <summary>
    /// The object initializer finishes before Record() is called, so the song is complete by then.
    /// In each section eight chord numbers stand against eight bars of eight symbols: the verse
    /// pairs chord 6 with `3 - - 1 3 - 6 -`, then chord 4 with the next bar. The two joined strings
    /// are one melody, and the bar line that ends the first half is what separates bars four and
    /// five.
    /// </summary>
    public static readonly Sound Updraft = new Song("Updraft", 116, keyNote: 55, Song.Major)
    {
        Groove = Anthem,
        VerseVoice = Bell,
        ChorusVoice = Brass,
        Form = "vcvcc",
        Verse = new("6 4 1 5 6 4 2 5", "3 - - 1 3 - 6 - | 6 - 5 4 - - . . | 3 - - 1 3 - 5 - | 5 - 3 2 - - . . | "
            + "3 - - 1 3 - 6 - | 1' - 7 6 - - 4 - | 4 - 3 2 - - 6 - | 5 - - - - - . ."),
        Chorus = new("1 5 6 4 1 5 4 1", "1 - 5 - - - 1' - | 7 - - 5 - - 2 - | 3 - 6 - - - 1' - | 1' - - 6 - - 4 5 | "
            + "5 - 1' - - - 3' - | 2' - - 7 - - 5 - | 6 - 1' - 2' - 7 - | 1' - - - - - . ."),
    }.Record();

    public static readonly Sound RooftopMorning = new Song("Rooftop Morning", 100, keyNote: 57, Song.Major)
    {
        Groove = Bossa,
        VerseVoice = Piano,
        ChorusVoice = Flute,
        Form = "vcvc",
        Verse = new("1 6 2 5 3 6 2 5", ". 3 5 7 - 5 - - | . 3 6 1' - 6 - - | . 4 6 1' - 6 4 3 | 2 - - - . . . . | "
            + ". 3 5 7 - 2' - - | 1' - 7 6 - 3 - - | 4 - 6 4 - 2 - 3 | 2 - - - . . . ."),
        Chorus = new("4 5 3 6 2 5 1 1", "6 - - 1' - - 6 - | 7 - - 2' - - 7 - | 7 - 5 - 3 - 5 - | 6 - - - - - . . | "
            + "4 - - 6 - - 1' - | 7 - 6 - 5 - 2 - | 3 - - 2 1 - - - | - - - - . . . ."),
    }.Record();

    /// <summary>
    /// Sets Loops, which no other song here does, and sits in neither Menu nor a playlist, so
    /// callers reach it through this field. `with` makes a new Groove, which leaves NightDrive
    /// unchanged for Glass Towers further down.
    /// </summary>
    public static readonly Sound TimedQuest = new Song("Against the Clock", 152, keyNote: 52, Song.Minor)
    {
        Groove = NightDrive with { Chords = "x.x.xx.xx.x.xx.x", ChordVoice = Guitar },
        VerseVoice = Lead,
        ChorusVoice = Brass,
        Form = "vcvc",
        Loops = true,
        Verse = new("1 1 6 6 4 4 5 5", "1 . 1 3 . 1 5 . | 4 3 2 3 1 - . . | 1 . 1 3 . 1 6 . | 5 4 3 4 3 - . . | "
            + "4 . 4 6 . 4 1' . | 7 6 5 6 4 - . . | 5 . 5 7 . 5 2' . | 2' 1' 7 6 5 4 3 2"),
        Chorus = new("6 7 1 1 6 7 5 5", "1' - - 6 - - 3 - | 2' - - 7 - - 4 - | 3' - - 2' - - 1' - | 5 - - - 5 6 7 - | "
            + "1' - - 6 - - 1' - | 2' - - 7 - - 4' - | 2' - - - 7 - - - | 5 . 5 . 5 . 7 ."),
    }.Record();

    /// <summary>
    /// The songs are recorded as the list is evaluated, so Tracks holds finished sounds, not
    /// recipes.
    /// </summary>
    public static readonly Playlist Shoreline = new("Shoreline FM", Color.Hex(0x22C1B4),
    [
        new Song("Salt on the Wind", 92, keyNote: 60, Song.Major)
        {
            Groove = Skank,
            VerseVoice = Marimba,
            ChorusVoice = Flute,
            Form = "ivcvc",
            Verse = new("1 4 1 5 1 4 5 1", "5 5 . 3 5 . 1' . | 6 6 . 4 6 - . . | 5 5 . 3 1 . 3 . | 2 - 5, - . . . . | "
                + "5 5 . 3 5 . 1' . | 2' 1' . 6 4 - . . | 5 . 7 . 5 4 2 . | 1 - - - . . . ."),
            Chorus = new("4 5 1 6 4 5 1 1", "6 - - 5 4 - 6 - | 5 - - 4 2 - - - | 3 - 5 - 1' - 7 - | 6 - - - . . 3 5 | "
                + "6 - - 5 4 - 1' - | 7 - - 6 5 - 2 - | 3 - 2 1 - - - - | . . . . . . . ."),
        }.Record(),
        new Song("Mango Parade", 122, keyNote: 58, Song.Major)
        {
            Groove = Bossa with { Kick = "x...x...x...x...", Snare = "...x..x....x..x." },
            VerseVoice = Marimba,
            ChorusVoice = Brass,
            Verse = new("1 2 5 1 6 2 5 1", "1 3 5 1' . 5 3 . | 2 4 6 2' . 6 4 . | 7 . 7 6 5 . 4 . | 3 5 . 3 1 - . . | "
                + "6, 1 3 6 . 3 1 . | 2 4 6 2' . 1' 6 . | 5 . 7 2' . 7 5 . | 1' . 1' . 1' - . ."),
            Chorus = new("4 1 5 1 4 1 5 1", ". 6 - 6 1' - 6 - | 5 - - 3 - - . . | . 4 - 4 5 - 2 - | 3 - - 5 - - . . | "
                + ". 6 - 6 1' - 2' - | 3' - - 1' - - 5 - | 7 - 2' - 7 6 5 - | 1' - - - . . . ."),
        }.Record(),
    ]);

    public static readonly Playlist Neon = new("Neon 88", Color.Hex(0xE6479B),
    [
        new Song("Glass Towers", 112, keyNote: 57, Song.Minor)
        {
            Groove = NightDrive,
            VerseVoice = Bell,
            ChorusVoice = Lead,
            Form = "ivcvc",
            Verse = new("1 6 3 7 1 6 4 5", "5 3 1 3 5 - 4 3 | 3 1 6, 1 3 - . . | 5 3 7, 3 5 - 7 5 | 4 - 2 - 7, - . . | "
                + "5 3 1 3 5 - 1' 7 | 6 - 3 - 1 - . . | 4 - 6 - 1' - 6 - | 5 - - - - - . ."),
            Chorus = new("6 7 1 3 6 7 1 1", "1' - - - 7 - 6 - | 7 - - 4 - - 7 - | 1' - 2' 3' - 2' 1' - | 7 - - - 5 - - - | "
                + "6 - 1' - 3' - - - | 2' - 1' 7 - - 2' - | 1' - - - 5 - 3 - | 1 - - - . . . ."),
        }.Record(),
        new Song("Last Train Uptown", 104, keyNote: 55, Song.Dorian)
        {
            Groove = Funk,
            VerseVoice = Piano,
            ChorusVoice = Brass,
            Form = "ivcvc",
            Verse = new("1 4 1 4 1 4 3 5", ". 1 3 4 5 . 7 5 | 6 - . 4 . . . . | . 1 3 4 5 . 4 3 | 1 - . 6, . . . . | "
                + ". 5 7 1' 3' . 1' 7 | 6 - . 1' 6 4 . . | 5 . 3 . 7 . 5 4 | 5 - - . . . . ."),
            Chorus = new("3 4 1 1 3 4 5 5", "7 - . 7 . 5 7 . | 1' - . 6 - - . . | 5 . 5 7 1' . 7 1' | - - . . . . . . | "
                + "3' - . 3' . 2' 7 . | 1' - . 6 - - 4 . | 5 . 7 . 2' . 7 5 | - - . . 5 4 3 ."),
        }.Record(),
    ]);

    /// <summary>
    /// Neither song sets Form, so both follow Song's default, as Mango Parade does; changing that
    /// default alters these three and leaves the songs with a Form of their own alone.
    /// </summary>
    public static readonly Playlist Dockside = new("Dockside Rock", Color.Hex(0xF58A2B),
    [
        new Song("Rust and Thunder", 138, keyNote: 52, Song.Minor)
        {
            Groove = Rock,
            VerseVoice = Guitar,
            ChorusVoice = FuzzGuitar,
            Verse = new("1 1 3 4 1 1 7 7", "1 - 1 3 - 1 4 3 | 1 - - - . . 7, 1 | 3 - 3 5 - 3 7 5 | 4 - - - . . . . | "
                + "5 - 5 7 - 5 4 3 | 5 - - 1 - - . . | 2 - 4 - 7 - 4 2 | 7, - - - . . . ."),
            Chorus = new("6 3 7 1 6 3 4 5", "1' - - - 1' 7 6 - | 5 - - 7 - - 5 - | 4 - - - 4 5 7 - | 5 - - - - - . . | "
                + "1' - - - 3' - 1' - | 7 - - 5 - - 7 - | 1' - 6 - 4 - 6 - | 5 - - - - - . ."),
        }.Record(),
        new Song("Green Lights All the Way", 156, keyNote: 50, Song.Major)
        {
            Groove = Rock with { Kick = "x.x.....x.x.....", Bass = "1-1-3-3-5-5-6-5-" },
            VerseVoice = Lead,
            ChorusVoice = FuzzGuitar,
            Verse = new("1 1 4 1 6 4 5 5", "5 5 5 3 5 - 6 5 | - - 3 - . . . . | 6 6 6 4 6 - 1' 6 | 5 - 3 - . . . . | "
                + "3 3 6 6 1' - 7 6 | 6 - 4 - 6 - 1' - | 7 - - 5 - - 2' - | - - - - . . . ."),
            Chorus = new("4 5 1 6 4 5 1 1", "1' - 1' - 1' 2' 1' - | 7 - 5 - 7 - 2' - | 3' - - 2' 1' - 5 - | 6 - - - . . . . | "
                + "1' - 1' - 4' - 3' - | 2' - - 1' 7 - 2' - | 1' - - - - - - - | . . 5 6 1' 6 5 3"),
        }.Record(),
    ]);

    /// <summary>
    /// Each read builds a new array round the same two recordings, so reordering one copy does not
    /// disturb the next reader. The first read still waits for all nine songs, since they are
    /// recorded in one static initialisation.
    /// </summary>
    public static Sound[] Menu => [Updraft, RooftopMorning];
    /// <summary>
    /// Shoreline FM is index 0. A new Playlist field stays out of this list until it is added here.
    /// </summary>
    public static Playlist[] Stations => [Shoreline, Neon, Dockside];
}

namespace Content.Quests;

/// <summary>The people of the story, as the dialogs name them.</summary>
public static class Cast
{
    /// <summary>Ran the city's rooftop courier service until her knees gave out; now she runs the hero.</summary>
    public const string Mira = "Mira";

    /// <summary>Keeps the garage at the docks, and every car in it, alive on tape and hope.</summary>
    public const string Tobs = "Tobs";

    /// <summary>The sergeant at the station who would rather the hero were on her side.</summary>
    public const string Ortiz = "Sgt. Ortiz";

    /// <summary>The fastest thing on four wheels between the stunt yard and the harbour.</summary>
    public const string Juno = "Juno";

    /// <summary>Runs the base on the hill, and lends out what he should not.</summary>
    public const string Hask = "Col. Hask";

    /// <summary>The arena's announcer, louder than the crowd.</summary>
    public const string Pike = "Pike";

    /// <summary>Boss of the Grell crew, who want the city's roofs and streets for themselves.</summary>
    public const string Grell = "Baron Grell";

    public const string Hero = "You";
}

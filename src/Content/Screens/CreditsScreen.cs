/*
 * Builds the credits dialog, hidden, and hands its animator back for the caller to open. The
 * scrolling is left to CreditsManager, which gets the text, a template for a line, two markers for
 * the start and end of the climb, and a radio template to read the songs from.
 */
using Content.Kit.Ui;
using Content.Sounds;
using Game.GlobalComponent;

namespace Content.Screens;

/// <summary>The people behind the city, rolling up the screen, and then the music the game plays.</summary>
public static class CreditsScreen
{
    private const float LineHeight = 52, BodyWidth = 1000;

    /// <summary>Canvas units a line rises per frame.</summary>
    private const float ScrollSpeed = 1.6f;

    /// <summary>
    /// Entries of a single space are spacer lines between the sections. Headings and names share
    /// one style, so order and spacers alone set them apart.
    /// </summary>
    private static readonly string[] Lines =
    [
        "UPDRAFT", " ", "Design and code", "The Updraft team", " ", "City, figures and clips", "The Updraft art desk", " ",
        "Music", "Written for the game on our own synthesiser", " ", "Posters", "Marlow's Bakery · Pier 9 Fish & Chips · Skyline Gym",
        "Lantern Square Cinema · Harbour Taxi Co. · Hillside Florist", " ", "Thank you for playing",
    ];

    /// <summary>One line of the credits.</summary>
    public static readonly Template Line = new("CreditsLine", line =>
    {
        // Anchored and pivoted at the bottom like the start and end markers, so all three
        // positions are measured from the same point.
        line.Rect.Pivot = Anchor.Bottom;
        (line.Rect.AnchorMin, line.Rect.AnchorMax) = (Anchor.Bottom, Anchor.Bottom);
        line.Rect.Size = new Vector2(BodyWidth, LineHeight);
        line.Add(new Label { Size = 30, Weight = FontWeight.SemiBold, Color = Theme.Text, Alignment = Anchor.Centre });
    });

    /// <summary>The radio's stations as a template the credits can read their songs from.</summary>
    private static readonly Template Radio = new("CreditsRadio", root => root.Add(new RadioManager
    {
        Stations = [.. Tunes.Stations.Select(station => new RadioManager.RadioStation(station.Name, station.Tracks))],
    }));

    public static PanelAnimator Build(SceneObject parent, Action back)
    {
        var root = parent.AddBox("CreditsPanel");
        var dialog = root.AddDialog("Credits", 1100, 820);
        var animator = root.Add(new PanelAnimator { StartScale = 0.96f });
        var roll = dialog.Body.AddBox("Roll");
        roll.Add<UiMask>();
        // One line height below the roll's lower edge, where the mask hides it, so a line slides
        // into view instead of popping up.
        var start = roll.AddBox("StartTextPosition").At(Anchor.Bottom, 0, -LineHeight, BodyWidth, LineHeight).Rect;
        // From −52 to 560 is a climb of 612, about 383 frames at 1.6 a frame.
        var end = roll.AddBox("EndTextPosition").At(Anchor.Bottom, 0, 560, BodyWidth, LineHeight).Rect;
        (start.Pivot, end.Pivot) = (Anchor.Bottom, Anchor.Bottom);
        // The lines are spread into a new collection, so the manager does not share the static
        // array.
        roll.Add(new CreditsManager
        {
            CreditsLines = [.. Lines],
            ScrollSpeed = ScrollSpeed,
            TextSample = Line,
            StartTextPosition = start,
            EndTextPosition = end,
            CreditsPanel = roll,
            RadioManagerTemplate = Radio,
        });
        dialog.AddCloseButton(back).Object.Add<Game.UI.BackButton>();
        root.Active = false;
        return animator;
    }
}

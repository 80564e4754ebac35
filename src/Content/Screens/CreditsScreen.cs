using Content.Kit.Ui;

namespace Content.Screens;

/// <summary>The people behind the city, rolling up the screen.</summary>
public static class CreditsScreen
{
    private static readonly string[] Lines =
    [
        "UPDRAFT", "", "Design and code", "The Updraft team", "", "City, figures and clips", "The Updraft art desk", "",
        "Music", "Written for the game on our own synthesiser", "", "Posters", "Marlow's Bakery · Pier 9 Fish & Chips · Skyline Gym",
        "Lantern Square Cinema · Harbour Taxi Co. · Hillside Florist", "", "Thank you for playing",
    ];

    public static PanelAnimator Build(SceneObject parent, Action back)
    {
        var root = parent.AddBox("CreditsPanel");
        var dialog = root.AddDialog("Credits", 1100, 820);
        var animator = root.Add(new PanelAnimator { StartScale = 0.96f });
        var column = dialog.Body.AddColumn("Lines", 6);
        foreach (var line in Lines)
            column.AddLabel(line, line == "UPDRAFT" ? 56 : 28, line.Length > 0 && char.IsUpper(line[0]) && line.Length < 30 ? Theme.Accent : Theme.Text).Object.Sized(1000, line.Length == 0 ? 14 : 40);
        dialog.AddCloseButton(back).Object.Add<Game.UI.BackButton>();
        root.Active = false;
        return animator;
    }
}

/*
 * Builds the level selection dialog and the template for its buttons. Build hands the template and
 * the level count to a LevelSelectManager on the button row, so no button is made here. The panel
 * starts inactive, and its close button runs the caller's back action.
 */
using Content.Kit.Ui;
using Game.UI;

namespace Content.Screens;

/// <summary>The levels: a button per level with its number and up to three stars; only the open ones can be chosen.</summary>
public static class LevelScreen
{
    public const int LevelsCount = 5;
    private const int StarsPerLevel = 3;
    private const float ButtonSize = 170;

    public static readonly Template LevelButton = new("LevelButton", root =>
    {
        var face = root.AddBlankButton("Level", color: Theme.Raised).Sized(ButtonSize, ButtonSize);
        var number = face.Object.AddLabel("", 64, Theme.Text, FontWeight.Bold).Outlined().Inset(0, 50, 0, 10);
        var stars = face.Object.AddRow("Stars", 6).AlongBottom(44, 14);
        // Each bright star is a child lying over a dark, half transparent one, so hiding it leaves
        // the empty slot in view. Only the bright ones go to the controller. Three slots take 3 *
        // 40 + 2 * 6 = 132 of the 170 across.
        var lit = new List<SceneObject>();
        for (var i = 0; i < StarsPerLevel; i++)
        {
            var slot = stars.AddIcon(Symbols.Star, Theme.Ink.WithAlpha(0.5f)).Sized(40, 40);
            lit.Add(slot.Object.AddIcon(Symbols.Star, Theme.Accent).Object.Inset(0));
        }

        root.Sized(ButtonSize, ButtonSize);
        root.Add(new LevelButtonController { Stars = [.. lit], LevelText = number, Button = face });
        root.Active = false;
    });

    public static PanelAnimator Build(SceneObject parent, MenuPanelManager panels, PanelAnimator loading, Action back)
    {
        var root = parent.AddBox("LevelSelectPanel");
        var dialog = root.AddDialog("Levels", 1200, 520);
        var animator = root.Add(new PanelAnimator { StartScale = 0.96f });
        var row = dialog.Body.AddRow("LevelButtons", 40).Inset(0, 60, 0, 60);
        row.Add(new LevelSelectManager { MenuPanelManager = panels, LoadingPanel = loading, LevelButtonTemplate = LevelButton, LevelsCount = LevelsCount });
        dialog.AddCloseButton(back).Object.Add<BackButton>();
        root.Active = false;
        return animator;
    }
}

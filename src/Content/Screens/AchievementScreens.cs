/*
 * Builds the achievement popup and two scrolling lists, one for the game and one for the menu.
 * Both lists get their shell from ListPanel and their rows from the shared Line template; they
 * differ in the controller that InGame or Menu then puts on the root. The popup and both lists
 * start inactive, so something else has to show them.
 */
using Content.Kit.Ui;
using Game.GameAchievements;

namespace Content.Screens;

/// <summary>The "unlocked" popup, the in-game list of achievements and the menu's list.</summary>
public static class AchievementScreens
{
    /// <summary>
    /// A row is built blank, with empty texts and no icon, and AchievementPanelItem holds the
    /// references needed to fill it. A change to the layout here shows in both the in-game list and
    /// the menu's.
    /// </summary>
    public static readonly Template Line = new("AchievementLine", line =>
    {
        line.Sized(1000, 120);
        line.AddPlate("Face", Theme.Raised.WithAlpha(0.7f), Theme.ControlRadius);
        var frame = line.AddPlate("IconFrame", Theme.Ink.WithAlpha(0.6f), 14).At(Anchor.Left, 12, 0, 96, 96).Object;
        var icon = frame.AddIcon(null).Inset(6);
        var name = line.AddLabel("", 30, Theme.Text, FontWeight.Bold).Aligned(Anchor.TopLeft).Inset(128, 60, 220, 14);
        var description = line.AddLabel("", 22, Theme.Muted, FontWeight.Regular).Aligned(Anchor.TopLeft).Inset(128, 30, 220, 62);
        var slider = line.AddBar("Progress", Theme.Accent);
        slider.Object.At(Anchor.BottomLeft, 128, 14, 520, 14);
        // The bar starts at 128 and is 520 wide, so it ends at 648; the status text at 664 leaves
        // a gap of 16.
        var status = line.AddLabel("", 22, Theme.Text).Aligned(Anchor.Left).At(Anchor.BottomLeft, 664, 4, 200, 34);
        var done = line.AddPlate("Done", Theme.Good, 14).At(Anchor.Right, -20, 0, 150, 56).Object;
        done.AddLabel("DONE", 26, Theme.Ink, FontWeight.Bold);
        // Shares the right edge with the "DONE" plate, so the two would overlap if both were
        // shown. The item gets both containers.
        var locked = line.AddPlate("NotDone", Theme.Ink.WithAlpha(0.6f), 14).At(Anchor.Right, -20, 0, 56, 56).Object;
        locked.AddIcon(Symbols.Lock, Theme.Muted).Inset(10);
        line.Add(new AchievementPanelItem
        {
            AchievName = name,
            AchievDescription = description,
            AchievIcon = icon,
            StatusSlider = slider,
            StatusText = status,
            DoneContrainer = done,
            NotDoneContainer = locked,
        });
    });

    /// <summary>
    /// The popup: a card low in the middle of the screen with the achievement's picture and name. The quest's reward dialog
    /// takes the centre at the same moment, and the HUD's buttons the top, so it sits between the on-screen controls.
    /// </summary>
    public static SceneObject Popup(SceneObject main)
    {
        var popup = main.AddCard("achievmentUI", Theme.Panel).At(Anchor.Bottom, 0, 60, 600, 140).Untouchable();
        popup.AddPlate("Stripe", Theme.Accent, Theme.PanelRadius).At(Anchor.Left, 0, 0, 14, 140);
        var picture = popup.AddBox("Picture").At(Anchor.Left, 30, 0, 110, 110);
        picture.Add(new Picture { KeepsAspect = true, BlocksPointer = false });
        popup.AddLabel("Achievment unlocked", 24, Theme.Accent, FontWeight.Bold).Aligned(Anchor.TopLeft).Inset(160, 76, 20, 18);
        popup.AddBox("AchevmentNameText").Inset(160, 18, 20, 62).Add(new Label { Size = 40, Weight = FontWeight.Bold, Alignment = Anchor.Left, Color = Theme.Text });
        // Unlike a list row's item, this component is given no references to the picture or the
        // name label; check how it reaches them before renaming or moving those boxes.
        popup.Add(new AchievementPopup());
        popup.Active = false;
        return popup;
    }

    /// <summary>
    /// The returned animator is the one ListPanel put on the root, for the caller to open the panel
    /// with.
    /// </summary>
    public static PanelAnimator InGame(SceneObject main, Action back)
    {
        var (root, list) = ListPanel(main, "AchievmentPanel", back);
        root.Add(new AchievmentPanel { achievHolder = list, AchievPanelItem = Line });
        return root.Get<PanelAnimator>();
    }

    /// <summary>
    /// Works as InGame does, but its controller also takes the hub template, as
    /// GameEventManagerPrefab.
    /// </summary>
    public static PanelAnimator Menu(SceneObject parent, Template hub, Action back)
    {
        var (root, list) = ListPanel(parent, "AchievmentsViewController", back);
        root.Add(new AchievmentsViewController { achievHolder = list, AchievPanelItem = Line, GameEventManagerPrefab = hub });
        return root.Get<PanelAnimator>();
    }

    /// <summary>
    /// Returns the root, for the caller's controller, and the scroll list's content object, so that
    /// rows added there scroll. The root is already inactive when the caller adds its controller.
    /// </summary>
    private static (SceneObject Root, SceneObject List) ListPanel(SceneObject parent, string name, Action back)
    {
        var root = parent.AddBox(name);
        var dialog = root.AddDialog("Achievements", 1160, 900);
        root.Add(new PanelAnimator { StartScale = 0.96f });
        var scroll = dialog.Body.AddScrollList("List", spacing: 12);
        dialog.AddCloseButton(back).Object.Add<Game.UI.BackButton>();
        root.Active = false;
        return (root, scroll.Content.Object);
    }
}

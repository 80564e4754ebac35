/*
 * Checks the level menu: LevelSelectManager builds a button per level from the template during the
 * first frame, and each button takes its stars and availability from LevelsProfile.
 */
using Game.UI;

namespace Tests.Game.Items;

public sealed class LevelSelectTests : RunningGame
{
    private static readonly Template Button = new("LevelButton", root =>
    {
        var button = root.Add<UiButton>();
        root.Add(new LevelButtonController { Stars = [root.AddChild("1"), root.AddChild("2"), root.AddChild("3")], LevelText = root.AddChild("Text").Add<Label>(), Button = button });
    });

    [Fact]
    public void Level_buttons_show_their_stars_up_to_three_and_only_open_levels_can_be_chosen()
    {
        // Only level 2 is stored. Its five stars must be cut to the three a button has, level 1
        // must be open without a record, and level 3 must stay closed.
        LevelsProfile.SetLevelInfo(2, new LevelInfo(5, true));
        var panels = Spawn("Panels").Add<MenuPanelManager>();
        var levels = Spawn("Levels").Add(new LevelSelectManager { MenuPanelManager = panels, LevelButtonTemplate = Button, LevelsCount = 3 });
        Frames();

        var buttons = levels.Object.FindAllInChildren<LevelButtonController>();
        Assert.True(LevelsProfile.GetLevelInfo(1).IsAvailable);
        Assert.Equal([0, 3, 0], buttons.Select(button => button.Stars.Count(star => star.Active)));
        Assert.Equal([true, true, false], buttons.Select(button => button.Button.Interactable));
        Assert.Equal("3", buttons[2].LevelText!.Text);

        buttons[1].SelectLevel();
        // Buttons are counted from 0 and levels from 1, so the button at index 1 selects level 2.
        Assert.Equal(2, UIGame.CurrentLevel);
    }
}

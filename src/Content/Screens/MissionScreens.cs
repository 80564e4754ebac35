using Content.Kit.Ui;
using Game.GlobalComponent.Qwest;
using Game.GlobalComponent.Training;

namespace Content.Screens;

/// <summary>The quests' parts of the shared screens: switches for the settings, and the list of running quests.</summary>
public static class MissionScreens
{
    public const int QuestRecords = 6;

    /// <summary>"Hints" and "Quest marker" switches, side by side, for a settings panel.</summary>
    public static SceneObject AddSettingsSwitches(SceneObject parent)
    {
        var row = parent.AddRow("QuestSwitches", 40);
        var hints = row.AddToggle("Hints");
        hints.Object.Add(new TrainingToggle { toggle = hints });
        var marker = row.AddToggle("Quest marker");
        var arrow = marker.Object.Add(new QwestArrowToggle { toggle = marker });
        marker.Changed += arrow.Toggle;
        return row;
    }

    /// <summary>The running quests for the pause menu: record 0 says that none runs; the mark button follows a quest.</summary>
    public static QwestPanelManager AddQuestList(SceneObject parent)
    {
        var list = parent.AddColumn("Quests", 10, Anchor.Top);
        var records = new List<QwestUIRecord>();
        var none = list.AddPlate("None", Theme.Sunken).Sized(700, 64);
        none.Object.AddLabel("No quest is running. Look for a golden marker.", Theme.SmallSize, Theme.Muted);
        records.Add(none.Object.Add(new QwestUIRecord()));
        for (var i = 1; i < QuestRecords; i++)
        {
            var line = list.AddPlate("Quest" + i, Theme.Raised).Sized(700, 86);
            var text = line.Object.AddLabel("", Theme.SmallSize, Theme.Text).Wrapped().Aligned(Anchor.Left).Inset(20, 6, 215, 6);
            var record = line.Object.Add(new QwestUIRecord { Text = text, Background = line });
            line.Object.AddButton("Follow", record.RecordClick).At(Anchor.Right, -80, 0, 120, 60);
            line.Object.AddIconButton("Cancel", Symbols.Close, record.CancelQwest).At(Anchor.Right, -10, 0, 60, 60);
            records.Add(record);
        }

        return list.Add(new QwestPanelManager { Records = records });
    }
}

using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;

namespace Game.Tests.Missions;

public sealed class QuestCompletePanelTests : RunningGame
{
    private static readonly Template Line = new("Line", line => line.Add(new QwestCompleteLineContent { TextSample = line.Add(new Label()) }));

    [Fact]
    public void ThePanelHoldsTheGameWhoeverLetsItRunAndResumesItOnlyWhenItHeldIt()
    {
        var panel = Build();

        // Shown over a paused race table: the table pauses and the panel leaves it to the table.
        GameplayUtils.PauseGame();
        panel.ShowCompletedQwestInfo("Done", new UniversalReward { MoneyReward = 100 });

        // The table closes and resumes the game while the panel is up; then a dialog ends and sets the scale to 1 again.
        GameplayUtils.ResumeGame();
        Frames();
        Assert.True(GameplayUtils.OnPause);
        Time.Scale = 1;
        Frames();
        Assert.True(GameplayUtils.OnPause);

        panel.HideQwestInfo();
        Frames(2);
        Assert.False(panel.IsShown);
        Assert.False(GameplayUtils.OnPause);
    }

    [Fact]
    public void APanelShownInAPauseThatNobodyEndsLeavesThePauseAsItWas()
    {
        var panel = Build();
        GameplayUtils.PauseGame();
        panel.ShowCompletedQwestInfo("Done", new UniversalReward { ExperienceReward = 10 });
        Frames();

        panel.HideQwestInfo();
        Frames(2);
        Assert.True(GameplayUtils.OnPause);
        GameplayUtils.ResumeGame();
    }

    private static QwestCompletePanel Build()
    {
        var root = Spawn("Complete");
        root.Add(new PoolManager());
        var shown = root.AddChild("Panel");
        shown.Active = false;
        return root.Add(new QwestCompletePanel
        {
            MissionCompletePanel = shown,
            ContentContainer = root.AddChild("Lines"),
            LineWithTextSample = Line,
            LineWithImageSample = Line,
            HeaderText = root.AddChild("Header").Add(new Label()),
        });
    }
}

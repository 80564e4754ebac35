using Game.DialogSystem;

namespace Game.GlobalComponent.Qwest;

/// <summary>
/// The HUD's line of what to do now: the title of the quest that the player follows and its current step, counts
/// included. The marked quest goes first, then the timed one, then the latest started. With no quest running it points
/// the player at the golden markers, under the title of the nearest; it steps aside while a dialog is read.
/// </summary>
public sealed class QwestObjective : Component
{
    public const string NoQuestText = "Find a golden marker to start a job";

    public required Label Title { get; init; }
    public required Label Step { get; init; }

    /// <summary>The holder shown and hidden with the line.</summary>
    public required SceneObject Panel { get; init; }

    public static Qwest? Followed(GameEventManager hub)
    {
        if (hub.MarkedQwest is { } marked && hub.ActiveQwests.Contains(marked)) return marked;
        return hub.CurrentTimeQwest ?? hub.ActiveQwests.LastOrDefault();
    }

    protected override void OnFrame()
    {
        var reading = DialogManager.HasInstance && DialogManager.Instance.IsPlaying;
        Panel.Active = GameEventManager.HasInstance && !reading;
        if (!Panel.Active) return;
        var hub = GameEventManager.Instance;
        var quest = Followed(hub);
        Title.Text = quest?.QwestTitle ?? hub.NearestWaitingMarker()?.Qwest?.QwestTitle ?? "";
        Step.Text = quest?.currentTask?.TaskStatus() ?? NoQuestText;
    }
}

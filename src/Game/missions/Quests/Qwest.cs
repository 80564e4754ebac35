using System.Globalization;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>A quest: a chain of tasks with a title, a reward, an optional countdown, a start place and follow-ups.</summary>
public sealed class Qwest
{
    /// <summary>Texts this short or shorter are no dialog.</summary>
    public const int MinCharDialogLength = 2;

    private MarkForMiniMap? markForMiniMap;

    public Qwest() { }

    public Qwest(BaseTask[] tasks)
    {
        TasksList = tasks;
        currentTask = tasks.Length > 0 ? tasks[0] : null;
    }

    public string Name { get; set; } = "";
    public string QwestTitle { get; set; } = "";
    public UniversalReward Rewards { get; set; } = new();
    public bool ShowQwestCompletePanel { get; set; }

    /// <summary>Seconds; above 0 the quest is timed.</summary>
    public float TimerValue { get; set; }

    public bool RepeatableQuest { get; set; }

    /// <summary>The quest's map mark among the children of the hub's mark list; -1 for none.</summary>
    public int MMMarkId { get; set; } = -1;

    public BaseTask[] TasksList { get; set; } = [];
    public Qwest? ParentQwest { get; set; }
    public List<Qwest> QwestTree { get; set; } = [];
    public Vector3 StartPosition { get; set; }
    public float AdditionalStartPointRadius { get; set; }
    public string StartDialog { get; set; } = "";
    public string EndDialog { get; set; } = "";

    public BaseTask? currentTask { get; private set; }

    public MarkForMiniMap? MarkForMiniMap
    {
        get => markForMiniMap.IsAlive ? markForMiniMap : null;
        internal set => markForMiniMap = value;
    }

    public bool IsTimeQwest => TimerValue > 0;

    public SceneObject? GetQwestTarget() => currentTask?.TaskTarget();

    public BaseTask? GetCurrentTask() => currentTask;

    public string GetQwestStatus() => QwestTitle + ": " + currentTask?.TaskStatus();

    public void StartSelectedDialog(string dialog) => BaseTask.StartDialog(dialog);

    public void Init()
    {
        StartSelectedDialog(StartDialog);
        foreach (var task in TasksList) task.Init(this);
        if (IsTimeQwest) QwestTimerManager.Instance.StartCountdown(TimerValue, this);
        GameEventManager.WriteLog(MessageType.QuestStart, QwestTitle);
        currentTask = TasksList.Length > 0 ? TasksList[0] : null;
        currentTask?.TaskStart();
    }

    /// <summary>The one way a quest goes on, goes back or ends: with no task it is completed and pays its reward.</summary>
    public void MoveToTask(BaseTask? task)
    {
        currentTask?.Finished();
        if (task is not null)
        {
            currentTask = task;
            if (IsTimeQwest && task.AdditionalTimer > 0)
            {
                QwestTimerManager.Instance.AddAdditionalTime(task.AdditionalTimer);
                GameEventManager.WriteLog(MessageType.AddQuestTime,
                    ((int)task.AdditionalTimer).ToString(CultureInfo.InvariantCulture));
            }

            task.TaskStart();
            GameEventManager.Instance.RefreshQwestArrow();
            return;
        }

        StartSelectedDialog(EndDialog);
        GameEventManager.WriteLog(MessageType.QuestFinished, QwestTitle);
        if (IsTimeQwest) QwestTimerManager.Instance.EndCountdown();
        Rewards.GiveReward();
        Cues.Play(Cues.QuestComplete);
        if (ShowQwestCompletePanel) QwestCompletePanel.Instance.ShowCompletedQwestInfo("Mission complete", Rewards);
        GameEventManager.Instance.QwestResolved(this);
    }

    public override string ToString() => Name;
}

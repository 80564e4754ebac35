namespace Game.GlobalComponent.Qwest;

/// <summary>A quest step placed in the scene: it builds its task, and its links become the task's links.</summary>
public class TaskNode : Component
{
    public string TaskText { get; set; } = "";
    public TaskNode? PrevTask { get; set; }
    public TaskNode? NextTask { get; set; }
    public float AdditionalTimer { get; set; }
    public string DialogData { get; set; } = "";
    public string EndDialogData { get; set; } = "";
    public bool IsDebug { get; set; }

    public virtual BaseTask ToPo() => new();

    public virtual void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        task.NextTask = GetBaseTask(NextTask, tasks, nodes);
        task.PrevTask = GetBaseTask(PrevTask, tasks, nodes);
    }

    public T ToPoBase<T>(T task) where T : BaseTask
    {
        task.TaskText = TaskText;
        task.DialogData = DialogData;
        task.EndDialogData = EndDialogData;
        task.AdditionalTimer = AdditionalTimer;
        return task;
    }

    /// <summary>The task built from a node of the same quest; a link outside the quest is an authoring fault.</summary>
    public BaseTask? GetBaseTask(TaskNode? node, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        if (node is null) return null;
        var index = nodes.IndexOf(node);
        if (index >= 0) return tasks[index];
        throw new InvalidOperationException(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "TaskNode-Task corresponding failed {4}->{0}({1})-{2}({3}) ", Object.Name, Object.Id, NextTask?.Object.Name, NextTask?.Object.Id,
            Object.Parent?.Name));
    }

    protected Vector3 PositionOf(SceneObject? holder) => (holder ?? Object).Position;
}

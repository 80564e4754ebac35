namespace Game.GlobalComponent.Qwest;

/// <summary>Sends the quest back to <see cref="ReturnTask"/> until the chain has run so many times.</summary>
public sealed class CounterTask : BaseTask
{
    private int checkedCount;

    public int TaskChecksCount { get; set; } = 1;
    public BaseTask? ReturnTask { get; set; }

    public override void Init(Qwest qwest)
    {
        base.Init(qwest);
        checkedCount = 0;
    }

    public override void TaskStart()
    {
        checkedCount++;
        if (checkedCount < TaskChecksCount)
        {
            base.TaskStart();
            CurrentQwest?.MoveToTask(ReturnTask);
            return;
        }

        MoveToNext();
    }
}

using Game.GlobalComponent.Qwest;

namespace Game.Tests.Missions;

/// <summary>A task that ends when the test says so, and counts how often it was finished.</summary>
public sealed class ProbeTask : BaseTask
{
    public int Finishes { get; private set; }
    public int Starts { get; private set; }

    public override void TaskStart()
    {
        base.TaskStart();
        Starts++;
    }

    public override void Finished()
    {
        base.Finished();
        Finishes++;
    }

    public void Succeed() => MoveToNext();

    public void Fail() => MoveToPrevious();
}

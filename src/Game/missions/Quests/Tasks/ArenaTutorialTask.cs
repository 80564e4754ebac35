/*
 * Subscribes to the static ArenaTutorial.OnChangeState at start and moves the quest on at the
 * first change to the wanted state. The match, Finished and Cancel all unsubscribe, and the
 * listening flag lets the later calls do nothing.
 */
using Zorvik.GameModes;

namespace Game.GlobalComponent.Qwest;

/// <summary>Waits for the arena tutorial to reach a state.</summary>
public sealed class ArenaTutorialTask : BaseTask
{
    private bool listening;

    public ArenaTutorial.TutorialState State { get; set; }

    public override void TaskStart()
    {
        ArenaTutorial.OnChangeState += OnStateChanged;
        listening = true;
    }

    public override void Finished()
    {
        StopListening();
        // A tutorial standing at another state when the task ends is set to None.
        if (ArenaTutorial.State != State) ArenaTutorial.State = ArenaTutorial.TutorialState.None;
        StartDialog(EndDialogData);
        Target = null;
    }

    public override void Cancel()
    {
        StopListening();
        base.Cancel();
    }

    private void OnStateChanged(ArenaTutorial.TutorialState state)
    {
        if (state != State) return;
        StopListening();
        MoveToNext();
    }

    private void StopListening()
    {
        if (!listening) return;
        ArenaTutorial.OnChangeState -= OnStateChanged;
        listening = false;
    }
}

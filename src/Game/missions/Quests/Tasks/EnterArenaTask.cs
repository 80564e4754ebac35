/*
 * Places a guide point and listens to ClosedRoom.OnChangeCurrent, moving on at the first change to
 * an actual room. Finished and Cancel both end the listening and give the point back.
 */
using Zorvik.GameModes;

namespace Game.GlobalComponent.Qwest;

/// <summary>Go through the arena's door. The point only shows the way; entering the room ends the task.</summary>
public sealed class EnterArenaTask : FootPointTask
{
    private bool listening;

    public Vector3 HighlightPoint { get; set; }
    public float AdditionalPointRadius { get; set; }

    public override void TaskStart()
    {
        base.TaskStart();
        PlaceFootPoint(HighlightPoint, AdditionalPointRadius);
        ClosedRoom.OnChangeCurrent += OnRoomChanged;
        listening = true;
    }

    public override void Finished()
    {
        StopListening();
        base.Finished();
    }

    public override void Cancel()
    {
        StopListening();
        ReturnPoint();
        base.Cancel();
    }

    private void OnRoomChanged(ClosedRoom? room)
    {
        // A change to null is no entry, so the task keeps listening.
        if (room is null) return;
        StopListening();
        ReturnPoint();
        // Set before MoveToNext, so the next task starts with the tutorial already at
        // ClickTutorial.
        ArenaTutorial.State = ArenaTutorial.TutorialState.ClickTutorial;
        MoveToNext();
    }

    private void StopListening()
    {
        if (!listening) return;
        ClosedRoom.OnChangeCurrent -= OnRoomChanged;
        listening = false;
    }
}

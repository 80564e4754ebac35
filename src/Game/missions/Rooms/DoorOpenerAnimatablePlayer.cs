using Game.Character;
using Game.GlobalComponent.Cutscene;

/// <summary>A player door that plays a cutscene once it is fully open, and another when the player leaves.</summary>
public class DoorOpenerAnimatablePlayer : DoorOpenerOnlyPlayer
{
    public CutsceneManager? m_EnterCutsceneManager { get; init; }
    public CutsceneManager? m_ExitCutsceneManager { get; init; }
    public Action? OnEnterEvent { get; set; }
    public Action? OnExitEvent { get; set; }

    public virtual bool CanEnterAnimate => PlayerManager.Instance?.Player is { Enabled: true };

    public virtual bool CanExitAnimate => true;

    /// <summary>Plays the way out; scene controls call it.</summary>
    public virtual void PlayerExit()
    {
        if (m_ExitCutsceneManager is not null) m_ExitCutsceneManager.Init(ExitHandler, ExitHandler);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnDoorOpen += OpenHanlder;
    }

    protected override void OnDestroy()
    {
        OnDoorOpen -= OpenHanlder;
        base.OnDestroy();
    }

    protected virtual void OpenHanlder()
    {
        if (m_EnterCutsceneManager is not null && CanEnterAnimate) m_EnterCutsceneManager.Init(EnterHandler, EnterHandler);
    }

    protected virtual void EnterHandler() => OnEnterEvent?.Invoke();

    protected virtual void ExitHandler() => OnExitEvent?.Invoke();
}

/// <summary>The door of a closed room: the room is entered when the entry cutscene ends.</summary>
public sealed class RoomAnimatableDoor : DoorOpenerAnimatablePlayer
{
    public required ClosedRoom m_closedRoom { get; init; }

    public override bool CanOpen => base.CanOpen && m_closedRoom.CanEnter;

    protected override void EnterHandler()
    {
        base.EnterHandler();
        m_closedRoom.Enter();
    }

    protected override void ExitHandler()
    {
        base.ExitHandler();
        m_closedRoom.Exit();
    }
}

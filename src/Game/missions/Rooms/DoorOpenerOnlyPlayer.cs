/*
 * Opens the door when a collider of the player enters its overlap area and closes it when one
 * leaves. Both moves go through CanOpen and CanClose, which add a check for big dynamic colliders
 * to the base door's state check. The overlap callbacks keep the list of those colliders, and a
 * refused move is not tried again here until another overlap event.
 */
using Game.Character;
using Game.GlobalComponent;

/// <summary>A door that opens for the player alone, and never moves while a car stands in the doorway.</summary>
public class DoorOpenerOnlyPlayer : DoorAnimator
{
    private readonly List<Collider> bigDynamicColliders = [];
    private bool m_CheckCarsLack = true;

    public bool IsDebug { get; init; }

    public override bool CanOpen => base.CanOpen && CheckCarsLack();

    public override bool CanClose => base.CanClose && CheckCarsLack();

    public bool CheckCarsLack()
    {
        // A collider destroyed or switched off in the doorway is dropped here, or it could go on
        // blocking the door with no overlap end to remove it.
        bigDynamicColliders.RemoveAll(collider => !collider.IsAlive || !collider.IsRunning);
        return m_CheckCarsLack = bigDynamicColliders.Count == 0;
    }

    public static bool LayerIsBigDynamic(int layer) => layer == Layers.BigDynamic;

    /// <summary>Called by the door's clip as it starts to move.</summary>
    public void TurnSoundOn()
    {
        var at = PlayerInteractionsManager.Instance?.GetPlayerPosition() ?? Object.Position;
        Manager<PointSoundManager>.Current?.PlaySoundAtPoint(at, TypeOfSound.OpenDoorSound);
    }

    protected virtual bool CheckPlayerCollider(Collider collider) =>
        PlayerManager.Instance?.Player is { } player && collider.Object.IsUnder(player.Object);

    protected override void OnOverlapBegin(Collider other)
    {
        if (IsDebug) Log.Info("Enter " + other);
        // Listed once, because Remove takes out a single entry.
        if (LayerIsBigDynamic(other.Object.Layer) && !bigDynamicColliders.Contains(other)) bigDynamicColliders.Add(other);
        if (CheckPlayerCollider(other) && CanOpen) OpenDoor();
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (IsDebug) Log.Info("Exit " + other);
        bigDynamicColliders.Remove(other);
        if (CheckPlayerCollider(other) && CanClose) CloseDoor();
    }
}

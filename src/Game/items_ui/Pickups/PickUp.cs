using Game.GlobalComponent;

namespace Game.Items;

/// <summary>
/// A small spinning thing that the player takes by touching it, on foot or in a vehicle of the player's side. It pays, writes a
/// log line and goes back to its pool; found outside the active sectors, it goes back untouched.
/// </summary>
public abstract class PickUp : Component, IInitable
{
    private const float SectorCheckSeconds = 2;
    private const float DegreesPerFrame = 1;

    private SlowUpdateProc? slowUpdateProc;

    public SceneObject? RotateCenter { get; set; }

    /// <summary>Whether what touched the pickup is the player's vehicle; the vehicles say so.</summary>
    public static Func<Collider, bool> IsPlayerVehicle { get; set; } = _ => false;

    public virtual void TakePickUp()
    {
        PickUpManager.Instance.OnTakedPickup(this);
        ReturnPickup();
    }

    public void ReturnPickup()
    {
        if (PoolManager.Exists && PoolManager.Instance.ReturnToPool(Object)) return;
        Object.Destroy();
    }

    public virtual void Init()
    {
    }

    public virtual void DeInit() => PickUpManager.Current?.Forget(this);

    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(CheckSector, SectorCheckSeconds);

    protected override void OnFrame() => RotateCenter?.LocalRotation *= Quaternion.Euler(0, DegreesPerFrame, 0);

    protected override void OnFixedStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    protected override void OnOverlapBegin(Collider other)
    {
        if (!Object.Active) return;

        var root = other.Object.Root;
        if (root.Tag == Tags.Player || other.Object.Tag == Tags.Player || IsPlayerVehicle(other)) TakePickUp();
    }

    protected static void Log(MessageType type, string value)
    {
        if (InGameLogManager.HasInstance) InGameLogManager.Instance.RegisterNewMessage(type, value);
    }

    private void CheckSector()
    {
        if (SectorManager.Exists && !SectorManager.Instance.IsInActiveSector(Object.Position)) ReturnPickup();
    }
}

namespace Game.Vehicle;

/// <summary>A bicycle. It animates its own rider, and needs no health set-up of its own: its template starts at full health.</summary>
public sealed class DrivableBike : DrivableVehicle
{
    public SceneObject? metarig { get; set; }

    public SceneObject? DriverStatPoint { get; set; }

    public BikeTrigger? BikeTrigger { get; set; }

    public Animator? animator => Object.Find<Animator>();

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override void Init() { }

    public override bool IsControlsPlayerAnimations() => true;

    public override bool HasExitAnimation() => false;

    public override bool HasEnterAnimation() => false;

    public override void Drive(Character.Player driver)
    {
        base.Drive(driver);
        BikeTrigger?.Init(controller);
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.Enabled = false;
    }

    /// <summary>No bumps or damage: a hard knock, or a lesser one in the air, throws the rider instead.</summary>
    public override void OnCollision(in Contact collision)
    {
        if (Character.PlayerInteractionsManager.Instance is not { inVehicle: true } || controller is not BikeController bike || collision.Points.Length == 0) return;
        bike.DropFromSpeed(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
    }
}

/*
 * Keeps the rotor speed that HelicopterController raises while a pilot flies, and derives blade
 * rotation, sound pitch and air drag from it on each fixed step. With no controller left, the step
 * itself lets the rotor run down. Drive mounts the gun rig for the pilot and GetOut returns it,
 * while DeInit puts back the body settings that flight had changed.
 */
using Game.Character;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>The helicopter: its rotors spin up before it lifts, their sound follows their speed, and the air holds it back as they turn.</summary>
public sealed class DrivableHelicopter : DrivableVehicle
{
    /// <summary>
    /// Shared by the helicopters; -1 means not yet set, and the first one created fills it in.
    /// </summary>
    public static int waterLayerNumber = -1;

    private Speaker? bladesAudioSource;
    /// <summary>
    /// Taken from the controller prefab rather than the live controller, so it still holds while
    /// the rotor runs down without a pilot. It is 0 when the prefab has no helicopter settings.
    /// </summary>
    private float maxBladeRotateSpeed;
    private HelicopterGunController? gunControllerLocal;

    public Template<HelicopterGunController>? GunController { get; set; }

    public SceneObject? MinigunPoint { get; set; }

    public SceneObject[] RocketsPoints { get; set; } = [];

    public SceneObject? BigBlade { get; set; }

    public SceneObject? SmallBlade { get; set; }

    public SceneObject? AdditionalObstacles { get; set; }

    public float RigidbodyMaxDrag { get; set; } = 1;

    /// <summary>Degrees per fixed step.</summary>
    public float CurrentBladesRotateSpeed { get; set; }

    /// <summary>
    /// Without a helicopter controller nothing checks the ground, and the answer is true.
    /// </summary>
    public bool IsGrounded => controller is not HelicopterController flying || flying.IsGrounded;

    public HelicopterGunController? Guns => gunControllerLocal;

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (waterLayerNumber == -1) waterLayerNumber = Layers.Water;
        bladesAudioSource = Object.FindInChildren<Speaker>(includeInactive: true);
        bladesAudioSource?.Stop();
        maxBladeRotateSpeed = VehicleControllerPrefab?.Settings is HelicopterController flying ? flying.MaxBladesRotateSpeed : 0;
    }

    public override void Init()
    {
        base.Init();
        CurrentBladesRotateSpeed = 0;
    }

    /// <summary>The pilot's guns are owned by the pilot, who is known only here: the hand-over names the driver later.</summary>
    public override void Drive(Player driver)
    {
        base.Drive(driver);
        StopRoutines();
        // A rig already mounted is kept, so a repeated Drive does not add a second one.
        if (GunController is null || gunControllerLocal is not null) return;
        var rig = MountRig(GunController, r => r.DeInit());
        rig.Init(this, driver);
        gunControllerLocal = rig;
    }

    public override void GetOut()
    {
        base.GetOut();
        ReturnRig(ref gunControllerLocal);
    }

    public override void DeInit()
    {
        base.DeInit();
        // The controller switches gravity off at lift-off speed and raises angular drag for
        // flight; both are undone here.
        MainRigidbody.UsesGravity = true;
        MainRigidbody.AngularDrag = 0.05f;
    }

    public override bool AddObstacle()
    {
        var added = base.AddObstacle();
        if (added && AdditionalObstacles is not null) AdditionalObstacles.Active = true;
        return added;
    }

    public override void RemoveObstacle()
    {
        base.RemoveObstacle();
        if (AdditionalObstacles is { Active: true }) AdditionalObstacles.Active = false;
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        if (CurrentBladesRotateSpeed > 0)
        {
            // Mirrors the controller's spin-up: the speed falls by Time.Delta per step, so a rotor
            // left at 10 stands still after about ten seconds.
            if (controller is null) CurrentBladesRotateSpeed = MathF.Max(0, CurrentBladesRotateSpeed - Time.Delta);
            BigBlade?.Turn(0, CurrentBladesRotateSpeed, 0);
            SmallBlade?.Turn(CurrentBladesRotateSpeed, 0, 0);
        }

        // With a maximum of 20, a speed of 5 gives 0.25: quarter pitch and a quarter of
        // RigidbodyMaxDrag. The test avoids dividing by zero when no maximum is known.
        var share = maxBladeRotateSpeed > 0 ? CurrentBladesRotateSpeed / maxBladeRotateSpeed : 0;
        if (bladesAudioSource is { } rotor)
        {
            if (CurrentBladesRotateSpeed > 0)
            {
                rotor.Pitch = share;
                if (!rotor.IsPlaying) rotor.Play();
            }
            else if (rotor.IsPlaying)
            {
                rotor.Stop();
            }
        }

        MainRigidbody.Drag = RigidbodyMaxDrag * share;
    }
}

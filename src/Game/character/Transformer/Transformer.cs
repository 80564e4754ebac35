/*
 * Changes a robot body into a pooled, drivable car and back again. Init must run first: it finds
 * the components and stores the full size of the space box before emptying it. Transform checks
 * the cooldown and the free space, then runs RobotToCar or CarToRobot, and transformating blocks
 * further requests until that routine ends. While folding, the fixed step grows the box from
 * nothing to full size. In car form the robot is a child of the car and both hold the same health
 * object, so coming out means leaving the car, placing the robot, giving the car new health and
 * returning it to the pool, in that order.
 */
using Game.Character.CharacterController;
using Game.Character.Input;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Character;

public enum TransformerForm
{
    Robot = 0,
    Car = 1,
}

/// <summary>
/// A robot that folds into a car and back. While it changes, a model plays the change and a box grows into the space the
/// car will take; the car is driven like any other and shares the robot's health.
/// </summary>
public partial class Transformer : Component
{
    /// <summary>
    /// Contacts at or below this speed make no sound; relativeSpeedForStrongHit parts the normal
    /// crash sound from the strong one.
    /// </summary>
    public const float relativeSpeedForHitSmallDynamic = 7;
    public const float relativeSpeedForStrongHit = 30;
    public const float relativeSpeedForHitBigDynamic = 2;

    private const float LightMass = 5;
    /// <summary>
    /// Length of the upward ray that looks for a ceiling. It starts 0.2 above the robot's foot, so
    /// it reaches 4.2 above it.
    /// </summary>
    private const float RobotHeadroom = 4;

    /// <summary>The car unfolds a little above the ground and settles on its wheels.</summary>
    private const float CarDrop = 0.3f;

    public bool DebugLog { get; set; }
    /// <summary>
    /// RobotToCar and CarToRobot set the new form only after their wait, so until then this still
    /// tells the old one.
    /// </summary>
    public TransformerForm currentForm { get; protected set; } = TransformerForm.Robot;
    public SceneObject? robotModel { get; set; }
    public SceneObject? transformationModel { get; set; }

    /// <summary>The change from one form to the other is playing.</summary>
    public bool IsTransforming => transformating;

    /// <summary>Seconds before the robot starts to fold.</summary>
    public float timeToTPose { get; set; } = 0.3f;

    /// <summary>Seconds of the change itself.</summary>
    public float timeToTransformation { get; set; } = 3.54f;

    public Template<DrivableVehicle>? CarPrefab { get; set; }

    /// <summary>Where the car stands, in the robot's own axes.</summary>
    public Vector3 carOffset { get; set; }

    public BoxCollider? transformationCollider { get; set; }
    public bool isPlayer { get; set; }
    /// <summary>
    /// The sign sent to the change's animator: standing up sends it as it is, folding sends it
    /// negated, so 1 and -1 by default.
    /// </summary>
    public float animationDirection { get; set; } = 1;
    public int SpaceCheckMask { get; set; } = Layers.StaticMask | Layers.DynamicMask;

    /// <summary>Seconds between two change requests.</summary>
    public float transformationTryCD { get; set; } = 1;

    /// <summary>
    /// Raised at the start of each change and lowered at its very end. A routine stopped halfway
    /// leaves it up, so whoever stops one must lower it, as DeInit does.
    /// </summary>
    protected bool transformating;

    private Animator? mainAnimator;
    private Animator? transformAnimator;
    private AnimationController? mainController;
    private HitEntity? owner;
    private Body? rb;
    private SceneObject? car;
    /// <summary>
    /// The box's full size and centre as first set up. The live box is empty or partly grown most
    /// of the time, so space checks and growth must use these.
    /// </summary>
    private Vector3 trColSize;
    private Vector3 trColCenter;
    private bool sizeStored;
    private bool inited;
    private float transformationStartTime;
    /// <summary>
    /// Negative infinity lets the first request through at once, whatever the clock says.
    /// </summary>
    private float transformationTryTime = float.NegativeInfinity;
    /// <summary>
    /// Limits the sound of hitting light bodies. It falls by 2 a second, so from 1 it takes a
    /// little over half a second to drop below 0, and it stops falling near -1.
    /// </summary>
    private float hitTimer = 1;
    private bool growing;

    public static bool IsInCarForm(Human body) => body.Transformer is { currentForm: TransformerForm.Car };

    public SceneObject? Car => car;

    /// <summary>
    /// The first call wins until DeInit. A body set up in another form before its start hook runs
    /// therefore keeps that form when OnStart asks for Robot.
    /// </summary>
    public virtual void Init(TransformerForm form)
    {
        if (inited) return;
        inited = true;
        if (DebugLog) Log.Info("Заинициэйтился");
        if (robotModel is not null) robotModel.Active = true;
        currentForm = form;
        mainAnimator = Object.Find<Animator>();
        transformAnimator = transformationModel?.FindInChildren<Animator>(includeInactive: true);
        mainController = Object.Find<AnimationController>();
        owner = Object.Find<HitEntity>();
        rb = Object.Find<Body>();
        isPlayer = owner is Player;
        if (transformationCollider is not null)
        {
            // Stored once: a later set-up must not take the emptied box for the car's size.
            if (!sizeStored) (trColSize, trColCenter, sizeStored) = (transformationCollider.Size, transformationCollider.Center, true);
            transformationCollider.Size = Vector3.Zero;
            transformationCollider.Object.Active = false;
        }

        if (transformationModel is not null) transformationModel.Active = false;
    }

    public virtual void DeInit()
    {
        // Stopping the routines skips their own clean-up, so the flags, box and model are put back
        // by hand here. Without that, transformating would stay true and Transform would refuse
        // every later request.
        StopRoutines();
        transformating = false;
        growing = false;
        if (transformationCollider is not null) transformationCollider.Object.Active = false;
        if (transformationModel is not null) transformationModel.Active = false;
        inited = false;
    }

    /// <summary>The player's request: fold into the car, or stand up out of it.</summary>
    public void Transform() => Transform(null, null);

    public void Transform(SceneObject? existingCar, HitEntity? target)
    {
        if (transformating || Time.Now - transformationTryTime < transformationTryCD) return;
        // Stamped before the space check, so a refused try also starts the wait. With 1 second
        // between tries, a failure at 10.0 means a request at 10.4 is ignored silently and one at
        // 11.0 is looked at again.
        transformationTryTime = Time.Now;
        var started = false;
        if (currentForm == TransformerForm.Robot && EnoughSpaceForCar())
        {
            Run(RobotToCar());
            started = true;
        }
        else if (currentForm == TransformerForm.Car && EnoughSpaceForRobot())
        {
            Run(CarToRobot(existingCar, target));
            started = true;
        }

        PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, started ? TypeOfSound.TransformationMain : TypeOfSound.Fail);
    }

    public bool EnoughSpaceForCar()
    {
        if (currentForm == TransformerForm.Car) return true;
        if (transformationCollider is null) return true;
        var box = transformationCollider.Object;
        // Built from the stored size, since the live box may be empty. A size of 4 at scale 1
        // gives a half size of 2.
        var centre = box.ToWorldPoint(trColCenter);
        var half = trColSize * box.Scale / 2;
        var found = new List<Collider>();
        // Terrain is taken out of the mask, because the ground under the box would otherwise count
        // as an obstacle.
        Overlap.Box(centre, half, box.Rotation, found, SpaceCheckMask & ~(1 << Layers.Terrain), triggers: false);
        return !found.Exists(collider => !collider.Object.IsUnder(Object));
    }

    public bool EnoughSpaceForRobot()
    {
        if (currentForm == TransformerForm.Robot || car is null) return true;
        // The same spot where PlaceOutOfCar will stand the robot, raised a little so the ray
        // doesn't start in the floor.
        var foot = car.Position - Offset(car) + Vector3.UnitY * 0.2f;
        var hits = new List<CastHit>();
        Cast.RayAll(foot, Vector3.UnitY, hits, RobotHeadroom, SpaceCheckMask, triggers: false);
        // The car and the robot itself are over that spot too and must not count as a ceiling.
        return !hits.Exists(hit => !hit.Collider.Object.IsUnder(car) && !hit.Collider.Object.IsUnder(Object));
    }

    /// <summary>Back to the robot at once, without the change: the body is switched away.</summary>
    public void ResetToRobotForm()
    {
        if (currentForm == TransformerForm.Robot) return;
        // LeaveCar has to come first: the robot hangs under the car, and PlaceOutOfCar gives the
        // car to the pool and forgets it.
        LeaveCar();
        PlaceOutOfCar();
        if (mainAnimator is not null) mainAnimator.Enabled = true;
        currentForm = TransformerForm.Robot;
        if (isPlayer) mainController?.ExitAnimEnd();
    }

    protected override void OnStart() => Init(TransformerForm.Robot);

    protected override void OnFrame()
    {
        // The button counts while held, so holding it asks again each frame; the cooldown in
        // Transform thins that to one try per transformationTryCD.
        if (isPlayer && !transformating && ActionHeld && ButtonShown) Transform();
        // This can only switch root motion off during a change; it never switches it on again.
        if (mainAnimator is not null) mainAnimator.AppliesRootMotion = !transformating && mainAnimator.AppliesRootMotion;
    }

    protected override void OnFixedStep()
    {
        if (hitTimer > -1) hitTimer -= 2 * Time.Delta;
        if (!growing || transformationCollider is null) return;
        // Share of the change that has passed: 1.77 of 3.54 seconds gives 0.5, so half the size
        // and half the centre offset. Scaling both makes the box grow out of its object's origin.
        var share = Scalar.Clamp01((Time.Now - transformationStartTime) / timeToTransformation);
        transformationCollider.Size = trColSize * share;
        transformationCollider.Center = trColCenter * share;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (contact.Points.Length == 0 || contact.Other.Owner.Layer == Layers.Terrain) return;
        // Only the speed along the contact normal counts, so a fast scrape along a wall can stay
        // silent while a slower head-on hit is heard.
        var impact = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (impact <= relativeSpeedForHitSmallDynamic) return;
        var sounds = PointSoundManager.Instance;
        var layer = contact.Other.Owner.Layer;
        if (layer == Layers.Character) sounds?.PlaySoundAtPoint(contact.Point, TypeOfSound.CarHitHuman);
        else if (layer == Layers.SmallDynamic && contact.OtherBody is null)
            sounds?.PlaySoundAtPoint(contact.Point, impact < relativeSpeedForStrongHit ? TypeOfSound.CarHit : TypeOfSound.StrongCarHit);
        else if (layer == Layers.SmallDynamic && contact.OtherBody is { Mass: < LightMass } && hitTimer < 0)
        {
            sounds?.PlaySoundAtPoint(contact.Point, TypeOfSound.CarHitHuman);
            hitTimer = 1;
        }
    }

    /// <summary>At the wheel the hub hears no body inputs; the car's change button is read as it is.</summary>
    private static bool ActionHeld => InputManager.Instance.GetInput(InputType.Action, false) || Controls.GetButton("Action");

    /// <summary>The change button shows on the panels that this body lists.</summary>
    private static bool ButtonShown => true;

    /// <summary>
    /// Turns carOffset from the reference's axes into world axes, ignoring scale. Folding adds it
    /// to the robot's position and standing up subtracts it from the car's, so the two undo each
    /// other while the heading is the same.
    /// </summary>
    private Vector3 Offset(SceneObject reference) => reference.Right * carOffset.X + reference.Up * carOffset.Y + reference.Forward * carOffset.Z;

    /// <summary>
    /// Takes timeToTPose and then timeToTransformation, 3.84 seconds by default. The car exists
    /// only after both waits.
    /// </summary>
    private IEnumerator<Wait> RobotToCar()
    {
        transformating = true;
        if (isPlayer && mainController is not null)
        {
            mainController.UseIkLook = false;
            PlayerCamera.UseSet("Default");
            PlayerCamera.SprintShake(false);
        }

        yield return Wait.Seconds(timeToTPose);
        // The animator stays off for the whole time in car form; CarToRobot or ResetToRobotForm
        // turns it on again.
        if (mainAnimator is not null) mainAnimator.Enabled = false;
        if (transformationCollider is not null)
        {
            transformationCollider.Size = Vector3.Zero;
            transformationCollider.Object.Active = true;
        }

        // Set before growing, because the fixed step measures the box's share from this moment.
        transformationStartTime = Time.Now;
        growing = true;
        if (rb is not null)
        {
            // Keeps gravity and collisions from moving the robot while the change plays.
            rb.IsKinematic = true;
            rb.Velocity = Vector3.Zero;
        }

        PlayChange(-animationDirection);
        yield return Wait.Seconds(timeToTransformation);

        growing = false;
        transformAnimator?.SetBool("Transformating", false);
        if (transformationModel is not null) transformationModel.Active = false;
        // Set even when there is no prefab or pool to make a car from. Then car stays null, which
        // EnoughSpaceForRobot and PlaceOutOfCar both accept.
        currentForm = TransformerForm.Car;
        if (transformationCollider is not null) transformationCollider.Object.Active = false;
        if (isPlayer) mainController?.ExitAnimEnd();

        if (CarPrefab is not null && PoolManager.Exists)
        {
            // The robot's own capsule must not stand inside the car that unfolds round it.
            if (owner?.MainCollider is { } capsule) capsule.Enabled = false;
            // Only the turn about the vertical axis is kept, so a leaning robot still gives a
            // level car.
            var heading = Quaternion.Euler(0, Object.EulerAngles.Y, 0);
            var vehicle = PoolManager.Instance.GetFromPool<DrivableVehicle>(CarPrefab, Object.Position + Offset(Object) + Vector3.UnitY * CarDrop, heading);
            car = vehicle.Object;
            if (vehicle.GetVehicleStatus() is { } status && owner is not null)
            {
                // The same health object, not a copy: damage to the car is damage to the robot.
                // PlaceOutOfCar has to break this link again.
                status.Health = owner.Health;
                status.Defence.Set(owner.Defence);
                status.Faction = owner.Faction;
            }

            car.Active = true;
            vehicle.MainRigidbody.Velocity = rb?.Velocity ?? Vector3.Zero;
            // From here the robot travels with the car as its child.
            Object.SetParent(car);
            if (isPlayer) PlayerInteractionsManager.Instance?.InstantEnterVehicle(vehicle, true);
        }

        transformating = false;
        if (isPlayer) mainController?.ExitAnimStart();
    }

    private IEnumerator<Wait> CarToRobot(SceneObject? existingCar, HitEntity? target)
    {
        transformating = true;
        if (existingCar is not null)
        {
            // For a body handed a car that it didn't fold into itself. Init does its work only if
            // it hasn't run yet; the form and the car are then set so that the steps below treat
            // it like any other car.
            Init(TransformerForm.Robot);
            currentForm = TransformerForm.Car;
            car = existingCar;
        }

        if (rb is not null) rb.IsKinematic = true;
        if (isPlayer && mainController is not null) mainController.UseIkLook = false;
        PlayChange(animationDirection);
        // The car goes at the start of the change, not at its end, so the robot already stands in
        // its place while the model unfolds.
        LeaveCar();
        PlaceOutOfCar();
        if (DebugLog) Log.Info("Начал проигрывать трансформацию");
        yield return Wait.Seconds(timeToTransformation);

        if (DebugLog) Log.Info("Закончил проигрывать трансформацию");
        transformAnimator?.SetBool("Transformating", false);
        if (robotModel is not null) robotModel.Active = true;
        if (transformationModel is not null) transformationModel.Active = false;
        if (mainAnimator is not null) mainAnimator.Enabled = true;
        currentForm = TransformerForm.Robot;
        // Physics and the capsule come back only now that the robot is standing.
        if (rb is not null) rb.IsKinematic = false;
        if (owner?.MainCollider is { } capsule) capsule.Enabled = true;
        if (isPlayer && mainController is not null)
        {
            mainController.UseIkLook = true;
            mainController.ExitAnimEnd();
        }

        transformating = false;
    }

    /// <summary>
    /// Hides the robot and starts the model's change. The caller must wait, then clear the flag and
    /// hide the model.
    /// </summary>
    private void PlayChange(float speed)
    {
        if (robotModel is not null) robotModel.Active = false;
        if (transformationModel is not null) transformationModel.Active = true;
        transformAnimator?.SetFloat("SpeedMultipler", speed);
        transformAnimator?.SetBool("Transformating", true);
    }

    private void LeaveCar()
    {
        if (isPlayer)
        {
            // The player gets out through the interactions manager; other robots are only detached
            // from the car.
            mainController?.ExitAnimStart();
            PlayerInteractionsManager.Instance?.InstantExitVehicle();
        }
        else
        {
            Object.SetParent(null);
        }
    }

    /// <summary>The robot stands where the car was, facing its way; the car leaves with a health of its own.</summary>
    private void PlaceOutOfCar()
    {
        if (car is null) return;
        // Flattened so the robot stands upright after a car on a slope. A car pointing straight up
        // or down leaves a zero vector, and then the robot keeps its own rotation.
        var forward = car.Forward with { Y = 0 };
        Object.SetPose(car.Position - Offset(car), forward.LengthSquared() > 0 ? Quaternion.Look(forward) : Object.Rotation);
        // Must happen before the car goes back to the pool: it still holds the robot's health
        // object, and its next use would change this robot's health.
        if (car.FindInChildren<VehicleStatus>(includeInactive: true) is { } status) status.Health = new CharacterStat { Name = "Health", Max = 100, Current = 100 };
        if (PoolManager.Exists) PoolManager.Instance.ReturnToPool(car);
        car = null;
    }
}

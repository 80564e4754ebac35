/*
 * Turns a MechInputs into animator parameters and triggers, and checks on a slower beat whether
 * the mech has ground under it. MechController calls StandUp when the pilot takes over, Move on
 * each fixed step, and Down at the end. Down leaves a delayed call behind that switches the
 * animator off, and StandUp has to cancel it.
 */
using Game.GlobalComponent;

namespace Game.Mech;

/// <summary>Drives a mech's animator: its walking and turning come from the clips' root motion.</summary>
public sealed class MechAnimationController : Component
{
    public const float DisableAnimatorDelay = 2.8f;

    private const float GroundCheckPeriod = 0.1f;
    private const float GroundRayLift = 0.1f;
    private const float GroundRayLength = 0.5f;
    private const float BackTurnStick = -0.9f;
    private const float StillStick = 0.1f;

    private SlowUpdateProc? slowUpdateProc;
    /// <summary>
    /// Latch for the turn triggers: cleared when one is sent, set again once both buttons are up
    /// and the stick is no longer pulled fully back. A held button therefore gives one turn, not
    /// one per step.
    /// </summary>
    private bool buttonsAvailableForUse = true;

    public bool isSpider { get; set; }

    public int groundLayerMask { get; set; } = PhysicsWorld.AllLayers;

    public bool OnGround { get; private set; } = true;

    public Animator? animator { get; set; }

    public DrivableMech? drivableMech { get; set; }

    public bool makeShoot { get; private set; }

    protected override void OnCreate()
    {
        animator ??= Object.Find<Animator>() ?? Object.FindInChildren<Animator>(includeInactive: true);
        drivableMech ??= Object.Find<DrivableMech>();
        slowUpdateProc = new SlowUpdateProc(CheckIsOnGround, GroundCheckPeriod);
    }

    protected override void OnFixedStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    public void Move(MechInputs inputs)
    {
        if (animator is null) return;
        animator.SetFloat("Forward", inputs.move.Y);
        animator.SetFloat("Turn", inputs.move.X);
        if (isSpider) return;

        makeShoot = false;
        if (buttonsAvailableForUse)
        {
            // Right wins over left, and both win over the about-turn, so one call sends at most
            // one trigger.
            var trigger = inputs.right90 ? "Right90" : inputs.left90 ? "Left90" : inputs.move.Y <= BackTurnStick ? "Turn180" : null;
            if (trigger is not null)
            {
                animator.Trigger(trigger);
                buttonsAvailableForUse = false;
            }
        }
        else if (!inputs.right90 && !inputs.left90 && inputs.move.Y >= BackTurnStick)
        {
            buttonsAvailableForUse = true;
        }

        var still = inputs.move.Y < StillStick && MathF.Abs(inputs.move.X) < StillStick;
        // Firing also needs a mounted rig that allows the camera's direction, so the animation
        // obeys the same cone as the guns.
        if (still && inputs.fire && drivableMech?.GunController is { } guns && guns.DirectionPermittedForShooting(ViewDirection())) makeShoot = true;
        animator.SetBool("MakeShoot", makeShoot);
    }

    /// <summary>Upright and on its feet, facing the way it stood: a walker climbed into never swings round to face north.</summary>
    public void StandUp()
    {
        // Without this, standing up one second after Down would see the animator switched off 1.8
        // seconds later.
        CancelDelayedCalls();
        ResetMechPosition();
        if (animator is null) return;
        animator.Enabled = true;
        animator.Trigger("Up");
    }

    public void Down()
    {
        animator?.Trigger("Down");
        After(DisableAnimatorDelay, DisableAnimator);
    }

    public void ResetMechPosition() => Object.Root.Rotation = Quaternion.Euler(0, Object.Root.EulerAngles.Y, 0);

    public void DisableAnimator()
    {
        if (animator is not null) animator.Enabled = false;
    }

    public void CheckIsOnGround()
    {
        // Starting 0.1 above the object's origin, the ray of 0.5 reaches 0.4 below it.
        var from = Object.Position + Vector3.Up * GroundRayLift;
        OnGround = Cast.Ray(from, Vector3.Down, GroundRayLength, groundLayerMask, triggers: false);
    }

    private static Vector3 ViewDirection() => Character.CameraManager.Instance?.ViewCamera?.Object.Forward ?? Vector3.Forward;
}

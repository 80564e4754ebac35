/*
 * Runs the mech while a pilot is in it: Init stands the mech up, each fixed step updates the sound
 * and then reads the controls, and DeInit brings the stick to rest and sits the mech down. The
 * inputs field links these steps and is read by subclasses too. Since Footsteps runs before
 * Inputs, the sound follows the orders of the step before.
 */
using Game.Character;
using Game.Character.Input;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Mech;

/// <summary>The player in a mech: the move stick and buttons go to its animation driver, and its steps are heard.</summary>
public class MechController : VehicleController
{
    private const float TurningFactor = 1.2f;
    private const float RunningFactor = 0.7f;
    private const float RunningStick = 1.25f;

    protected float timerForSpecialSound;
    protected MechInputs inputs;
    protected DrivableMech? drivableMech;
    protected MechAnimationController? animationController;

    public Sound? FootStepsClip { get; set; }
    public Sound? IdleClip { get; set; }
    public Sound? StadUp { get; set; }
    public Sound? SitDown { get; set; }
    public float IdlePitch { get; set; } = 0.8f;
    public float minMovePitch { get; set; } = 0.4f;
    public float maxMovePitch { get; set; } = 1.2f;

    public MechInputs Inputs_ => inputs;

    public override VehicleType GetVehicleType() => VehicleType.Mech;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        // Any other vehicle type gives null here, and the deep water check is then skipped.
        drivableMech = vehicle as DrivableMech;
        animationController = Object.FindInParents<MechAnimationController>();
        if (animationController is not null)
        {
            animationController.Enabled = true;
            animationController.StandUp();
        }

        EffectForEnableOrDisable(true);
    }

    protected override void OnFixedStep()
    {
        if (!IsInitialized) return;
        if (drivableMech is { DeepInWater: true })
        {
            // Deep water puts the pilot out, and this step ends here.
            PlayerInteractionsManager.Instance?.InstantExitVehicle();
            return;
        }

        Footsteps();
        Inputs();
    }

    public void Inputs()
    {
        var move = Manager<InputManager>.Current?.GetInput(InputType.Move, Vector2.Zero) ?? Vector2.Zero;
        inputs = inputs with { move = move, fire = Controls.GetButton("Fire"), right90 = Controls.GetButton("TurnRight"), left90 = Controls.GetButton("TurnLeft") };
        animationController?.Move(inputs);
    }

    public virtual void Footsteps()
    {
        // Subclasses set this timer when they play a clip of their own; until it runs out, the
        // engine's sound and pitch are left alone.
        if (timerForSpecialSound > 0)
        {
            timerForSpecialSound -= Time.Delta;
            return;
        }

        if (EngineAudioSource is not { } engine) return;
        var (move, size) = (inputs.move, inputs.move.Length());
        var factor = MathF.Abs(move.Y) <= 0.45f && MathF.Abs(move.X) >= 0.75f ? TurningFactor : size >= RunningStick ? RunningFactor : 1;
        if (MathF.Abs(move.Y) > 0.2f || MathF.Abs(move.X) > 0.2f)
        {
            engine.Sound = FootStepsClip;
            // With the default pitches, a pure turn (X 1, Y 0) gives 0.4 + 1 * 1.2 * 0.8 / 1.2 =
            // 1.2, and a straight walk (X 0, Y 1) about 1.07. A full diagonal has length 1.41, and
            // the factor 0.7 brings it back to about 1.06.
            engine.Pitch = minMovePitch + size * factor * (maxMovePitch - minMovePitch) / TurningFactor;
        }
        else if (animationController is { Enabled: true })
        {
            engine.Sound = IdleClip;
            engine.Pitch = IdlePitch;
        }

        if (!engine.IsPlaying && engine.Sound is not null)
        {
            engine.Loop = true;
            engine.PlayAt(Engine.Audio.Mixer.Clock + engine.Pitch);
        }
    }

    public void EffectForEnableOrDisable(bool enable)
    {
        if (MainRigidbody is { } body) Manager<PointSoundManager>.Current?.PlaySoundAtPoint(body.Object.Position, enable ? StadUp : SitDown, 1);
    }

    /// <summary>
    /// Maps linearly from the old range to the new one, the new range being passed first: 5 from
    /// 0..10 to 0..1 gives 0.5. Nothing is clamped, so 15 gives 1.5, and the old range must not be
    /// empty, as its width is the divisor.
    /// </summary>
    public static float NormalizeValue(float value, float minNewRange, float maxNewRange, float minOldRange, float maxOldRange) =>
        (maxNewRange - minNewRange) * (value - minOldRange) / (maxOldRange - minOldRange) + minNewRange;

    public override void DeInit(Action callback)
    {
        MainRigidbody?.ResetInertia();
        inputs = inputs with { move = Vector2.Zero };
        // Sends the zeroed stick on before Down, so the animator does not keep the last walking
        // and turning values.
        animationController?.Move(inputs);
        animationController?.Down();
        EffectForEnableOrDisable(false);
        base.DeInit(callback);
    }
}

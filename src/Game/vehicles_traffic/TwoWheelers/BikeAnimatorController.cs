using Game.Character;

namespace Game.Vehicle;

/// <summary>
/// Poses the rider from the bicycle's own animator: the hero's skeleton is lent to the bicycle, which then climbs on,
/// pedals with the speed (backward when reversing), and leans and looks into the turns. Pedalling waits until seated.
/// </summary>
public sealed class BikeAnimatorController : Component
{
    public const float maxAnimatorSpid = 4;
    public const float tweakingTimeout = 0.3f;

    public const string SteerParameter = "Steer";
    public const string DirectionParameter = "Direction";
    public const string SpeedParameter = "Speed";
    public const string ReversParameter = "Revers";
    public const string EnterParameter = "Enter";
    public const string SitParameter = "Sit";

    /// <summary>Seconds from the climb's start until the rider sits and may pedal.</summary>
    public float TimeToSit { get; set; } = 0.6f;

    public bool sit { get; private set; }

    public bool isTweaking { get; private set; }

    public Animator? animator { get; private set; }

    public BikeController? bikeController { get; private set; }

    private PlayerInteractionsManager? playerInteractionsManager;
    private float tweakingTimer;
    private Routine? seating;

    public void Init(Animator? bikeAnimator)
    {
        tweakingTimer = 0;
        animator = bikeAnimator;
        playerInteractionsManager = PlayerInteractionsManager.Instance;
        bikeController = Object.Find<BikeController>();
        if (bikeController is not null) bikeController.crashed = true;
        if (animator is not null) animator.Enabled = true;
    }

    public void DeInit()
    {
        seating?.Stop();
        seating = null;
        isTweaking = false;
        if (animator is not null)
        {
            animator.Rebind();
            animator.Enabled = false;
        }

        sit = false;
    }

    public void SetSteerAnimationState(float value) => animator?.SetFloat(SteerParameter, value);

    public void SetDirectionAnimationState(int value) => animator?.SetInt(DirectionParameter, value);

    public void SetSpeedAnimationState(float value) => animator?.SetFloat(SpeedParameter, value);

    public void SetReversAnimationState(bool value) => animator?.SetBool(ReversParameter, value);

    public void SetSitAnimationState(bool value) => animator?.SetBool(SitParameter, value);

    public void SetEnterAnimationState(bool value) => animator?.SetBool(EnterParameter, value);

    protected override void OnFrame()
    {
        if (animator is null || bikeController is not { IsInitialized: true } bike) return;

        // Off again (the controller may linger a while before it is let go): the rider's skeleton is his own once more.
        if (sit && playerInteractionsManager is not { inVehicle: true })
        {
            DeInit();
            return;
        }

        if (playerInteractionsManager is { inVehicle: true } && !sit)
        {
            seating = Run(Seat());
            sit = true;
        }

        SetSteerAnimationState((bike.SteerInput + 1) * 0.5f);
        SetDirectionAnimationState((int)bike.MotorInput);
        SetSpeedAnimationState(bike.maxSpeed > 0 ? bike.Speed * maxAnimatorSpid / bike.maxSpeed : 0);
        SetReversAnimationState(bike.reversing);
    }

    /// <summary>The hips settle onto the saddle, and then the bicycle's animator takes the whole skeleton.</summary>
    protected override void OnAfterFrame()
    {
        if (!isTweaking || playerInteractionsManager is not { inVehicle: true } hand) return;
        tweakingTimer += Time.Delta;
        if (hand.CharacterHips is { } hips && hand.DriverHips is { } seat) hand.TweakingSkeleton(hips, seat, Scalar.Clamp01(tweakingTimer / tweakingTimeout));
        if (tweakingTimer < tweakingTimeout) return;
        if (hand.animationController?.MainAnimator is { } own) own.Enabled = false;
        hand.SwitchSkeletons(true, true);
        tweakingTimer = 0;
        isTweaking = false;
    }

    private IEnumerator<Wait> Seat()
    {
        isTweaking = true;
        yield return Wait.Seconds(2 * Time.Delta + tweakingTimeout);
        SetEnterAnimationState(true);
        yield return Wait.Seconds(TimeToSit);
        SetSitAnimationState(true);
        if (bikeController is not null) bikeController.crashed = false;
    }
}

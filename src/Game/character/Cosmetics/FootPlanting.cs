using Game.Character.CharacterController;

namespace Game.Character;

/// <summary>
/// Holds a foot that the clip has put down where it met the ground, while the body turns or is pushed over it, so the
/// soles do not skate. The ball of the foot is what is held, along the ground: as the clip lifts the heel, the foot rolls up
/// on it, and it lets go as the clip lifts the ball, or once the leg would have to stretch too far.
/// </summary>
public sealed class FootPlanting : Component
{
    private static readonly (HumanLimb Leg, HumanBone Thigh, HumanBone Foot, HumanBone Ball)[] Legs =
    [
        (HumanLimb.LeftLeg, HumanBone.LeftThigh, HumanBone.LeftFoot, HumanBone.LeftToes),
        (HumanLimb.RightLeg, HumanBone.RightThigh, HumanBone.RightFoot, HumanBone.RightToes),
    ];

    // The share of its length to which a held leg is let stretch, and the heel's lift, a few degrees at a time, that brings
    // the ankle back within it.
    private const float StretchedLeg = 0.995f;
    private const int MostRollSteps = 8;
    private static readonly Quaternion RollStep = Quaternion.Euler(5, 0, 0);

    // Metres between a held ball and the clip's beyond which the body has been put somewhere else, and the foot goes with it.
    private const float Teleported = 1;

    // Degrees of heel lift on a foot that pivots, and the seconds in which it rises to them or comes down.
    private const float PivotHeelLift = 25;
    private const float PivotSeconds = 0.08f;

    private readonly Plant[] plants = new Plant[Legs.Length];
    private Vector3 lastBodyPosition;

    public Animator? anim { get; set; }

    /// <summary>The hero's locomotion, whose ground check says when the feet may be held; people go by their states alone.</summary>
    public AnimationController? animationController { get; set; }

    public Body? body { get; set; }

    /// <summary>Metres above the body's feet at which the ball of a foot on flat ground rests, for a figure of scale 1.</summary>
    public float BallHeight { get; set; } = 0.03f;

    /// <summary>Metres: a ball no higher than this above its resting height stands on the ground.</summary>
    public float PlantedRise { get; set; } = 0.025f;

    /// <summary>Metres a second: a low foot that the clip moves slower than this over the ground, leaving the body's turn aside, goes down.</summary>
    public float PlantedSpeed { get; set; } = 3;

    /// <summary>Metres between the held ball and the clip's own, along the ground, at which the foot lets go.</summary>
    public float MaxSlip { get; set; } = 0.3f;

    /// <summary>
    /// Degrees: a held foot keeps its heading while the body turns over it up to this far, then pivots round on its ball
    /// rather than twist the leg further.
    /// </summary>
    public float MaxTwist { get; set; } = 35;

    /// <summary>Seconds in which a lifted foot is handed back to the clip, on its way through the air.</summary>
    public float ReleaseSeconds { get; set; } = 0.15f;

    /// <summary>Metres a second below which the body stands still, and its feet settle where the clip stands them.</summary>
    public float StillSpeed { get; set; } = 0.1f;

    /// <summary>Metres between a held ball and the clip's, for a body standing still, at which the foot steps across.</summary>
    public float SettleSlip { get; set; } = 0.1f;

    /// <summary>Degrees that a body standing still turns over a held foot before the foot steps round after it.</summary>
    public float SettleTwist { get; set; } = 20;

    /// <summary>Seconds of a step to where the clip puts the foot, and the height that the ankle is lifted meanwhile.</summary>
    public float StepSeconds { get; set; } = 0.25f;

    public float StepHeight { get; set; } = 0.08f;

    /// <summary>The share of a step's time left when it has crossed over the ground and only comes down.</summary>
    private const float StepLanding = 0.25f;

    /// <summary>The on-foot states whose steps are planted: standing and running, strafing, crouching.</summary>
    public IReadOnlyList<string> PlantingStates { get; set; } = ["Grounded", "Strafing", "Crouching"];

    public bool IsHeld(HumanLimb leg) => plants[Array.FindIndex(Legs, entry => entry.Leg == leg)].Held;

    protected override void OnStart()
    {
        anim ??= Object.Find<Animator>();
        animationController ??= Object.Find<AnimationController>();
        body ??= Object.Find<Body>();
        lastBodyPosition = Object.Position;
        if (anim is not null) anim.IkPass += Hold;
    }

    // A body woken from the pool, or put back on the stage, starts with its feet where its clip has them.
    protected override void OnEnable()
    {
        Array.Clear(plants);
        lastBodyPosition = Object.Position;
    }

    protected override void OnDestroy()
    {
        if (anim is not null) anim.IkPass -= Hold;
    }

    private bool OnFoot => anim is { Enabled: true } animator && Object.Parent is null
        && (animationController is null || animationController is { AnimOnGround: true, Enabled: true })
        && PlantingStates.Contains(animator.State().Name);

    // The clip's own movement of a foot over the ground is its move within the body, as the body faces now, and the body's
    // move: a body turning on the spot moves its feet by the turn alone, and that is what a planted foot must not follow.
    // The body moves on by its velocity after the pose, so a held foot is put back by as much.
    private void Hold()
    {
        if (anim is null || !Enabled) return;
        var onFoot = OnFoot;
        var seconds = Time.Delta;
        var (at, facing) = (Object.Position, Object.Rotation);
        var moved = at - lastBodyPosition;
        lastBodyPosition = at;
        var ahead = (body?.Velocity ?? Vector3.Zero) * seconds;
        var figureScale = anim.Bone(HumanBone.Hips) is { } hips ? hips.Scale.Y / Object.Scale.Y : 1;
        var restingBall = BallHeight * figureScale;
        var still = seconds > 0 && moved.Flat.Length() < StillSpeed * seconds;
        for (var i = 0; i < Legs.Length; i++)
        {
            ref var plant = ref plants[i];
            if (anim.Bone(Legs[i].Foot) is not { } foot || anim.Bone(Legs[i].Ball) is not { } ball) continue;

            var local = Vector3.Transform(ball.Position - at, Quaternion.Inverse(facing));
            var step = Vector3.Transform(local - plant.LastLocal, facing) + moved;
            var slow = plant.Tracked && seconds > 0 && step.Flat.Length() < PlantedSpeed * seconds;
            (plant.LastLocal, plant.Tracked) = (local, true);

            // A foot goes down slowly; once down, it is held however the clip moves it until the clip lifts it. One held too far
            // from the clip's, or left off its stance or turned out once the body stands still, takes a step there, while the
            // other stands: a body turning on the spot shuffles round.
            var low = onFoot && local.Y - restingBall <= PlantedRise;
            var slip = Vector3.Distance(plant.Ball.Flat, (ball.Position + ahead).Flat);
            var otherStands = plants[1 - i] is { Held: true, Stepping: false };
            if (plant.Held && (!low || slip > Teleported)) (plant.Held, plant.Weight) = (false, slip > Teleported ? 0 : plant.Weight);
            else if (plant.Held && (slip > MaxSlip || (still && otherStands && (slip > SettleSlip * figureScale || Quaternion.Angle(plant.Facing, facing) > SettleTwist))))
                (plant.Held, plant.Stepping) = (false, true);

            // Let go, a foot goes back to the clip through the air.
            var letGo = plant.Stepping ? StepSeconds : ReleaseSeconds;
            if (!onFoot) plant.Held = false;
            plant.Weight = onFoot && plant.Held ? 1 : onFoot ? Scalar.Clamp01(plant.Weight - seconds / MathF.Max(letGo, 1e-4f)) : 0;

            // Once a step has crossed, it comes straight down on the spot it crossed to and stands there, rather than follow
            // the clip's foot as the body turns on over it.
            if (plant.Stepping && !plant.Landing && plant.Weight <= StepLanding)
                (plant.Ball, plant.Facing, plant.FootYaw, plant.Landing) = (ball.Position + ahead, facing, HeadingIn(foot.Rotation, facing), true);
            if (plant.Weight <= 0)
            {
                if (plant.Landing && onFoot && low) (plant.Held, plant.Weight) = (true, 1);
                (plant.Stepping, plant.Landing) = (false, false);
            }

            if (!plant.Held && low && slow && !plant.Stepping)
            {
                // Taken where it is drawn, the foot is held at once: where the clip has it, or on its way back there.
                var shown = plant.Weight;
                (plant.Ball, plant.Facing) = (Vector3.Lerp(ball.Position + ahead, plant.Ball, shown), Quaternion.Slerp(facing, plant.Facing, shown));
                (plant.Held, plant.Weight, plant.FootYaw) = (true, 1, HeadingIn(foot.Rotation, facing));
            }

            if (plant.Weight <= 0) continue;

            // The body's turn since the foot went down is undone for the foot, up to the twist that a leg bears.
            // Pivoting, the foot rises onto its ball, so that the heel swings round above the ground.
            var turned = Quaternion.Angle(plant.Facing, facing);
            var pivoting = turned > MaxTwist;
            if (pivoting) plant.Facing = Quaternion.Slerp(facing, plant.Facing, MaxTwist / turned);
            plant.Pivot = Scalar.MoveTowards(plant.Pivot, pivoting && plant.Held ? 1 : 0, seconds / PivotSeconds);
            // Nor does a foot that is down turn with the clip's, which swings its feet round into the stance as the body stops:
            // it would sweep its heel over the ground about the ball.
            var heldTurn = plant.Facing * Quaternion.Inverse(facing) * Quaternion.Euler(0, Scalar.DeltaAngle(HeadingIn(foot.Rotation, facing), plant.FootYaw), 0);
            var rotation = heldTurn * foot.Rotation * Quaternion.Euler(PivotHeelLift * plant.Pivot, 0, 0);
            var toBall = Vector3.Transform(ball.Position - foot.Position, Quaternion.Inverse(foot.Rotation));
            // Along the ground the ball stays where it went down; its height is the clip's, which sets it down and lifts it.
            var held = (plant.Ball - ahead) with { Y = ball.Position.Y };
            var ankle = held - Vector3.Transform(toBall, rotation);

            // A leg left stretched behind by the turn rolls up onto the ball rather than drag it.
            if (anim.Bone(Legs[i].Thigh) is { } thigh && foot.Parent is { } shin)
            {
                var reach = (Vector3.Distance(thigh.Position, shin.Position) + Vector3.Distance(shin.Position, foot.Position)) * StretchedLeg;
                for (var roll = 0; roll < MostRollSteps && Vector3.Distance(thigh.Position, ankle) > reach; roll++)
                {
                    rotation *= RollStep;
                    ankle = held - Vector3.Transform(toBall, rotation);
                }
            }

            // A step crosses over the ground in the first part of its time, so that it comes straight down where the clip has it.
            var weight = plant.Weight;
            var lift = 0f;
            if (plant.Stepping)
            {
                lift = StepHeight * figureScale * MathF.Sin(MathF.PI * weight);
                weight = plant.Landing ? 1 : 1 - Scalar.SmoothStep(0, 1, Scalar.Clamp01((1 - weight) / (1 - StepLanding)));
            }

            anim.Reach(Legs[i].Leg, Vector3.Lerp(foot.Position, ankle, weight) + Vector3.Up * lift, Quaternion.Slerp(foot.Rotation, rotation, weight));
        }
    }

    /// <summary>Degrees by which a foot turned as <paramref name="rotation"/> points away from the body's heading.</summary>
    private static float HeadingIn(Quaternion rotation, Quaternion facing) =>
        Vector3.Transform(Vector3.UnitZ, Quaternion.Inverse(facing) * rotation).Yaw;

    private struct Plant
    {
        public bool Tracked;
        public Vector3 LastLocal;
        public bool Held;
        public bool Stepping;
        public bool Landing;
        public float Pivot;
        public Vector3 Ball;
        public Quaternion Facing;
        public float FootYaw;
        public float Weight;
    }
}

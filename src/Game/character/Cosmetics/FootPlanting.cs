using Game.Character.CharacterController;

namespace Game.Character;

/// <summary>
/// Holds a foot that the clip has put down where it met the ground, while the body turns or is pushed over it, so the
/// soles do not skate; the foot lets go as the clip lifts it, or once the leg would have to stretch too far.
/// </summary>
public sealed class FootPlanting : Component
{
    private static readonly (HumanLimb Leg, HumanBone Foot)[] Legs = [(HumanLimb.LeftLeg, HumanBone.LeftFoot), (HumanLimb.RightLeg, HumanBone.RightFoot)];

    private readonly Plant[] plants = new Plant[Legs.Length];
    private Vector3 lastBodyPosition;

    public Animator? anim { get; set; }
    public AnimationController? animationController { get; set; }
    public Body? body { get; set; }

    /// <summary>Metres above the body's feet at which an ankle standing on flat ground rests.</summary>
    public float AnkleHeight { get; set; } = 0.08f;

    /// <summary>Metres: an ankle no higher than this above its resting height stands on the ground.</summary>
    public float PlantedRise { get; set; } = 0.025f;

    /// <summary>Metres a second: a foot that the clip moves slower than this over the ground, leaving the body's turn aside, is down.</summary>
    public float PlantedSpeed { get; set; } = 0.6f;

    /// <summary>Metres between the held foot and the clip's own, along the ground, at which the foot lets go.</summary>
    public float MaxSlip { get; set; } = 0.3f;

    /// <summary>Seconds in which a foot is handed back to the clip, or taken from it.</summary>
    public float BlendSeconds { get; set; } = 0.06f;

    /// <summary>The on-foot states whose steps are planted: standing and running, strafing, crouching.</summary>
    public IReadOnlyList<string> PlantingStates { get; set; } = ["Grounded", "Strafing", "Crouching"];

    public bool IsHeld(HumanLimb leg) => plants[Array.FindIndex(Legs, pair => pair.Leg == leg)].Held;

    protected override void OnStart()
    {
        anim ??= Object.Find<Animator>();
        animationController ??= Object.Find<AnimationController>();
        body ??= Object.Find<Body>();
        lastBodyPosition = Object.Position;
        if (anim is not null) anim.IkPass += Hold;
    }

    protected override void OnDestroy()
    {
        if (anim is not null) anim.IkPass -= Hold;
    }

    private bool OnFoot => anim is { Enabled: true } animator && animationController is { AnimOnGround: true, Enabled: true } && Object.Parent is null
        && PlantingStates.Contains(animator.State().Name);

    // The clip's own movement of a foot over the ground is its move within the body, as the body faces now, and the body's
    // move: a body turning on the spot moves its feet by the turn alone, and that is what a planted foot must not follow.
    // The body moves on by its velocity after the pose, so a held foot is put back by as much.
    private void Hold()
    {
        if (anim is null) return;
        var onFoot = OnFoot;
        var seconds = Time.Delta;
        var blend = BlendSeconds > 0 ? seconds / BlendSeconds : 1;
        var (at, facing) = (Object.Position, Object.Rotation);
        var moved = at - lastBodyPosition;
        lastBodyPosition = at;
        var ahead = (body?.Velocity ?? Vector3.Zero) * seconds;
        for (var i = 0; i < Legs.Length; i++)
        {
            ref var plant = ref plants[i];
            if (anim.Bone(Legs[i].Foot) is not { } foot) continue;

            var local = Vector3.Transform(foot.Position - at, Quaternion.Inverse(facing));
            var step = Vector3.Transform(local - plant.LastLocal, facing) + moved;
            var slow = plant.Tracked && seconds > 0 && step.Flat.Length() < PlantedSpeed * seconds;
            (plant.LastLocal, plant.Tracked) = (local, true);

            var down = onFoot && slow && local.Y - AnkleHeight <= PlantedRise;
            if (plant.Held && (!down || Vector3.Distance(plant.Position.Flat, foot.Position.Flat) > MaxSlip)) plant.Held = false;
            else if (!plant.Held && down && plant.Weight <= 0) (plant.Held, plant.Position, plant.Rotation) = (true, foot.Position + ahead, foot.Rotation);

            plant.Weight = onFoot ? Scalar.Clamp01(plant.Weight + (plant.Held ? blend : -blend)) : 0;
            if (plant.Weight > 0) anim.Reach(Legs[i].Leg, plant.Position - ahead, plant.Rotation, plant.Weight);
        }
    }

    private struct Plant
    {
        public bool Tracked;
        public Vector3 LastLocal;
        public bool Held;
        public Vector3 Position;
        public Quaternion Rotation;
        public float Weight;
    }
}

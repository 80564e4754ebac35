/*
 * Bends a rider's arms and leans the torso with the handlebar. Each frame OnFrame turns the
 * steering object's local Z angle into a share from -1 (full left) to 1 (full right), and each
 * BoneHandler blends from its middle pose towards that side's pose. The spine and chest have one
 * full-turn pose, used for both sides. The poses can be captured from the bones with the
 * Set...Position methods and put back with the SetCharacter...Position ones; both skip bones that
 * are unset, so SetArms has to come first when the bones are assigned from code.
 */
namespace Game.Character;

/// <summary>A rider's arms, spine and chest follow the handlebar between three poses: turned left, straight, turned right.</summary>
public sealed class MotorcicleHandsPositionController : Component
{
    /// <summary>A bone's rotation, kept as Euler angles in degrees.</summary>
    public sealed class BoneState
    {
        public Vector3 rotation;

        public Quaternion QRotation => Quaternion.Euler(rotation);
    }

    public sealed class BoneHandler
    {
        public SceneObject? bone;
        public BoneState TurnLeftState = new();
        public BoneState MiddleState = new();
        public BoneState TurnRightState = new();

        /// <summary>
        /// Expects a turn from -1 to 1: -0.5 lies halfway between the middle and left poses. At 0
        /// the side chosen does not matter, since the blend stays wholly on the middle pose.
        /// </summary>
        public void Blend(float turn)
        {
            if (bone is null) return;
            var side = turn < 0 ? TurnLeftState : TurnRightState;
            bone.LocalRotation = Quaternion.Slerp(MiddleState.QRotation, side.QRotation, MathF.Abs(turn));
        }
    }

    public sealed class Arm
    {
        public BoneHandler Upperarm = new();
        public BoneHandler Forearm = new();
    }

    /// <summary>
    /// Despite their names, the position fields hold Euler angles in degrees: zero for the
    /// handlebar held straight, max for a full turn to either side.
    /// </summary>
    public sealed class Spine
    {
        public SceneObject? spineTransform;
        public Vector3 maxSpinePosition;
        public Vector3 zeroSpinePosition;
        public SceneObject? chestTransform;
        public Vector3 maxChestPosition;
        public Vector3 zeroChestPosition;
    }

    public Spine spine { get; set; } = new();
    public Arm LeftArm { get; set; } = new();
    public Arm RightArm { get; set; } = new();
    public SceneObject? SteeringWheel { get; set; }

    /// <summary>Degrees of handlebar for a full turn pose.</summary>
    public float MaxSteeringAngle { get; set; } = 30;

    /// <summary>
    /// The handlebar angle, in degrees, that counts as straight.
    /// </summary>
    public float ZeroSteeringAngle { get; set; }

    /// <summary>
    /// Stores the arm bones' present local rotations, so the rider must already be in the pose when
    /// this is called.
    /// </summary>
    public void SetMiddlePosition() => Record(handler => handler.MiddleState);

    public void SetLeftPosition() => Record(handler => handler.TurnLeftState);

    public void SetRightPosition() => Record(handler => handler.TurnRightState);

    /// <summary>
    /// Shows the pose unblended; while a steering wheel is set, the next OnFrame blends over it.
    /// </summary>
    public void SetCharacterMiddlePosition() => Apply(handler => handler.MiddleState);

    public void SetCharacterLeftPosition() => Apply(handler => handler.TurnLeftState);

    public void SetCharacterRightPosition() => Apply(handler => handler.TurnRightState);

    /// <summary>
    /// Swaps the bones only; the recorded poses stay and apply to the new ones.
    /// </summary>
    public void SetArms(SceneObject leftUpper, SceneObject leftFore, SceneObject rightUpper, SceneObject rightFore)
    {
        (LeftArm.Upperarm.bone, LeftArm.Forearm.bone) = (leftUpper, leftFore);
        (RightArm.Upperarm.bone, RightArm.Forearm.bone) = (rightUpper, rightFore);
    }

    protected override void OnFrame()
    {
        // A zero maximum would make the division below meaningless.
        if (SteeringWheel is null || MaxSteeringAngle == 0) return;
        // Wraps the angle to a signed one, so that a slight left turn is not read as nearly a full
        // circle. With the defaults, 345 becomes -15, and -15 / 30 gives a turn of -0.5.
        var angle = Scalar.DeltaAngle(0, SteeringWheel.LocalEulerAngles.Z);
        var turn = Math.Clamp((angle - ZeroSteeringAngle) / MaxSteeringAngle, -1, 1);
        foreach (var handler in Handlers) handler.Blend(turn);
        var share = MathF.Abs(turn);
        // An all-zero straight pose counts as not set up, and the bone is left alone; the chest
        // follows the same rule.
        if (spine.zeroSpinePosition != Vector3.Zero && spine.spineTransform is not null)
            spine.spineTransform.LocalRotation = Quaternion.Slerp(Quaternion.Euler(spine.zeroSpinePosition), Quaternion.Euler(spine.maxSpinePosition), share);
        if (spine.zeroChestPosition != Vector3.Zero && spine.chestTransform is not null)
            spine.chestTransform.LocalRotation = Quaternion.Slerp(Quaternion.Euler(spine.zeroChestPosition), Quaternion.Euler(spine.maxChestPosition), share);
    }

    /// <summary>
    /// The list is built anew on each read but holds the arms' own handlers, so changes made
    /// through it last.
    /// </summary>
    private IEnumerable<BoneHandler> Handlers => [LeftArm.Upperarm, LeftArm.Forearm, RightArm.Upperarm, RightArm.Forearm];

    private void Record(Func<BoneHandler, BoneState> state)
    {
        foreach (var handler in Handlers)
        {
            // A handler without a bone keeps the pose it had.
            if (handler.bone is not null) state(handler).rotation = handler.bone.LocalEulerAngles;
        }
    }

    private void Apply(Func<BoneHandler, BoneState> state)
    {
        foreach (var handler in Handlers)
        {
            if (handler.bone is not null) handler.bone.LocalRotation = state(handler).QRotation;
        }
    }
}

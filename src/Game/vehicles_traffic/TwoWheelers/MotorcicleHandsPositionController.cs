/*
 * Blends the rider's arm bones from a middle pose towards a left or right one as the handlebar's
 * local Z angle changes, with spine and chest following if they have a pose. SetArms supplies the
 * bones, and the Set...Position methods record the current bone angles as poses. The
 * SetCharacter...Position methods go the other way, putting a recorded pose back on the arms and
 * turning the bar to match. OnFrame works out the turn each frame and overwrites the bones' local
 * rotations, so a pose set by hand lasts only until it next runs.
 */
namespace Game.Vehicle;

/// <summary>Poses a rider's arms and spine by how far the handlebar is turned, between three recorded poses.</summary>
public sealed class MotorcicleHandsPositionController : Component
{
    public Spine spine { get; set; } = new();

    public Arm LeftArm { get; set; } = new();

    public Arm RightArm { get; set; } = new();

    public SceneObject? SteeringWheel { get; set; }

    /// <summary>Degrees of the handlebar at full lock.</summary>
    public float MaxSteeringAngle { get; set; } = 40;

    /// <summary>Degrees of the handlebar when straight.</summary>
    public float ZeroSteeringAngle { get; set; }

    /// <summary>
    /// Unlike the arms, spine and chest have a single turned pose, used for both left and right.
    /// </summary>
    public sealed class Spine
    {
        public SceneObject? spineTransform { get; set; }
        /// <summary>
        /// Local angles in degrees, not a position; the same goes for the other three vectors here.
        /// </summary>
        public Vector3 maxSpinePosition { get; set; }
        /// <summary>
        /// Zero means no pose was recorded, and OnFrame then leaves the spine alone.
        /// </summary>
        public Vector3 zeroSpinePosition { get; set; }
        public SceneObject? chestTransform { get; set; }
        public Vector3 maxChestPosition { get; set; }
        public Vector3 zeroChestPosition { get; set; }
    }

    public sealed class Arm
    {
        public BoneHandler Upperarm { get; set; } = new();
        public BoneHandler Forearm { get; set; } = new();
    }

    public sealed class BoneHandler
    {
        /// <summary>
        /// The side pose last blended towards; OnFrame sets it again each time.
        /// </summary>
        public BoneState curState { get; set; } = new();
        public SceneObject? bone { get; set; }
        public BoneState TurnLeftState { get; set; } = new();
        public BoneState MiddleState { get; set; } = new();
        public BoneState TurnRightState { get; set; } = new();
    }

    public sealed class BoneState
    {
        /// <summary>Local angles in degrees.</summary>
        public Vector3 rotation { get; set; }

        /// <summary>
        /// Built from rotation on first read and then kept, so rotation has to be set before that.
        /// An all-zero quaternion can mark "not built yet" because no real rotation has that value.
        /// </summary>
        public Quaternion QRotation => field == default ? field = Quaternion.Euler(rotation) : field;
    }

    /// <summary>
    /// Bones may still be unassigned, so each loop over these handlers checks for null.
    /// </summary>
    private IEnumerable<BoneHandler> Bones => [LeftArm.Upperarm, LeftArm.Forearm, RightArm.Upperarm, RightArm.Forearm];

    public void SetArms(SceneObject leftUpperArm, SceneObject leftForearm, SceneObject rightUpperArm, SceneObject rightForearm) =>
        (LeftArm.Upperarm.bone, LeftArm.Forearm.bone, RightArm.Upperarm.bone, RightArm.Forearm.bone) = (leftUpperArm, leftForearm, rightUpperArm, rightForearm);

    protected override void OnFrame()
    {
        // A zero lock angle would make the division below meaningless.
        if (SteeringWheel is null || MaxSteeringAngle == 0) return;
        // The bar's angle is first brought into 0 to 360, and ZeroSteeringAngle is subtracted on
        // that scale. With a zero of 180 and a lock of 40, a bar at 160 gives -0.5: halfway to the
        // left pose.
        var turn = Math.Clamp((Scalar.Repeat(SteeringWheel.LocalEulerAngles.Z, 360) - ZeroSteeringAngle) / MaxSteeringAngle, -1, 1);
        var share = MathF.Abs(turn);
        foreach (var handler in Bones)
        {
            // A turn of exactly 0 picks the right pose, but with a share of 0 the bone stays in
            // the middle one.
            handler.curState = turn < 0 ? handler.TurnLeftState : handler.TurnRightState;
            if (handler.bone is not null) handler.bone.LocalRotation = Quaternion.Slerp(handler.MiddleState.QRotation, handler.curState.QRotation, share);
        }

        if (spine.zeroSpinePosition != Vector3.Zero && spine.spineTransform is not null)
            spine.spineTransform.LocalRotation = Quaternion.Slerp(Quaternion.Euler(spine.zeroSpinePosition), Quaternion.Euler(spine.maxSpinePosition), share);
        if (spine.zeroChestPosition != Vector3.Zero && spine.chestTransform is not null)
            spine.chestTransform.LocalRotation = Quaternion.Slerp(Quaternion.Euler(spine.zeroChestPosition), Quaternion.Euler(spine.maxChestPosition), share);
    }

    /// <summary>
    /// The zero flag sends spine and chest to their straight pose. Left and right both write the
    /// turned pose, so whichever is recorded last stands.
    /// </summary>
    public void SetMiddlePosition() => Record(handler => handler.MiddleState, zero: true);

    public void SetRightPosition() => Record(handler => handler.TurnRightState, zero: false);

    public void SetLeftPosition() => Record(handler => handler.TurnLeftState, zero: false);

    public void SetCharacterMiddlePosition() => Apply(handler => handler.MiddleState, ZeroSteeringAngle);

    public void SetCharacterRightPosition() => Apply(handler => handler.TurnRightState, ZeroSteeringAngle + MaxSteeringAngle);

    public void SetCharacterLeftPosition() => Apply(handler => handler.TurnLeftState, ZeroSteeringAngle - MaxSteeringAngle);

    private void Record(Func<BoneHandler, BoneState> state, bool zero)
    {
        foreach (var handler in Bones)
        {
            if (handler.bone is not null) state(handler).rotation = Positive(handler.bone.LocalEulerAngles);
        }

        // A missing transform is recorded as zero, which in the middle pose switches that part of
        // the blend off.
        var spineAngles = spine.spineTransform?.LocalEulerAngles ?? Vector3.Zero;
        var chestAngles = spine.chestTransform?.LocalEulerAngles ?? Vector3.Zero;
        if (zero) (spine.zeroSpinePosition, spine.zeroChestPosition) = (spineAngles, chestAngles);
        else (spine.maxSpinePosition, spine.maxChestPosition) = (spineAngles, chestAngles);
    }

    /// <summary>
    /// Poses the arms and the bar only; spine and chest are not moved.
    /// </summary>
    private void Apply(Func<BoneHandler, BoneState> state, float steering)
    {
        foreach (var handler in Bones)
        {
            // Converts the raw angles here instead of reading QRotation, so a pose recorded a
            // moment ago shows at once.
            if (handler.bone is not null) handler.bone.LocalRotation = Quaternion.Euler(state(handler).rotation);
        }

        if (SteeringWheel is not null) SteeringWheel.LocalEulerAngles = SteeringWheel.LocalEulerAngles.WithZ(steering);
    }

    /// <summary>
    /// Wraps each angle into 0 to 360, so -30 is stored as 330, the same rotation.
    /// </summary>
    private static Vector3 Positive(Vector3 angles) => new(Scalar.Repeat(angles.X, 360), Scalar.Repeat(angles.Y, 360), Scalar.Repeat(angles.Z, 360));
}

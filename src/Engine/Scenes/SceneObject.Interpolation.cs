namespace Engine.Scenes;

// Frames and fixed steps do not line up, so whatever the last step moved is drawn part of the way from where it was.
public sealed partial class SceneObject
{
    /// <summary>Nothing travels this many metres in one step; it was put there, and is drawn there at once.</summary>
    private const float TeleportDistance = 5;

    private const int Never = -1;

    private Pose poseBeforeStep;
    private int movedInStep = Never;
    private Matrix4x4 drawMatrix;
    private int drawnInFrame = Never;

    /// <summary>Where the object is seen in this frame. Cameras and markers follow this, not <see cref="Position"/>.</summary>
    public Vector3 DrawPosition => ComposeDrawn().Translation;

    public Quaternion DrawRotation => Parent is null ? DrawnLocalPose.Rotation : Parent.DrawRotation * DrawnLocalPose.Rotation;

    /// <summary>For drawing only: it is worked out once a frame, so read it after the frame's last hook.</summary>
    public ref readonly Matrix4x4 DrawMatrix
    {
        get
        {
            if (drawnInFrame != Time.Frame)
            {
                drawnInFrame = Time.Frame;
                drawMatrix = Parent is null ? DrawnLocalMatrix : DrawnLocalMatrix * Parent.DrawMatrix;
            }

            return ref drawMatrix;
        }
    }

    private Pose DrawnLocalPose
    {
        get
        {
            var now = new Pose(localPosition, localRotation);
            var glides = movedInStep == Time.Step && Vector3.Distance(poseBeforeStep.Position, localPosition) < TeleportDistance;
            return glides ? Pose.Lerp(poseBeforeStep, now, Time.StepBlend) : now;
        }
    }

    private Matrix4x4 DrawnLocalMatrix
    {
        get
        {
            var pose = DrawnLocalPose;
            return Compose(pose.Position, pose.Rotation, localScale);
        }
    }

    /// <summary>Draws the object where it is now, as after a jump that should not be seen as a glide.</summary>
    public void SkipInterpolation() => movedInStep = Never;

    private Matrix4x4 ComposeDrawn() => Parent is null ? DrawnLocalMatrix : DrawnLocalMatrix * Parent.ComposeDrawn();

    private void RememberPoseBefore(Vector3 position, Quaternion rotation)
    {
        if (Time.InFixedStep)
        {
            if (movedInStep == Time.Step) return;
            movedInStep = Time.Step;
            poseBeforeStep = new Pose(localPosition, localRotation);
        }
        else if (movedInStep == Time.Step)
        {
            // A correction between steps shows in full at once, and the step's own motion still glides.
            poseBeforeStep = new Pose(
                poseBeforeStep.Position + position - localPosition,
                rotation * localRotation.Inverted * poseBeforeStep.Rotation);
        }
    }
}

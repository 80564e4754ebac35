/*
 * Blends the clips of one or more layers into the pose of a single bone and writes it to a scene
 * object. BeginPose loads the rest values, Mix adds weighted samples for the current layer,
 * EndLayer folds them into the pose and clears the sums, and WritePose stores the result. Layers
 * therefore build on each other in the order they end, and samples mixed after the last EndLayer
 * would leak into the next pose.
 */
namespace Engine.Animation;

/// <summary>One named bone of a rig: its object, its rest pose, and the weighted sums of the layer being mixed.</summary>
internal sealed class RigBone(string name)
{
    private VectorChannel position;
    private VectorChannel scale;
    private bool drivesRotation;
    private Quaternion restRotation = Quaternion.Identity;
    private Quaternion rotationSum;
    private float rotationWeight;

    public string Name { get; } = name;

    public SceneObject? Target { get; private set; }

    public bool IsDriven => drivesRotation || position.IsDriven;

    /// <summary>The rotation that the finished layers give.</summary>
    public Quaternion Rotation { get; private set; }

    /// <summary>The rotation that the layer being mixed gives.</summary>
    public Quaternion MixedRotation
    {
        // The setter leaves rotationWeight alone, so a value set while no rotation is mixed is not
        // read back.
        get => rotationWeight > 0 ? Quaternion.Normalize(rotationSum) : Rotation;
        set => rotationSum = value;
    }

    public void Attach(SceneObject? found)
    {
        // Finding the same object again keeps the old rest, since its local values may by now be
        // an animated pose.
        if (found is null || found == Target)
            return;

        Target = found;
        position.Rest = found.LocalPosition;
        scale.Rest = found.LocalScale;
        restRotation = found.LocalRotation;
    }

    public void Drive(BoneTracks tracks)
    {
        drivesRotation |= tracks.Rotation is not null;
        position.IsDriven |= tracks.Position is not null;
        scale.IsDriven |= tracks.Scale is not null;
    }

    public void Release() => drivesRotation = position.IsDriven = scale.IsDriven = false;

    public void BeginPose()
    {
        Rotation = restRotation;
        position.Value = position.Rest;
        scale.Value = scale.Rest;
    }

    public void Mix(Clip clip, BoneTracks tracks, float time, float weight)
    {
        position.Mix(clip, tracks.Position, time, weight);
        scale.Mix(clip, tracks.Scale, time, weight);
        if (tracks.Rotation is null)
            return;

        var share = clip.Ease(tracks.Rotation.Span(time, out var from, out var to));
        var sample = share == 0 ? from : Quaternion.Lerp(from, to, share);
        // A quaternion and its negative are the same rotation, so a sample facing away from the
        // sum is subtracted, or the two would cancel out.
        rotationSum += sample * (Quaternion.Dot(rotationSum, sample) < 0 ? -weight : weight);
        rotationWeight += weight;
    }

    public void EndLayer(bool applies)
    {
        position.EndLayer(applies);
        scale.EndLayer(applies);
        // A partial weight keeps some of the layers below: at 0.25 the bone turns a quarter of the
        // way to the mix.
        if (applies && rotationWeight > 0)
            Rotation = rotationWeight > 0.999f ? MixedRotation : Quaternion.Lerp(Rotation, MixedRotation, rotationWeight);

        rotationSum = default;
        rotationWeight = 0;
    }

    public void WritePose()
    {
        if (Target is not { IsAlive: true } target)
            return;

        if (position.IsDriven)
            target.LocalPosition = position.Value;
        if (drivesRotation)
            target.LocalRotation = Rotation;
        if (scale.IsDriven)
            target.LocalScale = scale.Value;
    }

    private struct VectorChannel
    {
        public bool IsDriven;
        public Vector3 Rest;
        public Vector3 Value;
        private Vector3 sum;
        private float weightSum;

        public void Mix(Clip clip, Track<Vector3>? track, float time, float weight)
        {
            if (track is null)
                return;

            var share = clip.Ease(track.Span(time, out var from, out var to));
            sum += Vector3.Lerp(from, to, share) * weight;
            weightSum += weight;
        }

        public void EndLayer(bool applies)
        {
            // With Value 2 and one sample of 6 at weight 0.25, this gives 2 * 0.75 + 1.5 = 3; with
            // nothing mixed, Value stays.
            if (applies)
                Value = Value * (1 - weightSum) + sum;

            sum = default;
            weightSum = 0;
        }
    }
}

namespace Engine.Scenes;

// The local pose is the truth. The world pose is worked out when somebody asks for it, and kept until something moves.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale) return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (worldIsStale) RefreshWorld();
            return worldRotation;
        }
        set => LocalRotation = ToParentSpace(value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => SetPose(value.Position, value.Rotation);
    }

    /// <summary>The scale in the world; exact unless an unevenly scaled parent holds a turned child.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>Setting it removes any roll.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.FromTo(Vector3.Right, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale) RefreshWorld();
            return ref worldMatrix;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) =>
        SetLocalPose(Parent?.ToLocalPoint(position) ?? position, ToParentSpace(rotation));

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (position == localPosition && rotation == localRotation) return;
        RememberPoseBefore(position, rotation);
        localPosition = position;
        localRotation = rotation;
        MarkMoved();
    }

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if (point != Position) Rotation = Quaternion.Look(point - Position, up);
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(x, y, z));

    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AroundAxis(axis, degrees);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 worldPoint) =>
        Unscale(localRotation.Inverted * ((Parent?.ToLocalPoint(worldPoint) ?? worldPoint) - localPosition), localScale);

    public Vector3 ToWorldDirection(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Rotation.Inverted * worldDirection;

    private static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        new(scale.X == 0 ? 0 : v.X / scale.X, scale.Y == 0 ? 0 : v.Y / scale.Y, scale.Z == 0 ? 0 : v.Z / scale.Z);

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (scale != Vector3.One) matrix = Matrix4x4.CreateScale(scale) * matrix;
        matrix.Translation = position;
        return matrix;
    }

    private Quaternion ToParentSpace(Quaternion rotation) =>
        Quaternion.Normalize(Parent is null ? rotation : Parent.Rotation.Inverted * rotation);

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        LocalScale = Parent is null ? scale : Unscale(scale, Parent.Scale);
        SetPose(position, rotation);
    }

    private void RefreshWorld()
    {
        worldMatrix = Compose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
        }

        worldIsStale = false;
    }

    private void MarkMoved()
    {
        // Whatever lies under a stale object is stale too, and has been told so.
        if (worldIsStale) return;
        worldIsStale = true;
        foreach (var child in children) child.MarkMoved();
        Notify(Hooks.Moved);
    }
}

namespace Engine.Navigation;

/// <summary>A box that cuts a hole in the meshes while it is running. It may move.</summary>
public sealed class NavObstacle : Component
{
    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    internal Pose Pose => new(Object.ToWorldPoint(Center), Object.Rotation);

    protected override void OnEnable() => NavMesh.Obstacles.Add(this);

    protected override void OnDisable() => NavMesh.Obstacles.Remove(this);
}

namespace Game.Character.CharacterController;

/// <summary>One bone of a lying body and where it lay when the get-up began.</summary>
public sealed class BodyPart(SceneObject transform)
{
    public SceneObject Transform { get; } = transform;
    public Vector3 StoredPosition { get; set; }
    public Quaternion StoredRotation { get; set; } = Quaternion.Identity;
}

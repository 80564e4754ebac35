namespace Game.Character.CharacterController;

/// <summary>Something that a rope pull sets going, such as a plane that slides into place.</summary>
public interface IRopeActivable
{
    void Activate(SceneObject activator);
}

public enum RopeShootState
{
    FlyStarting = 0,
    DragStarting = 1,
    Flying = 2,
    Default = 3,
}

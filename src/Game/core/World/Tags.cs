namespace Game.GlobalComponent;

/// <summary>The tags that rules compare.</summary>
public static class Tags
{
    public const string Untagged = SceneObject.NoTag;
    public const string Player = "Player";
    public const string Robot = "Robot";
    public const string Racer = "Racer";
    public const string PlayerRacer = "PlayerRacer";

    /// <summary>A part of a ragdoll that is left alone when the pose blends back into an animation.</summary>
    public const string Untweakable = "Untweakable";

    /// <summary>Fades instead of pushing the camera in.</summary>
    public const string CameraTransparent = "CameraTransparent";
}

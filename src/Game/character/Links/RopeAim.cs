namespace Game.Character;

/// <summary>Where the rope is aimed: from the camera through the rope crosshair, or straight ahead without a camera.</summary>
public static class RopeAim
{
    /// <summary>The crosshair's place on the screen, as a share of its size; the middle by default.</summary>
    public static Vector2 ViewportPoint { get; set; } = new(0.5f, 0.5f);

    public static Ray Ray(SceneObject body) =>
        Camera.MainOrNull is { } camera ? camera.ViewportPointToRay(ViewportPoint) : new Ray(body.Position + Vector3.UnitY, body.Forward);
}

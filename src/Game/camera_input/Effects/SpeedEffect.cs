using Game.Character;

/// <summary>
/// Lines that streak past the camera when the hero moves fast. Below <see cref="velocityForEnableEffect"/> they sit out of
/// view behind the camera; faster, they come forward and quiver.
/// </summary>
public sealed class SpeedEffect : Component
{
    public List<SceneObject> lines { get; set; } = [];
    public float minZPos { get; set; } = -8;
    public float maxZPos { get; set; } = -4;
    public float lineLocalZPos { get; set; } = 10;
    public float deltaZ { get; set; } = 0.5f;

    /// <summary>Degrees.</summary>
    public float deltaRot { get; set; } = 0.5f;

    /// <summary>Metres a second.</summary>
    public float velocityForMaxEffect { get; set; } = 20;

    public float velocityForEnableEffect { get; set; } = 5;

    /// <summary>Where the lines stand for a speed: out of view below the threshold.</summary>
    public float DepthFor(float speed)
    {
        if (speed <= velocityForEnableEffect) return minZPos;
        var clamped = System.Math.Clamp(speed, velocityForEnableEffect, velocityForMaxEffect);
        var t = (clamped - velocityForEnableEffect) / (velocityForMaxEffect - velocityForEnableEffect);
        return minZPos + t * (maxZPos - minZPos);
    }

    protected override void OnFrame()
    {
        var body = PlayerManager.Instance?.Player?.MainRigidbody;
        var speed = body is not null && body.Object.IsActive ? body.Velocity.Length() : 0;
        Object.LocalPosition = Object.LocalPosition with { Z = DepthFor(speed) };
        if (speed <= velocityForEnableEffect) return;

        Object.LocalRotation = Quaternion.Euler(0, 0, Rng.Range(-deltaRot, deltaRot));
        foreach (var line in lines) line.LocalPosition = line.LocalPosition with { Z = lineLocalZPos + Rng.Range(-deltaZ, deltaZ) };
    }
}

namespace Game.GlobalComponent;

/// <summary>Turns the sky slowly with game time.</summary>
public sealed class SkyboxRotate : Component
{
    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; } = 0.35f;

    protected override void OnFixedStep() => Atmosphere.SkyRotation = Time.Now * Speed;
}

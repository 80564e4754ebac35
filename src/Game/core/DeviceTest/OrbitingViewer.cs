namespace Game.GlobalComponent;

/// <summary>Circles a point slowly, looking down at it, so that a measurement sees the whole of what it draws.</summary>
public sealed class OrbitingViewer : Component
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 130;
    public float Height { get; set; } = 85;

    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; } = 12;

    protected override void OnFrame()
    {
        var angle = Time.SinceSceneLoad * Speed * MathF.PI / 180;
        Object.Position = Centre + new Vector3(MathF.Sin(angle) * Radius, Height, MathF.Cos(angle) * Radius);
        Object.LookAt(Centre);
    }
}

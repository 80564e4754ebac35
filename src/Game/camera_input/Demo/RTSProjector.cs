/*
 * Shows a click marker through Show, which restarts its clock, and shrinks it in OnFrame until it
 * deactivates its own object.
 */
namespace Game.Character.Demo;

/// <summary>A marker on the ground where a click landed, shrinking away over <see cref="AnimTimeout"/>.</summary>
public sealed class RTSProjector : Component
{
    private float shownFor;
    private float size = 1;

    /// <summary>Seconds.</summary>
    public float AnimTimeout { get; set; } = 0.5f;

    public Color Tint { get; private set; } = Color.White;

    /// <summary>
    /// A second click during the shrink keeps the larger remembered size, so the marker restarts
    /// from full size.
    /// </summary>
    public void Show(Vector3 point, Color color)
    {
        Object.Active = true;
        Object.Position = point + Vector3.Up * 0.05f;
        (Tint, shownFor, size) = (color, 0, Object.LocalScale.X > 0 ? MathF.Max(size, Object.LocalScale.X) : 1);
        if (Object.Find<MeshView>() is { } view) view.Tint = color;
    }

    protected override void OnFrame()
    {
        shownFor += Time.Delta;
        // With a timeout of 0.5, 0.25 seconds leave a factor of 0.5.
        var left = 1 - Scalar.Clamp01(shownFor / AnimTimeout);
        Object.LocalScale = new Vector3(size * left);
        if (left <= 0) Object.Active = false;
    }
}

namespace Engine.Ui;

/// <summary>The root of an interface tree. It covers the window and is never smaller than 1920 x 1080 of its own units.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 Reference = new(1920, 1080);

    /// <summary>Window pixels to one canvas unit.</summary>
    public static float Scale => MathF.Max(0.01f, MathF.Min(Screen.Width / Reference.X, Screen.Height / Reference.Y));

    public static Vector2 Size => new Vector2(Screen.Width, Screen.Height) / Scale;

    /// <summary>A higher canvas is drawn over a lower one, and meets the pointer first.</summary>
    public int Order { get; init; }

    protected override void OnEnable() => UiSystem.Add(this);

    protected override void OnDisable() => UiSystem.Remove(this);
}

namespace Engine.Ui;

/// <summary>Something to press. It brightens and swells under the pointer, sinks while held, and dims when it cannot be used.</summary>
public abstract class Control : Component, IPressListener, IHoverListener, IRestyler
{
    private const float EaseRate = 22;

    private float hover, press;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the look answers the pointer at all. Off for bars and full-screen blockers.</summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>How much larger the element is drawn under the pointer.</summary>
    public float Swell { get; set; } = 0.03f;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Shown, enabled, interactable, and in no group that forbids it.</summary>
    public bool IsUsable => Interactable && IsRunning && UiGroup.Allows(Object);

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IHoverListener.OnPointerEnter(PointerEvent pointer)
    {
        IsHovered = true;
        OnPointerEnter(pointer);
    }

    void IHoverListener.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    void IRestyler.Restyle(ref Brush brush)
    {
        if (!ShowsFeedback) return;

        var ease = 1 - MathF.Exp(-EaseRate * Time.RealDelta);
        hover = Ease(hover, IsHovered && Interactable, ease);
        press = Ease(press, IsPressed, ease);
        brush.Brightness *= Interactable ? 1 + 0.14f * hover - 0.26f * press : 0.6f;
        brush.Alpha *= Interactable ? 1 : 0.7f;
        brush.Zoom(1 + Swell * (hover - 2 * press));
    }

    /// <summary>The pointer has come onto it, from outside or from a child that listens to it.</summary>
    protected virtual void OnPointerEnter(PointerEvent pointer)
    {
    }

    protected override void OnDisable()
    {
        IsHovered = IsPressed = false;
        hover = press = 0;
    }

    private static float Ease(float value, bool on, float rate)
    {
        var target = on ? 1 : 0;
        return MathF.Abs(target - value) < 0.01f ? target : value + (target - value) * rate;
    }
}

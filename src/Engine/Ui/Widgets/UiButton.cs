namespace Engine.Ui;

/// <summary>A button. Its listeners run in the order in which they were added.</summary>
public sealed class UiButton : Control, IClickListener
{
    public event Action? Clicked;

    /// <summary>Played on every click, also while the game is paused.</summary>
    public Action? ClickSound { get; set; }

    /// <summary>
    /// Played when the mouse is moved onto it while it can be used: not again while it stays there, nor when a screen opens
    /// under a mouse at rest, nor for a finger, which touches what it presses.
    /// </summary>
    public Action? HoverSound { get; set; }

    /// <summary>Does what a click does, if the button can be used now.</summary>
    public void Click()
    {
        if (!IsUsable) return;

        ClickSound?.Invoke();
        Clicked?.Invoke();
    }

    public void RemoveAllListeners() => Clicked = null;

    void IClickListener.OnClick(PointerEvent pointer) => Click();

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        if (IsUsable && pointer.Id == PointerEvent.MouseId && pointer.Delta != Vector2.Zero) HoverSound?.Invoke();
    }
}

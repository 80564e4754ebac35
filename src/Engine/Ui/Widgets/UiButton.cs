namespace Engine.Ui;

/// <summary>A button. Its listeners run in the order in which they were added.</summary>
public sealed class UiButton : Control, IClickListener
{
    public event Action? Clicked;

    /// <summary>Played on every click, also while the game is paused.</summary>
    public Action? ClickSound { get; set; }

    /// <summary>Does what a click does, if the button can be used now.</summary>
    public void Click()
    {
        if (!IsUsable) return;

        ClickSound?.Invoke();
        Clicked?.Invoke();
    }

    public void RemoveAllListeners() => Clicked = null;

    void IClickListener.OnClick(PointerEvent pointer) => Click();
}

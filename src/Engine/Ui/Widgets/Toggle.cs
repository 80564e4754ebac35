namespace Engine.Ui;

/// <summary>An on and off switch.</summary>
public sealed class Toggle : Control, IClickListener, IArranger
{
    /// <summary>Raised only when the player flips the switch, never when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }
    public SceneObject? ShownWhenOn { get; set; }
    public SceneObject? ShownWhenOff { get; set; }

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (!IsUsable) return;

        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    void IArranger.Arrange()
    {
        ShownWhenOn?.Active = IsOn;
        ShownWhenOff?.Active = !IsOn;
    }
}

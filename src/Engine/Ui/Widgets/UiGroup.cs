namespace Engine.Ui;

/// <summary>Fades, locks or lets the pointer through a whole branch at once.</summary>
public sealed class UiGroup : Component, IRestyler
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    internal static bool Allows(SceneObject? element) =>
        element == null || (element.Find<UiGroup>() is not { Enabled: true, Interactable: false } && Allows(element.Parent));

    void IRestyler.Restyle(ref Brush brush) => brush.Alpha *= Scalar.Clamp01(Alpha);
}

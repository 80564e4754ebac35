namespace Engine.Ui;

/// <summary>Cuts a branch to this element's rectangle, for the eye and for the pointer.</summary>
public sealed class UiMask : Component, IRestyler
{
    void IRestyler.Restyle(ref Brush brush) => brush.Clip = brush.Clip.Intersection(brush.Placement.Bounds);
}

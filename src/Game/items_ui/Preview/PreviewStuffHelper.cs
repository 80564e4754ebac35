namespace Game.Shop;

/// <summary>The preview dummy's anchors: those of any body, and the hand that holds a previewed weapon.</summary>
public sealed class PreviewStuffHelper : StuffHelper
{
    public required SceneObject PreviewWeaponPlaceholder { get; init; }
}

using Game.Character;

namespace Game.Weapons;

/// <summary>
/// The HUD's picture and count of the weapon in hand. At the wheel the hand holds nothing worth showing, and the panel
/// would sit among the vehicle's own buttons, so it is put away until the hero is on foot again.
/// </summary>
public sealed class AmmoPanel : Component
{
    public required SceneObject Panel { get; init; }

    protected override void OnFrame()
    {
        var onFoot = PlayerInteractionsManager.Instance is not { inVehicle: true };
        if (Panel.Active != onFoot) Panel.Active = onFoot;
    }
}

namespace Game.Weapons;

/// <summary>A combo effect that also draws trails behind the body.</summary>
public class TrailedComboVFX : BaseComboVFX
{
    public bool DebugLog_TrailedComboVFX { get; set; }
    public TrailView[] Trails { get; set; } = [];

    public override void ActivateFX()
    {
        base.ActivateFX();
        foreach (var trail in Trails) trail.Object.Active = true;
    }

    public override void DeactivateFX()
    {
        base.DeactivateFX();
        foreach (var trail in Trails) trail.Object.Active = false;
    }
}

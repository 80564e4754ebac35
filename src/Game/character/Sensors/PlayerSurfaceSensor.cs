namespace Game.Character;

/// <summary>The player's surface probe. A sinking vehicle drowns its driver, so it keeps probing while the player drives.</summary>
public sealed class PlayerSurfaceSensor : SurfaceSensor
{
    public Player? player { get; set; }

    protected override void OnFixedStep()
    {
        CheckSurface();
        if (player is not null && PlayerInteractionsManager.Instance is { inVehicle: true }) player.CheckDrowning();
    }
}

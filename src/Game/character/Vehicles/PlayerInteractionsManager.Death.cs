namespace Game.Character;

// The hero's death at the wheel, and leaving a vehicle without a word.
public sealed partial class PlayerInteractionsManager
{
    public void DieInCar()
    {
        if (!inVehicle) return;
        if (PlayerDieManager.Instance is { } deaths)
        {
            deaths.dieInCar = true;
            deaths.OnPlayerDie();
        }

        PlayerCamera.UseDeadMode();
        LeaveForDeath();
    }

    /// <summary>Out at once, without an animation: a body switch, a transformer.</summary>
    public void InstantExitVehicle()
    {
        if (Player?.Object.Parent is null) return;
        LeaveInstantly();
    }

    partial void LeaveForDeath();

    partial void LeaveInstantly();
}

/*
 * Fills a vehicle item's stats from its template, and lets a power-up swap the player's body while
 * it runs. Init copies the figures ReadStats returns into the item's stat list and raises the
 * maxima shared by all vehicle items. The body swap builds on the power-up's life cycle: Activate
 * and Deactivate call the base first, then switch the player or reset it.
 */
using Game.Character;

namespace Game.Items;

/// <summary>A vehicle for the garage. Its stats are read from the vehicle itself when the catalogue starts.</summary>
public class GameItemVehicle : GameItem
{
    /// <summary>
    /// Init only ever raises these, so they hold the highest figures among the vehicles read so
    /// far, whatever their order.
    /// </summary>
    public static float maxSpeed, maxAcceleration, maxHealth;

    public GameItemVehicle() => Type = ItemsTypes.Vehicle;

    public Template? VehiclePrefab;
    public StatAttribute[] StatAttributes = [];
    public AdditionalFeature[] AdditionalFeatures = [];

    /// <summary>Reads a vehicle template's top speed, acceleration and health; the vehicles give it.</summary>
    public static Func<Template, (float Speed, float Acceleration, float Health)?>? ReadStats { get; set; }

    public override void Init()
    {
        // With no template, no reader or no figures, the stat list and the maxima stay as they
        // were.
        if (VehiclePrefab is null || ReadStats?.Invoke(VehiclePrefab) is not { } stats) return;

        if (stats.Speed > maxSpeed) maxSpeed = stats.Speed;
        if (stats.Acceleration > maxAcceleration) maxAcceleration = stats.Acceleration;
        if (stats.Health > maxHealth) maxHealth = stats.Health;
        foreach (var stat in StatAttributes)
        {
            switch (stat.statType)
            {
                case StatsList.DrivingMaxSpeed: stat.value = stats.Speed; break;
                case StatsList.CarAcceleration: stat.value = stats.Acceleration; break;
                case StatsList.CarHealth: stat.value = stats.Health; break;
            }
        }
    }

    public override bool SameParametrWithOther(object[] parametrs) => (Template?)parametrs[0] == VehiclePrefab;
}

/// <summary>A power-up that lends the player another body while it runs.</summary>
public class GameItemPlayerChanger : GameItemPowerUp
{
    public Template? NewPlayerPrefab;

    /// <summary>The room the other body needs: to the side, upward and forward, in metres.</summary>
    public Vector3 ModelSizeVector = new(1, 2, 1);

    public override bool CanBeEquiped
    {
        get
        {
            if (RemainingDuration <= 0 && OnCoolDown) return false;
            // A running item skips the checks for room and for a living player.
            if (isActive) return true;
            if (PlayerManager.Instance?.Player is not { } player) return false;

            var origin = player.Object.Position + Vector3.UnitY * 0.05f;
            var (right, up, forward) = (player.Object.Right, Vector3.UnitY, player.Object.Forward);
            const int Obstacles = Game.GlobalComponent.Layers.StaticMask;
            // A hit on static geometry along any one of the three rays refuses the change.
            if (Cast.Ray(origin - right, right, ModelSizeVector.X, Obstacles, triggers: false)) return false;
            if (Cast.Ray(origin, up, ModelSizeVector.Y, Obstacles, triggers: false)) return false;
            if (Cast.Ray(origin - forward, forward, ModelSizeVector.Z, Obstacles, triggers: false)) return false;
            return !player.IsDead;
        }
    }

    public override bool SameParametrWithOther(object[] parametrs) => (Template?)parametrs[0] == NewPlayerPrefab;

    public override void Activate()
    {
        base.Activate();
        // The others go first, because their Deactivate resets the player and would undo the
        // switch below. The list is copied since each Deactivate removes its item from
        // ActivePowerUps.
        foreach (var other in Shop.StuffManager.ActivePowerUps.OfType<GameItemPlayerChanger>().Where(other => other != this).ToList()) other.Deactivate();
        if (NewPlayerPrefab is not null) PlayerManager.Instance?.SwitchPlayer(NewPlayerPrefab);
    }

    public override void Deactivate()
    {
        // Read before the base call clears it; otherwise the player would not get the old body
        // back, also when the time runs out in OnFixedStep.
        var wasActive = isActive;
        base.Deactivate();
        if (wasActive) PlayerManager.Instance?.ResetPlayer();
    }
}

using Game.Character;
using Game.Vehicle;

namespace Game.GlobalComponent.Qwest;

// Vehicle points notice only the vehicle the player drives: its solid colliders carry a marker while the player is in it.
public sealed partial class GameEventManager
{
    internal static void MarkPlayersVehicle(DrivableVehicle vehicle, bool driving)
    {
        foreach (var collider in vehicle.Object.FindAllInChildren<Collider>(includeInactive: true).Where(collider => !collider.IsTrigger))
        {
            var marker = collider.Object.Find<CharacterSource>();
            if (driving && marker is null) collider.Object.Add<CharacterSource>();
            else if (!driving && marker is not null) marker.DestroyNow();
        }
    }
}

using Game.Character;
using Game.Vehicle;

namespace Game.Enemy;

// An NPC at the wheel takes its figures from the pedestrian it stands for, and its death ends its drive.
public partial class DriverStatus
{
    partial void FindSeatedDriver(SceneObject driverObject, ref HitEntity? source, ref bool seated)
    {
        if (driverObject.Find<DummyDriver>() is not { } dummy) return;
        seated = true;
        source = dummy.DriverNPC?.Prototype.Find<BaseNPC>()?.StatusNpc;
    }

    partial void SeatedDriverDied() => Driver?.Find<DummyDriver>()?.DriverDie();
}

using Game.Character.CharacterController;

namespace Game.Enemy;

/// <summary>
/// A faction's own streets, such as a gang's turf or the docks where the robots hunt. Its people who take up a fight on it
/// go after a foe only as far as it reaches; one who gets away beyond is let go, and they head back.
/// </summary>
public sealed class HomeGround : Component
{
    private static readonly List<HomeGround> grounds = [];

    static HomeGround() => StaticState.OnReset(grounds.Clear);

    public Faction Faction { get; set; }

    /// <summary>Metres from the centre within which its people go after a foe.</summary>
    public float Reach { get; set; } = 60;

    public bool Holds(Vector3 point) => Vector3.DistanceSquared(point.Flat, Object.Position.Flat) <= Reach * Reach;

    /// <summary>The faction's ground that holds a place, if it has one there.</summary>
    public static HomeGround? Of(Faction faction, Vector3 at)
    {
        foreach (var ground in grounds)
        {
            if (ground.Faction == faction && ground.Holds(at)) return ground;
        }

        return null;
    }

    protected override void OnEnable() => grounds.Add(this);

    protected override void OnDisable() => grounds.Remove(this);
}

using Game.Character;
using Game.GlobalComponent.Cutscene;
using Game.UI;
using Game.Vehicle;

namespace Game.GlobalComponent;

/// <summary>
/// One metro station: stairs into the ground, where walking down starts a trip, and the point where a traveller comes
/// out. Its entrance triggers are the children that carry a <see cref="MetroEntrance"/>.
/// </summary>
public sealed class Metro : Component
{
    /// <summary>How far below the entrance a walker must be for the trip to start.</summary>
    public const float MetroHight = -2;

    private readonly List<Collider> overlapping = [];

    public required SceneObject EnterPoint { get; init; }
    public CutsceneManager? MainEnterCutsceneManager { get; init; }
    public CutsceneManager? MainExitCutsceneManager { get; init; }
    public MetroMarkForMiniMap? MetroMark { get; set; }

    /// <summary>The area cleared of vehicles while a cutscene walks the player, in the station's own space.</summary>
    public (Vector3 Center, Vector3 Extents) DeathBox { get; init; } = (new Vector3(0, 1, -6), new Vector3(4, 2, 4));

    public string DisplayName { get; init; } = "";

    protected override void OnCreate()
    {
        MetroMark ??= Object.FindInChildren<MetroMarkForMiniMap>(includeInactive: true);
        MetroMark?.MainMetro = Object;
    }

    protected override void OnStart()
    {
        if (MetroManager.InstanceExists) MetroManager.Instance.RegisterMetro(this);
    }

    /// <summary>The player is on the stairs: the get-in button shows, and going far enough down starts the trip.</summary>
    public void OnEntranceTouched(Collider other)
    {
        if (!PlayerLocator.IsPlayer(other) || !MetroManager.InstanceExists) return;
        var player = PlayerInteractionsManager.CurrentPlayer;
        if (player is null || player.IsFlying) return;
        var manager = MetroManager.Instance;
        if (manager.InMetro) return;
        manager.CurrentMetro = this;
        manager.ShowGetInButton();
        var onFoot = PlayerInteractionsManager.Instance is not { inVehicle: true };
        if (onFoot && player.Object.Position.Y - Object.Position.Y < MetroHight) manager.GetInMetro();
    }

    /// <summary>Plays the way down; a cutscene stopped early ends the trip before it began.</summary>
    public void EnterInMetro(CutsceneManager.Callback callback)
    {
        var manager = MetroManager.Instance;
        manager.CurrentMetro = this;
        if (MainEnterCutsceneManager is null)
        {
            callback();
            return;
        }

        MainEnterCutsceneManager.Init(callback, () => manager.InMetro = false);
    }

    /// <summary>The traveller comes up here.</summary>
    public void ExitFromMetro()
    {
        var manager = MetroManager.Instance;
        manager.CurrentMetro = this;
        manager.TerminusMetro = null;
        PlayerInteractionsManager.Instance?.TeleportPlayerToPosition(EnterPoint.Position, EnterPoint.Rotation);
        if (manager.InMetro) manager.ShowArrival(DisplayName);
        if (MainExitCutsceneManager is null)
        {
            manager.InMetro = false;
            return;
        }

        MainExitCutsceneManager.Init(() => manager.InMetro = false, () => manager.InMetro = false);
    }

    /// <summary>Vehicles parked in the way of a cutscene are taken away.</summary>
    public void RemoveObstructive()
    {
        overlapping.Clear();
        Overlap.Box(Object.ToWorldPoint(DeathBox.Center), DeathBox.Extents, Object.Rotation, overlapping, triggers: false);
        var vehicles = overlapping.Select(collider => collider.Body?.Object.Find<DrivableVehicle>()).OfType<DrivableVehicle>().Distinct().ToList();
        foreach (var vehicle in vehicles)
        {
            if (Manager<PoolManager>.Current?.ReturnToPool(vehicle.Object) != true) vehicle.Object.Destroy();
        }
    }
}

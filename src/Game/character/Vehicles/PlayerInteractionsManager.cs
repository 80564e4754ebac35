namespace Game.Character;

/// <summary>
/// Moves the hero between foot and vehicle, and answers where the hero is. Most code reaches the current
/// <see cref="Character.Player"/> through it.
/// </summary>
public sealed partial class PlayerInteractionsManager : Component
{
    private const float TeleportWait = 0.25f;

    private readonly List<SceneObject> getOutButtons = [];
    private Routine? teleportRoutine;

    public static PlayerInteractionsManager? Instance => Manager<PlayerInteractionsManager>.Search();

    public static bool HasInstance => Manager<PlayerInteractionsManager>.Current is not null;

    /// <summary>The body the player is in, whether or not a hand-over manager exists.</summary>
    public static Player? CurrentPlayer => PlayerManager.Instance?.Player;

    public Player? Player => CurrentPlayer;

    /// <summary>The hero is underground, on a metro trip.</summary>
    public static bool IsPlayerInMetro => Game.GlobalComponent.MetroManager.InstanceExists && Game.GlobalComponent.MetroManager.Instance.InMetro;

    public bool inVehicle;
    public bool sitInVehicle;

    /// <summary>The hit-box that stands for the hero while driving.</summary>
    public HitEntity? CurrentDriver { get; set; }

    /// <summary>The vehicle while driving, the ragdoll's hips while the hero lies, else the hero.</summary>
    public Vector3 GetPlayerPosition()
    {
        if (Player is not { } player) return Vector3.Zero;
        if (inVehicle && player.Object.Parent is { } vehicle) return vehicle.Position;
        if (player.GetRagdollHips() is { } hips) return hips.Position;
        return player.Object.Position;
    }

    public bool TeleportPlayerToPosition(Vector3 position, Quaternion rotation) => Teleport(position, rotation);

    public bool TeleportPlayerToPosition(Vector3 position) => Teleport(position, null);

    public bool TeleportPlayerToPosition(SceneObject place) => Teleport(place.Position, place.Rotation);

    protected override void OnCreate()
    {
        Manager<PlayerInteractionsManager>.Register(this);
        CharacterSensor.Staying += OnSensorStay;
    }

    /// <summary>The buttons of the on-screen controls: one to get in, one to get out on each vehicle panel.</summary>
    protected override void OnStart()
    {
        const string Controls = "UI/Canvas/Game/Controls/";
        GetInVehicleButton ??= Stage.FindObject(Controls + "Character/OnGroundControls/GetInButton");
        if (GetInVehicleButton?.Find<UiButton>() is { } getIn) getIn.Clicked += GetIntoVehicle;
        foreach (var panel in new[] { "Car", "Moto", "Bike", "Copter", "Tank", "Mech" })
        {
            if (Stage.FindObject(Controls + panel + "/GetOutButton") is not { } getOut) continue;
            getOutButtons.Add(getOut);
            if (getOut.Find<UiButton>() is { } button) button.Clicked += () => GetOutFromVehicle(false);
        }

        GetOutVehicleButton ??= getOutButtons.FirstOrDefault();
    }

    protected override void OnDestroy() => CharacterSensor.Staying -= OnSensorStay;

    /// <summary>A vehicle by the hero is a candidate, or, while the hero walks to one, an obstacle to walk round.</summary>
    private void OnSensorStay(CharacterSensor sensor, Collider other)
    {
        if (other.Object.FindInParents<Game.Vehicle.DrivableVehicle>() is not { } vehicle || inVehicle) return;
        if (Player is { MoveToCar: true }) AddObstacle(vehicle);
        else NewNearestVehicle(vehicle);
    }

    private bool Teleport(Vector3 position, Quaternion? rotation)
    {
        if (Player is null) return false;
        teleportRoutine?.Stop();
        teleportRoutine = Run(Teleporting(position, rotation));
        return true;
    }

    /// <summary>Waits until the hero is on foot and standing, then moves the hero there.</summary>
    private IEnumerator<Wait> Teleporting(Vector3 position, Quaternion? rotation)
    {
        while (Player is { } waiting && (inVehicle || PlayerManager.Instance?.IsGettingInOrOut == true || waiting.CurrentRagdoll is not null))
            yield return Wait.Seconds(TeleportWait);

        if (Player is not { } player) yield break;
        player.Object.Active = false;
        player.Object.Position = position;
        if (rotation is { } turn) player.Object.Rotation = turn;
        player.Object.Active = true;
        yield return Wait.Frame;
    }
}

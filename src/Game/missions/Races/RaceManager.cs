/*
 * Carries one race from grid to result table as a state machine whose changes are broadcast
 * through a static event. InitRace resets the progress and spawns the computer cars, then two
 * timed routines seat the player and run the countdown before the state becomes Race. From then on
 * each fixed step copies the autopilots' progress into the racers and tests the player's distance
 * to the next checkpoint. The player's last lap leads to Finish, and DeInit returns to BeforeStart
 * from any state. Car tags are shared with the quest code: removing them ends a car's part in the
 * race.
 */
using Code.Game.Race.UI;
using Code.Game.Race.Utils;
using Game.Character;
using Game.GlobalComponent;
using Game.Managers;
using Game.GlobalComponent.Cutscene;
using Game.GlobalComponent.Qwest;
using Game.Traffic;
using Game.Vehicle;

namespace Code.Game.Race;

/// <summary>
/// Runs a race: builds the grid, seats the racers and the player, counts down, and follows the player's checkpoints and
/// laps while the computer racers' autopilots drive the same track.
/// </summary>
public sealed class RaceManager : Component
{
    /// <summary>Nearer than this to a checkpoint counts as passing it.</summary>
    public const float CheckpointRange = 30;

    private const float BeforeEntry = 0.5f;
    private const float AfterEntryCutscene = 1;
    private const float SeatedBeforeCountdown = 6;

    private static RaceManager? instance;

    private RaceState currentRaceState;
    private SceneObject? nextPointHighlighter;
    private DrivableVehicle? playerDrivableVehicle;
    private Race? currentRace;
    /// <summary>
    /// An entry stays null when its car could not be spawned, so loops over this array test each
    /// one.
    /// </summary>
    private Racer?[] racers = [];
    private bool isAutopiloted;
    private Vector3[] vehicleSpawnPositions = [];
    private SceneObject[] checkPoints = [];
    /// <summary>
    /// Index of the checkpoint the player must reach next, not of the last one passed.
    /// </summary>
    private int checkpointIndex;
    private float distanceToPoint;
    /// <summary>
    /// lapIndex counts completed laps from 0, so the player is finished when it equals laps.
    /// </summary>
    private int laps, lapIndex;
    private Racer? playerRacer;
    private readonly Dictionary<Racer, Autopilot> autopilots = [];
    /// <summary>
    /// Racers already reported to the result table, so that FollowRacers reports each of them once
    /// per race.
    /// </summary>
    private readonly HashSet<Racer> finished = [];

    static RaceManager() => StaticState.OnReset(() => (instance, OnRaceStateChanged) = (null, null));

    public static event RaceStateChanged? OnRaceStateChanged;

    public static RaceManager Instance => instance.IsAlive ? instance : throw new InvalidOperationException("RaceManager is not initialized");

    public static bool HasInstance => instance.IsAlive;

    public required Template checkpointHighlighter { get; init; }
    public required ControlableObjectRespawner garage { get; init; }
    public Race[] races { get; init; } = [];
    public CutsceneManager? enterCutsceneManager { get; init; }
    public CutsceneManager? exitCutsceneManager { get; init; }

    public RaceState CurrentRaceState => currentRaceState;
    public DrivableVehicle? PlayerVehicle => playerDrivableVehicle;
    public int CheckpointIndex => checkpointIndex;
    public IReadOnlyList<Racer?> Racers => racers;
    public SceneObject? Highlighter => nextPointHighlighter;

    public int GetLaps() => laps;

    public int GetCurrentLap() => lapIndex;

    public Race? GetCurrentRace() => currentRace;

    /// <summary>
    /// InitRace swaps the player's slot to the end of the offsets, so the last one belongs to the
    /// player. Without a race or a grid the result is the world origin.
    /// </summary>
    public Vector3 GetDriverVehicleSpawnPosition() =>
        currentRace is null || vehicleSpawnPositions.Length == 0 ? Vector3.Zero : currentRace.GetStartPoint().Position + vehicleSpawnPositions[^1];

    /// <summary>
    /// The field is set before the event is raised, so a handler that reads CurrentRaceState sees
    /// the new state.
    /// </summary>
    public void SetRaceState(RaceState state)
    {
        currentRaceState = state;
        OnRaceStateChanged?.Invoke(state);
    }

    /// <summary>
    /// Does nothing without races. An out-of-range number is clamped: with 3 races, 7 picks index 2
    /// and -1 picks index 0.
    /// </summary>
    public void InitRace(int raceNumber)
    {
        if (races.Length == 0) return;
        currentRace = races[Math.Clamp(raceNumber, 0, races.Length - 1)];
        // At least one lap, because the finish test compares lapIndex with laps only after
        // lapIndex has been raised to 1 or more.
        laps = Math.Max(1, currentRace.GetLapsCount());
        lapIndex = 0;
        checkPoints = currentRace.GetCheckPoints();
        checkpointIndex = 0;
        // Racers of an earlier race would otherwise stay in the order and be counted in the HUD's
        // total.
        RacePositionController.Instance?.Clear();
        racers = new Racer?[currentRace.GetRacers().Length];
        isAutopiloted = false;
        autopilots.Clear();
        finished.Clear();

        var start = currentRace.GetStartPoint();
        // One slot more than there are computer racers, for the player. The offsets are turned to
        // the start's rotation but stay relative to the start point.
        vehicleSpawnPositions = RaceUtils.CalculateGridAdvanced(currentRace.GetGrid().CalculateGrid(racers.Length + 1), start.Rotation);
        var place = Math.Clamp(currentRace.GetPlayerPlaceOnStartGrid(), 1, vehicleSpawnPositions.Length);
        currentRace.SetPlayerPlaceOnStartGrid(place);
        // With 3 racers and place 2, offsets 1 and 3 of the four are swapped: the player gets the
        // second slot from the end of the array, and racer 1 starts from the fourth slot.
        RaceUtils.SwapElements(vehicleSpawnPositions, place - 1, vehicleSpawnPositions.Length - 1);
        SpawnRacers();
    }

    /// <summary>
    /// Runs once per race: a second pass would add every racer to the position table twice. Without
    /// a traffic manager the flag stays false, so a later call can still do the work.
    /// </summary>
    public void AddAutopilotsForRacers()
    {
        if (isAutopiloted || TrafficManager.Current is not { } traffic) return;
        foreach (var racer in racers)
        {
            if (racer?.GetDrivableVehicle() is not { } car) continue;
            // A car that gets no autopilot still enters the position table, but FollowRacers does
            // not update its progress.
            if (traffic.AddAutopilotForRacer(car, checkPoints, laps) is { } autopilot) autopilots[racer] = autopilot;
            RacePositionController.Instance?.AddItem(racer, false);
        }

        isAutopiloted = true;
    }

    /// <summary>The player is through the last checkpoint: a race that is still on at the finish is won.</summary>
    public void Finish()
    {
        Cues.Play(Cues.RaceWon);
        GameplayUtils.PauseGame();
        // The tags go before the state changes, so handlers of Finish already see cars that are
        // out of the race.
        QuitRace();
        SetRaceState(RaceState.Finish);
        RaceUtils.BlockVehicleControl(playerDrivableVehicle?.controller, true);
    }

    /// <summary>
    /// Clears the arrow, the highlighter and the race tags. Without its tag the player's car no
    /// longer meets RaceTask.CheckCondition, and a computer car no longer enters the result table
    /// through FollowRacers.
    /// </summary>
    public void QuitRace()
    {
        RaceUtils.RefreshCheckPointArrow(null, false);
        if (nextPointHighlighter.IsAlive) nextPointHighlighter.Destroy();
        nextPointHighlighter = null;
        foreach (var racer in racers)
        {
            if (racer?.GetDrivableVehicle() is { } car && car.IsAlive) car.Object.Tag = Tags.Untagged;
        }

        if (playerDrivableVehicle.IsAlive) playerDrivableVehicle.Object.Tag = Tags.Untagged;
    }

    /// <summary>Ends a race however it went; called by the result table's close button, and by the task when a race is lost.</summary>
    public void DeInit()
    {
        TrafficManager.Current?.AllowSpawnTraffic(true);
        // Must be tested before the state is reset below. Finish has paused the game and already
        // called QuitRace, so here only the pause has to be lifted.
        if (currentRaceState == RaceState.Finish) GameplayUtils.ResumeGame();
        else QuitRace();
        SetRaceState(RaceState.BeforeStart);
        RaceUtils.BlockVehicleControl(playerDrivableVehicle?.controller, false);
        StopRoutines();
        // If the race ended before its start, the computer cars have no autopilot yet and get one
        // here; otherwise the call returns at once.
        if (racers.Length > 0) AddAutopilotsForRacers();
    }

    /// <summary>
    /// Leaving the cutscene either way leads on to the exit cutscene. The race does not wait for
    /// either: InitPlayerRacer goes on after a fixed time.
    /// </summary>
    public void EnterToCutscene() => enterCutsceneManager?.Init(ExitFromCutscene, ExitFromCutscene);

    public void ExitFromCutscene()
    {
        if (exitCutsceneManager is not null) exitCutsceneManager.Init(Callback, Callback);
    }

    public void Callback()
    {
        if (GameManager.ShowDebugs) Log.Info("Callback");
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnDestroy()
    {
        // OnCreate keeps the first manager, so destroying a second one must not clear the
        // registered instance or its subscribers.
        if (instance != this) return;
        instance = null;
        OnRaceStateChanged = null;
    }

    /// <summary>The computer racers' progress, as their autopilots count it; a racer past the last lap takes its place.</summary>
    private void FollowRacers()
    {
        foreach (var (racer, autopilot) in autopilots)
        {
            if (!autopilot.IsAlive || finished.Contains(racer)) continue;
            racer.SetLap(autopilot.Lap);
            racer.SetWaypointIndex(autopilot.WaypointIndex);
            racer.SetDistanceToPoint(autopilot.DistanceToPoint);
            // Progress is stored even for a finished lap count, but only a car that still has the
            // Racer tag earns a row.
            if (autopilot.Lap < laps || racer.GetDrivableVehicle()?.Object.Tag != Tags.Racer) continue;
            finished.Add(racer);
            if (UiRaceManager.HasInstance) UiRaceManager.Instance.AddItemToResultTable(racer, false);
        }
    }

    protected override void OnFixedStep()
    {
        // Computer racers are followed before the player's checks, so they can still finish when
        // the player's car is gone.
        if (currentRaceState == RaceState.Race) FollowRacers();
        if (!playerDrivableVehicle.IsAlive || playerDrivableVehicle.Object.Tag != Tags.PlayerRacer || currentRaceState != RaceState.Race) return;
        if (checkPoints.Length == 0) return;
        var carAt = playerDrivableVehicle.Object.Position;
        distanceToPoint = Vector3.Distance(carAt, checkPoints[checkpointIndex].Position);
        playerRacer?.SetLap(lapIndex);
        playerRacer?.SetWaypointIndex(checkpointIndex);
        playerRacer?.SetDistanceToPoint(distanceToPoint);
        // The range is exclusive: a distance of exactly 30 does not pass the checkpoint.
        if (distanceToPoint >= CheckpointRange) return;

        // Wrapping to 0 means the last checkpoint was passed. With 5 checkpoints, index 4 becomes
        // 0 and completes a lap.
        checkpointIndex = (checkpointIndex + 1) % checkPoints.Length;
        if (nextPointHighlighter.IsAlive) nextPointHighlighter.Position = checkPoints[checkpointIndex].Position;
        if (checkpointIndex == 0)
        {
            lapIndex++;
            if (lapIndex == laps && playerRacer is not null)
            {
                // The player must be listed before Finish: this row tells RaceTask the player's
                // place, which it needs for the reward when the state changes, and Finish then
                // lists everyone else below.
                UiRaceManager.Instance.resultTableInfoPanelView.AddRaceItem(playerRacer, true);
                Finish();
                return;
            }
        }

        Cues.Play(Cues.RaceCheckpoint);

        RaceUtils.RefreshCheckPointArrow(checkPoints[checkpointIndex], currentRaceState == RaceState.Race);
    }

    private void SpawnRacers()
    {
        var traffic = TrafficManager.Current;
        // Ordinary traffic stays off while the grid is filled and is allowed again when the race
        // starts or is ended.
        traffic?.AllowSpawnTraffic(false);
        var start = currentRace!.GetStartPoint();
        var templates = currentRace.GetRacers();
        for (var i = 0; i < templates.Length; i++)
        {
            var car = traffic?.SpawnConcreteVehicleForRace(templates[i].drivableVehicle, start.Position + vehicleSpawnPositions[i], Tags.Racer, withDriver: true);
            if (car is null) continue;
            car.Object.Rotation = start.Rotation;
            racers[i] = new Racer(car, templates[i].driverName);
        }

        Run(InitPlayerRacer());
    }

    /// <summary>
    /// Seats the player in a car from the garage, then starts the countdown. It stops early when
    /// there is no car, no interactions manager, or the car is destroyed while the player gets in.
    /// </summary>
    private IEnumerator<Wait> InitPlayerRacer()
    {
        yield return Wait.Seconds(BeforeEntry);
        EnterToCutscene();
        yield return Wait.Seconds(AfterEntryCutscene);
        var start = currentRace!.GetStartPoint();
        var carTemplate = garage.ObjectPrefab;
        var interactions = PlayerInteractionsManager.Instance;
        playerDrivableVehicle = carTemplate is null
            ? null
            : TrafficManager.Current?.SpawnConcreteVehicleForRace(carTemplate, GetDriverVehicleSpawnPosition(), Tags.PlayerRacer, withDriver: false);
        if (playerDrivableVehicle is null || interactions is null) yield break;
        playerDrivableVehicle.Object.Rotation = start.Rotation;
        interactions.TeleportPlayerToPosition(playerDrivableVehicle.GetExitPosition(false), start.Rotation);
        interactions.LastDrivableVehicle = playerDrivableVehicle;
        interactions.GetIntoVehicle();
        var car = playerDrivableVehicle;
        // BlockVehicleControl ignores a null controller, so blocking before the controller exists
        // would leave the car free to drive during the countdown.
        yield return Wait.Until(() => !car.IsAlive || car.controller is not null);
        if (!car.IsAlive) yield break;
        RaceUtils.BlockVehicleControl(car.controller, true);
        yield return Wait.Seconds(SeatedBeforeCountdown);
        playerRacer = new Racer(car, "Player");
        RacePositionController.Instance?.AddItem(playerRacer, true);
        Run(StartRace());
    }

    private IEnumerator<Wait> StartRace()
    {
        SetRaceState(RaceState.Start);
        // Decided once, so the radio is turned on again only if this routine turned it off.
        var radio = PlayerInteractionsManager.Instance?.IsDrivingAVehicle() == true && playerDrivableVehicle?.VehicleSpecificPrefab?.Settings.HasRadio == true;
        if (radio) RadioManager.Instance?.DisableRadio();
        yield return Wait.Seconds(UiRaceManager.HasInstance ? UiRaceManager.Instance.GetAnimationCountdown() : 3);
        if (radio) RadioManager.Instance?.EnableRadio();
        // Raised before the autopilots are added: the HUD clears the result table on this state,
        // so no finisher's row can be lost.
        SetRaceState(RaceState.Race);
        TrafficManager.Current?.AllowSpawnTraffic(true);
        RaceUtils.BlockVehicleControl(playerDrivableVehicle?.controller, false);
        AddAutopilotsForRacers();
        if (checkPoints.Length == 0) yield break;
        nextPointHighlighter = checkpointHighlighter.Spawn(checkPoints[0].Position, Quaternion.Identity);
        RaceUtils.RefreshCheckPointArrow(checkPoints[checkpointIndex], currentRaceState == RaceState.Race);
    }
}

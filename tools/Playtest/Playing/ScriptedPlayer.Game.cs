using Content.City;
using Content.Scenes;
using Content.Weapons;
using Game.Character;
using Game.GlobalComponent;
using Game.Items;
using Game.Traffic;
using Game.Vehicle;
using Game.Weapons;

namespace Playtest;

// The ways in and out of the city that most journeys share.
public sealed partial class ScriptedPlayer
{
    private const float LoadSeconds = 20;

    /// <summary>
    /// A player who has started the game before: the device test is passed, the privacy policy accepted and today's daily
    /// bonus taken.
    /// </summary>
    public void BeReturningPlayer() => playthrough.EditProfile(() =>
    {
        BaseProfile.StoreValue(true, PerformanceDetecting.DetectedKey);
        BaseProfile.StoreValue(true, PrivacyViewController.ConfirmedKey);
        BaseProfile.StoreValue(Calendar.Now.Date.ToUniversalTime().ToFileTimeUtc(), Game.UI.DailyBonusesManager.bonusReceivingTimeKey);
    });

    /// <summary>A player who has switched the first-play hints off in the settings, so that none pauses the game.</summary>
    public void HasTurnedHintsOff() => playthrough.EditProfile(() => BaseProfile.SkipTraining = true);

    /// <summary>Puts one of the game's weapons in the hero's hands, as though it had been bought, under an item number of the journey's.</summary>
    public void TakeWeapon(WeaponNameList weapon, int itemId, WeaponSlotTypes slotType)
    {
        var item = Stage.Add($"Journey{weapon}").Add(new GameItemWeapon { Weapon = WeaponTemplates.Of(weapon) });
        item.ID = itemId;
        var holder = PlayerManager.Instance!.Player!.WeaponController!;
        var slot = holder.WeaponSet.FirstSlotOfType(slotType);
        holder.EquipWeapon(item, slot, false);
        holder.ChooseSlot(slot);
    }

    /// <summary>Someone from the pools, standing where the crosshair rests some ten metres up the street and facing the hero.</summary>
    public Game.Enemy.HumanoidNPC PlaceInSight(Template person)
    {
        var hero = PlayerManager.Instance!.Player!.Object;
        var along = TargetManager.Instance!.GetCameraScreenPointToRay().At(10);
        var someone = PoolManager.Instance.GetFromPool<Game.Enemy.HumanoidNPC>(person, new Vector3(along.X, hero.Position.Y, along.Z), Quaternion.Look(-hero.Forward));
        someone.ChangeController(Game.Enemy.BaseNPC.NPCControllerType.Simple);
        return someone;
    }

    /// <summary>
    /// Steps onto the lane of an oncoming car, some twenty metres ahead where it goes straight on, and waits until the car
    /// stands; a car that is about to turn at a crossing or a bend is let go by.
    /// </summary>
    public DrivableVehicle StepInFrontOfACar()
    {
        DrivableVehicle? car = null;
        WaitUntil(() => (car = TrafficManager.Instance.SpawnedVehicles.FirstOrDefault(IsCruising)) is not null, seconds: 60, what: "a car cruising down a street");
        var ahead = car!.Object.Position + car.Object.Forward * StepInAhead;
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(ahead.WithY(0.05f), Quaternion.Look(-car.Object.Forward));
        if (!Within(12, () => MathF.Abs(car.Speed()) < 1))
            throw new JourneyFailure($"the car did not stop: hero {PlayerManager.Instance!.Player!.Object.Position} car {car.Object.Position} {car.Object.Forward} {car.Speed():0} {DescribeDriving(car)}");
        return car;
    }

    /// <summary>Where a traffic car is bound, and what holds it up.</summary>
    public static string DescribeDriving(DrivableVehicle car) => car.Object.FindInChildren<TrafficDriver>() is { } driver
        ? $"{driver.Route.From.Point}->{driver.Route.To.Point} blocked {driver.RoadBlocked} gate {driver.WaitingAtGate} by {driver.Blocker?.Object.Path} at {driver.Blocker?.Object.Position}"
        : $"no driver (driver seated: {car.DummyDriver?.HaveDriver})";

    private const float StepInAhead = 22;

    private static bool IsCruising(DrivableVehicle car) =>
        car.Speed() > 12 && car.DummyDriver is { HaveDriver: true } && car.Object.FindInChildren<TrafficDriver>() is { RoadBlocked: false } &&
        MathF.Max(MathF.Abs(car.Object.Forward.X), MathF.Abs(car.Object.Forward.Z)) > 0.99f &&
        Vector3.Distance(car.Object.Position, PlayerManager.Instance!.Player!.Object.Position) < 120 && NoJunctionAhead(car, StepInAhead);

    /// <summary>No crossing or bend between the car and the point ahead, where it could turn off before it gets there.</summary>
    private static bool NoJunctionAhead(DrivableVehicle car, float distance) =>
        Enumerable.Range(0, 5).All(step => NearestJunction(car.Object.Position + car.Object.Forward * distance * step / 4) > 16);

    private static float NearestJunction(Vector3 point) => CityLayout.Junctions.Min(junction => Vector3.Distance(junction.Centre.Flat, point.Flat));

    /// <summary>From the title screen into the city through "Play".</summary>
    public void PlayFromTheMenu()
    {
        WaitUntil(() => Stage.ActiveScene.Name == MenuScene.Name, LoadSeconds);
        Click("Play");
        WaitUntil(() => Stage.ActiveScene.Name == GameScene.Name, LoadSeconds);
        Wait(1);
    }

    /// <summary>From the city back to the title screen through the pause menu; Escape first closes whatever else is open.</summary>
    public void ExitToTheMenu()
    {
        const int MostPanels = 3;
        for (var tries = 0; tries < MostPanels && !CanClick("Exit game"); tries++)
        {
            Press(Key.Escape);
            Within(1, () => CanClick("Exit game"));
        }

        Click("Exit game");
        Click("Yes");
        WaitUntil(() => Stage.ActiveScene.Name == MenuScene.Name, LoadSeconds);
        Wait(1);
    }

    /// <summary>Starts afresh through "New Game" and its warning, on the title screen.</summary>
    public void StartANewGame()
    {
        Click("New Game");
        WaitToSee("All progress will be lost");
        Click("Yes");
        WaitUntil(() => Stage.ActiveScene.Name == GameScene.Name, LoadSeconds);
        Wait(1);
    }

    /// <summary>Tilts the view with the mouse to <paramref name="pitch"/> degrees (negative looks up), as mouse-look scales it.</summary>
    public void LookToPitch(float pitch)
    {
        var view = Game.Character.CameraManager.Instance!.ViewCamera!.Object;
        var lift = -Scalar.DeltaAngle(view.EulerAngles.X, pitch) * Scalar.DegToRad;
        MoveMouse(new Vector2(0, lift / LookRadiansPerScreen * MathF.Max(Screen.Width, Screen.Height)), seconds: 0.3f);
        Wait(0.2f);
    }

    /// <summary>Radians that the on-foot camera turns for a mouse move across the longer side of the screen.</summary>
    private const float LookRadiansPerScreen = 8;
}

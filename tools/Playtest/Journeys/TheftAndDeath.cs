using Content;
using Content.Scenes;
using Content.City;
using Content.Figures.People;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Vehicle;
using Game.Weapons;

namespace Playtest.Journeys;

/// <summary>
/// Into a car at the press of the get-in button, drive it, jump out at speed; then crimes until the police come, and a death
/// by their bullets that ends at the police station, a thousand poorer and no longer wanted, with a car taken before the
/// death screen clears that can still be left.
/// </summary>
public sealed class TheftAndDeath : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    private const int StartMoney = 5000;
    private const int Crimes = 10;

    private static FactionsManager Factions => FactionsManager.Instance;
    protected override void Play()
    {
        player.Playthrough.EditProfile(() =>
        {
            BaseProfile.SkipTraining = true;
            BaseProfile.StoreValue(StartMoney, PlayerInfoManager.KeyOf(PlayerInfoType.Money));
        });
        player.Wait(1.5f);
        var car = NearestCar();
        var beside = car.Object.Position - car.Object.Right * 3;
        Hand.TeleportPlayerToPosition(beside, Quaternion.Look(car.Object.Right));
        player.WaitUntil(() => Hand.GetInButtonShown, seconds: 3);
        player.Shot("by-the-car");
        player.Press(Key.E);
        player.WaitUntil(() => Hand.IsDrivingAVehicle(), seconds: 12);
        player.WaitUntil(() => Hand.sitInVehicle, seconds: 6);
        player.Shot("seated");
        player.Hold(Key.W, 3);
        player.Shot("driving");
        Expect(car.Speed() > 20, $"the car to drive off, but it does {car.Speed():0} km/h");

        JumpOut(car);
        CrimesUntilThePoliceCome();
        ShotDeadAndBack();
    }

    /// <summary>Above 15 units a second the hero leaves by jumping, rolls as a ragdoll and gets up.</summary>
    private void JumpOut(DrivableVehicle car)
    {
        var exit = Stage.FindObject("UI/Canvas/Game/Controls/Car/GetOutButton")!;
        player.WaitUntil(() => exit.IsActive && car.Speed() / 3.6f > PlayerInteractionsManager.DropFromSpeedCar + 1, seconds: 10, eachFrame: () => player.SetKey(Key.W, true));
        player.Press(Key.E);
        player.SetKey(Key.W, false);
        if (!player.Within(4, () => Hero.CurrentRagdoll is not null))
            throw new JourneyFailure($"no jump out: possible {Hand.IsPossibleGetOut()}, in {Hand.inVehicle}, moving {Hand.MovePlayerToVehicle}, tweak {Hero.animController!.TweakStart}, speed {car.Speed():0}");
        player.Shot("jumped-out");
        Expect(!Hand.inVehicle, "the hero to be out of the car");
        player.WaitUntil(() => Hero.CurrentRagdoll is null && Hero.Object.IsActive && Hero.animController!.AnimOnGround, seconds: 15);
        player.Shot("on-foot-again");
    }

    /// <summary>Passers-by punched one after another: each is a crime, the stars rise, and the police come for the hero.</summary>
    private void CrimesUntilThePoliceCome()
    {
        // Someone may slip away from the fist; the next one comes along.
        for (var passersBy = 0; passersBy < 2 * Crimes && Factions.GetPlayerRelationsValue(Faction.Police) > -Crimes; passersBy++)
        {
            var victim = PassingBy(People.Civilian);
            var health = victim.StatusNpc!.Health.Current;
            for (var swing = 0; swing < 6 && victim.StatusNpc.Health.Current >= health; swing++)
            {
                player.Press(MouseButton.Left);
                player.Within(0.8f, () => victim.StatusNpc.Health.Current < health);
            }
        }

        ExpectEqual(Factions.GetPlayerRelationsValue(Faction.Police), -Crimes);
        ExpectEqual(FactionsManager.StarsFor(Factions.GetPlayerRelationsValue(Faction.Police)), Crimes / 2);
        player.Shot("wanted");
        // A police car is driven by its chase autopilot; once its officers are out it is nobody's, but it has come all the same.
        player.WaitUntil(() => Stage.FindAll<Game.Traffic.Autopilot>().Any(chaser => chaser.Object.IsActive && Near(chaser.Object.Position, 40)), 40, what: "a police car to come");
        player.Shot("police");
    }

    /// <summary>The hero stands and takes the police's bullets; after the typed message, the hero is up at the police station, poorer and no longer wanted.</summary>
    private void ShotDeadAndBack()
    {
        // A patrol on foot answers the call and opens fire.
        foreach (var side in (float[])[-1, 1]) Patrol(Hero.Object.Position + Hero.Object.Right * side * 8);
        player.WaitUntil(() => Hero.IsDead, 60, what: "the police to shoot the hero dead");
        Expect(Hero.LastHitOwner is { Faction: Faction.Police }, "a police bullet to be the last hit");
        player.Shot("shot-dead");
        player.WaitToSee("Out cold", 10);
        player.Shot("message");
        player.WaitUntil(() => !Hero.IsDead && Hero.Object.IsActive, 20, what: "the hero back on the feet");
        Expect(Vector3.Distance(Hero.Object.Position, Places.PoliceStation.Position) < 3, $"the hero at the police station, but the hero is at {Hero.Object.Position}");
        ExpectEqual(PlayerInfoManager.Money, StartMoney - 1000);
        ExpectEqual(FactionsManager.StarsFor(Factions.GetPlayerRelationsValue(Faction.Police)), 0);
        player.Shot("at-the-station");
        TakeACarBeforeTheScreenClears();
    }

    /// <summary>The hero is up while the message still shows: a player who does not wait takes a car, and can leave it once the screen clears.</summary>
    private void TakeACarBeforeTheScreenClears()
    {
        Expect(player.Sees("Out cold"), "the message to be still up when the hero is");

        // A car of the traffic may move off before the hero is at its door: then the next standing one is tried. Where none
        // stands, the parked ones far off in sectors put to sleep, the hero stops one in the street as a player would.
        for (var tries = 0; tries < MostCarsTried && !Hand.sitInVehicle; tries++)
        {
            var car = StandingCar() ?? player.StepInFrontOfACar();
            Hand.TeleportPlayerToPosition(car.Object.Position - car.Object.Right * 3, Quaternion.Look(car.Object.Right));
            player.WaitUntil(() => Hand.GetInButtonShown, seconds: 3);
            player.Press(Key.E);
            player.Within(12, () => Hand.sitInVehicle);
        }

        Expect(Hand.sitInVehicle, "the hero at the wheel of a car taken behind the message");
        var dark = Stage.FindObject("Death screen/BlackScreen")!.Get<Picture>();
        player.WaitUntil(() => dark.Alpha == 0 && !player.Sees("Out cold"), 20, what: "the screen to clear");
        player.Wait(1);
        player.Shot("in-a-car-after-the-message");
        var exit = Stage.FindObject("UI/Canvas/Game/Controls/Car/GetOutButton")!;
        player.WaitUntil(() => player.Sees(exit), seconds: PlayerInteractionsManager.waitingTimeForVehicleButtons + 1, what: "the car's exit button");
        player.Press(Key.E);
        Expect(player.Within(4, () => !Hand.inVehicle), "the hero to get out of the car taken behind the message");
    }

    /// <summary>Officers on foot who know whom they are after.</summary>
    private static void Patrol(Vector3 at)
    {
        var cop = PoolManager.Instance.GetFromPool<HumanoidNPC>(People.Cop, at, Quaternion.Look((Hero.Object.Position - at).Flat.Normalized));
        cop.ChangeController(BaseNPC.NPCControllerType.Smart, out var brain);
        (brain as SmartHumanoidController)?.AddPersonalTarget(Hero);
    }

    private static bool Near(Vector3 point, float distance) => Vector3.Distance(point, Hero.Object.Position) < distance;

    /// <summary>Someone who walks right up to the hero, in front, within arm's reach.</summary>
    private static HumanoidNPC PassingBy(Template person)
    {
        var hero = Hero.Object;
        var view = TargetManager.Instance!.GetCameraScreenPointToRay();
        var ahead = (view.At(10) - hero.Position).Flat.Normalized;
        return PoolManager.Instance.GetFromPool<HumanoidNPC>(person, hero.Position + ahead * 0.8f, Quaternion.Look(-ahead));
    }

    private const int MostCarsTried = 3;

    private static DrivableVehicle NearestCar() => NearestOf(standing: false) ?? throw new JourneyFailure("no car in the city");

    private static DrivableVehicle? StandingCar() => NearestOf(standing: true);

    private static DrivableVehicle? NearestOf(bool standing) => Stage.FindAll<DrivableVehicle>()
        .Where(vehicle => vehicle.GetVehicleType() == VehicleType.Car && vehicle.Object.IsActive && (!standing || vehicle.Speed() < 2))
        .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, Hero.Object.Position));
}

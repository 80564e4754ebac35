using Content.City;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent.Qwest;
using Game.Items;
using Game.Vehicle;
using Story = Content.Quests.Campaign;

namespace Playtest.Journeys;

// The story's end: the army base's war machines, Baron Grell by the quay, and the parcel runs that are always there.
public sealed partial class Courier
{
    public const string FirstOfTheBaseLine = Story.TankQuest;

    /// <summary>Metres within which a place is run to straight, rather than along the block edges.</summary>
    private const float InSight = 60;

    /// <summary>Hask's tank, his walker and the Baron, from wherever the hero stands when Hask's first job is offered.</summary>
    public void PlayTheBaseLine()
    {
        HeavyMetal();
        TheWalker();
        TheBaron();
    }

    /// <summary>Into the tank, and at the Grell scouts with its gun until the parade ground is clear.</summary>
    private void HeavyMetal()
    {
        GetOutOfAnyVehicle();
        BeginFromHere(Story.TankQuest);
        var tank = WalkInto(VehicleType.Tank);
        player.WaitUntil(() => Quest(Story.TankQuest).currentTask is MassacreTask, seconds: 3, what: "the scouts' task");
        player.Shot("tank");

        // The barrel dips only a little: a scout who comes up close is backed away from before he is shelled.
        var aiming = new Aiming(player);
        var began = Time.Now;
        player.WaitUntil(() => !Running(Story.TankQuest), seconds: 240, () =>
        {
            TurnDownOffers();
            var scout = Scouts().MinBy(found => Flat(found.Object.Position - tank.Object.Position));
            if (scout is null)
            {
                player.SetMouseButton(MouseButton.Left, false);
                player.SetKey(Key.S, false);
                return;
            }

            var range = Flat(scout.Object.Position - tank.Object.Position);
            player.SetKey(Key.S, range < ShellingRange);
            aiming.Towards(scout.Object.Position + Vector3.Up * 0.5f);
            player.SetMouseButton(MouseButton.Left, true);
        }, what: "the parade ground cleared");
        player.SetMouseButton(MouseButton.Left, false);
        player.SetKey(Key.S, false);
        Console.WriteLine($"    the tank cleared the parade ground in {Time.Now - began:0} s");
        Complete(Story.TankQuest);
    }

    /// <summary>Metres within which the tank backs off a scout: nearer, its barrel cannot dip far enough to shell him.</summary>
    private const float ShellingRange = 12;

    /// <summary>The Grell scouts standing on the parade ground.</summary>
    private static IEnumerable<HumanoidStatusNPC> Scouts() => Stage.FindAll<HumanoidStatusNPC>()
        .Where(person => person.Object.IsActive && !person.Dead && person.Faction == Faction.Gang && Flat(person.Object.Position - Places.ParadeGround.Position) < 40);

    /// <summary>The walker out of its bay, through the base's gate and down the street to the stunt yard.</summary>
    private void TheWalker()
    {
        GetOutOfAnyVehicle();
        BeginFromHere("Walker");
        var walker = WalkInto(VehicleType.Mech);
        var gate = Places.BaseGate.Position;
        Vector3[] route = [gate + new Vector3(0, 0, 20), gate, gate with { Z = 160 }, new(-280, 0, 0), new(-240, 0, 0), Places.StuntYard.Position];
        Stride(walker, route, () => !Running("Walker") || Quest("Walker").currentTask is not DriveToPointTask);
        Complete("Walker");
    }

    /// <summary>
    /// Walks a walker along some points: it turns on the spot with its own keys, and strides ahead while it faces the next
    /// point, the last one at a slow step.
    /// </summary>
    private void Stride(DrivableVehicle walker, Vector3[] route, Func<bool> arrived)
    {
        var next = 0;
        var turnedAt = -10f;
        var heading = walker.Object.Root.Forward;
        try
        {
            player.WaitUntil(arrived, seconds: 300, () =>
            {
                TurnDownOffers();
                var at = walker.Object.Position;
                while (next < route.Length - 1 && Flat(route[next] - at) < StrideReached) next++;
                var to = route[next] - at;
                var moving = walker.MainRigidbody.Velocity with { Y = 0 };
                if (moving.Length() > 0.5f) heading = moving;
                var error = (MathF.Atan2(to.X, to.Z) - MathF.Atan2(heading.X, heading.Z)) * Scalar.RadToDeg;
                if (error > 180) error -= 360;
                if (error < -180) error += 360;

                // Facing away, it turns about on the spot: a pull back on the stick.
                if (MathF.Abs(error) > StrideAbout && Time.Now - turnedAt > StrideAboutSeconds)
                {
                    turnedAt = Time.Now;
                    heading = -heading;
                    player.SetKey(Key.W, false);
                    player.SetKey(Key.S, true);
                    return;
                }

                player.SetKey(Key.S, false);
                player.SetKey(Key.D, error > StrideAim);
                player.SetKey(Key.A, error < -StrideAim);
                player.SetKey(Key.W, Time.Now - turnedAt > StrideAboutSeconds);
            }, what: "the walker at the stunt yard");
        }
        finally
        {
            foreach (var key in new[] { Key.W, Key.S, Key.A, Key.D }) player.SetKey(key, false);
        }
    }

    private const float StrideReached = 4, StrideAim = 6, StrideAbout = 120, StrideAboutSeconds = 3;

    /// <summary>
    /// To the quay, where the Baron shows himself; down he goes, and his key card is picked up where he fell. When his clock
    /// runs out first, the hero goes back to the marker, with fresh rounds, and fights him again.
    /// </summary>
    private void TheBaron()
    {
        GetOutOfAnyVehicle();

        // Hask's rifle went back with his tank; the hero buys one like it for the Baron.
        Buy("Weapons", Story.Rifle, slot: "Main");
        for (var tries = 0; ;)
        {
            TryForTheBaron();
            if (!Failed(Story.BossQuest)) break;
            TryAgain(Story.BossQuest, ref tries);
        }

        Complete(Story.BossQuest);

        // Away down the quay, clear of the warehouses north of the harbour where the robots hunt.
        RunPast(Places.BossLair.Position + new Vector3(12, 0, -60));
    }

    /// <summary>One go at the Baron, from the shop's rounds to his key card or the end of his clock.</summary>
    private void TryForTheBaron()
    {
        GetBackOnTheFeet();
        var box = Game.Items.ItemsManager.Instance!.GetItem(RifleRounds)!;
        while (RifleRoundsCarried() < RifleBoxes * box.ShopVariables.PerStackAmount && PlayerInfoManager.Money >= box.ShopVariables.price) Buy("Ammo", RifleRounds);
        if (Game.Shop.ShopManager.IsOpen) CloseTheShop();
        TakeUp("Main");
        BeginFromHere(Story.BossQuest);
        RunTo(Story.BossLookout, () => Quest(Story.BossQuest).currentTask?.TaskText == Story.BossTask || !Running(Story.BossQuest), seconds: 30);
        Talk();
        player.Shot("baron");
        var aiming = new Aiming(player);
        player.WaitUntil(() => !Running(Story.BossQuest), seconds: Story.BossSeconds, () =>
        {
            TurnDownOffers();

            // Out cold, the hero is patched up at the hospital and runs back to the quay while the clock runs on.
            if (Hero.Dead || player.Sees(OutCold))
            {
                LetGoOfTheFight();
                BackOnTheFeet();
                RunStreets(Story.BossLookout, () => !Running(Story.BossQuest) || Flat(Hero.Object.Position - Story.BossLookout) < 10, seconds: 240, busy: HoldOffTheCrew);
                return;
            }

            if (Baron() is { } baron)
            {
                // In to rifle range and firing, stepping from side to side so that his shot finds less of the hero.
                var range = Flat(baron.Object.Position - Hero.Object.Position);
                var left = (int)(Time.Now / DodgeSeconds) % 2 == 0;
                player.SetKey(Key.W, range > RifleRange);
                player.SetKey(Key.A, left);
                player.SetKey(Key.D, !left);
                aiming.Towards(baron.Object.Position + Vector3.Up * 1.2f);
                player.SetMouseButton(MouseButton.Left, true);
                return;
            }

            player.SetKey(Key.A, false);
            player.SetKey(Key.D, false);
            player.SetMouseButton(MouseButton.Left, false);
            if (Stage.FindAll<QuestPickUp>().FirstOrDefault(card => card.Object.IsActive && card.type == nameof(QwestPickupType.KeyCard)) is { } dropped)
            {
                var target = dropped.Object.Position;
                player.SetKey(Key.W, Flat(Hero.Object.Position - target) > 0.3f);
                MissionStage.Face(Hero, target);
            }
        }, what: "the Baron beaten and his key card taken");
        LetGoOfTheFight();
    }

    private void LetGoOfTheFight()
    {
        foreach (var key in new[] { Key.W, Key.A, Key.D }) player.SetKey(key, false);
        player.SetMouseButton(MouseButton.Left, false);
    }

    /// <summary>The rifle's rounds the hero carries besides those in the gun.</summary>
    private static int RifleRoundsCarried() => Game.Weapons.AmmoManager.Instance?.GetContainer(Game.Weapons.AmmoTypes.mm556)?.AmmoCount ?? 0;

    /// <summary>The shop's boxes of rifle rounds, and how many boxes' worth the hero takes along for the Baron.</summary>
    private const int RifleRounds = 202, RifleBoxes = 4;

    /// <summary>Metres from which the rifle's rounds mostly find the Baron, and seconds of each side step.</summary>
    private const float RifleRange = 14, DodgeSeconds = 0.8f;

    /// <summary>Takes the weapon of a slot in hand through the weapon choice.</summary>
    private void TakeUp(string slot)
    {
        // An achievement of the shopping just done may come up over the city first; it is closed before the choice.
        player.Within(1, () => player.Sees(Game.GameAchievements.Achievement.UnlockedHeader));
        CloseAnAchievement();
        player.Press(Key.Tab);
        player.WaitToSee("Choose a weapon");
        player.Wait(0.4f);
        player.Click(slot);
        player.WaitUntil(() => !player.Sees("Choose a weapon"), seconds: 3, what: "the weapon choice closed");
    }

    private static HumanoidStatusNPC? Baron() =>
        Stage.FindAll<HumanoidStatusNPC>().FirstOrDefault(person => person.Object.IsActive && !person.Dead && person.Faction == Faction.Boss);

    /// <summary>Mira's parcel from the plaza to the park's gates; her marker is back for the next one.</summary>
    public void WorkAShift()
    {
        GetOutOfAnyVehicle();
        // One who walked into Mira's marker on the way across the plaza has the parcel in hand already.
        if (!Running("Shift")) BeginFromHere("Shift");
        var gates = Quest("Shift").currentTask?.TaskTarget()?.Position ?? throw new JourneyFailure("no place for the parcel");
        // North first: the hospital stands out over the pavement of the street along the plaza's south side.
        RunStreets(gates, () => !Running("Shift"), seconds: 240, northFirst: true, busy: HoldOffTheCrew);
        Complete("Shift");
        player.WaitUntil(() => Hub.AvailableQwests.Any(quest => quest.Name == "Shift"), seconds: 5, what: "Mira's next parcel offered");
    }

    /// <summary>To the quest's marker from wherever the hero stands, and through what its giver says.</summary>
    private void BeginFromHere(string name)
    {
        var quest = Hub.AvailableQwests.SingleOrDefault(found => found.Name == name);
        Journey.Expect(quest is not null, $"the marker of \"{name}\" stands");
        GoTo(quest.StartPosition, () => Running(name));
        Talk();
    }

    /// <summary>
    /// To a place from wherever the hero stands: straight there when it is near, else by the streets; into the army base
    /// through its gate.
    /// </summary>
    private void GoTo(Vector3 place, Func<bool> until)
    {
        var gate = Places.BaseGate.Position;
        bool Inside(Vector3 at) => at.X > gate.X - BaseReach && at.X < gate.X + BaseReach && at.Z > gate.Z;
        if (Inside(place) && !Inside(Hero.Object.Position))
        {
            var outside = gate with { Z = gate.Z - BaseReach / 4 };
            if (Flat(Hero.Object.Position - outside) > InSight) RunStreets(outside, () => until() || Flat(Hero.Object.Position - outside) < 3, seconds: 300, busy: HoldOffTheCrew);
            RunPast(gate);
            RunPast(gate with { Z = gate.Z + WithinTheGate });
        }

        // Within the walls there are no streets: the base's yard is open ground.
        if (Flat(Hero.Object.Position - place) < InSight || (Inside(place) && Inside(Hero.Object.Position))) RunTo(place, until, seconds: 60, busy: HoldOffTheCrew);
        else RunStreets(place, until, seconds: 300, busy: HoldOffTheCrew);
    }

    private const float WithinTheGate = 8;

    /// <summary>
    /// While the Grell crew are at war with the hero, and the more so with the Baron down, they shoot the hero on sight: one who comes close is stood and fired at until he falls, and
    /// the run goes on. Says whether the frame went to the fight.
    /// </summary>
    private bool HoldOffTheCrew()
    {
        var hostile = FactionsManager.Instance.GetPlayerRelations(Faction.Gang) == Relations.Hostile;
        var foe = hostile && Hero.WeaponController?.CurrentWeapon is Game.Weapons.RangedWeapon
            ? Stage.FindAll<HumanoidStatusNPC>().Where(person => person.Object.IsActive && !person.Dead && person.Faction == Faction.Gang)
                .Where(person => Flat(person.Object.Position - Hero.Object.Position) < CrewReach).MinBy(person => Flat(person.Object.Position - Hero.Object.Position))
            : null;
        player.SetMouseButton(MouseButton.Left, foe is not null);
        if (foe is null) return false;
        player.SetKey(Key.W, false);
        player.SetKey(Key.LeftShift, false);
        (crewAiming ??= new Aiming(player)).Towards(foe.Object.Position + Vector3.Up * 1.2f);
        return true;
    }

    private Aiming? crewAiming;

    /// <summary>Metres within which a crewman is taken on rather than outrun.</summary>
    private const float CrewReach = 16;

    /// <summary>Metres from the base's gate to its side walls.</summary>
    private const float BaseReach = 80;

    private void GetOutOfAnyVehicle()
    {
        if (Hand.inVehicle) GetOut();
    }

    /// <summary>Walks up to the door of the nearest vehicle of the kind and gets in.</summary>
    private DrivableVehicle WalkInto(VehicleType kind)
    {
        var vehicle = Stage.FindAll<DrivableVehicle>()
            .Where(found => found.GetVehicleType() == kind && found.Object.IsActive && found.IsAlive)
            .MinBy(found => Vector3.Distance(found.Object.Position, Hero.Object.Position)) ?? throw new JourneyFailure($"no {kind} about");
        var door = vehicle.VehiclePoints.EnterFromPositions[0];
        RunTo(() => door.Position, () => Hand.GetInButtonShown, seconds: 40);
        for (var tries = 0; tries < 3 && !Hero.MoveToCar && !Hand.inVehicle; tries++)
        {
            player.WaitUntil(() => Hand.GetInButtonShown, seconds: 4, what: $"the get-in button by the {kind}");
            player.Press(Key.E);
            player.Within(1, () => Hero.MoveToCar || Hand.inVehicle);
        }

        player.WaitUntil(() => vehicle.controller is { IsInitialized: true } && Hand.sitInVehicle, seconds: 15, what: $"the hero at the controls of the {kind}");
        player.Wait(0.5f);
        return vehicle;
    }
}

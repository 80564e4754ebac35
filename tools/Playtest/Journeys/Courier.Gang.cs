using Content.Catalogue;
using Content.City;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent.Qwest;
using Game.Items;
using Game.Vehicle;
using Story = Content.Quests.Campaign;

namespace Playtest.Journeys;

// The gang line: Ortiz's stolen cases, Juno's ride down the pier and Hask's helicopter.
public sealed partial class Courier
{
    /// <summary>Metres within which somebody of the crew who comes for the hero is shot at.</summary>
    private const float InRange = 25;

    /// <summary>Metres from a crew member within which the courier stops closing in, and within which he backs away.</summary>
    private const float CloseEnough = 12, TooClose = 4;

    /// <summary>Metres round the hero within which the crew and their dropped cases are gone after.</summary>
    private const float TurfSeen = 45;

    /// <summary>The half-width of a chest, in metres: the crosshair within it pulls the trigger.</summary>
    private const float ChestHalfWidth = 0.25f;

    /// <summary>Degrees within which a far chest counts as in the sights, and how many sights off the trigger is let go.</summary>
    private const float MinSights = 1.5f, LetGoOff = 3;

    /// <summary>Metres short of the turf's edge where the car is left, before the crew's yard.</summary>
    private const float OutOfTheCar = 30;

    /// <summary>Health below which a kit is used, and how many kits are taken onto the turf.</summary>
    private const float Hurt = 35;

    private const int KitsForTheTurf = 3;

    private Aiming? aiming;
    private float kitUsedAt = float.NegativeInfinity;
    private bool firing, backing;

    /// <summary>From Ortiz's call to Hask's thanks, each quest started at its marker, wherever the hero stands.</summary>
    public void PlayTheGangLine()
    {
        TakeTheCases();
        RideThePier();
        FlyTheCopter();
    }

    /// <summary>
    /// Rounds and health kits from the shop, into Ortiz's marker, the pistol out, to the edge of the turf shooting back at
    /// whoever of the crew comes out, and the cases taken off the crew one by one before the time is up. When the time
    /// runs out first, the courier goes back to Ortiz and tries again.
    /// </summary>
    public void TakeTheCases()
    {
        for (var tries = 0; ;)
        {
            TryForTheCases();
            if (!Failed(Story.CasesQuest)) break;
            TryAgain(Story.CasesQuest, ref tries);
        }

        Complete(Story.CasesQuest);
    }

    /// <summary>One go at the cases, from the shop to the end of the clock.</summary>
    private void TryForTheCases()
    {
        GetBackOnTheFeet();
        GetOutOfAnyVehicle();
        TopUpRounds();
        var kit = Game.Items.ItemsManager.Instance!.GetItem(ItemCatalogue.HealthKit)!;
        for (var bought = Kits(); bought < KitsForTheTurf && PlayerInfoManager.Money >= kit.ShopVariables.price; bought++) Buy("Health", kit.ID);
        if (Game.Shop.ShopManager.IsOpen) CloseTheShop();
        DriveNear(Quest(Story.CasesQuest).StartPosition);
        Begin(Story.CasesQuest, byTheStreets: true);
        // Across the docks by car: on foot the crew's gunmen pick a courier off long before the turf. With no car to be had,
        // on foot all the same.
        if (TryToBoard(VehicleType.Car) is { } car)
        {
            DriveStreets(car, Story.CasesLookout, () => Flat(car.Object.Position - Story.CasesLookout) < OutOfTheCar || !Running(Story.CasesQuest) || !Hand.inVehicle,
                seconds: 100);
            if (!Running(Story.CasesQuest)) return;
            if (Hand.inVehicle)
            {
                GetOut();
            }
            else
            {
                // Thrown out or knocked out on the way: up again, and on in the next car while the clock runs.
                GetBackOnTheFeet();
                DriveNear(Story.CasesLookout);
                if (!Running(Story.CasesQuest)) return;
            }
        }
        else
        {
            Console.WriteLine("    no car stood by at Ortiz's: on foot to the turf");
            RunStreets(Story.CasesLookout, () => Flat(Hero.Object.Position - Story.CasesLookout) < OutOfTheCar || !Running(Story.CasesQuest), seconds: 120);
            if (!Running(Story.CasesQuest)) return;
        }

        TakeOutThePistol();
        RunTo(Story.CasesLookout, () => Quest(Story.CasesQuest).currentTask is CollectItemsTask || !Running(Story.CasesQuest), seconds: 20,
            busy: () => ShootBack(closeIn: false));
        LetGo();
        Talk();
        player.Shot("on-the-turf");
        player.WaitUntil(() => !Running(Story.CasesQuest), seconds: 170, () =>
        {
            TurnDownOffers();
            // Out cold, the courier is patched up at the hospital; the clock runs on meanwhile.
            if (Hero.Dead || player.Sees(OutCold))
            {
                LetGo();
                return;
            }

            // A gun run dry is filled from the shop, as a player does in the middle of a fight.
            if (OutOfRounds())
            {
                LetGo();
                TopUpRounds();
            }

            if (ShootBack(closeIn: true)) return;
            var drop = Drops().MinBy(found => Vector3.Distance(found.Object.Position, Hero.Object.Position));
            GoFor(drop?.Object.Position ?? Story.CasesLookout);
        }, what: "the cases taken");
        LetGo();
    }

    /// <summary>The health kits the HUD counts beside their key.</summary>
    private static int Kits() => Game.Shop.ShopManager.Instance?.GetBIValue(ItemCatalogue.HealthKit, inGems: false) ?? 0;

    /// <summary>Metres from a marker beyond which the courier takes a car there.</summary>
    private const float ByCar = 80;

    /// <summary>
    /// A long way to a place is driven by the streets, in the nearest car standing by; the last steps are walked. A courier
    /// knocked out or thrown from the car on the way gets up and takes the nearest car again, from wherever he is then; with
    /// no car to be had, he runs.
    /// </summary>
    public void DriveNear(Vector3 place)
    {
        for (var tries = 0; tries < DrivingTries && Flat(Hero.Object.Position - place) >= ByCar; tries++)
        {
            // With no car to be had, the courier runs there by the streets.
            if (TryToBoard(VehicleType.Car) is not { } car)
            {
                Console.WriteLine($"    no car stood by at {Hero.Object.Position}: on foot");
                RunStreets(place, () => Flat(Hero.Object.Position - place) < ByCar, seconds: 300);
                return;
            }

            DriveStreets(car, place, () => Flat(car.Object.Position - place) < OutOfTheCar / 2 || !Hand.inVehicle, seconds: 150);
            if (Hand.inVehicle)
            {
                GetOut();
                return;
            }

            player.WaitUntil(() => !Hero.Dead && Hero.CurrentRagdoll is null && !player.Sees(OutCold), seconds: 60, eachFrame: TurnDownOffers,
                what: "the courier on the feet after losing the car");
        }
    }

    private const int DrivingTries = 3;

    /// <summary>
    /// One frame of a shoot-out with the nearest of the crew who is out for the hero, or with <paramref name="closeIn"/>
    /// any of the crew in sight: the mouse on his chest, the trigger pulled while the crosshair lies on it, closing in from
    /// afar and backing off from a club. Nobody behind a wall is shot at. False when there is nobody to fight.
    /// </summary>
    private bool ShootBack(bool closeIn)
    {
        var at = Hero.Object.Position;
        var foe = Crew(closeIn).Where(member => InPlainSight(member.Object.Position + member.StatusNpc!.NPCShootVectorOffset))
            .MinBy(member => Vector3.Distance(member.Object.Position, at));
        if (foe is null)
        {
            // The legs are left to whoever runs the hero; only the hands come off.
            Trigger(false);
            if (backing) player.SetKey(Key.S, backing = false);
            return false;
        }

        // The kit's key with none left opens the shop, so it is pressed only while the HUD counts one.
        if (Hero.Health.Current < Hurt && Time.Now > kitUsedAt + 5 && Kits() > 0)
        {
            player.Press(Key.Digit1);
            kitUsedAt = Time.Now;
        }

        var chest = foe.Object.Position + foe.StatusNpc!.NPCShootVectorOffset;
        var distance = Flat(foe.Object.Position - at);
        (aiming ??= new Aiming(player)).Towards(chest);
        player.SetKey(Key.W, distance > CloseEnough);
        player.SetKey(Key.LeftShift, false);
        player.SetKey(Key.S, backing = distance < TooClose);
        var sights = MathF.Atan2(ChestHalfWidth, Vector3.Distance(chest, View.Position)) * 180 / MathF.PI;
        // The trigger is held while the crosshair stays near the chest, not let go at every twitch of the aim.
        var off = OffTheSights(chest) / MathF.Max(sights, MinSights);
        Trigger(distance < InRange && (firing ? off < LetGoOff : off < 1));
        return true;
    }

    /// <summary>Runs for a place, turning the view with the mouse.</summary>
    private void GoFor(Vector3 place)
    {
        var at = Hero.Object.Position;
        (aiming ??= new Aiming(player)).Towards(place with { Y = at.Y + 1.2f });
        Trigger(false);
        player.SetKey(Key.S, backing = false);
        player.SetKey(Key.W, Flat(place - at) > 0.5f);
    }

    /// <summary>Hands off the trigger and the keys of a shoot-out.</summary>
    private void LetGo()
    {
        Trigger(false);
        player.SetKey(Key.S, backing = false);
        player.SetKey(Key.W, false);
    }

    private void Trigger(bool down)
    {
        if (down == firing) return;
        firing = down;
        player.SetMouseButton(MouseButton.Left, down);
    }

    private static SceneObject View => CameraManager.Instance!.ViewCamera!.Object;

    /// <summary>Nothing built stands between the view and the point.</summary>
    private static bool InPlainSight(Vector3 point)
    {
        var to = point - View.Position;
        return !Engine.Physics.Cast.Ray(View.Position, to.Normalized, to.Length(), Game.GlobalComponent.Layers.StaticMask, triggers: false);
    }

    /// <summary>Degrees between the view's line and the line to a point.</summary>
    private static float OffTheSights(Vector3 point)
    {
        var to = Vector3.Normalize(point - View.Position);
        return MathF.Acos(Math.Clamp(Vector3.Dot(to, View.Forward), -1, 1)) * 180 / MathF.PI;
    }

    /// <summary>The Grell crew round the hero who are up: those who come for him, or with <paramref name="all"/> everyone of them.</summary>
    private static IEnumerable<HumanoidNPC> Crew(bool all) => Stage.FindAll<HumanoidNPC>().Where(member =>
        member.Object.IsActive && member.StatusNpc is { Dead: false, Faction: Faction.Gang } &&
        Vector3.Distance(member.Object.Position, Hero.Object.Position) < (all ? TurfSeen : InRange) &&
        (all || member.CurrentController is SmartHumanoidController { IsInited: true, EnemyTarget: Player }));

    /// <summary>The cases the crew dropped, lying round the hero.</summary>
    private static IEnumerable<QuestPickUp> Drops() => Stage.FindAll<QuestPickUp>().Where(found =>
        found.Object.IsActive && Vector3.Distance(found.Object.Position, Hero.Object.Position) < TurfSeen);

    /// <summary>
    /// To Juno on the beach by car, the last steps on foot, the motorbike off the promenade, east along it and down the pier
    /// to its end.
    /// </summary>
    public void RideThePier()
    {
        DriveNear(Above(Quest(NightRider).StartPosition));
        Begin(NightRider);
        var bike = Mount(VehicleType.Motorbike, Hero.Object.Position);
        // East along the promenade and round onto the deck, five metres wide between its rails, down its middle.
        var root = new Vector3(Places.PierEnd.Position.X, CityLayout.KerbHeight, CityLayout.Town.Min.Y);
        Vector3[] pier = [bike.Object.Position, root + new Vector3(-8, 0, 7), root + new Vector3(-3, 0, 6.5f), root + new Vector3(0, 0, 4), Places.PierEnd.Position];
        RideAlong(bike, pier, () => !Running(NightRider), seconds: 60);
        Complete(NightRider);
    }

    /// <summary>
    /// Rides close along a line of points, as along a narrow deck: the bars turned to a point a few metres ahead on the line,
    /// at a careful speed.
    /// </summary>
    private void RideAlong(DrivableVehicle bike, Vector3[] line, Func<bool> over, float seconds, float speed = DeckSpeed)
    {
        try
        {
            player.WaitUntil(over, seconds, () =>
            {
                TurnDownOffers();
                var at = bike.Object.Position;
                var to = MissionStage.AheadOnLine(line, at, LookAhead) - at;
                var forward = bike.Object.Forward;
                var error = (MathF.Atan2(to.X, to.Z) - MathF.Atan2(forward.X, forward.Z)) * 180 / MathF.PI;
                error = (error + 540) % 360 - 180;
                var going = Vector3.Dot(bike.MainRigidbody.Velocity, forward);
                player.SetKey(Key.D, error > 2);
                player.SetKey(Key.A, error < -2);
                player.SetKey(Key.W, going < speed);
                player.SetKey(Key.S, going > speed + 2);
            });
        }
        finally
        {
            foreach (var key in new[] { Key.W, Key.S, Key.A, Key.D }) player.SetKey(key, false);
        }
    }

    /// <summary>Metres ahead on the line that the rider looks, and metres a second along a deck.</summary>
    private const float LookAhead = 4, DeckSpeed = 7;

    /// <summary>Metres up the middle of the pier's street that the bike rides before it is driven on by the streets.</summary>
    private const float LeadIn = 12;

    /// <summary>Where the bottom street passes above a place on the beach.</summary>
    private static Vector3 Above(Vector3 onTheBeach) => new(onTheBeach.X, CityLayout.KerbHeight, CityLayout.Grid.Min.Y);

    private const string NightRider = "NightRider", EyeInTheSky = "EyeInTheSky";

    /// <summary>
    /// Round on the pier's head and by the streets to the base's gate on the motorbike, Hask's lift to his pad, and his
    /// helicopter up over the towers, across the city and down onto the downtown helipad.
    /// </summary>
    public void FlyTheCopter()
    {
        // Round on the wide head of the pier, back up the middle of the deck and out to the street, and a little way up its
        // middle, so that the ride north starts down the road and not along a kerb.
        var bike = Hand.LastDrivableVehicle!;
        var end = Places.PierEnd.Position;
        var root = new Vector3(end.X, CityLayout.KerbHeight, CityLayout.Town.Min.Y);
        var street = root with { Z = CityLayout.Grid.Min.Y };
        var upTheStreet = street + new Vector3(0, 0, LeadIn);
        Vector3[] back =
        [
            bike.Object.Position, end + new Vector3(2.5f, 0, -3), end + new Vector3(3.5f, 0, -6.5f), end + new Vector3(0, 0, -9.5f),
            end + new Vector3(-3.5f, 0, -6.5f), end + new Vector3(-1.5f, 0, -2), end + new Vector3(0, 0, 4), root, street, upTheStreet,
        ];
        RideAlong(bike, back, () => Flat(bike.Object.Position - upTheStreet) < 4 || !Hand.inVehicle, seconds: 60, speed: 3);
        var marker = Quest(EyeInTheSky).StartPosition;
        var gate = marker with { Z = Snap(marker.Z, CityLayout.Grid.Min.Y) };
        // North up the pier's street first: the beach road west passes the stunt ramps.
        var north = street with { Z = gate.Z };
        var there = Hand.inVehicle && DriveStreets(bike, north, () => Flat(bike.Object.Position - north) < 8 || !Hand.inVehicle, seconds: 90, giveUp: true) &&
            DriveStreets(bike, gate, () => Flat(bike.Object.Position - gate) < 8 || !Hand.inVehicle, seconds: 150, giveUp: true);
        if (!there || !Hand.inVehicle)
        {
            // Thrown off or held up on the way: up again, off the bike, and on in the nearest car.
            Console.WriteLine($"    the motorbike ride to the base ended at {Hero.Object.Position}: on by car");
            GetBackOnTheFeet();
            GetOutOfAnyVehicle();
            DriveNear(gate);
        }
        else
        {
            GetOut();
        }

        BeginFromHere(EyeInTheSky);
        player.WaitUntil(() => Quest(EyeInTheSky).currentTask is StealAVehicleTask, seconds: 5, what: "Hask's lift to the pad");
        player.Wait(1);
        var copter = WalkIntoTheCopter();
        FlyTheHelicopter(copter, Places.Helipad.Position, () => !Running(EyeInTheSky));
        Complete(EyeInTheSky);
        // Down onto the pad before climbing out.
        using (player.Holding(Key.LeftControl))
            player.WaitUntil(() => copter.Object.Position.Y - Places.Helipad.Position.Y < 2 && MathF.Abs(copter.MainRigidbody.Velocity.Y) < 0.3f, seconds: 20,
                what: "the helicopter down on the pad");
        GetOut();
    }

    /// <summary>
    /// Waits for Hask's helicopter to stand on his pad, walks up to its door and climbs in with E: a press that falls as the
    /// button comes up is tried again.
    /// </summary>
    private DrivableVehicle WalkIntoTheCopter()
    {
        DrivableVehicle? copter = null;
        player.WaitUntil(() => (copter = Stage.FindAll<DrivableVehicle>().FirstOrDefault(found =>
            found.GetVehicleType() == VehicleType.Copter && found.Object.IsActive && Flat(found.Object.Position - Places.BaseHelipad.Position) < OnThePad)) is not null,
            seconds: 20, what: "the helicopter on the base's pad");
        var door = copter!.VehiclePoints.EnterFromPositions[0];
        RunTo(() => door.Position, () => Hand.GetInButtonShown && Flat(Hero.Object.Position - door.Position) < 1.5f, seconds: 20);
        for (var tries = 0; tries < 3 && !Hero.MoveToCar && !Hand.inVehicle; tries++)
        {
            player.WaitUntil(() => Hand.GetInButtonShown, seconds: 4, what: "the get-in button by the helicopter");
            player.Press(Key.E);
            player.Within(1, () => Hero.MoveToCar || Hand.inVehicle);
        }

        player.WaitUntil(() => copter.controller is { IsInitialized: true }, seconds: 15, what: "the hero at the helicopter's controls");
        return copter;
    }

    private const float OnThePad = 15;

    /// <summary>Metres above the ground at which the city is crossed, over the spire's top.</summary>
    private const float Cruise = 110;

    /// <summary>
    /// Flies a helicopter as a player does: up on Space to over the towers, the nose turned with the mouse to the place and
    /// the stick forward, off it and back in time to stop above it, then down on Ctrl, nudging over the pad.
    /// </summary>
    private void FlyTheHelicopter(DrivableVehicle copter, Vector3 pad, Func<bool> landed)
    {
        var look = aiming ??= new Aiming(player);
        var descending = false;
        var heading = copter.Object.Forward with { Y = 0 };
        try
        {
            player.WaitUntil(landed, seconds: 150, () =>
            {
                TurnDownOffers();
                var at = copter.Object.Position;
                var velocity = copter.MainRigidbody.Velocity;
                var to = pad - at;
                var far = Flat(to);
                // Down once still above the pad; back up to the crossing height only when blown well off it.
                descending = far < OverThePad && Flat(velocity) < 3 || descending && far < OffThePad;
                var height = at.Y - pad.Y;
                player.SetKey(Key.Space, !descending && height < Cruise - 5);
                player.SetKey(Key.LeftControl, descending && velocity.Y > -SinkRate || height > Cruise + 10);
                // Far off, the nose is turned to the pad; close by it is held on its heading, and the stick slides the
                // helicopter over the pad. Ahead and aside are taken on the level, whatever the tilt.
                if (far > Nearby) heading = Vector3.Normalize(to with { Y = 0 });
                look.Towards(at + heading * 100);
                var side = new Vector3(heading.Z, 0, -heading.X);
                var (ahead, aside) = (Vector3.Dot(to, heading), Vector3.Dot(to, side));
                var (goingAhead, goingAside) = (Vector3.Dot(velocity, heading), Vector3.Dot(velocity, side));
                var high = height > Cruise * 0.6f || descending;
                var wantAhead = high ? Math.Clamp(ahead * Approach, -MaxAirSpeed, MaxAirSpeed) : 0;
                var wantAside = high ? Math.Clamp(aside * Approach, -MaxAirSpeed, MaxAirSpeed) : 0;
                player.SetKey(Key.W, goingAhead < wantAhead - Slack);
                player.SetKey(Key.S, goingAhead > wantAhead + Slack);
                player.SetKey(Key.D, goingAside < wantAside - Slack);
                player.SetKey(Key.A, goingAside > wantAside + Slack);
            });
        }
        finally
        {
            foreach (var key in new[] { Key.Space, Key.LeftControl, Key.W, Key.S, Key.A, Key.D }) player.SetKey(key, false);
        }
    }

    private const float OverThePad = 6, OffThePad = 14, MaxAirSpeed = 30, Nearby = 40, Approach = 0.2f, Slack = 0.7f, SinkRate = 8;
}

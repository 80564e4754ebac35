using Content.City;
using Content.Quests;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent.Qwest;
using Game.Shop;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>The flight line of the story: the hospital roof, the kite run, the show in the park and the arena.</summary>
public sealed partial class Courier
{
    private static AnimationController Legs => Hero.animController!;

    /// <summary>Up the hospital's front wall, over the parapet, and onto the red pad where Mira waits.</summary>
    public void Updraft()
    {
        Begin("Updraft", byTheStreets: true);
        // Along the front, clear of the door's canopy, and up the white wall.
        var door = Places.Hospital.Position;
        var foot = new Vector3(door.X - 16, CityLayout.KerbHeight, door.Z + 1);
        RunTo(foot, () => Flat(Hero.Object.Position - foot) < 1, seconds: 20);
        ClimbFacing(Vector3.UnitZ, Places.HospitalRoof.Position.Y);
        RunTo(Places.HospitalRoof.Position, () => !Running("Updraft") || QwestCompletePanel.Instance.IsShown, seconds: 40);
        Complete("Updraft");
    }

    /// <summary>Jumps at the wall ahead and climbs it until standing on top at about <paramref name="top"/>.</summary>
    public void ClimbFacing(Vector3 facing, float top)
    {
        var wall = Hero.Object.Position + facing * 10;
        MissionStage.Face(Hero, wall);
        player.Frames(2);
        using (player.Holding(Key.W))
        {
            // A jump that does not take him onto the wall (somebody in the way, a stumble) is tried again from a step back.
            for (var tries = 1; ; tries++)
            {
                player.Press(Key.Space);
                if (player.Within(4, () => Legs.IsWallClimbing, eachFrame: () => MissionStage.Face(Hero, Hero.Object.Position + facing * 10))) break;
                Journey.Expect(tries < ClimbTries, "the hero gets onto the wall");
                Console.WriteLine($"    the jump at the wall did not take, from {Hero.Object.Position}: once more");
                player.Shot("off-the-wall");
                player.SetKey(Key.W, false);
                using (player.Holding(Key.S)) player.Wait(0.6f);
                player.WaitUntil(() => Legs.AnimOnGround && Hero.CurrentRagdoll is null, seconds: 15, eachFrame: TurnDownOffers, what: "the hero back on the feet under the wall");
                MissionStage.Face(Hero, Hero.Object.Position + facing * 10);
                player.SetKey(Key.W, true);
            }

            player.Shot("on-the-wall");
            player.WaitUntil(() => Legs.AnimOnGround && Hero.Object.Position.Y > top - 1.5f, seconds: 40);
        }

        player.Shot("over-the-top");
    }

    /// <summary>
    /// The kite club's bicycle from the park down to the stall by the sands, and the flyers from there along the beach road
    /// to the pier, as often as the club asks.
    /// </summary>
    public void KiteRun()
    {
        FlyTo(Quest("Kites").StartPosition + new Vector3(0, 0, -6));
        Begin("Kites");
        var bike = Mount(VehicleType.Bicycle, Content.Scenes.GameScene.KiteClubBicycle.Position);
        if (Hand.IsDrivingAVehicle()) PullOut(bike);
        var quest = Quest("Kites");
        for (var (knockouts, holdUps) = (0, 0); ;)
        {
            // Out cold in the traffic, the courier is patched up and flies back: to the bicycle, or to the club to start over.
            if (Hero.Dead || player.Sees(OutCold))
            {
                Journey.Expect(++knockouts < 3, "the kite run is ridden without being knocked out again and again");
                BackOnTheFeet();
                if (Running("Kites"))
                {
                    // A bicycle wrecked in the crash is gone: the club puts out another in its place.
                    FlyTo(bike.Object.IsActive ? bike.Object.Position - bike.Object.Right * 3 : Content.Scenes.GameScene.KiteClubBicycle.Position + new Vector3(0, 0, 4));
                }
                else
                {
                    FlyTo(Quest("Kites").StartPosition + new Vector3(0, 0, -6));
                    Begin("Kites");
                }

                continue;
            }

            if (!Running("Kites")) break;
            var task = quest.currentTask;
            // Thrown off in the traffic, the courier climbs back on: the same bicycle, or the club's next one if it is gone.
            if (task is StealAVehicleTask && !Hand.IsDrivingAVehicle())
            {
                bike = Mount(VehicleType.Bicycle, bike.Object.IsActive ? bike.Object.Position : Content.Scenes.GameScene.KiteClubBicycle.Position);
            }

            if (task is DriveToPointTask drive)
            {
                var goal = drive.PointPosition;
                // Held up for good on the way, the courier gets off and on again, and rides on from there.
                if (!DriveStreets(bike, goal, () => quest.currentTask != task || !Running("Kites") || Hero.Dead || !Hand.IsDrivingAVehicle(), seconds: 150, giveUp: true))
                {
                    Journey.Expect(++holdUps < 3, "the kite run is ridden without being held up again and again");
                    Console.WriteLine($"    the bicycle was held up at {bike.Object.Position}: off, on again and on from there");
                    if (Hand.inVehicle) GetOut();
                }

                Talk();
            }
            else
            {
                player.WaitUntil(() => quest.currentTask != task || !Running("Kites") || Hero.Dead, seconds: 5, what: $"the kite run past \"{task?.TaskText}\"");
            }
        }

        Complete("Kites");
        GetOut();
    }

    private const int ClimbTries = 3;

    /// <summary>How often the courier fills the pistol at the shop during the show before giving it up.</summary>
    private const int ShowRefills = 6;

    /// <summary>Fights in the pit before the courier gives up, and what its table says when the group won.</summary>
    private const int PitTries = 3;
    private const string LostThePit = "Your result is";

    /// <summary>Seconds within which a parking spot whose vehicle was wrecked has another standing there.</summary>
    private const float ParkedAgain = 150;

    /// <summary>Waits while a courier who went down is patched up, turning down the offer to skip it.</summary>
    private void BackOnTheFeet()
    {
        player.WaitUntil(() => player.Sees(OutCold), seconds: 10, eachFrame: TurnDownOffers);
        player.WaitUntil(() => !player.Sees(OutCold) && !Hero.Dead && Hero.CurrentRagdoll is null, seconds: 40, eachFrame: TurnDownOffers, what: "the courier on the feet again");
    }

    /// <summary>Out of the parking strip, between the cars parked there, into the lane ahead.</summary>
    public void PullOut(DrivableVehicle vehicle)
    {
        var at = vehicle.Object.Position;
        var ahead = vehicle.Object.Forward with { Y = 0 };
        var street = MathF.Abs(ahead.X) > MathF.Abs(ahead.Z) ? at with { Z = Snap(at.Z, CityLayout.Grid.Min.Y) } : at with { X = Snap(at.X, CityLayout.Grid.Min.X) };
        // The lane on the kerb's side of the centre line, which the parking strip lies beside.
        var lane = street + Vector3.Normalize(at - street) * CityLayout.LaneCentre + ahead * PullingOut;
        // Knocked off by the traffic on the way, the courier is left to climb back on; held up, he rides on from where he is.
        if (MissionStage.Race(player, vehicle, [lane], laps: 1, () => Flat(vehicle.Object.Position - lane) < 2 || !Hand.IsDrivingAVehicle(), seconds: 20,
            eachFrame: TurnDownOffers, carefully: true, giveUp: true)) return;
        Console.WriteLine($"    pulling out was held up at {vehicle.Object.Position}, {Flat(vehicle.Object.Position - lane):0} m from the lane, breath {Hero.stats.stamina.Current:0}: on from there");
        player.Shot("held-up");
    }

    /// <summary>Metres ridden along the parked cars while pulling out.</summary>
    private const float PullingOut = 10;

    /// <summary>
    /// Takes off, turns the view with the mouse towards the place and flies there high over the roofs, comes down on it and
    /// lets go a little above the ground.
    /// </summary>
    public void FlyTo(Vector3 place, float seconds = 90)
    {
        // Knocked down, the courier gets up first.
        GetBackOnTheFeet();
        if (Hand.inVehicle) GetOut();
        player.Press(Key.F);
        player.WaitUntil(() => Legs.IsSuperFlying, seconds: 2, what: "the hero in flight");
        bool Over() => Flat(Hero.Object.Position - place) < LandingCircle && Hero.Object.Position.Y - place.Y < LettingGo;
        // A tower taller than the usual height stops the flight at its face: then the courier flies higher, over it.
        var cruise = CruiseHeight;
        var (last, lastAt) = (Hero.Object.Position, Time.Now);
        try
        {
            player.WaitUntil(Over, seconds, () =>
            {
                TurnDownOffers();
                // Flown into a wall, the courier grips it: he jumps off it and takes off again, as he does when knocked down.
                if (Legs.IsWallClimbing) player.Press(Key.Space);
                else if (!Legs.IsSuperFlying && Hero.CurrentRagdoll is null && !Hero.Dead) player.Press(Key.F);
                var at = Hero.Object.Position;
                var far = Flat(place - at) > DescentStart;
                // Straight up off the ground first, clear of the roofs, then level towards the place, and down onto it.
                var low = at.Y < place.Y + cruise - 5;
                if (!far || low || !Legs.IsSuperFlying) (last, lastAt) = (at, Time.Now);
                else if (Time.Now - lastAt > 1)
                {
                    if (Flat(at - last) < Blocked) cruise += 20;
                    (last, lastAt) = (at, Time.Now);
                }

                var heading = Vector3.Normalize((place - at) with { Y = 0 });
                Look(!far ? place - at : low ? heading * 0.4f + Vector3.UnitY : heading with { Y = (place.Y + cruise - at.Y) / 20 });
                player.SetKey(Key.W, true);
            });
        }
        finally
        {
            player.SetKey(Key.W, false);
        }

        // One who has already come down on the place does not take off again.
        if (Legs.IsSuperFlying) player.Press(Key.F);
        player.WaitUntil(() => !Legs.IsSuperFlying && Legs.AnimOnGround, seconds: 8, what: "the hero landed");
        player.WaitUntil(() => Hero.CurrentRagdoll is null, seconds: 10, what: "the hero on the feet");
    }

    // Metres: the height flown over the roofs, how far out the descent starts, and where the hero lets go.
    private const float CruiseHeight = 45, DescentStart = 60, LandingCircle = 5, LettingGo = 2.5f;

    /// <summary>Metres a second below which a flight across the city is stopped by something.</summary>
    private const float Blocked = 1;

    /// <summary>Nudges the mouse so that the view turns towards a direction, a little each frame, as a hand on the mouse does.</summary>
    private void Look(Vector3 direction)
    {
        var camera = Game.Character.CameraManager.Instance!.ViewCamera!.Object;
        var forward = camera.Forward;
        var yaw = MathF.Atan2(direction.X, direction.Z) - MathF.Atan2(forward.X, forward.Z);
        if (yaw > MathF.PI) yaw -= MathF.Tau;
        if (yaw < -MathF.PI) yaw += MathF.Tau;
        var rise = MathF.Atan2(direction.Y, Flat(direction)) - MathF.Asin(Math.Clamp(forward.Y, -1, 1));
        player.NudgeMouse(new Vector2(Math.Clamp(yaw * 180 / MathF.PI, -20, 20), Math.Clamp(rise * 180 / MathF.PI, -20, 20)));
    }

    /// <summary>
    /// Walks up to the side of the vehicle of that kind that waits, with nobody on it, nearest a place, and gets on. One
    /// knocked out on the way is left on the ground, for the caller to pick up from there.
    /// </summary>
    public DrivableVehicle Mount(VehicleType kind, Vector3 near)
    {
        // Thrown off, the courier gets up first.
        player.WaitUntil(() => Hero.CurrentRagdoll is null && !Hero.Dead, seconds: 15, eachFrame: TurnDownOffers, what: "the courier on the feet");
        DrivableVehicle? waiting = null;
        player.WaitUntil(() => (waiting = Waiting(kind, near, driven: false).FirstOrDefault()) is not null, seconds: ParkedAgain, eachFrame: TurnDownOffers, what: $"a {kind} waiting by {near}");
        var vehicle = waiting!;
        bool Down() => Hero.Dead || player.Sees(OutCold);
        // From the side away from the street's middle: the kerb, not the lane the traffic comes down.
        Vector3 Beside(float side) => vehicle.Object.Position + vehicle.Object.Right * side * 1.5f;
        var kerb = Flat(Beside(1) - OnStreet(Beside(1))) > Flat(Beside(-1) - OnStreet(Beside(-1))) ? 1 : -1;
        RunTo(() => Beside(kerb),
            () => Down() || (Hand.GetInButtonShown && Hand.LastDrivableVehicle == vehicle && Flat(Hero.Object.Position - vehicle.Object.Position) < 3), seconds: 60);
        // Once stopped, the button is pressed, and again if the hero has not moved to climb on.
        player.Wait(0.3f);
        for (var tries = 0; !Hand.IsDrivingAVehicle(); tries++)
        {
            if (Down()) return vehicle;
            Journey.Expect(tries < 3, $"the hero gets on the {kind} when the button is pressed");
            player.Press(Key.E);
            player.Within(6, () => Hand.IsDrivingAVehicle());
        }

        Journey.Expect(Hand.LastDrivableVehicle == vehicle, $"the hero took the waiting {kind}");
        return vehicle;
    }

    /// <summary>Pike's show in the park: the pistol out, and down goes whoever is nearest, three in a row.</summary>
    public void ShowOff()
    {
        FlyTo(Quest("ShowOff").StartPosition + new Vector3(0, 0, -6));
        Begin("ShowOff");
        // Mira's advice: spare rounds, before the show starts, and again whenever they run out. Out cold, the courier is back
        // at the hospital: over the roofs to the park, and the show again.
        for (var (knockouts, refills) = (0, 0); Running("ShowOff");)
        {
            Journey.Expect(knockouts < 3 && refills < ShowRefills, "the show in the park succeeds");
            TopUpRounds();
            TakeOutThePistol();
            // Broke, with the pistol empty, the courier puts it away and goes in with his fists, for longer: they have to get
            // close to each one.
            var bareHanded = OutOfRounds();
            if (bareHanded)
            {
                Console.WriteLine($"    the pistol is empty and {PlayerInfoManager.Money} buys no rounds: the show with bare fists");
                TakeOut(Hands, () => Hero.CurrentWeapon is not Game.Weapons.RangedWeapon);
            }

            KnockDownTheNearest(() => !Running("ShowOff") || Hero.Dead || (!bareHanded && OutOfRounds()), seconds: bareHanded ? BareHandedShow : 120, reach: bareHanded ? PunchingRange : ShootingRange);
            if (!Hero.Dead)
            {
                refills++;
                continue;
            }

            knockouts++;
            BackOnTheFeet();
            FlyTo(Quest("ShowOff").StartPosition + new Vector3(0, 0, -6));
        }

        Complete("ShowOff");
    }

    /// <summary>Whether the gun in hand has fired its last round, the reserve with it.</summary>
    private static bool OutOfRounds() => Hero.CurrentWeapon is Game.Weapons.RangedWeapon { AmmoCount: 0 };

    /// <summary>What the screen says while a courier who went down is patched up.</summary>
    private const string OutCold = "Out cold";

    /// <summary>Buys boxes of pistol rounds at the shop until the courier carries enough for a fight, or the money runs out.</summary>
    public void TopUpRounds()
    {
        int Carried() => Game.Weapons.AmmoManager.Instance?.GetContainer(Game.Weapons.AmmoTypes.mm9)?.AmmoCount ?? 0;
        while (Carried() < EnoughRounds && CanBuyRounds()) Buy("Ammo", PistolRounds);
        if (ShopManager.IsOpen) CloseTheShop();
    }

    /// <summary>Seconds the courier gives the show with bare fists.</summary>
    private const float BareHandedShow = 300;

    /// <summary>Whether the money buys a box of pistol rounds.</summary>
    private static bool CanBuyRounds() => PlayerInfoManager.Money >= Game.Items.ItemsManager.Instance!.GetItem(PistolRounds)!.ShopVariables.price;

    /// <summary>Pistol rounds that see the courier through a fight.</summary>
    private const int EnoughRounds = 90;

    /// <summary>The catalogue's box of 9 mm rounds, which the pistol takes.</summary>
    private const int PistolRounds = 200;

    /// <summary>Opens the weapon choice, unless a gun is in hand, and takes the pistol from its slot.</summary>
    public void TakeOutThePistol()
    {
        if (Hero.CurrentWeapon is Game.Weapons.RangedWeapon) return;
        TakeOut(Sidearm, () => Hero.CurrentWeapon is Game.Weapons.RangedWeapon);
    }

    /// <summary>Opens the weapon choice and takes what a slot of it holds, until <paramref name="inHand"/> says it is held.</summary>
    private void TakeOut(string slot, Func<bool> inHand)
    {
        player.Press(Key.Tab);
        player.WaitToSee("Choose a weapon", seconds: 3);
        player.Wait(0.3f);
        player.Click(slot);
        player.WaitUntil(() => !player.Sees("Choose a weapon") && inHand(), seconds: 3, what: $"the {slot} slot in hand");
    }

    /// <summary>The weapon choice's slots of the pistol and of bare hands.</summary>
    private const string Sidearm = "Sidearm", Hands = "Hands";

    /// <summary>
    /// Picks the nearest passer-by, runs at them, and once within <paramref name="reach"/> turns the view on them with the
    /// mouse and keeps the trigger (or the fist) going until they are down, then the next, until <paramref name="until"/>
    /// holds. Whoever with a weapon comes close is dealt with first, and somebody the courier cannot get nearer to is left
    /// alone.
    /// </summary>
    public void KnockDownTheNearest(Func<bool> until, float seconds, float reach = ShootingRange)
    {
        Game.Enemy.HumanoidStatusNPC? target = null;
        var unreachable = new HashSet<Game.Enemy.HumanoidStatusNPC>();
        var (checkedAt, lastSpot) = (Time.Now, Hero.Object.Position);
        bool Standing(Game.Enemy.HumanoidStatusNPC person) => person.Object.IsActive && !person.Dead && person.Object.FindInParents<VehicleStatus>() is null;
        try
        {
            player.WaitUntil(until, seconds, () =>
            {
                TurnDownOffers();
                var at = Hero.Object.Position;
                var people = Stage.FindAll<Game.Enemy.HumanoidStatusNPC>().Where(Standing).ToList();
                var threat = people.Where(person => person.Faction != Faction.Civilian && Flat(person.Object.Position - at) < Threatening)
                    .MinBy(person => Flat(person.Object.Position - at));
                // Only passers-by, who carry no guns; somebody much nearer than the one being chased is taken first.
                var nearest = people.Where(person => person.Faction == Faction.Civilian && !unreachable.Contains(person) && Flat(person.Object.Position - at) < GivingUp)
                    .MinBy(person => Flat(person.Object.Position - at));
                var chased = target is not null && Standing(target) ? Flat(target.Object.Position - at) : float.MaxValue;
                if (threat is not null) target = threat;
                else if (nearest is not null && Flat(nearest.Object.Position - at) < chased * CloserByFar) target = nearest;
                else if (chased > GivingUp) target = nearest;
                var close = target is not null && Flat(target.Object.Position - at) < reach;

                // Held up on the way by a wall or a fence: that one is out of reach.
                if (close || target is null || Flat(at - lastSpot) > 1) (checkedAt, lastSpot) = (Time.Now, at);
                else if (Time.Now - checkedAt > HeldUp)
                {
                    unreachable.Add(target);
                    (target, checkedAt) = (null, Time.Now);
                }

                player.SetKey(Key.W, target is not null && !close);
                player.SetKey(Key.LeftShift, target is not null && !close);
                if (target is null) return;
                if (close) MissionStage.FaceNearest(player, Hero, [target.Object]);
                else MissionStage.Face(Hero, target.Object.Position);
                player.SetMouseButton(MouseButton.Left, close);
            });
        }
        finally
        {
            player.SetKey(Key.W, false);
            player.SetKey(Key.LeftShift, false);
            player.SetMouseButton(MouseButton.Left, false);
        }
    }

    /// <summary>Metres within which somebody of a gang or the police is a danger to be dealt with first.</summary>
    private const float Threatening = 7;

    /// <summary>Seconds without getting anywhere after which the one being chased is left.</summary>
    private const float HeldUp = 2;

    /// <summary>How much nearer somebody must be for the one being chased to be let go.</summary>
    private const float CloserByFar = 0.6f;

    /// <summary>Metres beyond which someone is let go, as too far to catch.</summary>
    private const float GivingUp = 80;

    /// <summary>Metres within which a pistol hits someone who walks, and within which a punch reaches.</summary>
    private const float ShootingRange = 9, PunchingRange = 1.4f;

    /// <summary>
    /// Pike's pit: through the arena's door, the tutorial chosen where the finger points, the group shot down, the roulette
    /// spun and out again through the door, alive.
    /// </summary>
    public void IntoThePit()
    {
        // Down on the forecourt, off the road: a car that swerves round somebody standing in the street can end up in the
        // arena's doorway.
        FlyTo(Places.ArenaForecourt.Position);
        TopUpRounds();
        Begin("Pit");
        player.Shot("at-the-door");
        MissionStage.WalkTo(player, Places.ArenaDoor.Position + new Vector3(0, 0, 2), seconds: 20);
        player.WaitUntil(() => ClosedRoom.Current is not null, seconds: 15, what: "the hero walked into the arena");
        player.WaitToSee("The Pit", seconds: 5);
        player.WaitUntil(() => Zorvik.GameModes.ArenaTutorial.State == Zorvik.GameModes.ArenaTutorial.TutorialState.ClickTutorial, seconds: 3);
        player.Shot("choose");
        player.Click("Tutorial");
        player.WaitUntil(() => Stage.FindScene(Content.Arena.ArenaScene.Name) is { IsLoaded: true }, seconds: 10, what: "the arena loaded");
        player.Wait(1);
        Talk();
        player.Shot("in-the-pit");
        // Beaten by the group, he takes the pit's offer to restart and fights again; out of breath in the fight, he says no
        // to the ad and fights on.
        for (var tries = 1; ; tries++)
        {
            TakeOutThePistol();
            try
            {
                player.WaitUntil(() => player.Sees("Victory") || player.Sees(LostThePit), seconds: 120, eachFrame: () =>
                {
                    TurnDownOffers();
                    MissionStage.FaceNearestEnemy(player, Hero);
                    // A click on an offer, or a tap through Pike's words, lets go of the trigger: it is pulled again as soon
                    // as the view has the mouse back.
                    if (Mouse.Locked) player.SetMouseButton(MouseButton.Left, true);
                });
            }
            finally
            {
                player.SetMouseButton(MouseButton.Left, false);
            }

            if (player.Sees("Victory")) break;
            Journey.Expect(tries < PitTries, "the group in the pit is beaten");
            Console.WriteLine($"    beaten in the pit (try {tries}): restarting");
            player.Click("Restart");
            player.WaitUntil(() => !player.Sees(LostThePit) && !Hero.Dead, seconds: 15, what: "the pit restarted");
            player.Wait(1);
            TurnDownOffers();
        }

        player.Shot("victory");
        Talk();
        player.Click("Roulette");
        player.WaitToSee("You have", seconds: 3);
        MissionStage.PullLever(player);
        player.WaitUntil(() => Stage.Find<Roulette.GetPrizePanel>() is { Object.IsActive: true }, seconds: 15, what: "the prize drawn");
        player.Shot("prize");
        player.Click("Back");
        Complete("Pit");
        player.Click("Leave");
        player.WaitUntil(() => ClosedRoom.Current is null, seconds: 10, what: "the hero out of the arena");
        player.Wait(1);
        Journey.Expect(!Hero.Dead, "the hero leaves the arena alive");
        Journey.Expect(Flat(Hero.Object.Position - Places.ArenaForecourt.Position) < 6, "the hero is back in the city, on the arena's forecourt");
        Journey.Expect(Stage.FindScene(Content.Arena.ArenaScene.Name) is null, "the arena is unloaded");
        player.Shot("back-in-the-city");
    }
}

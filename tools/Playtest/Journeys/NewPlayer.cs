using Content;
using Content.City;
using Content.Quests;
using Content.Scenes;
using Game.Character;
using Game.Character.CharacterController;
using Game.DialogSystem;
using Game.Enemy;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Shop;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>
/// A stranger's first quarter of an hour, from an empty profile, with the keys and the mouse only and every hint on: into
/// the city, after the golden rings and the blue points in the story's order, answering whatever comes up as it comes. It
/// times the first moments in the city, on the rope, at the wheel, in a fight and in the air, and fails when one comes
/// later than a new player would wait for it.
/// </summary>
public sealed class NewPlayer : Journey
{
    // Seconds from the first start.
    private const float InTheCityBy = 30, SwingBy = 120, DriveAndFightBy = 300, FlyBy = 900;

    private const string RopeKeyHint = "Q on the keyboard";

    private readonly Dictionary<string, float> firsts = [];
    private readonly HashSet<string> seen = [];
    private float startedAt;

    protected override GameDescription Description => UpdraftGame.Description;

    private static GameEventManager Hub => GameEventManager.Instance;

    private static AnimationController Legs => Hero.animController!;

    protected override void Play()
    {
        startedAt = Time.RealNow;
        IntoTheCity();

        Begin("Lines");
        Follow("Lines");
        Complete("Lines");
        Expect(Legs.UseRope, "Mira's rope in the hero's hands");

        Begin("Walls");
        // Round Downtown by its streets, and up to the spire's glass from the street straight south of the point.
        Follow("Walls", waypoints: [Places.Fountain.Position + new Vector3(12, 0, 4), new Vector3(40, 0, -124), new Vector3(40, 0, 0), new Vector3(0, 0, 4)]);
        Complete("Walls");
        Expect(seen.Contains(RopeKeyHint), "the rope's hint to name its key");
        Swing();

        Fight();
        BackToThePlaza();
        Begin("Borrowed");
        DriveTheCar();
        Complete("Borrowed");

        Begin("Outfitter");
        BuyThePistol();
        Complete("Outfitter");

        Begin("Updraft", waypoints: HospitalWay);
        ClimbToTheRoof();
        Complete("Updraft");
        TakeOff();

        ExpectBy("city", InTheCityBy);
        ExpectBy("rope", SwingBy);
        ExpectBy("drive", DriveAndFightBy);
        ExpectBy("fight", DriveAndFightBy);
        ExpectBy("flight", FlyBy);
    }

    private float Now => Time.RealNow - startedAt;

    private void Mark(string moment)
    {
        if (firsts.TryAdd(moment, Now)) Console.WriteLine($"        new-player: the first {moment} after {Now:0} s");
    }

    private void ExpectBy(string moment, float seconds) =>
        Expect(firsts.TryGetValue(moment, out var at) && at <= seconds, $"the first {moment} within {seconds} s, but it came after {(firsts.TryGetValue(moment, out var late) ? late : Now):0} s");

    /// <summary>The device test, the privacy panel and the title screen, as they come on a new device.</summary>
    private void IntoTheCity()
    {
        player.WaitToSee("Checking your device", seconds: 5);
        player.WaitToSee("Your privacy", seconds: 25);
        player.Click("Accept");
        player.WaitUntil(() => player.CanClick("Play"), seconds: 3);
        player.Click("Play");
        // In the city once it shows: the day's bonus is up to be taken, or the HUD's first line is read.
        player.WaitUntil(() => Stage.ActiveScene.Name == GameScene.Name && (player.CanClick("Receive") || player.Sees(QwestObjective.NoQuestText)), seconds: 20);
        Mark("city");
        player.Wait(1, Attend);
        player.Shot("city");
        Expect(player.Sees(QwestObjective.NoQuestText), "the HUD to send the player to a golden marker");
    }

    /// <summary>What comes up by itself and wants an answer: the day's bonus, ads and offers, hints, dialogs, the reward panel.</summary>
    private void Attend()
    {
        foreach (var text in new[] { RopeKeyHint }) if (player.Sees(text)) seen.Add(text);
        if (player.CanClick("Receive")) player.Click("Receive");
        else if (player.CanClick("CloseAd")) player.Click("CloseAd");
        else if (player.Sees("Watch a short ad") && player.CanClick("No")) player.Click("No");
        else if (DialogManager.Instance.IsPlaying || player.Sees("Tap anywhere to continue")) player.Press(Key.Space);
        else if (QwestCompletePanel.Instance.IsShown && !Mouse.Locked && player.CanClick("OK")) player.Click("OK");
    }

    private static Qwest Quest(string name) => Hub.AllQwests.Single(quest => quest.Name == name);

    private static bool Running(string name) => Hub.ActiveQwests.Any(quest => quest.Name == name);

    private static bool Talking => DialogManager.Instance.IsPlaying || QwestCompletePanel.Instance.IsShown;

    /// <summary>Into the quest's golden ring, which stands on the map and in the view; then the HUD names the first step.</summary>
    private void Begin(string name, Vector3[]? waypoints = null)
    {
        var quest = Quest(name);
        // A ring that stands on the way may have been walked into already, as a player would.
        if (!Running(name))
        {
            Expect(Hub.AvailableQwests.Contains(quest), $"the golden ring of \"{name}\" stands");
            Expect(quest.MarkForMiniMap is { Object.Active: true }, $"\"{name}\" on the map");
            foreach (var point in waypoints ?? []) Pass(point);
            Go(quest.StartPosition, () => Running(name), seconds: 120);
        }

        player.WaitUntil(() => !Talking, seconds: 30, Attend);
        player.Wait(0.5f, Attend);
        var step = quest.currentTask?.TaskStatus() ?? "";
        Expect(!Running(name) || player.Sees(step), $"the HUD to name the step \"{step}\"");
    }

    /// <summary>After the marked point through every step that has one, until the quest is over.</summary>
    private void Follow(string name, Vector3[]? waypoints = null)
    {
        player.Wait(0.8f, Attend);
        player.Shot(name + "-goal");
        Expect(DirectionArrow.Instance is { Object.IsActive: true }, "the arrow over the hero's head pointing at the goal");
        foreach (var point in waypoints ?? []) Pass(point);
        player.WaitUntil(() => !Running(name), seconds: 120, () =>
        {
            if (Hub.MarkedQwest?.GetQwestTarget() is { } target && target.IsAlive) Steer(target.Position);
            else Attend();
        });
        StopWalking();
    }

    /// <summary>Taps through the closing words and closes "Mission complete"; the quest is done for good.</summary>
    private void Complete(string name)
    {
        StopWalking();
        player.WaitUntil(() => QwestProfile.IsFinished(name), seconds: 30, Attend);
        player.Wait(1, Attend);
        player.WaitUntil(() => !Talking, seconds: 30, Attend);
        player.Shot(name);
    }

    /// <summary>On the spire's foot with grip in the gloves: up the wall on the rope.</summary>
    private void Swing()
    {
        Expect(Legs.EnableClimbWalls, "the climbing gloves on");
        LookAt(Places.SpireTerrace.Position with { Y = 20 });
        player.Press(Key.Q);
        player.WaitUntil(() => Legs.IsRopeFlying && !Legs.AnimOnGround, seconds: 2, Attend);
        Mark("rope");
        player.Shot("rope");
        player.WaitUntil(() => !Legs.IsRopeFlying, seconds: 10, Attend);
        player.Wait(1);
        player.Press(Key.Space);
        player.WaitUntil(() => Legs.AnimOnGround, seconds: 20, Attend);
    }

    /// <summary>
    /// Someone on the street gets a punch, as a player who tries the strike does; one who runs off at the first swing is let
    /// go for whoever is nearest then.
    /// </summary>
    private void Fight()
    {
        var missed = new List<HumanoidNPC>();
        for (var tries = 0; ; tries++)
        {
            Expect(tries < Victims, $"a punch that lands on one of {Victims} people on the streets");
            var victim = Stage.FindAll<HumanoidNPC>().Where(npc => npc.Object.IsActive && npc.StatusNpc is { Dead: false } && !missed.Contains(npc))
                .MinBy(npc => Vector3.Distance(npc.Object.Position, Hero.Object.Position));
            Expect(victim is not null, "someone on the streets");
            Go(victim.Object.Position, () => Vector3.Distance(victim.Object.Position, Hero.Object.Position) < 1.6f, seconds: 60, follow: () => victim.Object.Position);
            var health = victim.StatusNpc!.Health.Current;
            using (player.Holding(MouseButton.Left))
            {
                if (player.Within(4, () => victim.StatusNpc!.Health.Current < health, () => LookAt(victim.Object.Position + Vector3.UnitY))) break;
            }

            missed.Add(victim);
        }

        Mark("fight");
        player.Shot("fight");
    }

    /// <summary>How many people the hero goes for before a punch of his has landed.</summary>
    private const int Victims = 3;

    /// <summary>From the spire back to the plaza by the streets, round the Downtown block and by the metro stairs.</summary>
    private void BackToThePlaza()
    {
        foreach (var corner in new[] { new Vector3(0, 0, 0), new Vector3(40, 0, 0), new Vector3(40, 0, -92), new Vector3(0, 0, -92) }) Pass(corner);
    }

    /// <summary>Up to the nearest standing car, in, and by the streets to the garage's forecourt; out, and the car stays.</summary>
    private void DriveTheCar()
    {
        // A car that catches fire on the way is left at once, as anyone would, and the next one taken.
        for (var cars = 0; cars < CarsToTry; cars++)
        {
            var driven = BoardACar();
            var burning = false;
            MissionStage.DriveByTheStreets(player, driven, Places.GarageForecourt.Position,
                () => (burning = driven.GetVehicleStatus()?.IsBurning == true) || Quest("Borrowed").currentTask is not LeaveACarAtPointTask || player.Sees("Hop out"),
                eachFrame: () =>
                {
                    if (driven.MainRigidbody.Velocity.Length() > 5) Mark("drive");
                    Attend();
                });
            player.WaitUntil(() => !Talking, seconds: 30, Attend);
            player.Press(Key.E);
            player.WaitUntil(() => !Hand.IsDrivingAVehicle(), seconds: 6);
            if (!burning) return;
            player.Wait(1, Attend);
        }

        throw new JourneyFailure($"{CarsToTry} cars caught fire on the way to the garage");
    }

    private const int CarsToTry = 3;

    /// <summary>Walks up to a car in sight and gets in.</summary>
    private DrivableVehicle BoardACar()
    {
        // A car at the lights may move off before the hero is at its door: then the next one.
        for (var tries = 0; tries < 10 && !Hand.IsDrivingAVehicle(); tries++)
        {
            var cars = Stage.FindAll<DrivableVehicle>().Where(vehicle => vehicle.GetVehicleType() == VehicleType.Car && vehicle.Object.IsActive && vehicle.IsAlive)
                .Where(vehicle => vehicle.GetVehicleStatus()?.IsBurning != true)
                .OrderBy(vehicle => Vector3.Distance(vehicle.Object.Position, Hero.Object.Position) + vehicle.MainRigidbody.Velocity.Length() * 5).ToList();
            var car = cars.FirstOrDefault(vehicle => InSight(vehicle.Object.Position));
            if (car is null)
            {
                // None in a straight line: walk towards the nearest for a while, as one rounds a corner to see the street.
                if (cars.FirstOrDefault() is { } nearest) player.Wait(3, () => Steer(nearest.Object.Position));
                else player.Wait(1, Attend);
                StopWalking();
                continue;
            }

            if (!player.Within(40, () => Hand.GetInButtonShown, () => Steer(car.Object.Position - car.Object.Right * 2.5f))) continue;
            StopWalking();
            player.Press(Key.E);
            player.Within(6, () => Hand.IsDrivingAVehicle(), Attend);
        }

        StopWalking();
        Expect(Hand.IsDrivingAVehicle(), "the hero at the wheel of a borrowed car");
        return Hand.LastDrivableVehicle!;
    }

    /// <summary>In the shop through its key, the pistol on the weapons page bought into the sidearm slot, and out.</summary>
    private void BuyThePistol()
    {
        player.Press(Key.B);
        player.WaitUntil(() => ShopManager.IsOpen, seconds: 3);
        player.Wait(0.4f);
        player.Click("Weapons");
        player.Click(Stage.FindAll<ShopItem>(includeInactive: true).First(tile => tile.GameItem.ID == Content.Quests.Campaign.Pistol).Object);
        player.Click("BUY");
        player.WaitToSee("Choose a weapon slot");
        player.Click("Sidearm");
        player.WaitUntil(() => !DialogManager.Instance.IsPlaying || player.CanClick("CloseShop"), seconds: 10, Attend);
        player.WaitUntil(() => !DialogManager.Instance.IsPlaying, seconds: 20, Attend);
        player.Click("CloseShop");
        player.WaitUntil(() => !ShopManager.IsOpen, seconds: 3);
    }

    /// <summary>From the plaza, past the fountain's east side, along the street south of it to the hospital's door.</summary>
    private static readonly Vector3[] HospitalWay = [new(20, 0, -120), new(40, 0, -160), new(160, 0, -160)];

    /// <summary>Up the hospital's front on the rope and the gloves, to its roof.</summary>
    private void ClimbToTheRoof()
    {
        var roof = Places.HospitalRoof.Position;
        for (var tries = 0; tries < 5 && Running("Updraft"); tries++)
        {
            LookAt(roof with { Y = roof.Y - 8 });
            player.Press(Key.Q);
            player.Within(10, () => Legs.IsWallClimbing || !Running("Updraft"), Attend);
            player.Within(30, () => !Running("Updraft") || (Legs.AnimOnGround && Hero.Object.Position.Y > roof.Y - 1), () =>
            {
                player.SetKey(Key.W, true);
                Attend();
            });
            player.SetKey(Key.W, false);
            if (Hero.Object.Position.Y > roof.Y - 1) Follow("Updraft");
        }

        Expect(!Running("Updraft"), "the hero on the hospital's roof");
    }

    /// <summary>Flight, from the roof: up into the sky.</summary>
    private void TakeOff()
    {
        Expect(Legs.UseSuperFly, "flight in the hero's powers");
        player.Press(Key.F);
        player.WaitUntil(() => Legs.IsSuperFlying, seconds: 2, Attend);
        Mark("flight");
        player.LookToPitch(-30);
        player.Hold(Key.W, 2);
        player.Shot("flight");
    }

    /// <summary>Walks and runs towards a place, turning the view with the mouse, answering what comes up, until something holds.</summary>
    private void Go(Vector3 target, Func<bool> until, float seconds = 90, Func<Vector3>? follow = null)
    {
        try
        {
            player.WaitUntil(until, seconds, () => Steer(follow?.Invoke() ?? target));
        }
        finally
        {
            StopWalking();
        }
    }

    /// <summary>By a place on the way, round a corner or a basin.</summary>
    private void Pass(Vector3 place) => Go(place, () => Flat(Hero.Object.Position - place) < 3);

    private void Steer(Vector3 target)
    {
        Attend();
        var far = Flat(Hero.Object.Position - target) > 1;
        player.SetKey(Key.W, far);
        player.SetKey(Key.LeftShift, far && Hero.stats.stamina.Current > 20);
        Turn(target);
    }

    private void StopWalking()
    {
        player.SetKey(Key.W, false);
        player.SetKey(Key.LeftShift, false);
    }

    /// <summary>A nudge of the mouse that turns the view part of the way towards a place on the ground.</summary>
    private void Turn(Vector3 target)
    {
        var camera = CameraManager.Instance?.ViewCamera?.Object;
        var to = target - Hero.Object.Position;
        if (camera is null || Flat(to) < 0.3f) return;
        var error = Scalar.DeltaAngle(camera.Forward.Yaw, to.Yaw);
        player.NudgeMouse(new Vector2(Math.Clamp(error * 2, -30, 30), 0));
    }

    /// <summary>Turns the view with the mouse to look straight at a point, up or down included.</summary>
    private void LookAt(Vector3 point)
    {
        for (var i = 0; i < 30; i++)
        {
            var camera = CameraManager.Instance!.ViewCamera!.Object;
            var to = point - camera.Position;
            var turn = Scalar.DeltaAngle(camera.Forward.Yaw, to.Yaw);
            var pitch = -MathF.Atan2(to.Y, Flat(to)) * Scalar.RadToDeg;
            var lift = -Scalar.DeltaAngle(camera.EulerAngles.X, pitch);
            if (MathF.Abs(turn) < 1 && MathF.Abs(lift) < 1) return;
            player.NudgeMouse(new Vector2(Math.Clamp(turn * 2, -30, 30), Math.Clamp(lift * 2, -30, 30)));
            player.Frames();
        }
    }

    /// <summary>Nothing built stands between the hero and the place, so that a straight walk gets there.</summary>
    private static bool InSight(Vector3 place)
    {
        var eye = Hero.Object.Position + Vector3.UnitY;
        var to = place + Vector3.UnitY - eye;
        return !Engine.Physics.Cast.Ray(eye, to.Normalized, to.Length() - 2, Layers.StaticMask, triggers: false);
    }

    private static float Flat(Vector3 vector) => new Vector2(vector.X, vector.Z).Length();
}

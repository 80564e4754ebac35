using Content;
using Content.City;
using Content.Quests;
using Content.Scenes;
using Game.Character;
using Game.Enemy;
using Game.DialogSystem;
using Game.GlobalComponent.Qwest;

namespace Playtest.Journeys;

/// <summary>The real game, started straight in the city.</summary>
public static partial class MissionStage
{
    /// <summary>Real seconds that the dialog panel takes to slide in.</summary>
    private const float DialogSlidesInSeconds = 0.3f;

    /// <summary>
    /// A profile on which every quest that leads to <paramref name="quest"/> is done, so its marker stands; with
    /// <paramref name="ownSidearm"/> the courier has bought the outfitter's pistol too, wears it, and has bought boxes of its rounds.
    /// </summary>
    public static void FinishQuestsBefore(ScriptedPlayer player, string quest, bool ownSidearm = false)
    {
        var done = new List<string>();
        var all = Content.Quests.Campaign.Build();
        for (var parent = all.Single(found => found.Name == quest).ParentQwest; parent is not null; parent = parent.ParentQwest) done.Add(parent.Name);
        player.Playthrough.EditProfile(() =>
        {
            foreach (var name in done) QwestProfile.MarkFinished(name);
            global::BaseProfile.SkipTraining = true;
            if (!ownSidearm) return;
            OwnWeapon(Content.Quests.Campaign.Pistol, SidearmSlot);
            Game.Shop.ShopManager.BoughtItemsCoins[PistolRounds] = SidearmRounds;
            Game.Shop.ShopManager.SaveBI();
        });
        player.Playthrough.Start();
        player.Wait(0.5f);
    }

    /// <summary>The weapon set's slot for a sidearm.</summary>
    public const int SidearmSlot = 2;

    /// <summary>The shop's 9 mm box, and the rounds of three of them.</summary>
    private const int PistolRounds = 200, SidearmRounds = 90;

    /// <summary>A weapon bought in the shop and put into its slot, stored as the shop stores it.</summary>
    public static void OwnWeapon(int item, int slot)
    {
        Game.Shop.ShopManager.LoadBI();
        Game.Shop.ShopManager.BoughtItemsCoins[item] = 1;
        Game.Shop.ShopManager.SaveBI();
        Game.Shop.PlayerStoreProfile.CurrentLoadout.Weapons[Game.Shop.Loadout.KeyFromWeaponSlot(slot)] = item;
        Game.Shop.PlayerStoreProfile.SaveLoadout();
    }

    public static void PutPlayer(Vector3 position, Quaternion rotation) =>
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(position, rotation);

    public static void TapThroughDialogs(ScriptedPlayer player)
    {
        player.WaitUntil(() => DialogManager.Instance.IsPlaying, seconds: 4);
        player.Wait(DialogSlidesInSeconds);
        player.Shot("dialog");
        var giveUpAt = Time.RealNow + 30;

        // A tap and the keyboard's Space in turn, so that both ways through a dialog are walked.
        for (var taps = 0; DialogManager.Instance.IsPlaying; taps++)
        {
            Journey.Expect(Time.RealNow < giveUpAt, "the dialog goes on when tapped");

            // An ad that the game shows between jobs is closed first, as a player would.
            if (player.CanClick("CloseAd"))
            {
                player.Click("CloseAd");
                player.Frames(2);
                continue;
            }

            if (taps % 2 == 0) player.Click(DialogManager.Instance.DialogPanel.Object);
            else player.Press(Key.Space);
            player.Frames(2);
        }
    }

    /// <summary>Taps through whatever is being said, if anything is.</summary>
    public static void TapThroughAnyDialogs(ScriptedPlayer player)
    {
        if (player.Within(1.5f, () => DialogManager.Instance.IsPlaying)) TapThroughDialogs(player);
    }

    /// <summary>Turns the view towards a place and walks there with the keys.</summary>
    public static void WalkTo(ScriptedPlayer player, Vector3 target, float seconds, bool run = false)
    {
        var hero = PlayerManager.Instance!.Player!;
        using (player.Holding(run ? [Key.W, Key.LeftShift] : [Key.W]))
        {
            player.WaitUntil(() => Flat(hero.Object.Position - target) < 1.5f || ClosedRoom.Current is not null, seconds,
                eachFrame: () => Face(hero, target));
        }
    }

    public static bool MarkerStands(Qwest quest) =>
        Stage.FindAll<QwestStart>().Any(marker => marker.Object.IsActive && Vector3.Distance(marker.Object.Position, quest.StartPosition) < 1);

    /// <summary>Turns the view with the mouse towards the nearest of some targets, as a player would.</summary>
    public static void FaceNearest(ScriptedPlayer player, Player hero, IEnumerable<SceneObject> targets)
    {
        var nearest = targets.MinBy(target => Vector3.Distance(target.Position, hero.Object.Position));
        var camera = Game.Character.CameraManager.Instance?.ViewCamera?.Object;
        if (nearest is null || camera is null) return;
        // A player aims at the chest, so that one who comes close is still in the sights.
        var chest = nearest.FindInChildren<HitEntity>()?.NPCShootVectorOffset ?? Vector3.Zero;
        var to = nearest.Position + chest - camera.Position;
        var forward = camera.Forward;
        var error = MathF.Atan2(to.X, to.Z) - MathF.Atan2(forward.X, forward.Z);
        if (error > MathF.PI) error -= MathF.Tau;
        if (error < -MathF.PI) error += MathF.Tau;
        var rise = MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) - MathF.Asin(Math.Clamp(forward.Y, -1, 1));
        player.NudgeMouse(new Vector2(Math.Clamp(error * 180 / MathF.PI * 2, -30, 30), Math.Clamp(rise * 180 / MathF.PI * 2, -30, 30)));
    }

    /// <summary>Turns the view with the mouse towards the nearest living zombie, as a player would.</summary>
    public static void FaceNearestEnemy(ScriptedPlayer player, Player hero) => FaceNearest(player, hero,
        Stage.FindAll<Zorvik.AI.NPC.NPCBehaviour>().Where(npc => npc.Object.IsActive && !npc.HitEntity.Dead).Select(npc => npc.Object));

    /// <summary>Drags the roulette's lever from the top to the bottom.</summary>
    public static void PullLever(ScriptedPlayer player)
    {
        var lever = Stage.Find<Roulette.RouletteLever>()!.Object;
        var rect = lever.Rect.ScreenRect;
        player.Drag(new Vector2(rect.Center.X, rect.Max.Y - 4), new Vector2(0, -(rect.Height - 8)), seconds: 0.5f);
    }

    public static void Face(Player hero, Vector3 target)
    {
        var camera = Game.Character.CameraManager.Instance?.ViewCamera?.Object;
        var to = target - hero.Object.Position;
        if (camera is null || Flat(to) < 0.1f) return;
        var yaw = MathF.Atan2(to.X, to.Z) * 180 / MathF.PI;
        hero.Object.Rotation = Quaternion.Euler(0, yaw, 0);
        camera.Rotation = Quaternion.Euler(15, yaw, 0);
    }

    private static float Flat(Vector3 vector) => new Vector2(vector.X, vector.Z).Length();

    /// <summary>Steers with A and D towards a place and keeps the gas down, then brakes to a stop there.</summary>
    public static void DriveTo(ScriptedPlayer player, Game.Vehicle.DrivableVehicle car, Vector3 target, float seconds, float within = 3, bool giveUp = false)
    {
        void Steer()
        {
            var to = target - car.Object.Position;
            var side = Vector3.Dot(Vector3.Normalize(new Vector3(to.X, 0, to.Z)), car.Object.Right);
            player.SetKey(Key.D, side > 0.08f);
            player.SetKey(Key.A, side < -0.08f);
        }

        using (player.Holding(Key.W))
        {
            bool There() => Flat(car.Object.Position - target) < within;
            if (giveUp) player.Within(seconds, There, Steer);
            else player.WaitUntil(There, seconds, Steer);
        }

        player.SetKey(Key.A, false);
        player.SetKey(Key.D, false);
        using (player.Holding(Key.S)) player.WaitUntil(() => car.MainRigidbody.Velocity.Length() < 0.5f, seconds: 6);
    }

    /// <summary>The nearest street of the grid along one axis, whose first street lies at <paramref name="first"/>.</summary>
    private static float Snap(float value, float first) => MathF.Round((value - first) / CityLayout.Pitch) * CityLayout.Pitch + first;

    /// <summary>
    /// Drives along the streets: to the nearest crossing, along the grid to the crossing nearest the goal, down its street,
    /// then in; taps through what is said on the way, and brakes to a stop.
    /// </summary>
    public static void DriveByTheStreets(ScriptedPlayer player, Game.Vehicle.DrivableVehicle car, Vector3 goal, Func<bool> arrived, Action? eachFrame = null)
    {
        static Vector3 Crossing(Vector3 at) =>
            new(Snap(at.X, CityLayout.Grid.Min.X), CityLayout.KerbHeight, Snap(at.Z, CityLayout.Grid.Min.Y));
        var from = Crossing(car.Object.Position);
        var to = Crossing(goal);
        // The last leg leaves the street that passes nearest the goal, straight across to it.
        var off = MathF.Abs(goal.X - to.X) < MathF.Abs(goal.Z - to.Z) ? new Vector3(to.X, to.Y, goal.Z) : new Vector3(goal.X, to.Y, to.Z);
        Vector3[] route = [from, new Vector3(to.X, from.Y, from.Z), to, off, goal];
        Race(player, car, [.. route.Distinct()], laps: 1, arrived, seconds: 90, eachFrame);
        TapThroughAnyDialogs(player);
        using (player.Holding(Key.S)) player.WaitUntil(() => car.MainRigidbody.Velocity.Length() < 0.5f, seconds: 6);
    }

    /// <summary>
    /// Drives a circuit as a player would: at the gas towards the next corner, off it and on the brake in time for the
    /// turn, and backing out of whatever the car gets stuck on; <paramref name="carefully"/>, slowly over the crossings and
    /// to a stop at the last point.
    /// Ends when <paramref name="over"/> holds, or with <paramref name="giveUp"/> when the time is up; says whether it held.
    /// </summary>
    public static bool Race(ScriptedPlayer player, Game.Vehicle.DrivableVehicle car, Vector3[] checkpoints, int laps, Func<bool> over, float seconds, Action? eachFrame = null,
        bool carefully = false, bool giveUp = false)
    {
        var route = Enumerable.Repeat(checkpoints, laps).SelectMany(points => points).ToList();
        var onTwoWheels = car.GetVehicleType() is Game.Vehicle.VehicleType.Bicycle or Game.Vehicle.VehicleType.Motorbike;
        var pedalling = car.GetVehicleType() == Game.Vehicle.VehicleType.Bicycle;
        var resting = false;
        var next = 0;
        var setOff = car.Object.Position;
        var queued = 0f;
        var stuck = 0f;
        var reversing = 0f;
        var dodging = 0f;
        var waited = 0f;
        // Each time the car is stuck it tries the other side, so that a wall on the left does not catch it again and again.
        var side = -1;
        void Drive()
        {
            eachFrame?.Invoke();
            var at = car.Object.Position;
            while (next < route.Count - 1 && Flat(route[next] - at) < CornerReached) next++;
            var to = route[next] - at;
            var forward = car.Object.Forward;
            var speed = Vector3.Dot(car.MainRigidbody.Velocity, forward);
            // The wheel follows the line from the last corner to the next, a little way ahead, as a driver keeps to the road:
            // held on the far corner itself, a small steady error carries the car off the line and into the kerb. Out of a
            // race the line is the right-hand lane, clear of the oncoming traffic, up to the last metres before the goal.
            var (corner, onto) = (next > 0 ? route[next - 1] : setOff, route[next]);
            var leg = (onto - corner) with { Y = 0 };
            var inLane = carefully && leg.Length() > 1 && (next < route.Count - 1 || Flat(to) > LaneLeft);
            var lane = inLane ? Vector3.Normalize(new Vector3(leg.Z, 0, -leg.X)) * CityLayout.LaneCentre : Vector3.Zero;
            var aim = leg.Length() > 1 ? AheadOnLine([corner + lane, onto + lane], at, MathF.Max(LineAhead, speed)) : onto;
            var error = SignedAngle(forward, aim - at) + (dodging > 0 ? DodgeAngle * side : 0);
            var turn = next + 1 < route.Count ? MathF.Abs(SignedAngle(to, route[next + 1] - route[next])) : 0;
            var last = next == route.Count - 1;
            var cornerSpeed = last && carefully ? ArrivalSpeed : turn > 45 ? CornerSpeed : TopSpeed;
            var allowed = MathF.Sqrt(cornerSpeed * cornerSpeed + 2 * Braking * MathF.Max(0, Flat(to) - (last && carefully ? 0 : CornerReached)));
            if (MathF.Abs(error) > 35) allowed = MathF.Min(allowed, CornerSpeed);

            // Out of a race, a driver takes the crossings slowly, looking out for the traffic that comes from the side.
            if (carefully && Content.City.CityLayout.Junctions.Any(junction => Flat(junction.Centre - at) < CrossingCare))
            {
                allowed = MathF.Min(allowed, CrossingSpeed);
            }

            // A vehicle in the way ahead: out of a race the driver queues behind it a while, as at a light; then, or in a race
            // at once, slows down and passes it on the side it leaves free.
            var queueing = false;
            var blocker = VehicleAhead(car, speed);
            if (blocker is { } ahead)
            {
                queued += Time.Delta;
                queueing = carefully && queued < QueueSeconds;
                if (queueing)
                {
                    allowed = MathF.Min(allowed, MathF.Max(0, (ahead.Z - PassingGap) * Braking / 2));
                }
                else
                {
                    allowed = MathF.Min(allowed, MathF.Max(PassingSpeed, (ahead.Z - PassingGap) * Braking / 2));
                    error += ahead.X > 0 ? -PassingAngle : PassingAngle;
                }
            }
            else
            {
                queued = 0;
            }

            // Someone crossing ahead is waited for; one who stays standing in the lane is passed, slowly, on the side left free.
            if (carefully && PersonAhead(car, speed) is { } person)
            {
                waited += Time.Delta;
                if (waited < PersonWait) allowed = 0;
                else
                {
                    allowed = MathF.Min(allowed, PassingSpeed);
                    error += person.X > 0 ? -PassingAngle : PassingAngle;
                }
            }
            else
            {
                waited = 0;
            }

            var delta = Time.Delta;
            var ground = car.MainRigidbody.Velocity with { Y = 0 };
            // A rider getting the breath back, or a driver in a queue, stands still on purpose, and is not stuck.
            stuck = ground.Length() < 1 && reversing <= 0 && !resting && !queueing ? stuck + delta : 0;

            // A rider held up by a kerb hops onto it first; one held up behind a car backs away instead of hopping onto its bonnet.
            player.SetKey(Key.Space, onTwoWheels && blocker is null && stuck is > HopAfter and < HopAfter + HopSeconds);
            if (stuck > 1.5f) (reversing, stuck, side) = (1.2f, 0, -side);
            dodging -= delta;

            // Backs away with the wheel turned, then passes whatever blocked the way on that side.
            if (reversing > 0)
            {
                reversing -= delta;
                if (reversing <= 0) dodging = DodgeSeconds;
                player.SetKey(Key.W, false);
                player.SetKey(Key.S, true);
                player.SetKey(Key.D, side > 0);
                player.SetKey(Key.A, side < 0);
                return;
            }

            player.SetKey(Key.D, error > 4);
            player.SetKey(Key.A, error < -4);
            // Out of breath on a bicycle, the rider coasts until the legs come back.
            if (pedalling && PlayerManager.Instance?.Player?.stats.stamina is { } breath)
            {
                resting = breath.Current < OutOfBreath || (resting && breath.Current < BreathBack);
                if (resting) allowed = 0;
            }

            player.SetKey(Key.W, speed < allowed - 1);
            player.SetKey(Key.S, speed > allowed + 2);
        }

        try
        {
            if (giveUp) return player.Within(seconds, over, Drive);
            player.WaitUntil(over, seconds, Drive);
            return true;
        }
        finally
        {
            foreach (var key in new[] { Key.W, Key.S, Key.A, Key.D, Key.Space }) player.SetKey(key, false);
        }
    }

    private const float CornerReached = 7, CornerSpeed = 6, TopSpeed = 22, Braking = 4, DodgeAngle = -25, DodgeSeconds = 2.5f;
    private const float ArrivalSpeed = 2;
    private const float CrossingCare = 16, CrossingSpeed = 6, HopAfter = 0.5f, HopSeconds = 0.2f, OutOfBreath = 14, BreathBack = 50;
    private const float PassingSpeed = 5, PassingGap = 6, PassingAngle = 25, LaneHalfWidth = 2.6f;

    /// <summary>The least metres ahead on the line that a driver steers for; a faster car looks a second ahead.</summary>
    private const float LineAhead = 8;

    /// <summary>Seconds that a careful driver queues behind a vehicle in the lane before passing it.</summary>
    private const float QueueSeconds = 12;

    /// <summary>Metres from the goal at which a careful driver leaves the lane for the goal itself.</summary>
    private const float LaneLeft = 15;

    /// <summary>The point <paramref name="ahead"/> metres on along a line from the point of it nearest a place.</summary>
    public static Vector3 AheadOnLine(Vector3[] line, Vector3 at, float ahead)
    {
        var (best, segment, along) = (float.MaxValue, 0, 0f);
        for (var i = 0; i < line.Length - 1; i++)
        {
            var (a, b) = (line[i] with { Y = 0 }, line[i + 1] with { Y = 0 });
            var length = Vector3.Distance(a, b);
            var t = Math.Clamp(Vector3.Dot(at with { Y = 0 } - a, (b - a) / length), 0, length);
            var off = Vector3.Distance(a + (b - a) / length * t, at with { Y = 0 });
            if (off < best) (best, segment, along) = (off, i, t);
        }

        for (var left = ahead; ; segment++)
        {
            var (a, b) = (line[segment], line[segment + 1]);
            var length = Vector3.Distance(a with { Y = 0 }, b with { Y = 0 });
            if (along + left <= length || segment == line.Length - 2) return a + (b - a) * Math.Min(1, (along + left) / length);
            left -= length - along;
            along = 0;
        }
    }

    /// <summary>Seconds a driver waits for somebody standing in the lane before passing them.</summary>
    private const float PersonWait = 4;

    /// <summary>Where someone on foot who stands in the car's lane just ahead is, in the car's own frame, if anybody does.</summary>
    private static Vector3? PersonAhead(Game.Vehicle.DrivableVehicle car, float speed)
    {
        foreach (var person in Stage.FindAll<HumanoidStatusNPC>())
        {
            if (person.Dead || !person.Object.IsActive) continue;
            var local = car.Object.ToLocalPoint(person.Object.Position);
            if (local.Z > 0 && local.Z < PassingGap + speed && MathF.Abs(local.X) < LaneHalfWidth) return local;
        }

        return null;
    }

    /// <summary>Where the nearest other vehicle in the car's lane ahead is, in the car's own frame, looking farther the faster it goes.</summary>
    private static Vector3? VehicleAhead(Game.Vehicle.DrivableVehicle car, float speed)
    {
        var reach = PassingGap + speed * 2;
        Vector3? nearest = null;
        foreach (var other in Stage.FindAll<Game.Vehicle.DrivableVehicle>().Where(other => other != car).Select(other => other.Object))
        {
            if (!other.IsActive) continue;
            var local = car.Object.ToLocalPoint(other.Position);
            if (local.Z <= 0 || local.Z > reach || MathF.Abs(local.X) > LaneHalfWidth) continue;
            if (nearest is null || local.Z < nearest.Value.Z) nearest = local;
        }

        return nearest;
    }

    /// <summary>Degrees from one direction to another on the ground, to the right positive.</summary>
    private static float SignedAngle(Vector3 from, Vector3 to)
    {
        var error = MathF.Atan2(to.X, to.Z) - MathF.Atan2(from.X, from.Z);
        if (error > MathF.PI) error -= MathF.Tau;
        if (error < -MathF.PI) error += MathF.Tau;
        return error * 180 / MathF.PI;
    }

    /// <summary>What the weapon panel does when a pistol's slot is chosen: the courier's own sidearm.</summary>
    public static void TakePistol(Player hero)
    {
        var item = Stage.Add("JourneyPistol").Add(new Game.Items.GameItemWeapon { Weapon = Content.Weapons.WeaponTemplates.Of(Game.Weapons.WeaponNameList.LightPistol) });
        item.ID = 9008;
        var holder = hero.WeaponController!;
        var slot = holder.WeaponSet.FirstSlotOfType(Game.Weapons.WeaponSlotTypes.Additional);
        holder.EquipWeapon(item, slot, temporary: true);
        holder.ChooseSlot(slot);
    }
}

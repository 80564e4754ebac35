/*
 * Plays the hero through one chain of moves on foot and judges each by what it changed: distance
 * covered, stamina, health, height or animation state, read before and after. Play calls the
 * stages in order on the same hero, so each starts where the one before left off. Vault and
 * BackToAWall search the surroundings with physics casts and teleport the hero to what they find,
 * and a search without a result fails the journey. SwimAndDrown ends with a death and a return at
 * a port.
 */
using Content;
using Content.City;
using Content.Scenes;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Playtest.Journeys;

/// <summary>
/// Run, crouch, sprint, jump, vault a low wall, stand with the back to a building with the camera kept out of it, then swim
/// out until the stamina is gone, drown, and stand at a port.
/// </summary>
public sealed class OnFoot : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    private static AnimationController Legs => Hero.animController!;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Wait(1.5f);
        player.Shot("standing");
        Run();
        Crouch();
        Sprint();
        Jump();
        Vault();
        BackToAWall();
        SwimAndDrown();
    }

    private void Run()
    {
        var start = Hero.Object.Position;
        player.Hold(Key.W, 2.5f);
        player.Shot("running");
        var ran = Vector3.Distance(start, Hero.Object.Position);
        // Straight-line distance over the 2.5 s held gives an average speed, so 6.25 to 12.5 m
        // passes; a hero stopped by a wall falls short.
        ExpectBetween(ran / 2.5f, 2.5f, 5);
    }

    private void Crouch()
    {
        using (player.Holding(Key.C))
        {
            player.Wait(0.6f);
            Expect(Hero.state == MoveState.Crouch);
            var start = Hero.Object.Position;
            player.Hold(Key.W, 1);
            // W is held for one second, so the distance in metres is also the average speed.
            ExpectBetween(Vector3.Distance(start, Hero.Object.Position), 0.5f, 2.5f);
            player.Shot("crouching");
        }
    }

    private void Sprint()
    {
        var stamina = Hero.stats.stamina.Current;
        var start = Hero.Object.Position;
        // Shift alone is held here, without W, and must itself carry the hero 10 to 18 m in the
        // two seconds.
        player.Hold(Key.LeftShift, 2);
        player.Shot("sprinting");
        Expect(Hero.stats.stamina.Current < stamina, "a sprint to cost stamina");
        ExpectBetween(Vector3.Distance(start, Hero.Object.Position) / 2, 5, 9);
    }

    private void Jump()
    {
        // The pause lets the sprint die down before the ground height is read.
        player.Wait(0.5f);
        var health = Hero.Health.Current;
        var ground = Hero.Object.Position.Y;
        var peak = ground;
        player.Press(Key.Space);
        // The callback keeps the highest point seen, since after 1.5 s the hero is back down and
        // the final height would show no jump.
        player.Wait(1.5f, () => peak = MathF.Max(peak, Hero.Object.Position.Y));
        ExpectBetween(peak - ground, 1, 3);
        Expect(Legs.AnimOnGround, "the hero to land");
        ExpectEqual(Hero.Health.Current, health);
        Expect(Hero.CurrentRagdoll is null, "a plain jump not to knock the hero down");
    }

    private void Vault()
    {
        var (spot, facing) = FindLowWall(Hero.Object.Position);
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(spot, Quaternion.Look(facing));
        player.Wait(1);
        // Projecting on the facing counts progress across the wall only, not sideways drift.
        // Facing -Z, a move from z = 10 to z = 6 reads -10, then -6: 4 m, which passes.
        var before = Vector3.Dot(Hero.Object.Position, facing);
        using (player.Holding(Key.W))
        {
            player.Press(Key.Space);
            // The vault must be seen to begin first; otherwise the next wait, for any other state,
            // would pass at once.
            player.WaitUntil(() => Legs.CurAnimState == AnimState.Obstacle, seconds: 1);
            player.Shot("vaulting");
            player.WaitUntil(() => Legs.CurAnimState != AnimState.Obstacle, seconds: 3);
            player.Wait(0.5f);
        }

        Expect(Vector3.Dot(Hero.Object.Position, facing) - before > 3, "the hero to come down beyond the wall");
    }

    /// <summary>Looking out from a step in front of a building: the camera comes in close rather than into the wall.</summary>
    private void BackToAWall()
    {
        var wall = FindTallWall(Hero.Object.Position);
        var outward = wall.Normal.Flat.Normalized;
        // The wall point comes from a ray 1 m above the hero, so its height is dropped and the
        // hero's own is used, 1.2 m out from the face.
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(wall.Point.Flat + outward * 1.2f + Vector3.UnitY * Hero.Object.Position.Y, Quaternion.Look(outward));
        player.Wait(1);
        LookTowards(outward);
        player.Wait(1);
        var view = CameraManager.Instance!.ViewCamera!.Object.Position;
        var head = Hero.Object.Position + Vector3.UnitY * 1.6f;
        // The dot product is the signed distance from the wall's plane, negative once the camera
        // is behind the face.
        Expect(Vector3.Dot(view - wall.Point, outward) > 0, $"the camera to stay out of the wall ({Vector3.Dot(view - wall.Point, outward):0.00} m in front of it)");
        Expect(!Engine.Physics.Cast.Line(head, view, Layers.StaticMask, triggers: false), "nothing between the hero and the camera");
        ExpectBetween(Vector3.Distance(head.Flat, view.Flat), 0.2f, 1.3f);
        player.Shot("back-to-a-wall");
    }

    private void SwimAndDrown()
    {
        var beach = Places.Beach;
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(beach.Position, beach.Rotation);
        player.Wait(1);
        LookTowards(beach.Forward);
        // W is set again on each frame through SetKey, which has no using block to end it, so it
        // is released by hand once the stamina is gone.
        player.WaitUntil(() => Hero.IsSwiming, seconds: 30, eachFrame: () => player.SetKey(Key.W, true));
        player.Wait(1, () => player.SetKey(Key.W, true));
        player.Shot("swimming");
        player.WaitUntil(() => Hero.stats.stamina.Current <= 0, seconds: 40, eachFrame: () => player.SetKey(Key.W, true));
        player.SetKey(Key.W, false);
        player.WaitUntil(() => Hero.IsDrowning, seconds: 2);
        player.Shot("drowning");
        var died = false;
        // The handler is added before the wait, while the hero is drowning, so the death is caught
        // by the event.
        PlayerDieManager.Instance!.PlayerDiedEvent.Add(null, _ => died = true);
        player.WaitUntil(() => died, seconds: 30);
        // This only means a revival because the death was awaited first; a hero still alive would
        // satisfy it at once.
        player.WaitUntil(() => !Hero.Dead, seconds: 15);
        player.Wait(1);
        // The port is the one nearest the beach, not the spot where the hero drowned.
        var nearest = Places.Ports.MinBy(port => Vector3.Distance(port.Position, beach.Position));
        ExpectBetween(Vector3.Distance(Hero.Object.Position, nearest.Position), 0, 3);
        Expect(!Hero.IsInWater, "the hero to stand on dry land");
        player.Shot("back-at-port");
    }

    /// <summary>Turns the view with the mouse until it looks that way along the ground.</summary>
    private void LookTowards(Vector3 direction)
    {
        var view = CameraManager.Instance!.ViewCamera!.Object;
        // A single computed mouse move, with no check of the result. A 90 degree difference is
        // 1.571 rad; on a 1920 by 1080 screen that makes 1.571 / 8 * 1920, about 377 pixels, and
        // the sign picks the side.
        var turn = Scalar.DeltaAngle(view.Forward.Yaw, direction.Yaw) * Scalar.DegToRad;
        var pixels = turn / 8 * MathF.Max(Screen.Width, Screen.Height);
        player.MoveMouse(new Vector2(pixels, 0), seconds: 0.3f);
        player.Wait(0.3f);
    }

    /// <summary>The face of a building near the hero: a ray along the ground meets it, and so does one over a head's height.</summary>
    private static Engine.Physics.CastHit FindTallWall(Vector3 near)
    {
        Vector3[] directions = [Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX];
        foreach (var direction in directions)
        {
            // Rays 1 m and 5 m up must hit at nearly the same distance on a nearly upright face.
            // Hits at 12.0 and 12.2 m pass; a fence at 12 m before a house at 15 m does not. The
            // first direction that fits wins, not the nearest wall.
            if (Engine.Physics.Cast.Ray(near + Vector3.UnitY, direction, out var low, 40, Layers.StaticMask, triggers: false) &&
                MathF.Abs(low.Normal.Y) < 0.1f &&
                Engine.Physics.Cast.Ray(near + Vector3.UnitY * 5, direction, out var high, 40, Layers.StaticMask, triggers: false) &&
                MathF.Abs(high.Distance - low.Distance) < 0.3f)
                return low;
        }

        throw new JourneyFailure($"no building face within 40 m of {near}");
    }

    /// <summary>A low wall with room in front and behind, found by looking around the hero the way the vault itself looks.</summary>
    private static (Vector3 Spot, Vector3 Facing) FindLowWall(Vector3 near)
    {
        Vector3[] directions = [Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX];
        // Searches square rings 4 m apart, from the hero outwards, so a closer ring wins. Swapping
        // x and z in the two spots covers all four sides; at radius 4 they include (0, 4) and (4,
        // 0).
        for (var radius = 0; radius < 400; radius += 4)
        {
            for (var x = -radius; x <= radius; x += 4)
            {
                foreach (var z in new[] { -radius, radius })
                {
                    foreach (var spot in new[] { near + new Vector3(x, 0, z), near + new Vector3(z, 0, x) })
                    {
                        if (!Engine.Physics.Cast.Ray(spot + Vector3.UnitY * 30, -Vector3.UnitY, out var ground, 40, Layers.StaticMask, triggers: false)) continue;
                        foreach (var direction in directions)
                        {
                            var obstacle = ObstacleHelper.FindObstacle(ground.Point, direction, 3, 3, Legs.ObstaclesLayerMask);
                            if (obstacle.Type != ObstacleType.ObstacleLow || obstacle.Distance < 2) continue;
                            // Looking again from 1 m further on must still report a low obstacle,
                            // so the approach holds as the hero closes in.
                            var nearer = ObstacleHelper.FindObstacle(ground.Point + direction, direction, 3, 3, Legs.ObstaclesLayerMask);
                            if (nearer.Type != ObstacleType.ObstacleLow) continue;
                            var beyond = obstacle.WallPoint + direction * 2;
                            // Two metres past the wall there must be ground within 0.3 m of the
                            // starting height. The spot returned is 1.2 m before the wall: an
                            // obstacle 2.5 m away moves it 1.3 m forward, and 0.05 m up.
                            if (Engine.Physics.Cast.Ray(beyond + Vector3.UnitY * 2, -Vector3.UnitY, out var landing, 4, Layers.StaticMask, triggers: false)
                                && MathF.Abs(landing.Point.Y - ground.Point.Y) < 0.3f)
                                return (ground.Point + direction * (obstacle.Distance - 1.2f) + Vector3.UnitY * 0.05f, direction);
                        }
                    }
                }
            }
        }

        throw new JourneyFailure("no low wall in the city");
    }
}

/*
 * Equips both powers in the profile, then searches the city with ray casts for a wall that suits
 * the climb, so no building is fixed in advance. FindTallWall's facing and roof height steer the
 * rest: facing aims the rope and, reversed, the jump, and the height tells when the climb is over.
 * LookTowards turns the camera by mouse movement before each leg. JumpOffAndGlide must start on
 * the roof, where the climb leaves the hero.
 */
using Content;
using Content.Catalogue;
using Content.City;
using Content.Scenes;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Shop;

namespace Playtest.Journeys;

/// <summary>With the rope and wall climbing on: rope to a tall building, climb, pull over the edge, jump off, glide and land.</summary>
public sealed class Rope : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    private static AnimationController Legs => Hero.animController!;

    protected override void Play()
    {
        player.Playthrough.EditProfile(() =>
        {
            BaseProfile.SkipTraining = true;
            PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers[0] = ItemCatalogue.Rope;
            PlayerStoreProfile.CurrentLoadout.PasiveSuperpowers[0] = ItemCatalogue.WallClimb;
            PlayerStoreProfile.SaveLoadout();
        });
        player.Wait(1.5f);
        // Checked before the search, so that a loadout that did not take effect fails here and not
        // later at the wall.
        Expect(Legs.UseRope && Legs.EnableClimbWalls, "the rope and wall climbing to be on");

        var (front, facing, top) = FindTallWall(Places.Start.Position);
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(front, Quaternion.Look(facing));
        player.Wait(1);
        LookTowards(facing, pitch: -25);
        player.Shot("facing-the-wall");

        player.Press(Key.Q);
        player.WaitUntil(() => Legs.IsRopeFlying, seconds: 1);
        player.Shot("rope-shot");
        player.WaitUntil(() => Legs.IsWallClimbing, seconds: 6);
        player.Shot("on-the-wall");

        // Height alone could be met while still on the wall, and standing alone in the street.
        // With a roof at 14 the hero must stand above 13.
        player.WaitUntil(() => Legs.AnimOnGround && Hero.Object.Position.Y > top - 1, seconds: 30, eachFrame: () => player.SetKey(Key.W, true));
        player.SetKey(Key.W, false);
        player.Shot("over-the-edge");
        JumpOffAndGlide(facing);
    }

    /// <summary>Back over the edge to the street: the fall turns into a glide, and the landing hurts and throws the hero down.</summary>
    private void JumpOffAndGlide(Vector3 facing)
    {
        LookTowards(-facing, pitch: 10);
        // Read before the jump, as the landing is judged by the health lost since.
        var health = Hero.Health.Current;
        var glided = false;
        player.WaitUntil(() => !Legs.AnimOnGround, seconds: 8, eachFrame: () => player.SetKey(Key.W, true));
        player.Press(Key.Space);
        // Ends on a ragdoll or on standing below height 1, so a soft landing also gets through to
        // the checks below. Gliding is over by then, so each frame's state is gathered into
        // glided.
        player.WaitUntil(() => Hero.CurrentRagdoll is not null || (Legs.AnimOnGround && Hero.Object.Position.Y < 1), seconds: 10,
            eachFrame: () => glided |= Legs.IsGliding);
        player.SetKey(Key.W, false);
        Expect(glided, "the fall to turn into a glide");
        player.Shot("landed");
        Expect(Hero.Health.Current < health, "the hard landing to hurt");
        Expect(Hero.CurrentRagdoll is not null, "the hard landing to throw the hero down");
        player.WaitUntil(() => Hero.CurrentRagdoll is null && Hero.Object.IsActive, seconds: 15);
        player.Wait(1);
        player.Shot("up-again");
        Expect(!Hero.Dead && Legs.AnimOnGround, "the hero to be back on the feet");
    }

    /// <summary>A wall of a building 11 to 17 high with flat ground 12 in front of it.</summary>
    private static (Vector3 Front, Vector3 Facing, float Top) FindTallWall(Vector3 near)
    {
        Vector3[] directions = [Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX];
        var walls = Layers.Mask(Layers.SimpleStaticObject);
        // Searches square rings outwards in steps of 6, up to 294, and returns the first match, so
        // walls near the start are preferred. For each x the four spots lie on the ring's four
        // sides; at radius 0 they coincide.
        for (var radius = 0; radius < 300; radius += 6)
        {
            for (var x = -radius; x <= radius; x += 6)
            {
                foreach (var spot in new[] { near + new Vector3(x, 0, -radius), near + new Vector3(x, 0, radius), near + new Vector3(-radius, 0, x), near + new Vector3(radius, 0, x) })
                {
                    // The ray drops from 60 above the spot; whatever it meets higher than 1, such
                    // as a roof, is not taken for street.
                    if (!Engine.Physics.Cast.Ray(spot + Vector3.UnitY * 60, -Vector3.UnitY, out var ground, 70, Layers.StaticMask, triggers: false) || ground.Point.Y > 1) continue;
                    foreach (var direction in directions)
                    {
                        var eye = ground.Point + Vector3.UnitY;
                        // Cast from 1 above the ground, this accepts a wall 10 to 14 away.
                        if (!Engine.Physics.Cast.Ray(eye, direction, out var wall, 14, walls, triggers: false) || wall.Distance < 10) continue;
                        // A second ray 9 higher must meet a wall too, which rules out low walls
                        // and fences.
                        if (!Engine.Physics.Cast.Ray(eye + Vector3.UnitY * 9, direction, out _, 16, walls, triggers: false)) continue;
                        // Nothing, moving objects included, may stand within 9 on the way to the
                        // wall.
                        if (Engine.Physics.Cast.Ray(eye, direction, 9, Layers.StaticMask | Layers.DynamicMask, triggers: false)) continue;
                        // Starts 1.5 behind the wall's face and high above it, so the ray down
                        // finds the roof and not the face. Roofs from 11 to 17 pass.
                        var roof = wall.Point + direction * 1.5f + Vector3.UnitY * 80;
                        if (!Engine.Physics.Cast.Ray(roof, -Vector3.UnitY, out var top, 80, walls, triggers: false) || top.Point.Y is < 11 or > 17) continue;
                        return (ground.Point + Vector3.UnitY * 0.05f, direction, top.Point.Y);
                    }
                }
            }
        }

        throw new JourneyFailure("no tall wall in the city");
    }

    /// <summary>
    /// Turns the camera by one mouse movement worked out from the angles still to go, without
    /// correcting it afterwards. The pitch is in degrees, on the scale of the view's EulerAngles.X.
    /// </summary>
    private void LookTowards(Vector3 direction, float pitch)
    {
        var view = CameraManager.Instance!.ViewCamera!.Object;
        var size = MathF.Max(Screen.Width, Screen.Height);
        var turn = Scalar.DeltaAngle(view.Forward.Yaw, direction.Yaw) * Scalar.DegToRad;
        var lift = -Scalar.DeltaAngle(view.EulerAngles.X, pitch) * Scalar.DegToRad;
        // A full length of the longer screen side counts as 8 radians. On a screen 1920 wide, a
        // turn of 90 degrees, 1.571 radians, takes about 377 pixels.
        player.MoveMouse(new Vector2(turn / 8 * size, lift / 8 * size), seconds: 0.3f);
        player.Wait(0.3f);
    }
}

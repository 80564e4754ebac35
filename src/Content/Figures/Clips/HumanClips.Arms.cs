namespace Content.Figures.Clips;

// Guns: aiming, the kick of a shot and reloading, for a pistol held in both hands and a rifle at the shoulder. Each keeps
// the weapon's placeholder pointing straight ahead of the chest, where the aiming correction then turns the spine.
public static partial class HumanClips
{
    /// <summary>The clip event when a fresh magazine is in.</summary>
    public const string ReloadedEvent = "Reloaded";

    private static readonly Vector3 Ahead = Vector3.Forward;

    private static IEnumerable<Clip> Arms()
    {
        foreach (var (name, aim) in new[] { ("Pistol", PistolAim()), ("Rifle", RifleAim()) })
        {
            yield return ClipMaker.Keys("Aim" + name, 1.6f, new ClipFeel(Loops: true), (0, aim), (0.8f, Breathe(aim)));
            var shot = name == "Pistol" ? 0.3f : 0.16f;
            yield return ClipMaker.Keys("Shoot" + name, shot, new ClipFeel(), (0, aim), (0.04f, Kicked(aim, name == "Pistol" ? 1 : 0.5f)), (shot, aim));

            // The legs of a shot fired from the crouch or hovering in the air, as long as the standing one; the arms' layer
            // aims and kicks.
            yield return ClipMaker.Keys("CrouchShoot" + name, shot, new ClipFeel(), (0, Crouching(0)), (shot, Crouching(0)));
            yield return ClipMaker.Keys("FlyShoot" + name, shot, new ClipFeel(), (0, Hovering(0)), (shot, Hovering(0)));
            yield return Reload(name, aim);
        }
    }

    private static Stance ArmedLegs() => Stance.Standing().Lower(0.03f)
        .Plant(FootPlant.OnGround(-0.13f, 0.1f) with { Yaw = 10 }, FootPlant.OnGround(0.15f, -0.1f) with { Yaw = 30 })
        .Turn(Skeleton.Hips, 0, 12, 0).Turn(Skeleton.Spine, 3, -6, 0).Turn(Skeleton.Chest, 2, -6, 0).Turn(Skeleton.Head, -2);

    private static Stance PistolAim() => ArmedLegs().Hold(
        new HandGrip(new Vector3(0.01f, 1.36f, 0.47f), new Vector3(0.35f, 0.55f, 0.75f), new Vector3(-0.9f, 0.2f, 0.3f), new Vector3(-1, -1, 0)),
        new HandGrip(new Vector3(0.04f, 1.41f, 0.5f), Ahead, Vector3.Up, new Vector3(1, -1, 0)));

    private static Stance RifleAim() => ArmedLegs().Turn(Skeleton.Chest, 2, -16, 0).Turn(Skeleton.Neck, 4, 6).Turn(Skeleton.Head, 6, 4, -8).Hold(
        new HandGrip(new Vector3(0.03f, 1.3f, 0.55f), new Vector3(0.5f, 0.7f, 0.3f), new Vector3(-0.8f, 0.3f, 0.4f), new Vector3(-0.6f, -1, 0)),
        new HandGrip(new Vector3(0.12f, 1.36f, 0.2f), Ahead, Vector3.Up, new Vector3(1, -0.6f, -0.3f)));

    private static Stance Breathe(Stance aim)
    {
        var breath = aim.Copy().Add(Skeleton.Chest, -1.2f);
        breath.Hold(Shift(aim.LeftHand, new Vector3(0, 0.006f, 0)), Shift(aim.RightHand, new Vector3(0, 0.006f, 0)));
        return breath;
    }

    // The muzzle climbs and the hands come back; the chest gives with it.
    private static Stance Kicked(Stance aim, float strength)
    {
        var kick = aim.Copy().Add(Skeleton.Chest, -3 * strength).Add(Skeleton.Head, -2 * strength);
        var climb = Quaternion.Euler(-14 * strength, 0, 0);
        HandGrip? Kick(HandGrip? grip) => grip is { } g ? g with { Point = g.Point + new Vector3(0, 0.03f, -0.05f) * strength, Aim = climb * g.Aim, Up = climb * g.Up } : null;
        kick.Hold(Kick(aim.LeftHand), Kick(aim.RightHand));
        return kick;
    }

    private static HandGrip? Shift(HandGrip? grip, Vector3 by) => grip is { } g ? g with { Point = g.Point + by } : null;

    // Tip the gun in, drop the magazine, the free hand fetches another from the belt and slaps it home.
    private static Clip Reload(string name, Stance aim)
    {
        var tipped = aim.Copy();
        var gun = aim.RightHand!.Value;
        var tilt = Quaternion.Euler(30, -25, 20);
        var lowered = gun with { Point = new Vector3(0.06f, 1.22f, 0.32f), Aim = tilt * gun.Aim, Up = tilt * gun.Up };
        var magazine = lowered.Point + tilt * new Vector3(0, -0.12f, name == "Rifle" ? 0.18f : 0.02f);
        var belt = new HandGrip(new Vector3(-0.16f, 1.0f, 0.06f), new Vector3(0, -1, 0.3f), new Vector3(0, 0, 1), new Vector3(-1, 0, -1));
        var pushing = new HandGrip(magazine - new Vector3(0, 0.06f, 0), new Vector3(0, 1, 0.2f), new Vector3(0.2f, 0, 1), new Vector3(-1, -0.5f, 0));
        var home = pushing with { Point = magazine };
        tipped.Hold(aim.LeftHand, lowered);
        Stance With(HandGrip left) => tipped.Copy().Hold(left, lowered).Add(Skeleton.Head, 14).Add(Skeleton.Neck, 6);
        var length = name == "Rifle" ? 1.6f : 1.2f;
        return ClipMaker.Keys("Reload" + name, length, new ClipFeel(),
                (0, aim), (length * 0.15f, With(aim.LeftHand!.Value with { Point = aim.LeftHand.Value.Point - new Vector3(0.05f, 0.1f, 0.1f) })),
                (length * 0.35f, With(belt)), (length * 0.6f, With(pushing)), (length * 0.7f, With(home)), (length, aim))
            .Event(length * 0.7f, ReloadedEvent);
    }
}

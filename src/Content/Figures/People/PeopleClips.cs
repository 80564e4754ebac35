/*
 * Makes the keyframed and held clips for blows, guns, getting up and the walking dead, and serves
 * them by name. Everything yields the clips from a few base stances, each varied through Copy;
 * Library gathers them in a dictionary on first use, and Named falls back to HeroClips for names
 * not found there. Times are seconds from the start of a clip, and a clip that returns to rest
 * uses one stance as its first and last key.
 */
using Content.Figures.Clips;
using Content.Figures.Hero;

namespace Content.Figures.People;

/// <summary>
/// The moves that city people and arena creatures have beyond the shared ones: blade and club blows, guns held up and
/// reloaded, getting up from the back or the chest, and the shamble and swipe of the walking dead.
/// </summary>
public static class PeopleClips
{
    /// <summary>
    /// Serves as both the clip's length and the time of its last key, so a change here keeps the
    /// two together but leaves the middle keys at 0.6 and 1.1 s; it must stay above 1.1.
    /// </summary>
    public const float GetUpFromBackLength = 1.6f;
    public const float GetUpFromChestLength = 1.4f;

    /// <summary>
    /// Built once, on the first use of Named or All. Two clips with the same name make ToDictionary
    /// throw at that moment, and Lazy then rethrows the same error on later uses.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Clip>> Library = new(() => Everything().ToDictionary(clip => clip.Name));

    /// <summary>
    /// A clip defined here hides a hero clip of the same name; the match is exact, including case.
    /// </summary>
    public static Clip Named(string name) => Library.Value.GetValueOrDefault(name) ?? HeroClips.Named(name);

    /// <summary>
    /// Leaves out the hero clips that Named can also reach.
    /// </summary>
    public static IReadOnlyCollection<Clip> All => Library.Value.Values;

    private static IEnumerable<Clip> Everything()
    {
        // The rest pose of all four blows below; each starts and ends in it, so they can follow
        // one another without a jump.
        var guard = Stance.Standing().Lower(0.05f).Both("upper_arm", -50, 0, 20).Both("forearm", -110);
        yield return Blow("Stab", guard, guard.Copy().Turn(Skeleton.Chest, 0, 15).Right("upper_arm", -80, 0, -5).Right("forearm", -10), 0.4f);
        yield return Blow("StabLow", guard, guard.Copy().Lower(0.1f).Right("upper_arm", -60, 0, -10).Right("forearm", -30), 0.45f);
        var raised = guard.Copy().Both("upper_arm", -150, 0, 10).Both("forearm", -40).Turn(Skeleton.Chest, 0, -30);
        // Winds up until 0.25 s, then swings the chest from -30 to 40 within 0.2 s, and takes the
        // last 0.3 s to recover.
        yield return ClipMaker.Keys("Swing", 0.75f, new ClipFeel(), (0, guard), (0.25f, raised),
            (0.45f, guard.Copy().Turn(Skeleton.Chest, 0, 40).Both("upper_arm", -80, 0, 0).Both("forearm", -10)), (0.75f, guard));
        yield return ClipMaker.Keys("Chop", 0.95f, new ClipFeel(), (0, guard), (0.35f, guard.Copy().Both("upper_arm", -175, 0, 5).Both("forearm", -30)),
            (0.55f, guard.Copy().Lower(0.1f).Turn(Skeleton.Spine, 25).Both("upper_arm", -60, 0, 0).Both("forearm", 0)), (0.95f, guard));

        var pistol = Stance.Standing().Right("upper_arm", -90, 0, -5).Right("forearm", -5).Left("upper_arm", -70, 0, -30).Left("forearm", -40);
        var rifle = Stance.Standing().Turn(Skeleton.Chest, 0, 20).Right("upper_arm", -70, 0, 10).Right("forearm", -70).Left("upper_arm", -80, 0, -25).Left("forearm", -20);
        yield return ClipMaker.Hold("AimPistol", pistol);
        yield return ClipMaker.Hold("AimRifle", rifle);
        // The kick peaks at 0.06 s and settles by 0.3 s. First and last keys are the same pose, so
        // the loop has no visible seam.
        yield return ClipMaker.Keys("ShootPistol", 0.3f, new ClipFeel(Loops: true), (0, pistol), (0.06f, pistol.Copy().Right("upper_arm", -100).Right("forearm", -15)), (0.3f, pistol));
        yield return ClipMaker.Keys("ShootRifle", 0.3f, new ClipFeel(Loops: true), (0, rifle), (0.06f, rifle.Copy().Turn(Skeleton.Chest, -4, 20)), (0.3f, rifle));
        yield return ClipMaker.Keys("Reload", 1, new ClipFeel(), (0, rifle), (0.4f, rifle.Copy().Left("upper_arm", -30, 0, -10).Left("forearm", -90)), (1, rifle));

        var onBack = new Stance().Lower(0.85f, 0.3f).Turn(Skeleton.Hips, 85).Both("upper_arm", -10, 0, 50).Both("thigh", 5);
        var sitting = new Stance().Lower(0.65f, -0.1f).Turn(Skeleton.Spine, 20).Both("thigh", -80).Both("shin", 60).Both("upper_arm", 20, 0, 20);
        // Shared by both ways of getting up, which meet in this pose before standing.
        var kneeling = new Stance().Lower(0.45f).Turn(Skeleton.Spine, 20).Right("thigh", -90).Right("shin", 90).Left("thigh", 10).Left("shin", 100);
        yield return ClipMaker.Keys("GetUpFromBack", GetUpFromBackLength, new ClipFeel(), (0, onBack), (0.6f, sitting), (1.1f, kneeling), (GetUpFromBackLength, Stance.Standing()));
        var onChest = new Stance().Lower(0.85f, -0.3f).Turn(Skeleton.Hips, -85).Both("upper_arm", -160, 0, 30).Both("forearm", -60);
        var allFours = new Stance().Lower(0.55f).Turn(Skeleton.Hips, -50).Both("upper_arm", -90).Both("thigh", -100).Both("shin", 110);
        yield return ClipMaker.Keys("GetUpFromChest", GetUpFromChestLength, new ClipFeel(), (0, onChest), (0.5f, allFours), (0.9f, kneeling), (GetUpFromChestLength, Stance.Standing()));

        var shamble = Stance.Standing().Turn(Skeleton.Spine, 15).Turn(Skeleton.Head, 20).Both("upper_arm", -80, 0, 10).Both("forearm", -10);
        // Two keys half a cycle apart with the legs swapped make the gait. At 1.1 m/s for 1.4 s a
        // cycle covers 1.54 m; change length or velocity alone and the feet will slide.
        yield return ClipMaker.Keys("ZombieWalk", 1.4f, new ClipFeel(Loops: true, RootVelocity: new Vector3(0, 0, 1.1f)),
            (0, shamble.Copy().Right("thigh", -25).Left("thigh", 15).Left("shin", 20)), (0.7f, shamble.Copy().Left("thigh", -25).Right("thigh", 15).Right("shin", 20)));
        yield return ClipMaker.Keys("ZombieRun", 0.8f, new ClipFeel(Loops: true, RootVelocity: new Vector3(0, 0, 3.2f)),
            (0, shamble.Copy().Right("thigh", -45).Left("thigh", 25).Left("shin", 50)), (0.4f, shamble.Copy().Left("thigh", -45).Right("thigh", 25).Right("shin", 50)));
        yield return ClipMaker.Hold("ZombieIdle", shamble);
        yield return ClipMaker.Keys("ZombieSwipe", 1, new ClipFeel(), (0, shamble), (0.35f, shamble.Copy().Both("upper_arm", -140, 0, 20)),
            (0.55f, shamble.Copy().Turn(Skeleton.Spine, 30).Both("upper_arm", -60, 0, -10)), (1, shamble));
    }

    /// <summary>
    /// The strike lands at 35% of the length, leaving the longer part for recovery: a 0.4 s stab
    /// hits at 0.14 s.
    /// </summary>
    private static Clip Blow(string name, Stance guard, Stance strike, float length) =>
        ClipMaker.Keys(name, length, new ClipFeel(), (0, guard), (length * 0.35f, strike), (length, guard));
}

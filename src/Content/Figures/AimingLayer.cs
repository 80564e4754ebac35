using Content.Figures.Clips;

namespace Content.Figures;

/// <summary>
/// The upper body of anybody aiming a gun: held up at the aim, kicked by each shot and reloaded, over whatever the legs
/// do below. Without a gun, or while not aiming, the layers below show through.
/// </summary>
public static class AimingLayer
{
    private const float Quick = 0.1f;
    private const float Soft = 0.2f;
    private const string Aim = "Aim";
    private const string Shot = "Shot";
    private const string Lowered = "Lowered";

    /// <summary>Rounds above this hold a gun; below it the hands are empty or hold a blade.</summary>
    private const float Unarmed = -0.5f;

    private static readonly string[] UpperBody =
        [Skeleton.Chest, Skeleton.Neck, Skeleton.Head, .. Sides("shoulder"), .. Sides("upper_arm"), .. Sides("forearm"), .. Sides("hand")];

    /// <summary>
    /// Adds the layer to a graph that has the aiming flag, "RangedWeaponType", "RangedWeaponShoot" and
    /// "RangedWeaponRecharge".
    /// </summary>
    public static void Add(AnimatorGraph graph, string aiming)
    {
        var arms = graph.Layer(UpperBody).Steady(Skeleton.Chest, Skeleton.Spine);
        var lowered = arms.State(Lowered);
        var aim = arms.State(Aim, ByGun("Aim"));
        var shot = arms.State(Shot, ByGun("Shoot"));
        var reload = arms.State("Reload", ByGun("Reload"));

        lowered.To(aim, Soft).When(aiming).WhenAbove("RangedWeaponType", Unarmed);
        foreach (var raised in new[] { aim, shot, reload })
        {
            raised.To(lowered, Soft).WhenBelow("RangedWeaponType", Unarmed);
            raised.To(lowered, Soft).Unless(aiming).Unless("RangedWeaponRecharge");
        }

        aim.To(shot, Quick).When("RangedWeaponShoot");
        aim.To(reload, Quick).When("RangedWeaponRecharge");
        shot.To(reload, Quick).When("RangedWeaponRecharge");
        shot.Then(aim, Quick);
        reload.To(aim, Soft).Unless("RangedWeaponRecharge");
    }

    /// <summary>
    /// The arms have brought the gun all the way up to the aim, from wherever the layers below held it. Where this layer
    /// leaves the arms to the layers below, they count as raised while those play <paramref name="aimedBelow"/>, a state
    /// whose own clips hold the gun at the aim.
    /// </summary>
    public static bool Raised(Animator animator, string aimedBelow) =>
        animator.Weight(Aim, Shot) + animator.Weight(Lowered) * animator.Weight(aimedBelow) > 0.99f;

    // Pistols and revolvers are held in both hands at arm's length; everything longer at the shoulder.
    private static Blend1D ByGun(string move) => new("RangedWeaponType",
        (0, HumanClips.Named(move + "Pistol")), (1, HumanClips.Named(move + "Pistol")), (2, HumanClips.Named(move + "Rifle")), (9, HumanClips.Named(move + "Rifle")));

    private static string[] Sides(string bone) => [bone + ".L", bone + ".R"];
}

/*
 * Plays the hero's and the fighters' animator graphs on a bare skeleton and measures where the
 * weapon placeholder ends up. Strafe must raise the gun in front of the chest, and clearing it
 * must lower the gun again.
 */
using Content.Figures;
using Content.Figures.Hero;
using Content.Figures.People;

namespace Content.Tests.Figures;

/// <summary>The hero and the city's fighters take the same graphs here as in the game, on a bare skeleton.</summary>
public sealed class AimingTests : RunningGame
{
    public static TheoryData<string, int, float> Aims => new()
    {
        { "hero", 0, 0 },
        { "hero", 4, 0.8f },
        { "fighter", 0, -1 },
        { "fighter", 4, 1 },
    };

    [Theory]
    [MemberData(nameof(Aims))]
    public void AGunAimedWhileStrafingIsHeldUpAheadOfTheChest(string who, int gun, float strafe)
    {
        var model = Spawn("Figure");
        Skeleton.Build(model);
        var animator = model.Add(new Animator { Graph = who == "hero" ? HeroAnimator.Graph : PeopleAnimators.Smart });
        // The parameters are set together and then given a second, so the pose is measured after
        // the graph has had time to blend.
        animator.SetInt("RangedWeaponType", gun);
        animator.SetFloat("StrafeDir", strafe);
        animator.SetBool("Strafe", true);
        Seconds(1);

        var held = model.Descendant(Skeleton.WeaponsPlaceholder);
        // Height is measured from the feet and Z ahead of the figure, which stands unturned where
        // it was spawned.
        Assert.True(held.Position.Y > 1.2f && held.Position.Z > 0.15f, $"The gun is held at {held.Position}");
        Assert.True(Vector3.Angle(held.Forward, Vector3.Forward) < 25, $"The gun points along {held.Forward}");

        animator.SetBool("Strafe", false);
        Seconds(1);
        Assert.True(held.Position.Y < 1.1f, $"The gun stays up at {held.Position} once the aim is let go");
    }
}

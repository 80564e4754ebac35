/*
 * Runs a body through a melee hit and then a bullet, reading the outcome from the skeleton and the
 * animator. The pose after a settling wait is the yardstick: the blow must swing the chest more
 * than 10 degrees from it within 12 steps, and the animator's last layer must be in Steady 30
 * steps later. The bullet follows once that layer is at rest, and has to leave it there.
 */
using Content.Figures.Hero;
using Game.Character;
using Game.GlobalComponent;

namespace Content.Tests.Figures;

/// <summary>Anybody struck starts back from the blow, then stands as before.</summary>
public sealed class FlinchTests : RunningGame
{
    [Theory]
    [InlineData("passer-by")]
    [InlineData("hero")]
    public void ABlowThrowsTheChestBackForAMomentAndAShotDoesNot(string who)
    {
        Layers.Apply();
        Yard.Lay(50);
        Spawn("Pools").Add(new PoolManager());
        Spawn("Managers").Add(new PlayerManager());
        var body = who == "hero"
            ? HeroBody.Template.Spawn(Vector3.Zero, Quaternion.Identity).Object
            : Content.Figures.People.People.Civilian.Spawn(Vector3.Zero, Quaternion.Identity);
        var entity = body.Find<HitEntity>()!;
        entity.Health = new CharacterStat { Name = "Health", Max = 100 };
        entity.Health.Setup();
        var animator = body.Find<Animator>()!;
        var (hips, chest) = (body.Descendant("hips"), body.Descendant("chest"));
        // Measures the chest against the hips, so a turn of the whole body does not count as
        // starting back.
        Quaternion Lean() => Quaternion.Inverse(hips.Rotation) * chest.Rotation;
        Steps(60);
        var standing = Lean();

        entity.OnHit(DamageType.MeleeHit, null, 1, chest.Position, Vector3.UnitZ, 0);
        var furthest = 0f;
        for (var step = 0; step < 12; step++)
        {
            Steps();
            furthest = MathF.Max(furthest, Quaternion.Angle(standing, Lean()));
        }

        Assert.True(furthest > 10, $"The chest started back {furthest:0.0} degrees");
        Steps(30);
        Assert.Equal("Steady", animator.State(animator.Graph!.Layers.Count - 1).Name);

        entity.OnHit(DamageType.Bullet, null, 1, chest.Position, Vector3.UnitZ, 0);
        Steps(3);
        Assert.Equal("Steady", animator.State(animator.Graph!.Layers.Count - 1).Name);
    }
}

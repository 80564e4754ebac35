using Content.Figures.Hero;
using Content.Figures.People;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Weapons;

namespace Content.Tests.Figures.Hero;

/// <summary>The hero's bare fists on a flat yard, struck as the player's step strikes them: a blow lands where it is seen to land.</summary>
public sealed class HeroFistTests : RunningGame
{
    private static readonly string[] Limbs = ["hand.L", "hand.R", "foot.L", "foot.R"];

    private readonly Player hero;
    private readonly AnimationController locomotion;

    public HeroFistTests()
    {
        hero = Yard.FightingHero(50);
        locomotion = hero.Object.Get<AnimationController>();
        Strike(MeleeAttackState.None, seconds: 1);
    }

    public static TheoryData<MeleeAttackState> FistMoves =>
        [.. Content.Weapons.WeaponTemplates.Of(WeaponNameList.Fists).Build().Get<MeleeWeapon>().MeleeAnimations.Select(move => move.AnimationState)];

    // The limb whose trigger lands a move is the one its blow throws furthest ahead, and the trigger rides on it.
    [Theory]
    [MemberData(nameof(FistMoves))]
    public void EachBlowLandsWithTheLimbItThrows(MeleeAttackState move)
    {
        var furthest = new float[Limbs.Length];
        Blow(move, () =>
        {
            for (var i = 0; i < Limbs.Length; i++)
                furthest[i] = MathF.Max(furthest[i], hero.Object.ToLocalPoint(hero.Object.Descendant(Limbs[i]).Position).Z);
        });

        var thrown = Limbs[Array.IndexOf(furthest, furthest.Max())];
        Assert.Equal(thrown, PeopleAnimators.StrikingLimb(move));
        var fists = hero.Object.FindInChildren<MeleeWeapon>()!;
        var trigger = fists.MeleeAnimations.First(blow => blow.AnimationState == move).DamageTrigger!;
        Assert.Equal(thrown, trigger.Object.Parent!.Name);
    }

    // Marks where a left jab's fist and a kick's foot, of either leg, land, out of the reach of the other limbs.
    [Theory]
    [InlineData(MeleeAttackState.PunchLeft1, -0.05f, 1.43f, 1.1f, true)]
    [InlineData(MeleeAttackState.HighKickRight1, 0f, 0.8f, 1.25f, true)]
    [InlineData(MeleeAttackState.HighKickLeft1, 0f, 0.8f, 1.25f, true)]
    [InlineData(MeleeAttackState.HighKickRight1, -0.05f, 1.43f, 1.1f, false)]
    [InlineData(MeleeAttackState.PunchLeft1, 0f, 0.8f, 1.25f, false)]
    [InlineData(MeleeAttackState.PunchRight1, 0f, 0.8f, 1.25f, false)]
    public void ABlowStrikesAMarkOnlyWhereItsLimbGoes(MeleeAttackState move, float x, float y, float z, bool lands)
    {
        var struck = 0;
        Mark(new Vector3(x, y, z), new SphereCollider { Radius = 0.1f }).OnHitEvent.Add(_ => struck++);
        Blow(move);
        Assert.Equal(lands ? 1 : 0, struck);
    }

    // A held attack throws blow after blow, each played to its end and each struck once: none is seen without landing.
    [Fact]
    public void AHeldAttackLandsEveryBlowItShows()
    {
        var (struck, blows, wasInBlow) = (0, 0, false);
        Mark(new Vector3(0, 0, 0.95f), new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) }).OnHitEvent.Add(_ => struck++);
        for (var step = 0; step < 150; step++)
        {
            Strike(hero.UpdateAttackState(true).MeleeAttackState, Time.FixedStep);
            var inBlow = locomotion.MainAnimator!.State().Name == AnimationController.MeleeState;
            if (inBlow && !wasInBlow) blows++;
            wasInBlow = inBlow;
        }

        Assert.InRange(blows, 3, 8);
        Assert.Equal(blows, struck);
    }

    private static HitEntity Mark(Vector3 at, Collider shape)
    {
        var mark = Stage.Add("Mark", at);
        mark.Layer = Layers.Character;
        mark.Add(new Body { IsKinematic = true });
        var entity = mark.Add(new HitEntity { Faction = Faction.Gang, MainCollider = mark.Add(shape) });
        entity.Health = new CharacterStat { Name = "Health", Max = 1000 };
        entity.Initialization(true);
        return entity;
    }

    /// <summary>Strikes once with <paramref name="move"/>, then waits out the blow as the player's held button does.</summary>
    private void Blow(MeleeAttackState move, Action? everyStep = null)
    {
        for (var step = 0; step < 60; step++)
        {
            Strike(step == 0 ? move : step < 30 ? MeleeAttackState.Idle : MeleeAttackState.None, Time.FixedStep);
            everyStep?.Invoke();
        }
    }

    private void Strike(MeleeAttackState move, float seconds)
    {
        for (var left = seconds; left > 0; left -= Time.FixedStep)
        {
            locomotion.Move(new Game.Character.CharacterController.Input
            {
                lookPos = hero.Object.Position + Vector3.UnitZ * 100,
                AttackState = new AttackState { MeleeAttackState = move, CanAttack = move is not (MeleeAttackState.None or MeleeAttackState.Idle) },
            });
            Steps();
        }
    }
}

using Content.Figures.Hero;
using Content.Weapons;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Items;
using Game.Weapons;

namespace Content.Tests.Figures.Hero;

/// <summary>
/// The hero's pistol fired as the player's step fires it, on a flat yard, with the view where the aiming camera sits over
/// the right shoulder: what the crosshair covers is what the round strikes and what the gun points at.
/// </summary>
public sealed class HeroGunTests : RunningGame
{
    /// <summary>Where the aiming view sits from the hero's feet, and the height on a body it is laid on.</summary>
    private static readonly Vector3 Shoulder = new(0.6f, 1.6f, -2);

    private const float Chest = 1.3f;

    /// <summary>Fixed steps a quick click holds the button: shorter than the gun takes to come up.</summary>
    private const int ClickSteps = 3;

    private readonly Player hero;
    private readonly AnimationController locomotion;
    private readonly Camera view;

    public HeroGunTests()
    {
        hero = Yard.FightingHero(80);
        locomotion = hero.Object.Get<AnimationController>();
        view = Spawn("View").Add(new Camera { IsMain = true, FarClip = 900 });
        Spawn(new TargetManager { Camera = view });
        Step(fire: false, seconds: 1);
    }

    public static TheoryData<float, string> Ranges => new()
    {
        { 1, "standing" }, { 3, "standing" }, { 10, "standing" },
        { 1, "crouched" }, { 3, "crouched" }, { 10, "crouched" },
        { 1, "walking" }, { 3, "walking" }, { 10, "walking" },
        { 1, "flying" }, { 3, "flying" }, { 10, "flying" },
        { 3, "sprinting" }, { 10, "sprinting" },
    };

    // Each click is the first round of a pistol just drawn and still at the hip.
    [Theory]
    [MemberData(nameof(Ranges))]
    public void EveryClickOfAFreshlyDrawnPistolHitsTheManUnderTheCrosshair(float metres, string pose)
    {
        var (crouch, walk, sprint) = (pose == "crouched", pose == "walking", pose == "sprinting");
        var man = Man();
        if (pose == "flying") locomotion.StartSuperFlying();
        var (rounds, hits) = (0, 0);
        for (var click = 0; click < 5; click++)
        {
            Draw(WeaponNameList.LightPistol, id: 9008 + click);
            Step(fire: false, seconds: 0.8f, crouch, walk, man, metres, sprint: sprint);
            var gun = (RangedWeapon)hero.WeaponController!.CurrentWeapon!;
            gun.AfterAttackEvent = _ => rounds++;
            var before = man.Health.Current;
            for (var step = 0; step < 40; step++) Step(fire: step < ClickSteps, Time.FixedStep, crouch, walk, man, metres, sprint: sprint);
            if (man.Health.Current < before) hits++;
        }

        Assert.Equal((5, 5), (rounds, hits));
    }

    // A step away the gun twists across the body to point at the man; across the street it points nearly along the view.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(20)]
    public void APistolHeldUpAtTheAimPointsAtWhatTheCrosshairIsOn(float metres)
    {
        var man = Man();
        Draw(WeaponNameList.LightPistol, id: 9100);
        Step(fire: false, seconds: 1.5f, man: man, metres: metres, aim: true);

        Assert.InRange(OffTheAim(), 0, 3);
    }

    // The crosshair leaves a man a step away for the street behind him: the gun swings over to it, not in one jump.
    [Fact]
    public void TheGunSwingsOverWhenTheCrosshairPassesFromNearToFar()
    {
        var man = Man();
        Draw(WeaponNameList.LightPistol, id: 9101);
        Step(fire: false, seconds: 1.5f, man: man, metres: 1, aim: true);
        var muzzle = ((RangedWeapon)hero.WeaponController!.CurrentWeapon!).Muzzle!;
        var (last, largest) = (muzzle.Forward, 0f);
        for (var step = 0; step < 50; step++)
        {
            Step(fire: false, Time.FixedStep, man: man, metres: 20, aim: true);
            largest = MathF.Max(largest, Degrees(last, muzzle.Forward));
            last = muzzle.Forward;
        }

        Assert.InRange(largest, 0, 8);
        Assert.InRange(OffTheAim(), 0, 3);
    }

    // The gun being reloaded points wherever the hands work on it: the body does not twist to keep it on the man.
    [Fact]
    public void AGunBeingReloadedIsNotTurnedOntoTheMan()
    {
        var man = Man();
        Draw(WeaponNameList.LightPistol, id: 9102);
        Step(fire: false, seconds: 1.5f, man: man, metres: 1, aim: true);
        var turned = ChestTurn();
        var gun = (RangedWeapon)hero.WeaponController!.CurrentWeapon!;
        gun.AmmoInCartridgeCount = 0;
        Step(fire: true, seconds: 0.8f, man: man, metres: 1, aim: true);

        Assert.True(gun.IsRecharging);
        Assert.InRange(ChestTurn(), 0, turned / 3);
    }

    /// <summary>Degrees that the chest is turned off the way the body faces.</summary>
    private float ChestTurn() => Degrees(hero.Object.Forward, locomotion.MainAnimator!.Bone(HumanBone.Chest)!.Forward);

    /// <summary>Degrees between the line of the gun in hand and the line from its muzzle to what the crosshair is on.</summary>
    private float OffTheAim()
    {
        var muzzle = ((RangedWeapon)hero.WeaponController!.CurrentWeapon!).Muzzle!;
        return Degrees(muzzle.Forward, TargetManager.Instance!.AimPoint() - muzzle.Position);
    }

    private static float Degrees(Vector3 from, Vector3 to) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(from.Normalized, to.Normalized), -1, 1)) * Scalar.RadToDeg;

    /// <summary>Someone who stands still and does not go down.</summary>
    private static HitEntity Man()
    {
        var man = Stage.Add("Man");
        man.Layer = Layers.Character;
        man.Add(new Body { IsKinematic = true, Mass = 80 });
        var collider = man.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        var entity = man.Add(new HitEntity { Faction = Faction.Gang, MainCollider = collider });
        entity.Health = new CharacterStat { Name = "Health", Max = 100000, Current = 100000 };
        entity.Initialization(true);
        return entity;
    }

    /// <summary>What the weapon panel does when a slot is chosen: the gun comes to the hand, lowered.</summary>
    private void Draw(WeaponNameList weapon, int id)
    {
        var holder = hero.WeaponController!;
        holder.ChooseSlot(0);
        Step(fire: false, seconds: 0.3f);
        var item = Spawn("Item" + id).Add(new GameItemWeapon { Weapon = WeaponTemplates.Of(weapon) });
        item.ID = id;
        var slot = holder.WeaponSet.FirstSlotOfType(WeaponSlotTypes.Additional);
        holder.EquipWeapon(item, slot, false);
        holder.ChooseSlot(slot);
    }

    /// <summary>
    /// Steps the hero as the player's step does, the button held or not and the gun aimed or not, with the view on the man's chest over the shoulder;
    /// the man keeps his place ahead of the view while the hero walks to the right.
    /// </summary>
    private void Step(
        bool fire, float seconds, bool crouch = false, bool walk = false, HitEntity? man = null, float metres = 0, bool aim = false, bool sprint = false)
    {
        for (var left = seconds; left > 0; left -= Time.FixedStep)
        {
            var at = hero.Object.Position;
            if (man is not null) man.Object.Position = at + new Vector3(Shoulder.X, 0, metres);
            var chest = at + new Vector3(Shoulder.X, Chest, metres);
            view.Object.Position = at + Shoulder;
            view.Object.Rotation = Quaternion.Look(chest - view.Object.Position);

            var attack = hero.PullTrigger(fire);
            // A sprint comes before the aim, so the arms stay down while the hero sprints.
            attack.Aim = (attack.Aim || aim) && !sprint;
            if (attack.CanAttack) hero.WeaponController!.Attack();
            locomotion.Move(new Game.Character.CharacterController.Input
            {
                camMove = walk ? Vector3.Right * 0.5f : Vector3.Zero,
                inputMove = walk ? new Vector3(1, 0, 0) : Vector3.Zero,
                lookPos = at + Vector3.Forward * 100,
                crouch = crouch,
                sprint = sprint,
                AttackState = attack,
            });
            Steps();
        }
    }
}

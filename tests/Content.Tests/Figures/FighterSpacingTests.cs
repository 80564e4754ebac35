using Content.Figures.People;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Weapons;

namespace Content.Tests.Figures;

/// <summary>Fighters of the city on a flat yard they can find their way over, going for a foe who stands or lies still.</summary>
public sealed class FighterSpacingTests : RunningGame
{
    public FighterSpacingTests()
    {
        Layers.Apply();
        Yard.Lay(100);
        Spawn(new NavSurface()).AddFloor(new Rect(-50, -50, 100, 100));
        Spawn("Pools").Add(new PoolManager());
        Spawn(new FactionsManager());
        Spawn(new PointSoundManager { pointSound = new Template("Hit", sound => sound.Add(new Speaker())), Volume = 1 });
        Spawn(new Game.Traffic.TrafficManager { SerializedMapForVehicle = Game.Traffic.RoadMapText.Write([]), SerializedMapForPedestrian = Game.Traffic.RoadMapText.Write([]) });
        Game.Character.Extras.CombatLinks.Install();
    }

    // A fighter runs in and stops where its blow reaches the foe, its club's or its fists', checked as it runs: it neither runs
    // into one standing nor onto one lying down (a gunman this close fights with his fists). A standing foe is struck.
    [Theory]
    [InlineData("GangBruiser", 6f, false)]
    [InlineData("GangBruiser", 6f, true)]
    [InlineData("Tough", 6f, false)]
    [InlineData("GangMember", 1.9f, false)]
    [InlineData("GangMember", 1.9f, true)]
    public void AFighterStopsWhereItsBlowReaches(string who, float from, bool lying)
    {
        var foe = lying ? LyingFoe() : StandingFoe();
        var npc = PoolManager.Instance.GetFromPool<HumanoidNPC>(People.All.Single(person => person.Name == who), new Vector3(0, 0, -from), Quaternion.Identity);
        Steps(5);
        var struck = 0;
        foe.OnHitEvent.Add(_ => struck++);
        npc.StatusNpc!.OnHit(DamageType.MeleeHit, foe, 1, npc.Object.Position, Vector3.UnitZ, 0);

        var closest = float.MaxValue;
        for (var step = 0; step < 400; step++)
        {
            Steps();
            closest = MathF.Min(closest, (npc.Object.Position - foe.Object.Position).Flat.Length());
        }

        var brain = (SmartHumanoidController)npc.CurrentController!;
        var blade = Assert.IsType<MeleeWeapon>(brain.WeaponController!.CurrentWeapon, exactMatch: false);
        var standsOff = (npc.Object.Position - foe.Object.Position).Flat.Length();
        Assert.True(closest > (lying ? 0.8f : 0.9f), $"{who} came within {closest:0.00} m of the foe");
        Assert.True(standsOff < blade.AttackDistance + (lying ? 0 : 0.3f), $"{who} stands {standsOff:0.00} m off, out of the reach of its {blade.Object.Name}");
        if (!lying) Assert.True(struck > 0, $"{who} never struck");
    }

    private static HitEntity StandingFoe() => Foe(new Vector3(0, 0, 0), new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) }, main: true);

    /// <summary>A body lying across the fighter's way, known by its hips, as a knocked-down hero is.</summary>
    private static HitEntity LyingFoe()
    {
        var foe = Foe(new Vector3(0, 0.15f, 0), new CapsuleCollider { Radius = 0.15f, Height = 1.7f, Axis = Axes.X }, main: false);
        foe.Object.Layer = Layers.SmallDynamic;
        return foe;
    }

    private static HitEntity Foe(Vector3 at, Collider shape, bool main)
    {
        var body = Stage.Add("Foe", at);
        body.Layer = Layers.Character;
        body.Add(new Body { IsKinematic = true });
        var collider = body.Add(shape);
        var entity = body.Add(new HitEntity { Faction = Faction.Police, MainCollider = main ? collider : null });
        entity.Health = new CharacterStat { Name = "Health", Max = 100_000 };
        entity.Initialization(true);
        return entity;
    }
}

using Content;
using Content.Scenes;
using Content.Weapons;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Items;
using Game.Weapons;

namespace Playtest.Journeys;

/// <summary>
/// Every weapon of the catalogue, one after another, on a straw man: each one hurts it, the minigun spins up before its
/// first round, a blade only bites up close, and a bat reaches a step further.
/// </summary>
public sealed class Arsenal : Journey
{
    private const float Toughness = 100000;

    /// <summary>Metres at which a bat or a club swung with both hands still strikes.</summary>
    private const float LongReach = 1.9f;

    /// <summary>Metres to a target for a gun that shoots straight, and where on it the crosshair rests.</summary>
    private const float ShootingRange = 9, ChestHeight = 1.2f;

    /// <summary>Metres along the crosshair's ray that the distance to a target is counted from.</summary>
    private const float ViewBehindHero = 1.5f;

    /// <summary>Where a launcher fires from, above the hero's feet and ahead of his body.</summary>
    private const float ShoulderHeight = 1.45f, ClearOfBody = 0.7f;

    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.Wait(1.5f);

        // A player who has seen the hints before skips them, so that the long run is not interrupted.
        Game.GlobalComponent.Training.TrainingManager.Instance?.SkipTraining();
        var dummy = StandIn.Gangster("StrawMan", Toughness, look: 5);
        var id = 9100;
        foreach (var (name, template) in WeaponTemplates.Catalogue.OrderBy(entry => entry.Key))
        {
            player.WaitUntil(() => Hero.Object.IsActive && Hero.CurrentRagdoll is null, 12);
            var weapon = Take(template, id++);
            // After the last gun's kick a person puts the crosshair back on the chest of a target straight ahead.
            if (weapon is RangedWeapon and not RangeWeaponProjectile { CurveRate: > 0 }) AimAtChest(ShootingRange);
            Place(dummy, weapon switch
            {
                MeleeWeapon { MeleeType: MeleeWeapon.MeleeWeaponType.DoubleHand } => LongReach,
                { Archetype: WeaponArchetype.Melee } => 1.3f,
                RangeWeaponProjectile { CurveRate: > 0 } launcher => LobRange(launcher),
                _ => ShootingRange,
            });
            var before = dummy.Health.Current;
            using (player.Holding(MouseButton.Left))
            {
                if (weapon is MinigunRangedWeapon minigun)
                {
                    player.WaitUntil(() => minigun.CurrentRotateSpeed > 0, 2);
                    Expect(dummy.Health.Current == before, "the minigun to spin before it fires");
                }

                player.WaitUntil(() => dummy.Health.Current < before, 6, what: $"the {name} to hurt the straw man");
            }

            if (name is WeaponNameList.Minigun or WeaponNameList.Fists or WeaponNameList.RocketLauncher) player.Shot(name.ToString());
            player.Wait(0.3f);
        }
    }

    /// <summary>Where the crosshair rests, at the given distance.</summary>
    private static void Place(HitEntity dummy, float distance)
    {
        var hero = Hero.Object;
        var view = TargetManager.Instance!.GetCameraScreenPointToRay();
        var ahead = (view.At(10) - hero.Position).Flat.Normalized;
        var along = distance > 3 ? view.At(distance + ViewBehindHero) : hero.Position + ahead * distance;
        dummy.Object.Position = new Vector3(along.X, hero.Position.Y, along.Z);
    }

    /// <summary>Tilts the view so that the crosshair meets a chest at the given distance ahead.</summary>
    private void AimAtChest(float distance)
    {
        var view = TargetManager.Instance!.GetCameraScreenPointToRay();
        var chest = view.At(distance + ViewBehindHero) with { Y = Hero.Object.Position.Y + ChestHeight };
        var drop = view.Origin.Y - chest.Y;
        player.LookToPitch(MathF.Atan2(drop, (chest - view.Origin).Flat.Length()) * Scalar.RadToDeg);
    }

    /// <summary>
    /// How far off a target stands where a lobbed shell aimed at it comes down on it: the throw carries the shell past what
    /// the crosshair rests on, so a player who has fired the launcher a few times stands back until the two meet.
    /// </summary>
    private static float LobRange(RangeWeaponProjectile launcher)
    {
        var hero = Hero.Object;
        var view = TargetManager.Instance!.GetCameraScreenPointToRay();
        var ahead = (view.At(10) - hero.Position).Flat.Normalized;
        var from = hero.Position + Vector3.Up * ShoulderHeight + ahead * ClearOfBody;
        var distance = 20f;
        for (var guess = 0; guess < 8; guess++)
        {
            var aim = view.At(distance + ViewBehindHero);
            var throwing = launcher.ProjectileSpeedRate * ((aim - from).Normalized + launcher.CurveRate * Vector3.Up);
            var fall = -PhysicsWorld.Gravity.Y;
            var airborne = (throwing.Y + MathF.Sqrt(throwing.Y * throwing.Y + 2 * fall * (from.Y - hero.Position.Y))) / fall;
            var landing = from + throwing.Flat * airborne;
            distance += (landing - hero.Position).Flat.Length() - (aim - hero.Position).Flat.Length();
        }

        return distance;
    }

    /// <summary>What the weapon panel does when a slot is chosen.</summary>
    private static Weapon Take(Template template, int id)
    {
        var item = Stage.Add("Journey" + template.Name).Add(new GameItemWeapon { Weapon = template });
        item.ID = id;
        var holder = Hero.WeaponController!;
        var kind = WeaponController.GetTargetSlot(template.Prototype.Get<Weapon>());
        var slot = kind == WeaponSlotTypes.None ? 0 : holder.WeaponSet.FirstSlotOfType(kind);
        if (slot > 0) holder.EquipWeapon(item, slot, false);
        holder.ChooseSlot(slot);
        return holder.CurrentWeapon!;
    }
}

/*
 * Supplies weapon templates for combat tests without loading any asset. Each call makes a new
 * template, whose callback adds the children and components to the root it is given.
 */
using Game.Character;
using Game.Weapons;

namespace Tests.Game.Combat;

/// <summary>Weapons built in code for the tests: a gun with a muzzle, and a blade with one move.</summary>
internal static class WeaponFixtures
{
    public static Template Gun(Action<RangedWeapon>? setUp = null, string name = "TestGun") => new(name, root =>
    {
        root.AddChild("Muzzle", new Vector3(0, 0, 0.3f));
        var gun = root.Add(new RangedWeapon { Damage = 10, AttackDelay = 0.1f, AmmoCartridgeCapacity = 6, AmmoOutOfCartridgeCount = 12, AttackDistance = 50 });
        // Runs last, so a test can override any of the values set above.
        setUp?.Invoke(gun);
    });

    public static Template Blade(string name = "TestBlade") => new(name, root =>
    {
        var edge = root.AddChild("Edge");
        // Built from the inside out: the damage trigger needs this collider, and the move needs
        // the damage trigger.
        var trigger = edge.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        var damage = edge.Add(new MeleeDamageTrigger { DamageTrigger = trigger });
        root.Add(new MeleeWeapon
        {
            Damage = 20,
            AttackDelay = 0.5f,
            WeaponDamageType = DamageType.MeleeHit,
            MeleeAnimations = [new MeleeWeapon.MeleeAnim { AnimationState = MeleeAttackState.PunchLeft1, DamageTrigger = damage, AnimationLength = 1 }],
        });
    });
}

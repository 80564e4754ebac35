using Game.Character;
using Game.Weapons;

namespace Content.Weapons;

/// <summary>
/// The weapons that reward a run of kills. Their effects hang in a holder that moves under the combo manager once the
/// weapon is in play, so that a weapon put away does not cut a running boost short.
/// </summary>
public static class WeaponCombos
{
    /// <summary>The bat: harder swings at two kills, then a tougher, steadier hero, then healing and experience, and a rest at six.</summary>
    public static void Attach(WeaponNameList name, SceneObject root, Weapon weapon)
    {
        switch (name)
        {
            case WeaponNameList.Bat:
            case WeaponNameList.PlasmaBlades:
                Controller(root, weapon,
                    (2, [new DamageBurstCombo { linkedWeapon = weapon, DamagePercentPerStack = 25, MultAsStackCount = true, MaxStacks = 4, EffectDuration = 8 }]),
                    (3, [new DefenceBurstCombo { DefencePerStack = Tougher(0.1f), EffectDuration = 8 }, new SpeedBurstCombo { SpeedPercentPerStack = 15, EffectDuration = 8 }]),
                    (4, [new ImuneToFallCombo { CollisionInvul = true, ExplosionInvul = true, EffectDuration = 8 }, new HPRegenCombo(), new ExperienceBurstCombo()]),
                    (6, [new EnrageCombo { IsFinisher = true, EffectDuration = 10 }]));
                break;
        }
    }

    private static void Controller(SceneObject root, Weapon weapon, params (int Count, ComboManager.BaseComboEffect[] Effects)[] triggers)
    {
        var holder = root.AddChild("Combos");
        holder.Add<CombosPlaceholder>();
        foreach (var (_, effects) in triggers)
        {
            foreach (var effect in effects) holder.AddChild(effect.GetType().Name).Add(effect);
        }

        root.Add(new SpecialWeaponComboController
        {
            LinkedWeapon = weapon,
            comboEffectTriggers = [.. triggers.Select(trigger => new SpecialWeaponComboController.ComboEffectTrigger(trigger.Count, trigger.Effects))],
        });
    }

    private static Defence Tougher(float share)
    {
        var defence = new Defence();
        foreach (var type in (DamageType[])[DamageType.MeleeHit, DamageType.Bullet, DamageType.Energy]) defence.SetValue(type, share);
        return defence;
    }
}

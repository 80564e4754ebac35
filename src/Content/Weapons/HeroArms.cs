using Content.Figures;
using Content.Sounds;
using Game.Character;
using Game.Weapons;
using Zorvik.AttaskSystem;

namespace Content.Weapons;

/// <summary>
/// The hero's weapon holder: bare fists in the first slot, then a melee slot, a sidearm, a main gun, a heavy one, a
/// universal slot, and a second main and heavy slot that the shop sells. Weapons hang in the right hand; the arena's
/// creatures strike the body through its receiver.
/// </summary>
public static class HeroArms
{
    /// <summary>The slots that stay shut until their unlock is bought; the interface gives them their shop items.</summary>
    public const int ExtraMainSlot = 6, ExtraHeavySlot = 7;

    public static WeaponController Mount(SceneObject body, SceneObject model)
    {
        var hand = model.FindDescendant(Skeleton.WeaponsPlaceholder) ?? model;
        var fists = WeaponTemplates.Of(WeaponNameList.Fists);
        var bareHands = hand.AddChild(fists.Build(fists.Name));
        bareHands.Active = false;

        WeaponSlot Slot(WeaponSlotTypes type) => new() { WeaponSlotType = type, Placeholder = hand };
        var holder = body.Add(new WeaponController
        {
            AudioSource = body.AddChild("WeaponSounds", new Vector3(0, 1.3f, 0)).Add(new Speaker { Spatial = false, Volume = WeaponTemplates.HolderVolume }),
            WeaponSet = new WeaponSet
            {
                Slots =
                [
                    new WeaponSlot { WeaponSlotType = WeaponSlotTypes.None, WeaponTemplate = fists, WeaponInstance = bareHands.Get<Weapon>(), Placeholder = hand },
                    Slot(WeaponSlotTypes.Melee),
                    Slot(WeaponSlotTypes.Additional),
                    Slot(WeaponSlotTypes.Main),
                    Slot(WeaponSlotTypes.Heavy),
                    Slot(WeaponSlotTypes.Universal),
                    Slot(WeaponSlotTypes.Main),
                    Slot(WeaponSlotTypes.Heavy),
                ],
            },
        });
        body.Add(new AttackableHitEntity { m_HitEntity = body.Find<HitEntity>() });
        return holder;
    }
}

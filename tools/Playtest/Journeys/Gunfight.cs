using Content;
using Content.Figures.People;
using Content.Scenes;
using Content.Weapons;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Items;
using Game.Weapons;

namespace Playtest.Journeys;

/// <summary>
/// A gang member in the street; the hero takes a pistol, the crosshair turns red on him, and the hero fires until the gun
/// reloads: flash, tracer, blood and a falling count. He drops as a ragdoll beside money and rounds.
/// </summary>
public sealed class Gunfight : Journey
{
    private const int PistolItem = 9008;

    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.Wait(1.5f);
        var thug = player.PlaceInSight(People.GangMember);
        player.TakeWeapon(WeaponNameList.LightPistol, PistolItem, WeaponSlotTypes.Additional);
        player.Wait(0.6f);
        player.Shot("aiming");
        Expect(TargetManager.Instance!.AutoAimTarget is not null, "the crosshair to find the gang member");
        Expect(TargetManager.Instance!.CrosshairImage!.Color == new Color(1, 0, 0), "the crosshair to turn red");

        var gun = (RangedWeapon)Hero.WeaponController!.CurrentWeapon!;
        var loaded = gun.AmmoInCartridgeCount;
        var health = thug.StatusNpc!.Health.Current;
        using (player.Holding(MouseButton.Left))
        {
            player.WaitUntil(() => gun.IsRecharging || thug.StatusNpc!.Dead, 8);
            player.Shot("firing");
        }

        Expect(gun.AmmoInCartridgeCount < loaded || gun.IsRecharging, "rounds to leave the magazine");
        Expect(thug.StatusNpc!.Health.Current < health || thug.StatusNpc!.Dead, "the gang member to be hit");

        using (player.Holding(MouseButton.Left)) player.WaitUntil(() => thug.StatusNpc!.Dead, 12);
        player.Wait(0.5f);
        player.Shot("down");
        Expect(((HumanoidStatusNPC)thug.StatusNpc!).CurrentRagdoll is null, "the pooled body to have let go of its corpse");
        Expect(PickUpManager.Instance.DroppedPickups.Count > 0, "money or rounds beside him");
    }
}

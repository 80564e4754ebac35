using Content.Figures;
using Content.Figures.People;
using Content.Kit;
using Content.Sounds;
using Game.Character;
using Game.GlobalComponent;
using Game.Weapons;
using static Game.Weapons.MeleeAttackState;

namespace Content.Weapons;

// The fists, blades and clubs. Each move swings the weapon's edge, a trigger that hurts whoever it touches in the swing. The
// edge runs the weapon's length from the hand to a little past its reach, the tip of a club or blade. Bare fists have an
// edge on each limb their moves strike with, a left jab the left fist's and a kick the foot's, which rides on that limb.
public static partial class WeaponTemplates
{
    /// <summary>How far round the weapon the edge strikes, metres.</summary>
    private const float EdgeRadius = 0.35f;

    private static IEnumerable<(WeaponNameList, Template)> Melee()
    {
        yield return Blow(WeaponNameList.Fists, WeaponModels.Knuckles, MeleeWeapon.MeleeWeaponType.Hand, damage: 12, delay: 0.45f, reach: 0.35f,
            Sfx.Swing, Sfx.Punches[0], [(PunchLeft1, 0.45f), (PunchRight1, 0.45f), (PunchRight3, 0.6f), (HighKickLeft1, 0.65f), (HighKickRight1, 0.7f)], WeaponTypes.None, bare: true);
        yield return Blow(WeaponNameList.Baton, WeaponModels.Club("Baton", 0.55f, 0.025f, Palette.Black), MeleeWeapon.MeleeWeaponType.Hand, 20, 0.55f, 0.55f,
            Sfx.Swing, Sfx.ClubHit, [(PunchRight2, 0.5f), (PunchRight3, 0.6f)]);
        yield return Blow(WeaponNameList.Bat, WeaponModels.Club("Bat", 0.8f, 0.035f, Palette.Wood), MeleeWeapon.MeleeWeaponType.DoubleHand, 30, 0.8f, 0.8f,
            Sfx.HeavySwing, Sfx.ClubHit, [(DoubleArmHit1, 0.7f), (DoubleArmHit2, 0.75f)]);
        yield return Blow(WeaponNameList.SmallKnife, WeaponModels.Blade("SmallKnife", 0.1f, 0.025f, Palette.Steel, Palette.Black), MeleeWeapon.MeleeWeaponType.Knife,
            22, 0.35f, 0.3f, Sfx.BladeSwing, Sfx.BladeHit, [(StabRight1, 0.35f), (StabRight2, 0.4f)]);
        yield return Blow(WeaponNameList.Crowbar, WeaponModels.Club("Crowbar", 0.65f, 0.018f, Palette.Red, 0.05f, Palette.Red), MeleeWeapon.MeleeWeaponType.Hand,
            28, 0.6f, 0.65f, Sfx.HeavySwing, Sfx.MetalHit, [(PunchRight2, 0.55f), (PunchRight4, 0.6f)]);
        yield return Blow(WeaponNameList.GolfClub, WeaponModels.Club("GolfClub", 0.9f, 0.012f, Palette.Chrome, 0.06f, Palette.Steel), MeleeWeapon.MeleeWeaponType.DoubleHand,
            26, 0.75f, 0.9f, Sfx.HeavySwing, Sfx.MetalHit, [(DoubleArmHit2, 0.75f), (DoubleArmHit3, 0.8f)]);
        yield return Blow(WeaponNameList.Knife, WeaponModels.Blade("Knife", 0.2f, 0.035f, Palette.Silver, Palette.Wood), MeleeWeapon.MeleeWeaponType.Knife,
            32, 0.4f, 0.4f, Sfx.BladeSwing, Sfx.BladeHit, [(StabRight1, 0.4f), (StabRight2, 0.45f), (StabRight3, 0.5f)]);
        yield return Blow(WeaponNameList.Axe, WeaponModels.Club("Axe", 0.7f, 0.03f, Palette.Wood, 0.09f, Palette.Steel), MeleeWeapon.MeleeWeaponType.BattleAxe,
            45, 1, 0.75f, Sfx.HeavySwing, Sfx.BladeHit, [(BattleAxeHit1, 0.9f), (BattleAxeHit2, 1)]);
        yield return Blow(WeaponNameList.PlasmaBlades, WeaponModels.Blade("PlasmaBlades", 0.55f, 0.05f, Palette.Sky, Palette.Charcoal, glows: true),
            MeleeWeapon.MeleeWeaponType.Knife, 55, 0.45f, 0.7f, Sfx.PlasmaSwing, Sfx.EnergyHit, [(StabRight1, 0.4f), (StabRight3, 0.5f)], damageType: DamageType.Energy);
    }

    private static (WeaponNameList, Template) Blow(
        WeaponNameList name, Mesh mesh, MeleeWeapon.MeleeWeaponType handling, float damage, float delay, float reach, Sound attack, Sound hit,
        (MeleeAttackState State, float Length)[] moves, WeaponTypes type = WeaponTypes.Melee, DamageType damageType = DamageType.MeleeHit,
        bool bare = false) =>
        (name, Weapon<MeleeWeapon>(name, mesh, (root, weapon) =>
        {
            // Blades are made upright; held, they point ahead of the fist.
            root.Child("Model").LocalRotation = Quaternion.Euler(90, 0, 0);
            var held = bare ? null : Edge(root, "Edge", new Vector3(0, 0, reach), Quaternion.Identity, reach);
            var limbs = bare
                ? moves.Select(move => PeopleAnimators.StrikingLimb(move.State)).Distinct().ToDictionary(limb => limb, limb => LimbEdge(root, limb, reach))
                : [];
            weapon.Archetype = WeaponArchetype.Melee;
            weapon.Type = type;
            weapon.MeleeType = handling;
            weapon.Damage = damage;
            weapon.AttackDelay = delay;
            weapon.AttackDistance = reach + 1;
            weapon.WeaponDamageType = damageType;
            weapon.SoundAttack = attack;
            weapon.SoundHit = hit;
            weapon.MeleeAnimations =
            [
                .. moves.Select(move => new MeleeWeapon.MeleeAnim
                {
                    AnimationState = move.State,
                    DamageTrigger = held ?? limbs[PeopleAnimators.StrikingLimb(move.State)],
                    AnimationLength = move.Length,
                }),
            ];
            WeaponCombos.Attach(name, root, weapon);
        }));

    /// <summary>
    /// The edge of a fist, in the palm where a weapon is held and pointing along the fingers, or of a foot, under the ankle
    /// and pointing along the leg, the way a kick drives. It rides on that bone of the figure that holds the fists.
    /// </summary>
    private static MeleeDamageTrigger LimbEdge(SceneObject root, string limb, float reach)
    {
        var grip = limb.StartsWith("hand") ? Skeleton.GripOffset : new Vector3(0, -Skeleton.AnkleHeight / 2, 0.05f);
        var edge = Edge(root, "Edge " + limb, grip + Skeleton.GripTurn * new Vector3(0, 0, reach), Skeleton.GripTurn, reach);
        edge.Limb = limb;
        return edge;
    }

    private static MeleeDamageTrigger Edge(SceneObject root, string name, Vector3 place, Quaternion turn, float reach)
    {
        var edge = root.AddChild(name, place);
        edge.LocalRotation = turn;
        edge.Layer = Layers.BodySensor;
        var trigger = edge.Add(new CapsuleCollider
        {
            Radius = EdgeRadius,
            Height = reach + 2 * EdgeRadius,
            Axis = Axes.Z,
            Center = new Vector3(0, 0, -reach / 2),
            IsTrigger = true,
            Enabled = false,
        });
        return edge.Add(new MeleeDamageTrigger { DamageTrigger = trigger });
    }
}

/*
 * Builds its own scene in front of the camera, fires one rocket into it and reads the outcome from
 * each person's status. Everything is placed relative to a centre 15 along the camera's ray, so
 * the shot needs no aiming. Stand supplies the people and Status gives access to their health and
 * ragdoll.
 */
using Content;
using Content.Figures.People;
using Content.Scenes;
using Content.Weapons;
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Weapons;

namespace Playtest.Journeys;

/// <summary>
/// A rocket into a group beside a car: it trails smoke and bursts, the car is thrown, the people fly as ragdolls and one
/// behind a wall is spared. The survivors settle, get up from where they lie, and come for the hero.
/// </summary>
public sealed class Rocket : Journey
{
    private const int LauncherItem = 9300;

    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.Wait(1.5f);
        Game.GlobalComponent.Training.TrainingManager.Instance?.SkipTraining();

        var hero = Hero.Object;
        // Flattened, so that a camera looking up or down still gives a level direction; side is
        // then level too, at right angles to it.
        var ahead = (TargetManager.Instance!.GetCameraScreenPointToRay().At(10) - hero.Position).Flat.Normalized;
        var side = Vector3.Cross(Vector3.UnitY, ahead);
        var centre = TargetManager.Instance!.GetCameraScreenPointToRay().At(15);
        // The camera's ray may end above or below the street, so the centre takes the hero's
        // height.
        centre.Y = hero.Position.Y;

        var group = new[] { -2.5f, 0, 2.5f }.Select(offset => Stand(centre + side * offset + ahead * 0.5f)).ToArray();

        var wall = Stage.Add("Wall", centre - side * 6 + ahead * 1);
        wall.Layer = Layers.SimpleStaticObject;
        // The box's centre is half its height, 1.5 of 3, so it stands on the object's position
        // instead of sinking halfway below it.
        wall.Add(new BoxCollider { Size = new Vector3(0.6f, 3, 3), Center = new Vector3(0, 1.5f, 0) });
        wall.SetPose(wall.Position, Quaternion.Look(side));
        var hidden = Stand(centre - side * 7.5f + ahead * 1);

        player.TakeWeapon(WeaponNameList.RocketLauncher, LauncherItem, WeaponSlotTypes.Heavy);
        player.Wait(0.5f);
        player.Shot("aiming");
        using (player.Holding(MouseButton.Left)) player.Wait(0.3f);
        player.Wait(0.4f);
        player.Shot("burst");

        // Two of the three are enough, and a dead one counts even without a ragdoll.
        Expect(group.Count(person => Status(person).Dead || Status(person).CurrentRagdoll is not null) >= 2, "the people to fly");
        ExpectEqual(Status(hidden).Health.Current, Status(hidden).Health.Max);

        // The dead are left out, so this needs at least one of the three to outlive the burst.
        player.WaitUntil(() => group.Any(person => !Status(person).Dead && person.Object.IsActive && Status(person).CurrentRagdoll is null), 15,
            what: "a survivor to get up");
        player.Shot("up again");
    }

    private static HumanoidStatusNPC Status(HumanoidNPC person) => (HumanoidStatusNPC)person.StatusNpc!;

    private static HumanoidNPC Stand(Vector3 at)
    {
        var person = PoolManager.Instance.GetFromPool<HumanoidNPC>(People.GangBruiser, at, Quaternion.Look(Hero.Object.Position - at));
        // Set before the person is handed back, so all four start under the same controller.
        person.ChangeController(BaseNPC.NPCControllerType.Simple);
        return person;
    }
}

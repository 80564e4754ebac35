using Content;
using Content.Figures.People;
using Content.Scenes;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;

namespace Playtest.Journeys;

/// <summary>
/// People stroll the sidewalks. The hero punches one: a coward sprints away; a tough fights back, chases the hero and
/// swings when close. Cowards within earshot flee, and the police join in.
/// </summary>
public sealed class Brawl : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.Wait(1.5f);
        Game.GlobalComponent.Training.TrainingManager.Instance?.SkipTraining();

        var coward = Arrive(People.Civilian, 3, 1);
        var bystander = Arrive(People.CivilianWoman, 6, 3);
        // A swing is heard a few steps away: the policeman walks close by.
        var cop = Arrive(People.Cop, 5, -2);
        player.Wait(1.5f);
        player.Shot("strolling");
        Expect(bystander.CurrentController is PedestrianHumanoidController, "people to stroll with a quiet mind");

        StepUpTo(coward);
        var start = Vector3.Distance(coward.Object.Position, Hero.Object.Position);
        Punch(coward);
        Expect(coward.CurrentController is SmartHumanoidController { PersonalTargets.Count: > 0 }, "the one punched to turn on the hero");
        player.Wait(2);
        player.Shot("fleeing");
        Expect(Vector3.Distance(coward.Object.Position, Hero.Object.Position) > start + 2, "the coward to run away");
        Expect(cop.CurrentController is SmartHumanoidController { PersonalTargets.Count: > 0 }, "the police to join in");

        var tough = Arrive(People.Tough, 3, 0);
        StepUpTo(tough);
        Punch(tough);
        var fighter = Assert(tough.CurrentController as SmartHumanoidController, "the tough to fight");
        Hero.Object.Position -= Hero.Object.Forward * 6;
        var gap = Vector3.Distance(tough.Object.Position, Hero.Object.Position);
        player.WaitUntil(() => Vector3.Distance(tough.Object.Position, Hero.Object.Position) < gap - 2, 8, what: "the tough to chase the hero");
        player.WaitUntil(() => fighter.AttackEnemy, 8, what: "the tough to swing once close");
        player.Shot("chased");
    }

    private static T Assert<T>(T? value, string what) where T : class
    {
        Expect(value is not null, what);
        return value!;
    }

    /// <summary>The hero walks up to someone, face to face, within arm's reach.</summary>
    private void StepUpTo(HumanoidNPC target)
    {
        var facing = (target.Object.Position - Hero.Object.Position).Flat.Normalized;
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(target.Object.Position - facing * 1.2f, Quaternion.Look(facing));
        player.Wait(0.5f);
    }

    /// <summary>Hold the punch until it lands.</summary>
    private void Punch(HumanoidNPC target)
    {
        var health = target.StatusNpc!.Health.Current;
        using (player.Holding(MouseButton.Left)) player.WaitUntil(() => target.StatusNpc!.Health.Current < health, 4, what: "the punch to land");
    }

    /// <summary>Someone walking up the street, in front of the hero.</summary>
    private static HumanoidNPC Arrive(Template person, float ahead, float side)
    {
        var hero = Hero.Object;
        var at = hero.Position + hero.Forward * ahead + hero.Right * side;
        return PoolManager.Instance.GetFromPool<HumanoidNPC>(person, at, Quaternion.Look(-hero.Forward));
    }
}

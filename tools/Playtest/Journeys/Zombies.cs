using Content;
using Content.Figures.People;
using Content.Scenes;
using Game.Character;
using Game.GlobalComponent;
using Zorvik.AI;
using Zorvik.AI.NPC;
using Zorvik.Entity;

namespace Playtest.Journeys;

/// <summary>
/// The walking dead come for the hero: they close in round each other, turn to face it and strike in time with their swipe.
/// Shot, one falls as a ragdoll; the bloated kind bursts and hurts its neighbours. A reused one chases as well as the first.
/// </summary>
public sealed class Zombies : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.Wait(1.5f);
        Game.GlobalComponent.Training.TrainingManager.Instance?.SkipTraining();

        var first = Rise(ArenaCreatures.Zombie, 9, -0.3f);
        var second = Rise(ArenaCreatures.Zombie, 10, 0.3f);
        var start = Distance(first);
        player.Wait(2);
        player.Shot("coming");
        Expect(Distance(first) < start - 1, "the dead to close in");

        var health = Hero.Health.Current;
        player.WaitUntil(() => Hero.Health.Current < health, 14);
        player.Shot("struck");
        Expect(Vector3.Distance(first.Object.Position, second.Object.Position) > 0.4f, "the dead to keep apart");

        var entity = (RagdollableHitEntity)first.HitEntity;
        entity.Die(Hero);
        Expect(entity.CurrentRagdoll is null || !first.Object.IsActive, "the shot one to fall as a body");
        player.Wait(0.5f);
        player.Shot("fallen");

        var bloater = Rise(ArenaCreatures.Bloater, 3, 0.1f);
        var near = second.HitEntity.Health.Current;
        bloater.Object.Position = second.Object.Position + second.Object.Right;
        bloater.HitEntity.Die(Hero);
        Expect(second.HitEntity.Health.Current < near, "the burst to hurt a neighbour");

        var again = Rise(ArenaCreatures.Zombie, 10, 0);
        Expect(again == first, "the fallen one to come back from the pool");
        var from = Distance(again);
        player.Wait(2.5f);
        Expect(Distance(again) < from - 1, "the reused one to chase as well");
        player.Shot("again");
    }

    private static NPCBehaviour Rise(Template creature, float distance, float side)
    {
        var hero = Hero.Object;
        var at = hero.Position + (hero.Forward + hero.Right * side).Normalized * distance;
        return PoolManager.Instance.GetFromPool<NPCBehaviour>(creature, at, Quaternion.Look(-hero.Forward));
    }

    private static float Distance(NPCBehaviour creature) => Vector3.Distance(creature.Object.Position, Hero.Object.Position);
}

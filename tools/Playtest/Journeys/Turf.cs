using Content;
using Content.City;
using Content.Scenes;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;

namespace Playtest.Journeys;

/// <summary>
/// The hero walks into the yard in the middle of the Grell crew's streets, where the crew is at war with him: its people
/// come out of the crowd and through the alleys for him, shoot or strike, and the locals among them keep strolling.
/// </summary>
public sealed class Turf : Journey
{
    /// <summary>Metres from the hero that a crew member who comes for him reaches.</summary>
    private const float CloseIn = 15;

    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        StartAsAnUnbreakableHero();
        Hand.TeleportPlayerToPosition(Places.GangTurf.Position, Places.GangTurf.Rotation);
        var health = Hero.Health.Current;
        player.WaitUntil(() => Crew().Any(), seconds: 40, what: "the crew to turn out on its turf");
        player.WaitUntil(() => Crew().Any(member => Near(member, CloseIn)), seconds: 40, what: "the crew to come into the yard for the hero");
        player.WaitUntil(() => Hero.Health.Current < health, seconds: 40, what: "the crew to hurt the hero");
        player.Shot("set-upon");
        Expect(Crew().All(member => member.StatusNpc!.Faction == Faction.Gang), "only the crew to fight");
        var locals = Stage.FindAll<HumanoidNPC>().Where(npc => npc.Object.IsActive && npc.StatusNpc?.Faction == Faction.Civilian && Near(npc, 60)).ToList();
        Expect(locals.All(local => local.CurrentController is not SmartHumanoidController { EnemyTarget: Player }), "the locals to keep out of it");
    }

    /// <summary>Those on the streets round the hero who are out for him.</summary>
    private static IEnumerable<HumanoidNPC> Crew() => Stage.FindAll<HumanoidNPC>().Where(npc =>
        npc.Object.IsActive && Near(npc, 60) && npc.CurrentController is SmartHumanoidController { IsInited: true, EnemyTarget: Player });

    private static bool Near(HumanoidNPC npc, float metres) => Vector3.Distance(npc.Object.Position, Hero.Object.Position) < metres;
}

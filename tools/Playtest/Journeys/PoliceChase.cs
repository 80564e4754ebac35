/*
 * Provokes the police and follows one car from its appearance to its officer fighting on foot.
 * Play polls the traffic manager until IsChasing picks out a car, then keeps that car and its
 * siren for the later checks. While the car drives, a callback on each frame gathers what a single
 * look at the end would miss. Once IsOut or an empty driver's seat ends the drive, OfficerOnFoot
 * looks for the officer around the car.
 */
using Content;
using Content.Figures.People;
using Content.Scenes;
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>
/// Two crimes give a wanted star; a police car comes with siren and flashing map mark, finds its way round the blocks to the
/// hero, stops close by, and the officer gets out to fight while the siren falls silent.
/// </summary>
public sealed class PoliceChase : Journey
{
    private const float StopsWithin = 20;

    protected override GameDescription Description => StartingInTheCity;

    private static TrafficManager Manager => TrafficManager.Instance;

    protected override void Play()
    {
        StartAsAnUnbreakableHero();
        player.WaitUntil(() => Manager.IsAwake, seconds: 12, what: "the traffic to start");

        CommitTwoCrimes();
        player.WaitUntil(() => Manager.CurrentStars == 1, seconds: 3, what: "one wanted star");

        DrivableVehicle? police = null;
        // The condition also assigns the car, so police is not null once the wait succeeds.
        player.WaitUntil(() => (police = Manager.SpawnedVehicles.FirstOrDefault(IsChasing)) is not null, seconds: 20, what: "a police car to come");
        var siren = police!.Object.Get<PoliceSiren>();
        player.WaitUntil(() => siren.IsWorking, seconds: 2, what: "the siren to sound");
        // Set by any frame in which either mark is lit and never cleared, because a flashing mark
        // may be dark when the drive ends.
        var markFlashed = false;
        var farthest = Distance(police);
        player.Shot("wanted");

        // Ends when the dummy driver is missing or has no driver, or when the autopilot reports
        // the exit, whichever shows first.
        player.WaitUntil(() => police.DummyDriver is not { HaveDriver: true } || IsOut(police), seconds: 120, eachFrame: () =>
        {
            markFlashed |= siren.BlueMark?.Active == true || siren.RedMark?.Active == true;
            farthest = MathF.Max(farthest, Distance(police));
        }, what: "the police car to reach the hero and let its officer out");
        // The greatest distance since the car was first seen, so a car that appeared close by and
        // stayed near fails.
        Expect(farthest > 45, $"the police car to come from down the streets, not from {farthest:0} m");
        Expect(markFlashed, "the police car's mark to flash on the map");
        Expect(Distance(police) < StopsWithin, $"the police car to stop within {StopsWithin} m, not {Distance(police):0} m off");

        BaseNPC? officer = null;
        player.WaitUntil(() => (officer = OfficerOnFoot(police)) is not null, seconds: 6, what: "the officer to get out");
        player.WaitUntil(() => !siren.IsWorking, seconds: 5, what: "the siren to stop once the officer is out");
        player.WaitUntil(() => officer!.CurrentControllerType == BaseNPC.NPCControllerType.Smart, seconds: 5, what: "the officer to fight");
        player.Shot("officer");
    }

    /// <summary>Two people hurt in front of the police, as a blow of the hero would report them.</summary>
    private void CommitTwoCrimes()
    {
        // One victim is placed 2 m to the hero's right and one 2 m to the left. The attack is
        // reported straight to the factions manager, so no blow has to land.
        foreach (var offset in new[] { 2f, -2f })
        {
            var victim = PoolManager.Instance.GetFromPool<HumanoidNPC>(People.Civilian, Hero.Object.Position + Hero.Object.Right * offset, Hero.Object.Rotation);
            FactionsManager.Instance.PlayerAttackHuman(victim.StatusNpc!);
        }
    }

    /// <summary>
    /// The siren is required here, and Play fetches it from the chosen car on that ground. A
    /// TransformerAutopilot is ruled out even when it is chasing.
    /// </summary>
    private static bool IsChasing(DrivableVehicle car) =>
        car.Object.FindInChildren<Autopilot>() is { CurrentTactic: Tactic.Chase } autopilot and not TransformerAutopilot && autopilot.IsWorking && car.Object.Find<PoliceSiren>() is not null;

    /// <summary>
    /// A missing autopilot counts as out, just like one whose driver has left.
    /// </summary>
    private static bool IsOut(DrivableVehicle police) => police.Object.FindInChildren<Autopilot>() is null or { DriverExit: true };

    /// <summary>
    /// Measured along the ground, so a difference in height does not count.
    /// </summary>
    private static float Distance(DrivableVehicle car) => Vector3.Distance(car.Object.Position.Flat, Hero.Object.Position.Flat);

    /// <summary>
    /// The 8 m limit round the car keeps police elsewhere in the city from being taken for its
    /// officer.
    /// </summary>
    private static BaseNPC? OfficerOnFoot(DrivableVehicle police) => Stage.FindAll<BaseNPC>().FirstOrDefault(npc =>
        npc.Object.IsActive && npc.StatusNpc is { Faction: Faction.Police, Dead: false } &&
        Vector3.Distance(npc.Object.Position, police.Object.Position) < 8);
}

/*
 * Checks when an ObjectBossRespawner puts its boss at his post, by the state of the quest and task
 * it names. Each test opens a quest world with a Finale, spawns the lair, starts the quest and
 * lets game time run with Seconds. A beaten boss stays away while the quest remains at his task,
 * but losing the quest and starting it again brings one back.
 */
using Code.Game.Object_Respawner;
using Game.Character;
using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.Enemy;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;

namespace Game.Tests.Missions;

public sealed class BossRespawnerTests : QuestWorld
{
    private static readonly Template Boss = new("Boss", boss => boss.Add(new HumanoidStatusNPC { Faction = Faction.Boss }));

    public BossRespawnerTests() => StoredTypes.Register<ProbeTask>();

    /// <summary>
    /// The finale's clock runs out with the boss standing or already down: the quest is placed again, a standing boss leaves
    /// his post, and a fresh start of the quest finds a boss at his post again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFinaleLostOnTheClockIsSetBackAndCanBeFoughtAgain(bool bossDown)
    {
        var finale = Plain("Finale", new ProbeTask { TaskText = "Fight" });
        finale.TimerValue = 10;
        Open([finale]);
        var lair = Spawn("Lair").Add(new ObjectBossRespawner { ObjectPrefab = Boss, QuestName = "Finale", TaskName = "Fight", RespawnTime = 5 });
        Seconds(2);
        // Two seconds without a started quest must bring no boss.
        Assert.Null(lair.controlledObject);

        Hub.StartQwest(Quest("Finale"));
        // The first boss comes within 1.5 s of the start and doesn't wait for the RespawnTime of
        // 5.
        Seconds(1.5f);
        var first = lair.controlledObject;
        Assert.NotNull(first);
        if (bossDown)
        {
            // A death is played in three steps: the flag, the report to EntityManager and the
            // return of the body to the pool.
            var boss = first.Get<HumanoidStatusNPC>();
            boss.Dead = true;
            EntityManager.Instance.OnDeath(boss);
            PoolManager.Instance.ReturnToPool(first);
        }

        // With the 1.5 s before, 11.5 s have passed, which is beyond the timer of 10, so the quest
        // is lost.
        Seconds(10);
        Assert.Empty(Hub.ActiveQwests);
        Assert.Equal(["Finale"], Placed);
        Assert.Null(lair.controlledObject);
        Assert.False(first.IsActive);

        Hub.StartQwest(Quest("Finale"));
        // When the boss was beaten in the lost attempt, that defeat must not count in the new one.
        Seconds(1.5f);
        Assert.True(lair.controlledObject is { IsActive: true });
    }

    [Fact]
    public void ABossStaysDownOnceBeatenWhileTheQuestStaysAtHisTask()
    {
        Open([Plain("Finale", new ProbeTask { TaskText = "Fight" }, new ProbeTask { TaskText = "Pick up" })]);
        var lair = Spawn("Lair").Add(new ObjectBossRespawner { ObjectPrefab = Boss, QuestName = "Finale", TaskName = "Fight", RespawnTime = 5 });
        Hub.StartQwest(Quest("Finale"));
        Seconds(1.5f);
        var boss = lair.controlledObject!.Get<HumanoidStatusNPC>();
        boss.Dead = true;
        EntityManager.Instance.OnDeath(boss);
        PoolManager.Instance.ReturnToPool(lair.controlledObject);

        // Ten seconds are twice the RespawnTime, so a boss who came back by time alone would be
        // standing here.
        Seconds(10);
        Assert.Null(lair.controlledObject);
    }
}

/*
 * Checks the player's counters and what is built on them: limits, bonuses and saving, levels
 * gained from experience, stats bought with points, and standings with factions. The counters live
 * in PlayerInfoManager, which LevelManager reads and changes. BaseProfile holds the saved values,
 * so several tests store a value there first and only then create or restart the manager that has
 * to read it. FactionsTests spawns its own manager before each case.
 */
using Game.Character;
using Game.Character.CharacterController;

namespace Game.Tests.Character.Progress;

public sealed class CountersTests : RunningGame
{
    private PlayerInfoManager Info => PlayerInfoManager.Instance;

    /// <summary>
    /// The sum must be limited before it can overflow an int: 2147000000 twice is 4294000000, which
    /// would wrap to a negative number and end at 0 instead of the upper limit. Falls stop at 0 and
    /// levels at 50.
    /// </summary>
    [Theory]
    [InlineData(PlayerInfoType.Money, 2146999500, 1000, 2147000000)]
    [InlineData(PlayerInfoType.Money, 2147000000, 2147000000, 2147000000)]
    [InlineData(PlayerInfoType.Money, 50, -100, 0)]
    [InlineData(PlayerInfoType.LvL, 1, 100, 50)]
    public void ChangesStayWithinTheLimitsWithoutWrapping(PlayerInfoType type, int start, int change, int end)
    {
        Info.SetInfoValue(type, start);
        Info.ChangeInfoValue(type, change, false);
        Assert.Equal(end, Info.GetInfoValue(type));
    }

    /// <summary>
    /// At VIP level 3 money changes grow by 30 percent and experience by 60, so 1000 becomes 1300
    /// and 250 becomes 400. A loss grows too: 5000 with a change of -100 ends at 4870.
    /// </summary>
    [Theory]
    [InlineData(PlayerInfoType.Money, 1000, 1300)]
    [InlineData(PlayerInfoType.Experience, 250, 400)]
    [InlineData(PlayerInfoType.Money, -100, -130)]
    public void TheVipBonusGrowsAChangeBothWays(PlayerInfoType type, int change, int made)
    {
        Info.SetInfoValue(PlayerInfoType.VipLvL, 3);
        Info.SetInfoValue(type, 5000);
        Info.ChangeInfoValue(type, change, true);
        Assert.Equal(5000 + made, Info.GetInfoValue(type));
    }

    [Fact]
    public void ARiseOfASaveStepIsWrittenAtOnceAFallWaitsForQuittingAndLoadedValuesAreClamped()
    {
        Info.ChangeInfoValue(PlayerInfoType.Money, 1000, false);
        Info.ChangeInfoValue(PlayerInfoType.Money, -900, false);
        // The counter itself is already at 100 here, but the profile still holds the 1000 written
        // by the rise.
        Assert.Equal(1000, BaseProfile.ResolveValue(PlayerInfoManager.KeyOf(PlayerInfoType.Money), 0));

        Restart();
        Assert.Equal(100, PlayerInfoManager.Money);

        Restart();
        // Stored past the setter, so the limit of 50 has to be applied when the value is loaded.
        BaseProfile.StoreValue(60, PlayerInfoManager.KeyOf(PlayerInfoType.LvL));
        Assert.Equal(50, PlayerInfoManager.Level);
    }

    /// <summary>
    /// After clearing, the gems come from the total ever received, 30, and not from the balance of
    /// 20, while level and money return to their starting values.
    /// </summary>
    [Fact]
    public void ANewGameKeepsEveryGemEverReceived()
    {
        Info.ChangeInfoValue(PlayerInfoType.AllReceivedGems, 30, false);
        Info.ChangeInfoValue(PlayerInfoType.Gems, 20, false);
        Info.SetInfoValue(PlayerInfoType.LvL, 7);
        PlayerInfoManager.ClearPlayerInfo();
        Assert.Equal((30, 1, 0), (PlayerInfoManager.Gems, PlayerInfoManager.Level, PlayerInfoManager.Money));
    }

    [Fact]
    public void ExperienceRaisesSeveralLevelsAndEveryThresholdGivesAPoint()
    {
        var levels = Spawn(new LevelManager());
        Assert.Equal(1100, levels.CalculateExpForLvl(1, 1000));
        // Each level adds a tenth and drops the fraction before the next one. That gives 117087,
        // where 1000 times 1.1 to the 50th without rounding would be about 117391.
        Assert.Equal(117087, levels.CalculateExpForLvl(50, 1000));

        // Level 1 takes 1100 of the 2400 and leaves 1300; level 2 takes 1210 and leaves 90, short
        // of the next goal. Two thresholds passed give two points.
        levels.AddExperience(2400, false);
        Assert.Equal((3, 90, 2), (PlayerInfoManager.Level, PlayerInfoManager.Experience, PlayerInfoManager.UpgradePoints));
    }

    [Fact]
    public void TheLevelGoalReadsTheSavedLevelWhicheverManagerWakesFirst()
    {
        BaseProfile.StoreValue(3, PlayerInfoManager.KeyOf(PlayerInfoType.LvL));
        Restart(new GameDescription
        {
            Scenes = [new SceneRecipe("Game", scene =>
            {
                // The level manager is added before anything in the scene asks for the player's
                // counters. The goal must still be that of the saved level 3, 1331, and not the
                // 1100 of level 1.
                scene.Add("Levels").Add(new LevelManager());
                _ = PlayerInfoManager.Instance;
            })],
        });
        Steps();
        Assert.Equal(1331, LevelManager.Instance.ExpForNextLevel);
    }

    [Fact]
    public void SpentPointsReadBackWithinTheirRangeAndAnUnlistedStatIsNothing()
    {
        // Points are saved under the stat's name. Nine is past the last of the six values, so it
        // is read as index 5, which gives 150.
        BaseProfile.StoreValue(9, nameof(StatsList.Stamina));
        var stats = new StatsManager { upgradeValues = [new() { stat = StatsList.Stamina, values = [100, 110, 120, 130, 140, 150] }] };
        stats.Init();
        stats.Claim();
        Assert.Equal(150, StatsManager.GetPlayerStat(StatsList.Stamina));
        Assert.Equal(0, StatsManager.GetPlayerStat(StatsList.Health));
        Assert.Equal((150f, 2.5f), (stats.stamina.Max, stats.stamina.RegenPerSecond));
    }
}

public sealed class FactionsTests : RunningGame
{
    private readonly FactionsManager factions;

    public FactionsTests()
    {
        factions = Spawn(new FactionsManager
        {
            NpcRelationsList = [new() { FirstFaction = Faction.Police, SecondFaction = Faction.Civilian, TheirRelations = Relations.Friendly }],
        });
    }

    /// <summary>
    /// Both thresholds belong to the outer relation: exactly -10 is already hostile and exactly 10
    /// already friendly, with neutral in between.
    /// </summary>
    [Theory]
    [InlineData(-10, Relations.Hostile)]
    [InlineData(-9.9f, Relations.Neutral)]
    [InlineData(10, Relations.Friendly)]
    public void StandingsHaveTheirThresholds(float value, Relations relations)
    {
        factions.ChangePlayerRelations(Faction.Gang, value);
        Assert.Equal(relations, factions.GetRelations(Faction.Player, Faction.Gang));
    }

    [Fact]
    public void FactionsAreFriendsWithThemselvesAndNobodyIsANone()
    {
        Assert.Equal(Relations.Friendly, factions.GetRelations(Faction.Police, Faction.Police));
        Assert.Equal(Relations.Neutral, factions.GetRelations(Faction.NoneFaction, Faction.Player));
    }

    [Fact]
    public void TenCrimesMakeThePoliceHostileAndTheEleventhChangesNothing()
    {
        // Each crime takes one point from the police and from the civilians alike, and -10 is the
        // floor, which the eleventh crime shows.
        for (var i = 0; i < 11; i++) factions.CommitedACrime();
        Assert.Equal(-10, factions.GetPlayerRelationsValue(Faction.Police));
        Assert.Equal(5, FactionsManager.StarsFor(factions.GetPlayerRelationsValue(Faction.Police)));
        Assert.Equal(-10, factions.GetPlayerRelationsValue(Faction.Civilian));
    }

    /// <summary>Stars are for a standing below zero: the police respect a job pays shows none.</summary>
    [Theory]
    [InlineData(-10, 5)]
    [InlineData(-3.9f, 1)]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(10, 0)]
    public void StarsShowOnlyWhileThePoliceWantThePlayer(float standing, int stars) => Assert.Equal(stars, FactionsManager.StarsFor(standing));

    /// <summary>
    /// Only the first attack on the civilian costs a point. The relations given in the constructor
    /// make the police friendly to civilians and do not mention the gang.
    /// </summary>
    [Fact]
    public void AVictimCountsOnceAndOnlyWhenThePoliceCare()
    {
        var passerBy = Spawn(new HitEntity { Faction = Faction.Civilian });
        var gangster = Spawn(new HitEntity { Faction = Faction.Gang });
        factions.PlayerAttackHuman(passerBy);
        factions.PlayerAttackHuman(passerBy);
        factions.PlayerAttackHuman(gangster);
        Assert.Equal(-1, factions.GetPlayerRelationsValue(Faction.Police));
    }

    [Fact]
    public void OnlyWholeSavedPairsAreLoadedAndPoliceAndCiviliansAreNeverSaved()
    {
        // Three factions but one value: only the first pair is whole, so the gang gets -5 and the
        // mafia stays at 0.
        BaseProfile.StoreArray(new[] { (int)Faction.Gang, (int)Faction.Mafia, (int)Faction.Police }, FactionsManager.PlayerRelationsFactionsArrayName);
        BaseProfile.StoreArray(new[] { -5f }, FactionsManager.PlayerRelationsValuesArrayName);
        var loaded = Spawn(new FactionsManager());
        Assert.Equal(-5, loaded.GetPlayerRelationsValue(Faction.Gang));
        Assert.Equal(0, loaded.GetPlayerRelationsValue(Faction.Mafia));

        loaded.ChangePlayerRelations(Faction.Police, -4);
        loaded.SavePlayerRelations();
        Assert.DoesNotContain((int)Faction.Police, BaseProfile.ResolveArray<int>(FactionsManager.PlayerRelationsFactionsArrayName)!);
    }
}

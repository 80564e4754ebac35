/*
 * Checks that achievements count game events, unlock at their target and keep their progress in
 * the profile store. Make builds an achievement and loads its record, the test feeds it deaths or
 * levels, and achiveParams holds the outcome. Progress crosses a Restart only when SaveAchiev has
 * run before it, and Make must then be called again to read the record back.
 */
using Game.Character.CharacterController;
using Game.GameAchievements;
using Game.Items;

namespace Tests.Game.Items;

public sealed class AchievementTests : RunningGame
{
    /// <summary>
    /// Init and LoadAchiev run by hand here, so the result is ready for events without a frame
    /// passing. The null check lets a test call Make repeatedly, before and after a Restart,
    /// without spawning a second FactionsManager beside a living one.
    /// </summary>
    private static T Make<T>(T achievement) where T : Achievement
    {
        if (Manager<FactionsManager>.Current is null) Spawn<FactionsManager>(new FactionsManager());
        Spawn(typeof(T).Name).Add(achievement);
        achievement.Init();
        achievement.LoadAchiev();
        return achievement;
    }

    [Fact]
    public void The_twentieth_death_unlocks_and_the_record_survives_a_restart()
    {
        var deaths = Make(new DieAchievment { achievementName = "Deaths" });
        // Nineteen deaths stop one short of the target of 20. The twentieth, after the restart, is
        // of another kind, so the cause of death must not matter to this counter.
        for (var i = 0; i < 19; i++) deaths.PlayerDeadEvent(DethType.Falling);
        deaths.SaveAchiev();
        Assert.False(deaths.achiveParams.isDone);

        Restart();
        deaths = Make(new DieAchievment { achievementName = "Deaths" });
        Assert.Equal(19, deaths.achiveParams.achiveCounter);
        deaths.PlayerDeadEvent(DethType.Shooting);
        Assert.True(deaths.achiveParams.isDone);
        Assert.True(AchievmentsViewController.GenerateInfo(deaths) is { showFullInfo: true, isDone: true, currentProgress: 20, targetValue: 20 });
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void Level_twenty_unlocks(int level, bool unlocked)
    {
        var levels = Make(new GetLevellAchievement { achievementName = "Levels" });
        // The counter takes the level itself and is not raised by one per event: a single event
        // with 19 leaves it at 19.
        levels.GetLevelEvent(level);
        Assert.Equal(unlocked, levels.achiveParams.isDone);
        Assert.Equal(level, levels.achiveParams.achiveCounter);
    }

    [Fact]
    public void Each_listed_way_of_dying_counts_once()
    {
        var lessons = Make(new SuicideAchievment { achievementName = "Lessons", deathYouNeed = [DethType.Falling, DethType.Drowing] });
        lessons.PlayerDeadEvent(DethType.Falling);
        lessons.PlayerDeadEvent(DethType.Falling);
        // The second fall repeats a way already counted and shooting is not on the list, so the
        // counter stays at 1 until the drowning completes the pair.
        lessons.PlayerDeadEvent(DethType.Shooting);
        Assert.Equal(1, lessons.achiveParams.achiveCounter);
        lessons.PlayerDeadEvent(DethType.Drowing);
        Assert.True(lessons.achiveParams.isDone);
    }

    [Fact]
    public void A_never_saved_achievement_shows_no_progress_in_the_menu()
    {
        // Skips Make on purpose: with neither Init nor a stored record, the menu must still get
        // the id.
        var info = AchievmentsViewController.GenerateInfo(new GetStoreAchievement { achievementName = "Shopper" });
        Assert.False(info.showFullInfo);
        Assert.Equal("Shopper", info.id);
    }

    /// <summary>A damaged record (cut short, or of another type) starts the achievement afresh instead of stopping the game.</summary>
    [Theory]
    [InlineData("""{"$content":{"isDone":tr""")]
    [InlineData("""{"$content":"twenty","$type":"String"}""")]
    public void A_damaged_record_starts_the_achievement_afresh(string stored)
    {
        // Written straight into the store under the achievement's own key, since saving through
        // the profile would yield a well-formed record.
        Store.Values[BaseProfile.SerializationPrefix + "Deaths"] = stored;
        Restart();
        var deaths = Make(new DieAchievment { achievementName = "Deaths" });
        Assert.Equal((false, 0, 20), (deaths.achiveParams.isDone, deaths.achiveParams.achiveCounter, deaths.achiveParams.achiveTarget));
        deaths.PlayerDeadEvent(DethType.Falling);
        deaths.SaveAchiev();

        Restart();
        // A count of 1 proves that the save replaced the damaged text with a record that loads.
        Assert.Equal(1, Make(new DieAchievment { achievementName = "Deaths" }).achiveParams.achiveCounter);
    }
}

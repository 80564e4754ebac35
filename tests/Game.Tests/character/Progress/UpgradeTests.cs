/*
 * Checks how upgrade points are spent and how the level-up button follows them. UpgradeManager
 * reads and writes the saved stat and the player's counters, so each test sets those before
 * calling Upgrade.
 */
using Game.Character;
using Game.UI;

namespace Game.Tests.Character.Progress;

public sealed class UpgradeTests : RunningGame
{
    private readonly UpgradeManager upgrades;
    private readonly UpgradeElement health;

    public UpgradeTests()
    {
        upgrades = Spawn(new UpgradeManager { LevelPerStatLevel = [5, 10, 15, 20, 25] });
        health = Spawn(new UpgradeElement { stat = StatsList.Health });
    }

    /// <summary>
    /// The number of points already spent is the index into the required levels: with 2 spent,
    /// index 2 asks for level 15, so 14 fails. With 5 spent there is no further entry, and nothing
    /// is bought.
    /// </summary>
    [Theory]
    [InlineData(2, 14, 1, 2)]
    [InlineData(2, 15, 1, 3)]
    [InlineData(4, 25, 1, 5)]
    [InlineData(5, 50, 1, 5)]
    [InlineData(0, 50, 0, 0)]
    public void AStepNeedsAPointRoomAndTheLevelOfItsIndex(int spent, int level, int points, int spentAfter)
    {
        StatsManager.SaveStat(StatsList.Health, spent);
        (PlayerInfoManager.Level, PlayerInfoManager.UpgradePoints) = (level, points);
        upgrades.Upgrade(health);
        Assert.Equal(spentAfter, StatsManager.GetStat(StatsList.Health));
        Assert.Equal(points - (spentAfter - spent), PlayerInfoManager.UpgradePoints);
    }

    [Fact]
    public void TheLevelUpButtonShowsExactlyWhilePointsWait()
    {
        var button = Spawn(new LevelUpedButton());
        Frames();
        Assert.False(button.Object.Active);

        // Exactly 1100 reaches level 2 and gives the one point that is spent below.
        Spawn(new LevelManager()).AddExperience(1100, false);
        Assert.True(button.Object.Active);

        StatsManager.SaveStat(StatsList.Stamina, 0);
        // The first stamina step needs level 5. Setting the level directly gives no points, so one
        // purchase empties the count.
        PlayerInfoManager.Level = 5;
        upgrades.Upgrade(Spawn(new UpgradeElement { stat = StatsList.Stamina }));
        Assert.False(button.Object.Active);
    }
}

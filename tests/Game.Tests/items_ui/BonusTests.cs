/*
 * Checks the two gifts a player can collect, the daily bonus and the payment for following a
 * social page, by the money, gems and profile values they leave behind. The daily tests write the
 * stored day index and receiving time first, then build the screen and run a frame, as the panel's
 * state is decided by then. PlayerInfoManager is spawned for each test because it holds the
 * balances being compared.
 */
using Game.Character;
using Game.UI;

namespace Game.Tests.Items;

public sealed class BonusTests : RunningGame
{
    /// <summary>
    /// Every day pays a different sum, so a wrong index shows up in the balance.
    /// </summary>
    private static readonly DailyBonus[] Cycle = [new(null, null, Money: 100, Gems: 0), new(null, null, Money: 0, Gems: 5), new(null, null, Money: 300, Gems: 0)];

    public BonusTests() => Spawn<PlayerInfoManager>(new PlayerInfoManager());

    /// <summary>
    /// The daily bonus screen greets a player once per calendar day; its receive button pays the day of the cycle after the
    /// last one received, whatever days were skipped, and the cycle starts again after its last day.
    /// </summary>
    [Theory]
    [InlineData(0, null, true, 100, 0, 1)]
    [InlineData(1, 0, false, 0, 0, 1)]
    [InlineData(1, 1, true, 0, 5, 2)]
    [InlineData(2, 4, true, 300, 0, 0)]
    public void TheDailyBonusPaysTheNextDayOfItsCycleOncePerDay(int storedIndex, int? daysSinceLast, bool opens, int money, int gems, int nextIndex)
    {
        // The stored index names the next day to pay. With 2 stored, the third day pays 300 and
        // the index wraps from 2 to 0.
        BaseProfile.StoreValue(storedIndex, DailyBonusesManager.currentBonusIndexKey);
        // Without a value the key stays unwritten, as for a player who has never received a bonus.
        if (daysSinceLast is { } days) BaseProfile.StoreValue(Midnight(-days), DailyBonusesManager.bonusReceivingTimeKey);
        DailyBonusesManager.PlayerSawTheTitle();
        var bonuses = DailyBonuses();
        Frames();
        Assert.Equal(opens, bonuses.m_Panel.Active);

        // Called even when the panel stayed shut: a second claim on the same day must pay nothing
        // and leave the index at 1.
        bonuses.ProceedCurrentBonus();
        Assert.Equal((money, gems), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
        Assert.Equal(nextIndex, BaseProfile.ResolveValue(DailyBonusesManager.currentBonusIndexKey, -1));
        // A payment stamps today's midnight, while a refused claim keeps the earlier stamp.
        Assert.Equal(opens ? Midnight(0) : daysSinceLast is { } before ? Midnight(-before) : 0, BaseProfile.ResolveValue(DailyBonusesManager.bonusReceivingTimeKey, 0L));
        Assert.False(bonuses.m_Panel.Active);
    }

    /// <summary>Only a real web address is opened, and the first page opened pays the gift, once in a profile's life.</summary>
    [Theory]
    [InlineData("https://updraft.example/follow", 2000, "follow us")]
    [InlineData("file:///home/player/notes.txt", 0, "follow us to get bonuses 2000")]
    public void TheFollowUsGiftIsPaidOnceForAPageReallyOpened(string page, int paid, string text)
    {
        var label = Spawn("Text").Add(new Label());
        var row = Spawn("FollowUs");
        var follow = row.Add(new FollowUs.FollowUs { bonusText = label, FirstPage = page, SecondPage = page, FirstButton = row.AddChild("Follow"), SecondButton = row.AddChild("Share") });
        Frames();
        Assert.Equal("follow us to get bonuses 2000", label.Text);

        follow.openFirstSocialPage();
        follow.openSecondSocialPage();
        // The three presses together pay 2000 at most. With a file address none of them counts as
        // an opened page, so the balance stays 0 and the label keeps its offer.
        follow.openFirstSocialPage();
        Assert.Equal(paid, PlayerInfoManager.Money);
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void AFollowUsButtonWithoutAnAddressIsNotShown()
    {
        var row = Spawn("FollowUs");
        var (first, second) = (row.AddChild("Follow"), row.AddChild("Share"));
        // FirstPage is left unset, so only its button hides. The row stays, because the other
        // button still has an address.
        row.Add(new FollowUs.FollowUs { SecondPage = "https://updraft.example/share", FirstButton = first, SecondButton = second });
        Frames();
        Assert.Equal((false, true, true), (first.Active, second.Active, row.Active));
    }

    /// <summary>
    /// Local midnight of the day that lies the given number of days from today, as UTC file time.
    /// It has to equal the manager's stored stamp to the tick, since the test compares the two
    /// directly.
    /// </summary>
    private long Midnight(int days) => Today.Date.AddDays(days).ToUniversalTime().ToFileTimeUtc();

    private static DailyBonusesManager DailyBonuses()
    {
        var screen = Spawn("DailyBonus");
        var panel = screen.AddChild("Panel");
        // Closed before the manager is added, so a panel found open was opened by the manager.
        panel.Active = false;
        return screen.Add(new DailyBonusesManager
        {
            Bonuses = Cycle,
            m_Panel = panel,
            BonusListContent = panel.AddChild("Days"),
            EmptyBonus = new Template("Day", day => day.Add(new DailyBonusUIButton())),
            InfoPrimitivePrefab = new Template("Line", line => line.Add(new BonusInfoPrimitive { IconImage = line.Add(new Picture()), InfoText = line.AddChild("Text").Add(new Label()) })),
            ContentContainer = panel.AddChild("Reward"),
        });
    }
}

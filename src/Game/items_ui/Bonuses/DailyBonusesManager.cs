/*
 * Pays one reward per calendar day and remembers the place in the cycle in the profile. On
 * creation the manager loads the stored index and day; on start it opens the screen if the player
 * came through the title and another day has begun. Opening rebuilds the day buttons and selects
 * the current one, and a click on any button only shows that day's reward. ProceedCurrentBonus
 * does the paying: it needs the screen open, pays today's bonus, stores the next index and the
 * day, then closes the screen.
 */
using System.Globalization;
using Game.Character;
using Game.Character.Utils;
using Game.GlobalComponent;
using Game.Items;
using Game.Shop;

namespace Game.UI;

/// <summary>One day of the daily bonus: what it pays, and its pictures before and after.</summary>
public sealed record DailyBonus(Sprite? Icon, Sprite? ReceivedIcon, int Money, int Gems, GameItem? Item = null);

/// <summary>A day's button in the daily bonus screen.</summary>
public sealed class DailyBonusUIButton : Component
{
    /// <summary>
    /// Index into Bonuses, counted from 0. The list sets it after spawning the button, which works
    /// because the click handler reads it only when clicked.
    /// </summary>
    public int BonusID { get; set; }
    public Picture? Image { get; init; }

    protected override void OnCreate()
    {
        if (Object.Find<UiButton>() is { } button) button.Clicked += () => DailyBonusesManager.Instance?.SelectBonusUIButton(this);
    }
}

/// <summary>One line of a day's reward: its picture and what it says.</summary>
public sealed class BonusInfoPrimitive : Component
{
    public required Picture IconImage { get; init; }
    public required Label InfoText { get; init; }
}

/// <summary>
/// A calendar of rewards, one received per calendar day, in a fixed cycle. The screen opens by itself at the start of a day
/// whose bonus has not been received; skipped days do not reset the cycle.
/// </summary>
public sealed class DailyBonusesManager : Component
{
    public const string currentBonusIndexKey = "BonusIndex";
    public const string bonusReceivingTimeKey = "BonusReceiving";
    private const float SelectedScale = 1.3f;

    /// <summary>
    /// Static, so the title screen can set it before this manager exists.
    /// </summary>
    private static bool cameFromTitle;

    private DailyBonusUIButton? currentSelected;
    private bool inited;

    static DailyBonusesManager() => StaticState.OnReset(() => cameFromTitle = false);

    /// <summary>The bonus greets a player who comes in through the title screen's play button, not one dropped straight into the city.</summary>
    public static void PlayerSawTheTitle() => cameFromTitle = true;

    public static DailyBonusesManager? Instance => Manager<DailyBonusesManager>.Search();

    public DailyBonus[] Bonuses { get; init; } = [];
    public required SceneObject m_Panel { get; init; }
    public required SceneObject BonusListContent { get; init; }
    public required Template EmptyBonus { get; init; }
    public required Template InfoPrimitivePrefab { get; init; }
    public required SceneObject ContentContainer { get; init; }

    public int currentBonusIndex { get; private set; }
    public int todayBonusIndex { get; private set; }
    public long bonusReceivingTime { get; private set; }

    public bool SomeBonusAvailable => TimeManager.AnotherDay(bonusReceivingTime);

    public void Init()
    {
        if (inited) return;

        // Both start at the stored index, but only currentBonusIndex moves on when the bonus is
        // received; todayBonusIndex keeps pointing at the day being paid.
        currentBonusIndex = todayBonusIndex = BaseProfile.ResolveValue(currentBonusIndexKey, 0);
        bonusReceivingTime = BaseProfile.ResolveValue(bonusReceivingTimeKey, 0L);
        inited = true;
    }

    /// <summary>The city goes on behind the screen; the cursor is freed to choose a day.</summary>
    public void ShowBonusesPanel()
    {
        m_Panel.Active = true;
        GenerateBonusList();
        CursorLocking.Free(this);
    }

    public void HideBonusesPanel()
    {
        m_Panel.Active = false;
        CursorLocking.EndFree(this);
    }

    public void GenerateBonusList()
    {
        // Iterates over a copy, since destroying a child changes the list. The old buttons must be
        // gone before new ones spawn, because BonusButtonByIndex finds a button by its position
        // among the children.
        foreach (var child in BonusListContent.Children.ToList()) child.DestroyNow();
        for (var i = 0; i < Bonuses.Length; i++)
        {
            var button = EmptyBonus.Spawn(BonusListContent).Get<DailyBonusUIButton>();
            button.BonusID = i;
            // With currentBonusIndex 2, days 1 and 2 show the received picture and day 3 onwards
            // the plain one.
            button.Image?.Sprite = i < currentBonusIndex ? Bonuses[i].ReceivedIcon : Bonuses[i].Icon;
            button.Object.FindInChildren<Label>()?.Text = "Day " + (i + 1).ToString(CultureInfo.InvariantCulture);
        }

        if (BonusButtonByIndex(currentBonusIndex) is { } current) SelectBonusUIButton(current);
    }

    /// <summary>
    /// Gives null for an index outside the list, so a bad stored index leaves no day selected
    /// rather than failing.
    /// </summary>
    public DailyBonusUIButton? BonusButtonByIndex(int index) =>
        index >= 0 && index < BonusListContent.Children.Count ? BonusListContent.Children[index].Find<DailyBonusUIButton>() : null;

    public void SelectBonusUIButton(DailyBonusUIButton button)
    {
        // Shrinks the old button before growing the new one, so clicking the selected button again
        // leaves it enlarged.
        currentSelected?.Object.LocalScale = Vector3.One;
        currentSelected = button;
        button.Object.LocalScale = new Vector3(SelectedScale, SelectedScale, 1);
        ShowBonusInfo(button.BonusID);
    }

    /// <summary>
    /// The index must lie within Bonuses; it is not checked here. Zero amounts get no line, and
    /// without a shop manager the gems and money lines have no picture.
    /// </summary>
    public void ShowBonusInfo(int index)
    {
        var bonus = Bonuses[index];
        var icons = ShopManager.Instance?.ShopIcons;
        var lines = new List<(string, Sprite?)>();
        if (bonus.Gems != 0) lines.Add(("Gems: " + bonus.Gems.ToString(CultureInfo.InvariantCulture), icons?.Gems));
        if (bonus.Money != 0) lines.Add(("Money: " + bonus.Money.ToString(CultureInfo.InvariantCulture), icons?.Money));
        if (bonus.Item is { } item) lines.Add((item.ShopVariables.Name, item.ShopVariables.ItemIcon));
        ShowBonusReward(lines, false);
    }

    public void ShowBonusReward(IReadOnlyList<(string Text, Sprite? Icon)> output, bool isAvailable)
    {
        ClearRewardContainer();
        foreach (var (text, icon) in output)
        {
            var line = InfoPrimitivePrefab.Spawn(ContentContainer).Get<BonusInfoPrimitive>();
            line.InfoText.Text = text;
            line.IconImage.Sprite = icon;
        }
    }

    public void ClearRewardContainer()
    {
        foreach (var child in ContentContainer.Children.ToList()) child.DestroyNow();
    }

    /// <summary>A stored index outside the cycle counts as the first day.</summary>
    public DailyBonus GetTodayBonus() => Bonuses[todayBonusIndex >= 0 && todayBonusIndex < Bonuses.Length ? todayBonusIndex : 0];

    public void ProceedBonus(DailyBonus bonus)
    {
        PlayerInfoManager.Money += bonus.Money;
        PlayerInfoManager.Gems += bonus.Gems;
        if (bonus.Item is { } item) ShopManager.Instance?.Give(item, false);
    }

    /// <summary>
    /// Does nothing while the screen is closed. As the last step closes it, a second click cannot
    /// pay the same bonus twice.
    /// </summary>
    public void ProceedCurrentBonus()
    {
        if (!m_Panel.Active) return;

        ProceedBonus(GetTodayBonus());
        // Applies the same fallback as GetTodayBonus, so the next index follows the day really
        // paid. With 7 bonuses, index 6 wraps to 0, while a stored 9 pays the first day and moves
        // on to 1.
        var today = todayBonusIndex >= 0 && todayBonusIndex < Bonuses.Length ? todayBonusIndex : 0;
        currentBonusIndex = today + 1 >= Bonuses.Length ? 0 : today + 1;
        // Keeps the midnight that began the day, not the moment of receipt: claims at 08:00 and
        // 23:50 on one date store the same number.
        bonusReceivingTime = Engine.Calendar.Now.Date.ToUniversalTime().ToFileTimeUtc();
        BaseProfile.StoreValue(currentBonusIndex, currentBonusIndexKey);
        BaseProfile.StoreValue(bonusReceivingTime, bonusReceivingTimeKey);
        HideBonusesPanel();
    }

    protected override void OnCreate()
    {
        Manager<DailyBonusesManager>.Register(this);
        Init();
    }

    /// <summary>
    /// Ends the cursor's release even when the manager is disabled with the screen still open, a
    /// path that skips HideBonusesPanel.
    /// </summary>
    protected override void OnDisable() => CursorLocking.EndFree(this);

    protected override void OnStart()
    {
        if (inited && cameFromTitle && SomeBonusAvailable) ShowBonusesPanel();
    }
}

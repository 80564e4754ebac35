/*
 * Keeps a table of counters in memory and mirrors it to the saved profile. The static properties
 * go through Instance, so even a read can create the manager, and then through Item, which loads
 * the table from the profile on first use. InfoItem adds the VIP bonus, if asked for, and clamps
 * the result, after which OnChanged decides on the write and calls that counter's listeners. The
 * totals of gems and money received are fed by such listeners, added when the Game or Menu scene
 * loads and dropped when it unloads.
 */
using Game.GlobalComponent;

namespace Game.Character;

/// <summary>
/// The player's money, gems, experience, level and the rest. Made once and kept across scene loads. A counter is written
/// whenever it has risen by its save step, and all of them together on leaving a scene, pausing and quitting.
/// </summary>
public sealed class PlayerInfoManager : Component
{
    public const int UniversalMaxValue = 1000000;
    public const int MoneyMaxValue = 2147000000;
    public const int VipLvLmaxValue = 10;
    public const int LevelMaxValue = 50;
    public const string SavedInfoSubstring = "PlayerInfo";
    public const float MoneyVipMultipler = 10;
    public const float ExpVipMultipler = 20;

    /// <summary>Counters that a new game keeps.</summary>
    public static readonly IReadOnlyList<PlayerInfoType> NotClearedInfo =
        [PlayerInfoType.AllReceivedGems, PlayerInfoType.TotalReceivedMoney, PlayerInfoType.TotalSpentMoney, PlayerInfoType.TotalTimeInGame];

    private static readonly string[] ListeningScenes = [nameof(Constants.Scenes.Game), nameof(Constants.Scenes.Menu)];

    private readonly Dictionary<PlayerInfoType, List<Action<int>>> infoEvents = [];
    private bool built;

    /// <summary>The one manager of the run; the first scene that asks makes it.</summary>
    public static PlayerInfoManager Instance => Manager<PlayerInfoManager>.Search() ?? Stage.Add(nameof(PlayerInfoManager)).Add<PlayerInfoManager>();

    public Dictionary<PlayerInfoType, InfoItem> InfoItems { get; } = [];

    public static int Money { get => Get(PlayerInfoType.Money); set => Set(PlayerInfoType.Money, value); }
    public static int Gems { get => Get(PlayerInfoType.Gems); set => Set(PlayerInfoType.Gems, value); }
    public static int AllRecievedGems { get => Get(PlayerInfoType.AllReceivedGems); set => Set(PlayerInfoType.AllReceivedGems, value); }
    public static int Experience { get => Get(PlayerInfoType.Experience); set => Set(PlayerInfoType.Experience, value); }
    public static int Level { get => Get(PlayerInfoType.LvL); set => Set(PlayerInfoType.LvL, value); }
    public static int VipLevel { get => Get(PlayerInfoType.VipLvL); set => Set(PlayerInfoType.VipLvL, value); }
    public static int UpgradePoints { get => Get(PlayerInfoType.UpgradePoints); set => Set(PlayerInfoType.UpgradePoints, value); }
    public static int TotalReceivedMoney { get => Get(PlayerInfoType.TotalReceivedMoney); set => Set(PlayerInfoType.TotalReceivedMoney, value); }
    public static int TotalSpentMoney { get => Get(PlayerInfoType.TotalSpentMoney); set => Set(PlayerInfoType.TotalSpentMoney, value); }
    public static int TotalTimeInGame { get => Get(PlayerInfoType.TotalTimeInGame); set => Set(PlayerInfoType.TotalTimeInGame, value); }

    public static string KeyOf(PlayerInfoType type) => type + SavedInfoSubstring;

    /// <summary>A new game: progress goes, but every gem ever received comes back.</summary>
    public static void ClearPlayerInfo()
    {
        foreach (var type in Enum.GetValues<PlayerInfoType>())
        {
            if (!NotClearedInfo.Contains(type)) BaseProfile.ClearValue(KeyOf(type));
        }

        var received = BaseProfile.HasKey(KeyOf(PlayerInfoType.AllReceivedGems)) ? BaseProfile.ResolveValue(KeyOf(PlayerInfoType.AllReceivedGems), 0) : 0;
        // With 120 gems received and 100 of them spent, the new game starts with 120. The store
        // has to come before BuildItems, which reads Gems back from the profile; without that
        // rebuild the old counters would stay in memory and the next full save would write them
        // over the cleared ones.
        BaseProfile.StoreValue(received, KeyOf(PlayerInfoType.Gems));
        Manager<PlayerInfoManager>.Current?.BuildItems();
    }

    public int GetInfoValue(PlayerInfoType type) => Item(type).currentValue;

    public void SetInfoValue(PlayerInfoType type, int value)
    {
        Item(type).Value = value;
        OnChanged(type);
    }

    public void ChangeInfoValue(PlayerInfoType type, int amount, bool useVipMultipler)
    {
        // Item comes first and builds the table if needed, so VipLevelNow finds the loaded level
        // and not 0. Money of 200 at VIP level 3 gains 10 * 3 = 30 percent and rises by 260.
        Item(type).ChangeCurrentValue(amount, useVipMultipler, VipLevelNow);
        OnChanged(type);
    }

    /// <summary>The VIP bonus of that counter, in percent.</summary>
    public float GetVipMult(PlayerInfoType type) => Item(type).GetVipMult(VipLevelNow);

    public int GetMaxValue(PlayerInfoType type) => Item(type).GetMaxValue();

    public void AddOnValueChangedEvent(PlayerInfoType type, Action<int> listener)
    {
        if (!infoEvents.TryGetValue(type, out var listeners)) infoEvents[type] = listeners = [];
        listeners.Add(listener);
    }

    /// <summary>Any sign: refunds bring it back down.</summary>
    public void AddSpendMoney(int money) => ChangeInfoValue(PlayerInfoType.TotalSpentMoney, money, false);

    public void SaveAllInfoValues()
    {
        // Only the registered manager may write, since a duplicate could hold other numbers. The
        // save step is not asked here, so falls and small rises reach the profile too.
        if (Manager<PlayerInfoManager>.Current != this) return;
        foreach (var (type, item) in InfoItems) BaseProfile.StoreValue(item.currentValue, KeyOf(type));
    }

    protected override void OnCreate()
    {
        // A second manager leaves before it subscribes; otherwise it would go on answering scene
        // events with a table of its own.
        if (!Manager<PlayerInfoManager>.Register(this))
        {
            Object.Destroy();
            return;
        }

        Stage.KeepAcrossLoads(Object.Root);
        Stage.SceneLoaded.Add(this, OnSceneLoaded);
        Stage.SceneUnloaded.Add(this, OnSceneUnloaded);
        // A question asked before this point has already built the table; building again would
        // throw away changes not yet written.
        if (!built) BuildItems();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) SaveAllInfoValues();
    }

    protected override void OnAppQuit() => SaveAllInfoValues();

    private static int Get(PlayerInfoType type) => Instance.GetInfoValue(type);

    private static void Set(PlayerInfoType type, int value) => Instance.SetInfoValue(type, value);

    /// <summary>
    /// An entry that names no limits runs from 0 to 1000000, so TotalReceivedMoney stops there
    /// although Money itself may go on to 2147000000. TotalSpentMoney may fall below zero, which
    /// leaves room for refunds.
    /// </summary>
    private static Dictionary<PlayerInfoType, InfoItem> ItemDefaultValues() => new()
    {
        [PlayerInfoType.Money] = new() { maxValue = MoneyMaxValue, vipMultipler = MoneyVipMultipler, changeToSave = 1000 },
        [PlayerInfoType.Gems] = new(),
        [PlayerInfoType.Experience] = new() { vipMultipler = ExpVipMultipler, changeToSave = 1000 },
        [PlayerInfoType.LvL] = new() { minValue = 1, maxValue = LevelMaxValue, currentValue = 1 },
        [PlayerInfoType.VipLvL] = new() { maxValue = VipLvLmaxValue },
        [PlayerInfoType.UpgradePoints] = new(),
        [PlayerInfoType.AllReceivedGems] = new(),
        [PlayerInfoType.TotalReceivedMoney] = new(),
        [PlayerInfoType.TotalSpentMoney] = new() { minValue = -UniversalMaxValue, vipMultipler = 0, changeToSave = 1000 },
        [PlayerInfoType.TotalTimeInGame] = new(),
    };

    private int VipLevelNow => InfoItems.TryGetValue(PlayerInfoType.VipLvL, out var vip) ? vip.currentValue : 0;

    /// <summary>The saved counters are read at the first question, which may come from a manager woken before this one.</summary>
    private InfoItem Item(PlayerInfoType type)
    {
        if (!built) BuildItems();
        if (!InfoItems.TryGetValue(type, out var item)) InfoItems[type] = item = new InfoItem();
        return item;
    }

    private void BuildItems()
    {
        built = true;
        var defaults = ItemDefaultValues();
        InfoItems.Clear();
        foreach (var type in Enum.GetValues<PlayerInfoType>())
        {
            var item = new InfoItem(defaults.GetValueOrDefault(type) ?? new InfoItem());
            var saved = BaseProfile.ResolveValue(KeyOf(type), item.currentValue);
            // Loading as a change clamps whatever was saved: a level of 60 comes back as 50, a
            // level of 0 as 1. The last saved mark stays at the default, so with 5000 money loaded
            // the next change is written at once, even a small one. Listeners are not called.
            item.ChangeCurrentValue(saved - (long)item.currentValue, false, 0);
            InfoItems[type] = item;
        }
    }

    private void OnChanged(PlayerInfoType type)
    {
        var item = Item(type);
        // The distance is measured upwards from the last saved mark: with that mark at 5000 money
        // and a step of 1000, 4500 and 5900 stay in memory and 6000 is written.
        if (item.AvaibleToSave)
        {
            BaseProfile.StoreValue(item.currentValue, KeyOf(type));
            item.OnValueSave();
        }

        if (!infoEvents.TryGetValue(type, out var listeners)) return;
        // The copy lets a listener add another for the same counter without breaking the loop; the
        // new one is first called at the next change.
        foreach (var listener in listeners.ToArray()) listener(item.currentValue);
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (!ListeningScenes.Contains(scene.Name)) return;
        AddOnValueChangedEvent(PlayerInfoType.Gems, _ =>
        {
            var change = Item(PlayerInfoType.Gems).lastValueChange;
            if (change >= 1) ChangeInfoValue(PlayerInfoType.AllReceivedGems, change, false);
        });
        AddOnValueChangedEvent(PlayerInfoType.Money, _ =>
        {
            var change = Item(PlayerInfoType.Money).lastValueChange;
            // The change already includes any VIP bonus, hence false here: 100 money at VIP level
            // 2 counts as 120 received, and a second bonus would swell the total.
            if (change >= 0) ChangeInfoValue(PlayerInfoType.TotalReceivedMoney, change, false);
        });
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (!ListeningScenes.Contains(scene.Name)) return;
        // Without this, each further load of a listening scene would add another pair of tally
        // listeners, and one gem would count more than once.
        infoEvents.Clear();
        SaveAllInfoValues();
    }
}

/*
 * Tests buying, giving, locks, sales, gem exchange and the generated screen of the shop. The
 * constructor spawns the player's data, a catalogue and a ShopManager, and the Item helper puts
 * each test item into the catalogue and registers it. Prices are checked against the static
 * balances of PlayerInfoManager, which a test sets before it buys or exchanges. Owned amounts are
 * read with GetBIValue, whose flag chooses between the gem table and the coin table. The screen
 * test builds its own registry and ShopManager, so the items of the catalogue play no part in it.
 */
using Game.Character;
using Game.Items;
using Game.Shop;

namespace Tests.Game.Items;

public sealed class ShopTests : RunningGame
{
    private readonly ShopManager shop;
    private readonly SceneObject catalogue;

    public ShopTests()
    {
        Spawn<PlayerInfoManager>(new PlayerInfoManager());
        catalogue = Spawn("Catalogue");
        catalogue.Add<ItemsManager>();
        catalogue.Add<StuffManager>();
        shop = Spawn<ShopManager>(new ShopManager());
    }

    /// <summary>
    /// Creates an item, sets it up and only then registers it, so ItemsManager receives it with its
    /// final settings. Registering can change an ID that is already taken, which is why the tests
    /// go on with item.ID and not with the number they passed in.
    /// </summary>
    private T Item<T>(int id, int price, Action<T>? setUp = null) where T : GameItem, new()
    {
        var item = catalogue.AddChild("Item" + id).Add(new T());
        (item.ID, item.ShopVariables.price) = (id, price);
        setUp?.Invoke(item);
        ItemsManager.Instance!.AddItem(item);
        return item;
    }

    /// <summary>
    /// Halves round to the even number: 10% off 135 is 121.5 and gives 122, while 10% off 125 is
    /// 112.5 and gives 112, where rounding halves up would give 113. The last row has no sale, so
    /// nothing is stored for it.
    /// </summary>
    [Theory]
    [InlineData(135, 10, 122)]
    [InlineData(125, 10, 112)]
    [InlineData(100, 0, 100)]
    public void The_price_shown_tested_and_charged_is_one_rounded_sale_price(int price, int sale, int expected)
    {
        var item = Item<GameItemHealth>(7, price, health => health.ShopVariables.MaxAmount = 0);
        if (sale > 0) SetSale(item.ID, sale);
        Assert.Equal(expected, ShopManager.SalePrice(item));

        // One coin less than the rounded price must be refused and the exact price accepted, so
        // the test of the balance can't use another rounding than the price shown.
        PlayerInfoManager.Money = expected - 1;
        Assert.False(shop.EnoughMoneyToBuyItem(item));
        PlayerInfoManager.Money = expected;
        Assert.True(shop.EnoughMoneyToBuyItem(item));
        shop.Buy(item);
        Assert.Equal(0, PlayerInfoManager.Money);
        // Spending is booked as a negative total: a purchase for 122 leaves -122 here.
        Assert.Equal(-expected, PlayerInfoManager.TotalSpentMoney);
    }

    [Fact]
    public void A_stack_limit_is_never_reached_by_buying_but_gifts_may_pass_it()
    {
        // A purchase adds a stack of 5 and is allowed only while the result stays below 10. From 0
        // it would reach 5, which passes; from 5 it would reach 10, which is refused. Give doesn't
        // ask about the limit, so the second gift still lands and makes 10.
        var kit = Item<GameItemHealth>(3, 10, health => (health.ShopVariables.MaxAmount, health.ShopVariables.PerStackAmount) = (10, 5));
        Assert.True(shop.ItemAvailableForBuy(kit));
        shop.Give(kit, false);
        Assert.False(shop.ItemAvailableForBuy(kit));
        shop.Give(kit, false);
        Assert.Equal(10, shop.GetBIValue(kit.ID, false));
    }

    [Fact]
    public void A_single_item_is_given_once_and_a_gem_item_lives_in_the_gem_table()
    {
        // With gemPrice set the hat is counted in the gem table alone, and the second gift leaves
        // the count at 1.
        var hat = Item<GameItemAccessory>(4, 5, hat => hat.ShopVariables.gemPrice = true);
        shop.Give(hat, false);
        shop.Give(hat, false);
        Assert.Equal(1, shop.GetBIValue(hat.ID, true));
        Assert.Equal(0, shop.GetBIValue(hat.ID, false));
        Assert.True(shop.BoughtAlredy(hat));
    }

    [Fact]
    public void Level_and_vip_locks_hold_only_until_the_item_is_owned()
    {
        // Level 5 is more than the fresh player has, so buying is refused. Give passes the lock,
        // and once one is owned the level no longer counts. MaxAmount is 0, which sets no limit,
        // so owning one doesn't block the purchase either.
        var rifle = Item<GameItemHealth>(5, 10, item => (item.ShopVariables.playerLvl, item.ShopVariables.MaxAmount) = (5, 0));
        Assert.False(shop.ItemAvailableForBuy(rifle));
        shop.Give(rifle, false);
        Assert.True(shop.ItemAvailableForBuy(rifle));
    }

    /// <summary>
    /// The rows work at 100 coins a gem, rounded up to whole gems. For 450 with 200 in hand, 250
    /// are missing, so 3 gems bring 300. Exactly 100 missing costs 1 gem, and 101 missing already
    /// costs 2.
    /// </summary>
    [Theory]
    [InlineData(450, 200, 3, 300)]
    [InlineData(300, 200, 1, 100)]
    [InlineData(301, 200, 2, 200)]
    public void Missing_money_is_bought_with_whole_gems(int price, int money, int gems, int received)
    {
        var exchange = Item<GameItemBonus>(90, 0, bonus => (bonus.BonusType, bonus.ShopVariables.gemPrice, bonus.ShopVariables.MaxAmount, bonus.ShopVariables.InstantEquip) = (BonusTypes.Money, true, 0, true));
        shop.ExchangeItem = exchange;
        var item = Item<GameItemHealth>(6, price, health => health.ShopVariables.MaxAmount = 0);
        var button = AddShopButton(item);
        // The exchange is worked out for the selected item, so an item must be selected first. The
        // balances are set after that, so the amounts can't come from the money held at the time
        // of selection.
        shop.SelectItem(button);
        PlayerInfoManager.Money = money;
        PlayerInfoManager.Gems = 10;

        shop.OpenExchangePanel();
        Assert.Equal((gems, received), shop.PendingExchange);
        shop.Exchange();
        Assert.Equal(money + received, PlayerInfoManager.Money);
        Assert.Equal(10 - gems, PlayerInfoManager.Gems);
        Assert.True(shop.EnoughMoneyToBuyItem(item));
    }

    [Fact]
    public void The_tables_survive_a_restart_and_a_progress_reset_clears_them()
    {
        var kit = Item<GameItemHealth>(8, 10, health => health.ShopVariables.MaxAmount = 0);
        var gemKit = Item<GameItemBodyArmor>(9, 10, armour => (armour.ShopVariables.MaxAmount, armour.ShopVariables.gemPrice) = (0, true));
        shop.Give(kit, false);
        shop.Give(gemKit, false);

        // Loading reads both tables back from storage. No save is called here, so Give itself must
        // have stored the counts.
        ShopManager.LoadBI();
        Assert.Equal(1, shop.GetBIValue(kit.ID, false));
        ShopManager.ClearBI(coinsOnly: true);
        // The second load proves that the clearing was stored too and didn't only empty the table
        // in memory. The gem table must come through with its count of 1.
        ShopManager.LoadBI();
        Assert.Equal(0, shop.GetBIValue(kit.ID, false));
        Assert.Equal(1, shop.GetBIValue(gemKit.ID, true));
    }

    [Fact]
    public void Two_items_with_one_id_are_both_registered()
    {
        var first = Item<GameItemHealth>(11, 1);
        // Added by hand and not through Item, because the test needs the answer of AddItem: a
        // taken ID is no refusal, and the two items end up with different IDs.
        var second = catalogue.AddChild("Twin").Add(new GameItemHealth { ID = 11 });
        Assert.True(ItemsManager.Instance!.AddItem(second));
        Assert.NotEqual(first.ID, second.ID);
        Assert.Same(second, ItemsManager.Instance.GetItem(second.ID));
    }

    [Fact]
    public void The_screen_gets_a_category_per_shown_header_and_a_button_per_shown_item_under_it()
    {
        // Items belong to a header by being its children in the scene tree; none of them is
        // registered with AddItem.
        var registry = new SceneObject("Registry");
        var items = registry.Add<ItemsManager>();
        GameItem Header(string name, bool hidden = false)
        {
            var header = registry.AddChild(name).Add(new GameItem { Type = ItemsTypes.Clothes });
            (header.ShopVariables.Name, header.ShopVariables.isDivision, header.ShopVariables.HideInShop) = (name, true, hidden);
            return header;
        }

        void Under(GameItem header, string name, bool hidden = false)
        {
            var item = header.Object.AddChild(name).Add(new GameItemClothes());
            (item.ShopVariables.Name, item.ShopVariables.HideInShop) = (name, hidden);
        }

        var hats = Header("Hats");
        Under(hats, "Cap");
        Under(hats, "Secret", hidden: true);
        Under(hats, "Crown");
        // Badge is not hidden itself but stands under a hidden header, so it must not appear.
        // Secret is hidden under a shown header and drops out alone, which leaves one category
        // with Cap and Crown in tree order.
        Under(Header("Staff only", hidden: true), "Badge");
        var screen = Spawn("Screen");
        var generated = new ShopManager
        {
            Links = new ShopLinks { Categories = screen.AddChild("Categories"), Elements = screen.AddChild("Elements") },
            BlankCategory = new("Category", root => root.Add(new ShopCategory())),
            BlankContainer = new("Container", root => root.AddChild("Viewport").AddChild("Content")),
            BlankElement = new("Element", root => root.Add(new ShopItem())),
        };
        generated.GenerateUI(items);

        var category = Assert.Single(generated.Links.Categories!.Children).Get<ShopCategory>();
        Assert.Equal(("Hats", hats), (category.Object.Name, category.GameItem));
        // A generated category starts with its container closed.
        Assert.False(category.Container.Active);
        Assert.Equal(["Cap", "Crown"], category.ShopItems.Select(button => button.GameItem.ShopVariables.Name));
    }

    private ShopItem AddShopButton(GameItem item) => catalogue.AddChild("Button").Add(new ShopItem { GameItem = item });

    /// <summary>
    /// Stores a sale as the profile would hold it, as a table from item ID to percent, together
    /// with today's date as the last update. Both values must be written before Init, which takes
    /// the sales from the profile.
    /// </summary>
    private static void SetSale(int id, int percent)
    {
        BaseProfile.StoreValue(new Dictionary<int, int> { [id] = percent }, SalesManager.currentSalesKey);
        BaseProfile.StoreValue(Calendar.Now.Date.ToFileTime(), SalesManager.lastSalesUpdateKey);
        var sales = Spawn<SalesManager>(new SalesManager());
        sales.Init();
    }
}

/*
 * Builds the shop screen in code: the visible tree, the templates for category buttons, item lists
 * and item tiles, and the managers that drive them. Build lays out the card, and its helpers store
 * the widgets they make in one shared ShopLinks. That object is handed to the ShopManager, which
 * is added once the categories, item area and info panels exist and then generates its UI from the
 * registry. The exchange panel and the slot dialogs come afterwards, because they need the
 * manager. The screen ends up switched off, and the caller gets the ShopScreen that holds it
 * together with the manager.
 */
using Content.Kit.Ui;
using Game.GlobalComponent;
using Game.Items;
using Game.Shop;

namespace Content.Screens;

/// <summary>
/// The shop: categories down the left, the category's items in the middle, and the chosen item's picture, details and price
/// on the right. It lies over the frozen city, in the same glass and gold as every other screen.
/// </summary>
public static class ShopScreenBuilder
{
    /// <summary>
    /// Sets the height of the header strip and of its title, and enters the top inset of the body,
    /// so changing it moves all three together.
    /// </summary>
    private const float Header = 112;
    /// <summary>
    /// Shared by the category column, the category template and the left edge of the item list;
    /// they line up because they use the same number.
    /// </summary>
    private const float Column = 330;
    private const float TileHeight = 132;

    /// <summary>The preview fills the info column above this share of its height; the item's panel fills the rest above the buttons.</summary>
    private const float StageFloor = 0.5f;

    /// <summary>Light enough that dark guns and black cars stand out on it.</summary>
    private static readonly Color IconGround = Color.Hex(0x8E9CC4, 0.55f);

    /// <param name="services">
    /// Where the shop's managers live. They start after the hero and the ammunition manager, so the saved loadout finds the
    /// hero to arm and the rounds their containers; the screen itself is made with the canvas, long before.
    /// </param>
    public static ShopScreen Build(SceneObject interfaceRoot, ItemsManager registry, SceneObject services)
    {
        // The ShopScreen component goes on this outer box and the visible tree in the inner one,
        // so switching the inner one off does not switch off the component's own object.
        var holder = interfaceRoot.AddBox("Shop");
        var screen = holder.AddBox("ShopScreen");
        screen.AddScrim().Color = Theme.Scrim.WithAlpha(0.86f);
        // Fully transparent, yet it takes the pointer, so a press beside the card stops here
        // instead of reaching what lies beneath. It is made before the card, which therefore lies
        // over it.
        screen.AddPicture("Blocker", null, Color.Black.WithAlpha(0)).BlocksPointer = true;
        var card = screen.AddCard("Window").Inset(Theme.Margin);

        // The shapes for chosen and unchosen are the same rounded sprite, so a change of state has
        // to show through the colours given below. The slot dialogs later read the lock sprite
        // back from this object.
        var icons = new ShopIcons
        {
            ShopCategoryOn = Shapes.Rounded,
            ShopCategoryOff = Shapes.Rounded,
            ShopItemOn = Shapes.Rounded,
            ShopButtonOff = Shapes.Rounded,
            Money = Symbols.Money,
            Gems = Symbols.Gem,
            Equip = Symbols.Check,
            Unequip = Symbols.Close,
            LockedSlotSprite = Symbols.Lock,
            AvailablePriceColor = Theme.Text,
            NotAvailablePriceColor = Theme.Bad,
            SelectedColor = Theme.Accent,
            CategoryColor = Theme.Raised,
            ItemColor = Theme.Panel,
        };
        // Filled in stages: the two lists here, the info and action widgets in InfoPanel and
        // Actions, then the exchange panel and the dialogs after the manager already holds it.
        // Those late entries reach the manager because it is the same object.
        var links = new ShopLinks();
        var header = card.AddBox("Header").AlongTop(Header, margin: Theme.Margin);
        header.AddTitle("SHOP", 56, Theme.Accent).Aligned(Anchor.Left).At(Anchor.Left, 0, 0, 260, Header);
        var wallet = Hud.Wallet(header, "Wallet");
        // Set 100 in from the right edge, which leaves 24 between the wallet and the 76 wide close
        // button.
        wallet.At(Anchor.Right, -100, 0, 520, 64);
        var close = header.AddIconButton("CloseShop", Symbols.Close);
        close.Object.At(Anchor.Right, 0, 0, 76, 76);
        close.Object.Add<Game.UI.BackButton>();
        close.Object.Add(new InputButton { InputButtonName = ActionNames.Shop });
        header.AddPlate("Rule", Theme.Hairline).At(Anchor.Bottom, 0, 0, 4000, 2).Rect.AnchorMax = Anchor.BottomRight;

        var body = card.AddBox("Body").Inset(Theme.Margin, Theme.Margin, Theme.Margin, Header + Theme.Gap);
        var categories = body.AddColumn("Categories", 8);
        // The anchors span the full height at the left edge, so the zero in the size offset means
        // "as tall as the body" while Column is the real width.
        var column = categories.Rect;
        (column.AnchorMin, column.AnchorMax, column.Pivot, column.AnchoredPosition, column.SizeOffset) =
            (Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(Column, 0));
        links.Categories = categories;

        var middle = body.AddBox("Items");
        (middle.Rect.AnchorMin, middle.Rect.AnchorMax) = (new Vector2(0, 0), new Vector2(0.55f, 1));
        // The list starts after the column but ends at 55% of the body. In a body 1600 wide that
        // is 880 - 330 = 550, less one gap, so a wider Column takes its room from the list and not
        // from the info plate.
        middle.Rect.OffsetMin = new Vector2(Column + Theme.Gap, 0);
        middle.Rect.OffsetMax = Vector2.Zero;

        var right = body.AddPlate("Info", Theme.Sunken, Theme.PanelRadius).Object;
        (right.Rect.AnchorMin, right.Rect.AnchorMax) = (new Vector2(0.55f, 0), Vector2.One);
        (right.Rect.OffsetMin, right.Rect.OffsetMax) = (new Vector2(Theme.Gap, 0), Vector2.Zero);
        // The returned manager is not needed here, as InfoPanel also stores it in links. It must
        // run before the ShopManager is made, so that the links are ready for GenerateUI.
        InfoPanel(right, links);

        links.Elements = middle;
        var shop = services.Add(new ShopManager { Links = links, ShopIcons = icons, BlankCategory = BlankCategory, BlankContainer = BlankContainer, BlankElement = BlankElement });
        shop.GenerateUI(registry);
        // The object is found by its name as text. A registry without such a descendant gives null
        // here instead of stopping the build.
        shop.ExchangeItem = registry.Object.FindDescendant("Exchange")?.Find<GameItemBonus>();
        services.Add(new SalesManager());
        // Both calls need the finished manager: the exchange buttons bind its methods directly,
        // and the dialogs are written into its Links.
        ExchangePanel(screen, links, shop);
        SlotDialogBuilder.Build(screen, shop);
        screen.Active = false;
        var shopScreen = holder.Add(new ShopScreen { Shop = shop, Screen = screen });
        // Bound this late because the handler belongs to the ShopScreen, which has only just been
        // made.
        close.Clicked += shopScreen.Close;
        return shopScreen;
    }

    /// <summary>
    /// The icon ends at 14 + 56 = 70, so the title starts at 90 to clear it. Icon and title are
    /// blank and go to ShopCategory as references, to be filled for each category.
    /// </summary>
    private static readonly Template<ShopCategory> BlankCategory = new("BlankCategory", root =>
    {
        root.Sized(Column, 76);
        var face = Face(root, Theme.Raised);
        var icon = root.AddIcon(null).At(Anchor.Left, 14, 0, 56, 56);
        var title = root.AddLabel("", 30, Theme.Text, FontWeight.Bold).Outlined().Aligned(Anchor.Left).Inset(90, 0, 10, 0);
        root.Add(new Game.UI.ScalableElement { m_SelectedScale = new Vector3(1.05f), ScaleTime = 0.15f });
        root.Add(new ShopCategory { Back = face, Icon = icon, Title = title });
    });

    /// <summary>
    /// Stretched over its parent with no margin, so a list takes the size of whatever box it is put
    /// in.
    /// </summary>
    private static readonly Template BlankContainer = new("BlankContainer", root =>
    {
        root.Inset(0);
        root.MakeScrollList(spacing: 12);
    });

    /// <summary>
    /// The numbers hang together: 132 high less the 104 frame leaves 14 above and below, the same
    /// as at its left. Text starts at 134, 16 past the frame. Measured from the bottom, the price
    /// takes 18 to 62 and the title 64 to 114. The 120 kept free at the right holds the badges, the
    /// widest being 96 + 12 = 108.
    /// </summary>
    private static readonly Template<ShopItem> BlankElement = new("BlankElement", root =>
    {
        root.Sized(400, TileHeight);
        var face = Face(root, Theme.Panel);
        // Face has just added the UiButton, so this has to come after it.
        root.Get<UiButton>().Swell = 0.01f;
        var frame = root.AddPlate("IconFrame", IconGround, 16).At(Anchor.Left, 14, 0, 104, 104).Object;
        var icon = frame.AddIcon(null).Inset(8);
        var title = root.AddLabel("", 28, Theme.Text, FontWeight.Bold).Aligned(Anchor.TopLeft).Inset(134, 64, 120, 18);
        var priceRow = root.AddBox("Price").Inset(134, 18, 120, 70);
        var priceIcon = priceRow.AddIcon(Symbols.Money).At(Anchor.Left, 0, 0, 34, 34);
        var price = priceRow.AddLabel("", 26, Theme.Money).Aligned(Anchor.Left).Inset(44, 0, 0, 0);

        var sale = root.AddPlate("SaleBadge", Theme.Bad, 14).At(Anchor.TopRight, -12, -12, 96, 40).Object;
        var saleText = sale.AddLabel("", 22, Theme.Text, FontWeight.Bold);
        // The lock, owned and equipped marks sit on the same 48 by 48 corner. If two are on at
        // once the later one covers the earlier, so equipped hides owned.
        var locked = root.AddPlate("LockBadge", Theme.Ink.WithAlpha(0.7f), 14).At(Anchor.BottomRight, -12, 12, 48, 48).Object;
        locked.AddIcon(Symbols.Lock, Theme.Accent).Inset(8);
        var owned = root.AddPlate("Owned", Theme.Good.WithAlpha(0.9f), 14).At(Anchor.BottomRight, -12, 12, 48, 48).Object;
        owned.AddIcon(Symbols.Check, Theme.Ink).Inset(8);
        var worn = root.AddPlate("Equipped", Theme.Accent, 14).At(Anchor.BottomRight, -12, 12, 48, 48).Object;
        worn.AddIcon(Symbols.Star, Theme.Ink).Inset(8);

        var shopItem = root.Add(new ShopItem { Back = face, Icon = icon, Title = title, SaleImage = sale, SaleText = saleText, LockBadge = locked });
        // The tile's parts are split between two components: ShopItem has the face, icon, title,
        // sale and lock, while this one has the price and the two ownership marks and finds its
        // item through Button.
        root.Add(new ShopItemView
        {
            Button = shopItem,
            PriceText = price,
            PriceIcon = priceIcon,
            OwnedMark = owned,
            EquippedMark = worn,
            MoneySprite = Symbols.Money,
            GemSprite = Symbols.Gem,
            MoneyColor = Theme.Money,
            GemColor = Theme.Gem,
        });
    });

    /// <summary>A template's root made a blank button: its face fills it, and a press anywhere on it clicks.</summary>
    private static Picture Face(SceneObject root, Color color)
    {
        // Callers make the face before their icons and labels, so that it lies under them.
        var face = root.AddPlate("Face", color, Theme.ControlRadius);
        face.Shade = 0.18f;
        face.Object.AddOutline(Theme.Hairline, Theme.ControlRadius);
        root.Add<UiButton>();
        return face;
    }

    /// <summary>The preview above, the panel of the selected item's kind in the middle, and what can be done with it below.</summary>
    private static ShopInfoPanelManager InfoPanel(SceneObject right, ShopLinks links)
    {
        var panel = right.AddBox("InfoPanels").Inset(28);
        var stage = panel.AddPlate("Stage", Scenes.ShopRoomScene.Backdrop, Theme.PanelRadius).Object;
        (stage.Rect.AnchorMin, stage.Rect.AnchorMax) = (new Vector2(0, StageFloor), Vector2.One);
        // Needed because the film covers the stage at its own ratio and so can be larger than it.
        // A film of ratio 2 in a stage 400 square becomes 800 wide, and the mask cuts 200 from
        // either side.
        stage.Add<UiMask>();
        var film = stage.AddPicture("Preview", null, Color.White);
        film.Texture = Scenes.ShopRoomScene.Film;
        // The cast keeps the fraction of the ratio; in whole numbers 16 / 9 would come to 1.
        film.Object.Add(new AspectFitter { Ratio = Scenes.ShopRoomScene.FilmWidth / (float)Scenes.ShopRoomScene.FilmHeight, Mode = AspectMode.CoverParent });
        // The pad is on the film but is given the stage's rect, as the film may reach past the
        // part that can be seen.
        film.Object.Add(new PreviewDragPad { Area = stage.Rect });
        links.Background = stage.AddPicture("Background", null, Theme.Ink.WithAlpha(0));
        // This picture lies over the film, so it must let the pointer through or drags would never
        // reach the pad. The badge is untouchable for the same reason.
        links.Background.BlocksPointer = false;
        var badge = stage.AddPlate("IconBadge", IconGround, 16).At(Anchor.TopLeft, 16, -16, 104, 104).Object.Untouchable();
        var picture = badge.AddIcon(null).Inset(8);
        // Starts disabled, and is handed to the power-up panel alone among the kinds.
        var cooldown = stage.AddPicture("Cooldown", Shapes.Disc, Theme.Ink.WithAlpha(0.55f));
        (cooldown.Mode, cooldown.KeepsAspect, cooldown.Enabled) = (PictureMode.FillRadial, true, false);
        cooldown.Object.Inset(60);

        // The lower edge is a share of the panel while the button strip below is a fixed 96. In a
        // panel 700 high the text starts at 98 + 10 = 108, which clears the strip by 12; check
        // both when changing either.
        var text = panel.AddBox("Text");
        (text.Rect.AnchorMin, text.Rect.AnchorMax) = (new Vector2(0, 0.14f), new Vector2(1, StageFloor));
        (text.Rect.OffsetMin, text.Rect.OffsetMax) = (new Vector2(0, 10), new Vector2(0, -14));
        // The kinds share this one text box and the one badge picture.
        var kinds = new InfoKinds(text, picture);
        // Runs before the manager is made, because its results are handed to the manager's
        // initializer.
        var blocked = Actions(panel, links, out var vipImage, out var level, out var levelText);
        var manager = panel.Add(new ShopInfoPanelManager
        {
            DefaultInfoPanelPrefab = kinds.Default(),
            InfoPanelsPrefabs = [kinds.Ammo(), kinds.BodyArmor(), kinds.HealthKit(), kinds.PowerUp(cooldown), kinds.Weapons(), kinds.Vehicles()],
            ReqSatisfiedColor = Theme.Text,
            ReqNotSatisfiedColor = Theme.Bad,
            BlockedItemPanel = blocked,
            VIPImage = vipImage,
            LvlGO = level,
            LvlText = levelText,
        });
        // Actions puts the button on the picture, but the click can be bound only here, once the
        // manager exists.
        vipImage.Object.Get<UiButton>().Clicked += manager.JumpToVIP;
        links.InfoPanelManager = manager;
        return manager;
    }

    /// <summary>The price and the buy, exchange and equip buttons, and the badge of a locked item over them.</summary>
    private static SceneObject Actions(SceneObject panel, ShopLinks links, out Picture vipImage, out SceneObject level, out Label levelText)
    {
        var actions = panel.AddBox("Actions").AlongBottom(96);
        var buy = actions.AddBox("BuyPanel").Inset(0);
        var priceBox = buy.AddPlate("PriceBox", Theme.Ink.WithAlpha(0.7f), Theme.ControlRadius).At(Anchor.Left, 0, 0, 260, 84).Object;
        links.PriceIcon = priceBox.AddIcon(Symbols.Money).At(Anchor.Left, 16, 0, 48, 48);
        links.PriceText = priceBox.AddLabel("", 40, Theme.Text, FontWeight.Bold).Aligned(Anchor.Left).Inset(76, 0, 10, 0);
        // The manager does not exist yet when this runs, so the handlers look it up at the moment
        // of the press. With no instance the press does nothing.
        var buyButton = buy.AddButton("BUY", () => Game.Shop.ShopManager.Instance?.Buy(), Theme.Accent);
        buyButton.Object.At(Anchor.Right, 0, 0, 300, 84);
        var exchange = buy.AddButton("GET MONEY", () => Game.Shop.ShopManager.Instance?.OpenExchangePanel(), Theme.Gem, Symbols.Gem);
        exchange.Object.At(Anchor.Right, 0, 0, 300, 84);
        // Buy, exchange and equip occupy the same 300 by 84 place at the right, so whoever uses
        // the links must show one at a time.
        var equip = actions.AddButton(Game.Shop.ShopManager.EquipCaption, () => Game.Shop.ShopManager.Instance?.Equip(), Theme.Good);
        equip.Object.At(Anchor.Right, 0, 0, 300, 84);
        var equipIcon = equip.Object.AddIcon(Symbols.Check, Theme.Ink).At(Anchor.Left, 20, 0, 40, 40);
        (links.BuyPanel, links.BuyButton, links.ExchangeButton, links.EquipButton, links.EquipIcon) = (buy, buyButton.Object, exchange.Object, equip.Object, equipIcon);
        // AddButton makes the caption itself, so it is looked up among the children to let the
        // manager change it.
        links.EquipText = equip.Object.FindInChildren<Label>();

        // Made after the buttons so that it lies over them, and switched off until an item is
        // blocked.
        var blocked = actions.AddPlate("BlockedItemPanel", Theme.Ink.WithAlpha(0.8f), Theme.ControlRadius).Object;
        blocked.AddIcon(Symbols.Lock, Theme.Accent).At(Anchor.Left, 20, 0, 48, 48);
        blocked.AddLabel("LOCKED", 28, Theme.Text, FontWeight.Bold).Aligned(Anchor.Left).At(Anchor.Left, 84, 0, 160, 60);
        // Placed 120 in, which clears the VIP picture (16 + 76 = 92) by 28. Its contents need 150
        // + 10 + 56 = 216 of the 220.
        level = blocked.AddRow("Level", 10, Anchor.Right).At(Anchor.Right, -120, 0, 220, 60);
        level.AddLabel("LEVEL", 22, Theme.Muted, FontWeight.Bold).Sized(150, 40);
        levelText = level.AddLabel("", 34, Theme.Accent, FontWeight.Bold).Sized(56, 40);
        vipImage = blocked.AddIcon(null).Named("VIPImage").At(Anchor.Right, -16, 0, 76, 76);
        vipImage.Object.Add<UiButton>().Swell = 0.08f;
        blocked.Active = false;
        return blocked;
    }
    /// <summary>
    /// Takes the manager as a parameter and binds its methods directly, unlike Actions, so it can
    /// be called only after the manager is made. The holder stored in links carries the whole
    /// dialog and starts switched off.
    /// </summary>
    private static void ExchangePanel(SceneObject screen, ShopLinks links, ShopManager shop)
    {
        var holder = screen.AddBox("ExchangePanel");
        var dialog = holder.AddDialog("Not enough money", 860, 560);
        var body = dialog.Body;
        links.NeedMoneyText = body.AddLabel("", 30, Theme.Text).Wrapped().AlongTop(90);
        // The row's contents need 240 + 24 + 60 + 24 + 300 = 648 of its 700.
        var trade = body.AddRow("Trade", 24).At(Anchor.Centre, 0, 20, 700, 110);
        var gems = trade.AddPlate("Gems", Theme.Ink.WithAlpha(0.7f)).Sized(240, 100).Object;
        gems.AddIcon(Symbols.Gem).At(Anchor.Left, 16, 0, 64, 64);
        links.GemText = gems.AddLabel("", 44, Theme.Gem, FontWeight.Bold).Aligned(Anchor.Left).Inset(96, 0, 0, 0);
        trade.AddIcon(Symbols.Right, Theme.Accent).Sized(60, 60);
        var money = trade.AddPlate("Money", Theme.Ink.WithAlpha(0.7f)).Sized(300, 100).Object;
        money.AddIcon(Symbols.Money).At(Anchor.Left, 16, 0, 64, 64);
        links.MoneyText = money.AddLabel("", 44, Theme.Money, FontWeight.Bold).Aligned(Anchor.Left).Inset(96, 0, 0, 0);
        var row = body.AddRow("Buttons", Theme.Gap).AlongBottom(Theme.ButtonHeight);
        row.AddButton("Cancel", shop.CloseExchangePanel).Sized(300, Theme.ButtonHeight);
        // The panel closes after the exchange without looking at its outcome.
        row.AddButton("Exchange", () =>
        {
            shop.Exchange();
            shop.CloseExchangePanel();
        }, Theme.Accent).Sized(300, Theme.ButtonHeight);
        dialog.AddCloseButton(shop.CloseExchangePanel);
        links.ExchangePanel = holder;
        holder.Active = false;
    }
}

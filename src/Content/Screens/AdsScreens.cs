/*
 * Shows invented posters as ads, in two forms that draw on one table of businesses. Banner fills a
 * strip in the panel it is given, while InstallCards hooks a CardPresenter into the local ads
 * service. The service then drives that presenter: Present fills and shows a card, Refresh updates
 * its countdown and close button, and Dismiss hides it. Clicks go the other way, from the card to
 * the service. The card's canvas is kept across scene loads, so one presenter serves every scene.
 */
using Content.Kit;
using Content.Kit.Ui;
using Engine.Ads;
using Game.GlobalComponent;

namespace Content.Screens;

/// <summary>
/// The ads of this build: posters of the city's own businesses, each marked "Ad". Nothing is fetched and nothing is sent;
/// the banner is a quiet strip, and a full-screen ad is a card with a close button.
/// </summary>
public static class AdsScreens
{
    /// <summary>
    /// Ground is the card's background and Ink the colour of the text on it, so the two must
    /// contrast. The banner uses Ground differently, as the tint of the emblem.
    /// </summary>
    private sealed record Business(string Name, string Line, Color Ground, Color Ink, Sprite Emblem);

    /// <summary>
    /// Must hold at least one entry: Banner reads the first, and Present divides by the length. The
    /// order decides which business a card number shows.
    /// </summary>
    private static readonly Business[] Businesses =
    [
        new("Marlow's Bakery", "Bread from the oven at dawn, every day by the plaza.", Palette.Cream, Palette.Brown,
            Painter.Icon("Loaf", p => p.With(0xC8673F).Oval(50, 56, 40, 26).With(0xF2D492).Line(5, 30, 48, 38, 62).Line(5, 46, 44, 54, 60).Line(5, 62, 46, 70, 60))),
        new("Pier 9 Fish & Chips", "Fresh off the boat, wrapped in paper. Open till midnight.", Palette.Sky, Palette.Navy,
            Painter.Icon("Fish", p => p.With(0xF4F1EA).Path("M14 50 Q40 22 70 50 Q40 78 14 50 Z M70 50 L90 34 L90 66 Z").With(0x20305A).Circle(30, 46, 4))),
        new("Skyline Gym", "Train like you could fly. First week free.", Palette.Charcoal, Palette.CabYellow,
            Painter.Icon("Weights", p => p.With(0xF9C22E).Box(14, 36, 12, 28, 3).Box(74, 36, 12, 28, 3).Box(24, 46, 52, 8, 2))),
        new("Lantern Square Cinema", "Double bills on Fridays. Popcorn on the house.", Palette.Maroon, Palette.Cream,
            Painter.Icon("Reel", p => p.With(0xF3E5C3).Circle(50, 50, 36).Eraser().Circle(50, 30, 8).Circle(50, 70, 8).Circle(30, 50, 8).Circle(70, 50, 8))),
        new("Harbour Taxi Co.", "Anywhere in the city in twenty minutes, or the ride is on us.", Palette.CabYellow, Palette.Black,
            Painter.Icon("Taxi", p => p.With(0x191B20).Path("M10 64 L14 48 L30 44 L40 32 L64 32 L74 44 L90 48 L90 64 Z").With(0xF4F1EA).Circle(30, 66, 9).Circle(72, 66, 9))),
        new("Hillside Florist", "Tulips, roses and a card with a kind word.", Palette.Pink, Palette.White,
            Painter.Icon("Flower", p => p.With(0xF4F1EA).Circle(50, 30, 12).Circle(30, 46, 12).Circle(70, 46, 12).Circle(38, 68, 12).Circle(62, 68, 12).With(0xF9C22E).Circle(50, 50, 10))),
    ];

    /// <summary>The strip at the foot of the screen: one business at a time, small type, muted colours.</summary>
    public static void Banner(SceneObject panel)
    {
        var strip = panel.AddPicture("OfflineAdsBanner", null, Theme.Ink);
        // Picked once, when the strip is built; the card numbers used by Present have no effect on
        // it.
        var business = Businesses[0];
        var row = strip.Object.AddBox("Poster").Untouchable();
        row.AddPlate("AdTag", Theme.Muted.WithAlpha(0.8f), 6).At(Anchor.Left, 24, 0, 50, 28).Object.AddLabel("Ad", 18, Theme.Ink, FontWeight.Bold);
        row.AddIcon(business.Emblem, business.Ground).At(Anchor.Left, 90, 0, 44, 44);
        row.AddLabel(business.Name + "  ·  " + business.Line, 22, Theme.Muted, FontWeight.SemiBold).Aligned(Anchor.Left).Inset(150, 0, 24, 0);
        strip.Object.Add(new OfflineAdsBanner { Land = null, Port = null });
    }

    /// <summary>The full-screen card, kept across scenes on a canvas above every other.</summary>
    public static void InstallCards()
    {
        // Does nothing when another ads service is in use, or when the presenter is already in
        // place. The menu calls this each time it is built, and without the second test each visit
        // would leave one more kept canvas behind.
        if (AdsServices.Current is not LocalAdsService service || service.Presenter is CardPresenter) return;

        var root = new SceneObject("AdCards");
        // The service goes on holding the presenter after the menu is gone, so the objects that
        // the presenter draws with must outlive the scene too.
        Stage.KeepAcrossLoads(root);
        var canvas = root.AddChild("Canvas");
        canvas.Add(new Canvas { Order = 1000 });
        service.Presenter = new CardPresenter(canvas, service);
    }

    /// <summary>
    /// Builds its objects once and reuses them: each card only changes texts, colours and the
    /// emblem, and showing or hiding is a switch of the root's Active.
    /// </summary>
    private sealed class CardPresenter : IAdCardPresenter
    {
        private readonly SceneObject screen;
        private readonly Label name, line, tag, countdown;
        private readonly Picture ground, emblem;
        private readonly UiButton close;
        private readonly LocalAdsService service;

        public CardPresenter(SceneObject canvas, LocalAdsService service)
        {
            this.service = service;
            screen = canvas.AddBox("AdCard");
            screen.AddPicture("Blocker", null, Color.Black.WithAlpha(0.92f));
            var poster = screen.AddCard("Poster").Sized(1100, 820);
            ground = poster.AddPlate("Ground", Palette.Cream, Theme.PanelRadius).Inset(0);
            // Covers the whole poster, so a click anywhere on it counts as a click on the ad and
            // goes to the service.
            var tapArea = poster.AddBox("Tap").Inset(0).Add<UiButton>();
            tapArea.Swell = 0;
            tapArea.Clicked += service.ClickShown;
            emblem = poster.AddIcon(null).At(Anchor.Top, 0, -80, 320, 320);
            name = poster.AddTitle("", 72).At(Anchor.Bottom, 0, 230, 1000, 100);
            line = poster.AddLabel("", 34, null, FontWeight.SemiBold).Wrapped().At(Anchor.Bottom, 0, 110, 900, 110);
            tag = poster.AddPlate("AdTag", Theme.Ink.WithAlpha(0.8f), 10).At(Anchor.TopLeft, 28, -28, 84, 44).Object.AddLabel("Ad", 28, Theme.Text, FontWeight.Bold);
            close = poster.AddIconButton("CloseAd", Symbols.Close, () => service.CloseShown(), Theme.Ink.WithAlpha(0.85f));
            close.Object.At(Anchor.TopRight, -24, -24, 76, 76);
            countdown = poster.AddLabel("", 26, Theme.Ink, FontWeight.Bold).At(Anchor.TopRight, -120, -40, 200, 44);
            // Stays hidden until the service presents its first card.
            screen.Active = false;
        }

        public void Present(LocalAdsService.Card card)
        {
            // The remainder wraps the card number around the table: with six businesses, card 8
            // shows index 2. The number must not be negative, since the remainder would be too.
            var business = Businesses[card.Number % Businesses.Length];
            (ground.Color, emblem.Sprite, emblem.Color) = (business.Ground, business.Emblem, Color.White);
            (name.Text, name.Color, line.Text, line.Color) = (business.Name, business.Ink, business.Line, business.Ink);
            _ = tag;
            screen.Active = true;
            // Refreshing at once gives the new card the right countdown and close button from the
            // start, not those of the card before. With ClosableAt at 105 and the clock at 100, 5
            // seconds are passed; a time already past is raised to 0.
            Refresh(card, MathF.Max(0, card.ClosableAt - Time.RealNow));
        }

        /// <summary>
        /// Leaves early when a press has closed the card, so a dismissed card is not updated or
        /// laid out again. The seconds are rounded up: 4.2 reads "Close in 5", and at 0 the text is
        /// blank and the button appears.
        /// </summary>
        public void Refresh(LocalAdsService.Card card, float secondsToClose)
        {
            // The card is read here, in the loop's own pass, because nothing else of the game runs while it is up.
            if (close.Object.Active && Mouse.WasPressed(MouseButton.Left) && close.Object.Rect.Contains(Mouse.Position) && service.CloseShown()) return;
            // Set after the press test, which therefore sees the state left by the previous pass;
            // a button revealed here can be pressed from the next pass on.
            close.Object.Active = secondsToClose <= 0;
            countdown.Text = secondsToClose > 0 ? $"Close in {MathF.Ceiling(secondsToClose):0}" : "";
            // The text and the button's visibility have just changed, so the layout is redone
            // here, in the same pass.
            UiSystem.Arrange(screen);
        }

        /// <summary>
        /// Only hides the card; its objects stay for the next Present.
        /// </summary>
        public void Dismiss() => screen.Active = false;
    }
}

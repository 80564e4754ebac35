/*
 * Checks panels that interrupt play: back keys, the yes/no dialog, the message log, offers of help
 * paid for by an ad, and a card that moves out of the way of pointing fingers. The helpers build a
 * dialog and an ads manager in code, and tests drive them by clicks, key reports and elapsed time.
 * Several settings are static, such as UniversalYesNoPanel.CanShow, the back key status and
 * AdsServices.Current, so a test sets them before the step that depends on them.
 */
using Engine.Ads;
using Game.Ads;
using Game.GlobalComponent;
using Game.GlobalComponent.HelpfulAds;
using Game.UI;

namespace Tests.Game.Items;

public sealed class PanelTests : RunningGame
{
    private static UniversalYesNoPanel Dialog()
    {
        var root = Spawn("Dialog");
        var content = root.AddChild("Content");
        // Only the content starts hidden. The root stays active, so the dialog component can still
        // run and open it.
        content.Active = false;
        return root.Add(new UniversalYesNoPanel
        {
            Content = content,
            MessageText = content.AddChild("Message").Add<Label>(),
            YesButton = content.AddChild("Yes").Add<UiButton>(),
            NoButton = content.AddChild("No").Add<UiButton>(),
        });
    }

    private static HelpfullAdsManager Helps(params HelpfulAds[] kinds)
    {
        // The tree is built off the stage and added last, so the manager and its kinds of help
        // enter the game together.
        var root = new SceneObject("Helps");
        var manager = root.Add(new HelpfullAdsManager { HelpTimerLength = 60 });
        foreach (var kind in kinds) root.AddChild(kind.GetType().Name).Add(kind);
        Stage.Add(root);
        return manager;
    }

    [Fact]
    public void WhileAHintHoldsTheBackKeyOnlyAPanelOpenedOverItCloses()
    {
        var (under, over) = (0, 0);
        var pause = Spawn("Pause");
        pause.Add(new UiButton()).Clicked += () => under++;
        pause.Add<BackButton>();
        Frames();
        BackButton.ChangeBackButtonsStatus(false);
        // The frames on either side of the change fix the order: the pause button exists before
        // the hold begins, the shop button comes after it.
        Frames();
        var shop = Spawn("Shop");
        shop.Add(new UiButton()).Clicked += () => over++;
        shop.Add<BackButton>();
        Frames();

        PressEscape();
        Assert.Equal((0, 1), (under, over));

        shop.Active = false;
        PressEscape();
        // With the shop closed, the key must not fall through to the pause button while the hold
        // lasts.
        Assert.Equal((0, 1), (under, over));

        BackButton.ChangeBackButtonsStatus(true);
        PressEscape();
        Assert.Equal((1, 1), (under, over));
    }

    /// <summary>
    /// The press and the release each get a frame, so the next call counts as a new press.
    /// </summary>
    private void PressEscape()
    {
        Devices.ReportKey(Key.Escape, true);
        Frames();
        Devices.ReportKey(Key.Escape, false);
        Frames();
    }

    [Fact]
    public void The_dialog_pauses_only_what_ran_and_waits_while_it_may_not_show()
    {
        var dialog = Dialog();
        UniversalYesNoPanel.CanShow = false;
        var answers = new List<string>();
        dialog.DisplayOffer("first", () => answers.Add("first"));
        // The second offer replaces the waiting first one, whose callback is never run.
        dialog.DisplayOffer("second", () => answers.Add("second"));
        Frames(2);
        Assert.False(dialog.IsShown);

        UniversalYesNoPanel.CanShow = true;
        Frames(2);
        Assert.True(dialog.IsShown);
        Assert.Equal("second", dialog.MessageText.Text);
        Assert.Equal(0, Time.Scale);
        dialog.YesClick();
        Assert.Equal(["second"], answers);
        // The dialog stopped a running game, so its answer sets time going again.
        Assert.Equal(1, Time.Scale);

        // Here the game was paused before the offer, so closing the dialog must leave the scale at
        // 0. The offer also carries no callback.
        GameplayUtils.PauseGame();
        dialog.DisplayOffer("paused", null);
        dialog.NoClick();
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_log_shows_one_line_per_interval_and_keeps_three()
    {
        // A message lives for 30 seconds, far longer than the test runs, so lines can only
        // disappear through the limit of three.
        var hud = Spawn("Log");
        var start = hud.AddChild("Start");
        var log = hud.Add(new InGameLogManager
        {
            TextSample = new Template("Line", line => line.Add<Label>()),
            InGameLogPanel = hud,
            StartTextPosition = start,
            StartedShowTime = 0.5f,
            MessageLifeTime = 30,
        });
        for (var i = 0; i < 5; i++) log.RegisterNewMessage(MessageType.NegativeMoney, "-" + i);
        log.RegisterNewMessage(MessageType.BodyArmor, "BodyArmor");

        Frames();
        Assert.Equal(["-0 money"], log.ShownLines.Select(line => line.Text));
        Assert.Equal(new Color(1, 0, 0, 1), log.ShownLines[0].Color);
        Seconds(3);
        // Three seconds at one line per half second leave room for all six messages. The armour
        // message came last and would have pushed out "-2 money" had it been given a line.
        Assert.Equal(["-2 money", "-3 money", "-4 money"], log.ShownLines.Select(line => line.Text));
    }

    [Fact]
    public void A_second_offer_while_one_is_open_gets_no_at_once_and_the_first_still_hears()
    {
        Dialog();
        var service = new LocalAdsService();
        AdsServices.Current = service;
        Spawn<AdsController>(new AdsController());
        var helps = Helps(new SecondBreathAds { Message = "Catch your breath?" }, new RessurectAds { Message = "Back to life?" });
        var recovered = 0f;
        // Records the share of stamina given back. It must still be 0 at the end, since neither
        // stamina offer was accepted.
        SecondBreathAds.Recover = share => recovered = share;
        // Ninety-one seconds outlast the manager's 60-second HelpTimerLength, so an offer may
        // open.
        Seconds(91);

        bool? first = null, second = null;
        helps.OfferAssistance(HelpfullAdsType.Ressurect, answer => first = answer);
        helps.OfferAssistance(HelpfullAdsType.Stamina, answer => second = answer);
        // The refusal arrives within the call itself, while the first offer stays open and
        // unanswered.
        Assert.False(second);
        UniversalYesNoPanel.Instance!.YesClick();
        Frames();
        Assert.NotNull(service.Shown);
        Assert.True(GameLoop.Suspended);
        // The ad can be closed only after its delay, hence the extra half second. The first offer
        // gets its yes once the ad has closed, and the game resumes then.
        Seconds(LocalAdsService.RewardedCloseDelay + 0.5f);
        Assert.True(service.CloseShown());
        Frames();
        Assert.True(first);
        Assert.False(GameLoop.Suspended);

        // Within the minute after the answer nothing more is offered.
        bool? third = null;
        helps.OfferAssistance(HelpfullAdsType.Stamina, answer => third = answer);
        Assert.False(third);
        Assert.Equal(0, recovered);
    }

    [Fact]
    public void An_ad_that_fails_to_show_still_answers_the_offer()
    {
        Dialog();
        // With this outcome the offer is answered no within the call, before anyone clicks the
        // dialog. A caller waiting for an answer is therefore not left hanging.
        AdsServices.Current = new LocalAdsService { Rewardeds = AdOutcome.Expire };
        Spawn<AdsController>(new AdsController());
        var helps = Helps(new RessurectAds());
        Seconds(91);

        bool? answer = null;
        helps.OfferAssistance(HelpfullAdsType.Ressurect, result => answer = result);
        Assert.False(answer);
    }

    // A dialog's card at the foot of the screen, a little left of the middle, and a button with a finger over it.
    [Theory]
    [InlineData("under the card", 1920, 1080, 0, true, true)]
    [InlineData("under the card, a small window", 1024, 576, 0, true, true)]
    [InlineData("under the card, a square window", 1024, 768, 0, true, true)]
    [InlineData("under the card, a wide window", 2560, 1080, -300, true, true)]
    [InlineData("under the card, its finger hidden", 1920, 1080, 0, false, false)]
    [InlineData("beside the card", 1920, 1080, 700, true, false)]
    public void TheCardRisesOffAButtonAFingerPointsAtAndComesBackAfter(string where, int width, int height, float x, bool pointed, bool rises)
    {
        Screen.Resize(width, height);
        var hud = Spawn(new Canvas()).Object;
        var button = hud.AddChild("Button").Rect.Place(Anchor.Bottom, new Vector2(x, 60), new Vector2(260, 76)).Object;
        var finger = button.AddChild("Finger").Rect.Place(Anchor.Top, new Vector2(0, 60), new Vector2(64, 64)).Object;
        finger.Active = pointed;
        // The card is 780 wide and sits 96 left of the middle, so it spans about -486 to 294. A
        // button at 700 lies clear of it, while those at 0 and -300 lie beneath.
        var card = hud.AddChild("Card").Rect.Place(Anchor.Bottom, new Vector2(-96, 40), new Vector2(780, 230)).Object;
        card.Add(new CardClearOfPointers { Pointers = [finger], Ceiling = 142 });
        Frames(2);

        var placed = card.Rect.ScreenRect;
        // Skipped for the hidden finger, where the card is allowed to cover the button.
        if (pointed) Assert.False(placed.Overlaps(button.Rect.ScreenRect) || placed.Overlaps(finger.Rect.ScreenRect), $"{where}: the card at {placed} covers the button at {button.Rect.ScreenRect}");
        // A height of 40 is the card's resting place, so anything above it means that the card
        // rose.
        Assert.True(rises == card.Rect.AnchoredPosition.Y > 40, $"{where}: the card stands {card.Rect.AnchoredPosition.Y} up");
        // Ceiling is in canvas units and needs the canvas scale to compare with screen pixels.
        // Half a pixel is left for rounding.
        Assert.True(placed.Max.Y <= Screen.Height - 142 * Canvas.Scale + 0.5f, $"{where}: the card rises under the top row");

        finger.Active = false;
        Frames();
        // Hiding the finger sends the card back to its exact place within one frame.
        Assert.Equal(new Vector2(-96, 40), card.Rect.AnchoredPosition);
    }

    [Fact]
    public void TheCardClearsAFingerItReachesAsItRisesButNeverTheTopRow()
    {
        Screen.Resize(1920, 1080);
        var hud = Spawn(new Canvas()).Object;
        SceneObject Pointed(float y) => hud.AddChild("Button").Rect.Place(Anchor.Bottom, new Vector2(0, y), new Vector2(260, 76)).Object
            .AddChild("Finger").Rect.Place(Anchor.Top, new Vector2(0, 60), new Vector2(64, 64)).Object;
        // Three buttons stand one above another. Rising off the lowest brings the 230-high card
        // onto the second, so it must go on until it clears both. The third finger is hidden at
        // first and must not count.
        var (low, higher, top) = (Pointed(60), Pointed(300), Pointed(600));
        top.Active = false;
        var card = hud.AddChild("Card").Rect.Place(Anchor.Bottom, new Vector2(-96, 40), new Vector2(780, 230)).Object;
        card.Add(new CardClearOfPointers { Pointers = [low, higher, top], Ceiling = 142 });
        Frames();
        Assert.All(new[] { low, higher }, finger => Assert.False(card.Rect.ScreenRect.Overlaps(finger.Parent!.Rect.ScreenRect)));
        Assert.True(card.Rect.ScreenRect.Y > higher.Rect.ScreenRect.Max.Y, $"The card at {card.Rect.ScreenRect} stays under the higher finger");

        top.Active = true;
        Frames();
        // The ceiling outranks the fingers: however high the third one stands, the card's top
        // stops at 1080 - 142 = 938.
        Assert.Equal(1080 - 142, card.Rect.ScreenRect.Max.Y, 1);
    }
}

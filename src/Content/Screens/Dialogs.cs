/*
 * Builds the yes-or-no dialog and the waiting panel under a given parent and returns their
 * controllers. In both, the controller sits on a root that stays active while the content below it
 * starts hidden, so it can be reached before anything is shown.
 */
using Content.Kit.Ui;
using Game.UI;

namespace Content.Screens;

/// <summary>The dialogs that every scene shares: yes or no, and please wait.</summary>
public static class Dialogs
{
    public static readonly Sprite YesSprite = Symbols.Check;
    public static readonly Sprite NoSprite = Symbols.Close;
    public static readonly Sprite AdSprite = Symbols.Play;
    public static readonly Sprite PaySprite = Symbols.Money;

    /// <summary>
    /// The empty title and message are placeholders: the panel receives both labels, the two
    /// buttons with their icons, and the sprites it can swap in for a choice that shows an ad or
    /// costs money.
    /// </summary>
    public static UniversalYesNoPanel YesNo(SceneObject parent)
    {
        var root = parent.AddBox("UniversalYesNoPanel");
        var content = root.AddBox("Content");
        var dialog = content.AddDialog("", 900, 500);
        var header = dialog.Header;
        // Lifted by a button's height and a gap, so that wrapped text stays above the row of
        // buttons.
        var message = dialog.Body.AddLabel("", 32, Theme.Text).Wrapped().Inset(0, Theme.ButtonHeight + Theme.Gap, 0, 0);
        var row = dialog.Body.AddRow("Buttons", 24).AlongBottom(Theme.ButtonHeight);
        var no = row.AddBlankButton("No", color: Theme.Raised).Sized(320, Theme.ButtonHeight);
        var noImage = no.Object.AddIcon(NoSprite, Theme.Text).At(Anchor.Left, 20, 0, 40, 40);
        no.Object.AddLabel("No", 30, Theme.Text, FontWeight.Bold).Inset(60, 0, 14, 0);
        var yes = row.AddBlankButton("Yes", color: Theme.Accent).Sized(320, Theme.ButtonHeight);
        var yesImage = yes.Object.AddIcon(YesSprite, Theme.Ink).At(Anchor.Left, 20, 0, 40, 40);
        yes.Object.AddLabel("Yes", 30, Theme.Ink, FontWeight.Bold).Inset(60, 0, 14, 0);
        // Puts the back action on No, so that backing out counts as declining.
        no.Object.Add<BackButton>();
        content.Active = false;
        return root.Add(new UniversalYesNoPanel
        {
            Content = content,
            HeaderContent = header,
            HeaderText = dialog.Title,
            MessageText = message,
            YesButton = yes,
            NoButton = no,
            YesImage = yesImage,
            NoImage = noImage,
            yesSprite = YesSprite,
            noSprite = NoSprite,
            ShowAdsSprite = AdSprite,
            LoseMoneySprite = PaySprite,
        });
    }

    /// <summary>
    /// Eight frames at 0.15 each make one turn of the hand last 1.2.
    /// </summary>
    private const float ClockTick = 0.15f;

    /// <summary>A clock whose long hand goes round in eight steps.</summary>
    private static readonly Sprite[] ClockFrames = [.. Enumerable.Range(0, 8).Select(step =>
    {
        // Sine for x and minus cosine for y start the hand at the top and turn it clockwise, as y
        // grows downwards: step 0 points to (50, 26), step 2 to (74, 50). The short hand stays at
        // (62, 58).
        var angle = step * MathF.Tau / 8;
        var (x, y) = (50 + 24 * MathF.Sin(angle), 50 - 24 * MathF.Cos(angle));
        return Painter.Icon("Clock" + step, p => p.Circle(50, 50, 39, stroke: 10).Line(9, 50, 50, x, y).Line(9, 50, 50, 62, 58));
    })];

    public static WaitingPanelController Waiting(SceneObject parent)
    {
        var root = parent.AddBox("WaitingPanel");
        var panel = root.AddBox("PanelWaiting");
        // Added before the card, so the scrim lies behind it.
        panel.AddScrim();
        var card = panel.AddCard("Card").Sized(560, 220);
        var clock = card.AddIcon(Symbols.Clock, Theme.Accent).At(Anchor.Left, 48, 0, 96, 96);
        clock.Object.Add(new Game.UI.GifAnimator { m_TargetImage = clock, m_Images = [.. ClockFrames.Select(frame => new Game.UI.GifImage(frame, ClockTick))] });
        card.AddLabel("Please wait…", 40, Theme.Text, FontWeight.Bold).Aligned(Anchor.Left).Inset(176, 0, 24, 0);
        panel.Active = false;
        return root.Add(new WaitingPanelController { PanelWaiting = panel });
    }
}

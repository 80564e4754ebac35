/*
 * Steps a dialog manager frame by frame over a small scene to check how lines are typed, how game
 * time stops and resumes, how dialogs queue and how a training hint gives way. The constructor
 * builds one manager with its panel for each test. A test then starts dialogs, runs frames and
 * calls Continue in place of the player's taps. Time.Scale is 0 while a dialog plays, so the tests
 * advance by counting frames and read the texts, panel and scale after them.
 */
using Game.DialogSystem;
using Game.GlobalComponent.Training;

namespace Game.Tests.Missions;

public sealed class DialogTests : RunningGame
{
    private readonly DialogManager dialogs;

    public DialogTests()
    {
        var holder = Spawn("Dialogs");
        var panel = holder.AddChild("Panel");
        dialogs = holder.Add(new DialogManager
        {
            DialogText = panel.Add(new Label()),
            ActorText = panel.AddChild("Actor").Add(new Label()),
            DialogPanel = panel.Add(new PanelAnimator()),
        });
        // Hidden at the start, so the first test can tell that StartDialog itself shows the panel.
        panel.Active = false;
    }

    [Fact]
    public void ALineIsTypedOutWhileTheGameStandsAndTapsCompleteItThenMoveOnThenClose()
    {
        dialogs.StartDialog(Dialog.Of("Talk", ("Mira", "Hello there"), ("You", "Hi")).ToJson());
        Assert.Equal(0, Time.Scale);
        Assert.True(dialogs.DialogPanel.Object.Active);
        Assert.Equal("Mira", dialogs.ActorText.Text);
        Assert.Equal("H", dialogs.DialogText.Text);
        // StartDialog already shows the first letter before any frame has run, and here each frame
        // adds one more: "H" and three frames give "Hell".
        Frames(3);
        Assert.Equal("Hell", dialogs.DialogText.Text);

        // The line is still being typed, so this tap only completes it. The next tap finds it
        // complete and moves on to the second speaker.
        dialogs.Continue();
        Frames();
        Assert.Equal("Hello there", dialogs.DialogText.Text);
        dialogs.Continue();
        Frames(3);
        Assert.Equal("You", dialogs.ActorText.Text);
        Assert.Equal("Hi", dialogs.DialogText.Text);

        dialogs.Continue();
        Frames(2);
        Assert.False(dialogs.IsPlaying);
        Assert.False(dialogs.DialogPanel.Object.Active);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void TheEndOfADialogGivesBackTheTimeThatRanBeforeIt(float before)
    {
        // Read over the shop or a paused game, a dialog must not set the world going under that screen.
        Time.Scale = before;
        dialogs.StartDialog(Dialog.Of("Over the shop", ("Mira", "Nice piece")));
        Assert.Equal(0, Time.Scale);
        // One line takes two taps here: the first completes "Nice piece" while it is being typed,
        // the second closes the dialog. The case with 0 shows that the scale found at the start
        // comes back, not a fixed 1.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            dialogs.Continue();
            Frames(2);
        }

        Assert.False(dialogs.IsPlaying);
        Assert.Equal(before, Time.Scale);
    }

    [Fact]
    public void ATryItYourselfHintStepsAsideWithTheBackKeyWhileADialogHoldsTheGameAndComesBackAfter()
    {
        var hints = Spawn("Hints");
        var panel = hints.AddChild("TrainingPanel");
        var walk = hints.AddChild("Walk").Add(new TrainingInput
        {
            TrainingName = "Walk",
            ObjectForActive = Spawn("WalkButton"),
            TestableAxis = [new TrainingInput.TestAxis { AxisName = "Vertical" }],
        });
        var manager = hints.Add(new TrainingManager
        {
            TrainingPanel = panel,
            MessageText = panel.Add(new Label()),
            ToContinueMessageText = panel.AddChild("Next").Add(new Label()),
        });
        manager.StartTraining(walk);
        Frames();
        Assert.True(panel.Active);
        Assert.False(Game.UI.BackButton.BackButtonsActive);

        // Whatever stopped the game, a shop opened through the hint's screen say, must close with the back key.
        dialogs.StartDialog(Dialog.Of("Talk", ("Mira", "Hi")));
        Frames();
        Assert.False(panel.Active);
        Assert.True(Game.UI.BackButton.BackButtonsActive);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            dialogs.Continue();
            Frames(2);
        }

        Assert.False(dialogs.IsPlaying);
        Assert.True(panel.Active);
        Assert.False(Game.UI.BackButton.BackButtonsActive);
        // The hint was only set aside: the same training is still current, so the player resumes
        // it where it was.
        Assert.Same(walk, manager.CurrentTraining);
    }

    [Fact]
    public void DialogsAskedForWhileOnePlaysWaitTheirTurnEachNameOnce()
    {
        // One-letter lines are complete as soon as they appear, so a single tap ends each dialog.
        // First plays and Second waits; asking again for the waiting or the playing one adds
        // nothing, which is why nothing plays after two taps.
        var first = Dialog.Of("First", ("A", "x"));
        var second = Dialog.Of("Second", ("B", "y"));
        dialogs.StartDialog(first);
        dialogs.StartDialog(second);
        dialogs.StartDialog(second);
        dialogs.StartDialog(first);

        Frames();
        dialogs.Continue();
        Frames(2);
        Assert.Same(second, dialogs.CurrentDialog);
        Assert.Equal(0, Time.Scale);
        dialogs.Continue();
        Frames(2);
        Assert.False(dialogs.IsPlaying);
    }
}

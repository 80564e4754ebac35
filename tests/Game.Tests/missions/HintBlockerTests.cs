/*
 * Sends real mouse input through a full-screen canvas and records which named buttons hear it. The
 * constructor lays two HUD buttons first, then a hint panel whose blocker covers the whole screen,
 * then a card on top of that blocker. Every button adds its name to the shared clicked list, and
 * the test compares that list sorted, so the order of the clicks does not matter.
 */
using Game.GlobalComponent.Training;

namespace Game.Tests.Missions;

/// <summary>The darkened blocker of a hint, over a HUD button that the hint frames.</summary>
public sealed class HintBlockerTests : RunningGame
{
    private readonly List<string> clicked = [];

    public HintBlockerTests()
    {
        Screen.Resize(1920, 1080);
        var hud = Spawn(new Canvas()).Object;
        Button(hud, "Shop", 100, 100);
        Button(hud, "Kit", 400, 100);
        var panel = hud.AddChild("HintPanel").Rect.Place(Anchor.BottomLeft, Vector2.Zero, new Vector2(1920, 1080)).Object;
        var blocker = Button(panel, "Blocker", 0, 0, 1920, 1080).Object;
        blocker.Add(new ClickableReverse());
        Button(panel, "Card", 800, 500);
    }

    /// <summary>
    /// Shop spans 100 to 200 on both axes, so 150, 150 hits it beneath the blocker and both hear
    /// the tap. At 1500, 900 only the blocker lies there. The card spans 800 to 900 by 500 to 600
    /// and keeps its tap to itself.
    /// </summary>
    [Theory]
    [InlineData(150, 150, new[] { "Shop", "Blocker" })]
    [InlineData(1500, 900, new[] { "Blocker" })]
    [InlineData(850, 550, new[] { "Card" })]
    public void ATapOnTheBlockerAlsoReachesWhatItCoversButNotTheHintsOwnCard(float x, float y, string[] heard)
    {
        Click(x, y);
        Assert.Equal(heard.Order(), clicked.Order());
    }

    private UiButton Button(SceneObject parent, string name, float x, float y, float width = 100, float height = 100)
    {
        var element = parent.AddChild(name).Rect.Place(Anchor.BottomLeft, new Vector2(x, y), new Vector2(width, height)).Object;
        var button = element.Add<UiButton>();
        button.Clicked += () => clicked.Add(name);
        return button;
    }

    private void Click(float x, float y)
    {
        var at = new Vector2(x, y);
        Devices.ReportMouseMove(at, Vector2.Zero);
        Devices.ReportMouseButton(MouseButton.Left, true);
        Devices.ReportMouseButton(MouseButton.Left, false);
        Frames(3);
    }
}

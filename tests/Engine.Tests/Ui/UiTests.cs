/*
 * Checks layout, pointer input, scrolling, text and drawing of the user interface. The constructor
 * sets the screen to 1920 by 1080, where the canvas scale is 1, so test coordinates are pixels
 * counted from the bottom left. Input is reported to Devices and takes effect when frames run.
 * Buttons made by the Button helper add to one shared click counter.
 */
using Tests.Support;

namespace Engine.Tests.Ui;

public sealed class UiTests : RunningGame
{
    private readonly SceneObject canvas;
    private int clicks;

    public UiTests()
    {
        Screen.Resize(1920, 1080);
        canvas = Spawn(new Canvas()).Object;
    }

    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. At 1024 by 768 that is 0.533
    /// rather than 0.711, so the right edge lies 20 * 0.533 = 10.7 pixels in from the side.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(1024, 768, 1024 / 1920f)]
    [InlineData(3440, 1440, 1440 / 1080f)]
    public void AnchoredRectanglesKeepToTheirCornerAtAnyShape(int width, int height, float scale)
    {
        Screen.Resize(width, height);
        var area = canvas.AddChild("Corner").Rect.Place(Anchor.TopRight, new Vector2(-20, -10), new Vector2(200, 100)).ScreenRect;

        Assert.Equal(width - 20 * scale, area.Max.X, 0.01f);
        Assert.Equal(height - 10 * scale, area.Max.Y, 0.01f);
        Assert.Equal(200 * scale, area.Width, 0.01f);
    }

    [Fact]
    public void NestedListsSkipHiddenChildrenAndFitThemInOneFrame()
    {
        var outer = Element(canvas, 0, 0, 300, 0).Add(new ListLayout { Spacing = 10, FitsContent = true, Stretches = true }).Object;
        var inner = Element(outer, 0, 0, 0, 0).Add(new ListLayout { Spacing = 5, FitsContent = true }).Object;
        Element(inner, 0, 0, 50, 40);
        Element(inner, 0, 0, 50, 40).Active = false;
        Element(inner, 0, 0, 50, 40);
        var last = Element(outer, 0, 0, 50, 30);
        Frames();

        // The inner list is 40 + 5 + 40 = 85 high, with the hidden child adding neither height nor
        // spacing; the outer one is 85 + 10 + 30 = 125. The last element sits at the bottom and is
        // stretched to 300. One frame must do, although the outer height depends on the inner.
        Assert.Equal(new Rect(0, 0, 300, 30), last.Rect.ScreenRect);
        Assert.Equal(125, outer.Rect.Height);
    }

    [Fact]
    public void AButtonTakesAnInstantClickOnlyWhenNothingIsInTheWay()
    {
        var button = Button(canvas, 100, 100);
        // Added after the button, so it lies on top. Each attempt below lifts the obstacle before
        // it and meets a new one: the cover, a disabled button, a locked mouse, and a release away
        // from the button.
        var cover = Element(canvas, 0, 0, 500, 500).Add<Picture>();
        Click(150, 150);
        cover.BlocksPointer = false;
        button.Interactable = false;
        Click(150, 150);
        (button.Interactable, Mouse.Locked) = (true, true);
        Click(150, 150);
        Mouse.Locked = false;
        Drag(new Vector2(150, 150), new Vector2(400, 150));
        Assert.Equal(0, clicks);

        // Clicks must also work while game time stands still.
        Time.Scale = 0;
        Click(150, 150);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonTicksOnceAsTheMouseComesOntoIt()
    {
        var ticks = 0;
        var button = Button(canvas, 100, 100);
        var later = Button(canvas, 400, 100);
        button.HoverSound = later.HoverSound = () => ticks++;
        later.Object.Active = false;

        // Onto it, across its face, and resting there.
        Point(50, 50);
        Point(150, 150);
        Point(170, 160);
        Frames(10);
        Assert.Equal(1, ticks);

        // Off and back on.
        Point(50, 50);
        Point(150, 150);
        Assert.Equal(2, ticks);

        // Onto a button that cannot be used; under a mouse at rest where a screen opens; under a finger.
        button.Interactable = false;
        Point(50, 50);
        Point(150, 150);
        Point(450, 150);
        Point(50, 50);
        // The mouse is already in place when the second button appears, so the button comes to the
        // mouse and not the other way round.
        Point(450, 150);
        later.Object.Active = true;
        Frames(3);
        button.Interactable = true;
        Devices.ReportTouch(1, new Vector2(150, 150), true);
        Frames();
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void TwoFingersWorkTwoControlsAndOnlyThePlayerRaisesChanges()
    {
        Button(canvas, 0, 0);
        var changes = new List<float>();
        var slider = Element(canvas, 500, 0, 100, 100).Add(new Slider { Max = 10, WholeNumbers = true });
        slider.Changed += changes.Add;
        // Set by code, so it must not show up in the changes.
        slider.Value = 99;

        Devices.ReportTouch(1, new Vector2(510, 50), true);
        Devices.ReportTouch(2, new Vector2(50, 50), true);
        // The finger has left the slider upwards but still holds it: 62 of 100 pixels on a range
        // of 10 gives 6.2, rounded to 6. The first touch gave 1 in the same way. All four reports
        // come before a frame runs and are still handled in order.
        Devices.ReportTouch(1, new Vector2(562, 400), true);
        Devices.ReportTouch(2, new Vector2(50, 50), false);
        Frames(3);

        Assert.Equal([1, 6], changes);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndTheMaskHidesTheRest()
    {
        var viewport = Element(canvas, 0, 200, 100, 200).Add<UiMask>().Object;
        var content = viewport.AddChild("Content").Add(new ListLayout { FitsContent = true }).Object;
        content.Rect.Place(Anchor.Top, Vector2.Zero, new Vector2(100));
        var view = viewport.Add(new ScrollView { Content = content.Rect });
        var buttons = Enumerable.Range(0, 5).Select(_ => Button(content, 0, 0)).ToList();
        Frames();

        // The third button lies here, at 100 to 200, but below the viewport's edge at 200, so the
        // mask must keep the click from it.
        Click(50, 150);
        Drag(new Vector2(50, 210), new Vector2(50, 900));
        Seconds(1);

        Assert.Equal(0, clicks);
        // Five buttons of 100 in a viewport of 200 leave 300 to scroll, where the 690 pixel drag
        // stops.
        Assert.Equal(300, view.Offset);
        // The third button now only touches the viewport's top edge; the height test drops such
        // empty areas.
        Assert.Equal(buttons[3..], UiSystem.Visible<UiButton>().Where(shown => shown.Area.Height > 0).Select(shown => shown.Element));
    }

    [Fact]
    public void TextWrapsShrinksAndTakesItsColourTags()
    {
        var label = Element(canvas, 0, 0, 200, 0).Add(new Label { Text = "Да <color=FF0000>red</color> a < b and more", Wraps = true, FitsHeight = true });
        Frames();
        var vertices = UiSystem.Draw().Vertices.ToArray();

        Assert.Equal("Да red a < b and more", label.PlainText);
        Assert.Equal(2 * label.Size * label.LineSpacing, label.Rect.Height);
        // Four vertices for each of the three letters of "red".
        Assert.Equal(3 * 4, vertices.Count(vertex => vertex.Color == Color.Red));

        label.Wraps = false;
        // The text needed two lines at this width, so on one line it has to shrink to stay within
        // 200.
        Assert.InRange(label.TextSize.X, 180, 200);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var list = Element(canvas, 0, 0, 400, 400).Add<ListLayout>().Object;
        Button(list, 0, 0).Object.Add(new Picture { CornerRadius = 10, ShineGain = 1 });
        Element(list, 0, 0, 300, 40).Add(new Label { Text = "Steady", Outline = Color.Black });
        // Lands on the button, so the frames measured include one that has been used.
        Click(50, 350);

        long allocated = 0;
        for (var i = 0; i < 3; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames();
            UiSystem.Draw();
            // Overwritten in each round, so only the third counts, after the first two have filled
            // caches and buffers.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    private static SceneObject Element(SceneObject parent, float x, float y, float width, float height) =>
        parent.AddChild("Element").Rect.Place(Anchor.BottomLeft, new Vector2(x, y), new Vector2(width, height)).Object;

    private UiButton Button(SceneObject parent, float x, float y)
    {
        var button = Element(parent, x, y, 100, 100).Add<UiButton>();
        button.Clicked += () => clicks++;
        return button;
    }

    private void Point(float x, float y)
    {
        Devices.ReportMouseMove(new Vector2(x, y), Vector2.Zero);
        Frames();
    }

    private void Click(float x, float y) => Drag(new Vector2(x, y), new Vector2(x, y));

    /// <summary>
    /// Press, move and release are all reported before the first frame, so input that only looked
    /// at the state once per frame would miss them. With equal ends it is a click.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Devices.ReportMouseMove(from, Vector2.Zero);
        Devices.ReportMouseButton(MouseButton.Left, true);
        Devices.ReportMouseMove(to, to - from);
        Devices.ReportMouseButton(MouseButton.Left, false);
        Frames(3);
    }
}

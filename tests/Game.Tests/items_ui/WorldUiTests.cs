/*
 * Covers what the player meets in the world and on the HUD: pickups, the power-up line, the map's
 * long press and the markers that point at goals. Each test spawns only the managers it needs and
 * drives them by direct calls or by running frames. The marker tests go from the parts to the
 * whole: MarkPoint places a marker on the screen, ClearShift moves it off the HUD, and a running
 * UIMarkManager does both every frame. Box and FullMap build the HUD areas and the map that these
 * tests stand on.
 */
using Game.GlobalComponent;
using Game.Items;
using Game.Shop;
using Game.UI;

namespace Tests.Game.Items;

public sealed class WorldUiTests : RunningGame
{
    private static readonly Template Coin = new("Coin", coin => coin.Add(new MoneyPickup()));

    [Fact]
    public void A_pickup_back_in_its_pool_is_never_recycled_by_the_limit()
    {
        Spawn<PoolManager>(new PoolManager());
        var manager = Spawn<PickUpManager>(new PickUpManager { Pickups = [Coin] });
        var first = manager.PlacePickupPrefab(Coin, Vector3.Zero);
        first.ReturnPickup();
        // A returned pickup must leave the list at once. If it stayed, it would count towards the
        // limit and could be recycled while it lies in the pool.
        Assert.DoesNotContain(first, manager.DroppedPickups);

        // Fills the limit exactly, and all of them must stay active, which fails if the returned
        // pickup still takes up a place. ToList matters: without it every pass over the sequence
        // would place the pickups again.
        var placed = Enumerable.Range(0, PickUpManager.MaxPlacedPickups).Select(i => manager.PlacePickupPrefab(Coin, new Vector3(i, 0, 0))).ToList();
        Assert.All(placed, pickup => Assert.True(pickup.Object.Active));
        manager.PlacePickupPrefab(Coin, Vector3.One);
        // One pickup above the limit takes the oldest one away, so the count stays at the maximum.
        Assert.True(manager.PickupWasTaked(placed[0]));
        Assert.Equal(PickUpManager.MaxPlacedPickups, manager.DroppedPickups.Count);
    }

    [Fact]
    public void A_missing_pickup_kind_throws_with_its_name()
    {
        // Only a coin is on offer, so no health pack of any kind can be found. The error is
        // compared letter for letter and ends with the kind that was asked for.
        var manager = Spawn<PickUpManager>(new PickUpManager { Pickups = [Coin] });
        var error = Assert.Throws<InvalidOperationException>(() => manager.GenerateHealthPackOnPoint(Vector3.Zero, PickUpManager.HealthPackType.Random));
        Assert.Equal("Pickup for Helathpack type of Random not assigned!", error.Message);
    }

    /// <summary>
    /// From a minute up only whole minutes show, rounded down: 179 / 60 gives 2, so "2m". Below a
    /// minute the seconds show with two digits, so 0 becomes "00".
    /// </summary>
    [Theory]
    [InlineData(179, "2m")]
    [InlineData(120, "2m")]
    [InlineData(61, "1m")]
    [InlineData(59, "59")]
    [InlineData(0, "00")]
    public void The_power_up_line_shows_minutes_then_seconds(int seconds, string shown)
    {
        var powerUp = Spawn<GameItemPowerUp>(new GameItemPowerUp { ID = 3 });
        // Reflection sets the remaining time to an exact value through the property's setter,
        // whatever its access. The property must keep a setter, or this throws.
        typeof(GameItemPowerUp).GetProperty(nameof(GameItemPowerUp.RemainingDuration))!.SetValue(powerUp, seconds);
        var line = Spawn("Line");
        var item = line.Add(new PowerUpTimeStatusItem { ShowedImage = line.AddChild("Icon").Add<Picture>(), TimerText = line.AddChild("Text").Add<Label>() });

        // No frame runs before the check, so Init itself has to write the text.
        item.Init(powerUp);
        Assert.Equal(shown, item.TimerText.Text);

        // A line used again writes its text at once, even when the numbers repeat.
        item.TimerText.Text = "stale";
        item.Init(powerUp);
        Assert.Equal(shown, item.TimerText.Text);
    }

    [Fact]
    public void Short_taps_on_the_map_never_add_up_to_a_long_press()
    {
        var (map, pad) = FullMap();
        Devices.ReportMouseMove(pad.MainRect.ScreenRect.Center, Vector2.Zero);
        Frames();
        // Five taps of 30 frames make 150 held frames, more than the 101 that place the mark below
        // in one press. No frame runs between a release and the next press, so the count must
        // start over through these calls and can't wait for an idle frame.
        for (var i = 0; i < 5; i++)
        {
            pad.OnPointerDown(new PointerEvent(PointerEvent.MouseId, pad.MainRect.ScreenRect.Center));
            Frames(30);
            pad.OnPointerUp(new PointerEvent(PointerEvent.MouseId, pad.MainRect.ScreenRect.Center));
        }

        Assert.False(map.UserMark.Active);
        pad.OnPointerDown(new PointerEvent(PointerEvent.MouseId, pad.MainRect.ScreenRect.Center));
        Frames(101);
        Assert.True(map.UserMark.Active);
    }

    /// <summary>
    /// MarkPoint answers in parts of the screen, with 0.5 in the middle. The point far to the right
    /// is held at 0.9, inside the edge. The point behind the camera is the hard case: -5 / -10 is
    /// positive, so a plain projection would show it on the right although it lies to the left.
    /// </summary>
    [Fact]
    public void A_marker_off_screen_sticks_to_the_edge_on_the_line_towards_it()
    {
        var camera = Spawn("Camera").Add(new Camera { IsMain = true });
        var markers = Spawn("Marks");
        var manager = markers.Add(new UIMarkManager
        {
            m_MarksData = new MarkListBase(new MarkDetails("None", null, Color.White, Vector3.One, Vector2.Zero, 0)),
            m_MarkParent = markers.AddChild("Parent"),
            m_UIMarkSimpleTemplate = new Template("Mark", mark => mark.Add(new UIMarkViewBase())),
            m_StaticMark = new MarkContainer(null, null),
        });

        var ahead = manager.MarkPoint(camera, new Vector3(0, 0, 10), Vector3.Zero);
        Assert.Equal(0.5f, ahead.X, 3);
        var right = manager.MarkPoint(camera, new Vector3(100, 0, 10), Vector3.Zero);
        Assert.Equal(0.9f, right.X, 3);
        var behindLeft = manager.MarkPoint(camera, new Vector3(-5, 0, -10), Vector3.Zero);
        Assert.True(behindLeft.X < 0.5f, $"behind and to the left lands on the left, not at {behindLeft}");
    }

    [Fact]
    public void The_goal_marker_follows_the_player_without_allocating_in_a_crowded_scene()
    {
        // Many objects, so that a search of the whole scene every frame shows in the allocations.
        var crowd = Spawn("Crowd");
        for (var i = 0; i < 2000; i++) crowd.AddChild("Passer-by").AddChild("Hips");
        Spawn("Camera").Add(new Camera { IsMain = true });
        // The player is found by this tag, and the distance is measured from him: from 0 to 40
        // along Z gives "40 M".
        Spawn("Hero", new Vector3(0, 0, 0)).Tag = Tags.Player;
        var goal = Spawn("Goal", new Vector3(0, 0, 40));

        // A HUD to keep off, which it looks over every frame too.
        var hud = Spawn(new Canvas()).Object;
        for (var i = 0; i < 20; i++) Box(hud, "Button", 100 * i, 0, 90, 90).Add(new Label { Text = "GO" });

        var markers = Spawn("Marks");
        var view = markers.AddChild("Goal mark").Add(new UIMarkView { m_DistanceLabel = markers.Child("Goal mark").Add(new Label()) });
        markers.Add(new UIMarkManager
        {
            m_MarksData = new MarkListBase(new MarkDetails("None", null, Color.White, Vector3.One, Vector2.Zero, 0)),
            m_MarkParent = markers.AddChild("Parent"),
            m_UIMarkSimpleTemplate = new Template("Mark", mark => mark.Add(new UIMarkViewBase())),
            m_StaticMark = new MarkContainer(view, goal),
            m_KeepClearOf = [hud],
        });
        // The first frames do the work that happens once, such as finding the player and writing
        // the label, so that it stays out of the measurement.
        Frames(3);
        Assert.Equal("40 M", view.m_DistanceLabel!.Text);

        // The counter only grows and covers this thread alone. The difference must be exactly 0,
        // so a single string, closure or list made in any code that these ten frames run fails the
        // test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Rectangles are x, y, width and height, with y growing upwards. Zero means that the marker
    /// may stay, null that no free place exists. On the button's left end, going left takes 370 -
    /// 300 = 70, up or down takes 100, so left wins. In the narrow gap, up takes 150 and either
    /// side 200, while down leaves the screen.
    /// </summary>
    public static TheoryData<string, Rect, Rect[], Vector2?> Ways_aside => new()
    {
        { "on nothing", new Rect(100, 100, 80, 80), [new Rect(300, 100, 100, 100)], Vector2.Zero },
        { "just onto a button's top: back up", new Rect(300, 190, 80, 80), [new Rect(280, 100, 150, 100)], new Vector2(0, 10) },
        { "on a button's left end: out to the left", new Rect(290, 120, 80, 80), [new Rect(300, 100, 400, 120)], new Vector2(-70, 0) },
        { "in a narrow gap between two at the foot: over both", new Rect(420, 0, 80, 80), [new Rect(300, 0, 150, 150), new Rect(470, 0, 150, 150)], new Vector2(0, 150) },
        { "the short way leaves the screen: the long way", new Rect(0, 0, 80, 80), [new Rect(0, 0, 90, 300)], new Vector2(90, 0) },
        { "no room anywhere: none", new Rect(100, 100, 80, 80), [new Rect(0, 0, 1920, 1080)], null },
    };

    [Theory]
    [MemberData(nameof(Ways_aside))]
    public void A_marker_on_the_HUD_moves_off_it_by_the_shortest_way_that_stays_on_screen(string where, Rect mark, Rect[] hud, Vector2? expected)
    {
        var shift = UIMarkManager.ClearShift(mark, hud, new Rect(0, 0, 1920, 1080));
        Assert.True(expected is null ? shift is null : shift is { } moved && Vector2.Distance(expected.Value, moved) < 0.01f, $"{where}: moved {shift}, not {expected}");
    }

    /// <summary>
    /// The points are pixels from the bottom left corner. The gap between Run, which ends at 1470,
    /// and Jump, which starts at 1500, is 30 wide, so a marker of 84 can't stand in it. Hidden and
    /// faded areas must not push the marker. The dark panel leaves no free place on the whole
    /// screen, so the marker hides.
    /// </summary>
    [Theory]
    [InlineData("on a button", 1575, 225, true)]
    [InlineData("between two buttons", 1485, 200, true)]
    [InlineData("on a label's words", 380, 420, true)]
    [InlineData("on a label's empty end", 1000, 420, false)]
    [InlineData("on a hidden button", 875, 775, false)]
    [InlineData("on a faded panel's button", 600, 800, false)]
    [InlineData("under a panel's dark over the whole screen", 1000, 420, false, true)]
    public void The_goal_marker_keeps_off_what_the_HUD_shows_and_nothing_else(string where, float x, float y, bool moves, bool dark = false)
    {
        Screen.Resize(1920, 1080);
        var camera = Spawn("Camera").Add(new Camera { IsMain = true });
        var hud = Spawn(new Canvas()).Object;
        Box(hud, "Jump", 1500, 150, 150, 150).Add(new Picture());
        Box(hud, "Run", 1340, 150, 130, 130).Add(new Picture());
        // The box is 900 wide but the words fill only its left part, so x = 380 lies on the text
        // and x = 1000 on empty space.
        var words = Box(hud, "Hint", 300, 400, 900, 40).Add(new Label { Text = "free the cursor", Alignment = Anchor.Left });
        Box(hud, "Hidden", 800, 700, 150, 150).Add(new Picture()).Object.Active = false;
        var faded = Box(hud, "Faded", 0, 0, 1920, 1080);
        // The button in this group is active itself and invisible only through its parent's alpha,
        // so looking at the button alone would not be enough.
        faded.Add(new UiGroup { Alpha = 0 });
        Box(faded, "Button", 550, 750, 100, 100).Add(new Picture());
        Box(hud, "Dark", 0, 0, 1920, 1080).Add(new Picture { Color = Color.Black.WithAlpha(0.6f) }).Object.Active = dark;

        var marks = hud.AddChild("Marks");
        var mark = marks.AddChild("Goal").Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(84, 84)).Object;
        var view = mark.Add(new UIMarkView { m_Image = mark.Add(new Picture()), m_CanvasGroup = mark.Add(new UiGroup()) });
        // Works backwards from the wanted pixel: the pixel becomes a part of the screen, then a
        // ray from the camera, and the goal is set 20 units along it. The marker therefore lands
        // on that pixel before any shift.
        var point = new Vector2(x / 1920, y / 1080);
        var ray = camera.ViewportPointToRay(point);
        var goal = Spawn("Goal", ray.Origin + ray.Direction * 20);
        marks.Add(new UIMarkManager
        {
            m_MarksData = new MarkListBase(new MarkDetails("None", null, Color.White, Vector3.One, Vector2.Zero, 0)),
            m_MarkParent = marks,
            m_UIMarkSimpleTemplate = new Template("Mark", mark => mark.Add(new UIMarkViewBase())),
            m_StaticMark = new MarkContainer(view, goal) { MinDistanceView = 0 },
            m_KeepClearOf = [hud.Child("Jump"), hud.Child("Run"), hud.Child("Hint"), hud.Child("Hidden"), faded, hud.Child("Dark")],
        });
        Frames(2);
        Assert.Equal(dark, view.IsHidden);

        var placed = view.Rect.ScreenRect;
        var text = words.TextSize;
        // The label counts with its measured text and not with its box: it starts at x = 300 and
        // is centred on y = 420, the middle of a box from 400 to 440.
        Rect[] shown = [hud.Child("Jump").Rect.ScreenRect, hud.Child("Run").Rect.ScreenRect, new(300, 420 - text.Y / 2, text.X, text.Y)];
        Assert.All(shown, area => Assert.False(placed.Overlaps(area), $"{where}: the marker at {placed} covers {area}"));
        var moved = Vector2.Distance(placed.Center, new Vector2(x, y));
        // The upper bound catches a marker that takes a long way round. Off the middle of Jump,
        // half the button and half the marker make 75 + 42 = 117.
        if (moves) Assert.InRange(moved, 1, 200);
        else Assert.True(moved < 0.5f, $"{where}: the marker moved {moved} px for nothing");
    }

    /// <summary>
    /// Places a child by its bottom left corner, in pixels from the parent's bottom left corner, so
    /// the numbers in the tests can be compared directly with screen rectangles.
    /// </summary>
    private static SceneObject Box(SceneObject parent, string name, float x, float y, float width, float height) =>
        parent.AddChild(name).Rect.Place(Anchor.BottomLeft, new Vector2(x, y), new Vector2(width, height)).Object;

    private (MiniMap Map, TouchPadForUserMark Pad) FullMap()
    {
        var root = Spawn("Map");
        var rig = root.AddChild("Rig");
        var camera = rig.AddChild("Camera").Add(new Camera());
        var map = root.Add(new MiniMap
        {
            Rig = rig,
            MiniMapCamera = camera,
            WorldSpace = new Rect(-500, -500, 1000, 1000),
            UserMark = root.AddChild("UserMark"),
            PlayerMark = root.AddChild("PlayerMark"),
        });
        // The mark must start switched off, because the long press test takes its being active as
        // the sign that a press was long enough.
        map.UserMark.Active = false;
        var canvas = Spawn("Canvas");
        canvas.Add(new Canvas());
        var area = canvas.AddChild("Area").Rect;
        var pad = area.Object.Add(new TouchPadForUserMark { Map = map, MainRect = area });
        return (map, pad);
    }
}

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
        Assert.DoesNotContain(first, manager.DroppedPickups);

        var placed = Enumerable.Range(0, PickUpManager.MaxPlacedPickups).Select(i => manager.PlacePickupPrefab(Coin, new Vector3(i, 0, 0))).ToList();
        Assert.All(placed, pickup => Assert.True(pickup.Object.Active));
        manager.PlacePickupPrefab(Coin, Vector3.One);
        Assert.True(manager.PickupWasTaked(placed[0]));
        Assert.Equal(PickUpManager.MaxPlacedPickups, manager.DroppedPickups.Count);
    }

    [Fact]
    public void A_missing_pickup_kind_throws_with_its_name()
    {
        var manager = Spawn<PickUpManager>(new PickUpManager { Pickups = [Coin] });
        var error = Assert.Throws<InvalidOperationException>(() => manager.GenerateHealthPackOnPoint(Vector3.Zero, PickUpManager.HealthPackType.Random));
        Assert.Equal("Pickup for Helathpack type of Random not assigned!", error.Message);
    }

    [Theory]
    [InlineData(179, "2m")]
    [InlineData(120, "2m")]
    [InlineData(61, "1m")]
    [InlineData(59, "59")]
    [InlineData(0, "00")]
    public void The_power_up_line_shows_minutes_then_seconds(int seconds, string shown)
    {
        var powerUp = Spawn<GameItemPowerUp>(new GameItemPowerUp { ID = 3 });
        typeof(GameItemPowerUp).GetProperty(nameof(GameItemPowerUp.RemainingDuration))!.SetValue(powerUp, seconds);
        var line = Spawn("Line");
        var item = line.Add(new PowerUpTimeStatusItem { ShowedImage = line.AddChild("Icon").Add<Picture>(), TimerText = line.AddChild("Text").Add<Label>() });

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
        Spawn("Hero", new Vector3(0, 0, 0)).Tag = Tags.Player;
        var goal = Spawn("Goal", new Vector3(0, 0, 40));

        var markers = Spawn("Marks");
        var view = markers.AddChild("Goal mark").Add(new UIMarkView { m_DistanceLabel = markers.Child("Goal mark").Add(new Label()) });
        markers.Add(new UIMarkManager
        {
            m_MarksData = new MarkListBase(new MarkDetails("None", null, Color.White, Vector3.One, Vector2.Zero, 0)),
            m_MarkParent = markers.AddChild("Parent"),
            m_UIMarkSimpleTemplate = new Template("Mark", mark => mark.Add(new UIMarkViewBase())),
            m_StaticMark = new MarkContainer(view, goal),
        });
        Frames(3);
        Assert.Equal("40 M", view.m_DistanceLabel!.Text);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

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
        map.UserMark.Active = false;
        var canvas = Spawn("Canvas");
        canvas.Add(new Canvas());
        var area = canvas.AddChild("Area").Rect;
        var pad = area.Object.Add(new TouchPadForUserMark { Map = map, MainRect = area });
        return (map, pad);
    }
}

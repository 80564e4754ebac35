using Content.City;
using Content.Kit;
using Content.Kit.Ui;
using Game.GlobalComponent;
using Game.UI;

namespace Content.Screens;

/// <summary>
/// The map: a picture of the island painted from its layout, lying on the map layer, filmed from above into a texture that
/// the small map in the corner and the full map show.
/// </summary>
public static class MapScreens
{
    private const float CameraHeight = 300;
    private const int TexturePixels = 1024;
    private const int FilmPixels = 768;

    /// <summary>About twice what the small map shows of its film in a window of 1280 x 720: filming more only costs the frame.</summary>
    private const int SmallFilmPixels = 384;

    /// <summary>The city's own map, painted from its layout.</summary>
    public static readonly Texture MapTexture = CityMap.Picture(TexturePixels);

    public static readonly Sprite PlayerArrow = Painter.Icon("PlayerArrow", p => p.With(0x0B1022).Polygon(50, 6, 86, 88, 50, 70, 14, 88).With(0xFFC23C).Polygon(50, 16, 78, 80, 50, 64, 22, 80));
    public static readonly Sprite ViewCone = Painter.Icon("ViewCone", p => p.Gradient(Color.Hex(0xFFFFFF, 0.5f), Color.Hex(0xFFFFFF, 0), 50, 0).Polygon(50, 50, 14, 0, 86, 0));
    public static readonly Sprite MarkPin = Painter.Icon("UserMarkPin", p => p.With(0xF5515F).Path("M50 96 Q16 58 16 38 A34 34 0 0 1 84 38 Q84 58 50 96 Z").With(0xFFFFFF).Circle(50, 38, 13));
    public static readonly Sprite Arrow = Painter.Icon("MarkArrow", p => p.With(0xF5515F).Polygon(50, 8, 90, 92, 50, 72, 10, 92));

    /// <summary>A waiting quest on the map: the golden ring's badge, or an arrow at the small map's edge that points to it.</summary>
    public static readonly Sprite QuestBadge = Painter.Icon("QuestBadge", p => p.With(0x0B1022).Circle(50, 50, 47).With(0xFFC23C).Circle(50, 50, 40)
        .With(0x0B1022).Box(43, 20, 14, 40, 6).Circle(50, 75, 8));

    public static readonly Sprite QuestEdgeArrow = Painter.Icon("QuestEdgeArrow", p => p.With(0x0B1022).Polygon(50, 2, 96, 96, 50, 74, 4, 96)
        .With(0xFFC23C).Polygon(50, 14, 84, 86, 50, 66, 16, 86));

    /// <summary>The followed quest's goal on the map, blue as the points on the ground.</summary>
    public static readonly Sprite GoalBadge = Painter.Icon("GoalBadge", p => p.With(0x0B1022).Polygon(50, 0, 100, 50, 50, 100, 0, 50)
        .With(0x3CC8F5).Polygon(50, 10, 90, 50, 50, 90, 10, 50).With(0xFFFFFF).Circle(50, 50, 12));

    public static readonly Sprite GoalEdgeArrow = Painter.Icon("GoalEdgeArrow", p => p.With(0x0B1022).Polygon(50, 2, 96, 96, 50, 74, 4, 96)
        .With(0x3CC8F5).Polygon(50, 14, 84, 86, 50, 66, 16, 86));

    public static readonly Color MetroColour = Color.Hex(0xE8453C);

    /// <summary>A white M on the metro's red disc.</summary>
    public static readonly Sprite MetroBadge = Painter.Icon("Metro", painter => painter
        .With(MetroColour).Circle(50, 50, 46)
        .With(Color.White).Line(11, 28, 70, 28, 32, 50, 58, 72, 32, 72, 70), 128);

    public sealed record Parts(MiniMap Map, FullMapPanel Full);

    public static Parts Build(Scene scene, SceneObject miniFrame, SceneObject main, MenuPanelManager panels, PanelAnimator back, UiButton mapButton)
    {
        var world = scene.Add("MiniMapWorld");
        var plane = world.AddChild("MapPlane");
        plane.Layer = Layers.MiniMap;
        plane.Add(new MeshView { Mesh = Mesh.Plane(CityLayout.WorldSize, CityLayout.WorldSize), Material = new Material { Name = "Map", Texture = MapTexture, Shading = Shading.Unlit }, CastsShadow = false });

        var rig = world.AddChild("MiniMapRig");
        var view = rig.AddChild("MiniMapCamera", new Vector3(0, CameraHeight, 0));
        view.Rotation = Quaternion.Euler(90, 0, 0);
        var (film, smallFilm) = (Texture.ForCamera(FilmPixels, FilmPixels), Texture.ForCamera(SmallFilmPixels, SmallFilmPixels));
        var camera = view.Add(new Camera { IsOrthographic = true, Target = smallFilm, NearClip = 1, FarClip = CameraHeight + 50, Background = Color.Hex(0x1479A8), Order = -5 });

        foreach (var (name, place, badge) in Landmarks) world.AddChild("Mark " + name, place.Position + Vector3.UnitY * 3)
            .Add(new MarkForMiniMap { IconImage = badge, IconScale = 26, SortLayer = 1, FullMapArrow = false });

        var userMark = world.AddChild("UserMark", new Vector3(0, 4, 0));
        userMark.Add(new MarkForMiniMap { IconImage = MarkPin, ArrowImage = Arrow, IconScale = 30, ArrowScale = 24, SortLayer = 3 });
        userMark.Active = false;
        // Above every mark, the goal's too, which the map films from above.
        var playerMark = world.AddChild("PlayerMark", new Vector3(0, 6, 0));
        playerMark.Layer = Layers.MiniMap;
        playerMark.AddChild("Icon").Add(new SpriteView { Sprite = PlayerArrow });
        playerMark.Child("Icon").Layer = Layers.MiniMap;
        playerMark.Child("Icon").LocalRotation = Quaternion.Euler(90, 0, 0);

        // The small map, round-cornered, north up, with the player in the middle.
        var small = miniFrame.AddBox("MiniMap").Inset(8);
        small.Add<UiMask>();
        small.Add(new Picture { Texture = smallFilm, BlocksPointer = false });
        var visible = small.AddIcon(ViewCone, Color.White.WithAlpha(0.8f)).Named("VisibleAreaImage").Sized(180, 180);
        visible.Rect.Pivot = new Vector2(0.5f, 0);
        visible.Rect.AnchoredPosition = Vector2.Zero;
        var icon = small.AddIcon(PlayerArrow).Named("PlayerIcon").Sized(44, 44);
        var noSignal = small.AddPlate("NoSignal", Theme.Ink, 16).Object;
        noSignal.AddIcon(Symbols.Close, Theme.Bad).Sized(90, 90);
        noSignal.AddLabel("No signal", 26, Theme.Muted).AlongBottom(40, 16);
        noSignal.Active = false;
        miniFrame.AddLabel("N", 22, Theme.Text, FontWeight.Bold).Outlined().At(Anchor.Top, 0, -4, 40, 30);

        var map = world.Add(new MiniMap
        {
            Rig = rig,
            MiniMapCamera = camera,
            SmallFilm = smallFilm,
            FullFilm = film,
            WorldSpace = Rect.Around(Vector2.Zero, new Vector2(CityLayout.WorldSize)),
            PlayerIcon = icon.Rect,
            VisibleAreaImage = visible.Rect,
            UserMark = userMark,
            PlayerMark = playerMark,
            m_NoSignalPanel = noSignal,
        });

        var full = FullMap(main, map, film, panels, back);
        mapButton.Clicked += full.Open;
        return new Parts(map, full);
    }

    private const float LegendWidth = 290, MapHeader = 120;

    private static FullMapPanel FullMap(SceneObject main, MiniMap map, Texture film, MenuPanelManager panels, PanelAnimator back)
    {
        var root = main.AddBox("FullMapPanel");
        root.AddScrim();
        var animator = root.Add(new PanelAnimator { StartScale = 0.97f });
        var card = root.AddCard("Card").Inset(Theme.Margin);
        card.AddTitle("MAP", 48, Theme.Accent).Aligned(Anchor.Left).At(Anchor.TopLeft, Theme.Margin, -20, 300, 80);
        card.AddLabel("Drag to pan · wheel to zoom · hold to set a mark", 24, Theme.Muted).Aligned(Anchor.Left).At(Anchor.TopLeft, 220, -20, 900, 80);
        // The map is as large a square as the window leaves beside the legend.
        var mapArea = card.AddBox("MapArea").Inset(Theme.Margin, Theme.Margin, 2 * LegendWidth + 2 * Theme.Margin, MapHeader);
        var frame = mapArea.AddBox("Frame");
        frame.Add(new AspectFitter { Ratio = 1, Mode = AspectMode.FitParent });
        frame.Add<UiMask>();
        var picture = frame.AddBox("Picture").Add(new Picture { Texture = film, KeepsAspect = false, BlocksPointer = true });
        picture.Object.Add(new UiGroup());
        var area = frame.Rect;
        frame.Add(new TouchPadForUserMark { Map = map, MainRect = area });
        frame.Add(new MapPanPad { Area = area });
        frame.Add(new ZoomPinch());
        frame.Add<MapLegendManager>();
        Legend(card);

        var panel = root.Add(new FullMapPanel { Map = map, Panels = panels, Panel = animator, Back = back });
        var close = card.AddIconButton("CloseMap", Symbols.Close, panel.Close);
        close.Object.At(Anchor.TopRight, -22, -22, 76, 76);
        close.Object.Add<BackButton>();
        // The key that opened the map closes it again.
        close.Object.Add(new InputButton { InputButtonName = ActionNames.Map });
        root.Active = false;
        return panel;
    }

    private static Sprite Landmark(string name, uint colour, Action<Painter> glyph) =>
        Painter.Icon("Landmark" + name, painter => glyph(painter.With(colour).Circle(50, 50, 46).With(Color.White)));

    /// <summary>The places a player looks for on the map, each with its own badge.</summary>
    private static readonly (string Name, Pose Place, Sprite Icon)[] Landmarks =
    [
        ("Shop", Places.Shop, Landmark("Shop", 0xE9B63B, p => p.Text("$", 50, 66, 56))),
        ("Hospital", Places.Hospital, Landmark("Hospital", 0xDB3A34, p => p.Box(42, 24, 16, 52, 3).Box(24, 42, 52, 16, 3))),
        ("Garage", Places.Garage, Landmark("Garage", 0x2C6BD1, p => p.Box(24, 44, 52, 18, 6).Box(34, 32, 32, 14, 5).Circle(36, 64, 7).Circle(64, 64, 7))),
        ("Police", Places.PoliceStation, Landmark("Police", 0x20305A, p => p.Polygon(50, 20, 76, 32, 72, 62, 50, 80, 28, 62, 24, 32))),
        ("Arena", Places.ArenaDoor, Landmark("Arena", 0x7C4DC4, p => p.Circle(50, 50, 24, stroke: 8).Circle(50, 50, 8))),
    ];

    /// <summary>Marks that the missions and the metro put on the map, named as the legend names them.</summary>
    private static readonly (string Name, Sprite Icon)[] OtherMarks = [("Job", QuestBadge), ("Goal", GoalBadge), ("Metro", MetroBadge)];

    /// <summary>What the colours and marks on the map mean: the districts, and beside them the places and the marks.</summary>
    private static void Legend(SceneObject card)
    {
        var places = card.AddColumn("MapPlaces", 8).At(Anchor.BottomRight, -Theme.Margin - LegendWidth, Theme.Margin, LegendWidth, 520);
        foreach (var (name, icon) in Landmarks.Select(landmark => (landmark.Name, landmark.Icon)).Concat(OtherMarks))
        {
            var row = places.AddBox(name).Sized(LegendWidth, 42);
            row.AddIcon(icon).At(Anchor.Left, 0, 0, 40, 40);
            row.AddLabel(name, 26, Theme.Text).Aligned(Anchor.Left).Inset(60, 0, 0, 0);
        }

        var legend = card.AddColumn("MapLegend", 8).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin, LegendWidth, 520);
        foreach (var (sprite, colour, text) in new (Sprite?, Color, string)[]
        {
            (PlayerArrow, Color.White, "You"), (MarkPin, Color.White, "Your mark"), (null, CityMap.ColourOf(District.Downtown), "Downtown"),
            (null, CityMap.ColourOf(District.OldTown), "Old town"), (null, CityMap.ColourOf(District.Homes), "Homes"), (null, CityMap.ColourOf(District.Park), "Park"),
            (null, CityMap.ColourOf(District.Docks), "Docks"), (null, CityMap.ColourOf(District.Base), "Base"), (null, CityMap.ColourOf(District.Beach), "Beach"),
            (null, Palette.Sea, "Sea"),
        })
        {
            var row = legend.AddBox(text).Sized(LegendWidth, 42);
            if (sprite is not null) row.AddIcon(sprite, colour).At(Anchor.Left, 0, 0, 40, 40);
            else row.AddPlate("Swatch", colour, 8).At(Anchor.Left, 4, 0, 32, 32);
            row.AddLabel(text, 26, Theme.Text).Aligned(Anchor.Left).Inset(60, 0, 0, 0);
        }
    }
}

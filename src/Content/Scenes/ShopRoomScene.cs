using Content.Figures;
using Content.Figures.Hero;
using Content.Kit;
using Game.Character;
using Game.Items;
using Game.Shop;

namespace Content.Scenes;

/// <summary>
/// The shop's preview room, loaded beside the city: a wardrobe, a weapon stand, a counter and a garage in a row, a dummy
/// of the hero, and a camera that films them for the shop screen. It stands far out beyond the city's edge, where no
/// game camera reaches.
/// </summary>
public static class ShopRoomScene
{
    public const string Name = PreviewManager.RoomSceneName;

    /// <summary>The shop screen's picture of the room, filmed only while the shop is open.</summary>
    public static Texture Film { get; } = Texture.ForCamera(FilmWidth, FilmHeight);

    /// <summary>
    /// As wide as the shop's frame is at its widest (a 21:9 window): the frame shows the middle of it, as tall as it is, so
    /// the room fills the frame at every shape of window and only its sides are left out where the frame is narrower.
    /// </summary>
    public const int FilmWidth = 1664, FilmHeight = 576;

    /// <summary>The room's far wall: what the film shows where the room ends.</summary>
    public static readonly Color Backdrop = Color.Hex(0x1A2344);

    private static readonly Vector3 Far = new(4000, 0, 4000);

    private static readonly Vector3 Wardrobe = new(-4, 0, 0), Weaponry = new(0, 0, 0), Counter = new(4, 0, 0), Garage = new(10.5f, 0, 1);

    public static void Build(Scene scene)
    {
        var room = scene.Add("ShopObject", Far);
        AddSet(room);
        var place = new Dictionary<string, SceneObject>();
        SceneObject Place(string name, Vector3 at, float yaw)
        {
            var spot = room.AddChild(name, at);
            spot.LocalRotation = Quaternion.Euler(0, yaw, 0);
            return place[name] = spot;
        }

        SceneObject View(string name, Vector3 from, Vector3 lookAt)
        {
            var view = room.AddChild("View " + name, from);
            view.LookAt(room.ToWorldPoint(lookAt));
            return view;
        }

        var wardrobe = Place("Dummy Wardrobe", Wardrobe, 180);
        var weaponry = Place("Dummy Weaponry", Weaponry, 115);
        var garageDummy = Place("Dummy Garage", Garage + new Vector3(-2.6f, 0, -1.2f), 200);
        var counter = Place("Item Counter", Counter + new Vector3(0, 0, 0.2f), 180);
        var garage = Place("Item Garage", Garage, 125);

        var dummy = Dummy(wardrobe);
        var cameraObject = room.AddChild("PreviewCamera", Wardrobe + new Vector3(0, 1.1f, -3.6f));
        var camera = cameraObject.Add(new Engine.Graphics.Camera { Target = Film, FieldOfView = 38, NearClip = 0.1f, FarClip = 60, Background = Backdrop, Order = -2 });

        var manager = room.Add(new PreviewManager
        {
            ShopObject = room,
            PreviewDummy = dummy,
            PreviewCamera = camera,
            CameraLerpMult = 6,
            FadeOutSpeedMultipler = 12,
            UseFadeOut = true,
            CamPositionsToTransforms =
            [
                new(PreviewCameraPositions.Counter, View("Counter", Counter + new Vector3(0, 1.45f, -2.6f), Counter + new Vector3(0, 1.15f, 0))),
                new(PreviewCameraPositions.Wardrobe, View("Wardrobe", Wardrobe + new Vector3(0, 1.1f, -3.3f), Wardrobe + new Vector3(0, 0.95f, 0))),
                new(PreviewCameraPositions.Weaponry, View("Weaponry", Weaponry + new Vector3(0.45f, 1.5f, -2.8f), Weaponry + new Vector3(0.3f, 1.3f, 0))),
                new(PreviewCameraPositions.Garage, View("Garage", Garage + new Vector3(-1.5f, 2.2f, -7.5f), Garage + new Vector3(0, 0.7f, 0))),
                new(PreviewCameraPositions.WardrobeHead, View("WardrobeHead", Wardrobe + new Vector3(0, 1.85f, -1.4f), Wardrobe + new Vector3(0, 1.72f, 0))),
                new(PreviewCameraPositions.WardrobeLegs, View("WardrobeLegs", Wardrobe + new Vector3(0, 0.9f, -2.4f), Wardrobe + new Vector3(0, 0.5f, 0))),
                new(PreviewCameraPositions.GarageRobot, View("GarageRobot", Garage + new Vector3(-2, 4.5f, -11), Garage + new Vector3(0, 2, 0))),
                new(PreviewCameraPositions.CounterHigh, View("CounterHigh", Counter + new Vector3(0, 2.3f, -2.2f), Counter + new Vector3(0, 1.0f, 0))),
            ],
            DummyPositionsToTransforms =
            [
                new(PreviewDummyPositions.None, wardrobe),
                new(PreviewDummyPositions.Wardrobe, wardrobe),
                new(PreviewDummyPositions.Weaponry, weaponry),
                new(PreviewDummyPositions.Garage, garageDummy),
            ],
            ItemPositionsToTransforms =
            [
                new(PreviewItemPositions.None, counter),
                new(PreviewItemPositions.Counter, counter),
                new(PreviewItemPositions.Garage, garage),
            ],
        });
        room.Add(new PreviewRotator { RotatableTransforms = [wardrobe, weaponry, counter, garage] });
        cameraObject.SetPose(manager.CamPositionsToTransforms[1].CamTransform.Position, manager.CamPositionsToTransforms[1].CamTransform.Rotation);
    }

    /// <summary>The hero's body on a stand: dressed part by part, posed by the shop, with a hand for a previewed weapon.</summary>
    private static SceneObject Dummy(SceneObject stand)
    {
        var dummy = stand.AddChild("PreviewDummy");
        dummy.Add(new Animator { Graph = Catalogue.PreviewPoses.Graph, Timing = AnimationTiming.Unscaled });
        var model = dummy.AddChild(FigureBuilder.BuildParted(Looks.Hero));
        var hand = model.FindDescendant(Skeleton.WeaponsPlaceholder)!.AddChild("PreviewWeaponPlaceholder");
        var helper = model.Add(new PreviewStuffHelper { PreviewWeaponPlaceholder = hand, DefaultClotheses = Catalogue.ItemCatalogue.DefaultClothes });
        foreach (var slot in FigureBuilder.PartedSlots) helper.SetRenderer(slot, FigureBuilder.PartView(model, slot));
        Catalogue.FigureAnchors.AddTo(model, helper);
        dummy.Add(new PrevewAnimationController());
        dummy.Add(new PreviewIKHandler());
        return dummy;
    }

    /// <summary>A floor, a back wall per corner of the room, the counter and warm lights.</summary>
    private static void AddSet(SceneObject room)
    {
        var set = new MeshBuilder()
            .Paint(Color.Hex(0x2A3356), gloss: 0.2f).Box(new Vector3(3, -0.05f, 0), new Vector3(26, 0.1f, 16))
            .Paint(Color.Hex(0x35416E)).Box(new Vector3(3, 3, 3.5f), new Vector3(26, 6, 0.2f))
            .Paint(Palette.Gold, gloss: 0.5f).Box(new Vector3(3, 0.02f, 3.3f), new Vector3(26, 0.04f, 0.2f))
            .Paint(Color.Hex(0x48557F)).Box(Wardrobe + new Vector3(0, 0.04f, 0), new Vector3(1.6f, 0.08f, 1.6f))
            .Paint(Color.Hex(0x48557F)).Box(Weaponry + new Vector3(0, 0.04f, 0), new Vector3(1.6f, 0.08f, 1.6f))
            .Paint(Color.Hex(0x4A4F5A)).Box(Garage + new Vector3(0, 0.02f, 0), new Vector3(8, 0.04f, 7))
            .Build("Shop room");
        room.AddChild("Set").Add(new MeshView { Mesh = set, CastsShadow = false });
        foreach (var (at, colour) in new[] { (Wardrobe, 0xFFE2B0u), (Weaponry, 0xFFFFFFu), (Counter, 0xFFE2B0u), (Garage, 0xDDE8FFu) })
            room.AddChild("Light", at + new Vector3(0, 3.2f, -1.8f)).Add(new PointLight { Color = Color.Hex(colour), Intensity = 1.4f, Range = 9 });
    }
}

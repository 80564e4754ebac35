/*
 * Lays out the device test: a camera circling the plaza, a piece of city to draw, three timed
 * tests, two scene loaders and the progress screen. AddCore builds these first because
 * PerformanceDetecting, added last, is handed references to them all. The frame rate and creation
 * tests form one group and the processor test another. Once the detector exists, the two buttons
 * of its result panel are wired to its own methods.
 */
using Content.City;
using Content.Kit;
using Content.Kit.Ui;
using Game.GlobalComponent;

namespace Content.Scenes;

public static partial class DeviceTestScene
{
    /// <summary>Three seconds of drawing and building things, then three of the processor: about six in all.</summary>
    private const float PartSeconds = 3;

    /// <summary>Things that the creation test builds, as play builds them.</summary>
    private static readonly Template[] Props =
    [
        Prop("Crate", new Vector3(1, 1, 1), new Color(0.62f, 0.45f, 0.27f)),
        Prop("Bin", new Vector3(0.6f, 1, 0.6f), new Color(0.25f, 0.42f, 0.3f)),
        Prop("Barrier", new Vector3(2.2f, 0.9f, 0.4f), new Color(0.9f, 0.55f, 0.15f)),
    ];

    static partial void AddCore(Scene scene)
    {
        var centre = Places.Plaza.Position;
        var viewer = scene.Add("Camera");
        viewer.Add(new Camera { IsMain = true, FarClip = 600 });
        viewer.Add(new OrbitingViewer { Centre = centre });
        viewer.Add<Listener>();
        CityBuilder.BuildPiece(scene);

        var points = scene.Add("Spawn points");
        // The eight points stand on a circle of radius 25 round the plaza, 0.8 radians (about 46
        // degrees) apart. Point 0 is at +Z, since sin 0 = 0 and cos 0 = 1, and point 7 is at 5.6
        // radians, short of a full turn of about 6.28, so no two points coincide.
        var spots = Enumerable.Range(0, 8)
            .Select(i => points.AddChild($"Point {i}", centre + new Vector3(MathF.Sin(i * 0.8f) * 25, 0.5f, MathF.Cos(i * 0.8f) * 25)))
            .ToArray();

        var tests = scene.Add("Tests");
        var frames = tests.AddChild("Frame rate").Add(new FpsTest { DetectingTime = PartSeconds });
        var creation = tests.AddChild("Object creation").Add(new InstantiateTest
        {
            InstantiateObjects = Props,
            InstantiatePoints = spots,
            InstantiateObjectsCount = 150,
            MaxObjectOnScene = 60,
            DetectingTime = PartSeconds,
            Result = 100,
        });
        var processor = tests.AddChild("Processor").Add(new CPUTest { DetectingTime = PartSeconds });

        var loaders = scene.Add("Loaders");
        var toMenu = loaders.AddChild("Main menu").Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Menu, Delay = 0.3f });
        var toBonus = loaders.AddChild("Bonus game").Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Game, Delay = 0.3f });

        // The screen comes before the detector, which needs its bar and labels, and its canvas is
        // also the parent of the result panel.
        var screen = AddScreen(scene, out var bar, out var percent, out var memory);
        var detecting = scene.Add("PerformanceDetecting").Add(new PerformanceDetecting
        {
            TestGroups =
            [
                new PerformanceDetecting.TestGroup("Drawing", [frames, creation]),
                new PerformanceDetecting.TestGroup("Processor", [processor]),
            ],
            MainMenuLoader = toMenu,
            BonusGameLoader = toBonus,
            ProgressBar = bar,
            ProgressText = percent,
            Test = memory,
            ChangeQuality = level => Game.Managers.QualityManager.ChangeQuality(level, setNow: false),
            ShowFullscreenAd = AdsManager.ShowFullscreenAd,
            ResultPanel = AddResultPanel(screen),
        });
        // The buttons are found by object name, and these strings match the captions given in
        // AddResultPanel. Change a caption there and the lookup here must change with it. The
        // handlers are attached only now because they are methods of the detector itself.
        detecting.ResultPanel!.Descendant("Play anyway").Get<UiButton>().Clicked += detecting.PlayAnyway;
        detecting.ResultPanel.Descendant("Play a bonus game").Get<UiButton>().Clicked += detecting.PlayBonusGame;
    }

    private static SceneObject AddScreen(Scene scene, out Slider bar, out Label percent, out Label memory)
    {
        var canvas = scene.Add("UI");
        canvas.Add(new Canvas());
        var strip = canvas.AddCard("Progress", Theme.Glass).At(Anchor.Bottom, 0, 60, 1100, 170);
        strip.AddTitle("Checking your device", Theme.HeadingSize).AlongTop(56, offset: 18);
        // The bar and both labels go back through out parameters, so the detector can update them
        // without searching the canvas.
        bar = strip.AddBar("Bar", Theme.Accent).At(Anchor.Centre, 0, -10, 900, 26);
        percent = strip.AddLabel("0%", Theme.BodySize, Theme.Text, FontWeight.Bold).At(Anchor.Bottom, 0, 14, 300, 40);
        memory = strip.AddLabel("", Theme.SmallSize, Theme.Muted).Aligned(Anchor.Right).At(Anchor.BottomRight, -30, 14, 300, 40);
        return canvas;
    }

    private static SceneObject AddResultPanel(SceneObject canvas)
    {
        var panel = canvas.AddBox("Result");
        var dialog = panel.AddDialog("A slow device", 900, 520);
        var column = dialog.Body.AddColumn("Choices", Theme.Gap);
        column.AddLabel("The game may run slowly here. You can play anyway, or try a lighter game instead.").Wrapped().Sized(0, 120);
        column.AddButton("Play anyway", color: Theme.Accent).Sized(0, Theme.ButtonHeight);
        column.AddButton("Play a bonus game").Sized(0, Theme.ButtonHeight);
        // The outer box is returned, not the dialog inside it, so whoever shows or hides the
        // result acts on the whole panel.
        return panel;
    }

    private static Template Prop(string name, Vector3 size, Color color)
    {
        // The mesh is built once, outside the lambda, and every copy of the prop shares it. The
        // creation test therefore measures making objects and not rebuilding geometry.
        var mesh = new MeshBuilder().Paint(color).Box(Vector3.Zero, size).Build(name);
        return new Template(name, prop => prop.Add(new MeshView { Mesh = mesh }));
    }
}

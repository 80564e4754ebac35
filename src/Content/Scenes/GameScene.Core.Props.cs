using Content.City;
using Content.Kit;
using Game.GlobalComponent;

namespace Content.Scenes;

// Small things of the world. On the plaza, where a new game starts, a balloon tied to a bench that bobs when knocked, and a
// camera on a pole that leans out on its jointed arm after the hero; and the guard that keeps a fast hero out of walls.
public static partial class GameScene
{
    private const float PropRange = 90;

    /// <summary>From the tie to the balloon, in units.</summary>
    private const float BalloonString = 2.2f;

    private const float ArmUpper = 0.7f;
    private const float ArmFore = 0.6f;
    private const float PoleHeight = 4.5f;

    private static readonly Vector3 BalloonTie = new(-9.7f, CityLayout.KerbHeight + 0.5f, -120);
    private static readonly Vector3 CameraPole = new(-3, CityLayout.KerbHeight, -127);

    /// <summary>
    /// The balloon floats where it is; a knock sends it off, but its tie keeps it from racing away and puts it back within
    /// reach of its string when it strays too far.
    /// </summary>
    private static void AddBalloon(Scene scene)
    {
        var tie = scene.Add("Balloon tie", BalloonTie);
        var anchor = tie.Add(new Body { IsKinematic = true });
        var balloon = tie.AddChild("Balloon", new Vector3(0, BalloonString, 0));
        balloon.Layer = Layers.SmallDynamic;
        balloon.Add(new Body { Mass = 0.1f, UsesGravity = false, Drag = 1.5f, AngularDrag = 2 });
        balloon.Add(new SphereCollider { Radius = 0.4f, Center = new Vector3(0, 0.1f, 0) });
        balloon.Add(new MeshView { Mesh = BalloonMesh, Range = PropRange });
        balloon.Add(new RigidBodySlowDown { MainRigidbody = anchor, MaxSpeed = 3 });
    }

    private static readonly Mesh BalloonMesh = new MeshBuilder()
        .Paint(Palette.Red, gloss: 0.6f).Smooth()
        .Lathe(Vector3.Zero, 14, new(0.02f, -0.32f), new(0.3f, -0.15f), new(0.4f, 0.15f), new(0.3f, 0.42f), new(0.02f, 0.5f)).Smooth(false)
        .Paint(Palette.White).Beam(new Vector3(0, -0.32f, 0), new Vector3(0, -BalloonString, 0), 0.01f)
        .Build("Balloon");

    /// <summary>
    /// The plaza's camera: on top of its pole a two-part arm reaches out after the hero, and the head in its hand looks the
    /// same way. Built once the hero is there, whom it follows.
    /// </summary>
    private static void AddWatchingCamera(Scene scene, SceneObject hero)
    {
        var pole = scene.Add("Plaza camera", CameraPole);
        pole.Layer = Layers.SimpleStaticObject;
        pole.Add(new BoxCollider { Size = new Vector3(0.2f, PoleHeight, 0.2f), Center = new Vector3(0, PoleHeight / 2, 0) });
        pole.Add(new MeshView { Mesh = PoleMesh, Range = PropRange });
        var shoulder = pole.AddChild("Shoulder", new Vector3(0, PoleHeight, 0));
        var upper = shoulder.AddChild("Upper arm");
        upper.Add(new MeshView { Mesh = ArmPiece(ArmUpper), Range = PropRange });
        var forearm = upper.AddChild("Forearm", new Vector3(0, 0, ArmUpper));
        forearm.Add(new MeshView { Mesh = ArmPiece(ArmFore), Range = PropRange });
        var head = forearm.AddChild("Head", new Vector3(0, 0, ArmFore));
        head.Add(new MeshView { Mesh = CameraHead, Range = PropRange });
        upper.Add(new RealFixedJoint
        {
            Forearm = forearm,
            Hand = head,
            Target = hero,
            RooTransform = shoulder,
            OfsetRotation = Vector3.Zero,
            ForearmOfsetRotation = Vector3.Zero,
            HandOfsetRotation = Vector3.Zero,
            Transition = 0.05f,
        });
    }

    private static readonly Mesh PoleMesh = new MeshBuilder()
        .Paint(Palette.Charcoal).Cylinder(Vector3.Zero, new Vector3(0, PoleHeight, 0), 0.08f, 0.06f, 8)
        .Box(new Vector3(0, PoleHeight, 0), new Vector3(0.2f, 0.2f, 0.2f))
        .Build("Camera pole");

    private static Mesh ArmPiece(float length) => new MeshBuilder().Paint(Palette.Silver)
        .Beam(Vector3.Zero, new Vector3(0, 0, length), 0.07f)
        .Paint(Palette.Charcoal).Box(Vector3.Zero, new Vector3(0.11f, 0.11f, 0.11f))
        .Build("Arm piece");

    private static readonly Mesh CameraHead = new MeshBuilder()
        .Paint(Palette.White).Box(new Vector3(0, 0, 0.12f), new Vector3(0.18f, 0.16f, 0.34f))
        .Paint(Palette.Charcoal).Box(new Vector3(0, 0, 0.3f), new Vector3(0.12f, 0.12f, 0.04f))
        .Paint(Palette.Red, glow: 1).Box(new Vector3(0.06f, 0.06f, 0.3f), new Vector3(0.03f, 0.03f, 0.05f))
        .Build("Camera head");

    /// <summary>
    /// A hero in flight or a long fall covers more than its own width in a step; the guard checks the way it came and
    /// stops it at the first wall or ground that it would have passed through. Its own layer is not in the way.
    /// </summary>
    private static void GuardAgainstTunnelling(SceneObject hero) =>
        hero.Add(new DontGoThroughThings { layerMask = Layers.StaticMask | Layers.Mask(Layers.BigDynamic) });
}

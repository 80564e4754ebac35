using Content.Kit;

namespace Content.Vehicles;

/// <summary>
/// The front doors of a car's detailed model and the way they swing: the driver's door on the left, the other on the right,
/// each hinged at its front edge. A door stands open while somebody climbs in or out, and closes behind them.
/// </summary>
public static class CarDoors
{
    public const string LeftDoor = "LeftDoor";
    public const string RightDoor = "RightDoor";

    /// <summary>Seconds of one swing, open and shut: the get-out time of a car.</summary>
    public const float SwingSeconds = 3;

    private const float OpenAngle = 65;
    private const float Thickness = 0.05f;

    /// <summary>From the hips of the driver forward to the hinge.</summary>
    private const float HingeAhead = 0.55f;

    private const float LongestDoor = 1.1f;

    private static readonly Dictionary<CarBody, Mesh> Panels = [];

    public static AnimatorGraph Graph { get; } = BuildGraph();

    /// <summary>Hangs both doors on the model, flush with the body's sides, in the body's paint; a car of many paints repaints them.</summary>
    public static List<MeshView> Hang(SceneObject model, CarBody body, float seatZ, Color paint)
    {
        var panel = Panel(body);
        var hinge = seatZ + HingeAhead;
        return
        [
            VehicleParts.View(model.AddChild(LeftDoor, new Vector3(-body.Width / 2 - Thickness / 2, 0, hinge)), panel, VehicleParts.BodyPaint(paint)),
            VehicleParts.View(model.AddChild(RightDoor, new Vector3(body.Width / 2 + Thickness / 2, 0, hinge)), panel, VehicleParts.BodyPaint(paint)),
        ];
    }

    private static Mesh Panel(CarBody body)
    {
        lock (Panels)
        {
            if (Panels.TryGetValue(body, out var built)) return built;
            var length = MathF.Min(LongestDoor, body.CabinLength * 0.55f);
            var height = body.BeltHeight - body.SillHeight - 0.08f;
            var mesh = new MeshBuilder().Slot(CarMeshes.PaintSlot).Paint(Color.White, gloss: 0.7f)
                .Box(new Vector3(0, body.SillHeight + 0.04f + height / 2, -length / 2), new Vector3(Thickness, height, length))
                .Build(body.Name + " door");
            Panels[body] = mesh;
            return mesh;
        }
    }

    private static AnimatorGraph BuildGraph()
    {
        var g = new AnimatorGraph("CarDoors").Bools("EnterInCar").Triggers("LeftOpen", "RightOpen");
        var closed = g.Base.State("Closed", new Clip("DoorsShut", 1).Turn(LeftDoor, (0, Vector3.Zero)).Turn(RightDoor, (0, Vector3.Zero)));
        var left = g.Base.State("LeftOpen", Swing(LeftDoor, 1));
        var right = g.Base.State("RightOpen", Swing(RightDoor, -1));
        closed.To(left, 0).When("LeftOpen");
        closed.To(right, 0).When("RightOpen");
        left.Then(closed, 0);
        right.Then(closed, 0);
        return g;
    }

    /// <summary>The rear edge swings out: to the left for the left door, which a turn to the right brings about.</summary>
    private static Clip Swing(string door, float outward) =>
        new Clip(door + "Swing", SwingSeconds) { Eases = true }
            .Turn(door, (0, Vector3.Zero), (0.5f, new Vector3(0, outward * OpenAngle, 0)), (2.3f, new Vector3(0, outward * OpenAngle, 0)), (SwingSeconds, Vector3.Zero));
}

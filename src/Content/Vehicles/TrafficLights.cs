using Content.City;
using Content.Kit;
using Game.GlobalComponent;
using Game.Traffic;

namespace Content.Vehicles;

/// <summary>
/// The lights of the busy middle of the city: a pole on the right of each road into a crossing, with three lamps, and a stop
/// box in the lane that is there only while the light is red. The two crossing directions run opposite ways.
/// </summary>
public static class TrafficLights
{
    private const float RedSeconds = 18;
    private const float YellowSeconds = 4;
    private const float GreenSeconds = 18;
    private const float PoleHeight = 5;

    /// <summary>Beyond this the pole is a third of a pixel wide and fading into the haze at the edge of view: it is not drawn.</summary>
    private const float Range = 300;

    /// <summary>From the crossing's centre to the stop box: just short of the stop line.</summary>
    private const float StopBoxDistance = CityLayout.StopLine + 1.2f;

    private static readonly Vector3 StopBoxSize = new(2.6f, 1.6f, 1);

    private static readonly Mesh Pole = new MeshBuilder().Paint(Palette.Charcoal, gloss: 0.3f)
        .Cylinder(Vector3.Zero, new Vector3(0, PoleHeight, 0), 0.09f, sides: 6)
        .Box(new Vector3(0, PoleHeight + 0.45f, 0), new Vector3(0.34f, 1.05f, 0.3f))
        .Build("Traffic light");

    private static readonly Dictionary<TrafficLightColor, Mesh> Lamps = new()
    {
        [TrafficLightColor.Red] = Lamp(Palette.Red, 0.3f),
        [TrafficLightColor.Yellow] = Lamp(Palette.CabYellow, 0),
        [TrafficLightColor.Green] = Lamp(Palette.Green, -0.3f),
    };

    public static void Build(Scene scene)
    {
        var holder = scene.Add("Traffic Lights");
        foreach (var junction in CityLayout.Junctions.Where(junction => junction.HasLights))
        {
            var crossing = holder.AddChild("Crossing", junction.Centre);
            Light(crossing, junction, alongZ: true);
            Light(crossing, junction, alongZ: false);
        }
    }

    /// <summary>One direction's light: the arms along z, or those along x, which start red.</summary>
    private static void Light(SceneObject crossing, Junction junction, bool alongZ)
    {
        var phases = new Dictionary<TrafficLightColor, LightObjects>
        {
            [TrafficLightColor.Red] = new() { TrafficLight = TrafficLightColor.Red, ActiveTime = RedSeconds },
            [TrafficLightColor.Yellow] = new() { TrafficLight = TrafficLightColor.Yellow, ActiveTime = YellowSeconds },
            [TrafficLightColor.Green] = new() { TrafficLight = TrafficLightColor.Green, ActiveTime = GreenSeconds },
        };
        var light = crossing.AddChild(alongZ ? "NorthSouth" : "EastWest");
        foreach (var arm in junction.Arms.Where(arm => MathF.Abs(arm.Z) > 0.5f == alongZ))
        {
            var incoming = -arm;
            var right = Vector3.Cross(Vector3.Up, incoming);
            var pole = light.AddChild("Pole", arm * CityLayout.StopLine + right * (CityLayout.KerbLine + 0.4f) + Vector3.Up * CityLayout.KerbHeight);
            pole.Rotation = Quaternion.Look(arm);
            DrawnNear(VehicleParts.View(pole, Pole));
            foreach (var (color, mesh) in Lamps)
            {
                var lamp = pole.AddChild(color + "Lamp");
                DrawnNear(VehicleParts.View(lamp, mesh));
                phases[color].Objects.Add(lamp);
            }

            var box = light.AddChild("StopBox", arm * StopBoxDistance + right * CityLayout.LaneCentre + Vector3.Up * StopBoxSize.Y / 2);
            box.Rotation = Quaternion.Look(arm);
            box.Layer = Layers.TrafficPseudoObstacles;
            box.Add(new BoxCollider { Size = StopBoxSize });
            // Amber stops the traffic too, so that a crossing is clear before the other street gets green.
            phases[TrafficLightColor.Red].Objects.Add(box);
            phases[TrafficLightColor.Yellow].Objects.Add(box);
        }

        light.Add(new TrafficLight { RedFirst = !alongZ, LightAndObjects = [.. phases.Values] });
    }

    private static void DrawnNear(MeshView view) => (view.Range, view.ShadowRange) = (Range, CityBuilder.DetailShadowRange);

    private static Mesh Lamp(Color color, float height) => new MeshBuilder().Paint(color, glow: 1)
        .Box(new Vector3(0, PoleHeight + 0.45f + height, 0.16f), new Vector3(0.22f, 0.22f, 0.04f)).Build(color + " lamp");
}

/*
 * Checks the two ways of placing traffic light assemblies: by the number of roads meeting at a
 * node, and on hand-placed markers. The first reads the node graph under VehicleNodesContainer, so
 * the links must exist before the generator runs. The second looks for objects named Workpiece and
 * lines up a configured assembly with each. Both collect their results under the generator's
 * Container, which the tests inspect.
 */
using Game.Traffic;

namespace Game.Tests.Vehicles.Lights;

public sealed class TrafficLightsGeneratorTests : RunningGame
{
    private static readonly Template Four = new("FourWay", root => root.AddChild("Pole"));
    private static readonly Template Three = new("ThreeWay", root => root.AddChild("Pole"));

    /// <summary>
    /// The anchor sits 2 along x from the root, so the root itself has to be set off from a marker:
    /// for the unturned one at x 10 it belongs at x 8.
    /// </summary>
    private static readonly Template Configured = new("Configured", root =>
    {
        root.AddChild("Workpiece", new Vector3(2, 0, 0));
        root.Add(new TrafficLight { LightAndObjects = [new LightObjects { TrafficLight = TrafficLightColor.Red, ActiveTime = 10 }] });
    });

    [Fact]
    public void Crossings_of_three_and_of_four_roads_get_their_assemblies_and_a_second_run_replaces_the_first()
    {
        var nodes = Spawn("VehicleNodes");
        var crossing = Node(nodes, "Cross", new Vector3(0, 0, 0));
        var tee = Node(nodes, "Tee", new Vector3(80, 0, 0));
        var bend = Node(nodes, "Bend", new Vector3(0, 0, 80));
        // Cross ends up with four links, Tee with three and Bend with only two, so Bend must get
        // no assembly.
        foreach (var arm in new[] { tee, bend, Node(nodes, "West", new Vector3(-40, 0, 0)), Node(nodes, "South", new Vector3(0, 0, -40)) }) crossing.LinkBothWays(arm);
        tee.LinkBothWays(Node(nodes, "TeeNorth", new Vector3(80, 0, 40)));
        tee.LinkBothWays(Node(nodes, "TeeSouth", new Vector3(80, 0, -40)));
        bend.LinkBothWays(Node(nodes, "BendEast", new Vector3(40, 0, 80)));
        var generator = Spawn(new TrafficLightsGenerator { VehicleNodesContainer = nodes, FourthTrafficLights = Four, TripleTrafficLights = Three });

        generator.GenerateTrafficLightsPacks();
        // Without replacement this second run would leave four packs instead of two.
        generator.GenerateTrafficLightsPacks();

        var packs = generator.Container!.Children.Select(pack => (pack.Name, pack.Position)).ToList();
        Assert.Equal([("Cross_FourWay(Clone)", Vector3.Zero), ("Tee_ThreeWay(Clone)", new Vector3(80, 0, 0))], packs);
    }

    [Fact]
    public void Markers_get_the_configured_assembly_on_its_anchor_with_lights_taking_turns()
    {
        var first = Spawn("Workpiece", new Vector3(10, 0, 0));
        var second = Spawn("Workpiece", new Vector3(0, 0, 30));
        second.Rotation = Quaternion.Euler(0, 90, 0);
        var generator = Spawn(new TrafficLightsGenerator { ConfigurateWorkpiecePrefab = Configured });

        generator.GenerateTrafficLightsOnWorkpiece();

        var packs = generator.Container!.Children;
        Assert.Equal(2, packs.Count);
        // RedFirst alternates from one pack to the next, so the two do not start on the same
        // colour.
        Assert.Equal([false, true], packs.Select(pack => pack.Get<TrafficLight>().RedFirst));
        Assert.Equal(first.Position, packs[0].FindDescendant("Workpiece")!.Position);
        // The quarter turn also turns the anchor's offset, which brings rounding, hence a
        // tolerance in place of equality.
        Assert.True(Vector3.Distance(second.Position, packs[1].FindDescendant("Workpiece")!.Position) < 1e-4f);
        Assert.False(first.Active || second.Active);
    }

    private static Node Node(SceneObject holder, string name, Vector3 at) => holder.AddChild(name, at).Add(new Node());
}

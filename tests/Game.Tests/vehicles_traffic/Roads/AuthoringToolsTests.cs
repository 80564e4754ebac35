/*
 * Checks the editing tools that lay road nodes, link them by picking and convert older links. The
 * objects are made directly, with no running game, since the tools work on nodes and their link
 * lists alone. Each test calls a tool in the order an author would and then reads the nodes'
 * links.
 */
using Game.Traffic;

namespace Game.Tests.Vehicles.Roads;

public sealed class AuthoringToolsTests
{
    [Fact]
    public void Laid_nodes_link_to_the_one_before_and_the_last_can_be_taken_back()
    {
        var tool = new SceneObject("Tools").Add(new TrafficPointClick());
        var first = tool.AddNode(new Vector3(0, 0, 0), pedestrian: false);
        var second = tool.AddNode(new Vector3(0, 0, 10), pedestrian: false);
        var third = tool.AddNode(new Vector3(0, 0, 20), pedestrian: false);
        var walk = tool.AddNode(new Vector3(5, 0, 0), pedestrian: true);

        Assert.Equal([second], first.GetLinkedNodesList());
        Assert.Equal([first, third], second.GetLinkedNodesList());
        // Pedestrian nodes are chained apart from car nodes, so the first one has nothing to link
        // to.
        Assert.Empty(walk.NodeLinks);

        // The two undos take back the pedestrian node and then the third car node, which makes the
        // second the end of the car chain again.
        tool.CtrlZ();
        tool.CtrlZ();
        Assert.Same(second.Object, tool.CarsNode);
        Assert.Equal(2, tool.tmpArray.Count);

        RoadMapPreprocessor.CureNodes([first, second]);
        Assert.Equal([first], second.GetLinkedNodesList());

        tool.ClearLastLinks();
        Assert.Empty(second.NodeLinks);
    }

    [Fact]
    public void Two_picks_make_a_link_and_the_last_link_can_be_deleted()
    {
        var tool = new SceneObject("Tools").Add(new TrafficNodeClick());
        var a = new SceneObject("A").Add(new Node());
        var b = new SceneObject("B").Add(new Node());

        // With nothing picked, CreateLink must do nothing.
        tool.CreateLink();
        Assert.Empty(a.NodeLinks);
        tool.Pick(a);
        tool.Pick(b);
        tool.CreateLink();
        Assert.Equal([b], a.GetLinkedNodesList());
        // Both picks are used up by the link, so the next one needs two fresh picks.
        Assert.False(tool.sourceNodeIsSet || tool.linkedNodeIsSet);

        tool.Pick(a);
        tool.DeleteLink();
        // Deleting again with no link left must pass quietly.
        tool.DeleteLink();
        Assert.Empty(a.NodeLinks);
    }

    [Fact]
    public void The_older_links_become_links_without_a_spacer()
    {
        var manager = new SceneObject("Traffic");
        var traffic = manager.Add(new TrafficManager());
        var a = manager.AddChild("A").Add(new Node());
        var b = manager.AddChild("B").Add(new Node());
        a.Links.Add(b);
        a.NodeLinks.Add(new NodeLink { Link = b, SpacerLineWidth = 0.5f });

        traffic.ProblemFixer();

        // The old link is appended with a width of 0 even though a link to the same node exists,
        // and b gets none in return.
        Assert.Equal([(b, 0.5f), (b, 0f)], a.NodeLinks.Select(link => (link.Link, link.SpacerLineWidth)));
        Assert.Empty(b.NodeLinks);
    }
}

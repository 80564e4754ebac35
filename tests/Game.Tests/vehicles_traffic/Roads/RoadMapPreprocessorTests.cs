/*
 * Checks the compiler that turns linked nodes into road points. PrebuildRoadPoints returns text,
 * which the tests read back with RoadMapText to examine the graph. Long links gain points in
 * between, and CureNodes repairs the nodes' links in place beforehand. No running game is needed.
 */
using Game.Traffic;

namespace Game.Tests.Vehicles.Roads;

public sealed class RoadMapPreprocessorTests
{
    private readonly RoadMapPreprocessor compiler = new SceneObject("Compiler").Add(new RoadMapPreprocessor());

    /// <summary>
    /// A link of 50 stays whole, while one of 50.5 is halved. A length of 100 gets two points and
    /// so three pieces of 33.33, not two of 50.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0)]
    [InlineData(50.5f, 1, 25.25f)]
    [InlineData(100, 2, 33.33f)]
    [InlineData(120, 2, 40)]
    public void Long_links_are_split_evenly_both_ways(float length, int inserted, float piece)
    {
        var a = NodeAt(0);
        var b = NodeAt(length);
        a.LineCount = 2;
        b.SpeedLimit = 30;
        a.LinkBothWays(b, 0.4f);

        var points = RoadMapText.Read(compiler.PrebuildRoadPoints([a, b]));

        Assert.Equal(2 + inserted, points.Length);
        var walk = WalkFrom(points[0], length);
        Assert.Equal(inserted + 2, walk.Count);
        Assert.All(walk.Zip(walk.Skip(1)), pair => Assert.Equal(inserted == 0 ? length : piece, Vector3.Distance(pair.First.Point, pair.Second.Point), 0.01f));
        // The nodes' own points come first, so the inserted ones start at index 2. They have the 2
        // lanes set on a but not the speed limit set on b.
        Assert.All(points.Skip(2), point => Assert.Equal((2, RoadPoint.NoSpeedLimit), (point.LineCount, point.SpeedLimit)));
        Assert.All(points, point => Assert.All(point.RoadLinks, link => Assert.Equal(0.4f, link.SpacerLineWidth)));
        Assert.Same(walk[^2], walk[^1].RoadLinks[0].Link);
    }

    [Fact]
    public void Curing_gives_every_link_a_partner_and_drops_links_to_itself()
    {
        var a = NodeAt(0);
        var b = NodeAt(10);
        var lonely = NodeAt(20);
        // A one-way link, which must come back from b with the same 0.5 width; the next two, to
        // itself and to nothing, must go.
        a.NodeLinks.Add(new NodeLink { Link = b, SpacerLineWidth = 0.5f });
        a.NodeLinks.Add(new NodeLink { Link = a });
        a.NodeLinks.Add(new NodeLink());
        lonely.NodeLinks.Add(new NodeLink { Link = lonely });

        RoadMapPreprocessor.CureNodes([a, b, lonely]);
        var points = RoadMapText.Read(compiler.PrebuildRoadPoints([a, b, lonely]));

        Assert.Equal([b], a.GetLinkedNodesList());
        Assert.Equal(0.5f, b.GetSpaceLineWidthToNode(a));
        Assert.Empty(lonely.NodeLinks);
        // The lonely node has lost its only link and yields no point.
        Assert.Equal(2, points.Length);
    }

    [Fact]
    public void A_city_sized_chain_compiles_without_recursion()
    {
        // Nodes 10 apart need no splitting, so the counts must match. Recursion along 20,000 of
        // them could overflow the stack, which would end the whole test process.
        var nodes = Enumerable.Range(0, 20_000).Select(i => NodeAt(i * 10)).ToArray();
        for (var i = 1; i < nodes.Length; i++) nodes[i - 1].LinkBothWays(nodes[i]);

        Assert.Equal(nodes.Length, RoadMapText.Read(compiler.PrebuildRoadPoints(nodes)).Length);
    }

    private static Node NodeAt(float x) => new SceneObject("Node") { LocalPosition = new Vector3(x, 0, 0) }.Add(new Node());

    private static List<RoadPoint> WalkFrom(RoadPoint start, float end)
    {
        var walk = new List<RoadPoint> { start };
        // Single throws if the chain breaks or forks, so the walk also proves that exactly one
        // neighbour lies further along x. The 0.01 absorbs rounding at the last point.
        while (walk[^1].Point.X < end - 0.01f)
            walk.Add(walk[^1].RoadLinks.Select(link => link.Link).Single(next => next.Point.X > walk[^1].Point.X));
        return walk;
    }
}

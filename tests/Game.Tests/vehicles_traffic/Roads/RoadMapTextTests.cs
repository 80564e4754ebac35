/*
 * Checks the text form of a road map, in which points nest inside each other's links and a point
 * met again is written as a reference to its id. Two tests write a graph and read it back,
 * asserting with Same that shared points are still one object. The others feed hand-written text
 * to the reader, to pin down what it accepts and what it refuses.
 */
using Game.Traffic;

namespace Game.Tests.Vehicles.Roads;

public sealed class RoadMapTextTests
{
    [Fact]
    public void A_shared_graph_reads_back_shared_with_its_values()
    {
        var a = new RoadPoint { Point = new Vector3(1.5f, 0.25f, -3), LineCount = 2, SpeedLimit = 30 };
        var b = new RoadPoint { Point = new Vector3(0.1f, 0, 7) };
        var c = new RoadPoint { Point = new Vector3(-4, 0, 7) };
        Link(a, b, 0.3f);
        Link(b, c, 0);

        var read = RoadMapText.Read(RoadMapText.Write([a, b, c]));

        Assert.Equal(3, read.Length);
        Assert.Equal((a.Point, 2, 30f), (read[0].Point, read[0].LineCount, read[0].SpeedLimit));
        Assert.Equal(RoadPoint.NoSpeedLimit, read[1].SpeedLimit);
        Assert.Same(read[1], read[0].RoadLinks[0].Link);
        Assert.Same(read[0], read[1].RoadLinks[0].Link);
        // b was linked to a first and to c second, so c is at index 1.
        Assert.Same(read[2], read[1].RoadLinks[1].Link);
        Assert.Equal(0.3f, read[0].RoadLinks[0].SpacerLineWidth);
    }

    [Fact]
    public void A_long_chain_nests_deep_and_still_reads_back()
    {
        // Each point links to the next, so the text can nest about as deep as the chain is long,
        // far beyond what a reader with a small depth limit or plain recursion would take.
        var chain = Enumerable.Range(0, 20_000).Select(i => new RoadPoint { Point = new Vector3(i, 0, 0) }).ToArray();
        for (var i = 1; i < chain.Length; i++) Link(chain[i - 1], chain[i], 0);

        var read = RoadMapText.Read(RoadMapText.Write(chain));

        Assert.Equal(chain.Length, read.Length);
        Assert.Same(read[^1], read[^2].RoadLinks[1].Link);
        Assert.Equal(new Vector3(19_999, 0, 0), read[^1].Point);
    }

    [Fact]
    public void Keys_may_come_in_any_order_and_references_may_point_back_to_an_open_point()
    {
        // The reference to 7 comes before the "$id" that names it, as point 7 is still open and
        // states its id last. The "$type" likewise follows the content, so the reader cannot count
        // on seeing either first.
        const string text = """
            {"$content":[{"RoadLinks":[{"SpacerLineWidth":1,"Link":{"RoadLinks":[{"Link":{"$ref":"7"},"SpacerLineWidth":1}],
            "Point":{"z":2,"x":1,"y":0},"$id":"8","LineCount":1,"SpeedLimit":3.4028235E+38}}],"Point":{"x":0,"y":0,"z":0},
            "LineCount":1,"SpeedLimit":50,"$id":"7"},{"$ref":"8"}],"$type":"Game.Traffic.RoadPoint[]"}
            """;

        var read = RoadMapText.Read(text);

        Assert.Same(read[1], read[0].RoadLinks[0].Link);
        Assert.Same(read[0], read[1].RoadLinks[0].Link);
        Assert.Equal(new Vector3(1, 0, 2), read[1].Point);
    }

    /// <summary>
    /// Refused in turn are a foreign type, a missing type, a bare array and a reference to an id
    /// that no point has. ThrowsAny also accepts exceptions derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("""{"$type":"System.Diagnostics.Process","$content":[]}""")]
    [InlineData("""{"$content":[]}""")]
    [InlineData("""[]""")]
    [InlineData("""{"$type":"Game.Traffic.RoadPoint[]","$content":[{"$ref":"1"}]}""")]
    public void Anything_but_a_road_point_array_is_refused(string text) => Assert.ThrowsAny<System.Text.Json.JsonException>(() => RoadMapText.Read(text));

    private static void Link(RoadPoint a, RoadPoint b, float spacer)
    {
        a.RoadLinks = [.. a.RoadLinks, new RoadLink { Link = b, SpacerLineWidth = spacer }];
        b.RoadLinks = [.. b.RoadLinks, new RoadLink { Link = a, SpacerLineWidth = spacer }];
    }
}

using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.UI;

namespace Game.Tests.Missions;

public sealed class SearchTests : RunningGame
{
    private static readonly Template Crate = new("Crate", crate => crate.Add(new Loot()));

    /// <summary>
    /// A search marks the nearest objects of its kind that the pools have out and that pass its condition, follows them as
    /// they come and go, clears the marks it has no object for, and gives them all back when its task ends.
    /// </summary>
    [Fact]
    public void TheMarksGoToTheNearestThatPassAndTheRestAreCleared()
    {
        Spawn(new PoolManager());
        var markers = Spawn("Markers").Add(new UIMarkManager
        {
            m_MarksData = new MarkListBase(new MarkDetails("Kill", null, Color.White, Vector3.One, Vector2.Zero, 0)),
            m_MarkParent = Spawn("Marks"),
            m_UIMarkSimpleTemplate = new Template("Mark", mark => mark.Add(new UIMarkViewBase())),
            m_StaticMark = new MarkContainer(null, null),
        });
        var crates = new[] { 12f, 3, 30, 7, 5 }.Select(distance => PoolManager.Instance.GetFromPool(Crate, new Vector3(distance, 0, 0), Quaternion.Identity)).ToList();
        crates[4].Get<Loot>().Wanted = false;
        SceneObject? search = SearchObjects.Create("Collect", new SearchProcess<Loot>(loot => loot.Wanted) { countMarks = 3 });
        Steps(2);
        Assert.Equal([3f, 7, 12], Marked());

        PoolManager.Instance.ReturnToPool(crates[1]);
        Seconds(SearchProcessing.Period + 0.1f);
        Assert.Equal([7f, 12, 30], Marked());
        PoolManager.Instance.ReturnToPool(crates[0]);
        PoolManager.Instance.ReturnToPool(crates[3]);
        Seconds(SearchProcessing.Period + 0.1f);
        Assert.Equal([30f, float.NaN, float.NaN], Marked());

        SearchObjects.Destroy(ref search);
        Frames();
        Assert.All(markers.DinamicMarks, mark => Assert.Null(mark));

        float[] Marked() => [.. markers.DinamicMarks.Select(mark => mark?.Target?.Position.X ?? float.NaN)];
    }

    /// <summary>Something a quest task looks for; only the wanted ones count.</summary>
    private sealed class Loot : Component
    {
        public bool Wanted { get; set; } = true;
    }
}

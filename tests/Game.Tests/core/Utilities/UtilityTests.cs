/*
 * Checks small helpers that share no state: screen ratios, plane geometry, bounded random draws,
 * key lookup in sorted lists, the coroutine holder and screenshot names. Each test sets up what
 * its helper reads, such as the screen size or today's time, and compares exact results, including
 * those at edges and for input without a proper answer.
 */
using Game.GlobalComponent;
using Game.Tools;
using Zorvik.DefaultExtensions;

namespace Game.Tests.Core.Utilities;

public sealed class UtilityTests : RunningGame
{
    [Fact]
    public void ScreenRatiosFollowTheScreen()
    {
        Screen.Resize(1920, 1080, 320);
        Assert.Equal(1, ScreenUtils.ScaleRatio(), 4);
        Assert.Equal(2, ScreenUtils.DpxRatio(), 4);
        // Without a density the ratio is 1, so that sizes multiplied by it do not vanish.
        Screen.Resize(1920, 1080, 0);
        Assert.Equal(1, ScreenUtils.DpxRatio());
    }

    [Fact]
    public void SegmentsMeetWhereTheyCrossAndParallelOnesNever()
    {
        Assert.True(FastMath.Intersects(Vector3.Zero, new Vector3(2, 2, 0), new Vector3(0, 2, 0), new Vector3(2, 0, 0), out var point));
        Assert.Equal(new Vector3(1, 1, 0), point);
        // On a miss the out point is reset to zero, so only the returned bool tells a miss from a
        // crossing at the origin.
        Assert.False(FastMath.Intersects(Vector3.Zero, new Vector3(2, 0, 0), new Vector3(0, 1, 0), new Vector3(2, 1, 0), out point));
        Assert.Equal(Vector3.Zero, point);

        var rect = new Rect(0, 0, 10, 10);
        // The line starts inside the rectangle and leaves it at x 10. The edge itself counts as
        // inside for PointInRect.
        Assert.Equal(new Vector3(10, 5, 0), FastMath.LineIntersectionRect(new Vector3(5, 5, 0), new Vector3(15, 5, 0), rect));
        Assert.True(FastMath.PointInRect(new Vector2(10, 0), rect));
        // A vector this short has no usable direction and becomes zero instead of being stretched
        // to length 3.
        Assert.Equal(Vector3.Zero, FastMath.SetVectorLength(new Vector3(1e-6f, 0, 0), 3));
    }

    [Fact]
    public void ANormalDrawOutsideImpossibleBoundsGivesZero()
    {
        // The 0 lies outside the requested 100 to 101, so a caller cannot rely on the bounds when
        // no draw fits them.
        Assert.Equal(0, NormalRandom.Range(new NormalRandom.GausParam(1, 0, 100, 101), 20));
        var drawn = NormalRandom.Range(new NormalRandom.GausParam(1, 5, 3, 7), 1000);
        Assert.InRange(drawn, 3, 7);
    }

    [Theory]
    [InlineData(2, 6, "3 5")]
    [InlineData(3, 7, "3 5")]
    [InlineData(0, 100, "1 3 5 7")]
    public void KeyRangesStopBelowTheHighEnd(int low, int high, string keys)
    {
        var list = new SortedList<int, string> { [1] = "a", [3] = "b", [5] = "c", [7] = "d" };
        Assert.Equal(keys, string.Join(' ', list.GetKeyRangeBetween(low, high)));
        // A missing key gives the complement of the index where it would go: 4 belongs before 5,
        // at index 2.
        Assert.Equal(~2, list.BinarySearch(4));
    }

    [Fact]
    public void ACoroutineHolderResumesAndDoesNotRestartARunningCreator()
    {
        var owner = Spawn("Owner").Add(new Holder());
        var holder = new CoroutineSetuper(owner);
        var counted = new List<int>();
        IEnumerator<Wait> Count()
        {
            for (var i = 0; ; i++)
            {
                counted.Add(i);
                yield return Wait.Frame;
            }
        }

        holder.SetCoroutine(Count, start: true);
        Frames(2);
        holder.SetCoroutine(Count, start: true);
        Frames();
        // Starting runs the first step at once, giving 0, and the three frames add 1 to 3. A
        // restart by the second SetCoroutine would have shown another 0.
        Assert.Equal([0, 1, 2, 3], counted);

        holder.Stop();
        Frames(2);
        holder.Continue();
        Frames();
        // Nothing was added while stopped. Continue runs a step at once, giving 4, and the frame
        // adds 5.
        Assert.Equal([0, 1, 2, 3, 4, 5], counted);

        holder.Stop();
        holder.SetCoroutine(Count, start: true);
        // After Stop the same creator begins afresh, and its first step has run before the call
        // returns.
        Assert.Equal(0, counted[^1]);
    }

    /// <summary>
    /// The hours cover the leading zero and the 24-hour clock. The size in the name is that of the
    /// screen, whatever number is passed to PerformScreenshot.
    /// </summary>
    [Theory]
    [InlineData(10, "/screen-800x600-300603-100000.png")]
    [InlineData(1, "/screen-800x600-300603-010000.png")]
    [InlineData(13, "/screen-800x600-300603-130000.png")]
    public void AScreenshotIsNamedAfterTheScreenAndTheTimeOfDay(int hour, string name)
    {
        Today = Today.Date.AddHours(hour);
        Screen.Resize(800, 600);
        var path = GameplayUtils.PerformScreenshot(2);
        Assert.EndsWith(name, path);
    }

    private sealed class Holder : Component;
}

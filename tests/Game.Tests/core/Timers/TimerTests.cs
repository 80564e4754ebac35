/*
 * Checks the periodic timer SlowUpdateProc and the queue that brings work from other threads to
 * the main one. The timer has no clock of its own: a Stepper component advances it once per frame,
 * and the tests choose the frame length. The queue tests fill MainThreadExecuter first and then
 * count what each frame has run.
 */
using Game.GlobalComponent;

namespace Game.Tests.Core.Timers;

public sealed class TimerTests : RunningGame
{
    [Theory]
    // Binary fractions, so that the sums are exact: a period of four steps, of five thirds of a step, and of none.
    [InlineData(0.25f, 0.0625f, 12, "1 5 9")]
    [InlineData(0.15625f, 0.09375f, 5, "1 3 5")]
    [InlineData(0f, 0.0625f, 4, "1 2 3 4")]
    public void ATimerFiresOnTheFirstAdvanceThenOncePerPeriod(float period, float step, int steps, string expected)
    {
        var fired = new List<int>();
        var advance = 0;
        var timer = new SlowUpdateProc(() => fired.Add(advance), period);
        Spawn(new Stepper(() =>
        {
            // Counted before the timer moves, so a callback in the first advance records 1.
            advance++;
            timer.ProceedOnFixedUpdate();
        }));
        Frames(steps, step);
        Assert.Equal(expected, string.Join(' ', fired));
    }

    [Fact]
    public void DeltaTimeCarriesTheOvershootAndANewPeriodAppliesAtOnce()
    {
        var deltas = new List<float>();
        // The callback reads the timer it belongs to, so the variable must exist first. It is
        // assigned before any frame can run the callback.
        SlowUpdateProc timer = null!;
        timer = new SlowUpdateProc(() =>
        {
            deltas.Add(timer.DeltaTime);
            if (deltas.Count == 2) timer.UpdateTime = 0.9375f;
        }, 0.15625f);
        Spawn(new Stepper(timer.ProceedOnFixedUpdate));
        Frames(3, 0.09375f);
        // The first call reports the period itself, 0.15625. The second comes two steps later and
        // reports the time really passed, 2 * 0.09375 = 0.1875.
        Assert.Equal([0.15625f, 0.1875f], deltas);
        // Ten steps make exactly the new period of 0.9375, so one more call is due. The old period
        // would have given several.
        Frames(10, 0.09375f);
        Assert.Equal(3, deltas.Count);
    }

    [Fact]
    public void TheQueueRunsFivePerFrameInOrderAndOutlivesScenes()
    {
        Spawn(new MainThreadExecuter());
        var ran = new List<int>();
        var worker = new Thread(() =>
        {
            for (var i = 0; i < 12; i++)
            {
                // A copy for each round: the callbacks run after the loop has ended and would
                // otherwise all see the last value of i.
                var number = i;
                MainThreadExecuter.Run(() => ran.Add(number));
            }
        });
        worker.Start();
        // Waits until all twelve are queued, so the frames take 5, 5 and 2.
        worker.Join();
        Frames();
        Assert.Equal(5, ran.Count);
        Frames();
        Assert.Equal(10, ran.Count);
        Frames();
        Assert.Equal(Enumerable.Range(0, 12), ran);

        var second = Spawn(new MainThreadExecuter());
        Frames();
        Assert.False(second.IsAlive, "the first queue wins");
        Assert.NotNull(MainThreadExecuter.Instance);
    }

    [Fact]
    public void AThrowingCallbackEndsThatFramesRun()
    {
        Spawn(new MainThreadExecuter());
        var ran = 0;
        MainThreadExecuter.Run(() => throw new InvalidOperationException("lost"));
        MainThreadExecuter.Run(() => ran++);
        Frames();
        ExpectError("lost");
        Assert.Equal(0, ran);
        // The failed callback has left the queue, otherwise it would throw again and keep the
        // second one waiting.
        Frames();
        Assert.Equal(1, ran);
    }

    /// <summary>Advances a timer every frame, as a per-frame owner does.</summary>
    private sealed class Stepper(Action action) : Component
    {
        protected override void OnFrame() => action();
    }
}

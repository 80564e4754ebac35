using Game.Character;
using Game.GlobalComponent.Cutscene;

namespace Game.Tests.Missions;

public sealed class CutsceneTests : RunningGame
{
    private readonly List<string> ends = [];

    /// <summary>
    /// How long a two-frame cutscene takes and how it ends, by how long its first frame's two steps play (a step of -1 never
    /// ends by itself): steps that end at once move on at once; a frame ends with its main step when it says so, and
    /// otherwise with its last; a frame that runs into its 3 s limit stops the whole cutscene.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "finished", 0)]
    [InlineData(1, 2, false, "finished", 2)]
    [InlineData(1, -1, true, "finished", 1)]
    [InlineData(1, -1, false, "stopped", 3)]
    [InlineData(-1, 2, true, "stopped", 3)]
    public void AFrameEndsWithItsStepsOrItsMainStepAndAnOverlongOneStopsTheCutscene(float main, float other, bool endsWithMain, string end, float seconds)
    {
        var (first, second) = (Step(main, isMain: true), Step(other));
        var last = Step(0);
        var cutscene = Play([new() { Scenes = [first, second], Time = 3, EndMainAction = endsWithMain }, new() { Scenes = [last] }]);
        var started = Time.Now;

        var endedAt = float.NaN;
        void End(string how)
        {
            ends.Add(how);
            endedAt = Time.Now;
        }


        cutscene.Init(() => End("finished"), () => End("stopped"));
        Seconds(4);

        Assert.Equal([end], ends);
        Assert.Equal(seconds, endedAt - started, 0.1f);
        Assert.False(cutscene.Inited);
        Assert.All(new[] { first, second, last }, step => Assert.False(step.IsPlaying));
    }

    /// <summary>The player's death stops a cutscene that plays, and only that one: a death after its end changes nothing.</summary>
    [Fact]
    public void ThePlayersDeathStopsTheCutsceneThatPlaysAndNoOther()
    {
        var deaths = Spawn(new PlayerDieManager());
        var cutscene = Play([new() { Scenes = [Step(1)] }]);
        cutscene.Init(() => ends.Add("finished"), () => ends.Add("stopped"));
        Seconds(2);
        deaths.PlayerDiedEvent.Raise(Time.Now);
        Assert.Equal(["finished"], ends);

        var endless = Play([new() { Scenes = [Step(-1)], Time = 30 }]);
        endless.Init(() => ends.Add("finished"), () => ends.Add("stopped"));
        Seconds(1);
        deaths.PlayerDiedEvent.Raise(Time.Now);
        deaths.PlayerDiedEvent.Raise(Time.Now);
        Seconds(31);
        Assert.Equal(["finished", "stopped"], ends);
    }

    private static CutsceneManager Play(CutsceneManager.Frame[] frames) => Spawn(new CutsceneManager { Scenes = frames });

    private static TimedStep Step(float seconds, bool isMain = false) => Spawn(new TimedStep { Seconds = seconds, IsMainAction = isMain });

    /// <summary>A step that ends itself after a set time, or never when the time is negative.</summary>
    private sealed class TimedStep : Cutscene
    {
        private float left;

        public float Seconds { get; init; }

        public override void StartScene()
        {
            base.StartScene();
            left = Seconds;
            if (left == 0) EndScene(true);
        }

        protected override void OnFrame()
        {
            if (!IsPlaying || left < 0) return;
            left -= Time.Delta;
            if (left <= 0) EndScene(true);
        }
    }
}

/*
 * Checks that a figure waking after the frame's animation pass already stands in its starting pose
 * while its events and state entries wait for the next frame. Seated builds the figure and its
 * state graph, and LoadSeated, AfterThePass and WokenAgain each bring one to life by a different
 * late route. What its play sets off is written to the shared list Heard, which has to be emptied
 * before a case begins. A last test asks the same of a lone ClipPlayer.
 */
namespace Engine.Tests.Animation;

/// <summary>Whatever wakes after the frame's animation pass is drawn in the pose it starts from, with nothing of its play begun.</summary>
public sealed class FirstPoseTests() : RunningGame(new GameDescription { Scenes = [new SceneRecipe("Empty", _ => { }), new SceneRecipe("Seated", scene => Seated(scene.Add("Seated")))] })
{
    private const float SeatedHeight = 5;

    // Static because the graph's listener and the static Seated write to it without a test
    // instance at hand, so entries outlive a test unless cleared.
    private static readonly List<string> Heard = [];

    public static TheoryData<string> Wakings => ["a scene loaded at the end of the frame", "spawned after the animation pass", "a pooled body woken again"];

    [Theory]
    [MemberData(nameof(Wakings))]
    public void AFigureShowsItsStartingPoseInTheFrameItWakes(string waking)
    {
        Heard.Clear();
        Frames();
        var figure = waking switch
        {
            "a scene loaded at the end of the frame" => LoadSeated(),
            "spawned after the animation pass" => AfterThePass(() => Seated(Spawn("Seated"))),
            _ => WokenAgain(),
        };

        Assert.Equal((SeatedHeight, 0), (Arm(figure).LocalPosition.Y, Heard.Count));
        Frames();
        // The two entries are "entered" from the listener and "event" from the clip's event at
        // time 0; both come one frame after the pose.
        Assert.Equal((SeatedHeight, 2), (Arm(figure).LocalPosition.Y, Heard.Count));
    }

    [Fact]
    public void AClipPlayedByItselfStartsAtItsFirstKey()
    {
        Frames();
        var sign = AfterThePass(() =>
        {
            var spawned = Spawn("Sign");
            spawned.AddChild("arm");
            spawned.Add(new ClipPlayer { Clip = new Clip("Swing", 1).Move("arm", (0, Vector3.Up * 2), (1, Vector3.Up * 4)) });
            return spawned;
        });

        Assert.Equal(2, Arm(sign).LocalPosition.Y);
    }

    private static SceneObject Seated(SceneObject figure)
    {
        figure.AddChild("arm");
        var graph = new AnimatorGraph("Seat").Bool("Sitting", true);
        // Sitting starts out true, so the expected pose is Sit's at height 5; a figure left in
        // Stand would show 0.
        var stand = graph.Base.State("Stand", Held("Stand", 0));
        var sit = graph.Base.State("Sit", Held("Sit", SeatedHeight).Event(0, "Say")).With(() => new Listener());
        stand.To(sit).When("Sitting");
        var animator = figure.Add(new Animator { Graph = graph });
        animator.On("Say", () => Heard.Add("event"));
        return figure;
    }

    private static Clip Held(string name, float height) => new Clip(name, 1) { Loops = true }.Move("arm", (0, Vector3.Up * height));

    private static SceneObject Arm(SceneObject figure) => figure.FindChild("arm")!;

    private SceneObject LoadSeated()
    {
        Stage.Load("Seated");
        Frames();
        return Stage.FindObject("Seated")!;
    }

    private SceneObject AfterThePass(Func<SceneObject> spawn)
    {
        SceneObject? spawned = null;
        // The hook runs again in later frames, so ??= keeps it from spawning a second figure then.
        Spawn("Spawner").Add(new LateHook(() => spawned ??= spawn()));
        Frames();
        return spawned!;
    }

    private SceneObject WokenAgain()
    {
        var figure = Seated(Spawn("Seated"));
        Frames(3);
        figure.Active = false;
        // Height 9 belongs to no clip, so a pose merely left over from before cannot pass for the
        // expected 5.
        Arm(figure).LocalPosition = Vector3.Up * 9;
        Heard.Clear();
        return AfterThePass(() =>
        {
            figure.Active = true;
            return figure;
        });
    }

    private sealed class LateHook(Action action) : Component
    {
        protected override void OnAfterFrame() => action();
    }

    private sealed class Listener : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => Heard.Add("entered");
    }
}

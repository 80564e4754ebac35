/*
 * Runs one layer's state machine for one animator. Advance takes at most one open transition
 * besides the initial entry, moves the fade on and then steps every state in play; Mix and
 * RootMotion read the resulting weights, and Notify reports what the step passed over. The list of
 * playing states is shared by all of them: the last entry is the current state, the earlier ones
 * are fading out, and their weights add up to 1. Callbacks may empty that list, so it is checked
 * again after them.
 */
namespace Engine.Animation;

/// <summary>One animator's run through one layer: the current state, and those still fading out behind it.</summary>
internal sealed class LayerPlayback(Animator animator, GraphLayer layer)
{
    private const int MostStatesAtOnce = 4;

    private readonly Dictionary<GraphState, StateBehaviour[]> behaviours = [];
    private readonly List<PlayingState> playing = [];
    private readonly Stack<PlayingState> spare = [];
    private float fadeLeft;
    /// <summary>
    /// The current state's progress before the latest step, so that Notify can raise the events
    /// between there and its present progress.
    /// </summary>
    private float previousProgress;

    public StateInfo Info => playing.Count > 0 ? Current.Info : new StateInfo(layer.States.Count > 0 ? layer.States[0].Name : "", 0, 0);

    public GraphState? State => playing.Count > 0 ? Current.State : null;

    private PlayingState Current => playing[^1];

    /// <summary>
    /// Sums over entries, because a state that is entered again while still fading out is in the
    /// list twice.
    /// </summary>
    public float Weight(ReadOnlySpan<string> states)
    {
        var sum = 0f;
        foreach (var state in playing)
        {
            if (states.Contains(state.State.Name))
                sum += state.Weight;
        }

        return sum;
    }

    /// <summary>
    /// Leaves without calling OnExit and keeps the behaviours already made. The next Advance begins
    /// again at the first state.
    /// </summary>
    public void Restart()
    {
        while (playing.Count > 0)
            Drop(playing.Count - 1);
    }

    public void Enter(GraphState state, float fade)
    {
        if (playing.Count > 0)
        {
            // OnExit runs before the list changes, so Info still describes the state being left.
            foreach (var behaviour in BehavioursOf(Current.State))
                behaviour.OnExit(animator, Info);
        }

        if (fade <= 0)
            Restart();
        if (playing.Count == MostStatesAtOnce)
        {
            // The oldest state's weight goes to the next oldest, which keeps the sum at 1: 0.1,
            // 0.2, 0.3 and 0.4 become 0.3, 0.3 and 0.4.
            playing[1].Weight += playing[0].Weight;
            Drop(0);
        }

        var entered = spare.Count > 0 ? spare.Pop() : new PlayingState(animator);
        entered.Begin(state, weight: playing.Count == 0 ? 1 : 0);
        playing.Add(entered);
        fadeLeft = fade;
        foreach (var behaviour in BehavioursOf(state))
            behaviour.OnEnter(animator, Info);
    }

    public void Advance(float seconds)
    {
        if (layer.States.Count == 0)
            return;

        // The first state is left without a fade when the parameters already call for another.
        var starting = playing.Count == 0;
        if (starting)
            Enter(layer.States[0], 0);
        // A transition from any state comes first, and when one is taken the state's own are not
        // tested, so their triggers stay set. The count is checked because OnEnter may have
        // restarted the animator.
        if (playing.Count > 0 && (FirstOpen(layer.FromAnyState, true) ?? FirstOpen(Current.State.Transitions, false)) is { } transition)
            Enter(transition.Target, starting ? 0 : transition.Fade);
        if (playing.Count == 0)
            return;

        Fade(seconds);
        // Read after any transition, so that for a state just entered it is the starting progress
        // and not that of the state left.
        previousProgress = Current.Progress;
        foreach (var state in playing)
            state.Advance(seconds);
    }

    public void Mix(Rig rig)
    {
        // A lone state without clips adds nothing to the rig, which leaves the pose of the layers
        // below as it is.
        if (playing.Count == 0 || (playing.Count == 1 && Current.Clips.Count == 0))
            return;

        foreach (var state in playing)
        {
            foreach (var (clip, weight) in state.Clips)
                rig.Mix(clip, state.Progress, weight * state.Weight);
        }

        if (layer.Steadied is var (boneName, parentName))
        {
            var (bone, parent) = (rig.Bone(boneName), rig.Bone(parentName));
            // Cancels the parent's rotation and puts the layer's own in its place. About one axis,
            // with the parent at 30 degrees, its mixed rotation at 10 and the bone's at 5, the
            // bone gets -15, and 30 - 15 equals 10 + 5.
            bone.MixedRotation = Quaternion.Conjugate(parent.Rotation) * parent.MixedRotation * bone.MixedRotation;
        }

        rig.EndLayer(layer.Mask);
    }

    /// <summary>Mixes what plays, or, before the layer has begun, the start of the state it will begin in.</summary>
    public void MixAtStart(Rig rig)
    {
        if (playing.Count > 0 || layer.States.Count == 0)
        {
            Mix(rig);
            return;
        }

        var first = layer.States[0];
        // Holds leaves triggers set, and Begin runs no behaviours, so this preview does not use up
        // anything that the first Advance needs.
        var opening = Array.Find([.. layer.FromAnyState, .. first.Transitions], transition => transition.Holds(animator, played: 0));
        var preview = spare.Count > 0 ? spare.Pop() : new PlayingState(animator);
        preview.Begin(opening?.Target ?? first, weight: 1);
        playing.Add(preview);
        Mix(rig);
        Drop(0);
    }

    /// <summary>Metres and degrees per second of animation time.</summary>
    public (Vector3 Velocity, float Turn) RootMotion()
    {
        var (velocity, turn) = (Vector3.Zero, 0f);
        foreach (var state in playing)
        {
            foreach (var (clip, weight) in state.Clips)
            {
                // A clip that does not loop moves the figure only while its progress is within 0
                // to 1.
                if (!clip.Loops && state.Progress is > 1 or < 0)
                    continue;

                // A clip in a blend is stretched to the common rate, and covers its ground as much faster or slower.
                var share = weight * state.Weight * state.Rate * clip.Length;
                // A 2 second clip at a rate of 1 plays at double speed, so at full weight its root
                // velocity counts twice. A negative rate reverses it.
                velocity += clip.RootVelocity * share;
                turn += clip.RootTurn * share;
            }
        }

        return (velocity, turn);
    }

    /// <summary>Lets the current state act on the game. Any of its listeners may restart the animator.</summary>
    public void Notify(Rig rig)
    {
        if (playing.Count == 0)
            return;

        // Copied first, since Current cannot be read once a listener has emptied the list.
        var (state, info) = (Current.State, Current.Info);
        if (Current.MainClip is { } clip)
        {
            rig.WriteValues(clip, info.Progress);
            animator.RaiseEvents(clip, previousProgress, info.Progress);
        }

        foreach (var behaviour in BehavioursOf(state))
        {
            if (playing.Count > 0)
                behaviour.OnUpdate(animator, info);
        }
    }

    private Transition? FirstOpen(List<Transition> transitions, bool skipsCurrent)
    {
        foreach (var transition in transitions)
        {
            // The current state is ruled out before TryTake, which would otherwise clear the
            // triggers of a transition that is not taken.
            if (!(skipsCurrent && transition.Target == Current.State) && transition.TryTake(animator, Current.Played))
                return transition;
        }

        return null;
    }

    private void Fade(float seconds)
    {
        // The share of the remaining fade that is left after this step, which makes the fade
        // linear: with 0.2 seconds left and steps of 0.05, kept is 0.75 and then 0.67, and the new
        // state's weight goes from 0 to 0.25 to 0.5.
        var kept = fadeLeft > seconds ? 1 - seconds / fadeLeft : 0;
        fadeLeft -= seconds;
        Current.Weight = 1 - (1 - Current.Weight) * kept;
        // Runs backwards because Drop removes entries from the list.
        for (var i = playing.Count - 2; i >= 0; i--)
        {
            playing[i].Weight *= kept;
            if (kept == 0)
                Drop(i);
        }
    }

    private void Drop(int index)
    {
        spare.Push(playing[index]);
        playing.RemoveAt(index);
    }

    private StateBehaviour[] BehavioursOf(GraphState state)
    {
        if (state.Behaviours.Count == 0)
            return [];
        // Made on first use and then kept, so a behaviour's fields last from one visit to the
        // state to the next.
        if (!behaviours.TryGetValue(state, out var made))
            behaviours[state] = made = [.. state.Behaviours.Select(make => make())];

        return made;
    }
}

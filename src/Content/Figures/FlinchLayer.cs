using Content.Figures.Clips;

namespace Content.Figures;

/// <summary>
/// The upper body of anybody struck: at the animator's "Struck" it starts back from the blow over whatever the legs and arms
/// are doing, then lets the layers below show through again.
/// </summary>
public static class FlinchLayer
{
    private const float Sharp = 0.05f;
    private const float Soft = 0.2f;

    private static readonly string[] Torso = [Skeleton.Spine, Skeleton.Chest, Skeleton.Neck, Skeleton.Head];

    public static void Add(AnimatorGraph graph)
    {
        graph.Triggers(Game.Character.Flinching.Struck);
        var torso = graph.Layer(Torso);
        var steady = torso.State("Steady");
        var flinch = torso.State("Flinch", HumanClips.Named(HumanClips.FlinchClip));
        steady.To(flinch, Sharp).When(Game.Character.Flinching.Struck);
        flinch.Then(steady, Soft);
    }
}

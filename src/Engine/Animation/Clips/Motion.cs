namespace Engine.Animation;

/// <summary>What a state plays: one clip, or a blend of motions chosen by parameters.</summary>
public abstract class Motion
{
    /// <summary>Every clip that this motion can play.</summary>
    public abstract IEnumerable<Clip> Clips { get; }

    internal virtual IEnumerable<string> Parameters => [];

    /// <summary>Adds the clips that play now, their weights summing to <paramref name="weight"/>.</summary>
    internal abstract void Weigh(Animator animator, float weight, List<WeightedClip> result);
}

internal readonly record struct WeightedClip(Clip Clip, float Weight);

/*
 * Mixes motions placed along one parameter's axis by handing each of the two neighbours of its
 * current value a share of the caller's weight. The shares add up to 1, so nested blends keep the
 * total weight they were given.
 */
namespace Engine.Animation;

/// <summary>Motions along one parameter: the two on either side of its value are mixed, in step. An int parameter picks one.</summary>
public sealed class Blend1D(string parameter, params (float At, Motion Motion)[] points) : Motion
{
    private readonly (float At, Motion Motion)[] points = [.. points.OrderBy(point => point.At)];

    public override IEnumerable<Clip> Clips => points.SelectMany(point => point.Motion.Clips);

    internal override IEnumerable<string> Parameters => points.SelectMany(point => point.Motion.Parameters).Append(parameter);

    internal override void Weigh(Animator animator, float weight, List<WeightedClip> result)
    {
        const float Negligible = 0.005f;
        var value = animator.BlendValue(parameter);
        var above = 0;
        while (above < points.Length - 1 && points[above].At < value)
            above++;

        // With points at 0, 2 and 6 and a value of 3, above is 2 and share is 0.25. A value at or
        // below the first point gives that point everything.
        var share = above == 0 ? 1 : Scalar.InverseLerp(points[above - 1].At, points[above].At, value);
        share = share < Negligible ? 0 : share > 1 - Negligible ? 1 : share;
        if (share < 1)
            points[above - 1].Motion.Weigh(animator, weight * (1 - share), result);
        if (share > 0)
            points[above].Motion.Weigh(animator, weight * share, result);
    }
}

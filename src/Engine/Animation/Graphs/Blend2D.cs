/*
 * Mixes motions placed on a plane by giving each point a raw share from ShareOf, dropping the
 * negligible ones and dividing the rest by their total, so that the weights passed on add up to
 * the weight received.
 */
namespace Engine.Animation;

/// <summary>Motions scattered over the plane of two parameters. Each counts fully at its own point and fades towards every other.</summary>
public sealed class Blend2D(string xParameter, string yParameter, params (float X, float Y, Motion Motion)[] points) : Motion
{
    public override IEnumerable<Clip> Clips => points.SelectMany(point => point.Motion.Clips);

    internal override IEnumerable<string> Parameters =>
        points.SelectMany(point => point.Motion.Parameters).Concat([xParameter, yParameter]);

    internal override void Weigh(Animator animator, float weight, List<WeightedClip> result)
    {
        const float Negligible = 0.005f;
        var value = new Vector2(animator.BlendValue(xParameter), animator.BlendValue(yParameter));
        Span<float> shares = stackalloc float[points.Length];
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var share = ShareOf(i, value);
            total += shares[i] = share < Negligible ? 0 : share;
        }

        // Raw shares need not add up to 1. For points (0,0), (1,0) and (0,1) and a value of (0.25,
        // 0.5) they are 0.5, 0.25 and 0.5, which become 0.4, 0.2 and 0.4.
        for (var i = 0; i < points.Length; i++)
        {
            if (shares[i] > 0)
                points[i].Motion.Weigh(animator, weight * shares[i] / total, result);
        }
    }

    private float ShareOf(int index, Vector2 value)
    {
        var own = new Vector2(points[index].X, points[index].Y);
        var share = 1f;
        for (var other = 0; other < points.Length; other++)
        {
            var toOther = new Vector2(points[other].X, points[other].Y) - own;
            // Falls from 1 at this point to 0 at the other, along the line between them; the
            // lowest result over the other points counts.
            if (other != index)
                share = MathF.Min(share, 1 - Vector2.Dot(value - own, toOther) / toOther.LengthSquared());
        }

        return share;
    }
}

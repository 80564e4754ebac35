using Content.Figures;

namespace Content.Tests.Figures;

/// <summary>
/// Watches the soles of a figure's feet, heel and ball, over the ground: each time a foot is down, how far the part of it
/// that touches the ground wanders from where it went down. A foot rolling up onto its ball moves its heel up, not along.
/// </summary>
internal sealed class Soles
{
    // Metres above the lowest a heel or ball comes at which it still stands on the ground.
    private const float Touching = 0.015f;

    private readonly (SceneObject Foot, SceneObject Ball)[] feet;
    private readonly List<(Vector3 Heel, Vector3 Ball)>[] tracks;

    public Soles(SceneObject model)
    {
        feet = [(model.Descendant("foot.L"), model.Descendant("toe.L")), (model.Descendant("foot.R"), model.Descendant("toe.R"))];
        tracks = [[], []];
    }

    /// <summary>Notes where the soles are now, moved by <paramref name="offset"/>: a clip's root motion, for a clip played in place.</summary>
    public void Watch(Vector3 offset = default)
    {
        for (var i = 0; i < feet.Length; i++)
            tracks[i].Add((feet[i].Foot.ToWorldPoint(new Vector3(0, -Skeleton.AnkleHeight, -0.03f)) + offset, feet[i].Ball.Position + offset));
    }

    /// <summary>For each foot, the steps it took, and the most that one of them wandered while down.</summary>
    public (int Steps, float Drift)[] Steps() => [.. tracks.Select(Measure)];

    private static (int Steps, float Drift) Measure(List<(Vector3 Heel, Vector3 Ball)> track)
    {
        var (heelDown, ballDown) = (track.Min(sole => sole.Heel.Y) + Touching, track.Min(sole => sole.Ball.Y) + Touching);
        var (steps, worst, drift) = (0, 0f, 0f);
        Vector3? heelAt = null, ballAt = null;
        foreach (var (heel, ball) in track)
        {
            if (heel.Y > heelDown && ball.Y > ballDown)
            {
                if (heelAt is not null || ballAt is not null) (steps, worst, drift) = (steps + 1, MathF.Max(worst, drift), 0);
                (heelAt, ballAt) = (null, null);
                continue;
            }

            if (heel.Y <= heelDown) drift = MathF.Max(drift, Vector3.Distance((heelAt ??= heel).Flat, heel.Flat));
            if (ball.Y <= ballDown) drift = MathF.Max(drift, Vector3.Distance((ballAt ??= ball).Flat, ball.Flat));
        }

        return (steps, worst);
    }
}

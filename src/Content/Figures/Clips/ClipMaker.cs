namespace Content.Figures.Clips;

/// <summary>What a clip is besides its poses: whether it loops, and how it carries the body along.</summary>
public readonly record struct ClipFeel(bool Loops = false, Vector3 RootVelocity = default, float RootTurn = 0);

/// <summary>
/// Turns poses into clips for the skeleton. Poses are sampled thirty times a second, so a clip of a few keys still moves
/// on smooth curves, and bent legs keep their planted feet still at every sample.
/// </summary>
public static class ClipMaker
{
    private const float SamplesPerSecond = 30;

    /// <summary>A clip through key poses at the given seconds. A loop runs from its last key back round to its first.</summary>
    public static Clip Keys(string name, float length, ClipFeel feel, params (float At, Stance Pose)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A clip needs at least one key", nameof(keys));

        return Sample(name, length, feel, time => Between(keys, length, feel.Loops, time));
    }

    /// <summary>A clip from a pose for every moment, such as a gait worked out step by step.</summary>
    public static Clip Sample(string name, float length, ClipFeel feel, Func<float, Stance> poseAt)
    {
        var count = Math.Max(2, Scalar.CeilToInt(length * SamplesPerSecond) + 1);
        var times = new float[count];
        var rotations = new Quaternion[Skeleton.Bones.Count][];
        for (var bone = 0; bone < rotations.Length; bone++)
            rotations[bone] = new Quaternion[count];

        var hips = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            times[i] = length * i / (count - 1);
            var (turns, place) = poseAt(feel.Loops && i == count - 1 ? 0 : times[i]).Solve();
            hips[i] = place;
            for (var bone = 0; bone < turns.Length; bone++)
                rotations[bone][i] = i > 0 && Quaternion.Dot(rotations[bone][i - 1], turns[bone]) < 0 ? -turns[bone] : turns[bone];
        }

        var clip = new Clip(name, length) { Loops = feel.Loops, RootVelocity = feel.RootVelocity, RootTurn = feel.RootTurn };
        for (var bone = 0; bone < rotations.Length; bone++)
            clip.Rotate(Skeleton.Bones[bone].Name, Zip(times, rotations[bone]));

        clip.Move(Skeleton.Hips, Zip(times, hips));
        return clip;
    }

    /// <summary>A clip that holds one pose.</summary>
    public static Clip Hold(string name, Stance pose, float length = 1, bool loops = true) =>
        Sample(name, length, new ClipFeel(loops), _ => pose);

    private static (float, T)[] Zip<T>(float[] times, T[] values) => [.. times.Zip(values)];

    private static Stance Between((float At, Stance Pose)[] keys, float length, bool loops, float time)
    {
        var count = keys.Length;
        if (count == 1)
            return keys[0].Pose;

        var next = Array.FindIndex(keys, key => key.At > time);
        if (!loops && (next < 0 || next == 0))
            return next < 0 ? keys[^1].Pose : keys[0].Pose;

        if (next < 0)
            next = 0;

        var from = (next + count - 1) % count;
        var start = keys[from].At;
        var end = keys[next].At + (next <= from ? length : 0);
        var now = time < start ? time + length : time;
        var t = end > start ? (now - start) / (end - start) : 0;
        return Stance.Spline(KeyAt(from - 1), keys[from].Pose, keys[next].Pose, KeyAt(next + 1), t);

        Stance KeyAt(int index) => loops ? keys[(index + count) % count].Pose : keys[Math.Clamp(index, 0, count - 1)].Pose;
    }
}

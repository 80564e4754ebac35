namespace Engine.Animation;

/// <summary>
/// A piece of animation, built once and shared. Bones are found by name anywhere below the player of the clip; "" is its own object.
/// Times are seconds, values are local to the bone's parent.
/// </summary>
public sealed class Clip(string name, float length) : Motion
{
    public string Name { get; } = name;

    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; init; }

    /// <summary>Whether motion slows into and out of every key, which suits a clip of a few hand-set keys.</summary>
    public bool Eases { get; init; }

    /// <summary>Root motion: metres per second in the animator's own axes.</summary>
    public Vector3 RootVelocity { get; init; }

    /// <summary>Root motion: degrees per second to the right.</summary>
    public float RootTurn { get; init; }

    public override IEnumerable<Clip> Clips => [this];

    internal List<BoneTracks> Bones { get; } = [];

    internal List<ValueTrack> Values { get; } = [];

    internal List<ClipEvent> Events { get; } = [];

    public Clip Rotate(string bone, params ReadOnlySpan<(float Time, Quaternion Rotation)> keys)
    {
        TracksOf(bone).Rotation = new Track<Quaternion>(keys);
        return this;
    }

    /// <summary>Rotation keys as Euler degrees. Each step takes the shorter way round, so key a full turn in thirds.</summary>
    public Clip Turn(string bone, params (float Time, Vector3 Angles)[] keys) =>
        Rotate(bone, Array.ConvertAll(keys, key => (key.Time, Quaternion.Euler(key.Angles))));

    public Clip Move(string bone, params ReadOnlySpan<(float Time, Vector3 Position)> keys)
    {
        TracksOf(bone).Position = new Track<Vector3>(keys);
        return this;
    }

    public Clip Scale(string bone, params ReadOnlySpan<(float Time, Vector3 Scale)> keys)
    {
        TracksOf(bone).Scale = new Track<Vector3>(keys);
        return this;
    }

    /// <summary>Writes a value into a component of a bone. Values are not blended: the state entered last writes alone.</summary>
    public Clip Write<T>(string bone, Action<T, float> write, params ReadOnlySpan<(float Time, float Value)> keys) where T : Component
    {
        void WriteTo(SceneObject target, float value)
        {
            if (target.Find<T>() is { } component)
                write(component, value);
        }

        Values.Add(new ValueTrack(Bones.IndexOf(TracksOf(bone)), WriteTo, new Track<float>(keys)));
        return this;
    }

    /// <summary>Raises a named event when playback passes a time. See <see cref="ClipPlayback.On(string, Action)"/>.</summary>
    public Clip Event(float time, string eventName, object? argument = null)
    {
        Events.Add(new ClipEvent(Math.Clamp(time / Length, 0, 1), eventName, argument));
        return this;
    }

    public override string ToString() => Name;

    /// <summary>Seconds into the clip at a normalised time.</summary>
    internal float TimeAt(float progress) => (Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1)) * Length;

    internal float Ease(float share) => Eases ? share * share * (3 - 2 * share) : share;

    internal override void Weigh(Animator animator, float weight, List<WeightedClip> result) =>
        result.Add(new WeightedClip(animator.ClipPlayedFor(this), weight));

    private BoneTracks TracksOf(string bone)
    {
        var tracks = Bones.Find(known => known.Bone == bone);
        if (tracks is null)
            Bones.Add(tracks = new BoneTracks(bone));

        return tracks;
    }
}

internal sealed class BoneTracks(string bone)
{
    public string Bone { get; } = bone;

    public Track<Quaternion>? Rotation { get; set; }

    public Track<Vector3>? Position { get; set; }

    public Track<Vector3>? Scale { get; set; }
}

internal sealed record ValueTrack(int BoneIndex, Action<SceneObject, float> Write, Track<float> Keys);

internal readonly record struct ClipEvent(float Progress, string Name, object? Argument);

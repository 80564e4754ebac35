namespace Engine.Animation;

/// <summary>A cloak: chains of bones that hang down a back, trail behind its motion and flutter. Enabling it lets them fall afresh.</summary>
public sealed class Cloth : Component
{
    private const float Gravity = 14;
    private const float LongestStep = 1 / 30f;

    /// <summary>Metres in one frame: a longer move is a teleport, which the cloth must not chase.</summary>
    private const float Teleport = 6;

    private Strand[] strands = [];
    private Vector3 lastPosition;
    private Vector3 wind;
    private float flutterPhase;

    /// <summary>The top bone of each chain. Every bone has the next as its first child, and the last object marks the hem.</summary>
    public required IReadOnlyList<SceneObject> Chains { get; init; }

    /// <summary>How hard the air holds the cloth back, per second.</summary>
    public float Drag { get; set; } = 3.2f;

    /// <summary>Strength of the ripple that speed sends down the cloth.</summary>
    public float Flutter { get; set; } = 1;

    protected override void OnCreate() => strands = [.. Chains.Select(top => new Strand(top))];

    protected override void OnEnable() => Drop();

    protected override void OnAfterFrame()
    {
        if (Time.Delta <= 0)
            return;
        if (Vector3.Distance(Object.DrawPosition, lastPosition) > Teleport)
            Drop();

        var seconds = MathF.Min(Time.Delta, LongestStep);
        wind = Vector3.Lerp(wind, (lastPosition - Object.DrawPosition) / Time.Delta, 1 - MathF.Exp(-12 * seconds));
        lastPosition = Object.DrawPosition;
        var speed = MathF.Min(wind.Length(), 16);
        flutterPhase += seconds * (2.5f + speed * 1.5f);
        var pull = Vector3.Down * Gravity + wind.Normalized * (speed * Drag);
        for (var i = 0; i < strands.Length; i++)
            strands[i].Step(pull, (0.3f + speed) * Flutter, flutterPhase + i * 1.3f, seconds);
    }

    private void Drop()
    {
        lastPosition = Object.DrawPosition;
        wind = Vector3.Zero;
        foreach (var strand in strands)
            strand.Drop();
    }

    private sealed class Strand
    {
        private readonly List<SceneObject> bones = [];
        private readonly Vector3[] directions;

        public Strand(SceneObject top)
        {
            for (var bone = top; bone.Children.Count > 0; bone = bone.Children[0])
                bones.Add(bone);

            directions = new Vector3[bones.Count];
        }

        public void Drop()
        {
            for (var i = 0; i < bones.Count; i++)
            {
                bones[i].LocalRotation = Quaternion.Identity;
                directions[i] = (bones[i].Children[0].Position - bones[i].Position).Normalized;
            }
        }

        public void Step(Vector3 pull, float ripple, float phase, float seconds)
        {
            var back = bones[0].Parent!.Rotation;
            for (var i = 0; i < bones.Count; i++)
            {
                var rest = bones[i].Children[0].LocalPosition.Normalized;
                var wave = back * Vector3.Back * (MathF.Sin(phase - i * 1.4f) * ripple * (0.5f + 0.6f * i));
                var wanted = back.Inverted * Vector3.Lerp(directions[i], (pull + wave).Normalized, 1 - MathF.Exp(-(16 - 3 * i) * seconds));

                // The body is in the way: a bone never swings further forward than it rests, nor up over the head.
                wanted = new Vector3(wanted.X, MathF.Min(wanted.Y, 0.25f), MathF.Min(wanted.Z, rest.Z)).Normalized;
                directions[i] = back * wanted;
                bones[i].Rotation = back * Quaternion.FromTo(rest, wanted);
            }
        }
    }
}

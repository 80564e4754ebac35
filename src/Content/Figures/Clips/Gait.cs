namespace Content.Figures.Clips;

/// <summary>
/// A way of moving on two legs, worked out step by step: each foot stays where it was put while the body passes over it,
/// so nothing slides, then swings forward in an arc. The arms swing against the legs and the hips bob and twist.
/// </summary>
public sealed record Gait
{
    /// <summary>Metres per second, along <see cref="Heading"/>.</summary>
    public required float Speed { get; init; }

    /// <summary>Seconds for two steps, one with each foot.</summary>
    public required float Cycle { get; init; }

    /// <summary>The share of a cycle that each foot is on the ground: above a half it walks, below a half it runs.</summary>
    public float Contact { get; init; } = 0.6f;

    /// <summary>The way it moves, in degrees from straight ahead (90 is to the right).</summary>
    public float Heading { get; init; }

    /// <summary>How far the hips sit below standing, in metres.</summary>
    public float Sink { get; init; } = 0.04f;

    /// <summary>The rise and fall of the hips. Positive rises over the standing leg, as in walking; negative sinks onto it, as in running.</summary>
    public float Bob { get; init; } = 0.025f;

    /// <summary>How high a swinging foot is lifted.</summary>
    public float Lift { get; init; } = 0.12f;

    /// <summary>How far a swinging heel kicks up behind, as in running.</summary>
    public float Kick { get; init; }

    /// <summary>Moves the planted stretch back, so that more of the push happens behind the hips.</summary>
    public float PushBack { get; init; }

    public float FootSpread { get; init; } = 0.09f;

    /// <summary>Degrees of lean into the motion.</summary>
    public float Lean { get; init; } = 3;

    public float ArmSwing { get; init; } = 16;
    public float Elbow { get; init; } = 18;

    /// <summary>How far the elbows open out and the hands come up as the arms swing.</summary>
    public float ArmOut { get; init; } = 8;

    public float HipTwist { get; init; } = 6;
    public float HipRoll { get; init; } = 3;

    /// <summary>The biggest heel lift at push-off.</summary>
    public float Roll { get; init; } = 28;

    /// <summary>Lays poses over each moment: a gun held, a crouch, a head looking about.</summary>
    public Action<Stance, float>? Overlay { get; init; }

    private Vector3 Direction => Quaternion.Euler(0, Heading, 0) * Vector3.Forward;

    /// <summary>The looping clip, with its root motion.</summary>
    public Clip Clip(string name) => ClipMaker.Sample(name, Cycle, new ClipFeel(true, Direction * Speed), PoseAt);

    public Stance PoseAt(float time)
    {
        var phase = Scalar.Repeat(time / Cycle, 1);
        var wave = MathF.Tau * phase;
        var stance = new Stance();

        // Highest over the standing leg in a walk, lowest there in a run: twice a cycle, at the middle of each foot's contact.
        var bob = Bob * MathF.Cos(2 * (wave - MathF.PI * Contact));
        stance.Hips = new Vector3(0, Skeleton.HipsHeight - Sink + bob, 0);

        var twist = HipTwist * MathF.Cos(wave);
        stance.Turn(Skeleton.Hips, 0, twist, HipRoll * MathF.Sin(wave));
        stance.Turn(Skeleton.Spine, Lean * 0.6f, -twist * 0.7f, -HipRoll * 0.6f * MathF.Sin(wave));
        stance.Turn(Skeleton.Chest, Lean * 0.4f, -twist * 0.9f, 0);
        stance.Turn(Skeleton.Neck, -Lean * 0.5f, twist * 0.3f, 0);
        stance.Turn(Skeleton.Head, -Lean * 0.4f + Bob * 20 * MathF.Cos(2 * wave), twist * 0.3f, 0);

        stance.RightFoot = Foot(phase, 1);
        stance.LeftFoot = Foot(phase + 0.5f, -1);
        Arm(stance, "R", MathF.Cos(wave));
        Arm(stance, "L", -MathF.Cos(wave));
        Overlay?.Invoke(stance, phase);
        return stance;
    }

    // Forward is positive: the right arm swings forward as the left foot does.
    private void Arm(Stance stance, string side, float forward)
    {
        var sign = side == "R" ? 1 : -1;
        stance.Turn("shoulder." + side, 0, -forward * 4 * sign, 0);
        stance.Turn("upper_arm." + side, -forward * ArmSwing, 0, sign * (ArmOut * 0.5f + 4 + MathF.Max(forward, 0) * ArmOut * 0.3f));
        stance.Turn("forearm." + side, -Elbow - MathF.Max(forward, 0) * Elbow * 0.5f, sign * 8, 0);
        stance.Turn("hand." + side, -5, 0, -sign * 4);
    }

    private FootPlant Foot(float phase, float sign)
    {
        phase = Scalar.Repeat(phase, 1);
        var stride = Speed * Contact * Cycle;
        var front = stride / 2 - PushBack;
        var lateral = new Vector3(sign * FootSpread, 0, 0);

        if (phase < Contact)
        {
            // On the ground and still: the body passes at Speed, so the foot runs back through the body's space.
            var along = front - phase * Cycle * Speed;
            var heel = Scalar.SmoothStep(0, 1, Scalar.InverseLerp(Contact * 0.55f, Contact, phase)) * Roll;
            var plant = FootPlant.OnGround(0, 0, heel);
            return plant with { Ankle = plant.Ankle + lateral + Direction * along };
        }

        // The foot is lifted before it is carried forward, so that its toes never drag along the ground. Over the ground it
        // leaves and lands at rest: in the body's space it is running back at the body's speed at both ends of the swing.
        var swing = (phase - Contact) / (1 - Contact);
        var carried = Scalar.Clamp01((swing - 0.08f) / 0.9f);
        var travel = carried * carried * (3 - 2 * carried);
        var ahead = front - stride + (travel * Cycle - swing * (1 - Contact) * Cycle) * Speed;
        var arc = MathF.Sin(MathF.PI * swing);
        var kick = Kick * MathF.Sin(MathF.PI * MathF.Min(swing * 1.6f, 1));
        // The heel stays up as the foot leaves, the toes come up as it reaches forward, and it lands flat.
        var pitch = Roll * (1 - Scalar.SmoothStep(0, 1, swing * 1.8f)) - 12 * MathF.Sin(MathF.PI * swing);
        var rolled = MathF.Max(pitch, 0);
        var lifted = FootPlant.OnGround(0, 0, rolled) with { Pitch = pitch, Toe = rolled * 0.8f };
        var height = Vector3.Up * (Lift * arc + kick);
        var drawnBack = -Direction * (kick * 0.4f);
        return lifted with { Ankle = lifted.Ankle + lateral + Direction * ahead + height + drawnBack };
    }
}

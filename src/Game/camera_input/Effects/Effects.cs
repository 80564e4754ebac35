using Game.Character.Utils;

namespace Game.Character.CameraEffects;

/// <summary>A blast: the camera is pushed along the line to it by a spring and shaken.</summary>
public sealed class ExplosionCFX : CameraEffect
{
    private readonly Spring posSpring = new();
    private Vector3 v0, diff;
    private float size;

    public float Mass { get; set; }
    public float Distance { get; set; }
    public float Strength { get; set; }
    public float Damping { get; set; }
    public Vector3 position { get; set; }

    /// <summary>Degrees of shake.</summary>
    public float Size { get; set; } = 1;

    public float Speed { get; set; } = 10;

    protected override void OnPlay()
    {
        posSpring.Setup(Mass, Distance, Strength, Damping);
        var toBlast = position - View.Position;
        v0 = toBlast.Normalized;
        diff = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (Mass <= 0) return;
        posSpring.Calculate(Time.Delta);
        size = Amplitude(Size);
        diff = ApplyRotationOffset(SmoothRandom.GetVector3(Speed) * size, diff);
        View.Position += SpringWeight(posSpring.distance) * posSpring.distance * v0;
    }
}

/// <summary>A heavy footfall: the camera bounces along the vertical.</summary>
public sealed class Stomp : CameraEffect
{
    private readonly Spring spring = new();

    public float Mass { get; set; }
    public float Distance { get; set; }
    public float Strength { get; set; }
    public float Damping { get; set; }

    protected override void OnPlay() => spring.Setup(Mass, Distance, Strength, Damping);

    protected override void OnUpdate()
    {
        if (Mass <= 0) return;
        spring.Calculate(Time.Delta);
        View.Position += SpringWeight(spring.distance) * spring.distance * Vector3.Up;
    }
}

/// <summary>A landing: the camera dips, the more the faster the fall, at most two metres.</summary>
public sealed class Fall : CameraEffect
{
    private readonly Spring spring = new();
    private int frameCounter;

    public float Mass { get; set; }
    public float Distance { get; set; }
    public float Strength { get; set; }
    public float Damping { get; set; }

    /// <summary>Velocity added in each of the first <see cref="ForceFrames"/> frames.</summary>
    public float Force { get; set; }

    public int ForceFrames { get; set; }

    /// <summary>Set by the caller before playing, in metres a second.</summary>
    public float ImpactVelocity { get; set; }

    public float DistanceMax { get; private set; }

    public override void Init()
    {
        base.Init();
        spring.Setup(Mass, Distance, Strength, Damping);
    }

    protected override void OnPlay()
    {
        spring.Setup(Mass, Distance, Strength, Damping);
        frameCounter = ForceFrames;
    }

    protected override void OnUpdate()
    {
        // Without a mass the spring has no answer; a fall made on demand must be given one before it can dip.
        if (Mass <= 0) return;
        if (frameCounter > 0)
        {
            spring.velocity += Force;
            frameCounter--;
        }

        spring.Calculate(Time.Delta);
        DistanceMax = Scalar.Clamp01(ImpactVelocity / 10) * 2;
        View.Position -= Vector3.Up * SpringWeight(spring.distance) * MathF.Min(spring.distance, DistanceMax);
    }
}

/// <summary>A jitter of the view's angles: the ground shaking.</summary>
public class Earthquake : CameraEffect
{
    private Vector3 diff;

    public float Size { get; set; } = 1;
    public float Speed { get; set; } = 10;

    protected override void OnPlay() => diff = Vector3.Zero;

    protected override void OnUpdate() => diff = ApplyRotationOffset(SmoothRandom.GetVector3(Speed) * Amplitude(Size), diff);
}

/// <summary>The jitter of a running sprint, played in a loop while it lasts.</summary>
public sealed class SprintShake : Earthquake;

/// <summary>A nod.</summary>
public class Yes : CameraEffect
{
    private Vector3 origPos, currPos;
    private float diff;

    public float Angle { get; set; } = 1;

    /// <summary>Radians a second.</summary>
    public float Speed { get; set; } = 10;

    protected virtual bool Sideways => false;

    protected override void OnPlay()
    {
        diff = 0;
        origPos = View.Position;
    }

    protected override void OnUpdate()
    {
        var size = Amplitude(Angle);
        currPos = fadeState == FadeState.FadeOut ? Interpolation.LerpS2(origPos, View.Position, fadeOutNormalized) : origPos;
        View.Position = currPos;
        var offset = size * MathF.Sin(timeout * Speed);
        var angles = Sideways ? View.LocalEulerAngles : View.EulerAngles;
        angles += Sideways ? new Vector3(0, offset - diff, 0) : new Vector3(offset - diff, 0, 0);
        if (Sideways) View.LocalEulerAngles = angles;
        else View.EulerAngles = angles;
        diff = offset;
    }
}

/// <summary>A shake of the head.</summary>
public sealed class No : Yes
{
    protected override bool Sideways => true;
}

/// <summary>The kick of a shot: the view tips up and settles back.</summary>
public sealed class FireKick : CameraEffect
{
    private float diff;

    /// <summary>Seconds to reach the full kick; below <c>Length</c>.</summary>
    public float KickTime { get; set; }

    /// <summary>Degrees, set by the weapon before each shot.</summary>
    public float KickAngle { get; set; }

    protected override void OnPlay()
    {
        diff = 0;
        KickTime = System.Math.Clamp(KickTime, 0, Length);
    }

    protected override void OnUpdate()
    {
        var kick = timeout < KickTime
            ? Interpolation.LerpS2(0, KickAngle, timeout / KickTime)
            : Interpolation.LerpS(KickAngle, 0, (timeout - KickTime) / MathF.Max(Length - KickTime, 1e-4f));
        var angles = View.EulerAngles;
        View.EulerAngles = angles with { X = angles.X - kick + diff };
        diff = kick;
    }
}

using Content.Kit;

namespace Playtest.ProvingGround;

/// <summary>Counts the clicks of the button beside it.</summary>
public sealed class ClickCounter : Component
{
    public int Clicks { get; private set; }

    protected override void OnCreate() => Object.Find<UiButton>()!.Clicked += () => Clicks++;
}

/// <summary>Sets off downwards at a speed that carries a body through a thin floor within one step unless it is swept.</summary>
public sealed class Plunge : Component
{
    public const float Speed = 110;

    public float Lowest { get; private set; } = float.MaxValue;

    protected override void OnStart() => Object.Find<Body>()!.Velocity = Vector3.Down * Speed;

    protected override void OnFixedStep() => Lowest = MathF.Min(Lowest, Object.Position.Y);
}

/// <summary>On K, throws a heavy ball at the walker from its side.</summary>
public sealed class BallThrower : Component
{
    private const float ThrowSpeed = 16;
    private const float Distance = 4;

    public required Walker Target { get; init; }

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.K)) return;

        var aim = Target.Object.Position + Vector3.Up;
        var ball = Stage.Add("Ball", aim - Target.Object.Right * Distance);
        ball.Add(new SphereCollider { Radius = 0.35f });
        ball.Add(new MeshView { Mesh = BallMesh });
        ball.Add(new Body { Mass = 40, IsSwept = true }).Velocity = Target.Object.Right * ThrowSpeed;
    }

    private static Mesh BallMesh => field ??= new MeshBuilder().Paint(new Color(0.9f, 0.85f, 0.2f)).Smooth().Sphere(Vector3.Zero, 0.35f, 12, 8).Build("Ball");
}

/// <summary>Watches its subject from behind and above, easing after it.</summary>
public sealed class Spectator : Component
{
    private static readonly Vector3 Offset = new(-5, 4, -7);

    public required SceneObject Subject { get; set; }

    protected override void OnAfterFrame()
    {
        var target = Subject.Position;
        Object.Position = Vector3.Lerp(Object.Position, target + Offset, 1 - MathF.Exp(-3 * Time.Delta));
        Object.LookAt(target + Vector3.Up);
    }
}

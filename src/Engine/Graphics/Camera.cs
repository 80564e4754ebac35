namespace Engine.Graphics;

/// <summary>The whole picture redrawn as pen strokes <c>Width</c> pixels wide, which waver with <c>Clock</c>.</summary>
public readonly record struct Crosshatch(float Width, float Clock);

/// <summary>Films the world along its object's forward axis, into the window or a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> filming = [];

    static Camera() => StaticState.OnReset(filming.Clear);

    /// <summary>The camera marked <see cref="IsMain"/>, running or not. Throws when the scene has none.</summary>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("The scene has no main camera");

    public static Camera? MainOrNull =>
        Manager<Camera>.Current ?? Stage.FindAll<Camera>(includeInactive: true).Find(camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    /// <summary>Nothing farther away is drawn, except backdrops.</summary>
    public float FarClip { get; set; } = 1000;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The layers it sees.</summary>
    public int Mask { get; set; } = ~0;

    /// <summary>Of the cameras that film into the window, the one with the highest order is shown.</summary>
    public int Order { get; set; }

    /// <summary>A plain colour in place of the sky and its haze.</summary>
    public Color? Background { get; set; }

    /// <summary>Made by <see cref="Texture.ForCamera"/>; without one it films into the window.</summary>
    public Texture? Target { get; set; }

    public Crosshatch? Crosshatch { get; set; }

    /// <summary>A camera that films into a texture may take a new picture only every this many frames, where one changes slowly.</summary>
    public int FramesPerPicture { get; set; } = 1;

    /// <summary>
    /// Whether this frame is one in which the camera takes its picture. A camera just switched on takes one at once, so that
    /// its texture never shows wiped, or the old picture, for a frame.
    /// </summary>
    public bool FilmsThisFrame => FramesPerPicture <= 1 || Time.Frame % FramesPerPicture == 0 || Time.Frame - EnabledInFrame <= 1;

    public bool ShowsSky => Background is null && !IsOrthographic;
    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / Math.Max(1, PixelSize.Y);

    /// <summary>Running cameras, in no order.</summary>
    public static IReadOnlyList<Camera> Filming => filming;

    /// <summary>The camera whose picture fills the window.</summary>
    public static Camera? OnScreen
    {
        get
        {
            Camera? top = null;
            foreach (var camera in filming)
            {
                if (camera.Target is null && (top is null || camera.Order >= top.Order))
                    top = camera;
            }

            return top;
        }
    }

    private Vector2 HalfView => new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView * MathF.PI / 360));

    /// <summary>Wipes the target texture, which otherwise keeps its last picture while the camera is off.</summary>
    public void ClearTarget() => Target?.MarkChanged();

    /// <summary>x and y from 0 to 1 across the picture (mirrored behind the camera); z is the depth in metres.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Object.DrawPosition, Object.DrawRotation.Inverted);
        var depth = IsOrthographic ? 1 : MathF.CopySign(Math.Max(Math.Abs(local.Z), 1e-6f), local.Z);
        return new Vector3(new Vector2(local.X, local.Y) / (HalfView * depth * 2) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(PixelSize, 1);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    /// <summary>The ray through a point of the picture, starting on the near clip plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var offset = (point * 2 - Vector2.One) * HalfView;
        var start = IsOrthographic ? new Vector3(offset, NearClip) : new Vector3(offset, 1) * NearClip;
        var direction = IsOrthographic ? Vector3.UnitZ : Vector3.Normalize(new Vector3(offset, 1));
        return new Ray(Object.Position + Vector3.Transform(start, Object.Rotation), Vector3.Transform(direction, Object.Rotation));
    }

    public Ray ScreenPointToRay(Vector2 pixel) => ViewportPointToRay(pixel / PixelSize);

    public bool Sees(Vector3 point) => Sees(new Bounds(point, point));

    public bool Sees(Bounds bounds) =>
        new Frustum(Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up) * Projection(FarClip)).Touches(bounds);

    /// <summary>With depth from 0 to 1.</summary>
    public Matrix4x4 Projection(float far) => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(HalfView.X * 2, HalfView.Y * 2, NearClip, far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            Math.Clamp(FieldOfView, 1, 179) * MathF.PI / 180, Aspect, Math.Max(NearClip, 0.01f), Math.Max(far, NearClip + 0.02f));

    protected override void OnCreate()
    {
        if (IsMain)
            Manager<Camera>.Register(this);
    }

    protected override void OnEnable() => filming.Add(this);

    protected override void OnDisable() => filming.Remove(this);
}

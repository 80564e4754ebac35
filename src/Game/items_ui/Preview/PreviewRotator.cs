namespace Game.Shop;

/// <summary>
/// Spins the preview with a horizontal drag (the on-screen "Horizontal" axis, or the shop picture's own drag pad) and, once the finger lifts, eases back to a slow idle turn. It counts frames,
/// not seconds: the shop pauses the game.
/// </summary>
public sealed class PreviewRotator : Component
{
    public const string DragAxis = "Horizontal";

    /// <summary>Degrees per frame for each unit of drag (a drag across the whole picture is about one unit).</summary>
    private const float DragToSpeed = 300;

    /// <summary>Of the blend back to the idle turn, per frame: 100 frames in all.</summary>
    private const float BlendStep = 0.01f;

    private Quaternion[] defaultRotations = [];

    public SceneObject[] RotatableTransforms { get; set; } = [];

    /// <summary>Degrees per frame of the idle turn.</summary>
    public float normalRotationSpeed { get; set; } = 0.1f;

    public float rotationSpeed { get; private set; } = 1;
    public float startRotationSpeed { get; private set; }
    public float drug { get; private set; }
    public float x { get; private set; }

    public void ResetRotators()
    {
        rotationSpeed = normalRotationSpeed;
        for (var i = 0; i < RotatableTransforms.Length && i < defaultRotations.Length; i++)
            RotatableTransforms[i].LocalRotation = defaultRotations[i];
    }

    protected override void OnStart() => defaultRotations = [.. RotatableTransforms.Select(spun => spun.LocalRotation)];

    protected override void OnFrame()
    {
        drug = -(VirtualInput.Axis(DragAxis) + VirtualInput.Axis(PreviewDragPad.AxisName));
        if (drug != 0)
        {
            rotationSpeed = startRotationSpeed = drug * DragToSpeed;
            x = 0;
        }
        else if (rotationSpeed != normalRotationSpeed)
        {
            x += BlendStep;
            rotationSpeed = startRotationSpeed + (normalRotationSpeed - startRotationSpeed) * MathF.Min(x, 1);
        }

        foreach (var spun in RotatableTransforms) spun.Turn(0, rotationSpeed, 0);
    }
}

namespace Game.UI;

/// <summary>An effect drawn over an interface image; it needs an image on its own object.</summary>
public abstract class UIImageEffectBase : Component
{
    protected Picture? image;

    protected virtual void Initialize()
    {
    }

    protected abstract void UpdateShader();

    protected override void OnEnable()
    {
        image = Object.Find<Picture>();
        if (image is null)
        {
            Log.Warning($"'{GetType().Name}' without UIImage, disabled.");
            Enabled = false;
            return;
        }

        Initialize();
    }

    protected override void OnFrame()
    {
        if (image is not null) UpdateShader();
    }
}

/// <summary>A bright band that sweeps across an image.</summary>
public sealed class UIColorShine : UIImageEffectBase
{
    /// <summary>Across the image, 0 at the left edge and 1 at the right.</summary>
    public float shinePositon { get; set; }

    public float shineWidth { get; set; } = 0.01f;
    public float shineEmission { get; set; } = 0.3f;

    protected override void UpdateShader() => (image!.ShinePosition, image.ShineWidth, image.ShineGain) = (shinePositon, shineWidth, shineEmission);
}

/// <summary>Moves the shine of its object along a curve of time, on real time.</summary>
public sealed class ShineAnimation : Component
{
    private UIColorShine? shine;
    private float t;

    public required Curve animCurve { get; init; }
    public float speed { get; init; } = 1;

    protected override void OnEnable()
    {
        t = 0;
        shine = Object.Find<UIColorShine>();
    }

    protected override void OnFrame()
    {
        t += speed * Time.RealDelta;
        shine?.shinePositon = animCurve.Evaluate(t);
    }
}

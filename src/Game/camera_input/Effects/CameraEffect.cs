using Game.Character.Utils;

namespace Game.Character.CameraEffects;

/// <summary>
/// A short disturbance of the placed camera: it fades in, holds, and fades out over its length. It only moves the pose of
/// the finished frame, so the mode's next placement takes it back.
/// </summary>
public abstract class CameraEffect : Component
{
    public enum FadeState
    {
        FadeIn = 0,
        Full = 1,
        FadeOut = 2,
    }

    public bool Loop { get; set; }

    /// <summary>Seconds.</summary>
    public float Length { get; set; } = 1;

    public float FadeIn { get; set; } = 0.5f;
    public float FadeOut { get; set; } = 0.5f;

    public float timeout { get; protected set; }
    public float timeoutNormalized { get; private set; }
    public float fadeInNormalized { get; private set; }
    public float fadeOutNormalized { get; private set; }
    public FadeState fadeState { get; private set; }
    public bool Playing { get; private set; }

    protected Camera? camera;

    protected SceneObject View => camera!.Object;

    public virtual void Init()
    {
        Playing = false;
        camera = CameraManager.Instance?.ViewCamera ?? Camera.MainOrNull;
    }

    public void Play()
    {
        timeout = 0;
        FadeIn = System.Math.Clamp(FadeIn, 0, Length);
        FadeOut = System.Math.Clamp(FadeOut, 0, Length);
        Playing = true;
        if (camera is null) Init();
        Playing = true;
        OnPlay();
    }

    public void Stop()
    {
        Playing = false;
        OnStop();
    }

    public void Delete() => EffectManager.Instance?.Delete(this);

    public void PostUpdate()
    {
        timeout += Time.Delta;
        timeoutNormalized = Scalar.Clamp01(timeout / Length);
        fadeState = FadeState.Full;
        if (FadeIn > 0)
        {
            if (timeout < FadeIn) (fadeInNormalized, fadeState) = (timeout / FadeIn, FadeState.FadeIn);
            else fadeInNormalized = 1;
        }

        if (FadeOut > 0)
        {
            if (timeout > Length - FadeOut) (fadeOutNormalized, fadeState) = ((timeout - (Length - FadeOut)) / FadeOut, FadeState.FadeOut);
            else fadeOutNormalized = 0;
        }

        if (timeout > Length)
        {
            if (Loop) Play();
            else Stop();
        }

        if (camera is not null) OnUpdate();
    }

    protected virtual void OnPlay()
    {
    }

    protected virtual void OnStop()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>A setting's strength at this point of the fades.</summary>
    protected float Amplitude(float full) => fadeState switch
    {
        FadeState.FadeIn => Interpolation.LerpS3(0, full, 1 - fadeInNormalized),
        FadeState.FadeOut => Interpolation.LerpS2(full, 0, fadeOutNormalized),
        _ => full,
    };

    /// <summary>The weight of a spring's displacement: the displacement itself while fading, as the effects have always had it.</summary>
    protected float SpringWeight(float displacement) => fadeState switch
    {
        FadeState.FadeIn => Interpolation.LerpS3(0, displacement, 1 - fadeInNormalized),
        FadeState.FadeOut => Interpolation.LerpS2(displacement, 0, fadeOutNormalized),
        _ => 1,
    };

    /// <summary>Adds this frame's offset to the camera's angles and takes back the last frame's.</summary>
    protected Vector3 ApplyRotationOffset(Vector3 offset, Vector3 previous)
    {
        var angles = View.Rotation.EulerAngles + offset - previous;
        View.Rotation = Quaternion.Euler(angles);
        return offset;
    }

    protected override void OnStart()
    {
        var manager = EffectManager.Instance;
        manager?.Register(this);
        if (camera is null) Init();
    }
}

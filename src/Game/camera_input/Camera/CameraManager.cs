using Game.Character.CameraEffects;
using Game.Character.Input;
using Game.Character.Modes;
using ModeType = Game.Character.Modes.Type;

namespace Game.Character;

/// <summary>
/// Owns the one game camera and the transform it follows, and hands the camera to one mode at a time. A switch never jumps:
/// the pose on screen at the switch eases toward wherever the new mode puts the camera until the two agree.
/// </summary>
public sealed class CameraManager : Component
{
    /// <summary>The size of the box round a point that the frustum test takes.</summary>
    public static readonly Vector3 PointBounds = new(0.1f);

    private readonly Dictionary<ModeType, CameraMode> cameraModes = [];
    private CameraTransform oldModeTransform;
    private bool placedOnce;

    public static CameraManager? Instance => Manager<CameraManager>.Search();

    public static CameraManager? instance => Instance;

    public Camera? ViewCamera { get; set; }

    /// <summary>Seconds of smoothing in a normal switch, which shrink to nothing over <see cref="NormalTransitionTimeMax"/>.</summary>
    public float NormalTransitionSpeed { get; set; } = 0.5f;

    public float NormalTransitionTimeMax { get; set; } = 1;
    public float FastTransitionSpeed { get; set; } = 0.2f;
    public float FastTransitionTimeMax { get; set; } = 0.5f;
    public bool FastTranslation { get; private set; }
    public CameraMode? ActivateModeOnStart { get; set; }
    /// <summary>The transform the modes follow. Change it with <see cref="SetCameraTarget"/> once the game runs.</summary>
    public SceneObject? CameraTarget { get; set; }
    public bool transition { get; private set; }
    public CameraMode? currMode { get; private set; }

    public float TransitionSpeed => FastTranslation ? FastTransitionSpeed : NormalTransitionSpeed;
    public float TransitionTimeMax => FastTranslation ? FastTransitionTimeMax : NormalTransitionTimeMax;

    public delegate void OnTransitionFinished();

    public event OnTransitionFinished? finishedCallbak;

    public void Initialize()
    {
    }

    public void RegisterMode(CameraMode mode)
    {
        cameraModes.Add(mode.Type, mode);
        mode.Object.Active = false;
    }

    public CameraMode GetCameraModeByType(ModeType type) =>
        cameraModes.TryGetValue(type, out var mode)
            ? mode
            : throw new KeyNotFoundException($"Camera Manager not contains moode for '{type}' mode type.");

    public bool HasMode(ModeType type) => cameraModes.ContainsKey(type);

    public CameraMode? SetMode(ModeType type, bool fastTranslation = false) => SetMode(GetCameraModeByType(type), fastTranslation);

    public CameraMode? SetMode(CameraMode? mode, bool fastTranslation = false)
    {
        if (mode == currMode) return currMode;

        FastTranslation = fastTranslation;
        if (currMode.IsAlive && ViewCamera is not null)
        {
            currMode.OnDeactivate();
            currMode.Object.Active = false;
            oldModeTransform = new CameraTransform(ViewCamera);
            transition = true;
        }

        currMode = mode;
        if (mode is null) return null;

        mode.SetCameraTarget(CameraTarget);
        mode.Init();
        mode.Object.Active = true;
        mode.OnActivate();
        mode.Reset();
        return mode;
    }

    public void ResetCameraMode() => SetMode(ActivateModeOnStart, false);

    public void SetCameraStatus(bool status)
    {
        if (ViewCamera is not null) ViewCamera.Object.Active = status;
    }

    public void SetDefaultConfiguration(ModeType type, string name) => cameraModes[type].DefaultConfiguration = name;

    public void SetCameraTarget(SceneObject? target)
    {
        CameraTarget = target;
        if (currMode.IsAlive) currMode.SetCameraTarget(target);
    }

    public CameraMode? GetCurrentCameraMode() => currMode;

    public void RegisterTransitionCallback(OnTransitionFinished callback) => finishedCallbak += callback;

    public void UnregisterTransitionCallback(OnTransitionFinished callback) => finishedCallbak -= callback;

    public bool IsInCameraFrustrum(Vector3 point) => ViewCamera is not null && ViewCamera.Sees(Bounds.Around(point, PointBounds));

    protected override void OnCreate()
    {
        if (CameraTarget is null)
        {
            Log.Warning("Empty CameraTarget! Creating dummy one...");
            CameraTarget = Stage.Add("DummyTarget");
        }

        Manager<CameraManager>.Replace(this);
        ViewCamera ??= Object.Find<Camera>() ?? Camera.MainOrNull;
        foreach (var sibling in Object.Parent?.Children ?? [])
        {
            if (sibling.Find<CameraMode>() is { } mode) RegisterMode(mode);
        }

        SetMode(ActivateModeOnStart, false);
    }

    protected override void OnFrame()
    {
        if (!currMode.IsAlive) return;
        InputManager.Instance.GameUpdate();
        currMode.GameUpdate();
    }

    protected override void OnFixedStep()
    {
        if (currMode.IsAlive) currMode.FixedStepUpdate();
    }

    protected override void OnAfterFrame()
    {
        if (!currMode.IsAlive || ViewCamera is null) return;

        // In a pause the view stays where it is, shakes included: an effect that pushed the camera would push it again and again.
        // A game that starts paused, behind a panel, still gets its first view.
        if (Time.Delta <= 0)
        {
            if (!placedOnce) currMode.PostUpdate();
            placedOnce = true;
            return;
        }

        placedOnce = true;
        currMode.PostUpdate();
        if (transition)
        {
            transition = oldModeTransform.Step(ViewCamera, TransitionSpeed, TransitionTimeMax);
            if (!transition) finishedCallbak?.Invoke();
        }

        EffectManager.Instance?.PostUpdate();
    }
}

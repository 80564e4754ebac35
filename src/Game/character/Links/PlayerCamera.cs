using Game.Character.CameraEffects;
using Game.Character.Modes;
using Game.GlobalComponent;

namespace Game.Character;

/// <summary>What the hero asks of the game camera: where it looks, and which mode and set of settings it uses.</summary>
public static class PlayerCamera
{
    private static CameraEffect? sprintShake;

    public static SceneObject? Transform => CameraManager.Instance?.ViewCamera?.Object ?? Camera.MainOrNull?.Object;

    /// <summary>The camera's forward, or the body's when there is no camera.</summary>
    public static Vector3 Forward(SceneObject body) => Transform?.Forward ?? body.Forward;

    public static Vector3 Right(SceneObject body) => Transform?.Right ?? body.Right;

    /// <summary>The last set asked for.</summary>
    public static string CurrentSet { get; private set; } = "Default";

    /// <summary>Picks a named set of the current mode: "Default", "Aim", "Sprint", "SuperFly", "WallClimb", "Ragdoll"...</summary>
    public static void UseSet(string set)
    {
        CurrentSet = set;
        CameraManager.Instance?.GetCurrentCameraMode()?.SetCameraConfigMode(set);
    }

    /// <summary>Back to the mode the camera started in.</summary>
    public static void ResetMode() => CameraManager.Instance?.ResetCameraMode();

    public static void UseFlyMode(bool fast) => SetMode(Modes.Type.Fly, fast);

    public static void UseDeadMode() => SetMode(Modes.Type.Dead, false);

    public static void SetTarget(SceneObject? target) => CameraManager.Instance?.SetCameraTarget(target);

    /// <summary>The jolt of a landing, by its speed.</summary>
    public static void FallShake(float impactVelocity)
    {
        if (EffectManager.Instance is not { } effects) return;
        var fall = effects.effects.OfType<Fall>().FirstOrDefault() ?? effects.Create<Fall>();
        fall.ImpactVelocity = impactVelocity;
        fall.Play();
    }

    /// <summary>The shake that runs while the hero sprints.</summary>
    public static void SprintShake(bool on)
    {
        if (!on)
        {
            sprintShake?.Stop();
            return;
        }

        if (EffectManager.Instance is not { } effects) return;
        if (!sprintShake.IsAlive) sprintShake = effects.Create(CameraEffects.Type.SprintShake);
        if (sprintShake is null) return;
        sprintShake.Loop = true;
        sprintShake.Play();
    }

    private static void SetMode(Modes.Type type, bool fast)
    {
        if (CameraManager.Instance is { } manager && manager.HasMode(type)) manager.SetMode(type, fast);
    }

    static PlayerCamera() => StaticState.OnReset(() => (CurrentSet, sprintShake) = ("Default", null));
}

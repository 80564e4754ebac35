namespace Game.Character;

/// <summary>What the hero asks of the game camera: where it looks, and which mode and set of settings it uses.</summary>
public static class PlayerCamera
{
    public static SceneObject? Transform => Camera.MainOrNull?.Object;

    /// <summary>The camera's forward, or the body's when there is no camera.</summary>
    public static Vector3 Forward(SceneObject body) => Transform?.Forward ?? body.Forward;

    public static Vector3 Right(SceneObject body) => Transform?.Right ?? body.Right;

    /// <summary>Picks a named set of the current mode: "Default", "Aim", "Sprint", "SuperFly", "WallClimb", "Ragdoll"...</summary>
    public static void UseSet(string set) => CurrentSet = set;

    public static void ResetMode() => Mode = CameraModeRequest.Default;

    public static void UseFlyMode(bool fast) => Mode = CameraModeRequest.Fly;

    public static void UseDeadMode() => Mode = CameraModeRequest.Dead;

    public static void SetTarget(SceneObject? target) => Target = target;

    /// <summary>The jolt of a landing, by its speed.</summary>
    public static void FallShake(float impactVelocity) => Links.FallShake?.Invoke(impactVelocity);

    /// <summary>The shake that runs while the hero sprints.</summary>
    public static void SprintShake(bool on) => Links.SprintShake?.Invoke(on);

    /// <summary>The last set asked for; the camera reads it.</summary>
    public static string CurrentSet { get; private set; } = "Default";

    public static CameraModeRequest Mode { get; private set; }

    public static SceneObject? Target { get; private set; }

    static PlayerCamera() => StaticState.OnReset(() => (CurrentSet, Mode, Target) = ("Default", CameraModeRequest.Default, null));
}

public enum CameraModeRequest
{
    Default,
    Fly,
    Dead,
}

/*
 * Reacts to the followed body entering a volume by changing the camera, and reverses that change
 * under set conditions. OnOverlapBegin stores the collider in cameraTrigger and calls Enter, which
 * acts by Type and saves what the undo will need. OnOverlapEnd and the countdown in OnFrame both
 * go through Exit, which decides whether Undo may run. Settings pass through WriteParam in both
 * directions, either at once or as tweens that OnFrame advances.
 */
using System.Reflection;
using Game.Character.CameraEffects;
using Game.Character.CollisionSystem;
using static Game.Character.Config.Config;
using CameraConfig = Game.Character.Config.Config;
using ModeType = Game.Character.Modes.Type;

namespace Game.Character.Events;

/// <summary>
/// A volume that changes the camera while the followed body is inside: it plays a shake, overrides one setting, selects a
/// set, or sends a message, and can undo it on leaving or after a while. The undo goes to the settings changed on entry,
/// even if the camera has changed mode since.
/// </summary>
public sealed partial class CameraEvent : Component
{
    public List<ITween> tweens { get; } = [];

    public EventType Type { get; set; }

    /// <summary>The parameter, the set, or the message sent on entry.</summary>
    public string StringParam0 { get; set; } = "";

    /// <summary>The new text or option, or the message sent on the undo.</summary>
    public string StringParam1 { get; set; } = "";

    /// <summary>
    /// Chooses the type that ReadParam fetches and WriteParam casts to, so it must not change
    /// between entry and undo, or the saved value would fail the cast.
    /// </summary>
    public ConfigValue ConfigParamValueType { get; set; } = ConfigValue.Range;
    public bool ConfigParamBool { get; set; }
    public float ConfigParamFloat { get; set; }
    public Vector2 ConfigParamVector2 { get; set; }
    public Vector3 ConfigParamVector3 { get; set; }
    public CameraEffects.Type CameraEffect { get; set; }
    public SceneObject? CustomObject { get; set; }
    public bool RestoreOnExit { get; set; }
    public bool SmoothFloatParams { get; set; }

    /// <summary>Seconds of easing.</summary>
    public float SmoothTimeout { get; set; } = 1;

    public bool LookAtFrom { get; set; }
    public bool LookAtTo { get; set; }
    public SceneObject? LookAtFromObject { get; set; }
    public SceneObject? LookAtToObject { get; set; }
    public bool RestoreOnTimeout { get; set; }
    public float RestoreTimeout { get; set; }
    public bool RestoreConfiguration { get; set; }
    public string RestoreConfigurationName { get; set; } = "";

    /// <summary>
    /// Not null while the event is in force; it bars a second entry and lets the countdown run.
    /// </summary>
    public Collider? cameraTrigger { get; private set; }
    public bool paramChanged { get; private set; }
    public float restorationTimeout { get; private set; }

    /// <summary>
    /// Their content depends on Type. ConfigParam saves the key, the old value and the set, in that
    /// order; ConfigMode saves the previous set in the first, and LookAt the camera mode's type.
    /// </summary>
    private object? oldParam0, oldParam1, oldParam2;
    private CameraConfig? changed;

    /// <summary>
    /// Nothing is written here: the first step comes with the next OnFrame, and timeout starts at
    /// the full time and counts down.
    /// </summary>
    public void SmoothParam(CameraConfig config, string mode, string key, float from, float to, float time) =>
        tweens.Add(new FloatTween { config = config, mode = mode, key = key, t0 = from, t1 = to, time = time, timeout = time });

    public void SmoothParam(CameraConfig config, string mode, string key, Vector2 from, Vector2 to, float time) =>
        tweens.Add(new Vector2Tween { config = config, mode = mode, key = key, t0 = from, t1 = to, time = time, timeout = time });

    public void SmoothParam(CameraConfig config, string mode, string key, Vector3 from, Vector3 to, float time) =>
        tweens.Add(new Vector3Tween { config = config, mode = mode, key = key, t0 = from, t1 = to, time = time, timeout = time });

    /// <summary>The undo, when the rules allow it: on leaving the volume, or once the time is up.</summary>
    public void Exit(bool onTimeout, Collider? other)
    {
        // With no undo asked for, leaving just frees the event to fire again.
        if (!RestoreOnExit && !RestoreOnTimeout)
        {
            cameraTrigger = null;
            return;
        }

        // Leaving counts for the collider that entered, not for another passing through. With
        // RestoreOnTimeout alone, leaving changes nothing and the countdown goes on to the undo.
        var allowed = (!onTimeout && RestoreOnExit && other == cameraTrigger) || (onTimeout && RestoreOnTimeout);
        if (!allowed) return;
        cameraTrigger = null;
        Undo();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other is null || !other.Object.IsAlive) return;
        if (IsFollowedBody(other))
        {
            // A second collider of the same body, or a return before the undo, must not run Enter
            // again: it would save the overridden value as the old one.
            if (cameraTrigger is not null) return;
            cameraTrigger = other;
            Enter();
        }

        if (RestoreOnTimeout) restorationTimeout = RestoreTimeout;
    }

    protected override void OnOverlapEnd(Collider other) => Exit(false, other);

    protected override void OnFrame()
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            tween.timeout -= Time.Delta;
            // With a time of 2 and 0.5 left, progress is 0.75. The step that takes timeout below
            // zero is clamped to progress 1, so the setting lands on its target before the tween
            // is removed.
            tween.Interpolate(1 - Scalar.Clamp01(tween.timeout / tween.time));
            if (tween.timeout >= 0) continue;
            tweens.RemoveAt(i);
            break;
        }

        // The countdown runs while a body is held, and Exit clears cameraTrigger, so the undo
        // happens once per entry.
        if (cameraTrigger is null || !RestoreOnTimeout) return;
        restorationTimeout -= Time.Delta;
        if (restorationTimeout < 0) Exit(true, cameraTrigger);
    }

    /// <summary>The marked collider, or failing a mark anywhere on it, a solid collider of the body that the camera follows.</summary>
    private static bool IsFollowedBody(Collider collider) =>
        collider.Object.Has<CameraTrigger>()
        || (!collider.IsTrigger && CameraManager.Instance?.CameraTarget is { } target && collider.Owner == target
            && target.FindInChildren<CameraTrigger>(includeInactive: true) is null);

    private static CameraConfig? CurrentConfig => CameraManager.Instance?.currMode?.Configuration;

    private void Enter()
    {
        switch (Type)
        {
            case EventType.Effect:
                // Undo has no case for effects; the shake ends by its own length.
                EffectManager.Instance?.Create(CameraEffect)?.Play();
                break;
            case EventType.ConfigParam:
                OverrideParam();
                break;
            case EventType.ConfigMode when CurrentConfig is { } config && StringParam0 != "":
                changed = config;
                // The set in use must be read before SetCameraMode replaces it. Undo goes back to
                // it if paramChanged says that the switch took place.
                oldParam0 = config.GetCurrentMode();
                if ((string?)oldParam0 != StringParam0) paramChanged = config.SetCameraMode(StringParam0);
                break;
            case EventType.LookAt when LookAtFrom && LookAtFromObject.IsAlive && (!LookAtTo || LookAtToObject.IsAlive):
                oldParam0 = CameraManager.Instance?.currMode?.Type;
                break;
            case EventType.CustomMessage when CustomObject.IsAlive && StringParam0 != "":
                Send(CustomObject, StringParam0);
                break;
        }
    }

    private void OverrideParam()
    {
        var config = CurrentConfig;
        var mode = config?.GetCurrentMode();
        // Saved even when null, because Undo requires a string here and so skips an entry that
        // found no set.
        oldParam2 = mode;
        if (config is null || mode is null || StringParam0 == "") return;

        changed = config;
        var key = StringParam0;
        oldParam0 = key;
        // The old value has to be read before WriteParam below replaces it.
        oldParam1 = ReadParam(config, mode, key) ?? oldParam1;
        // Each value is boxed as its own type, which the casts in WriteParam rely on. String and
        // Selection both take StringParam1.
        WriteParam(config, mode, key, ConfigParamValueType switch
        {
            ConfigValue.Bool => ConfigParamBool,
            ConfigValue.Range => ConfigParamFloat,
            ConfigValue.Vector3 => ConfigParamVector3,
            ConfigValue.Vector2 => ConfigParamVector2,
            _ => StringParam1,
        });
    }

    private object? ReadParam(CameraConfig config, string mode, string key) => ConfigParamValueType switch
    {
        ConfigValue.Bool => config.GetBool(mode, key),
        ConfigValue.Range => config.GetFloat(mode, key),
        ConfigValue.Vector3 => config.GetVector3(mode, key),
        ConfigValue.Vector2 => config.GetVector2(mode, key),
        ConfigValue.String => config.GetString(mode, key),
        ConfigValue.Selection => config.GetSelection(mode, key),
        _ => null,
    };

    private void Undo()
    {
        switch (Type)
        {
            // The patterns let the undo through when entry saved a key, a value and a set, and the
            // configuration still exists. WriteParam is used again, so with smoothing on the
            // setting glides back too.
            case EventType.ConfigParam when changed.IsAlive && oldParam0 is string key && oldParam1 is not null && oldParam2 is string mode:
                WriteParam(changed, mode, key, oldParam1);
                break;
            // Skips the switch when the configuration already stands on the previous set, for
            // instance because something else put it back.
            case EventType.ConfigMode when changed.IsAlive && paramChanged && oldParam0 is string previous && previous != ""
                                           && previous != changed.GetCurrentMode():
                changed.SetCameraMode(previous);
                break;
            // The type saved on entry picks the mode that receives the named configuration; if no
            // mode was current then, the pattern fails and nothing happens.
            case EventType.LookAt when oldParam0 is ModeType type && RestoreConfiguration && RestoreConfigurationName != "":
                CameraManager.Instance?.SetDefaultConfiguration(type, RestoreConfigurationName);
                break;
            case EventType.CustomMessage when CustomObject.IsAlive && StringParam1 != "":
                Send(CustomObject, StringParam1);
                break;
        }
    }

    /// <summary>Sets the parameter, gliding there from its present value when smoothing is on.</summary>
    private void WriteParam(CameraConfig config, string mode, string key, object value)
    {
        switch (ConfigParamValueType)
        {
            case ConfigValue.Bool:
                config.SetBool(mode, key, (bool)value);
                break;
            case ConfigValue.Range when SmoothFloatParams:
                // Starts from the value held now, not the one saved on entry: an undo at 50,
                // halfway from 60 to 40, glides from 50 to 60.
                SmoothParam(config, mode, key, config.GetFloat(mode, key), (float)value, SmoothTimeout);
                break;
            case ConfigValue.Range:
                config.SetFloat(mode, key, (float)value);
                break;
            case ConfigValue.Vector3 when SmoothFloatParams:
                SmoothParam(config, mode, key, config.GetVector3(mode, key), (Vector3)value, SmoothTimeout);
                break;
            case ConfigValue.Vector3:
                config.SetVector3(mode, key, (Vector3)value);
                break;
            case ConfigValue.Vector2 when SmoothFloatParams:
                SmoothParam(config, mode, key, config.GetVector2(mode, key), (Vector2)value, SmoothTimeout);
                break;
            case ConfigValue.Vector2:
                config.SetVector2(mode, key, (Vector2)value);
                break;
            case ConfigValue.String:
                config.SetString(mode, key, (string)value);
                break;
            case ConfigValue.Selection:
                config.SetSelection(mode, key, (string)value);
                break;
        }
    }

    /// <summary>Runs the public method of that name, without arguments, on each component of the receiver that has one.</summary>
    private static void Send(SceneObject receiver, string message)
    {
        foreach (var component in receiver.Components)
        {
            // The name must match exactly, including case. A component without such a method is
            // passed over silently, so renaming a method that an event names breaks the event
            // without an error.
            var method = component.GetType().GetMethod(message, BindingFlags.Instance | BindingFlags.Public, System.Type.EmptyTypes);
            method?.Invoke(component, null);
        }
    }
}

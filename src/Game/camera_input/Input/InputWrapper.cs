/*
 * Routes reads of named inputs by the Mobile flag, which is looked up anew on each call. When it
 * is set, the touch layer's MobileControls.Instance answers; otherwise axes and buttons come from
 * Controls, while zoom, rotation and pan read as zero.
 */
using Game.Character.Input.Mobile;
using Game.GlobalComponent;

namespace Game.Character.Input;

/// <summary>What the general presets read: the camera's own touch layer on a device, else the desktop's named axes and buttons.</summary>
public static class InputWrapper
{
    /// <summary>
    /// A static constructor runs once, before the first use of the class, so the reset callback is
    /// registered a single time.
    /// </summary>
    static InputWrapper() => StaticState.OnReset(() => Mobile = false);

    public static bool Mobile { get; set; }

    public static float GetAxis(string name) => Mobile ? MobileControls.Instance.GetAxis(name) : Controls.GetAxis(name);

    public static bool GetButton(string name) => Mobile ? MobileControls.Instance.GetButton(name) : Controls.GetButton(name);

    public static bool GetButtonDown(string name) => Mobile ? MobileControls.Instance.GetButtonDown(name) : Controls.GetButtonDown(name);

    public static bool GetButtonUp(string name) => Mobile ? MobileControls.Instance.GetButtonUp(name) : Controls.GetButtonUp(name);

    public static float GetZoom(string name) => Mobile ? MobileControls.Instance.GetZoom(name) : 0;

    public static float GetRotation(string name) => Mobile ? MobileControls.Instance.GetRotation(name) : 0;

    public static Vector2 GetPan(string name) => Mobile ? MobileControls.Instance.GetPan(name) : Vector2.Zero;
}

using Game.Character.Utils;

namespace Game.Character.Input.Mobile;

/// <summary>
/// The camera's own touch layer, for the general presets on a device: its controls answer queries by name, the first in
/// priority order winning. The game's own controls are the canvas ones; on the desktop this layer stays empty.
/// </summary>
public sealed class MobileControls : Component
{
    private readonly List<BaseControl> controls = [];

    public static MobileControls Instance => Manager<MobileControls>.Current ?? Adopt();

    public float GetAxis(string key)
    {
        foreach (var control in Sorted())
        {
            if (control is not (Stick or CameraPanel) || !control.Answers(key)) continue;
            var axis = control.GetInputAxis();
            return control.InputKey0 == key ? axis.X : axis.Y;
        }

        return 0;
    }

    public bool GetButton(string key) => FindButton(key)?.pressed ?? false;

    public bool GetButtonDown(string key) => FindButton(key)?.State == Button.ButtonState.Begin;

    public bool GetButtonUp(string key) => FindButton(key)?.State == Button.ButtonState.End;

    public float GetZoom(string key) => Sorted().OfType<Zoom>().FirstOrDefault(control => control.Answers(key))?.ZoomDelta ?? 0;

    public float GetRotation(string key) => Sorted().OfType<Rotate>().FirstOrDefault(control => control.Answers(key))?.RotateAngle ?? 0;

    public Vector2 GetPan(string key) => Sorted().OfType<Pan>().FirstOrDefault(control => control.Answers(key))?.PanPosition ?? Vector2.Zero;

    protected override void OnCreate() => Manager<MobileControls>.Replace(this);

    protected override void OnFrame()
    {
        foreach (var control in Sorted()) control.GameUpdate();
    }

    private Button? FindButton(string key) => Sorted().OfType<Button>().FirstOrDefault(control => control.Answers(key));

    /// <summary>By priority, then in the order they sit on the object.</summary>
    private List<BaseControl> Sorted()
    {
        controls.Clear();
        Object.CollectInChildren(controls);
        controls.Sort((a, b) => a.Priority.CompareTo(b.Priority));
        return controls;
    }

    private static MobileControls Adopt()
    {
        var layer = CameraInstance.CreateInstance<MobileControls>("MobileControls");
        Manager<MobileControls>.Replace(layer);
        return layer;
    }
}

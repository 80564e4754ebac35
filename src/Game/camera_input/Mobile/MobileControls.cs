/*
 * Keeps the camera's on-screen controls as components on its own object and turns their state into
 * axis, button, zoom, rotation and pan values looked up by key. OnFrame scans the fingers through
 * the shared TouchProcessor, then updates the controls, then draws them, so queries read what the
 * last update left. Controls come from the Create methods or from a layout text, and both routes
 * end in Add, which hands them the processor. Lookups go through Sorted, which rebuilds one shared
 * list from the object.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Character.Utils;

namespace Game.Character.Input.Mobile;

/// <summary>
/// The camera's own touch layer, for the general presets on a device: its controls answer queries by name, the first in
/// priority order winning. The game's own controls are the canvas ones; on the desktop this layer stays empty.
/// </summary>
public sealed class MobileControls : Component
{
    public enum Layout
    {
        Empty = 0,
        FPS = 1,
        Orbit = 2,
        RPG = 3,
        RTS = 4,
        ThirdPerson = 5,
    }

    public enum ControlPriority
    {
        Pan = 0,
        ZoomRotate = 1,
    }

    private const int Fingers = 2;

    private readonly List<BaseControl> controls = [];

    public static MobileControls Instance => Manager<MobileControls>.Current ?? Adopt();

    public ControlPriority controlPriority { get; set; } = ControlPriority.Pan;
    public int LeftPanelIndex { get; set; } = -1;
    public int RightPanelIndex { get; set; } = -1;
    public TouchProcessor touchProcessor { get; private set; } = new(Fingers);
    public bool isPanning { get; private set; }

    /// <summary>
    /// The first stick or panel that answers the key ends the search, even if it rests at zero. The
    /// key's slot picks the component: with InputKey0 "Horizontal" and InputKey1 "Vertical", asking
    /// for "Vertical" returns Y.
    /// </summary>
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

    public bool GetButton(string key) => First<Button>(key)?.pressed ?? false;

    public bool GetButtonDown(string key) => First<Button>(key)?.State == Button.ButtonState.Begin;

    public bool GetButtonUp(string key) => First<Button>(key)?.State == Button.ButtonState.End;

    /// <summary>
    /// Zoom and rotation read zero while isPanning is set, and only GetPan updates that flag, so a
    /// caller must ask for the pan first to have this reflect the current frame.
    /// </summary>
    public float GetZoom(string key) => isPanning ? 0 : First<Zoom>(key)?.ZoomDelta ?? 0;

    public float GetRotation(string key) => isPanning ? 0 : First<Rotate>(key)?.RotateAngle ?? 0;

    public Vector2 GetPan(string key)
    {
        var pan = First<Pan>(key);
        isPanning = pan is { Operating: true };
        return isPanning ? pan!.PanPosition : Vector2.Zero;
    }

    /// <summary>Replaces the controls with those of the layout text "Config/MobileLayouts/" + name + "Layout".</summary>
    public void LoadLayout(Layout layout)
    {
        // The old controls go before the text is read, so a missing or empty text leaves the layer
        // empty. The enum member's name is part of the path: Layout.FPS reads
        // "Config/MobileLayouts/FPSLayout".
        foreach (var control in Sorted()) RemoveControl(control);
        if (Resources.Text("Config/MobileLayouts/" + layout + "Layout") is not { Length: > 0 } text) return;
        if (JsonNode.Parse(text) is JsonObject map) Deserialize(map);
    }

    public Dictionary<string, Dictionary<string, object>> Serialize()
    {
        var layout = new Dictionary<string, Dictionary<string, object>>();
        var sorted = Sorted();
        // The index keeps two controls of one type from sharing an entry; Deserialize ignores
        // these keys and goes by the "Type" field alone.
        for (var i = 0; i < sorted.Count; i++) layout[sorted[i].Type + "_" + i] = sorted[i].SerializeJSON();
        return layout;
    }

    public string SerializeText() => JsonSerializer.Serialize(Serialize());

    public void Deserialize(JsonObject map)
    {
        foreach (var (_, entry) in map)
        {
            if (entry is not JsonObject fields) continue;
            var values = fields.ToDictionary(pair => pair.Key, pair => Plain(pair.Value));
            // JSON numbers arrive as double, hence the conversion before the cast. A missing
            // "Type" counts as 0, and a number with no case in Create is skipped. The control is
            // already added and initialised when its saved values are applied.
            if (Create((ControlType)(int)Convert.ToSingle(values.GetValueOrDefault("Type", 0), System.Globalization.CultureInfo.InvariantCulture)) is { } control)
                control.DeserializeJSON(values);
        }
    }

    public Button CreateButton(string key) => Add(new Button { InputKey0 = key });

    public Zoom CreateZoom(string key) => Add(new Zoom { InputKey0 = key });

    public Rotate CreateRotation(string key) => Add(new Rotate { InputKey0 = key });

    public Pan CreatePan(string key) => Add(new Pan { InputKey0 = key });

    /// <summary>The master control of a layout: a stick on the left and a camera panel on the right.</summary>
    public void CreateMasterControl()
    {
        var stick = Add(new Stick { InputKey0 = "Horizontal", InputKey1 = "Vertical", Position = new Vector2(0.02f, 0.6f), Size = new Vector2(0.3f, 0.38f) });
        var panel = Add(new CameraPanel { InputKey0 = "Horizontal_R", InputKey1 = "Vertical_R", Side = ControlSide.Right, Position = new Vector2(0.5f, 0), Size = new Vector2(0.5f, 1) });
        // Looked up only after both are added, since the second can shift the first in priority
        // order. The indexes are a snapshot: adding another control later does not update them.
        var sorted = Sorted();
        (LeftPanelIndex, RightPanelIndex) = (sorted.IndexOf(stick), sorted.IndexOf(panel));
    }

    public void RemoveMasterControl()
    {
        foreach (var control in Sorted().Where(control => control is Stick or CameraPanel).ToList()) RemoveControl(control);
        (LeftPanelIndex, RightPanelIndex) = (-1, -1);
    }

    public void RemoveControl(BaseControl control) => control.DestroyNow();

    public static void DuplicateButtonValues(Button from, Button to)
    {
        DuplicateBasicValues(from, to);
        (to.Toggle, to.HoldDrag, to.InvalidateOnDrag, to.HoldTimeout) = (from.Toggle, from.HoldDrag, from.InvalidateOnDrag, from.HoldTimeout);
        (to.TextureDefault, to.TexturePressed) = (from.TextureDefault, from.TexturePressed);
    }

    public static void DuplicateBasicValues(BaseControl from, BaseControl to)
    {
        (to.Position, to.Size, to.PreserveTextureRatio, to.Side) = (from.Position, from.Size, from.PreserveTextureRatio, from.Side);
        (to.DisableInputGroup, to.InputKey0, to.InputKey1, to.HideGUI, to.Priority) = (from.DisableInputGroup, from.InputKey0, from.InputKey1, from.HideGUI, from.Priority);
    }

    protected override void OnCreate()
    {
        Manager<MobileControls>.Replace(this);
        // Controls already on the object were given the earlier processor, so each is initialised
        // again with the one that ScanInput will now run on.
        touchProcessor = new TouchProcessor(Fingers);
        foreach (var control in Sorted()) control.Init(touchProcessor);
    }

    protected override void OnFrame()
    {
        // One scan per frame: a lifted finger reads End for a single scan, and a second scan would
        // turn it Invalid before the controls saw it.
        touchProcessor.ScanInput();
        foreach (var control in Sorted()) control.GameUpdate();
        foreach (var control in Sorted()) control.Draw();
    }

    private BaseControl? Create(ControlType type) => type switch
    {
        ControlType.Stick => Add(new Stick()),
        ControlType.CameraPanel => Add(new CameraPanel()),
        ControlType.Button => Add(new Button()),
        ControlType.Zoom => Add(new Zoom()),
        ControlType.Rotate => Add(new Rotate()),
        ControlType.Pan => Add(new Pan()),
        _ => null,
    };

    private T Add<T>(T control) where T : BaseControl
    {
        Object.Add(control);
        control.Init(touchProcessor);
        return control;
    }

    private T? First<T>(string key) where T : BaseControl => Sorted().OfType<T>().FirstOrDefault(control => control.Answers(key));

    /// <summary>By priority, then in the order they sit on the object.</summary>
    private List<BaseControl> Sorted()
    {
        // The shared list itself is returned, so a loop over it must not reach a method that calls
        // Sorted again: clearing it mid-loop makes the enumerator throw. Lower Priority values
        // come first.
        controls.Clear();
        controls.AddRange(Object.FindAll<BaseControl>());
        var ordered = controls.OrderBy(control => control.Priority).ToList();
        controls.Clear();
        controls.AddRange(ordered);
        return controls;
    }

    /// <summary>
    /// Arrays, objects and null all collapse to an empty string, so a control's fields must be flat
    /// to survive loading.
    /// </summary>
    private static object Plain(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Number => node.GetValue<double>(),
        JsonValueKind.String => node.GetValue<string>(),
        _ => "",
    };

    private static MobileControls Adopt()
    {
        var layer = CameraInstance.CreateInstance<MobileControls>("MobileControls");
        Manager<MobileControls>.Replace(layer);
        return layer;
    }
}

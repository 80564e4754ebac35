using System.Globalization;

namespace Game.Character.Input.Mobile;

public enum ControlType
{
    None = 0,
    Stick = 1,
    CameraPanel = 2,
    Button = 3,
    Zoom = 4,
    Rotate = 5,
    Pan = 6,
}

public enum ControlSide
{
    Left = 0,
    Right = 1,
    Arbitrary = 2,
}

/// <summary>One control of the camera's own touch layer, answering to up to two names. Its settings are also its layout keys.</summary>
public abstract class BaseControl : Component
{
    /// <summary>The top left corner, as shares of the screen measured from the top.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; } = new(0.2f, 0.2f);
    public bool PreserveTextureRatio { get; set; } = true;
    public ControlSide Side { get; set; } = ControlSide.Left;

    /// <summary>The hub's input group switched off while this control is touched.</summary>
    public int DisableInputGroup { get; set; } = (int)InputGroup.None;

    public int TouchIndex { get; set; } = -1;
    public int TouchIndexAux { get; set; } = -1;
    public string InputKey0 { get; set; } = "";
    public string InputKey1 { get; set; } = "";
    public bool HideGUI { get; set; }
    public int Priority { get; set; } = 1;

    public float OperationTimer { get; protected set; }
    public bool Active { get; protected set; }
    public bool Operating { get; protected set; }
    public int Operations { get; protected set; }

    protected TouchProcessor touchProcessor = new(0);

    public abstract ControlType Type { get; }

    /// <summary>The control's rectangle in window pixels with y up.</summary>
    public Rect ScreenRect => new(
        new Vector2(Position.X * Screen.Width, (1 - Position.Y - Size.Y) * Screen.Height), new Vector2(Size.X * Screen.Width, Size.Y * Screen.Height));

    public virtual void Init(TouchProcessor processor) => touchProcessor = processor;

    public virtual Dictionary<string, object> SerializeJSON() => new()
    {
        ["PositionX"] = Position.X,
        ["PositionY"] = Position.Y,
        ["SizeX"] = Size.X,
        ["SizeY"] = Size.Y,
        ["PreserveTextureRatio"] = PreserveTextureRatio,
        ["Side"] = (int)Side,
        ["Type"] = (int)Type,
        ["InputGroup"] = DisableInputGroup,
        ["TouchIndex"] = TouchIndex,
        ["TouchIndexAux"] = TouchIndexAux,
        ["InputKey0"] = InputKey0,
        ["InputKey1"] = InputKey1,
        ["HideGUI"] = HideGUI,
        ["Priority"] = Priority,
    };

    public virtual void DeserializeJSON(IReadOnlyDictionary<string, object> map)
    {
        Position = new Vector2(Number(map, "PositionX", Position.X), Number(map, "PositionY", Position.Y));
        Size = new Vector2(Number(map, "SizeX", Size.X), Number(map, "SizeY", Size.Y));
        PreserveTextureRatio = Flag(map, "PreserveTextureRatio", PreserveTextureRatio);
        Side = (ControlSide)(int)Number(map, "Side", (int)Side);
        DisableInputGroup = (int)Number(map, "InputGroup", DisableInputGroup);
        TouchIndex = (int)Number(map, "TouchIndex", TouchIndex);
        TouchIndexAux = (int)Number(map, "TouchIndexAux", TouchIndexAux);
        InputKey0 = Text(map, "InputKey0", InputKey0);
        InputKey1 = Text(map, "InputKey1", InputKey1);
        HideGUI = Flag(map, "HideGUI", HideGUI);
        Priority = (int)Number(map, "Priority", Priority);
    }

    public virtual void GameUpdate()
    {
    }

    /// <summary>Draws the control over the game as a labelled box.</summary>
    public virtual void Draw()
    {
        if (HideGUI) return;
        Overlay.Box(ScreenRect, new Color(1, 1, 1, Operating ? 0.25f : 0.12f));
        Overlay.Text(ScreenRect, Label, alignment: Anchor.Centre);
    }

    public virtual Vector2 GetInputAxis() => Vector2.Zero;

    /// <summary>A control taking a gesture stops the others that compete for it.</summary>
    public virtual bool AbortUpdateOtherControls() => false;

    /// <summary>Takes the first finger that started in its half of the screen, while it has none.</summary>
    public virtual void DetectTouches()
    {
        if (!touchProcessor.Active.Any())
        {
            TouchIndex = -1;
            return;
        }

        if (TouchIndex >= 0) return;
        var half = Screen.Width / 2f;
        foreach (var touch in touchProcessor.Active)
        {
            if (touch.Status != TouchStatus.Start) continue;
            var inSide = Side switch
            {
                ControlSide.Left => touch.StartPosition.X < half,
                ControlSide.Right => touch.StartPosition.X >= half,
                _ => true,
            };
            if (!inSide) continue;
            TouchIndex = touch.FingerId;
            return;
        }
    }

    public virtual void OnTouchDown() => SetGroup(false);

    public virtual void OnTouchUp() => SetGroup(true);

    public bool Answers(string key) => key != "" && (InputKey0 == key || InputKey1 == key);

    protected virtual string Label => Type.ToString();

    /// <summary>Where a layout's pictures are looked up by the names that it stores.</summary>
    public const string TextureFolder = "MobileResources/";

    /// <summary>A layout's picture by its stored name; none for an empty or unknown name.</summary>
    public static Texture? FindTexture(string name) => name.Length == 0 ? null : Resources.Texture(TextureFolder + name);

    /// <summary>A square of <paramref name="side"/> pixels centred on <paramref name="centre"/>.</summary>
    protected static Rect Around(Vector2 centre, float side) => new(centre - new Vector2(side / 2), new Vector2(side));

    protected SimTouch? Finger(int index) => touchProcessor.GetTouch(index);

    protected static float Number(IReadOnlyDictionary<string, object> map, string key, float fallback) =>
        map.TryGetValue(key, out var value) ? Convert.ToSingle(value, CultureInfo.InvariantCulture) : fallback;

    protected static bool Flag(IReadOnlyDictionary<string, object> map, string key, bool fallback) =>
        map.TryGetValue(key, out var value) ? Convert.ToBoolean(value, CultureInfo.InvariantCulture) : fallback;

    protected static string Text(IReadOnlyDictionary<string, object> map, string key, string fallback) =>
        map.TryGetValue(key, out var value) ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? fallback : fallback;

    /// <summary>On a device, or while debugging, a touched control keeps its group of the hub's inputs from the other presets.</summary>
    private void SetGroup(bool status)
    {
        var hub = InputManager.Instance;
        if (!hub.MobileInput && !Host.IsDebugBuild) return;
        hub.EnableInputGroup((InputGroup)DisableInputGroup, status);
    }
}

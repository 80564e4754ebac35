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

/// <summary>One control of the camera's own touch layer, answering to up to two names.</summary>
public abstract class BaseControl : Component
{
    /// <summary>The top left corner, as shares of the screen measured from the top.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; }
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

    public abstract ControlType Type { get; }

    /// <summary>The control's rectangle in window pixels with y up.</summary>
    public Rect ScreenRect => new(
        new Vector2(Position.X * Screen.Width, (1 - Position.Y - Size.Y) * Screen.Height), new Vector2(Size.X * Screen.Width, Size.Y * Screen.Height));

    public virtual void GameUpdate()
    {
    }

    public virtual Vector2 GetInputAxis() => Vector2.Zero;

    /// <summary>The first finger of this frame that matches, or none.</summary>
    protected static Touch? FirstTouch(Func<Touch, bool> match)
    {
        foreach (var touch in Touchscreen.Touches)
        {
            if (match(touch)) return touch;
        }

        return null;
    }

    public bool Answers(string key) => key != "" && (InputKey0 == key || InputKey1 == key);

    protected void OnTouchDown() => SetGroup(false);

    protected void OnTouchUp() => SetGroup(true);

    private void SetGroup(bool status)
    {
        if (DisableInputGroup != (int)InputGroup.None) InputManager.Instance.EnableInputGroup((InputGroup)DisableInputGroup, status);
    }
}

namespace Game.GlobalComponent;

/// <summary>One key, mouse button, pad button or trigger that can hold a named button down.</summary>
public abstract record DesktopSource
{
    private const float TriggerPressed = 0.5f;

    public abstract bool IsHeld { get; }
    public abstract bool WasPressed { get; }
    public abstract bool WasReleased { get; }

    /// <summary>Keys act on the game unless they are being typed into a debug window's field.</summary>
    public sealed record KeySource(Key Key) : DesktopSource
    {
        public override bool IsHeld => !Character.Utils.GUIUtils.IsTyping && Keyboard.IsHeld(Key);
        public override bool WasPressed => !Character.Utils.GUIUtils.IsTyping && Keyboard.WasPressed(Key);
        public override bool WasReleased => Keyboard.WasReleased(Key);
    }

    /// <summary>Mouse buttons act on the game only while the mouse is captured; a free one clicks the interface.</summary>
    public sealed record MouseSource(MouseButton Button) : DesktopSource
    {
        public override bool IsHeld => Mouse.Locked && Mouse.IsHeld(Button);
        public override bool WasPressed => Mouse.Locked && Mouse.WasPressed(Button);
        public override bool WasReleased => Mouse.WasReleased(Button);
    }

    public sealed record PadSource(PadButton Button) : DesktopSource
    {
        public override bool IsHeld => Gamepad.IsHeld(Button);
        public override bool WasPressed => Gamepad.WasPressed(Button);
        public override bool WasReleased => Gamepad.WasReleased(Button);
    }

    /// <summary>A trigger counts as held beyond half way. Nothing asks for its press, so it reports none.</summary>
    public sealed record TriggerSource(PadAxis Axis) : DesktopSource
    {
        public override bool IsHeld => Gamepad.Axis(Axis) > TriggerPressed;
        public override bool WasPressed => false;
        public override bool WasReleased => false;
    }

    /// <summary>
    /// Turns a press into one short hold that lasts until a fixed step has seen it, however long the key stays down: for
    /// buttons that toggle something as long as they are held.
    /// </summary>
    public sealed record TapSource(DesktopSource Inner) : DesktopSource
    {
        private int tapFrame = -1;
        private int stepBeforeTap = -1;

        public override bool IsHeld
        {
            get
            {
                if (!Time.InFixedStep && Inner.WasPressed && tapFrame != Time.Frame) (tapFrame, stepBeforeTap) = (Time.Frame, Time.Step);
                if (tapFrame < 0) return false;
                if (Time.InFixedStep) return Time.Step == stepBeforeTap + 1;
                return tapFrame == Time.Frame || (Time.Scale > 0 && Time.Step == stepBeforeTap);
            }
        }

        public override bool WasPressed => Inner.WasPressed;
        public override bool WasReleased => Inner.WasReleased;
    }
}

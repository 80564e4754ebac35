/*
 * Builds the controls canvas and fills a panel for each ControlsType it supports. AddControls
 * calls Panel to make a holder with its ControlPanel and animator, then passes the holder to a
 * Fill method, which adds sticks, look areas and buttons. Several Fill methods fetch the
 * ControlPanel back from the holder to give it those parts, so Panel has to run first. Buttons
 * share the look made by RoundButton and differ in what is added after it: HeldButton names an
 * input button, ClickButton names an action, and AxisButtons drives an axis through a
 * ControlButtonManager.
 */
using Content.Kit.Ui;
using Game;
using Game.Character.Utils;
using Game.GlobalComponent;
using Game.UI;
using Game.Vehicle;

namespace Content.Scenes;

// The on-screen controls, one panel per way of moving. Every button wears the key that works it; sticks and pads show
// only while a finger or the free cursor holds them, so the city stays in view.
public static partial class GameScene
{
    public const string UiRoot = "UI";

    /// <summary>
    /// This is also the threshold for captions: RoundButton uses the larger text only for sizes
    /// above it, so a 150 button gets 26 and a 118 one gets 21.
    /// </summary>
    private const float ButtonSize = 118;
    private const float BigButton = 150;
    /// <summary>
    /// StickParts draws the ring at 2.3 times this range, 253 across. Its radius of 126.5 is thus a
    /// little more than the thumb's travel of 110.
    /// </summary>
    private const float StickRange = 110;

    /// <summary>"UI" > "Canvas" > "Game" > "Controls", with its seven panels; the interface adds the HUD beside "Controls".</summary>
    private static SceneObject AddControls(Scene scene)
    {
        var canvas = scene.Add(UiRoot).AddChild("Canvas");
        canvas.Add(new Canvas());
        var game = canvas.AddBox("Game");
        var controls = game.AddBox("Controls");
        var switcher = controls.Add(new MenuPanelManager());

        // The character panel is split into two sub-panels, on foot and in flight, and its
        // controller is given both. Flight starts hidden, so the on-foot controls are the ones in
        // view at first.
        var character = Panel(controls, ControlsType.Character, new SubPanelsController());
        var onGround = character.AddBox("OnGroundControls");
        var flying = character.AddBox("FlyControls").Hidden();
        ((SubPanelsController)character.Get<ControlPanel>()).ControlPanels = [onGround, flying];
        FillOnGround(onGround);
        FillFlying(flying);
        // The character panel is the one opened first, which is why it alone is not hidden here
        // while the six vehicle panels below are. Its animator exists by now because Panel has
        // already added it.
        switcher.FirstOpen = character.Get<ControlPanel>().GetPanelAnimator();

        FillCar(Panel(controls, ControlsType.Car, new CarControlPanel()).Hidden());
        // Moto and Bike share one filler. The flag decides only whether a HOP button is added:
        // true leaves it out for Moto, false adds it for Bike.
        FillBike(Panel(controls, ControlsType.Moto, new BikeControlPanel()).Hidden(), leanDeadZone: true);
        FillBike(Panel(controls, ControlsType.Bike, new BikeControlPanel()).Hidden(), leanDeadZone: false);
        FillTank(Panel(controls, ControlsType.Tank, new TankControlPanel()).Hidden());
        FillCopter(Panel(controls, ControlsType.Copter, new HelicopterControlPanel()).Hidden());
        FillMech(Panel(controls, ControlsType.Mech, new MechControlPanel()).Hidden());
        controls.Add(new ControlsPanelManager());
        // The hint lies over the movement area, which starts from the same corner, so it is made
        // untouchable to leave presses there to the stick.
        var hint = controls.AddBox("CursorHint").At(Anchor.BottomLeft, 40, 100, 420, 36).Untouchable();
        // The backquote is too thin to read on a key cap; the key is better known by its tilde.
        hint.Add(new CursorHint { WhenCaptured = Hint(hint, CursorKeyCap, "free the cursor"), WhenFreed = Hint(hint, CursorKeyCap, "capture the mouse, or click the city") });
        return controls;
    }

    private const string CursorKeyCap = "~";

    /// <summary>
    /// Both hints fill the same parent box, so they occupy the same place and CursorHint gets one
    /// for each state of the cursor. The label's inset of 48 keeps the text clear of the key cap at
    /// its left.
    /// </summary>
    private static SceneObject Hint(SceneObject parent, string key, string text)
    {
        var line = parent.AddBox(text);
        line.AddKeyCap(key, Anchor.Left);
        line.AddLabel(text, Theme.SmallSize, Theme.Text.WithAlpha(0.85f)).Aligned(Anchor.Left).Inset(48, 0, 0, 0).Outlined();
        return line;
    }

    /// <summary>
    /// The holder is named after the control type, such as "Moto", and the type is set before the
    /// panel is attached to it. The holder is returned visible, and hiding it is left to the
    /// caller.
    /// </summary>
    private static SceneObject Panel(SceneObject controls, ControlsType type, ControlPanel panel)
    {
        var holder = controls.AddBox(type.ToString());
        panel.ControlsType = type;
        holder.Add(panel);
        holder.Add(new PanelAnimator { Seconds = 0.15f });
        return holder;
    }

    private static void FillOnGround(SceneObject panel)
    {
        var sub = panel.Add(new SubCharacterPanel());
        (sub.RotatePad, sub.AimJoystick) = LookArea(panel, aim: true);
        sub.MoveJoystick = MoveStick(panel);
        // Offsets run inwards from the corner, so widths decide the spacing of the bottom row:
        // JUMP spans 70 to 220 from the right edge, RUN 250 to 368, DUCK 400 to 518 and WALK 550
        // to 646. Keep those gaps when resizing a button.
        HeldButton(panel, "Jump", "JUMP", Anchor.BottomRight, -70, 70, BigButton);
        HeldButton(panel, "Sprint", "RUN", Anchor.BottomRight, -250, 56);
        HeldButton(panel, "Crouch", "DUCK", Anchor.BottomRight, -400, 56);
        HeldButton(panel, "ShootRope", "ROPE", Anchor.BottomRight, -70, 250);
        HeldButton(panel, "Fly", "FLY", Anchor.BottomRight, -70, 400);
        HeldButton(panel, "SuperKick", "KICK", Anchor.BottomRight, -230, 200);
        HeldButton(panel, "Walk", "WALK", Anchor.BottomRight, -550, 56, 96);
        // The object name differs from the input here: the button holds "Action", but the object
        // is called "Transformation". It starts hidden, as does the ENTER button below.
        HeldButton(panel, "Action", "MORPH", Anchor.BottomRight, -230, 350, name: "Transformation").Hidden();
        ClickButton(panel, "GetInButton", "ENTER", ActionNames.GetIn, Anchor.Right, -70, 40).Hidden();
    }

    private static void FillFlying(SceneObject panel)
    {
        var sub = panel.Add(new SubCharacterPanel());
        (sub.RotatePad, sub.AimJoystick) = LookArea(panel, aim: true);
        sub.MoveJoystick = MoveStick(panel);
        // LAND holds the same "Fly" input as the FLY button on the ground panel, and takes the
        // large corner spot that JUMP has there.
        HeldButton(panel, "Fly", "LAND", Anchor.BottomRight, -70, 70, BigButton);
        HeldButton(panel, "Sprint", "BOOST", Anchor.BottomRight, -250, 56);
        HeldButton(panel, "ShootRope", "ROPE", Anchor.BottomRight, -70, 250);
    }

    private static void FillCar(SceneObject panel)
    {
        LookArea(panel, aim: false);
        var wheel = panel.AddBox("Wheel").At(Anchor.BottomLeft, 60, 60, 340, 340);
        // Rim, spoke and mark hang on the image, while the key caps hang on the wheel box, so
        // turning the image leaves the letters upright.
        var image = wheel.AddBox("WheelImage");
        image.AddPicture("Rim", Shapes.Ring, Theme.Text.WithAlpha(0.75f));
        image.AddPicture("Spoke", null, Theme.Text.WithAlpha(0.6f)).At(Anchor.Centre, 0, 0, 300, 18);
        image.AddPicture("Mark", Shapes.Disc, Theme.Accent).At(Anchor.Top, 0, -14, 30, 30);
        wheel.Add(new Wheel { WheelImage = image });
        wheel.AddKeyCap("A", Anchor.Left, -10, 0);
        wheel.AddKeyCap("D", Anchor.Right, 10, 0);
        // Pedals shifts this position by -180 and +40, so the pair ends up at -250, 110, and the
        // 118-wide column spans 250 to 368 from the right edge.
        Pedals(panel, "Vertical", ("GAS", "W", 1), ("BRAKE", "S", -1), -70, 70);
        AxisButtons(panel, "Radio", ("◀", ",", -1), ("▶", ".", 1), Anchor.Top, 0, -40, 80);
        VehicleButtons(panel);
    }

    private static void FillBike(SceneObject panel, bool leanDeadZone)
    {
        var bike = panel.Get<BikeControlPanel>();
        LookArea(panel, aim: false);
        var steer = MoveStick(panel, AxisOption.OnlyHorizontal);
        bike.Joysticks = [steer];
        // The bike panel keeps the manager of the pedals only. The lean and radio pairs work
        // through managers of their own, which stay on their holders.
        bike.ButtonManager = Pedals(panel, "Vertical", ("GAS", "W", 1), ("BRAKE", "S", -1), -70, 70);
        AxisButtons(panel, "Lean", ("BACK", "Ctrl", -1), ("FWD", "Shift", 1), Anchor.BottomRight, -70, 420, 104);
        if (!leanDeadZone) HeldButton(panel, "Jump", "HOP", Anchor.BottomRight, -420, 56);
        AxisButtons(panel, "Radio", ("◀", ",", -1), ("▶", ".", 1), Anchor.Top, 0, -40, 80);
        bike.GetOutButton = VehicleButtons(panel);
        bike.GetInAnimationLength = 1;
    }

    private static void FillTank(SceneObject panel)
    {
        var tank = panel.Get<TankControlPanel>();
        LookArea(panel, aim: false);
        tank.Joysticks = [MoveStick(panel)];
        // The ring is added before the fire button, which then sits in the middle of it.
        tank.ReloadIndicator = Reload(panel);
        HeldButton(panel, "Fire", "FIRE", Anchor.BottomRight, -70, 70, BigButton);
        AxisButtons(panel, "Radio", ("◀", ",", -1), ("▶", ".", 1), Anchor.Top, 0, -40, 80);
        tank.GetOutButton = VehicleButtons(panel);
        tank.GetInAnimationLength = 1.5f;
    }

    private static void FillCopter(SceneObject panel)
    {
        var copter = panel.Get<HelicopterControlPanel>();
        (copter.RotatePad, copter.AimJoystick) = LookArea(panel, aim: false);
        copter.MoveJoystick = MoveStick(panel);
        // The helicopter climbs and sinks on an axis of its own, "Vertical_Heli", separate from
        // the move stick. After the shift in Pedals the column spans 600 to 718 from the right
        // edge, clear of GUN and ROCKET.
        Pedals(panel, "Vertical_Heli", ("UP", "Space", 1), ("DOWN", "Ctrl", -1), -420, 70);
        copter.ReloadIndicator = Reload(panel);
        HeldButton(panel, "Fire", "GUN", Anchor.BottomRight, -70, 70, BigButton);
        HeldButton(panel, "Fire2", "ROCKET", Anchor.BottomRight, -250, 56);
        AxisButtons(panel, "Radio", ("◀", ",", -1), ("▶", ".", 1), Anchor.Top, 0, -40, 80);
        copter.GetOutButton = VehicleButtons(panel);
    }

    private static void FillMech(SceneObject panel)
    {
        var mech = panel.Get<MechControlPanel>();
        (mech.RotatePad, mech.AimJoystick) = LookArea(panel, aim: false);
        mech.MoveJoystick = MoveStick(panel);
        mech.ReloadIndicator = Reload(panel);
        HeldButton(panel, "Fire", "FIRE", Anchor.BottomRight, -70, 70, BigButton);
        HeldButton(panel, "Fire2", "BLAST", Anchor.BottomRight, -250, 56);
        // Both turn buttons start hidden and are handed to the mech panel, which thereby holds the
        // references needed to show them.
        mech.RotateLeft = HeldButton(panel, "TurnLeft", "TURN L", Anchor.BottomRight, -430, 56).Hidden();
        mech.RotateRight = HeldButton(panel, "TurnRight", "TURN R", Anchor.BottomRight, -70, 250).Hidden();
        mech.GetOutButton = VehicleButtons(panel);
        mech.GetInAnimationLength = 1.5f;
    }

    /// <summary>The way out, and the transformer's button in its place for a body that can change.</summary>
    private static SceneObject VehicleButtons(SceneObject panel)
    {
        // MORPH and EXIT are built on the same spot and both start hidden, so showing the two
        // together would stack them. Only EXIT is returned, for the panels that keep it as their
        // GetOutButton.
        HeldButton(panel, "Action", "MORPH", Anchor.Right, -70, 40, name: "Transformation").Hidden();
        return ClickButton(panel, "GetOutButton", "EXIT", ActionNames.GetOut, Anchor.Right, -70, 40).Hidden();
    }

    /// <summary>The left of the screen: a stick appears where it is pressed.</summary>
    private static Joystick MoveStick(SceneObject panel, AxisOption axes = AxisOption.Both)
    {
        // The area is 820 wide, and LookArea is inset by the same 820, so the two meet without
        // overlapping. Change both numbers together.
        var area = panel.AddBox("MoveArea").At(Anchor.BottomLeft, 0, 0, 820, 700);
        var (thumb, ring) = StickParts(area);
        area.AddKeyCap(axes == AxisOption.OnlyHorizontal ? "A D" : "W A S D", Anchor.BottomLeft, 40, 40);
        return area.Add(new Joystick { Thumb = thumb, Base = ring, MovementRange = (int)StickRange, axesToUse = axes });
    }

    /// <summary>The right of the screen turns the view; with <paramref name="aim"/>, a button in it aims and fires while held.</summary>
    private static (TouchPad Look, JoyPad? Aim) LookArea(SceneObject panel, bool aim)
    {
        var area = panel.AddBox("LookArea").Inset(820, 0, 0, 170);
        // The touch pad and the aim pad below name the same two axes, so looking and aiming turn
        // the same view.
        var look = area.Add(new TouchPad { HorizontalAxisName = "Horizontal_R", VerticalAxisName = "Vertical_R" });
        if (!aim) return (look, null);

        var button = area.AddBox("Aim").At(Anchor.BottomRight, -430, 330, 150, 150);
        button.AddPicture("Face", Shapes.Disc, Theme.Glass);
        button.AddPicture("Ring", Shapes.Ring, Theme.Bad.WithAlpha(0.8f));
        // It strikes with bare hands and aims and fires a gun: on the keyboard, the left button does both.
        button.AddLabel("ATTACK", 24, Theme.Text, FontWeight.Bold);
        button.AddKeyCap(DesktopBindings.KeyCap("Fire") ?? "", Anchor.BottomRight, 10, -10);
        // The stick's parts belong to the look area and not to the button, so they are not tied to
        // the button's small box.
        var (thumb, ring) = StickParts(area);
        // The pad starts disabled because the touch pad already feeds these axes. The switcher
        // added below receives both, so that control can pass from one to the other.
        var pad = button.Add(new JoyPad
        {
            Thumb = thumb,
            Base = ring,
            MovementRange = (int)StickRange,
            PadControlStyle = ControlStyle.Look,
            JoySensitivity = 0.005f,
            HorizontalAxisName = "Horizontal_R",
            VerticalAxisName = "Vertical_R",
            Enabled = false,
        });
        button.Add(new ButtonHandler());
        button.Add(new LookControlsSwitcher { TouchPad = look, JoyPad = pad });
        return (look, pad);
    }

    private static (SceneObject Thumb, SceneObject Ring) StickParts(SceneObject area)
    {
        var ring = area.AddBox("Base").At(Anchor.Centre, 0, 0, StickRange * 2.3f, StickRange * 2.3f);
        ring.AddPicture("Ring", Shapes.Ring, Theme.Text.WithAlpha(0.5f));
        ring.AddPicture("Glass", Shapes.Disc, Theme.Glass.WithAlpha(0.35f));
        var thumb = area.AddBox("Thumb").At(Anchor.Centre, 0, 0, 104, 104);
        thumb.AddPicture("Knob", Shapes.Disc, Theme.Text.WithAlpha(0.75f));
        (ring.Active, thumb.Active) = (false, false);
        return (thumb, ring);
    }

    /// <summary>A round button that holds a named button down while pressed.</summary>
    private static SceneObject HeldButton(
        SceneObject panel, string button, string caption, Vector2 anchor, float x, float y, float size = ButtonSize, string? name = null)
    {
        // The key cap is looked up by input name, not by object name, so "Transformation" shows
        // the key of "Action".
        var face = RoundButton(panel, name ?? button, caption, DesktopBindings.KeyCap(button), anchor, x, y, size);
        face.Add(new ButtonHandler { ButtonName = button });
        return face;
    }

    /// <summary>A round button that clicks, for the actions that have no input of their own.</summary>
    private static SceneObject ClickButton(SceneObject panel, string name, string caption, string action, Vector2 anchor, float x, float y)
    {
        // The key cap and the InputButton both use the action, while the name only labels the
        // object, as with "GetInButton" for ActionNames.GetIn.
        var face = RoundButton(panel, name, caption, DesktopBindings.KeyCap(action), anchor, x, y, ButtonSize);
        face.Add(new InputButton { InputButtonName = action });
        return face;
    }

    private static SceneObject RoundButton(SceneObject panel, string name, string caption, string? key, Vector2 anchor, float x, float y, float size)
    {
        var face = panel.AddBox(name).At(anchor, x, y, size, size);
        face.AddPicture("Face", Shapes.Disc, Theme.Glass);
        face.AddPicture("Ring", Shapes.Ring, Theme.Text.WithAlpha(0.45f));
        face.AddLabel(caption, size > ButtonSize ? 26 : 21, Theme.Text, FontWeight.Bold);
        // An input without a bound key arrives as null or empty and gets no cap. AxisButtons
        // passes its key text directly, with no lookup in the bindings.
        if (!string.IsNullOrEmpty(key)) face.AddKeyCap(key, Anchor.BottomRight, 10, -10);
        face.Add(new UiButton { Swell = 0.06f });
        return face;
    }

    /// <summary>Two buttons that hold an axis at their values while pressed, and let it back to 0.</summary>
    private static ControlButtonManager Pedals(
        SceneObject panel, string axis, (string Caption, string Key, float Value) up, (string Caption, string Key, float Value) down, float x, float y) =>
        AxisButtons(panel, axis, down, up, Anchor.BottomRight, x - 180, y + 40, ButtonSize, vertical: true);

    private static ControlButtonManager AxisButtons(
        SceneObject panel, string axis, (string Caption, string Key, float Value) first, (string Caption, string Key, float Value) second,
        Vector2 anchor, float x, float y, float size, bool vertical = false)
    {
        // The holder is two buttons long plus one gap, and each button sits at its own end, which
        // leaves Theme.Gap between them. A radio pair of size 80 is 160 plus the gap wide and 80
        // high.
        var holder = panel.AddBox(axis).At(anchor, x, y, vertical ? size : size * 2 + Theme.Gap, vertical ? size * 2 + Theme.Gap : size);
        var manager = holder.Add(new ControlButtonManager { AxisName = axis });
        // The first entry goes to the bottom or left and the second to the top or right. That is
        // why Pedals passes its down entry before its up entry.
        foreach (var (caption, key, value, at) in (ReadOnlySpan<(string, string, float, Vector2)>)
                 [(first.Caption, first.Key, first.Value, vertical ? Anchor.Bottom : Anchor.Left), (second.Caption, second.Key, second.Value, vertical ? Anchor.Top : Anchor.Right)])
        {
            var face = RoundButton(holder, caption, caption, key, at, 0, 0, size);
            var press = face.Add(new ButtonOnDown());
            // Both buttons write to the one manager on the holder. The loop variables are new on
            // each pass, so each handler keeps its own value: for the pedals, -1 for BRAKE and 1
            // for GAS.
            press.OnDownEvents.Add(() => manager.SetAxis(value));
            var release = face.Add(new ButtonOnUp());
            release.OnUpEvents.Add(() => manager.SetAxis(0));
        }

        return manager;
    }

    /// <summary>A ring round the fire button that fills as the launcher reloads.</summary>
    private static Picture Reload(SceneObject panel)
    {
        // The ring is 210 wide at offset 40 and the fire button 150 wide at offset 70, so both are
        // centred 145 from each edge. Move one and the other must follow. Being untouchable, the
        // ring leaves presses to the button.
        var ring = panel.AddBox("Reload").At(Anchor.BottomRight, -40, 40, 210, 210).Untouchable();
        var fill = ring.AddPicture("Fill", Shapes.Ring, Theme.Accent);
        // Radial fill lets the ring be drawn in part. The picture itself is returned so that the
        // vehicle's panel can keep it as its ReloadIndicator.
        fill.Mode = PictureMode.FillRadial;
        return fill;
    }
}

/*
 * Builds a small tree of control panels for walking, car and tank and checks that switching leaves
 * the right one active. The constructor wires the whole tree while it is detached and puts it on
 * the stage last, so start-up code meets finished panels. Tests then switch through Controls, by
 * vehicle kind or by panel type and sub-panel index, and read the result from
 * ControlsPanelManager, the joysticks and VirtualInput.
 */
using Game.GlobalComponent;
using Game.UI;
using Game.Vehicle;

namespace Tests.Game.camera_input;

public sealed class PanelTests : RunningGame
{
    private readonly SceneObject controls;
    private readonly Joystick onFoot, inCar;
    private readonly SceneObject getOut;

    public PanelTests()
    {
        controls = new SceneObject("Controls");
        var switcher = controls.Add(new MenuPanelManager());
        var character = Panel(ControlsType.Character, new SubPanelsController());
        var ground = character.AddChild("OnGroundControls");
        var flying = character.AddChild("FlyControls");
        // Just the walking controls start active. Two running sticks would compete for the same
        // move axes.
        flying.Active = false;
        ((SubPanelsController)character.Get<ControlPanel>()).ControlPanels = [ground, flying];
        onFoot = Stick(ground);
        switcher.FirstOpen = character.Get<ControlPanel>().GetPanelAnimator();

        var car = Panel(ControlsType.Car, new CarControlPanel());
        car.Active = false;
        inCar = Stick(car);
        var tank = Panel(ControlsType.Tank, new TankControlPanel { GetInAnimationLength = 1.5f });
        tank.Active = false;
        getOut = tank.AddChild("GetOutButton");
        getOut.Active = false;
        tank.Get<TankControlPanel>().GetOutButton = getOut;
        controls.Add(new ControlsPanelManager());
        Stage.Add(controls);
    }

    [Fact]
    public void A_switch_hands_the_move_axes_to_the_new_panel_without_a_refusal()
    {
        // An axis name has room for one owner, so the old stick must let go of Horizontal before
        // the new one registers it. A wrong order would leave the new stick refused and the axis
        // missing.
        Assert.True(onFoot.IsRunning);
        Controls.SetControlsByVehicle(VehicleType.Car);
        Assert.False(onFoot.IsRunning);
        Assert.True(inCar.IsRunning && VirtualInput.HasAxis("Horizontal"));

        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        Assert.True(onFoot.IsRunning && !inCar.IsRunning && VirtualInput.HasAxis("Horizontal"));
    }

    [Theory]
    [InlineData(VehicleType.Boat)]
    [InlineData(VehicleType.None)]
    [InlineData(VehicleType.Plane)]
    public void Kinds_without_a_panel_leave_the_controls_as_they_are(VehicleType kind)
    {
        // No panel matches these kinds, so the request is dropped and the walking panel stays
        // active rather than leaving the player without controls.
        Controls.SetControlsByVehicle(kind);
        Assert.IsType<SubPanelsController>(ControlsPanelManager.Instance.activePanel);
    }

    [Fact]
    public void The_sub_panels_switch_within_the_character_panel()
    {
        Controls.SetControlsSubPanel(ControlsType.Character, 1);
        var controller = (SubPanelsController)ControlsPanelManager.Instance.activePanel!;
        Assert.Equal(1, controller.currentPanelIndex);
        // The stick's own object is not switched off; its parent, the ground panel at index 0, is.
        Assert.False(onFoot.Object.IsActive);
        // There are two sub-panels, so index 5 is out of range and the current one stays.
        Controls.SetControlsSubPanel(ControlsType.Character, 5);
        Assert.Equal(1, controller.currentPanelIndex);
    }

    [Fact]
    public void The_way_out_of_a_tank_shows_only_once_the_crew_is_in()
    {
        Controls.SetControlsByVehicle(VehicleType.Tank);
        // The get-in animation is set to 1.5 s: at 1.2 s the button is still hidden, and at 1.7 s
        // it must be there.
        Seconds(1.2f);
        Assert.False(getOut.Active);
        Seconds(0.5f);
        Assert.True(getOut.Active);
        Assert.Same(ControlsPanelManager.Instance.activePanel, TankControlPanel.instance);
    }

    /// <summary>
    /// The panel gets its type before it is added, since the type is what a switch uses to find it.
    /// </summary>
    private SceneObject Panel(ControlsType type, ControlPanel panel)
    {
        var holder = controls.AddChild(type.ToString());
        panel.ControlsType = type;
        holder.Add(panel);
        return holder;
    }

    private static Joystick Stick(SceneObject panel)
    {
        var area = panel.AddChild("MoveArea");
        return area.Add(new Joystick { Thumb = area.AddChild("Thumb"), Base = area.AddChild("Base") });
    }
}

/*
 * Reads the named axes and buttons of Controls and writes them into the hub's records through
 * SetInput. Buttons are written whether held or not, so letting one go writes false. Rotation and
 * movement are the two vectors: rotation picks between stick and mouse, and movement goes through
 * the inherited pad filter.
 */
using Game.Character.Utils;
using Game.GlobalComponent;

namespace Game.Character.Input;

/// <summary>The game's preset: every input comes from a named axis or button of <see cref="Controls"/>.</summary>
public sealed class ThirdPersonInput : GameInput
{
    public const string HorizontalRName = "Horizontal_R";
    public const string VerticalRName = "Vertical_R";
    public const string MouseXName = "Mouse X";
    public const string MouseYName = "Mouse Y";
    public const string HorizontalName = "Horizontal";
    public const string VerticalName = "Vertical";
    public const string ResetName = "Reset";
    public const string AimName = "Aim";
    public const string FireName = "Fire";
    public const string CrouchName = "Crouch";
    public const string WalkName = "Walk";
    public const string JumpName = "Jump";
    public const string SprintName = "Sprint";
    /// <summary>
    /// The jab button drives MeleeArm and the cross button MeleeFoot, so these two names differ
    /// from the inputs they feed.
    /// </summary>
    public const string JabName = "Jab";
    public const string CrossName = "Cross";
    public const string ShootRopeName = "ShootRope";
    public const string FlyName = "Fly";
    public const string ActionName = "Action";

    public override InputPreset PresetType => InputPreset.ThirdPerson;

    public override void UpdateInput(Input[] inputs)
    {
        var rotate = new Vector2(Controls.GetAxis(HorizontalRName), Controls.GetAxis(VerticalRName));
        // Writes the stick even at rest, so that Rotate is set to zero when the mouse does not
        // take over below.
        SetInput(inputs, InputType.Rotate, rotate);
        // The mouse turns the view just when the stick is idle and the cursor is locked; a free
        // cursor can move without turning it.
        if (rotate.LengthSquared() < float.Epsilon && CursorLocking.IsLocked)
            SetInput(inputs, InputType.Rotate, new Vector2(Controls.GetAxis(MouseXName), Controls.GetAxis(MouseYName)));

        SetInput(inputs, InputType.Reset, Controls.GetButton(ResetName));
        // The sample goes in before the value is read, so Move already includes the present axes.
        padFilter.AddSample(Controls.GetAxis(HorizontalName), Controls.GetAxis(VerticalName));
        SetInput(inputs, InputType.Move, padFilter.value);
        SetInput(inputs, InputType.Aim, Controls.GetButton(AimName));
        SetInput(inputs, InputType.Fire, Controls.GetButton(FireName));
        SetInput(inputs, InputType.Crouch, Controls.GetButton(CrouchName));
        SetInput(inputs, InputType.Walk, Controls.GetButton(WalkName));
        SetInput(inputs, InputType.Jump, Controls.GetButton(JumpName));
        SetInput(inputs, InputType.Sprint, Controls.GetButton(SprintName));
        SetInput(inputs, InputType.MeleeArm, Controls.GetButton(JabName));
        SetInput(inputs, InputType.MeleeFoot, Controls.GetButton(CrossName));
        SetInput(inputs, InputType.ShootRope, Controls.GetButton(ShootRopeName));
        SetInput(inputs, InputType.Fly, Controls.GetButton(FlyName));
        SetInput(inputs, InputType.Action, Controls.GetButton(ActionName));
    }
}

/*
 * Fills the inputs for first-person play on each UpdateInput call, passing its values through
 * SetInput, which ignores any input that is switched off.
 */
using Game.Character.Utils;

namespace Game.Character.Input;

/// <summary>A first-person preset on the desktop's axes and buttons.</summary>
public sealed class FPSInput : GameInput
{
    /// <summary>Aim is always on.</summary>
    public bool AlwaysAim { get; set; }

    public override InputPreset PresetType => InputPreset.FPS;

    public override void UpdateInput(Input[] inputs)
    {
        var rotate = new Vector2(InputWrapper.GetAxis("Horizontal_R"), InputWrapper.GetAxis("Vertical_R"));
        SetInput(inputs, InputType.Rotate, rotate);
        // float.Epsilon is the smallest positive float, so the mouse replaces the stick's value
        // only when the stick reads practically zero. The cursor must also be locked, or moving a
        // free pointer would turn the view.
        if (rotate.LengthSquared() < float.Epsilon && CursorLocking.IsLocked)
            SetInput(inputs, InputType.Rotate, new Vector2(InputWrapper.GetAxis("Mouse X"), InputWrapper.GetAxis("Mouse Y")));

        padFilter.AddSample(InputWrapper.GetAxis("Horizontal"), InputWrapper.GetAxis("Vertical"));
        SetInput(inputs, InputType.Move, padFilter.value);
        // An analogue axis counts as held past half its travel.
        SetInput(inputs, InputType.Aim, AlwaysAim || InputWrapper.GetAxis("Aim") > 0.5f || InputWrapper.GetButton("Aim"));
        SetInput(inputs, InputType.Fire, InputWrapper.GetAxis("Fire") > 0.5f || InputWrapper.GetButton("Fire"));
        SetInput(inputs, InputType.Crouch, Keyboard.IsHeld(Key.C) || InputWrapper.GetButton("Crouch"));
        SetInput(inputs, InputType.Walk, InputWrapper.GetButton("Walk"));
        SetInput(inputs, InputType.Jump, InputWrapper.GetButton("Jump"));
        SetInput(inputs, InputType.Sprint, InputWrapper.GetButton("Sprint"));
    }
}

/*
 * Turns the mouse, keys, pad or touch gestures into the hub's camera inputs. UpdateInput samples
 * the pointer first, then takes either the device path or the desktop path. The device path writes
 * pan, zoom and rotation; the desktop path also writes Reset and Move.
 */
namespace Game.Character.Input;

/// <summary>An orbiting preset: drag to pan, wheel to zoom, right button to turn, a middle double click or R to reset.</summary>
public sealed class OrbitInput : GameInput
{
    public override InputPreset PresetType => InputPreset.Orbit;

    public override void UpdateInput(Input[] inputs)
    {
        mouseFilter.AddSample(Mouse.Position);
        if (InputManager.Instance.MobileInput) UpdateOnDevice(inputs);
        else UpdateOnDesktop(inputs);
    }

    private static void UpdateOnDevice(Input[] inputs)
    {
        var pan = InputWrapper.GetPan("Pan");
        if (pan.LengthSquared() > float.Epsilon)
        {
            // A pan ends the update here, so a gesture that also pinches or twists neither zooms
            // nor turns.
            SetInput(inputs, InputType.Pan, pan);
            return;
        }

        var zoom = InputWrapper.GetZoom("Zoom");
        if (MathF.Abs(zoom) > float.Epsilon) SetInput(inputs, InputType.Zoom, zoom);
        var rotation = InputWrapper.GetRotation("Rotate");
        if (MathF.Abs(rotation) > float.Epsilon)
        {
            SetInput(inputs, InputType.Rotate, new Vector2(rotation, 0));
            // The twist has one number, carried as X; returning here keeps the stick from being
            // written over it.
            return;
        }

        var stick = new Vector2(InputWrapper.GetAxis("Horizontal_R"), InputWrapper.GetAxis("Vertical_R"));
        if (stick.LengthSquared() > float.Epsilon) SetInput(inputs, InputType.Rotate, stick);
    }

    private void UpdateOnDesktop(Input[] inputs)
    {
        var pointer = InputManager.Instance.FilterInput ? mouseFilter.value : Mouse.Position;
        if (InputWrapper.GetButton("Pan")) SetInput(inputs, InputType.Pan, pointer);
        var wheel = InputWrapper.GetAxis("Mouse ScrollWheel");
        if (MathF.Abs(wheel) > float.Epsilon) SetInput(inputs, InputType.Zoom, wheel);

        var stick = new Vector2(InputWrapper.GetAxis("Horizontal_R"), InputWrapper.GetAxis("Vertical_R"));
        if (stick.LengthSquared() > float.Epsilon) SetInput(inputs, InputType.Rotate, stick);
        if (Mouse.IsHeld(MouseButton.Right))
            SetInput(inputs, InputType.Rotate, new Vector2(InputWrapper.GetAxis("Mouse X"), InputWrapper.GetAxis("Mouse Y")));

        // This writes false as well as true, so it must come before the double click below, which
        // writes true.
        SetInput(inputs, InputType.Reset, Keyboard.IsHeld(Key.R));
        // Counts the time since the last middle press. Each press sets it back to zero, even one
        // that completed a pair, so a third quick press resets again.
        doubleClickTimeout += Time.Delta;
        if (Mouse.WasPressed(MouseButton.Middle))
        {
            if (doubleClickTimeout < InputManager.DoubleClickTimeout) SetInput(inputs, InputType.Reset, true);
            doubleClickTimeout = 0;
        }

        padFilter.AddSample(InputWrapper.GetAxis("Horizontal"), InputWrapper.GetAxis("Vertical"));
        SetInput(inputs, InputType.Move, padFilter.value);
    }
}

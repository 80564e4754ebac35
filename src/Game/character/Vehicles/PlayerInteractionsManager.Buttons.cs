/*
 * Keeps the get-in and get-out buttons in step with what the hero can do, and puts the offered
 * vehicle's picture on the get-in button. Vehicle choice, entry and exit call
 * SwitchInOutVehicleButtons, which applies the change at once or after a wait. The wait is shared
 * through outFromCar: once an exit sets it, calls that ask for no wait are delayed too, until a
 * delayed callback clears it.
 */
using Game.Vehicle;

namespace Game.Character;

/// <summary>The get-in button's icon for each kind of vehicle.</summary>
public sealed class SpritesForGetInButton
{
    public Sprite? Car;
    public Sprite? Motorbike;
    public Sprite? Bicycle;
    public Sprite? Tank;
    public Sprite? Copter;
    public Sprite? Mech;
    public Sprite? Boat;
}

// The get-in and get-out buttons. After an entry or an exit they change only some seconds later.
public sealed partial class PlayerInteractionsManager
{
    public const float waitingTimeForVehicleButtons = 5;

    public SceneObject? GetInVehicleButton { get; set; }
    public SceneObject? GetOutVehicleButton { get; set; }
    public SceneObject? GetInMetroButton { get; set; }
    public SpritesForGetInButton GetInSprites { get; set; } = new();

    /// <summary>The picture on the get-in button that shows what the hero would get into.</summary>
    public Picture? GetInIcon { get; set; }

    private bool outFromCar;
    private bool currentStateForGetInButton;

    /// <summary>
    /// Without a button object this answers with the last requested state; with one, it can lag
    /// behind that state during a wait.
    /// </summary>
    public bool GetInButtonShown => GetInVehicleButton?.Active ?? currentStateForGetInButton;

    public void SwitchInOutVehicleButtons(bool vehicleIn, bool vehicleOut, bool wait)
    {
        // A transformer leaves here before the requested state is recorded, so buttons, icon and
        // field stay as they were.
        if (Player is { IsTransformer: true }) return;
        if (GetInVehicleButton is null || GetOutVehicleButton is null) Log.Warning("GetOutButton or GetInButton is not set");
        currentStateForGetInButton = vehicleIn;
        if (LastDrivableVehicle.IsAlive) SwitchSpriteOnGetInButton(LastDrivableVehicle.GetVehicleType());
        if (wait || outFromCar)
        {
            // Reads the field when it fires, not vehicleIn: if true is requested and then false
            // two seconds later, this callback hides the button.
            After(waitingTimeForVehicleButtons, () => SetShown(GetInVehicleButton, currentStateForGetInButton));
            After(waitingTimeForVehicleButtons, () =>
            {
                // Unlike the get-in state, vehicleOut is captured from the call that scheduled
                // this.
                ShowGetOut(vehicleOut);
                outFromCar = false;
            });
            return;
        }

        SetShown(GetInVehicleButton, vehicleIn);
        ShowGetOut(vehicleOut);
    }

    /// <summary>After the hero's vehicle blew up with the hero in it.</summary>
    public void ResetGetInOutButtons()
    {
        SwitchInOutVehicleButtons(true, false, true);
        outFromCar = true;
        // Lets the periodic vehicle choice run again, as it is skipped while inVehicle is true.
        inVehicle = false;
        sitInVehicle = false;
    }

    public void SwitchSpriteOnGetInButton(VehicleType type)
    {
        var sprite = type switch
        {
            VehicleType.Car => GetInSprites.Car,
            VehicleType.Motorbike => GetInSprites.Motorbike,
            VehicleType.Bicycle => GetInSprites.Bicycle,
            VehicleType.Tank => GetInSprites.Tank,
            VehicleType.Copter => GetInSprites.Copter,
            VehicleType.Boat => GetInSprites.Boat,
            VehicleType.Mech => GetInSprites.Mech,
            _ => null,
        };
        // A kind without a sprite keeps the previous picture.
        if (sprite is not null && GetInIcon is not null) GetInIcon.Sprite = sprite;
    }

    private void ShowGetOut(bool shown)
    {
        SetShown(GetOutVehicleButton, shown);
        foreach (var button in getOutButtons) SetShown(button, shown);
    }

    private static void SetShown(SceneObject? button, bool shown)
    {
        if (button is not null) button.Active = shown;
    }
}

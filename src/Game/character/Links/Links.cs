namespace Game.Character;

// The hero's reach into the rest of the game: the control panels, the HUD's warning, the help offers, the alarm around a
// hit and the get-up of a knocked-down body. Each area hooks itself in when its scene part is built; a missing one is not told.

public static class ControlPanels
{
    /// <summary>Back to the on-foot panel after a vehicle.</summary>
    public static void ShowCharacter() => ShowCharacterSubPanel(0);

    /// <summary>The panel for where the hero is now: the vehicle's own while the hero drives, else the on-foot one.</summary>
    public static void ShowForHero()
    {
        if (PlayerInteractionsManager.Instance is { inVehicle: true, LastDrivableVehicle: { } vehicle } && Stage.FindObject(Game.GlobalComponent.ControlsPanelManager.Path) is not null)
            Game.GlobalComponent.Controls.SetControlsByVehicle(vehicle.GetVehicleType());
        else ShowCharacter();
    }

    /// <summary>Sub-panel 0 is on foot, 1 in flight.</summary>
    public static void ShowCharacterSubPanel(int index)
    {
        if (Stage.FindObject(Game.GlobalComponent.ControlsPanelManager.Path) is null) return;
        Game.GlobalComponent.ControlsPanelManager.Instance.SwitchSubPanel(Game.GlobalComponent.ControlsType.Character, index);
    }
}

/// <summary>The HUD's danger warning.</summary>
public static class Danger
{
    public static void Show(string message) => Game.UI.DangerIndicator.Instance?.Activate(message);

    public static void Hide() => Game.UI.DangerIndicator.Instance?.Deactivate();
}

public static class HelpOffers
{
    public static void OfferStamina() =>
        Game.GlobalComponent.HelpfulAds.HelpfullAdsManager.Instance?.OfferAssistance(Game.GlobalComponent.HelpfulAds.HelpfullAdsType.Stamina);
}

/// <summary>A hit on a body makes the NPCs around it react.</summary>
public static class Alarms
{
    public static Action<HitEntity, HitEntity, Vector3, float>? Alarm { get; set; }

    public static void Raise(HitEntity owner, HitEntity victim, Vector3 at, float range) => Alarm?.Invoke(owner, victim, at, range);

    static Alarms() => StaticState.OnReset(() => Alarm = null);
}


/// <summary>Puts a get-up controller into a knocked-down body's ragdoll; without one the body stays down.</summary>
public static class WakeUps
{
    public static Func<Human, SceneObject, Component?>? Attacher { get; set; }

    public static bool CanAttach => Attacher is not null;

    public static Component? Attach(Human body, SceneObject ragdoll) => Attacher?.Invoke(body, ragdoll);

    /// <summary>Ends a ragdoll's chance to get up: for good when the body died, or at once when told so.</summary>
    public static Action<SceneObject, bool, bool>? Finisher { get; set; }

    public static void Finish(SceneObject ragdoll, bool mainObjectDead, bool instantly) => Finisher?.Invoke(ragdoll, mainObjectDead, instantly);

    static WakeUps() => StaticState.OnReset(() => (Attacher, Finisher) = (null, null));
}

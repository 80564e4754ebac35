/*
 * Turns combo counts into weapon effects. OnStart subscribes OnCombo to either the weapon or the
 * overall event of ComboManager, and OnCombo shows the count and starts the effects whose
 * threshold is reached. A finisher stops the running effects and blocks combos through
 * comboAllowed and stopCDTime, until OnFrame finds the rest over and clears the weapon count. The
 * hero's death, or getting in or out of a vehicle, stops the effects as well.
 */
using Game.Weapons;

namespace Game.Character;

/// <summary>A special weapon's combos: at set counts it starts its effects; a finisher ends the others and rests the combos.</summary>
public sealed class SpecialWeaponComboController : Component
{
    public sealed record ComboEffectTrigger(int ComboTriggerMultiplier, ComboManager.BaseComboEffect[] ComboEffects);

    public bool DebugLog { get; set; }
    public bool WeaponDependent { get; set; } = true;
    public Weapon? LinkedWeapon { get; set; }
    public ComboEffectTrigger[] comboEffectTriggers { get; set; } = [];

    private bool comboAllowed = true;
    /// <summary>
    /// The game time at which the rest ends; 0 means that none is running.
    /// </summary>
    private float stopCDTime;
    private ComboManager? manager;

    public void OnCombo(ComboManager.ComboInfo info)
    {
        if (manager is null) return;
        if (!comboAllowed)
        {
            manager.UpdateComboMeter(0, "", true);
            return;
        }

        // A weapon-dependent controller without a linked weapon matches nothing, as null differs
        // from each weapon name.
        if (WeaponDependent && LinkedWeapon?.WeaponNameInList != info.WeaponNameInList) return;
        if (DebugLog) Log.Info("X" + info.ComboMultiplier + " COMBO with " + info.WeaponNameInList + "!");
        var name = WeaponDependent && LinkedWeapon is not null
            ? (string.IsNullOrEmpty(LinkedWeapon.Name) ? LinkedWeapon.WeaponNameInList.ToString() : LinkedWeapon.Name)
            : info.WeaponNameInList.ToString();
        manager.UpdateComboMeter(info.ComboMultiplier, name, false);

        foreach (var trigger in comboEffectTriggers)
        {
            // Thresholds are minimums: with triggers at 3 and 5, a count of 5 starts both, and a
            // count of 6 starts both again.
            if (trigger.ComboTriggerMultiplier > info.ComboMultiplier) continue;
            foreach (var effect in trigger.ComboEffects)
            {
                if (effect.IsFinisher)
                {
                    // Stopping comes before the finisher's own StartEffect, or it would end
                    // itself. The loop goes on, so effects listed after the finisher still start
                    // in this pass.
                    StopAllEffects();
                    DisallowCombo(effect.EffectDuration);
                }

                effect.StartEffect(info);
            }
        }
    }

    public void StopAllEffects()
    {
        foreach (var trigger in comboEffectTriggers)
        {
            foreach (var effect in trigger.ComboEffects) effect.StopEffect();
        }
    }

    /// <summary>
    /// A new call replaces the end time, even with an earlier one: 5 seconds asked for at 20 s ends
    /// the rest at 25 s.
    /// </summary>
    public void DisallowCombo(float seconds)
    {
        comboAllowed = false;
        stopCDTime = Time.Now + seconds;
    }

    protected override void OnStart()
    {
        manager = ComboManager.Instance;
        if (manager is null) return;
        // The choice is made once; changing WeaponDependent later does not move the subscription.
        if (WeaponDependent) manager.WeaponComboEvent += OnCombo;
        else manager.OverallComboEvent += OnCombo;

        if (WeaponDependent && LinkedWeapon is null)
        {
            LinkedWeapon = Object.FindInParents<Weapon>();
            if (LinkedWeapon is null)
            {
                // stopCDTime is still 0 here, so OnFrame does not lift this block as it lifts a
                // finisher's rest.
                comboAllowed = false;
                if (DebugLog) Log.Error("Не выставленно комбо-оружие! Комбо заблокированно!");
            }
        }

        PlayerDieManager.Instance?.PlayerDiedEvent.Add(this, _ => StopAllEffects());
        PlayerManager.Instance?.Player?.PlayerGetInOutVehicleEvent.Add(this, _ => StopAllEffects());
    }

    protected override void OnDestroy()
    {
        if (manager is null) return;
        // Removing a handler that was not added does nothing, so both events can be cleared
        // without knowing which one was used.
        manager.WeaponComboEvent -= OnCombo;
        manager.OverallComboEvent -= OnCombo;
    }

    protected override void OnFrame()
    {
        if (stopCDTime <= 0 || Time.Now < stopCDTime) return;
        stopCDTime = 0;
        comboAllowed = true;
        // Makes the next kill start the weapon count at 1 again; the overall count is left as it
        // stands.
        manager?.ResetWeaponCombo();
        manager?.UpdateComboMeter(0, "", true);
    }
}

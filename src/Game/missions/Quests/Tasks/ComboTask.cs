/*
 * Listens to one of ComboManager's two events, chosen by WeaponDependent, and moves on when a
 * multiplier reaches RequiredComboCount. CheckForComplite handles both, refreshing the combo meter
 * and keeping the run's best multiplier for TaskStatus.
 */
using System.Globalization;
using Game.Character;
using Game.Weapons;

namespace Game.GlobalComponent.Qwest;

/// <summary>Reach a kill combo, with a given weapon or any.</summary>
public sealed class ComboTask : BaseTask
{
    private int maxComboAchieved;
    private ComboManager? subscribed;

    public bool WeaponDependent { get; set; } = true;
    public WeaponNameList RequiredWeapon { get; set; } = WeaponNameList.Any;
    public int RequiredComboCount { get; set; } = 10;

    public override void TaskStart()
    {
        base.TaskStart();

        // Every run starts from nothing, so a task can end again after an earlier success.
        maxComboAchieved = 0;
        // Keeps the manager it subscribed to, so Unsubscribe works on that same object even if
        // Instance has changed since.
        subscribed = ComboManager.Instance;
        if (subscribed is null) return;
        if (WeaponDependent) subscribed.WeaponComboEvent += CheckForComplite;
        else subscribed.OverallComboEvent += CheckForComplite;
    }

    public override void Finished()
    {
        base.Finished();
        Unsubscribe();
        ComboManager.Instance?.UpdateComboMeter(0, "", true);
    }

    public void CheckForComplite(ComboManager.ComboInfo combo)
    {
        var meter = ComboManager.Instance;
        // A combo with another weapon clears the meter but not the best result: after X6 the
        // status still shows X6.
        if (WeaponDependent && RequiredWeapon != WeaponNameList.Any && combo.WeaponNameInList != RequiredWeapon)
        {
            meter?.UpdateComboMeter(0, "", true);
            return;
        }

        meter?.UpdateComboMeter(combo.ComboMultiplier, combo.WeaponNameInList.ToString(), false);
        // Just a new best can end the task: with 10 required, a 7 after an 8 changes the meter
        // alone.
        if (combo.ComboMultiplier <= maxComboAchieved) return;
        maxComboAchieved = combo.ComboMultiplier;
        if (maxComboAchieved >= RequiredComboCount) MoveToNext();
    }

    public override string TaskStatus() =>
        TaskText + "\nMax combo achieved with " + RequiredWeapon + ": X" + maxComboAchieved.ToString(CultureInfo.InvariantCulture) + "/" +
        RequiredComboCount.ToString(CultureInfo.InvariantCulture);

    private void Unsubscribe()
    {
        if (subscribed is null) return;
        // Removing a handler that was never added does nothing, so both events are cleared without
        // checking which was used.
        subscribed.WeaponComboEvent -= CheckForComplite;
        subscribed.OverallComboEvent -= CheckForComplite;
        subscribed = null;
    }
}

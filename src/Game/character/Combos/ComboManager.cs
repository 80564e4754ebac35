/*
 * Keeps two running kill counts, one overall and one for the weapon in use, and drives the
 * on-screen meter. EntityManager's kill event reaches ComboCount, which updates both ComboInfo
 * objects, restarts the time window and raises the combo events; SpecialWeaponComboController
 * answers these by calling UpdateComboMeter and starting effects. OnFrame drains the slider and
 * ends the combo when the window runs out. The methods share previousKillTime, where 0 means that
 * no window is running, and previousWeapon, where None means that the next kill starts a new
 * weapon count.
 */
using Game.Character.Extras;
using Game.Managers;
using Game.Vehicle;
using Game.Weapons;

namespace Game.Character;

/// <summary>
/// Counts the hero's kills that follow each other within a short window, overall and with one weapon, shows the combo
/// meter, and tells the special weapons, which start their combo effects.
/// </summary>
public sealed partial class ComboManager : Component
{
    /// <summary>Seconds a combo waits for the next kill, for every pedestrian allowed in the city.</summary>
    private const int WindowBudget = 90;

    private const float Vanished = 0.001f;

    public delegate void ComboDelegate(ComboInfo curCombo);

    /// <summary>One running combo: the weapon, how many kills, and the last one.</summary>
    public sealed class ComboInfo
    {
        public WeaponNameList WeaponNameInList { get; set; } = WeaponNameList.None;
        public int ComboMultiplier { get; set; }
        public HitEntity? LastVictim { get; set; }

        public void Reset() => (WeaponNameInList, ComboMultiplier, LastVictim) = (WeaponNameList.None, 0, null);
    }

    public bool DebugLog { get; set; }

    /// <summary>Seconds.</summary>
    public float MaxTimeBetweenKills { get; set; } = 3;

    /// <summary>The window follows the pedestrian limit: fewer people, longer to find the next.</summary>
    public bool AutoСalculateMaxTime { get; set; } = true;

    public float AutoCalculateMult { get; set; } = 1;
    public SceneObject? ComboPanel { get; set; }
    public Label? ComboMeterText { get; set; }
    public Slider? ComboMeterSlider { get; set; }

    /// <summary>Seconds between two shown meter updates.</summary>
    public float ComboMeterUpdateCooldown { get; set; } = 0.01f;

    public event ComboDelegate? OverallComboEvent;
    public event ComboDelegate? WeaponComboEvent;

    public static ComboManager? Instance => Manager<ComboManager>.Search();

    public ComboInfo WeaponComboInfo { get; } = new();
    public ComboInfo OverallComboInfo { get; } = new();

    private WeaponNameList previousWeapon = WeaponNameList.None;
    /// <summary>
    /// The window actually used for timing. OnStart fills it, so changing MaxTimeBetweenKills
    /// afterwards has no effect on a running game.
    /// </summary>
    private float maxTimeBetweenKills;
    private float previousKillTime;
    /// <summary>
    /// Negative infinity lets the first update through, whatever the cooldown.
    /// </summary>
    private float previousComboMeterUpdateTime = float.NegativeInfinity;
    /// <summary>
    /// Stays null until OnStart has subscribed, so OnDestroy takes back only what was added.
    /// </summary>
    private EntityManager.PlayerKill? listener;

    /// <summary>
    /// Never below zero: with a kill at 10 s and a window of 3 s, it gives 1 at 12 s and 0 from 13
    /// s on.
    /// </summary>
    public float TimeLeft() => Math.Max(0, previousKillTime + maxTimeBetweenKills - Time.Now);

    public float KillingDellay() => Time.Now - previousKillTime;

    public void ComboCount(HitEntity victim)
    {
        // A vehicle, or anything inside one, leaves before any state changes, so it neither counts
        // nor prolongs the window.
        if (victim is VehicleStatus || victim.Object.FindInParents<VehicleStatus>() is not null) return;

        var weapon = WeaponNameList.None;
        // A long gap alone does not bar a kill. After a reset previousWeapon is None, so the first
        // kill of a new combo counts however long ago the last one was.
        if (!(KillingDellay() > maxTimeBetweenKills && previousWeapon != WeaponNameList.None))
        {
            // An ability id other than -1 is itself read as a weapon name. Otherwise the weapon in
            // the player's hand counts, or Fists when there is no player or no weapon.
            weapon = victim.KilledByAbillity != -1 ? (WeaponNameList)victim.KilledByAbillity
                : PlayerManager.Instance?.Player?.CurrentWeapon?.WeaponNameInList ?? WeaponNameList.Fists;
            OverallComboInfo.WeaponNameInList = weapon;
            OverallComboInfo.LastVictim = victim;
            OverallComboInfo.ComboMultiplier++;
            // Two kills with one weapon and a third with another give overall counts of 1, 2, 3
            // but weapon counts of 1, 2, 1.
            WeaponComboInfo.ComboMultiplier = weapon == previousWeapon ? WeaponComboInfo.ComboMultiplier + 1 : 1;
            WeaponComboInfo.WeaponNameInList = weapon;
            WeaponComboInfo.LastVictim = victim;
        }

        previousKillTime = Time.Now;
        previousWeapon = weapon;
        // Subscribers get the live object, which later kills and resets change; one that needs the
        // values for longer must copy them.
        OverallComboEvent?.Invoke(OverallComboInfo);
        // Inside a vehicle only the overall event is raised, though the weapon count has still
        // gone up. With no interactions manager, the hero counts as on foot.
        if (PlayerInteractionsManager.Instance is not { inVehicle: true }) WeaponComboEvent?.Invoke(WeaponComboInfo);
        if (!DebugLog) return;
        Log.Info($"{victim.Object.Name} killed. X{OverallComboInfo.ComboMultiplier} overallCOMBO by {weapon}");
        Log.Info($"{victim.Object.Name} killed. X{WeaponComboInfo.ComboMultiplier} weaponCOMBO by {weapon}");
    }

    public void ResetAllCombos()
    {
        UpdateComboMeter(0, "", true);
        WeaponComboInfo.Reset();
        OverallComboInfo.Reset();
        previousWeapon = WeaponNameList.None;
    }

    /// <summary>
    /// The overall count carries on, while the next kill starts the weapon count at 1.
    /// </summary>
    public void ResetWeaponCombo()
    {
        WeaponComboInfo.Reset();
        previousWeapon = WeaponNameList.None;
    }

    /// <summary>
    /// Forgetting previousWeapon also restarts the weapon count at the next kill, although
    /// WeaponComboInfo keeps its old number until then.
    /// </summary>
    public void ResetOverallCombo()
    {
        OverallComboInfo.Reset();
        previousWeapon = WeaponNameList.None;
    }

    /// <summary>
    /// Hiding ignores the cooldown as well as the multiplier and name; showing is dropped when it
    /// comes too soon after the previous call.
    /// </summary>
    public void UpdateComboMeter(int multiplier, string weaponName, bool hide)
    {
        if (ComboPanel is null || ComboMeterText is null || ComboMeterSlider is null) return;
        if (DebugLog) Log.Info("Обновляю стату на экране.");
        if (hide)
        {
            ShowMeter(false);
            ComboMeterText.Text = "";
        }
        else if (Time.Now - previousComboMeterUpdateTime >= ComboMeterUpdateCooldown)
        {
            ShowMeter(true);
            ComboMeterText.Text = "X" + multiplier + " COMBO with " + weaponName;
        }

        // Stamped for hides and dropped updates too, so a show that directly follows a hide within
        // the cooldown does not appear.
        previousComboMeterUpdateTime = Time.Now;
    }

    protected override void OnCreate() => Manager<ComboManager>.Register(this);

    protected override void OnStart()
    {
        if (DebugLog) Log.Info("Combo manager started");
        listener = ComboCount;
        EntityManager.Instance.PlayerKillEvent += listener;
        PlayerDieManager.Instance?.PlayerDiedEvent.Add(this, _ => ResetAllCombos());
        maxTimeBetweenKills = MaxTimeBetweenKills;
        // With a multiplier of 1, a limit of 30 pedestrians gives 90 / 30 = 3 seconds. The floor
        // of 1 avoids dividing by zero, so a limit of 0 gives 90 seconds. The limit is read only
        // here, at the start.
        if (AutoСalculateMaxTime) MaxTimeBetweenKills = maxTimeBetweenKills = AutoCalculateMult * (WindowBudget / Math.Max(1, QualityManager.CountPedestrians));

        if (ComboPanel is not null && ComboMeterText is not null && ComboMeterSlider is not null) ShowMeter(false);
        else if (DebugLog) Log.Info("Some components of ComboManager was NOT be seted. It's may cause some problems.");
    }

    protected override void OnDestroy()
    {
        if (listener is not null) EntityManager.Instance.PlayerKillEvent -= listener;
    }

    protected override void OnFrame()
    {
        // Must come before the block below, which sets previousKillTime to 0 and would thereby
        // switch this test off. The test against 0 also keeps an idle manager from resetting on
        // each frame.
        if (KillingDellay() > maxTimeBetweenKills && previousKillTime != 0) ResetAllCombos();
        var left = TimeLeft();
        if (left <= Vanished && previousKillTime != 0)
        {
            UpdateComboMeter(0, "", true);
            previousKillTime = 0;
        }
        else if (ComboMeterSlider is { IsRunning: true } slider && maxTimeBetweenKills > 0)
        {
            // Runs from 1 just after a kill down towards 0: 1.5 seconds left of 3 gives 0.5.
            slider.Value = left / maxTimeBetweenKills;
        }
    }

    private void ShowMeter(bool shown)
    {
        if (ComboPanel is not null) ComboPanel.Active = shown;
        if (ComboMeterText is not null) ComboMeterText.Object.Active = shown;
        if (ComboMeterSlider is not null) ComboMeterSlider.Object.Active = shown;
    }
}

/// <summary>Hangs the combo effects of a weapon under the combo manager, where they outlive the weapon's changes.</summary>
public sealed class CombosPlaceholder : Component
{
    protected override void OnStart()
    {
        if (ComboManager.Instance is { } manager) Object.SetParent(manager.Object);
    }
}

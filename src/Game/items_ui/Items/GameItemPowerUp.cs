/*
 * Spends the running time of a power-up, then makes it rest, and keeps both in the profile under
 * keys ending in the item's ID. Activate puts the item into StuffManager.ActivePowerUps,
 * OnFixedStep uses up the time, and Deactivate, which it calls at zero, stamps the start of the
 * rest. UpdateItem reads the stored state back and refills the time once the rest is over. The
 * rest is measured against the calendar, so it needs no ticking.
 */
using Game.Shop;

namespace Game.Items;

/// <summary>
/// Runs for a while once switched on: each owned unit is worth <see cref="Duration"/> seconds, counted down in steps of
/// 3 s while it runs and the shop is closed. Used up, it rests for <see cref="Cooldawn"/> seconds.
/// </summary>
public class GameItemPowerUp : GameItem
{
    public const float updateCD = 3;
    public const string durationStorePrefix = "duration";
    public const string cdStartStorePrefix = "cdStart";
    /// <summary>
    /// File time counts units of 100 ns, so 10,000,000 of them make a second.
    /// </summary>
    private const long FileTimePerSecond = 10_000_000;

    public GameItemPowerUp() => Type = ItemsTypes.PowerUp;

    /// <summary>Seconds of running time per owned unit.</summary>
    public int Duration = 60;

    /// <summary>Seconds of rest after running out.</summary>
    public long Cooldawn = 600;

    /// <summary>
    /// UTC file time at which the rest began; at 0 the elapsed time is centuries long, so no rest
    /// is left.
    /// </summary>
    public long cdStartTime;
    public float remainingUpdateCD = updateCD;

    public bool Paused { get; private set; }
    public int RemainingDuration { get; protected set; }
    public int RemainingCooldawn { get; private set; }
    public bool isActive { get; private set; }

    public bool OnCoolDown => CooldownLeft() > 0;

    /// <summary>
    /// Time left over from an early switch-off can still be used during the rest.
    /// </summary>
    public override bool CanBeEquiped => RemainingDuration > 0 || !OnCoolDown;

    public override void UpdateItem()
    {
        if (ShopManager.Instance?.BoughtAlredy(this) != true) return;

        cdStartTime = ReadLong(cdStartStorePrefix);
        RemainingDuration = BaseProfile.GetValue<int>(Key(durationStorePrefix));
        RemainingCooldawn = CooldownLeft();
        // A refill waits for the rest to end, and a running item keeps the count just read.
        if (!isActive && !OnCoolDown) ResetDuration();
    }

    /// <summary>A purchase never leaves it resting.</summary>
    public override void OnBuy()
    {
        // Dated back by the whole rest, so that with 600 s CooldownLeft gives 600 - 600 = 0.
        cdStartTime = Calendar.Now.ToFileTimeUtc() - Cooldawn * FileTimePerSecond;
        ResetDuration();
        Store(cdStartStorePrefix, cdStartTime);
        BaseProfile.StoreValue(RemainingDuration, Key(durationStorePrefix));
    }

    public void ResetDuration()
    {
        // Two owned units of 60 s give 120; without a shop manager the result is 0.
        RemainingDuration = (ShopManager.Instance?.GetBIValue(ID, ShopVariables.gemPrice) ?? 0) * Duration;
        BaseProfile.StoreValue(RemainingDuration, Key(durationStorePrefix));
    }

    public virtual void Activate()
    {
        if (isActive) return;

        isActive = true;
        StuffManager.ActivePowerUps.Add(this);
    }

    public virtual void Deactivate()
    {
        if (!isActive) return;

        cdStartTime = Calendar.Now.ToFileTimeUtc();
        Store(cdStartStorePrefix, cdStartTime);
        BaseProfile.StoreValue(RemainingDuration, Key(durationStorePrefix));
        isActive = false;
        StuffManager.ActivePowerUps.Remove(this);
    }

    public void Pause() => Paused = true;

    public void Continue() => Paused = false;

    protected override void OnStart()
    {
        if (ShopManager.Instance is not { } shop) return;

        shop.ShopOpeningEvent.Add(Pause);
        shop.ShopCloseningEvent.Add(Continue);
    }

    protected override void OnFixedStep()
    {
        if (!isActive || Paused) return;

        remainingUpdateCD -= Time.Delta;
        if (remainingUpdateCD <= 0)
        {
            remainingUpdateCD = updateCD;
            RemainingDuration -= (int)updateCD;
            BaseProfile.StoreValue(RemainingDuration, Key(durationStorePrefix));
        }

        // Steps are whole, so the count can pass zero: 50 s stands at -1 after 17 steps.
        if (RemainingDuration <= 0) Deactivate();
    }

    private int CooldownLeft()
    {
        var elapsed = (Calendar.Now.ToFileTimeUtc() - cdStartTime) / FileTimePerSecond;
        return (int)Math.Max(0, Cooldawn - elapsed);
    }

    private void Store(string prefix, long value) => BaseProfile.StoreValue(value, Key(prefix));

    private long ReadLong(string prefix) => BaseProfile.GetValue<long>(Key(prefix));

    private string Key(string prefix) => prefix + ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

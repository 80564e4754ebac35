/*
 * Converts an older profile when the component starts with work set and the stored version differs
 * from VersionKey. OnStart gathers the old amounts, hands them to Migrate, which clears the
 * profile and writes the converted ones, and then stores the version so that the next start stops
 * early.
 */
using System.Globalization;
using Game.Character;
using Game.Weapons;

namespace Game.GlobalComponent;

/// <summary>
/// Carries an older save over to this version once: its money, experience and upgrade points are kept at an exchange
/// rate, and everything else starts afresh. The game ships with it switched off.
/// </summary>
public sealed class SyncStoredData : Component
{
    public const string VersionKeyHesh = "VersionKey";

    private const int OldWeaponValue = 3000;
    private const float PanelSeconds = 5;

    public bool work { get; set; }
    public string VersionKey { get; set; } = "";
    public float MoneyExchangeRate { get; set; }
    public float ExpExchangeRate { get; set; }
    public Label? debug { get; set; }
    public SceneObject? Panel { get; set; }

    public string[] WeaponsNames { get; } = Enum.GetNames<WeaponNameList>();

    protected override void OnStart()
    {
        if (!work) return;
        // Set up before the version check, so the panel also goes away when there is nothing to
        // migrate.
        After(PanelSeconds, () => Panel?.Active = false);
        if (Preferences.Has(VersionKeyHesh) && Preferences.GetString(VersionKeyHesh) == VersionKey)
        {
            debug?.Text = "User already have version actual key";
            return;
        }

        var currentMoney = PlayerInfoManager.Money;
        var currentExp = PlayerInfoManager.Experience;
        var currentSP = PlayerInfoManager.UpgradePoints;
        // Owned weapons are paid out in old money, before the exchange rate: 500 with two weapons
        // makes 6500.
        currentMoney += WeaponsNames.Count(name => BaseProfile.ResolveValue(name, false)) * OldWeaponValue;
        // With no money and no experience nothing is cleared, and only the version is stored.
        if (currentMoney != 0 || currentExp != 0) Migrate(currentMoney, currentExp, currentSP);
        // Comes last, so if Migrate throws, the next start tries again.
        Preferences.Set(VersionKeyHesh, VersionKey);
    }

    private void Migrate(int currentMoney, int currentExp, int currentSP)
    {
        // The clearing comes before the writes, so it cannot take the new amounts with it.
        BaseProfile.ClearBaseProfileWithoutSystemSettings();
        // The cast drops the fraction: 6501 at a rate of 0.5 gives 3250. Upgrade points below are
        // carried over without a rate.
        var newMoney = (int)(currentMoney * MoneyExchangeRate);
        var newExp = (int)(currentExp * ExpExchangeRate);
        PlayerInfoManager.Money = newMoney;
        PlayerInfoManager.Experience = newExp;
        PlayerInfoManager.UpgradePoints = currentSP;
        debug?.Text = string.Format(CultureInfo.InvariantCulture, "old money {0}, new money {1} \n old exp {2}, new exp {3}", currentMoney, newMoney, currentExp, newExp);
    }
}

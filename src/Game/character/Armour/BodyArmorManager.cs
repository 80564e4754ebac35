namespace Game.Character;

/// <summary>
/// The player's body armour: it soaks up hits before health does, and refills itself from the stock of bought armour
/// when it runs out. Its value outlasts the run.
/// </summary>
public sealed class BodyArmorManager : Component
{
    public const string SavedKey = "BodyArmor";

    public static BodyArmorManager? Instance => Manager<BodyArmorManager>.Search();

    public CharacterStat BodyArmor { get; } = new() { Name = SavedKey, Max = 100 };

    /// <summary>The HUD bar, shown while some armour is left.</summary>
    public SceneObject? Display { get; set; }

    public void Change(float amount)
    {
        BodyArmor.Change(amount);
        if (BodyArmor.Current <= 0) UseArmour();
        RefreshDisplay();
    }

    /// <summary>The HUD's armour button: burns one bought armour to fill up, whatever is left.</summary>
    public void EnableSlider(bool value)
    {
        if (value) UseArmour();
    }

    public void ResurrectBodyArmor()
    {
        if (BodyArmor.Current >= BodyArmor.Max) return;
        UseArmour();
    }

    public void ResurrectHealth()
    {
        if (PlayerManager.Instance?.Player is not { } player || player.Health.Current >= player.Health.Max) return;
        HealthKits.TryUse(player);
    }

    public static void ClearBodyArmor() => BaseProfile.ClearValue(SavedKey);

    protected override void OnCreate() => Manager<BodyArmorManager>.Register(this);

    protected override void OnEnable() => BodyArmor.Set(BaseProfile.ResolveValue(SavedKey, 0f));

    protected override void OnStart()
    {
        if (PlayerManager.Instance?.Player is { } player) BodyArmor.Max = player.Health.Max;
        RefreshDisplay();
    }

    protected override void OnDisable() => BaseProfile.StoreValue(BodyArmor.Current, SavedKey);

    private void UseArmour()
    {
        if (!HealthKits.TakeArmour()) return;
        BodyArmor.Change(BodyArmor.Max);
        RefreshDisplay();
    }

    private void RefreshDisplay()
    {
        if (Display is not null) Display.Active = BodyArmor.Current > 0;
    }
}

namespace Game.Shop;

/// <summary>Holds the loadout in use and keeps it in the profile under "Loadout".</summary>
public sealed class PlayerStoreProfile : Component
{
    public const string loadoutSavingKey = "Loadout";

    private static Loadout? current;

    static PlayerStoreProfile() => StaticState.OnReset(() => current = null);

    public static PlayerStoreProfile Instance => Manager<PlayerStoreProfile>.Required;

    public static Loadout CurrentLoadout
    {
        get => current ??= Read() ?? new Loadout();
        set => current = value;
    }

    /// <summary>Reads the stored record; a missing one starts afresh, and is not written until the first change.</summary>
    public static void LoadLoadout()
    {
        current = Read();
        if (current is not null) return;

        Log.Warning("Cant find saved loadout. Creating new one.");
        current = new Loadout();
    }

    public static void SaveLoadout()
    {
        BaseProfile.StoreValue(CurrentLoadout, loadoutSavingKey);
    }

    public static void ClearLoadout()
    {
        BaseProfile.ClearValue(loadoutSavingKey);
        current = null;
    }

    /// <summary>An older save's flag for a weapon, for the migration of saves.</summary>
    public bool GetOldWeapon(string weaponName)
    {
        return BaseProfile.ResolveValue(weaponName, false);
    }

    protected override void OnCreate() => Manager<PlayerStoreProfile>.Register(this);

    /// <summary>A record lacking a slot (a save edited by hand) gets it back empty.</summary>
    private static Loadout? Read()
    {
        if (!BaseProfile.HasKey(loadoutSavingKey)) return null;

        var loadout = BaseProfile.ResolveValueWitoutDefault<Loadout>(loadoutSavingKey);
        if (loadout is null) return null;

        foreach (var key in Loadout.KeyFromSkinSlot.Values) loadout.Skin.TryAdd(key, 0);
        if (loadout.ActiveSuperpowers.Length != Loadout.ActiveSlots) loadout.ActiveSuperpowers = Resized(loadout.ActiveSuperpowers, Loadout.ActiveSlots);
        if (loadout.PasiveSuperpowers.Length != Loadout.PassiveSlots) loadout.PasiveSuperpowers = Resized(loadout.PasiveSuperpowers, Loadout.PassiveSlots);
        return loadout;
    }

    private static int[] Resized(int[] ids, int length)
    {
        var resized = new int[length];
        Array.Copy(ids, resized, Math.Min(ids.Length, length));
        return resized;
    }
}

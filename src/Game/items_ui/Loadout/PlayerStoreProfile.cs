using System.Text.Json;

namespace Game.Shop;

/// <summary>Holds the loadout in use and keeps it in the profile under "Loadout".</summary>
public sealed class PlayerStoreProfile : Component
{
    public const string loadoutSavingKey = "Loadout";
    private const string ProfilePrefix = "v1_3_";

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
        Preferences.Set(ProfilePrefix + loadoutSavingKey, JsonSerializer.Serialize(CurrentLoadout));
        Preferences.Save();
    }

    public static void ClearLoadout()
    {
        Preferences.Delete(ProfilePrefix + loadoutSavingKey);
        current = null;
    }

    /// <summary>An older save's flag for a weapon, for the migration of saves.</summary>
    public bool GetOldWeapon(string weaponName)
    {
        var key = ProfilePrefix + weaponName;
        if (!Preferences.Has(key)) Preferences.Set(key, "false");
        return Preferences.GetString(key) == "true";
    }

    protected override void OnCreate() => Manager<PlayerStoreProfile>.Register(this);

    /// <summary>The stored text is read only into the record's own shape, so no other type can be built from it.</summary>
    private static Loadout? Read()
    {
        var text = Preferences.GetString(ProfilePrefix + loadoutSavingKey);
        if (text.Length == 0) return null;

        try
        {
            var loadout = JsonSerializer.Deserialize<Loadout>(text);
            if (loadout is null) return null;

            foreach (var key in Loadout.KeyFromSkinSlot.Values) loadout.Skin.TryAdd(key, 0);
            if (loadout.ActiveSuperpowers.Length != Loadout.ActiveSlots) loadout.ActiveSuperpowers = Resized(loadout.ActiveSuperpowers, Loadout.ActiveSlots);
            if (loadout.PasiveSuperpowers.Length != Loadout.PassiveSlots) loadout.PasiveSuperpowers = Resized(loadout.PasiveSuperpowers, Loadout.PassiveSlots);
            return loadout;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static int[] Resized(int[] ids, int length)
    {
        var resized = new int[length];
        Array.Copy(ids, resized, Math.Min(ids.Length, length));
        return resized;
    }
}

using Game.Items;
using Game.Shop;

namespace Game.Character.Superpowers;

/// <summary>The equipped superpowers: three active slots and five passive ones, saved in the loadout as item numbers.</summary>
public static class PlayerAbilityManager
{
    public static GameItemAbility?[] ActiveAbilities { get; private set; } = new GameItemAbility?[Loadout.ActiveSlots];
    public static GameItemAbility?[] PasiveAbilities { get; private set; } = new GameItemAbility?[Loadout.PassiveSlots];

    static PlayerAbilityManager() => StaticState.OnReset(Clear);

    /// <summary>Every slot is taken from the loadout again, so a new game starts with exactly what it saved: an unknown number is an empty slot.</summary>
    public static void LoadAbilities()
    {
        var loadout = PlayerStoreProfile.CurrentLoadout;
        Fill(ActiveAbilities, loadout.ActiveSuperpowers);
        Fill(PasiveAbilities, loadout.PasiveSuperpowers);
    }

    public static void EnableEbilities()
    {
        foreach (var ability in ActiveAbilities.Concat(PasiveAbilities)) ability?.Enable();
    }

    /// <summary>A power already in another slot of its kind moves: it never holds two.</summary>
    public static void AddAbility(GameItemAbility ability, int slotNumber)
    {
        var slots = SlotsOf(ability);
        if (slotNumber < 0 || slotNumber >= slots.Length) return;
        if (Array.FindIndex(slots, held => held?.ID == ability.ID) is var before and >= 0) slots[before] = null;
        slots[slotNumber]?.Disable();
        slots[slotNumber] = ability;
        ability.Enable();
        SaveAbilities();
    }

    public static void RemoveAbility(GameItemAbility ability)
    {
        var slots = SlotsOf(ability);
        var index = Array.FindIndex(slots, held => held?.ID == ability.ID);
        if (index >= 0)
        {
            slots[index] = null;
            ability.Disable();
        }

        SaveAbilities();
    }

    public static bool IsAbilityAdded(GameItemAbility ability) => GetSlotIndex(ability) >= 0;

    public static int GetSlotIndex(GameItemAbility ability) => Array.FindIndex(SlotsOf(ability), held => held?.ID == ability.ID);

    /// <summary>A skin stays while another equipped power needs it.</summary>
    public static bool SkinCanBeRemoved(GameItemSkin skin, GameItemAbility ability) =>
        !ActiveAbilities.Concat(PasiveAbilities).Any(held => held is not null && held.ID != ability.ID && held.RelatedSkins.Contains(skin));

    public static void SaveAbilities()
    {
        var loadout = PlayerStoreProfile.CurrentLoadout;
        loadout.ActiveSuperpowers = [.. ActiveAbilities.Select(ability => ability?.ID ?? 0)];
        loadout.PasiveSuperpowers = [.. PasiveAbilities.Select(ability => ability?.ID ?? 0)];
        PlayerStoreProfile.SaveLoadout();
    }

    private static GameItemAbility?[] SlotsOf(GameItemAbility ability) => ability.IsActive ? ActiveAbilities : PasiveAbilities;

    private static void Fill(GameItemAbility?[] slots, int[] ids)
    {
        for (var i = 0; i < slots.Length; i++)
            slots[i] = i < ids.Length && ids[i] != 0 ? ItemsManager.Instance?.GetItem(ids[i]) as GameItemAbility : null;
    }

    private static void Clear()
    {
        ActiveAbilities = new GameItemAbility?[Loadout.ActiveSlots];
        PasiveAbilities = new GameItemAbility?[Loadout.PassiveSlots];
    }
}

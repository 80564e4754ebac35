/*
 * Puts clothes and accessories into the loadout, takes them out, and draws the result on a model.
 * EquipSkin and UnequipSkin change the slots, redraw unless told not to, and save; Redraw then
 * brings the player and the ragdoll in line with the loadout. The drawing methods also accept
 * another body or loadout, and null stands for the player's own.
 */
using Game.Items;

namespace Game.Shop;

// Clothes and accessories: the loadout's body and accessory slots, and drawing them on a model.
public sealed partial class StuffManager
{
    /// <summary>
    /// Only the keys listed here are drawn as accessories, and each must exist in
    /// Loadout.SkinSlotFromKey.
    /// </summary>
    private static readonly string[] AccessoryKeys =
        ["HatID", "MaskID", "GlassID", "LeftBraceletID", "RightBraceletID", "LeftHuckleID", "RightHuckleID", "LeftPalmID", "RightPalmID", "LeftToeID", "RightToeID"];

    public void EquipSkin(GameItemSkin? skin, bool withoutUpdate)
    {
        if (skin is null) return;

        foreach (var slot in skin.OccupiedSlots)
        {
            // Taking an item off clears all its slots, so this has to finish before the new ID is
            // written. If a coat on Body and Arms gives way to a shirt on Body, Arms ends up at 0.
            if (ItemInSkinSlot(slot) is GameItemSkin worn && worn != skin) UnequipSkin(worn, true, true);
        }

        foreach (var slot in skin.OccupiedSlots) Loadout.Skin[Loadout.KeyFromSkinSlot[slot]] = skin.ID;
        if (skin is GameItemClothes clothes)
        {
            // Drawing is put off for the accessories, so the outer call redraws once for the whole
            // set.
            foreach (var accessory in clothes.RelatedAccesories) EquipSkin(accessory, true);
        }

        if (!withoutUpdate) Redraw();
        PlayerStoreProfile.SaveLoadout();
    }

    public void UnequipSkin(GameItemSkin? skin, bool withAbility, bool withoutUpdate)
    {
        if (skin is null) return;

        foreach (var slot in skin.OccupiedSlots) Loadout.Skin[Loadout.KeyFromSkinSlot[slot]] = 0;
        if (skin is GameItemClothes clothes)
        {
            foreach (var accessory in clothes.RelatedAccesories) UnequipSkin(accessory, true, true);
        }

        if (!withoutUpdate) Redraw();
        if (withAbility)
        {
            // Passing false keeps UnequipAbility from taking off skins in turn, which would lead
            // back here.
            foreach (var ability in skin.RelatedAbilitys) UnequipAbility(ability, false);
        }

        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>Puts each worn clothes item's mesh on its first slot's renderer, and the defaults where nothing is worn.</summary>
    public void UpdateClothes(StuffHelper? customHelper, Loadout? customLoadout)
    {
        var helper = customHelper ?? PlayerHelper;
        var loadout = customLoadout ?? Loadout;
        if (helper is null) return;

        // An item that fills several slots has its ID in each, and Distinct draws it once.
        foreach (var id in loadout.Skin.Values.Where(id => id != 0).Distinct())
        {
            if (ItemsManager.Instance?.GetItem(id) is GameItemClothes clothes) Draw(helper, clothes, shown: true);
        }

        foreach (var clothes in helper.DefaultClotheses)
        {
            // A default for Arms and Forearms is left out even if only Forearms is taken.
            if (clothes.OccupiedSlots.Any(slot => loadout.SkinId(slot) != 0)) continue;
            Draw(helper, clothes, shown: !clothes.HideByDefault);
        }
    }

    public void UpdateAllAccesories(StuffHelper? customHelper, Loadout? customLoadout)
    {
        var helper = customHelper ?? PlayerHelper;
        var loadout = customLoadout ?? Loadout;
        if (helper is null) return;

        foreach (var key in AccessoryKeys) UpdateOneAccesory(helper, loadout, key);
    }

    public List<GameItem> GetSkinConflicts(GameItem item)
    {
        if (item is not GameItemSkin skin)
        {
            Log.Warning("Trying to proceed unknown item as skin or accessory.");
            return [];
        }

        var conflicts = new List<GameItem>();
        // The main slot is skipped, as its wearer is simply replaced. For a coat on Body and Arms,
        // worn gloves whose main slot is Arms are reported.
        foreach (var slot in skin.OccupiedSlots.Skip(1))
        {
            if (ItemInSkinSlot(slot) is GameItemSkin worn && worn.MainSlot != skin.MainSlot) conflicts.Add(worn);
        }

        return conflicts;
    }

    private static void Draw(StuffHelper helper, GameItemClothes clothes, bool shown)
    {
        for (var i = 0; i < clothes.OccupiedSlots.Length; i++)
        {
            if (helper.GetRenderer(clothes.OccupiedSlots[i]) is not { } renderer) continue;

            var part = clothes.SlotMeshes.GetValueOrDefault(clothes.OccupiedSlots[i]);
            // The first slot can show the whole SkinMesh; any other needs a mesh of its own, or
            // its renderer is switched off so that the part beneath does not show.
            var on = shown && (i == 0 || part is not null);
            renderer.Enabled = on;
            if (!on) continue;

            // Without a mesh or materials the renderer keeps those it had.
            if ((part ?? clothes.SkinMesh) is { } mesh) renderer.Mesh = mesh;
            if (clothes.SkinMaterials.Length > 0) renderer.Materials = clothes.SkinMaterials;
        }
    }

    private static void UpdateOneAccesory(StuffHelper helper, Loadout loadout, string key)
    {
        if (helper.GetPlaceholder(Loadout.SkinSlotFromKey[key]) is not { } placeholder) return;

        // Cleared before the lookup, so an emptied slot loses its old model; the list is copied
        // because destroying changes the children.
        foreach (var child in placeholder.Children.ToList()) child.DestroyNow();
        if (ItemsManager.Instance?.GetItem(loadout.Skin.GetValueOrDefault(key)) is not GameItemAccessory accessory) return;
        // An accessory on both wrists is stored under two keys but spawned once, at its main slot.
        if (Loadout.KeyFromSkinSlot[accessory.MainSlot] != key) return;

        if (accessory.ModelPrefab is null)
        {
            Log.Error("Accesorry model doesn't exist.");
            return;
        }

        accessory.ModelPrefab.Spawn(placeholder);
    }

    private void ProceedSkin(GameItem item, bool equipOnly)
    {
        if (item is not GameItemSkin skin)
        {
            Log.Warning("Trying to proceed unknown item as skin.");
            return;
        }

        // Choosing a worn item again takes it off, unless equipOnly asks for it to stay on.
        if (AlredyEquiped(skin) && !equipOnly) UnequipSkin(skin, true, false);
        else EquipSkin(skin, false);
    }

    private void Redraw()
    {
        UpdateAllAccesories(PlayerHelper, null);
        UpdateAllAccesories(RagdollHelper, null);
        UpdateClothes(PlayerHelper, null);
        UpdateClothes(RagdollHelper, null);
    }
}

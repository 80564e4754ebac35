/*
 * Checks that LoadAbilities fills the three ability slots from the item numbers in the current
 * loadout, looking each up in ItemsManager, where the items must be added first.
 */
using Game.Character.Superpowers;
using Game.Items;
using Game.Shop;

namespace Game.Tests.Character.Progress;

public sealed class AbilityTests : RunningGame
{
    [Fact]
    public void EverySlotIsReadAgainSoAResetOrAStrangeNumberLeavesItEmpty()
    {
        var catalogue = Spawn("Catalogue");
        catalogue.Add<ItemsManager>();
        var kick = catalogue.AddChild("Kick").Add(new GameItemSuperKick { ID = 31, IsActive = true });
        var kit = catalogue.AddChild("Kit").Add(new GameItemHealth { ID = 32 });
        ItemsManager.Instance!.AddItem(kick);
        ItemsManager.Instance.AddItem(kit);

        // 31 is an active ability, 32 a health item not marked active, and 999 is not in the
        // catalogue.
        PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers = [31, 32, 999];
        PlayerAbilityManager.LoadAbilities();
        Assert.Equal([kick, null, null], PlayerAbilityManager.ActiveAbilities);

        // Loading again must overwrite the kick left in the first slot, not skip the empty
        // numbers.
        PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers = [0, 0, 0];
        PlayerAbilityManager.LoadAbilities();
        Assert.All(PlayerAbilityManager.ActiveAbilities, Assert.Null);
    }
}

using Content.Catalogue;
using Content.Quests;
using Game.GlobalComponent.Qwest;

namespace Content.Tests.Quests;

public sealed class StoryMoneyTests : RunningGame
{
    /// <summary>
    /// A job that sends the player to the shop hands over the price when it starts: a death takes up to 1000 of the savings,
    /// so the pay of the earlier jobs cannot be counted on; and the item is for sale from the first level, without VIP.
    /// </summary>
    [Fact]
    public void EveryItemThatAJobAsksToBuyIsPaidForByTheJobAndForSaleFromTheStart()
    {
        var registry = ItemCatalogue.Build(Stage.ActiveScene);
        registry.AssembleGameitems();
        var asked = Campaign.Build().SelectMany(quest => quest.TasksList.OfType<BuyGameItemTask>().Select(task => (quest.Name, task))).ToList();
        Assert.NotEmpty(asked);
        foreach (var (quest, task) in asked)
        {
            var item = registry.GetItem(task.ItemID);
            Assert.True(item is not null, $"\"{quest}\" asks for item {task.ItemID}, which the shop lacks");
            var shop = item.ShopVariables;
            Assert.Equal(task.InGems, shop.gemPrice);
            Assert.True(shop.price <= task.AddMoneyBeforeStartTask, $"\"{quest}\" asks {shop.price} for {shop.Name} and hands over {task.AddMoneyBeforeStartTask}");
            Assert.True(shop.playerLvl <= 1 && shop.VipLvl == 0, $"\"{quest}\" asks for {shop.Name}, locked to level {shop.playerLvl}, VIP {shop.VipLvl}");
        }
    }
}

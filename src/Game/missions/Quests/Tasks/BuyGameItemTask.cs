/*
 * Pays optional start money, highlights the shop buttons for one item and waits for a BuyItemEvent
 * with that item's ID. A purchase made inside the open shop puts off the move to the next task
 * until the shop's closing event; otherwise the quest moves on at once. An owned item limited to
 * one skips the money and the highlights.
 */
using System.Globalization;
using Game.Character;
using Game.Items;
using Game.Shop;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>Leads the player to the shop to buy an item, with some money to start.</summary>
public sealed class BuyGameItemTask : BaseTask
{
    private GameItem? targetItem;

    public int ItemID { get; set; }
    public int AddMoneyBeforeStartTask { get; set; }
    public bool InGems { get; set; }

    public override void TaskStart()
    {
        StartDialog(DialogData);
        targetItem = ItemsManager.Instance?.GetItem(ItemID);
        // A single item that is already owned would leave the player nothing to buy, so the task
        // ends here. With a MaxAmount of 5 the task still waits for one more purchase.
        if (targetItem is not null && ShopManager.Instance?.BoughtAlredy(targetItem) == true && targetItem.ShopVariables.MaxAmount == 1)
        {
            MoveToNext();
            return;
        }

        if (AddMoneyBeforeStartTask >= 1) GiveStartMoney();
        if (UIHighlightsManager.Instance is { } highlights)
        {
            highlights.SetTargetItem(targetItem);
            highlights.ActivateShopButtonsHighlights(true);
        }
    }

    public override void BuyItemEvent(GameItem? item)
    {
        if (item is null || item.ID != ItemID) return;
        RemoveHighlights();

        // The end dialog and the reward are told once the player steps out of the shop (its exit is lit now): under the shop's
        // screen nobody would see them.
        if (ShopManager.IsOpen && ShopManager.Instance is { } shop) shop.ShopCloseningEvent.Add(LeftTheShop);
        else MoveToNext();
    }

    private void LeftTheShop()
    {
        // Removes itself first, so that the next closing of the shop does not call it again.
        ShopManager.Instance?.ShopCloseningEvent.Remove(LeftTheShop);
        // The quest can have left this task while the shop was open, and then it must not be
        // advanced from here.
        if (CurrentQwest?.currentTask == this) MoveToNext();
    }

    public override void Finished()
    {
        RemoveHighlights();
        StartDialog(EndDialogData);
        Target = null;
    }

    private void GiveStartMoney()
    {
        var amount = AddMoneyBeforeStartTask;
        if (InGems)
        {
            GameEventManager.WriteLog(MessageType.Gems, amount.ToString(CultureInfo.InvariantCulture));
            PlayerInfoManager.Gems += amount;
            return;
        }

        GameEventManager.WriteLog(MessageType.Money, UniversalReward.WithVipBonus(amount, PlayerInfoType.Money));
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, amount, true);
    }

    private static void RemoveHighlights()
    {
        if (UIHighlightsManager.Instance is not { } highlights) return;
        highlights.ActivateShopButtonsHighlights(false);
        highlights.SetTargetItem(null);
        highlights.ActivateExitShopButtonsHighlights(true);
    }
}

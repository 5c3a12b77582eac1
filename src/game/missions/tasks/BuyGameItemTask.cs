/*
 * Advances the money and highlights the item in the shop, then waits for a purchase with the same
 * ID. Finished clears the item highlight, whether the task was won or cancelled.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Buy one thing. The shop points the way to it, and the task can advance the money.</summary>
public sealed class BuyGameItemTask : BaseTask
{
    public int ItemID;
    public int AddMoneyBeforeStartTask;
    public bool InGems;

    public override void TaskStart()
    {
        base.TaskStart();
        GameItem item = ItemsManager.Instance.GetItem(ItemID) ?? throw new InvalidOperationException($"The shop has no item {ItemID}");
        // An item limited to one that was already bought wins at once. The return matters: without
        // it the money would still be paid and the highlights lit after the quest had moved on.
        if (item.ShopVariables.MaxAmount == 1 && ShopManager.Instance.BoughtAlredy(item))
        {
            Win();
            return;
        }

        UniversalReward.Pay(AddMoneyBeforeStartTask, InGems);
        if (!UIHighlightsManager.InstanceExist)
            return;
        UIHighlightsManager.Instance.SetTargetItem(item);
        UIHighlightsManager.Instance.ActivateShopButtonsHighlights(true);
    }

    public override void BuyItemEvent(GameItem item)
    {
        if (item.ID == ItemID)
            Win();
    }

    public override void Finished()
    {
        if (UIHighlightsManager.InstanceExist)
        {
            UIHighlightsManager.Instance.ActivateShopButtonsHighlights(false);
            UIHighlightsManager.Instance.SetTargetItem(null);
            UIHighlightsManager.Instance.ActivateExitShopButtonsHighlights(true);
        }
        base.Finished();
    }
}

/*
 * Fills the reward panel with pooled lines. ShowMissionCompleteNow calls ListReward, which returns
 * the lines of the last showing to the pool and then adds those for money, experience, the item
 * and faction relations. Text and pictures differ only in the template that CreateNewLine is
 * given.
 */
namespace Game.GlobalComponent.Qwest;

public sealed partial class QwestCompletePanel
{
    /// <summary>Holds the pooled lines and nothing else.</summary>
    public SceneObject ContentContainer = null!;
    public SceneObject LineWithTextSample = null!;
    public SceneObject LineWithImageSample = null!;

    public void AddTextInfo(string text, Color colour)
    {
        // The template must carry a QwestCompleteLineContent with TextSample set; the image
        // template needs ImageSample instead.
        Label label = CreateNewLine(LineWithTextSample).TextSample!;
        label.Text = text;
        label.Color = colour;
    }

    public void AddImageInfo(Sprite? picture) => CreateNewLine(LineWithImageSample).ImageSample!.Sprite = picture;

    private QwestCompleteLineContent CreateNewLine(SceneObject template)
    {
        SceneObject line = PoolManager.Instance.GetFromPool(template);
        line.SetParent(ContentContainer, keepWorldPose: false);
        line.LocalScale = Vector3.One;
        return line.Require<QwestCompleteLineContent>();
    }

    private void ListReward()
    {
        // Walks a copy, as returning a line can change the children. Whatever sits in the
        // container goes to the pool.
        foreach (SceneObject line in ContentContainer.Children.ToArray())
            PoolManager.Instance.ReturnToPool(line);

        if (reward.MoneyReward > 0 && MoneyLine() is { } money)
            AddTextInfo(money, Color.White);
        if (reward.ExperienceReward > 0)
            AddTextInfo(
                $"Experience: +{UniversalReward.WithVipBonus(reward.ExperienceReward, PlayerInfoType.Experience)} EXP!", Color.White);
        if (reward.Item is { } item)
            AddImageInfo(item.ShopVariables.ItemIcon);
        foreach (FactionRelationReward relation in reward.RelationRewards ?? [])
        {
            // Only the sign of the change is shown, not its size, and a change of 0 gets no line.
            if (relation.ChangeRelationValue > 0f)
                AddTextInfo($"+{relation.Faction} respect", Color.Green);
            else if (relation.ChangeRelationValue < 0f)
                AddTextInfo($"-{relation.Faction} respect", Color.Red);
        }
    }

    private string? MoneyLine()
    {
        string amount = UniversalReward.WithVipBonus(reward.MoneyReward, PlayerInfoType.Money);
        // Null makes ListReward leave the money line out, so a transformer without VIP sees none.
        if (UniversalReward.IsTransformer)
            return PlayerInfoManager.VipLevel > 0 ? $"+{amount} EXP!" : null;
        // Gems show the plain MoneyReward, as Pay adds no VIP bonus to them.
        return reward.RewardInGems ? $"+{reward.MoneyReward} gems!" : $"Money: +{amount} $!";
    }
}

namespace Game.Items;

/// <summary>The list of achievements in the city, with their live progress.</summary>
public sealed class AchievmentPanel : Component
{
    public SceneObject achievHolder = null!;
    public AchievementPanelItem AchievPanelItem = null!;

    private readonly List<AchievementPanelItem> achievItems = [];

    protected override void OnEnabled()
    {
        foreach (Achievement achievement in GameEventManager.Instance.allAchievements)
        {
            AchievementPanelItem row = PooledWidgets.Take(AchievPanelItem, achievHolder);
            row.Init(achievement);
            achievItems.Add(row);
        }
    }

    // The pool may be gone already when the scene is left with the list open.
    protected override void OnDisabled()
    {
        foreach (AchievementPanelItem row in achievItems)
            Service<PoolManager>.Alive?.ReturnToPool(row);
        achievItems.Clear();
    }
}

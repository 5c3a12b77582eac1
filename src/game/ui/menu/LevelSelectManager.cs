/// <summary>Fills its object with a button for each level, and loads the city for the one chosen.</summary>
public sealed class LevelSelectManager : Component
{
    private const float LoadDelay = 0.5f;

    public MenuPanelManager MenuPanelManager = null!;
    public Animator LoadingPanel = null!;
    public LevelButtonController? LevelButtonPrefab;
    public int LevelsCount;

    public static void LoadLevel() => Scenes.Load(nameof(Constants.Scenes.Game));

    public void SelectLevel(int level)
    {
        if (GameManager.ShowDebugs)
            Log.Info($"Selected level = {level}");
        // Must be set before the city loads, because UIGame records a win, and unlocks the next
        // level, by this number.
        MApplication.CurrentLevel = level;
        MenuPanelManager.OpenPanel(LoadingPanel);
        CallAfter(LoadDelay, LoadLevel);
    }

    protected override void OnCreated()
    {
        // Other levels are unlocked by winning the one before, which level 1 lacks. This comes
        // before the buttons are built, since they read the stored records, and the copy keeps any
        // stars.
        if (LevelsProfile.GetLevelInfo(1) is { IsAvailable: false } first)
            LevelsProfile.SetLevelInfo(1, first with { IsAvailable = true });
        if (LevelButtonPrefab == null)
            return;

        // Levels count from 1, as in the stored records.
        for (int level = 1; level <= LevelsCount; level++)
        {
            LevelButtonController button = LevelButtonPrefab.Clone(Object);
            button.Init(SelectLevel, LevelsProfile.GetLevelInfo(level), level);
            button.Object.Active = true;
        }
    }
}

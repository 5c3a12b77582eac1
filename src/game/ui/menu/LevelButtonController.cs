/// <summary>One level of the list: its number, its stars, and whether it can be chosen.</summary>
public sealed class LevelButtonController : Component
{
    public SceneObject[] Stars = [];
    public Label LevelText = null!;
    public Button Button = null!;

    private LevelSelected? _levelSelected;
    private int _level;

    public delegate void LevelSelected(int level);

    public void Init(LevelSelected? levelSelected, LevelInfo levelInfo, int level)
    {
        _levelSelected = levelSelected;
        _level = level;
        LevelText.Text = $"{level}";
        Button.Interactable = levelInfo.IsAvailable;
        foreach (SceneObject star in Stars.Take(levelInfo.IsAvailable ? levelInfo.StarsCount : 0))
            star.Active = true;
    }

    public void SelectLevel() => _levelSelected?.Invoke(_level);
}

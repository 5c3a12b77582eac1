/// <summary>Shows the menu's backdrop by day or by night, at random.</summary>
public sealed class MainMenuSwitcher : Component
{
    /// <summary>
    /// Night comes first here, unlike in LightingModes, so the LightMapsManager beside this needs
    /// its night set at 0 and its day set at 1.
    /// </summary>
    private const int NightSet = 0;
    private const int DaySet = 1;

    public SceneObject Sun = null!;
    public SceneObject Clouds = null!;
    public SceneObject Stars = null!;

    public void Show(bool night)
    {
        Sun.Active = Clouds.Active = !night;
        Stars.Active = night;
        Object.Require<LightMapsManager>().Switch(night ? NightSet : DaySet);
    }

    protected override void OnStarted()
    {
        int set = Dice.Range(0, Object.Require<LightMapsManager>().Infos.Length);
        // Any other draw leaves the scene's objects and light as they are.
        if (set is NightSet or DaySet)
            Show(night: set == NightSet);
    }
}

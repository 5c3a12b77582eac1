/// <summary>Shows the menu's backdrop by day or by night, at random.</summary>
public sealed class MainMenuSwitcher : Component
{
    private const int NightSet = 0;
    private const int DaySet = 1;

    public SceneObject Sun = null!;
    public SceneObject Clouds = null!;
    public SceneObject Stars = null!;

    protected override void OnStarted()
    {
        LightMapsManager lights = Object.Require<LightMapsManager>();
        int set = Dice.Range(0, lights.Infos.Length);
        if (set is not (NightSet or DaySet))
            return;

        Sun.Active = Clouds.Active = set == DaySet;
        Stars.Active = set == NightSet;
        lights.Switch(set);
    }
}

/// <summary>The way back from the mode selection.</summary>
public sealed class MainMenu : Component
{
    public SceneObject ModeSelection = null!;

    public void BackToMenu() => ModeSelection.Active = false;
}

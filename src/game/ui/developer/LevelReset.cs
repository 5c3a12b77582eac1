/// <summary>Loads the scene afresh when it is clicked.</summary>
public sealed class LevelReset : Component, IClickHandler
{
    public bool WantsClicks => true;

    public void OnPointerClick(PointerEvent pointer) => Scenes.LoadGradually(Scenes.Active.Name);
}

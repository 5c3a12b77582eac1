namespace Game.Character;

/// <summary>A tab of the upgrade screen: what shows while it is chosen, and while it is not.</summary>
public sealed class UpgradePanel
{
    public string name = "";
    public PanelsList type;
    public SceneObject OnState = null!;
    public SceneObject OffState = null!;
}

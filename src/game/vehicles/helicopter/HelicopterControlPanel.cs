namespace Game.GlobalComponent;

/// <summary>The layout in a helicopter. There is no getting out until the pilot has got in.</summary>
public sealed class HelicopterControlPanel : CharacterControlPanel
{
    /// <summary>Filled by the rockets as they reload.</summary>
    public Picture ReloadIndicator = null!;
    public SceneObject GetOutButton = null!;
    public bool HeliGetOutBtn;

    /// <summary>Null until the layout has first been shown.</summary>
    public static HelicopterControlPanel? Instance => Service<HelicopterControlPanel>.Alive;

    public override void OnOpen()
    {
        base.OnOpen();
        CallAfter(HelicopterController.GetInAnimationLength, DefferedGetOutButtonActivate);
    }

    protected override void OnCreated() => Service<HelicopterControlPanel>.Current = this;

    private void DefferedGetOutButtonActivate() => GetOutButton.Active = true;
}

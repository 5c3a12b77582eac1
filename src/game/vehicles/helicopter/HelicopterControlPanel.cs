namespace Game.GlobalComponent;

/// <summary>The layout in a helicopter. There is no getting out until the pilot has got in.</summary>
public sealed class HelicopterControlPanel : CharacterControlPanel
{
    /// <summary>Seconds from opening until the get-out button shows: the entry clip, and a moment in the seat.</summary>
    public const float GetOutLockTime = 6f;

    /// <summary>Filled by the rockets as they reload.</summary>
    public Picture ReloadIndicator = null!;
    public SceneObject GetOutButton = null!;
    public bool HeliGetOutBtn;

    /// <summary>Null until the layout has first been shown.</summary>
    public static HelicopterControlPanel? Instance => Service<HelicopterControlPanel>.Alive;

    // The layout opens at every entry, the first included, so the lock is the panel's own.
    public override void OnOpen()
    {
        base.OnOpen();
        GetOutButton.Active = false;
        CancelCalls(DefferedGetOutButtonActivate);
        CallAfter(GetOutLockTime, DefferedGetOutButtonActivate);
    }

    public override void OnClose()
    {
        base.OnClose();
        CancelCalls(DefferedGetOutButtonActivate);
    }

    protected override void OnCreated() => Service<HelicopterControlPanel>.Current = this;

    private void DefferedGetOutButtonActivate() => GetOutButton.Active = true;
}

/// <summary>Shows one animated panel at a time. A panel's animator has a flag "Open".</summary>
public sealed partial class MenuPanelManager : Component
{
    private const string OpenFlag = "Open";

    /// <summary>Opened at the start, unless another has been by then.</summary>
    public Animator? FirstOpen;
    public Animator? currentPanelAnimator;

    public Animator? GetCurrentPanel() => currentPanelAnimator;

    public void OpenPanel(Animator panel)
    {
        if (panel == currentPanelAnimator)
            return;

        HideCurrent();
        panel.Object.Active = true;
        SetOpen(panel, true);
        MakeCurrent(panel);
    }

    /// <summary>Shows a panel or, when it is the current one, goes back to the first. Neither is told that it is open.</summary>
    public void SwitchPanel(Animator panel)
    {
        if (currentPanelAnimator == null || (panel == currentPanelAnimator ? FirstOpen : panel) is not { } next)
            return;

        HideCurrent();
        next.Object.Active = true;
        SetOpen(next, false);
        MakeCurrent(next);
    }

    public void ExitApplication() => App.Current.Quit();

    protected override void OnStarted()
    {
        AdsManager.Instance?.ShowBanner();
        if (currentPanelAnimator == null && FirstOpen != null)
            OpenPanel(FirstOpen);
    }

    private static void SetOpen(Animator panel, bool open)
    {
        if (panel.Graph != null)
            panel.SetBool(OpenFlag, open);
    }

    private void HideCurrent()
    {
        if (currentPanelAnimator == null)
            return;
        SetOpen(currentPanelAnimator, false);
        currentPanelAnimator.Object.Active = false;
    }

    private void MakeCurrent(Animator panel)
    {
        currentPanelAnimator = panel;
        if (Object.Get<SoundSource>() is { IsRunning: true } click)
            click.Play();
    }
}

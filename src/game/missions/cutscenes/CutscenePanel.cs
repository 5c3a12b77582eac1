/// <summary>Swaps the HUD for the cut-scene screen and back. The picture on its object is what fades are painted on.</summary>
public sealed class CutscenePanel : Component
{
    public Animator CutsceneAnimator = null!;
    public Animator mainAnimator = null!;
    public MenuPanelManager MenuManager = null!;

    /// <summary>It is hidden until the first cut-scene, and so has to be looked for.</summary>
    public static CutscenePanel Instance => Service<CutscenePanel>.Alive
        ?? Scenes.Find<CutscenePanel>(includeInactive: true)
        ?? throw new InvalidOperationException("No cut-scene panel");

    public void Open() => MenuManager.OpenPanel(CutsceneAnimator);

    /// <summary>A screen that has taken over meanwhile, as the death screen does, stays.</summary>
    public void Close()
    {
        if (MenuManager.GetCurrentPanel() == CutsceneAnimator)
            MenuManager.OpenPanel(mainAnimator);
    }

    protected override void OnCreated() => Service<CutscenePanel>.Current = this;
}

/*
 * Keeps track of which control layout is active. OnCreated registers the panels below this object
 * by type and finds the one that is open at the start; SwitchPanel then closes the active one and
 * opens another. MenuPanelManager does the visible switch, while OnClose and OnOpen tell the
 * panels themselves.
 */
namespace Game.GlobalComponent;

/// <summary>Shows one layout of the on-screen controls at a time, through the <see cref="MenuPanelManager"/> beside it.</summary>
public sealed class ControlsPanelManager : Component
{
    private const string HudPath = "UI/Canvas/Game/Controls";

    private readonly Dictionary<ControlsType, ControlPanel> panels = [];
    private ControlPanel? activePanel;

    /// <summary>Null in a scene without controls.</summary>
    public static ControlsPanelManager? Instance => Service<ControlsPanelManager>.Alive ??
        (Service<ControlsPanelManager>.Current = Scenes.FindObject(HudPath)?.Get<ControlsPanelManager>());

    public ControlPanel? ActivePanel => activePanel;

    private MenuPanelManager PanelManager => Object.Require<MenuPanelManager>();

    /// <summary>Nothing happens for the active layout, or for one that the scene lacks.</summary>
    public void SwitchPanel(ControlsType type)
    {
        // A type with no panel and a panel that is no longer alive both end up as null here, and
        // so are ignored.
        if (panels.GetValueOrDefault(type).IfAlive() is not { } panel || panel == activePanel)
            return;

        activePanel?.OnClose();
        PanelManager.OpenPanel(panel.PanelAnimator);
        panel.OnOpen();
        // Set last, so ActivePanel still names the former layout while the new one's OnOpen runs.
        activePanel = panel;
    }

    public void SwitchSubPanel(ControlsType type, int index)
    {
        SwitchPanel(type);
        (activePanel as SubPanelsController)?.OnOpen(index);
    }

    public SceneObject GetControlPanel(ControlsType type)
    {
        // Registers afresh so that this works even before OnCreated has run. A type without a
        // panel throws.
        RegisterPanels();
        return panels[type].Object;
    }

    protected override void OnCreated()
    {
        Service<ControlsPanelManager>.Current = this;
        RegisterPanels();
        activePanel = FindStartingPanel(PanelManager);
        activePanel.OnOpen();
    }

    /// <summary>
    /// Follows the first open panel down through nested managers until one carries a ControlPanel.
    /// The check against switcher stops endless recursion when that panel holds the same manager.
    /// </summary>
    private static ControlPanel FindStartingPanel(MenuPanelManager switcher)
    {
        SceneObject? first = switcher.FirstOpen?.Object;
        if (first?.Get<ControlPanel>() is { } panel)
            return panel;
        if (first?.Get<MenuPanelManager>() is { } inner && inner != switcher)
            return FindStartingPanel(inner);

        Log.Info($"Check {(first ?? switcher.Object).Path} for a ControlPanel or MenuPanelManager component");
        throw new InvalidOperationException("Can't find ControlPanel component or MenuPanelManager");
    }

    private void RegisterPanels()
    {
        // Cleared first because Add throws on a key it already holds; for the same reason two
        // panels below may not share a type.
        panels.Clear();
        foreach (ControlPanel panel in Object.GetAllBelow<ControlPanel>(includeInactive: true).Where(panel => panel is not SubPanel))
            panels.Add(panel.ControlsType, panel);
    }
}

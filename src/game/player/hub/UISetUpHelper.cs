namespace Game.Tools;

/// <summary>Sits beside the HUD's hub and names the tabs of the upgrade screen.</summary>
public sealed class UISetUpHelper : Component
{
    public UpgradePanel[] Panels = [];
}

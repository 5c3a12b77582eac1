namespace Game.Services;

/// <summary>Reports a screen each time it is shown.</summary>
public sealed class SendCustomScreenEvent : Component
{
    /// <summary>Empty for the object's own name.</summary>
    public string customName = "";

    protected override void OnEnabled()
    {
        string name = customName.Length > 0 ? customName : Object.Name;
        Sdk.GameAnalytics.ProgressionEvent("Start", "UI_Panal " + name);
        firebasecall.Instance?.Event("Screen_" + name);
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, ["UI_Panal" + name]);
    }
}

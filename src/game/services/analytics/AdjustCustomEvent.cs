namespace Game.Services;

/// <summary>
/// Revenue reports for Adjust alone. Never subscribe them beside <see cref="AnalyticsManage"/>: each impression would count twice.
/// </summary>
public sealed class AdjustCustomEvent : Component
{
    public static AdjustCustomEvent? Instance => Service<AdjustCustomEvent>.Alive;

    public void SendAdmobRevEvent(object? sender, AdValue impressionData) =>
        Sdk.Adjust.TrackAdRevenue(AnalyticsManage.AdmobSource, impressionData.Amount, AnalyticsManage.Dollars);

    public void SendMaxRevEvent(string adUnitId, MaxImpression impressionData) => Sdk.Adjust.TrackAdRevenue(
        AnalyticsManage.MaxSource,
        impressionData.Revenue,
        AnalyticsManage.Dollars,
        impressionData.NetworkName,
        $"{impressionData.AdFormat}_{impressionData.AdUnitIdentifier}");

    protected override void OnCreated() => Service<AdjustCustomEvent>.Current = this;
}

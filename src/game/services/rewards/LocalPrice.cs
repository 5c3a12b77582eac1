namespace Game.Services;

/// <summary>Shows on a pack's button how many of its ads have been watched.</summary>
public sealed class LocalPrice : Component
{
    public RewardedType Rewrad_Type;
    public Label? PriceText;

    public void UpdateMyTextCounters()
    {
        if (RewardedCounters.Instance?.Rewarded_Configurations.Find(pack => pack.Rewarded_Type == Rewrad_Type) is { } pack)
            PriceText?.Text = pack.Progress;
    }

    protected override void OnStarted()
    {
        PriceText = Object.Get<Label>();
        UpdateMyTextCounters();
    }
}

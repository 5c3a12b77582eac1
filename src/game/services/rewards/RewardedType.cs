namespace Game.Services;

/// <summary>The packs that are paid for by watching several ads. The names are part of stored keys and of placements.</summary>
public enum RewardedType
{
    Gems100,
    Gems200,
    Gems500,
    Gems1000,
    Cash1000,
    Cash5000,
    Cash10000,
    Cash20000,
    RewardShopOnly,
}

public static class GlobalConstant
{
    /// <summary>The pack whose ad is being watched.</summary>
    public static ref RewardedType RewardType => ref World.Shared<Pending>().Pack;

    private sealed class Pending
    {
        public RewardedType Pack;
    }
}

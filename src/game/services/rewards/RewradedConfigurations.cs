namespace Game.Services;

/// <summary>One pack: how many ads it takes, and how many of them have been watched.</summary>
public sealed class RewradedConfigurations
{
    public RewardedType Rewarded_Type;
    public int TargetCount;
    public int CurrentCount;

    /// <summary>As in "2/5".</summary>
    public string Progress => $"{CurrentCount}/{TargetCount}";

    internal string Key => KeyOf(Rewarded_Type);

    /// <summary>The preference that counts the ads watched for a pack.</summary>
    internal static string KeyOf(RewardedType type) => $"{type}Count";
}

namespace Game.Services;

public enum AdKind
{
    Banner,
    Mrec,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>What can happen to an ad, on either network.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Opened,
    FailedToOpen,
    Impression,
    Paid,
    Clicked,
    Earned,
    Closed,
}

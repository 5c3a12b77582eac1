namespace Game.Services;

/// <summary>The second ad network, whose ads are known by their unit ids. It may call back on any thread.</summary>
public interface IMaxAds
{
    event Action Initialized;

    /// <summary>A closing is told twice: first without its impression, then with it.</summary>
    event Action<MaxNotice> Notified;

    void SetKey(string key);

    void Initialize();

    /// <summary>A banner or an MREC, which loads itself and starts hidden.</summary>
    void CreateView(AdKind kind, string unitId, MaxPosition position);

    void SetBackground(string unitId, Color color);

    void ShowView(string unitId);

    void HideView(string unitId);

    void DestroyView(string unitId);

    void Load(AdKind kind, string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}

public enum MaxPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Centered,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <param name="Revenue">US dollars.</param>
public sealed record MaxImpression(double Revenue, string NetworkName, string AdUnitIdentifier, string AdFormat);

public readonly record struct MaxNotice(
    AdKind Kind, AdEvent Event, string UnitId, MaxImpression? Impression = null, int ErrorCode = 0, string Error = "");

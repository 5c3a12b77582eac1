namespace Game.Services;

/// <summary>The first ad network. It may call back on any thread.</summary>
public interface IAdMob
{
    /// <summary>Pixels to one unit of ad size.</summary>
    float DeviceScale { get; }

    void PauseInBackground(bool pause);

    void Initialize(Action done);

    /// <summary>A view at a named position, or with none at x and y.</summary>
    IAdView CreateView(string unitId, AdSize size, BannerPosition? position, int x = 0, int y = 0);

    /// <summary>Ends with an ad, with an error, or with neither.</summary>
    void Load(AdKind kind, string unitId, AdRequest request, Action<IFullScreenAd?, string?> done);
}

public interface IAdView
{
    event Action<AdNotice> Notified;

    void Load(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}

public interface IFullScreenAd
{
    event Action<AdNotice> Notified;

    /// <summary>Until it has been shown or destroyed.</summary>
    bool CanShow { get; }

    string Response { get; }

    void Show(Action? earned = null);

    void Destroy();
}

public sealed record AdRequest(params (string Name, string Value)[] Extras);

/// <summary>What an impression paid, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string CurrencyCode)
{
    /// <summary>Rounded to single precision, as every report has it.</summary>
    public double Amount => Micros / 1_000_000f;
}

public readonly record struct AdNotice(AdEvent Event, string Error = "", AdValue? Value = null);

namespace Game.Services;

/// <summary>
/// Asks the player's consent to ads where that is required. It calls back on the main thread, with an error or with null.
/// </summary>
public interface IAdConsent
{
    ConsentStatus Status { get; }
    bool FormAvailable { get; }

    void Update(ConsentRequest request, Action<string?> done);

    void LoadForm(Action<IConsentForm?, string?> done);
}

public interface IConsentForm
{
    void Show(Action<string?> dismissed);
}

public enum ConsentStatus
{
    Undetermined,
    NotRequired,
    Required,
    Obtained,
}

public sealed record ConsentRequest(bool UnderAge, string DebugGeography, string[] TestDevices);

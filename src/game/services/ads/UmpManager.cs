namespace Game.Services;

/// <summary>Shows the ad consent form where one is required. The networks do not wait for it.</summary>
public sealed class UmpManager : Component
{
    /// <summary>The hashed id of a development device, on which the form behaves as it does in Europe.</summary>
    public string TestDeviceId = "";

    private IConsentForm? _consentForm;

    protected override void OnCreated() =>
        Sdk.Consent.Update(new ConsentRequest(UnderAge: false, DebugGeography: "EEA", ["", TestDeviceId]), OnConsentInfoUpdated);

    private static bool Failed(string? error)
    {
        if (error is not null)
            Log.Error(error);
        return error is not null;
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (!Failed(error) && Sdk.Consent.FormAvailable)
            LoadForm();
    }

    private void LoadForm() => Sdk.Consent.LoadForm(OnLoadConsentForm);

    private void OnLoadConsentForm(IConsentForm? consentForm, string? error)
    {
        if (Failed(error))
            return;
        _consentForm = consentForm;
        if (Sdk.Consent.Status == ConsentStatus.Required)
            _consentForm?.Show(OnShowForm);
    }

    private void OnShowForm(string? error)
    {
        if (!Failed(error))
            LoadForm();
    }
}

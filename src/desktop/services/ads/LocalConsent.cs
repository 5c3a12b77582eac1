namespace Breakwater.Desktop;

/// <summary>A consent module whose form is a notice with one button.</summary>
internal sealed class LocalConsent(LocalServices services) : IAdConsent, IConsentForm
{
    private const string AnsweredFile = "ad-consent.txt";
    private const float AnswerSeconds = 0.1f;

    private static readonly FileUse Answered =
        new("answer to the ads notice", ", the answer to the notice about the ads", "The notice may be shown again at the next start.");

    public ConsentStatus Status { get; private set; }
    public bool FormAvailable => Status != ConsentStatus.Undetermined;

    public void Update(ConsentRequest request, Action<string?> done)
    {
        services.Journal.Record("Consent", "Update", request.UnderAge, request.DebugGeography);
        Answer(ConsentStep.Update, error =>
        {
            // The file is only ever written with the answer, so one that cannot be read for the moment holds it too.
            if (error is null)
                Status = IsAnswered() ? ConsentStatus.Obtained : services.Settings.FirstConsentStatus;
            done(error);
        });
    }

    public void LoadForm(Action<IConsentForm?, string?> done)
    {
        services.Journal.Record("Consent", "LoadForm");
        Answer(ConsentStep.Load, error => done(error is null ? this : null, error));
    }

    public void Show(Action<string?> dismissed)
    {
        services.Journal.Record("Consent", "Show");
        if (services.Settings.ConsentFailsAt == ConsentStep.Show)
        {
            Answer(ConsentStep.Show, dismissed);
            return;
        }

        services.Surface.ShowNotice("ABOUT THE ADS", "The ads in this game are make-believe. They know nothing about you.", "Got it", () =>
        {
            // The game reloads the form at once, and would show it again if it were still required.
            Status = ConsentStatus.Obtained;
            DataFolder.Current.WriteText(AnsweredFile, nameof(ConsentStatus.Obtained), Answered);
            dismissed(null);
        });
    }

    private static bool IsAnswered() =>
        DataFolder.Current.Read(AnsweredFile, out string? passing) is not null || passing is not null;

    private void Answer(ConsentStep step, Action<string?> done) =>
        services.Completer.After(AnswerSeconds, () =>
            done(services.Settings.ConsentFailsAt == step ? $"The consent step {step} failed." : null));
}

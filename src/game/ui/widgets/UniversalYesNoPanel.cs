/// <summary>The scene's one yes-or-no dialog. It pauses a running game while it is open.</summary>
public sealed class UniversalYesNoPanel : Component
{
    public Widget Content = null!;
    public Widget HeaderContent = null!;
    public Label HeaderText = null!;
    public Label MessageText = null!;
    public Button YesButton = null!;

    /// <summary>
    /// Null while no question is open, and also when the caller wants nothing done on that answer.
    /// </summary>
    private Action? currentYesAction;
    private Action? currentNoAction;

    /// <summary>This dialog paused the game, and owes the resume.</summary>
    private bool timeWasFrozen;

    public static UniversalYesNoPanel Instance => Service<UniversalYesNoPanel>.Find()!;

    /// <summary>
    /// Asks without a header, and a No merely closes the dialog.
    /// </summary>
    public void DisplayOffer(string message, Action? onYesAction) => DisplayOffer(null, message, onYesAction, null, false);

    /// <summary>Asks a question, in place of any that is still open.</summary>
    public void DisplayOffer(string? header, string message, Action? onYesAction, Action? onNoAction, bool disableYesBitton = false)
    {
        Content.Object.Active = true;
        HeaderContent.Object.Active = header != null;
        HeaderText.Text = header ?? "";
        MessageText.Text = message;
        currentYesAction = onYesAction;
        currentNoAction = onNoAction;
        YesButton.Interactable = !disableYesBitton;
        // A pause that began elsewhere is not claimed, so closing will not lift it. If this dialog
        // paused the game for an earlier question, timeWasFrozen is still true and the resume
        // stays owed.
        if (GameplayUtils.OnPause)
            return;

        GameplayUtils.PauseGame();
        timeWasFrozen = true;
    }

    public void YesClick() => Answer(currentYesAction);

    public void NoClick() => Answer(currentNoAction);

    /// <summary>
    /// Closes without running either action. Clearing the flag keeps a second call from resuming a
    /// game that something else has paused since.
    /// </summary>
    public void HidePanel()
    {
        if (timeWasFrozen)
            GameplayUtils.ResumeGame(false);
        Content.Object.Active = false;
        currentYesAction = currentNoAction = null;
        timeWasFrozen = false;
    }

    protected override void OnCreated() => Service<UniversalYesNoPanel>.Current = this;

    private void Answer(Action? action)
    {
        // The action runs first, while the dialog is still open and its pause in force.
        Log.Guard(action);
        HidePanel();
    }
}

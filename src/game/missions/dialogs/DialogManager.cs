namespace Game.DialogSystem;

/// <summary>Shows queued dialogs one after another with the world frozen, typing a character a frame.</summary>
public sealed partial class DialogManager : Component
{
    private const string AdPlacement = "Gameplay_MissionDialouge";

    /// <summary>Ready dialogs, for things in the scene to start by index.</summary>
    public List<Dialog> Dialogs = [];
    public Label DialogText = null!;
    public Label ActorText = null!;
    public Animator DialogPanel = null!;
    public MenuPanelManager MenuManager = null!;

    /// <summary>The queue. Its first dialog is the one on screen.</summary>
    private readonly List<Dialog> dialogsStash = [];
    private Animator? panelBeforeDialog;
    private bool finishTyping;
    private bool nextLeprica;

    public static DialogManager Instance =>
        Service<DialogManager>.Alive ?? throw new InvalidOperationException("DialogController is not initialized");

    public Dialog? currentDialog => IsTalking ? dialogsStash[0] : null;

    public bool IsTalking => dialogsStash.Count > 0;

    /// <summary>The whole line is on screen, and a tap moves on.</summary>
    public bool replicaFinished { get; private set; }

    /// <exception cref="FormatException">The text is not a dialog.</exception>
    public void StartDialog(string jsonFileText) => StartDialog(Parse(jsonFileText));

    public void StartDialog(int dialogIndexInList) => StartDialog(Dialogs[dialogIndexInList]);

    /// <summary>Queues a dialog, unless it is empty or one of its name is queued already.</summary>
    public void StartDialog(Dialog dialog)
    {
        if (dialog.Replics.Length == 0 || dialogsStash.Exists(queued => queued.DialogName == dialog.DialogName))
            return;

        dialogsStash.Add(dialog);
        if (dialogsStash.Count == 1)
            Run(TypeDialog(dialog));
    }

    /// <summary>The player's tap: completes the line, or moves on from a complete one.</summary>
    public void Continue()
    {
        if (replicaFinished)
            nextLeprica = true;
        else
            finishTyping = true;
    }

    public void ExitFromDialog()
    {
        if (!IsTalking)
            return;

        if (panelBeforeDialog is not null)
            MenuManager.OpenPanel(panelBeforeDialog);
        finishTyping = replicaFinished = nextLeprica = false;
        Clock.Scale = 1f;
        BackgroundMusic.instance?.TurnOnMusic();
        StopRoutines();
        dialogsStash.RemoveAt(0);

        if (currentDialog is { } next)
            Run(TypeDialog(next));
        else
            EndConversation();
    }

    protected override void OnCreated() => Service<DialogManager>.Current = this;

    private static Dialog Parse(string text) =>
        ZentroSerializier.JSONDeserialize<Dialog>(text) ?? throw new FormatException("Not a dialog");

    private static void EndConversation()
    {
        QwestCompletePanel.Instance.ShowPendingBanner();
        if (AdsManager.Instance is not { } ads)
            return;
        Log.Info("Dialog End Here");
        ads.ShowInterstitial(AdPlacement);
    }

    private IEnumerable<Wait> TypeDialog(Dialog dialog)
    {
        Clock.Scale = 0f;
        BackgroundMusic.instance?.StopMusic();
        panelBeforeDialog = MenuManager.GetCurrentPanel() ?? MenuManager.FirstOpen;
        MenuManager.OpenPanel(DialogPanel);

        for (int line = 0; line < dialog.Replics.Length; line++)
        {
            if (line > 0)
                yield return Wait.EndOfFrame;
            ActorText.Text = dialog.Replics[line].Actor;
            string text = dialog.Replics[line].Replica;
            for (int shown = 1; shown < text.Length && !finishTyping; shown++)
            {
                DialogText.Text = text[..shown];
                yield return Wait.EndOfFrame;
            }

            DialogText.Text = text;
            (finishTyping, replicaFinished) = (false, true);
            while (!nextLeprica)
                yield return Wait.EndOfFrame;
            replicaFinished = nextLeprica = false;
            DialogText.Text = "";
        }
        ExitFromDialog();
    }
}

namespace Breakwater.Tools;

/// <summary>
/// Plays the story as a person would: it looks at what the quest asks for, and then walks, steals, steers and answers by keys and clicks.
/// It reads the game freely but never writes to it.
/// </summary>
public sealed partial class StoryPlayer(Playthrough play)
{
    private const int MaxAttempts = 3;

    /// <summary>Seconds of play for getting to a quest, and as many for the quest.</summary>
    private const float Patience = 900f;

    private readonly Chauffeur chauffeur = new(play);
    private Dialog? lastDialog;

    /// <summary>The names of the dialogs that it has sat through, oldest first.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Where it ran out of time.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>Called while a reward panel is open, before it is closed.</summary>
    public Action? OnReward { get; set; }

    private static GameEventManager Quests => GameEventManager.Instance;

    /// <summary>Plays until something is true. The limit is in seconds of play.</summary>
    public StoryPlayer PlayUntil(Func<bool> done, float within)
    {
        play.Until(done, within, Act, "the story to move on");
        LetGo();
        return this;
    }

    /// <summary>
    /// Plays the quest that is running or on offer until it is won and its reward closed. It tries again after a failure.
    /// </summary>
    public Qwest PlayQuest()
    {
        play.World.MakeCurrent();
        Qwest quest = Quests.MarkedQwest ?? Quests.availableQwests[^1];
        int completed = MissionTally.Completed;
        for (int attempt = 0; attempt < MaxAttempts; attempt++)
        {
            PlayUntil(() => Quests.ActiveQwests.Contains(quest), Patience).PlayUntil(() => !Quests.ActiveQwests.Contains(quest), Patience);
            if (!Quests.availableQwests.Contains(quest))
            {
                PlayUntil(() => MissionTally.Completed > completed && !GameplayUtils.OnPause, within: 60f);
                return quest;
            }
            Failures.Add($"{quest.GetQwestStatus()}, near {Here:0}");
        }
        throw new PlayException($"It keeps running out of time. {string.Join("; ", Failures)}");
    }

    private void Act()
    {
        if (AnswerScreens() || CurrentPlayer.Body is not { Dead: false } || AbandonsCar())
            return;

        switch (Quests.MarkedQwest?.GetCurrentTask())
        {
            case null:
                GoOnFootTo(Quests.availableQwests[^1].StartPosition);
                break;
            case ReachPointTask reach:
                GoOnFootTo(reach.PointPosition);
                break;
            case StealAVehicleTask steal:
                Steal(steal.Wants);
                break;
            case DriveToPointTask drive:
                DriveThrough(drive);
                break;
            case LeaveACarAtPointTask:
                GetOut();
                break;
            case BuyGameItemTask buy:
                Buy(buy.ItemID);
                break;
            case var other:
                throw new PlayException($"There is no telling how to play a {other.GetType().Name}.");
        }
    }

    /// <summary>Deals with whatever stands between the player and the city. False when nothing does.</summary>
    private bool AnswerScreens()
    {
        if (World.Current.Mouse.Captured && !GameplayUtils.OnPause)
            return false;

        LetGo();
        if (DialogManager.Instance.currentDialog is { } dialog && IsOnTop(DialogManager.Instance.DialogPanel.Object))
        {
            if (dialog != lastDialog)
                Heard.Add((lastDialog = dialog).DialogName);
            play.Press(Key.Enter);
        }
        else if (IsOnTop(QwestCompletePanel.Instance.MissionCompletePanel))
        {
            OnReward?.Invoke();
            play.Press(Key.Enter);
        }
        else if (GameplayUtils.OnPause || App.Current.IsPaused || play.Shows("Close"))
        {
            play.Press(Key.Escape);
        }
        return true;
    }

    private static bool IsOnTop(SceneObject screen) => screen.ActiveInScene && !App.Current.IsPaused && UiSystem.Current.KeysReach(screen);

    private void Buy(int itemId)
    {
        LetGo();
        play.BuyInShop(play.Item(itemId));
    }

    private void LetGo() => play.Up(Key.W, Key.A, Key.S, Key.D, Key.Shift);
}

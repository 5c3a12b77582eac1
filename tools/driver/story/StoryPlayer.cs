namespace Breakwater.Tools;

/// <summary>
/// Plays the story as a person would: it looks at what the quest asks for, and then walks, steals, steers and answers by keys and clicks.
/// It reads the game freely but never writes to it.
/// </summary>
public sealed partial class StoryPlayer(Playthrough play)
{
    private const int MaxAttempts = 6;

    /// <summary>Seconds of play for getting to a quest, or for one of its tasks, after which it counts itself stuck.</summary>
    private const float Patience = 300f;

    private readonly Chauffeur chauffeur = new(play);
    private Dialog? lastDialog;

    /// <summary>How often the quest in hand has gone wrong. Each time it drives more gently.</summary>
    private int setbacks;

    /// <summary>The names of the dialogs that it has sat through, oldest first.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Where it ran out of time or got stuck.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>Called while a reward panel is open, before it is closed.</summary>
    public Action? OnReward { get; set; }

    private static GameEventManager Quests => GameEventManager.Instance;

    private static bool IsInControl => World.Current.Mouse.Captured && !GameplayUtils.OnPause;

    /// <summary>Plays until something is true. The limit is in seconds of play.</summary>
    public StoryPlayer PlayUntil(Func<bool> done, float within)
    {
        play.Until(done, within, Act, "the story to move on");
        LetGo();
        return this;
    }

    /// <summary>Plays the quest that is running or on offer until it is won and its reward closed, and returns its name.</summary>
    /// <exception cref="PlayException">It has failed again and again.</exception>
    public string PlayQuest()
    {
        play.World.MakeCurrent();
        for (setbacks = 0; setbacks < MaxAttempts; setbacks++)
        {
            Qwest quest = Quests.MarkedQwest ?? Quests.availableQwests[^1];
            bool ended = PlayToTheEnd(quest);
            if (ended && !Quests.availableQwests.Contains(quest))
            {
                int completed = MissionTally.Completed;
                PlayUntil(() => MissionTally.Completed > completed && !GameplayUtils.OnPause, within: 60f);
                return quest.Name;
            }

            Failures.Add($"{(ended ? "Too late" : "Stuck")} in {quest.GetQwestStatus()}, near {Here:0}");
            if (!ended)
                StartOver(quest);
        }
        throw new PlayException($"It cannot finish the quest. {string.Join("; ", Failures)}");
    }

    /// <summary>True once the quest is won or lost, and false if it stops moving on.</summary>
    private bool PlayToTheEnd(Qwest quest)
    {
        BaseTask? Current() => Quests.ActiveQwests.Contains(quest) ? quest.GetCurrentTask() : null;

        // Losing a car goes back through the tasks, so only one that it has not reached before renews its patience.
        HashSet<BaseTask> reached = [];
        float giveUpAt = Clock.Now + Patience;
        bool HasEnded() => reached.Count > 0 && Current() is null;
        bool IsOver()
        {
            if (Current() is { } task && reached.Add(task))
                giveUpAt = Clock.Now + Patience;
            return HasEnded() || Clock.Now > giveUpAt;
        }

        PlayUntil(IsOver, within: Patience * (quest.TasksList.Length + 2));
        return HasEnded();
    }

    /// <summary>Quits and comes back, as a stuck player would. The last quest would not survive that, so it is only given up.</summary>
    private void StartOver(Qwest quest)
    {
        planned = null;
        if (quest.ParentQwest is not { } parent || QwestProfile.QwestStatus.ContainsKey(parent.Name))
        {
            play.Restart().Wait(2f);
        }
        else if (Quests.ActiveQwests.Contains(quest))
        {
            PlayUntil(() => IsInControl && CurrentPlayer.Body is { Dead: false }, within: 30f);
            play.Until(() => play.Shows("Tiles/Missions"), eachFrame: () => play.Press(Key.Escape).Wait(0.3f));
            play.Click("Tiles/Missions").Click("Give up");
        }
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
        if (IsInControl)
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
        else if (play.Shows("CLAIM"))
        {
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

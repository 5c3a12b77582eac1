namespace Breakwater.Tools;

/// <summary>
/// Plays the story as a person would: it looks at what the quest asks for, and then walks, steals, steers and answers by keys and clicks.
/// It reads the game freely but never writes to it. The game replays exactly from its seed, so it never tries a quest twice: a quest that
/// is lost, or that would need the game restarted, is a change in the game, and ends the play with a message that says where and why.
/// </summary>
public sealed partial class StoryPlayer(Playthrough play)
{
    /// <summary>Seconds of play for getting to a quest, or for one of its tasks, after which it counts itself stuck.</summary>
    private const float Patience = 300f;

    private readonly Chauffeur chauffeur = new(play);
    private Dialog? lastDialog;

    /// <summary>The names of the dialogs that it has sat through, oldest first.</summary>
    public List<string> Heard { get; } = [];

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
    /// <exception cref="PlayException">The quest was lost, or it got stuck.</exception>
    public string PlayQuest()
    {
        play.World.MakeCurrent();
        Qwest quest = Quests.MarkedQwest ?? Quests.availableQwests[^1];
        string? fault;
        try
        {
            fault = PlayToTheEnd(quest);
            if (fault is null)
            {
                int completed = MissionTally.Completed;
                PlayUntil(() => MissionTally.Completed > completed && !GameplayUtils.OnPause, within: 60f);
                return quest.Name;
            }
        }
        catch (PlayException stopped)
        {
            fault = $"stopped: {stopped.Message}";
        }

        play.Picture("story-failure");
        throw new PlayException($"\"{quest.Name}\" ({quest.QwestTitle}) {fault}");
    }

    /// <summary>Null once the quest is won; else what went wrong: it was lost, or it stopped moving on.</summary>
    private string? PlayToTheEnd(Qwest quest)
    {
        BaseTask? Current() => Quests.ActiveQwests.Contains(quest) ? quest.GetCurrentTask() : null;

        // Losing a car goes back through the tasks, so only one that it has not reached before renews its patience.
        Dictionary<BaseTask, float> reached = [];
        BaseTask? last = null;
        float giveUpAt = Clock.Now + Patience;
        bool HasEnded() => reached.Count > 0 && Current() is null;
        bool IsOver()
        {
            if (Current() is { } task)
            {
                if (reached.TryAdd(task, Clock.Now))
                    giveUpAt = Clock.Now + Patience;
                last = task;
            }
            return HasEnded() || Clock.Now > giveUpAt;
        }

        PlayUntil(IsOver, within: Patience * (quest.TasksList.Length + 2));
        if (HasEnded() && !Quests.availableQwests.Contains(quest))
            return null;

        string where = last is null
            ? $"on its way to the start, {Here.DistanceTo(quest.StartPosition):0} m from it"
            : $"at task {Array.IndexOf(quest.TasksList, last) + 1} of {quest.TasksList.Length}, \"{last.TaskStatus()}\", "
                + $"{Clock.Now - reached[last]:0} s after it first came";
        string how = $"near {Here:0}, {(CurrentPlayer.IsDriving ? $"driving at {Chauffeur.Speed * DrivableVehicle.KmhPerMetreASecond:0} km/h" : "on foot")}";
        return HasEnded()
            ? $"was lost {where}: {(quest.IsTimeQwest ? "its clock ran out" : "it failed")}, {how}."
            : $"got stuck {where}: no new task came for {Patience:0} s, so a player would restart the game, {how}.";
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

namespace Breakwater.Content;

/// <summary>The story: fifteen quests in one chain, the last of which opens the first again.</summary>
public static partial class NewLevel
{
    private const float Street = 2.31f;

    // Positions among the start icons.
    private const int ErrandIcon = 2;
    private const int RaceIcon = 4;
    private const int YardIcon = 6;

    private static readonly Lazy<string> Json = new(() => ZentroSerializier.JSONSerialize(GetNewLevels()));

    /// <summary>The quest list as the quest manager reads it.</summary>
    public static string Document => Json.Value;

    /// <summary>Fresh records, in the order of the chain.</summary>
    public static List<Qwest> GetNewLevels()
    {
        List<Qwest> chain = [.. WinslowsErrands(), .. JamessRaces(), .. VellasJumps(), .. PedrosJobs()];
        for (int i = 0; i < chain.Count; i++)
        {
            chain[i].ParentQwest = i > 0 ? chain[i - 1] : null;
            chain[i].QwestTree.Add(chain[(i + 1) % chain.Count]);
        }
        return chain;
    }

    /// <summary>A quest whose tasks follow one another. A task that already says where it goes back to keeps that.</summary>
    public static Qwest Quest(string name, string title, Giver giver, UniversalReward pay, params BaseTask[] tasks)
    {
        for (int i = 1; i < tasks.Length; i++)
        {
            tasks[i - 1].NextTask = tasks[i];
            tasks[i].PrevTask ??= tasks[i - 1];
        }

        return new Qwest(tasks)
        {
            Name = name,
            QwestTitle = title,
            MMMarkId = giver.Icon,
            StartPosition = giver.Position,
            Rewards = pay,
            ShowQwestCompletePanel = true,
        };
    }

    private static UniversalReward Pay(int experience, int money = 0, int gems = 0, int item = 0) => new()
    {
        ExperienceReward = experience,
        MoneyReward = money + gems,
        RewardInGems = gems > 0,
        ItemRewardID = item,
        RelationRewards = [],
    };

    private static ReachPointTask Walk(string text, Vector3 to, float extraRadius = 0f) =>
        new() { TaskText = text, PointPosition = to, AdditionalPointRadius = extraRadius };

    private static StealAVehicleTask Steal(string text, VehicleList model = VehicleList.None) => new()
    {
        TaskText = text,
        SpecificVehicleName = model,
        VehicleType = VehicleType.Car,
        countVisualMarks = 2,
        markVisualType = ScreenMarks.Enter,
    };

    /// <param name="gain">Seconds added to the clock on setting out.</param>
    private static DriveToPointTask Drive(
        string text, Vector3 to, float radius, float gain = 0f, VehicleList model = VehicleList.None) => new()
        {
            TaskText = text,
            PointPosition = to,
            PointRadius = radius,
            AdditionalTimer = gain,
            SpecificVehicleName = model,
            VehicleType = VehicleType.Car,
        };

    private static BaseTask Says(this BaseTask task, string? start = null, string? end = null)
    {
        (task.DialogData, task.EndDialogData) = (start, end);
        return task;
    }

    private static Qwest Says(this Qwest quest, string? start = null, string? end = null)
    {
        (quest.StartDialog, quest.EndDialog) = (start, end);
        return quest;
    }

    private static Qwest Timed(this Qwest quest, float seconds)
    {
        quest.TimerValue = seconds;
        return quest;
    }

    /// <summary>Where quests start, and which map icon shows it.</summary>
    public readonly record struct Giver(Vector3 Position, int Icon);
}

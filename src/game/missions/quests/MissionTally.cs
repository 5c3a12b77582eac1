/*
 * Numbers missions by a stored count of completed ones, which CountCompletion raises by one. Qwest
 * calls CountStart and CountTask, while the completion panel calls CountCompletion, so a quest
 * that never reaches the panel leaves the number as it was.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Counts missions and their tasks in the plain preferences, and reports each to analytics.</summary>
public static class MissionTally
{
    public const string CompletedKey = "MissionComplete";
    public const string TasksKey = "SubMission";

    private const int NoMission = -1;

    public static int Completed => Preferences.Current.GetInt(CompletedKey);

    private static int Running => Completed + 1;

    public static void CountStart()
    {
        firebasecall.Instance?.Event($"mission_start{Running}");
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, $"mission_start_{Running}", "Start");
        Preferences.Current.SetInt(TasksKey, 0);
    }

    public static void CountTask()
    {
        // Counts up from the 0 that CountStart stores, so the second task counted in mission 4 is
        // reported as 4.2.
        int tasks = Preferences.Current.GetInt(TasksKey) + 1;
        Preferences.Current.SetInt(TasksKey, tasks);
        firebasecall.Instance?.Event($"sub_mission_complete{Running}.{tasks}");
        AppmetricaAnalytics.ReportCustomEvent(
            AnalyticsType.GameData, $"mission_complete_{Running}", $"sub_mission_complete_{tasks}", "Complete");
    }

    public static void CountCompletion()
    {
        // From here on Completed gives the new count: with 3 stored, 4 is written and both reports
        // say 4.
        Preferences.Current.SetInt(CompletedKey, Running);
        firebasecall.Instance?.Event($"mission_complete{Completed}");
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, $"mission_complete_{Completed}", "Complete");
        Preferences.Current.SetInt(TasksKey, NoMission);
    }
}

namespace Game.GlobalComponent.Qwest;

/// <summary>The story's keys in the profile. A progress reset deletes them all.</summary>
public enum QwestProfileList
{
    QwestStatus,
    QwestArrow,
}

/// <summary>What is stored of the story. Every read goes to the store, so that a reset is never undone by a stale copy.</summary>
public static class QwestProfile
{
    /// <summary>The names of the quests that are done.</summary>
    public static Dictionary<string, bool> QwestStatus
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestStatus), new Dictionary<string, bool>());
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestStatus));
    }

    /// <summary>The player wants the target marked on the screen.</summary>
    public static bool QwestArrow
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestArrow), true);
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestArrow));
    }
}

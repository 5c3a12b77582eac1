/// <summary>The stored level records. They outlast a new game.</summary>
public static class LevelsProfile
{
    /// <summary>
    /// The spelling is part of the stored key, so correcting it would lose touch with the unlocks
    /// already saved.
    /// </summary>
    private const string AvailableField = "LevelInfo.isAvaiable";
    private const string StarsField = "LevelInfo.StarsCount";

    /// <summary>
    /// Level 3 with the stars field gives "LevelInfo_3_LevelInfo.StarsCount", so the fields of a
    /// level are stored under separate keys.
    /// </summary>
    public static string GetLevelId(int level, string field) => $"LevelInfo_{level}_{field}";

    public static LevelInfo GetLevelInfo(int level) =>
        new(BaseProfile.ResolveValue(GetLevelId(level, AvailableField), false), BaseProfile.ResolveValue(GetLevelId(level, StarsField), 0));

    public static void SetLevelInfo(int level, LevelInfo info)
    {
        BaseProfile.StoreValue(info.IsAvailable, GetLevelId(level, AvailableField));
        BaseProfile.StoreValue(info.StarsCount, GetLevelId(level, StarsField));
    }
}

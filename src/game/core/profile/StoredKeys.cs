/// <summary>
/// What the game keeps under each key of the preferences, for their two copies to be judged member by member as they are read: the
/// profile's values are tagged JSON text, and each plain key holds a whole number or a text. A key that the game writes and that is
/// not named here counts as readable wherever the preferences can read it, so every key belongs here.
/// </summary>
public static class StoredKeys
{
    private static readonly string[] Wholes =
    [
        "Money", "Gems", "Spins", "GlockUnlock", "SpecialItem", "SpecialItemEquip", "OpenWorldCharacter", "ShadowQuality",
        "AB_TestingPrefForInternet", "MissionComplete", "SubMission", "RateGame", "Rated", "CutSceneWatched", "PhonePref",
        .. Enum.GetValues<RewardedType>().Select(RewradedConfigurations.KeyOf),
    ];

    private static readonly string[] Texts = ["PPAccepted", "VersionKey", "TIMER_KEY"];

    private static readonly Dictionary<string, PreferenceKind> Plain =
        new([.. Wholes.Select(key => KeyValuePair.Create(key, PreferenceKind.Whole)), .. Texts.Select(key => KeyValuePair.Create(key, PreferenceKind.Text))]);

    /// <summary>Handed to the preferences where they are made.</summary>
    public static PreferenceKind? KindOf(string key) =>
        key.StartsWith(BaseProfile.KeyPrefix, StringComparison.Ordinal) ? BaseProfile.Kind
        : key.StartsWith(VehicleSelected.KeyPrefix, StringComparison.Ordinal) ? PreferenceKind.Text
        : Plain.GetValueOrDefault(key);
}

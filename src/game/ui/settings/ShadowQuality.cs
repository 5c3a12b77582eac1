/// <summary>The shadows switch. It is stored anywhere, and applied in the city.</summary>
public sealed class ShadowQuality : Component
{
    private const string StoredKey = "ShadowQuality";

    public SunLight? directionalLight;

    /// <summary>Shadows are off until the player asks for them.</summary>
    public static void StoreDefault()
    {
        if (!Preferences.Current.Has(StoredKey))
            Preferences.Current.SetInt(StoredKey, 0);
    }

    public void AdjustShadowQuality()
    {
        int stored = Preferences.Current.GetInt(StoredKey);
        if (stored is not (0 or 1))
            return;
        ToggleAction(stored == 1);
        Object.Require<Toggle>().SetQuietly(stored == 1);
    }

    public void ToggleAction(bool ischecked)
    {
        Log.Info(ischecked ? "Shadow On" : "Shadow Off");
        Preferences.Current.SetInt(StoredKey, ischecked ? 1 : 0);
        if (Scenes.Active.Name == nameof(Constants.Scenes.Game))
            directionalLight?.CastsShadows = ischecked;
    }
}

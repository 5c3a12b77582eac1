namespace Game.Shop;

/// <summary>Notes in the preferences that a category of vehicles has been looked at.</summary>
public sealed class VehicleSelected : Component
{
    public string vehicleCategory = "";
    public string selected = "selected";

    /// <summary>The preference of each category begins so, and holds a text.</summary>
    internal const string KeyPrefix = "VehicleSelected";

    private string Key => KeyPrefix + vehicleCategory;

    protected override void OnEnabled()
    {
        if (!Preferences.Current.Has(Key))
            Mark("Seleted: ");
    }

    protected override void OnDisabled()
    {
        if (Preferences.Current.Has(Key))
            Mark("UnSeleted: ");
    }

    private void Mark(string line)
    {
        Log.Info(line + vehicleCategory);
        Preferences.Current.SetString(Key, selected);
    }
}

namespace Game.Shop;

/// <summary>Notes in the preferences that a category of vehicles has been looked at.</summary>
public sealed class VehicleSelected : Component
{
    public string vehicleCategory = "";
    public string selected = "selected";

    private string Key => "VehicleSelected" + vehicleCategory;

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

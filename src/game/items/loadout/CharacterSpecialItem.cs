/// <summary>Shows the sleeves, collar and belt of one of the four shirts that are more than a material.</summary>
public sealed class CharacterSpecialItem : Component
{
    public SceneObject[] specialItems = [];

    /// <summary>Follows the shirt that is worn, rather than the one selected in the shop.</summary>
    public bool ShowEquipedItem;

    private int currentItem;

    /// <summary>Null for an entry that is no special shirt.</summary>
    public static int? IndexOf(GameItem item) => item.Object.Name switch
    {
        "WetShirt" => 0,
        "CamoShirt" => 1,
        "SquareShirt" => 2,
        "ClassicJacket2" => 3,
        _ => null,
    };

    // A ragdoll appears in the middle of a frame.
    protected override void OnEnabled() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        int wanted = Preferences.Current.GetInt(ShowEquipedItem ? ItemPreferences.WornShirt : ItemPreferences.ShownShirt);
        currentItem = Maths.Clamp(wanted, 0, specialItems.Length - 1);
        if (specialItems[currentItem].Active)
            return;

        if (!ShowEquipedItem)
            Log.Info("Special Item");
        for (int i = 0; i < specialItems.Length; i++)
            specialItems[i].Active = i == currentItem;
    }
}

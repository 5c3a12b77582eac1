namespace Lumark.SelfCrossPromo;

/// <summary>Buttons to the store pages of the game's four siblings.</summary>
public sealed class CrossPromotion : Component
{
    public void OpenSiblingApp1() => Open(0);

    public void OpenSiblingApp2() => Open(1, "&hl=en");

    public void OpenSiblingApp3() => Open(2);

    public void OpenSiblingApp4() => Open(3);

    private static void Open(int index, string suffix = "") =>
        StoreLinks.OpenStorePage(StoreLinks.Current.siblingAppStoreIds.ElementAtOrDefault(index), suffix);
}

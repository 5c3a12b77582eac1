namespace Lumark.SelfCrossPromo;

/// <summary>Buttons to the store pages of the game's four siblings.</summary>
public sealed class CrossPromotion : Component
{
    public void OpenSiblingApp1() => StoreLinks.OpenSiblingApp(1);

    public void OpenSiblingApp2() => StoreLinks.OpenSiblingApp(2);

    public void OpenSiblingApp3() => StoreLinks.OpenSiblingApp(3);

    public void OpenSiblingApp4() => StoreLinks.OpenSiblingApp(4);
}

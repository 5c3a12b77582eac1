/// <summary>Freezes the game behind the gift offer while the player stands at it.</summary>
public sealed class GiftBox : Component
{
    protected override void OnTriggerEntered(Collider other) => Offer(other, true);

    protected override void OnTriggerLeft(Collider other) => Offer(other, false);

    private static void Offer(Collider visitor, bool open)
    {
        if (visitor.Object.Tag != "Player")
            return;
        UIGame.Instance.watchVideoGift.Active = open;
        Clock.Scale = open ? 0f : 1f;
    }
}

/*
 * Ties a segment to the wheel by its place among its siblings, which must match its key's place in
 * prizes.
 */
namespace Game.Items;

/// <summary>One segment of the wheel. Its fifth child is the picture of its prize.</summary>
public sealed class WheelPart : Component
{
    public const int PrizePictureIndex = 4;

    public Picture spRend = null!;
    public Label? valueText;
    public FlatCollider pointCollider = null!;

    private int myIndex;

    protected override void OnCreated()
    {
        myIndex = Object.SiblingIndex;
        pointCollider.Touched += PassPointer;
    }

    protected override void OnStarted() => valueText?.Text = FortuneWheel.Instance.prizes[myIndex];

    private void PassPointer()
    {
        FortuneWheel wheel = FortuneWheel.Instance;
        // Set before SelectedReward, whose setter copies this sprite to the hub; the other way
        // round, the hub would show the previous segment's picture.
        wheel.selectedSprite = Object.Children[PrizePictureIndex].Require<Picture>().Sprite;
        wheel.SelectedReward = myIndex;
    }
}

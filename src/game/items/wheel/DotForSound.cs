namespace Game.Items;

/// <summary>A peg that ticks as it passes the pointer.</summary>
public sealed class DotForSound : Component
{
    public Picture? pointSprite;

    protected override void OnCreated()
    {
        pointSprite ??= Object.Get<Picture>();
        Object.Require<FlatCollider>().Touched += () => FortuneWheel.Instance.HitStart(pointSprite?.Sprite);
    }
}

namespace Game.Items;

/// <summary>A kind of ammunition. Its owned count is the player's reserve, so it must be priced in cash.</summary>
public sealed class GameItemAmmo : GameItem
{
    public AmmoTypes AmmoType;

    public override void Init() => AmmoManager.Instance.CreateContainer(this);

    public override bool SameParametrWithOther(object[] parametrs) => parametrs[0] is AmmoTypes kind && kind == AmmoType;
}

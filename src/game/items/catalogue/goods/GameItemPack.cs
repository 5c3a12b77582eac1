/// <summary>Several entries sold as one. Equipping it grants them all.</summary>
public sealed class GameItemPack : GameItem
{
    public GameItem[] PackedItems = [];

    public override bool SameParametrWithOther(object[] parametrs) => ReferenceEquals(PackedItems, parametrs[0]);
}

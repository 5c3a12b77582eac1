namespace Game.Items;

/// <summary>A vehicle that the garage can keep ready.</summary>
public sealed class GameItemVehicle : GameItem
{
    public SceneObject VehiclePrefab = null!;

    public override bool SameParametrWithOther(object[] parametrs) => ReferenceEquals(VehiclePrefab, parametrs[0]);
}

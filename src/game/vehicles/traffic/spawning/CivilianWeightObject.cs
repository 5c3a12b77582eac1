namespace Game.Vehicle;

/// <summary>Says who walks the streets in its sector and in those around it.</summary>
public sealed class CivilianWeightObject : Component
{
    public PrefabDistribution Distribution = new();
}

namespace Game.Character;

/// <summary>What a sensor last found under and around it.</summary>
public record struct SurfaceStatePack(bool AboveGround, bool AboveWater, bool InWater)
{
    public void SetTypePack(bool aboveGround, bool aboveWater, bool inWater) => this = new(aboveGround, aboveWater, inWater);
}

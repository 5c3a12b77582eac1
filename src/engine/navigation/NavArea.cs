namespace Breakwater.Engine;

/// <summary>What a stretch of the walkable surface is.</summary>
public enum NavArea
{
    Ground,
    Road,
    Water,
}

/// <summary>How many metres of detour one metre of each area is worth. None may be below 1.</summary>
public readonly record struct NavCosts(float Ground, float Road, float Water)
{
    public static readonly NavCosts OnFoot = new(Ground: 1f, Road: 1f, Water: 12f);
    public static readonly NavCosts OnWheels = new(Ground: 5f, Road: 1f, Water: 50f);

    public float this[NavArea area] => area == NavArea.Ground ? Ground : area == NavArea.Road ? Road : Water;
}

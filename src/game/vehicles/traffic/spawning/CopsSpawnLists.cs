namespace Game.Vehicle;

/// <summary>What the police send at each number of stars, from one up. The last list serves all higher numbers.</summary>
public struct CopsSpawnLists
{
    public SpawnVehicleList[] m_Details;

    public readonly SpawnVehicleList GetListByStar(int starCount) => m_Details[Maths.Clamp(starCount - 1, 0, m_Details.Length - 1)];
}

namespace Breakwater.Content;

/// <summary>The city's walkable surface, made from the same solids that things collide with. Roofs are left out.</summary>
public static class CityNavigation
{
    /// <summary>Nothing that lies wholly above this matters to someone in the street.</summary>
    private const float Ceiling = CityLevels.Pavement + 2.5f;

    public static Lazy<NavMesh> Mesh { get; } = new(Build);

    private static NavMesh Build()
    {
        var builder = new NavMeshBuilder();
        CitySurvey survey = CityPlan.Instance.Survey;
        foreach (CityBox box in survey.Boxes)
        {
            float top = box.Center.Y + box.Size.Y / 2f;
            if (box.Layer != Layer.Boundary && top > CityLevels.Sea && top - box.Size.Y < Ceiling)
                builder.AddBox(box.Center, box.Size, box.Rotation, box.Layer == Layer.Terrain ? AreaAt(top) : null);
        }

        foreach (CityFace face in survey.Faces)
        {
            (float low, float high) = (face.Corners.Min(corner => corner.Y), face.Corners.Max(corner => corner.Y));
            bool isKerb = AreaAt(low) == NavArea.Road && high - low < CityLevels.Kerb * 1.1f;
            if (!isKerb && low < Ceiling && high > CityLevels.Sea - 0.01f)
                builder.AddFloor(face.Corners, high < CityLevels.Sea + 0.01f ? NavArea.Water : NavArea.Ground);
        }
        return builder.Build();
    }

    private static NavArea AreaAt(float height) => MathF.Abs(height - CityLevels.Street) < 0.001f ? NavArea.Road : NavArea.Ground;
}

namespace Game.Vehicle;

/// <summary>Writes a map from a chain of <see cref="Vehicle.RoadPoint"/>s that were placed by hand.</summary>
public sealed class DrawRoad : Component
{
    /// <summary>The template of a drawn point.</summary>
    public SceneObject RoadPoint = null!;
    public List<SceneObject> Points = [];
    public string Path = "";

    /// <summary>Turns each point to the next, and tilts it to the ground below.</summary>
    public void RefreshDirection()
    {
        foreach ((SceneObject point, SceneObject next) in Points.Zip(Points.Skip(1)))
        {
            point.LookAt(next.Position);
            if (Physics.Ray(point.Position, -point.Up, out RayHit ground))
                point.Rotation = Quaternion.Between(point.Up, ground.Normal) * point.Rotation;
        }
    }

    public void SaveToFile() =>
        IO.WriteTextFile(Path, ZentroSerializier.JSONSerialize(Points.Select(point => point.Require<RoadPoint>()).ToArray()));
}

/// <summary>Leads from a drawn road to the tool that drew it.</summary>
public sealed class DrawnRoad : Component
{
    public DrawRoad m_DrawPoint = null!;
}

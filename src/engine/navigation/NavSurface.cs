namespace Breakwater.Engine;

/// <summary>Makes a <see cref="NavMesh"/> the scene's walkable surface, and answers questions about it.</summary>
public sealed class NavSurface : Component
{
    /// <summary>Metres within which a point counts as being on the surface.</summary>
    public const float Reach = 2f;

    /// <summary>A goal on a roof or out at sea is looked for in ever wider circles.</summary>
    private static readonly float[] GoalReaches = [Reach, 16f, 128f];

    [NotCloned]
    private CarvedMesh? carved;

    [NotCloned]
    private PathFinder? finder;

    [NotCloned]
    private int carvedVersion;

    /// <summary>Lazy, so that a scene in which nobody asks the way never pays for it.</summary>
    public required Lazy<NavMesh> Mesh { get; init; }

    public static NavSurface? Current => Service<NavSurface>.Alive;

    private CarvedMesh Carved
    {
        get
        {
            carved ??= new CarvedMesh(Mesh.Value);
            NavObstacle.Registry obstacles = World.Shared<NavObstacle.Registry>();
            if (carvedVersion != obstacles.Version)
                carved.Carve(obstacles.All.Select(obstacle => obstacle.Corners()));
            carvedVersion = obstacles.Version;
            return carved;
        }
    }

    /// <summary>The nearest walkable point, if there is one within reach.</summary>
    public NavSample? Nearest(Vector3 point, float reach = Reach) =>
        Carved.Locate(point, reach) is var (cell, found) ? new NavSample(found, cell.Area) : null;

    /// <summary>Plans a way. It fails only if the start is off the surface or nothing walkable is anywhere near the goal.</summary>
    public bool Plan(Vector3 from, Vector3 to, NavPath path, NavCosts? costs = null)
    {
        path.Clear();
        CarvedMesh mesh = Carved;
        if (mesh.Locate(from, Reach) is not { } start)
            return false;
        finder ??= new PathFinder(mesh);
        foreach (float reach in GoalReaches)
        {
            if (mesh.Locate(to, reach, start.Cell.Island) is not { } goal)
                continue;
            path.IsComplete = finder.Find(start, goal, costs ?? NavCosts.OnFoot, path.CornerList) && reach == Reach;
            return true;
        }

        return false;
    }

    protected override void OnCreated() => Service<NavSurface>.Current = this;
}

/// <summary>A point of the walkable surface.</summary>
public readonly record struct NavSample(Vector3 Point, NavArea Area);

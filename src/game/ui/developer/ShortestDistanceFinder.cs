/// <summary>Moves to whichever of some objects is nearest to the player, comparing local positions.</summary>
public sealed class ShortestDistanceFinder : Component
{
    public SceneObject player = null!;
    public SceneObject[] gameObjects = [];

    public static ShortestDistanceFinder? instance => Service<ShortestDistanceFinder>.Alive;

    public void ShortestDistance()
    {
        // MinBy gives null for an empty array. This object then stays where it is, and the
        // distance logged is float.MaxValue.
        SceneObject? nearest = gameObjects.MinBy(DistanceTo);
        Object.LocalPosition = nearest?.LocalPosition ?? Object.LocalPosition;
        float distance = nearest == null ? float.MaxValue : DistanceTo(nearest);
        Log.Info($"The shortest distance between the player and the objects is: {distance}");
    }

    protected override void OnCreated() => Service<ShortestDistanceFinder>.Current = this;

    /// <summary>
    /// Each local position is relative to its own parent, so distances compare properly only while
    /// the player and the objects share one.
    /// </summary>
    private float DistanceTo(SceneObject other) => player.LocalPosition.DistanceTo(other.LocalPosition);
}

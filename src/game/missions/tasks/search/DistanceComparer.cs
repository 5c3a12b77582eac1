/// <summary>Puts what is nearer to the player first.</summary>
public sealed class DistanceComparer<T> : IComparer<T> where T : Component
{
    public Vector3 playerPosition;

    public int Compare(T? a, T? b) => SquaredDistance(a).CompareTo(SquaredDistance(b));

    private float SquaredDistance(T? item) => item is null ? float.MaxValue : Vector3.DistanceSquared(item.Object.Position, playerPosition);
}

/// <summary>Keeps a fixed set of screen marks on the nearest pooled objects of a kind that meet a condition.</summary>
public sealed class SearchProcess<T>(Predicate<T>? condition = null) : ISeachProcess where T : Component
{
    /// <summary>
    /// The most objects that one pass can look at.
    /// </summary>
    private const int BufferSize = 200;

    public int countMarks = 10;
    public string markType = "Kill";

    private readonly T[] m_Founded = new T[BufferSize];
    private readonly List<MarkContainer> containersMarks = [];
    private readonly DistanceComparer<T> comparer = new();
    /// <summary>
    /// Created on the first pass and kept. It stays bound to the one comparer, so a new player
    /// position there is enough for the next sort.
    /// </summary>
    private Comparison<T>? nearestFirst;

    public Predicate<T> Condition { get; } = condition ?? (_ => true);

    public void Initialize()
    {
        // Marks are made once, without targets, and passes only move them, so countMarks must be
        // set before this runs.
        for (int i = 0; i < countMarks; i++)
            containersMarks.Add(UIMarkManager.Instance!.AddDinamicMark(null, markType));
    }

    public void Processing()
    {
        // Covers just the part filled in this pass; slots behind it may hold objects from an
        // earlier one.
        Span<T> found = m_Founded.AsSpan(0, PoolManager.Instance.GetItemInUse(m_Founded));
        comparer.playerPosition = CurrentPlayer.Position;
        found.Sort(nearestFirst ??= comparer.Compare);

        int marked = 0;
        foreach (T candidate in found)
        {
            if (marked < containersMarks.Count && Condition(candidate))
                containersMarks[marked++].Target = candidate.Object;
        }
        // With 3 marks and 2 matches, the third mark loses its old target here.
        while (marked < containersMarks.Count)
            containersMarks[marked++].Target = null;
    }

    public void Release()
    {
        foreach (MarkContainer mark in containersMarks)
            UIMarkManager.Instance?.RemoveDinamicMarks(mark);
        containersMarks.Clear();
    }
}

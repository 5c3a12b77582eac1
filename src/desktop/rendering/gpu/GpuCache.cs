namespace Breakwater.Desktop;

/// <summary>Copies on the graphics card, made on first use and freed when they have lain unused for a while.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> make)
    where TKey : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 1200;

    private readonly Dictionary<TKey, TCopy> copies = [];
    private readonly HashSet<TKey> used = [];
    private int frame;

    public TCopy this[TKey key]
    {
        get
        {
            used.Add(key);
            return copies.TryGetValue(key, out var copy) ? copy : copies[key] = make(key);
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, copy) in copies)
        {
            if (!used.Contains(key) && copies.Remove(key))
                copy.Dispose();
        }

        used.Clear();
    }
}

/*
 * Sends a ping, polls it at the end of each frame until it is done or timeOut has passed, and
 * hands the verdict to the caller's callback.
 */
namespace Game.Services;

/// <summary>Finds out whether an address answers a ping promptly.</summary>
public sealed class CheckInternetPing : Component
{
    private const int TooSlowMilliseconds = 120;

    /// <summary>Game seconds.</summary>
    public float timeOut = 1f;

    public string pingAddress = StoreLinks.BuiltInHost;

    private float tempTime;
    private bool busy;

    public static CheckInternetPing? _instance => Service<CheckInternetPing>.Alive;

    /// <summary>Dropped, and never answered, while an earlier check is running.</summary>
    public void CheckInternetConnection(Action<bool, Ping> action)
    {
        if (busy)
            return;
        busy = true;
        CheckPing(pingAddress, action);
    }

    public void CheckPing(string ip, Action<bool, Ping> action) => Run(Probe(Sdk.Pinger.Send(ip), action));

    protected override void OnCreated() => Service<CheckInternetPing>.Offer(this);

    private IEnumerable<Wait> Probe(Ping ping, Action<bool, Ping> action)
    {
        yield return Wait.EndOfFrame;
        while (!ping.IsDone && tempTime < timeOut)
        {
            tempTime += Clock.Delta;
            yield return Wait.EndOfFrame;
        }

        // The reply must beat both limits: 119 ms passes, while 120 ms counts as unreachable even
        // though an answer came.
        bool reachable = tempTime < timeOut && ping.Milliseconds < TooSlowMilliseconds;
        (busy, tempTime) = (false, 0f);
        // The flag and the timer are already reset here, so the callback can itself start a new
        // check.
        action(reachable, ping);
    }
}

namespace Breakwater.Engine;

/// <summary>
/// The keys and mouse buttons. The window or a test feeds it at any time, and the game sees the result from the next frame on. Each key
/// changes at most once a frame, so no tap is ever lost.
/// </summary>
public sealed class Keyboard
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] fed = new bool[KeyCount];
    private readonly int[] pendingChanges = new int[KeyCount];
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] changed = new bool[KeyCount];
    private string pendingText = "";

    public static Keyboard Current => World.Current.Keyboard;

    /// <summary>The characters typed since the last frame.</summary>
    public string Typed { get; private set; } = "";

    public bool IsHeld(Key key) => held[(int)key];

    /// <summary>Went down in this frame.</summary>
    public bool WasPressed(Key key) => changed[(int)key] && held[(int)key];

    /// <summary>Went up in this frame.</summary>
    public bool WasReleased(Key key) => changed[(int)key] && !held[(int)key];

    /// <summary>Reports a key's state; repeating the same state changes nothing.</summary>
    public void Feed(Key key, bool down)
    {
        if (key == Key.None || fed[(int)key] == down)
            return;
        fed[(int)key] = down;
        pendingChanges[(int)key]++;
    }

    public void FeedText(string text) => pendingText += text;

    internal void BeginFrame()
    {
        (Typed, pendingText) = (pendingText, "");
        for (int key = 0; key < KeyCount; key++)
        {
            changed[key] = pendingChanges[key] > 0;
            if (!changed[key])
                continue;
            pendingChanges[key]--;
            held[key] = !held[key];
        }
    }
}

namespace Breakwater.Engine;

/// <summary>A request under way. It may be finished from any thread; a routine waits for it.</summary>
public sealed class Download : IOperation
{
    private volatile bool done;

    public bool IsDone => done;

    /// <summary>Empty on success.</summary>
    public string Error { get; private set; } = "";

    public byte[] Bytes { get; private set; } = [];

    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    public void Succeed(byte[] bytes)
    {
        Bytes = bytes;
        done = true;
    }

    public void Fail(string error)
    {
        Error = error;
        done = true;
    }
}

namespace Game.Services;

public interface IPinger
{
    Ping Send(string address);
}

/// <summary>One ping. It is never done if the address does not answer.</summary>
public sealed class Ping
{
    public bool IsDone { get; set; }
    public int Milliseconds { get; set; } = -1;
}

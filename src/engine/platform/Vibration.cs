namespace Breakwater.Engine;

/// <summary>The device's buzzer. A desk has none, so whatever wants to can show the buzz instead.</summary>
public sealed class Vibration
{
    private int lastFrame = int.MinValue;

    public static Vibration Current => World.Shared<Vibration>();

    public bool IsOn => lastFrame >= Clock.Frame - 1;

    /// <summary>Buzzes for this frame.</summary>
    public void Pulse() => lastFrame = Clock.Frame;
}

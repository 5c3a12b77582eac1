#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Flies backwards along its own axis.</summary>
public sealed class fly : Component
{
    private const float MetresPerFrame = 0.4f;

    protected override void OnFrame() => Object.Position -= Object.Forward * MetresPerFrame;
}

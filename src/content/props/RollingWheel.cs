namespace Breakwater.Content;

/// <summary>Turns a wheel that has no physics by the ground that it covers along its parent's forward axis.</summary>
public sealed class RollingWheel : Component
{
    /// <summary>Metres.</summary>
    public float Radius;

    private Vector3 lastPosition;
    private float degrees;

    protected override void OnEnabled() => lastPosition = Object.Position;

    protected override void OnLateFrame()
    {
        float travelled = Vector3.Dot(Object.Position - lastPosition, Object.Parent!.Forward);
        lastPosition = Object.Position;
        degrees = (degrees + travelled / Radius * Maths.RadiansToDegrees) % 360f;
        Object.LocalRotation = Quaternion.Around(Vector3.Right, degrees);
    }
}

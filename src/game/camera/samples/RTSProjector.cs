namespace Game.Character.Extras;

/// <summary>Marks a clicked point on the ground with a ring that shrinks twice. It works the projector beside it.</summary>
public sealed class RTSProjector : Component
{
    /// <summary>Seconds for both shrinks together.</summary>
    public float AnimTimeout;

    /// <summary>Metres above the point.</summary>
    public float Distance;
    public float FovMax;
    public float FovMin;

    private float timeout;

    public static RTSProjector? Instance => Service<RTSProjector>.Alive;

    private GroundProjector Projector => Object.Require<GroundProjector>();

    public void Enable() => Projector.Enabled = true;

    public void Disable() => Projector.Enabled = false;

    public void Project(Vector3 position, Color color)
    {
        Projector.Color = color;
        Projector.FieldOfView = FovMax;
        Object.Position = position + Vector3.Up * Distance;
        timeout = AnimTimeout;
        Enable();
    }

    protected override void OnCreated() => Service<RTSProjector>.Current = this;

    protected override void OnFrame()
    {
        timeout -= Clock.Delta;
        float left = 2f * timeout / AnimTimeout;
        Projector.FieldOfView = timeout > 0f ? float.Lerp(FovMin, FovMax, left > 1f ? left - 1f : left) : FovMax;
    }
}

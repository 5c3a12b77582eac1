namespace Game.Weapons;

/// <summary>The streak that shows the way of a bullet. All guns share it.</summary>
public sealed class TraceSFX : Component
{
    private const float ShortestFlight = 4f * Clock.FrameLength;

    /// <summary>Seconds for which a streak flies at most.</summary>
    public float LongestFlight = 0.5f;

    /// <summary>Metres per second.</summary>
    public float Speed = 160f;

    private List<ParticleEmitter> emmiters = [];

    public static TraceSFX? Instance => Service<TraceSFX>.Alive;

    /// <summary>Sends a streak off, to end after some metres.</summary>
    public void Emit(Vector3 pos, Vector3 direction, float length = Physics.Far)
    {
        Object.SetPose(pos, Quaternion.Facing(direction));

        // Over a short way it slows down, to be seen without overshooting.
        float speed = MathF.Min(Speed, length / ShortestFlight);
        foreach (ParticleEmitter emitter in emmiters)
        {
            emitter.Speed = speed;
            emitter.Lifetime = Maths.Clamp(length / Speed, ShortestFlight, LongestFlight);
            emitter.Emit(emitter.Burst);
        }
    }

    protected override void OnCreated()
    {
        Service<TraceSFX>.Current = this;
        emmiters = Object.GetAllBelow<ParticleEmitter>();
    }
}

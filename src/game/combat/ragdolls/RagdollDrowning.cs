namespace Game.Enemy;

/// <summary>Keeps a ragdoll afloat, until the player loses sight of it.</summary>
public sealed class RagdollDrowning : Component
{
    /// <summary>Newtons for each metre under water.</summary>
    private const float FloatingForce = 1100f;

    /// <summary>Metres per second of drift.</summary>
    private const float ClampVelocity = 0.5f;

    /// <summary>Metres by which a whole body's weight holds the hips below the height that they are drawn to.</summary>
    private const float Sag = 0.5f;

    private RigidBody? hips;
    private float waterHight;

    /// <summary>Sets a pooled ragdoll floating for the rest of this use of it.</summary>
    public static void Float(SceneObject ragdoll, SceneObject hips, float waterHeight)
    {
        var drowning = ragdoll.GetOrAdd<RagdollDrowning>();
        drowning.Init(hips, waterHeight + Sag);
        PoolManager.Instance.AddBeforeReturnEvent(ragdoll, _ => drowning.IfAlive()?.DestroyNow());
    }

    public void Init(SceneObject hipsBone, float hight)
    {
        hips = hipsBone.Require<RigidBody>();
        hips.Velocity = Vector3.Zero;
        waterHight = hight;
    }

    protected override void OnDisabled() => hips = null;

    protected override void OnPhysicsStep()
    {
        if (hips is not { } body)
            return;
        if (!PlayerManager.Instance.OnPlayerSignline(body.Object) && PoolManager.Instance.ReturnToPool(this))
            return;

        body.AddForce(Vector3.Up * (FloatingForce * (waterHight - body.Position.Y)));
        var limit = new Vector3(ClampVelocity, float.MaxValue, ClampVelocity);
        body.Velocity = Vector3.Clamp(body.Velocity, -limit, limit);
        body.AngularVelocity = body.AngularVelocity.Flat;
        body.Position = body.Position with { Y = Maths.Lerp(body.Position.Y, waterHight, Clock.Delta) };
    }
}

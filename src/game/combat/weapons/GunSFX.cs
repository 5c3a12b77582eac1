namespace Game.Weapons;

/// <summary>A burst of particles that is moved to wherever a shot leaves a muzzle.</summary>
public sealed class GunSFX : Component
{
    private List<ParticleEmitter> emmiters = [];

    public void Emit(Vector3 pos, Vector3 direction)
    {
        Object.SetPose(pos, Quaternion.Facing(direction));
        emmiters.Replay();
    }

    protected override void OnCreated() => emmiters = Object.GetAllBelow<ParticleEmitter>();
}

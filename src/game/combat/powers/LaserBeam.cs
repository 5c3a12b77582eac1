namespace Game.Weapons;

/// <summary>A beam that reaches to the first thing ahead of it and burns it on every frame.</summary>
public sealed class LaserBeam : PowerWeapon
{
    private const string NoiseName = "_Noise";

    /// <summary>Stands at the end of the beam.</summary>
    public SceneObject HitEffect = null!;

    /// <summary>Metres off the surface that was hit.</summary>
    public float HitOffset;

    /// <summary>Metres.</summary>
    public float MaxLength;

    /// <summary>Repeats of the texture in a metre.</summary>
    public float MainTextureLength = 1f;

    /// <inheritdoc cref="MainTextureLength"/>
    public float NoiseTextureLength = 1f;

    private LineView? Laser;
    private List<ParticleEmitter> Effects = [];
    private List<ParticleEmitter> Hit = [];
    private bool UpdateSaver;

    /// <summary>Switches the beam off for good.</summary>
    public void DisablePrepare()
    {
        Laser?.Enabled = false;
        UpdateSaver = true;
        Effects.ForEach(static effect => effect.Stop());
    }

    protected override void OnStarted()
    {
        Laser = Object.Get<LineView>();
        Effects = Object.GetAllBelow<ParticleEmitter>();
        Hit = HitEffect.GetAllBelow<ParticleEmitter>();
    }

    protected override void OnLateFrame()
    {
        if (Laser is null || UpdateSaver)
            return;

        if (Physics.Ray(Object.Position, Object.Forward, out RayHit hit, MaxLength, layer))
        {
            Stretch(Laser, hit.Point);
            HitEffect.SetPose(hit.Point + hit.Normal * HitOffset, Quaternion.Identity);
            Effects.ForEach(static effect => effect.Play());
            Burn(hit);
        }
        else
        {
            HitEffect.Position = Object.Position + Object.Forward * MaxLength;
            Stretch(Laser, HitEffect.Position);
            Hit.ForEach(static effect => effect.Stop());
        }
    }

    private void Stretch(LineView line, Vector3 end)
    {
        float length = Object.Position.DistanceTo(end);
        line.SetPoints(Object.Position, end);
        line.OwnMaterial.SetTextureScale(Material.TextureName, new Vector2(MainTextureLength * length, 1f));
        line.OwnMaterial.SetTextureScale(NoiseName, new Vector2(NoiseTextureLength * length, 1f));
        line.Enabled = true;
    }
}

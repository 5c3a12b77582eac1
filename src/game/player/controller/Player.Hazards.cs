namespace Game.Character.CharacterController;

// Water, falls and collisions.
public sealed partial class Player
{
    /// <summary>Metres per second from which a landing hurts.</summary>
    private const float FallVelocityTreshhold = 10f;

    /// <summary>Kilograms: a heavier body is hurt more by a fall.</summary>
    private const float OrdinaryMass = 75f;

    /// <summary>Seconds after the city has loaded in which landings do not shake the camera, and make no superhero landing.</summary>
    private const float QuietLandingTime = 5f, QuietSuperLandingTime = 2f;

    /// <summary>Metres by which a swimmer may bob above the swimming depth.</summary>
    private const float SwimSlack = 0.03f;

    public bool UseSuperLandingExplosion;
    public SceneObject? LandingExplosionPrefab;

    /// <summary>From the ground under the feet.</summary>
    public Vector3 LandingExplosionOffset = new(0f, 0.03f, 0f);

    /// <summary>Metres per second, weighted by <see cref="TriggerSpeedMults"/>, from which a landing is a superhero's.</summary>
    public float TriggerSpeed = 5f;
    public Vector3 TriggerSpeedMults = new(0f, 1f, 0f);

    public List<SoundClip> FlySounds = [];

    private bool FlyingSound;

    public void UpdateOnFallImpact() =>
        animController.OnFallImpactCallback = animController.useSuperheroLandings ? OnFallImpactSuperhero : OnFallImpact;

    public void OnFallImpact(Vector3 velocityVector)
    {
        float speed = MathF.Abs(velocityVector.Y);
        if (speed > FallVelocityTreshhold && !IsInWater)
        {
            float excess = speed - FallVelocityTreshhold;
            OnHit(DamageType.Collision, null, excess * excess * rigidbody.Mass / OrdinaryMass, Object.Position, Object.Up);
            if (!Dead && !RDCollInvul)
                ReplaceOnRagdoll(canWakeUp: true);
        }
        if (Clock.SinceSceneLoad > QuietLandingTime)
            DipCamera(speed);
    }

    public void OnFallImpactSuperhero(Vector3 velocityVector)
    {
        float speed = (velocityVector * TriggerSpeedMults).Length();
        if (Clock.SinceSceneLoad < QuietSuperLandingTime || speed < TriggerSpeed || IsInWater)
            return;
        DipCamera(speed);
        LandingExplosion();
    }

    public void LandingExplosion()
    {
        if (LandingExplosionPrefab is null || !UseSuperLandingExplosion)
            return;
        var point = (Object.Position with { Y = animController.SurfaceSensor.groundHeight }) + LandingExplosionOffset;
        PoolManager.Instance.GetFromPool(LandingExplosionPrefab, point, Quaternion.Identity).Require<Explosion>().Init(this, [Object]);
    }

    /// <summary>Whether it is out of its depth; if so, it is also floated.</summary>
    public bool CheckSwiming()
    {
        var sensor = animController.SurfaceSensor;
        float depth = MathF.Abs(SwimOffset) - (IsSwiming && !sensor.AboveGround ? SwimSlack : 0f);
        if (!IsInWater || IsFlying || IsTransformer || sensor.waterHeight - Object.Position.Y <= depth)
            return false;
        base.Swim();
        return true;
    }

    /// <summary>Whether it is drowning; if so, it is also hurt.</summary>
    public bool CheckDrowning()
    {
        bool cannotSwim = IsTransformer || PlayerInteractionsManager.Instance.inVehicle || (IsSwiming && stats.stamina.Current <= 0f);
        if (!cannotSwim || IsFlying || !animController.SurfaceSensor.InWater)
            return false;
        Drowning(animController.SurfaceSensor.waterHeight);
        return true;
    }

    public override void ReplaceOnRagdoll(bool canWakeUp, out SceneObject initRagdoll, bool isDrowning = false)
    {
        if (!animController.KeepFlyingAfterRagdoll)
            ResetMoveState();
        base.ReplaceOnRagdoll(canWakeUp, out initRagdoll, isDrowning);
    }

    protected override void Swim() => IsSwiming = CheckSwiming();

    protected override void OnContactBegan(Contact contact)
    {
        int layer = contact.Other.Object.Layer;
        if (layer != Layer.SmallDynamic && !IsSwiming && (!animController.useSuperheroLandings || layer == Layer.BigDynamic))
            base.OnContactBegan(contact);
    }

    protected override void OnCollisionSpecific(Contact collision)
    {
        if (!IsTransformer && animController.NeedCollisionCheckInCurrentState)
            base.OnCollisionSpecific(collision);
    }

    protected override void VelocityCheck()
    {
        if (animController.NeedSpeedCheckInCurrentState)
            base.VelocityCheck();
        else
            NotePosition();
    }

    protected override void Footsteps()
    {
        if (IsFlying)
        {
            PlayWind();
            return;
        }
        if (FlyingSound)
        {
            AudioSource.Stop();
            (AudioSource.Pitch, AudioSource.Volume, FlyingSound) = (1f, SoundManager.instance.GetSoundValue(), false);
        }
        if (!PlayerManager.Instance.characterProps.isSkating)
            base.Footsteps();
    }

    private static void DipCamera(float speed)
    {
        if (EffectManager.Instance?.Create<Fall>() is not { } dip)
            return;
        dip.ImpactVelocity = speed;
        dip.Play();
    }

    /// <summary>The wind rises with the effort and with the height.</summary>
    private void PlayWind()
    {
        if (!AudioSource.IsPlaying && PlayerManager.Instance.DefaulPlayer.FlySounds is { Count: > 0 } winds)
        {
            AudioSource.Clip = Dice.Pick(winds);
            AudioSource.Play();
        }
        FlyingSound = true;
        float height = MathF.Pow(Object.Position.Y / animController.MaxHigh, 2f);
        AudioSource.Pitch = animController.Effort + 0.75f * height;
        AudioSource.Volume = Maths.Clamp01(animController.Effort + height) * SoundManager.instance.GetSoundValue();
    }
}

/*
 * Turns the hero's movement and injuries into particles and sounds. Each physics step reads the
 * player's state and switches the lasting effects, such as sprint dust, ripples and rushing air,
 * on or off to match. Momentary ones come from events hooked up on creation: jump, take-off,
 * landing and damage. Entering water has no event here, so the step finds it by comparing with the
 * step before.
 */
namespace Breakwater.Content;

/// <summary>The dust, spray and noise that the hero's moves make. It only watches.</summary>
public sealed class HeroFeedback : Component
{
    /// <summary>Metres per second from which a landing is noticed, from which it is hard, and from which the air rushes.</summary>
    private const float SoftLanding = 3f, HardLanding = 11f, RushingSpeed = 16f;

    /// <summary>Seconds between two cries of pain.</summary>
    private const float GruntPause = 0.7f;

    /// <summary>Damage below this, as a step of drowning is, draws no cry.</summary>
    private const float Scratch = 2f;

    public ParticleEmitter Dust = null!, SprintDust = null!, Slipstream = null!, Splash = null!, Ripples = null!;
    public SoundSource Rolling = null!, Rush = null!;

    private Player player = null!;
    private AnimationController locomotion = null!;
    private CharacterPropsController props = null!;
    private bool wasInWater;
    /// <summary>
    /// The Clock.Now time before which no further cry is made.
    /// </summary>
    private float nextGrunt;

    protected override void OnCreated()
    {
        (player, locomotion) = (Object.Require<Player>(), Object.Require<AnimationController>());
        props = Object.Require<CharacterPropsController>();
        locomotion.JumpEvent += () => Kick(BodySounds.Jump);
        locomotion.StartSuperFlyEvent += () => Play(BodySounds.TakeOff);
        locomotion.Landed += OnLanded;
        player.DamageEvent += OnHurt;
    }

    protected override void OnPhysicsStep()
    {
        bool isOnFoot = player.IsRunning;
        // Counts as zero when not on foot, so the tests on speed below all fail and the trail, the
        // rolling and the rush of air stop by themselves.
        float speed = isOnFoot ? player.rigidbody.Velocity.Length() : 0f;
        bool isRolling = props.isSkating && locomotion.AnimOnGround && speed > 1f;
        Keep(SprintDust, isOnFoot && player.IsSprinting && locomotion.AnimOnGround && !player.IsInWater && !props.isSkating);
        Keep(Ripples, isOnFoot && player.IsSwiming);
        Keep(Slipstream, speed > RushingSpeed);
        Keep(Rolling, isRolling);
        Keep(Rush, speed > RushingSpeed && !player.IsFlying);
        // The speed test also guarantees a velocity that is not zero, from which a direction can
        // be taken.
        if (speed > RushingSpeed)
            Slipstream.Object.Rotation = Quaternion.Facing(player.rigidbody.Velocity);

        // Only the step that crosses into the water counts, and only when falling: at -4 m/s it
        // splashes, while wading in at -1 does not.
        if (player.IsInWater && !wasInWater && player.rigidbody.Velocity.Y < -SoftLanding)
            MakeSplash();
        // Must follow the test above, which needs the last step's value.
        wasInWater = player.IsInWater;
    }

    /// <summary>
    /// Acts only on a change, so that calling it each step does not start a running effect again.
    /// </summary>
    private static void Keep(ParticleEmitter effect, bool on)
    {
        if (on && !effect.IsEmitting)
            effect.Play();
        else if (!on && effect.IsEmitting)
            effect.Stop();
    }

    private static void Keep(SoundSource sound, bool on)
    {
        if (on && !sound.IsPlaying)
            sound.Play();
        else if (!on && sound.IsPlaying)
            sound.Stop();
    }

    private void Play(SoundClip clip) => PointSoundManager.Instance?.Play3DSoundOnPoint(Object.Position, clip);

    private void Kick(SoundClip clip)
    {
        Play(clip);
        Dust.Stop();
        Dust.Play();
    }

    private void OnLanded(Vector3 velocity)
    {
        // Falling at 5 m/s plays the ordinary landing and at 12 the hard one; exactly 11 is still
        // ordinary. In water the splash stands in for both.
        if (-velocity.Y > SoftLanding && !player.IsInWater)
            Kick(-velocity.Y > HardLanding ? BodySounds.HardLanding : BodySounds.Landing);
    }

    private void OnHurt(float damage, HitEntity? owner)
    {
        // A hit refused here leaves nextGrunt alone, so a run of scratches cannot put off the cry
        // for a real wound.
        if (damage < Scratch || Clock.Now < nextGrunt || player.IsTransformer)
            return;
        nextGrunt = Clock.Now + GruntPause;
        Play(Dice.Pick(BodySounds.Grunts));
    }

    private void MakeSplash()
    {
        // Placed at the water's surface, since the body may already be below it.
        Splash.Object.Position = Object.Position with { Y = locomotion.SurfaceSensor.waterHeight };
        Splash.Play();
        Play(BodySounds.Splash);
    }
}

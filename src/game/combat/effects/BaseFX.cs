/*
 * StartEffect and StopEffect run the base class's part first and then call ActivateFX or
 * DeactivateFX, which the subclasses override to play particles, show trails or switch objects on
 * and off. The combo effects build on one another by calling their base version first, so a
 * trailed effect shows its particles, flashes and trails together.
 */
namespace Game.Effects;

/// <summary>Something to see for a while.</summary>
public class BaseFX : TimedEffect
{
    public override void StartEffect()
    {
        base.StartEffect();
        ActivateFX();
    }

    public override void StopEffect()
    {
        base.StopEffect();
        DeactivateFX();
    }

    /// <summary>
    /// StartEffect calls this at each restart, even while the effect is still showing, so an
    /// override must bear being repeated.
    /// </summary>
    public virtual void ActivateFX() { }

    public virtual void DeactivateFX() { }
}

/// <summary>Plays particles for a while.</summary>
public class BaseParticlesVFX : BaseFX
{
    public ParticleEmitter[] ParticleEffects = [];

    public override void ActivateFX() => Array.ForEach(ParticleEffects, static effect => effect.Play());

    public override void DeactivateFX() => Array.ForEach(ParticleEffects, static effect => effect.Stop());
}

/// <summary>Plays particles for a while, with a flash at each start.</summary>
public class BaseComboVFX : BaseParticlesVFX
{
    public ParticleEmitter[] OneshotParticles = [];

    public override void ActivateFX()
    {
        base.ActivateFX();
        // These have no counterpart in DeactivateFX, which stops only ParticleEffects.
        Array.ForEach(OneshotParticles, static flash => flash.Emit(1));
    }
}

/// <summary>Also shows trails.</summary>
public sealed class TrailedComboVFX : BaseComboVFX
{
    public TrailView[] Trails = [];

    public override void ActivateFX()
    {
        base.ActivateFX();
        Array.ForEach(Trails, static trail => trail.Object.Active = true);
    }

    public override void DeactivateFX()
    {
        base.DeactivateFX();
        Array.ForEach(Trails, static trail => trail.Object.Active = false);
    }
}

/// <summary>Shows objects for a while.</summary>
public sealed class BaseGameObjectsVFX : BaseFX
{
    public SceneObject[] GameObjects = [];

    public override void ActivateFX() => Array.ForEach(GameObjects, static shown => shown.Active = true);

    public override void DeactivateFX() => Array.ForEach(GameObjects, static shown => shown.Active = false);
}

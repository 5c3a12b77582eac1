/*
 * Registers itself as the scene's current blood effect once the base has gathered its emitters.
 */
namespace Game.Character.Extras;

/// <summary>Shows a hit on a person.</summary>
public sealed class BloodHitEffect : BloodEmitter
{
    public static BloodHitEffect? Instance => Service<BloodHitEffect>.Alive;

    protected override void OnCreated()
    {
        base.OnCreated();
        Service<BloodHitEffect>.Current = this;
    }
}

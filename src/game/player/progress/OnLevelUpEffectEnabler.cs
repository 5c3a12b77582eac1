namespace Game.Character;

/// <summary>Shows an effect on the hero at a level-up. The effect must hide itself again.</summary>
public sealed class OnLevelUpEffectEnabler : Component
{
    public SceneObject Effect = null!;

    [NotCloned]
    private LevelManager? levels;

    protected override void OnCreated()
    {
        Effect.Active = false;
        levels = LevelManager.Instance;
        levels?.OnLevelUpAction += Activate;
    }

    protected override void OnDestroyed() => levels?.OnLevelUpAction -= Activate;

    private void Activate()
    {
        if (Object.ActiveInScene && !PlayerInteractionsManager.Instance.inVehicle)
            Effect.Active = true;
    }
}

namespace Game.Character.Extras;

/// <summary>Sprays blood at a point.</summary>
public abstract class BloodEmitter : BaseHitEffect
{
    private const float DestructPrefabTime = 5f;

    /// <summary>Seconds between two copies. A beam hits on every frame, and would drain the pools.</summary>
    private const float LeastPause = 0.07f;

    /// <summary>Templates, of which each hit shows one. Without any, its own emitters play.</summary>
    public SceneObject[] BloodSFXPrefabs = [];

    private float nextCopyTime;

    public override void Emit(Vector3 position)
    {
        if (BloodSFXPrefabs.Length == 0)
        {
            base.Emit(position);
        }
        else if (Clock.Now >= nextCopyTime)
        {
            nextCopyTime = Clock.Now + LeastPause;
            SceneObject copy = PoolManager.Instance.GetFromPool(Dice.Pick(BloodSFXPrefabs), position, Quaternion.Identity);
            PoolManager.Instance.ReturnToPoolWithDelay(copy, DestructPrefabTime);
        }
    }
}

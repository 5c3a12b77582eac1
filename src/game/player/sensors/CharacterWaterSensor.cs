/*
 * Each physics step refreshes the water state through the base class and advances a timer that
 * runs CheckDrowning, which compares the water's height with that of the entity given to Init.
 */
namespace Game.Character;

/// <summary>Drowns a person or a ragdoll that is in over its head.</summary>
public sealed class CharacterWaterSensor : WaterSensor
{
    /// <summary>Seconds between checks.</summary>
    private const float slowUpdateTime = 0.25f;

    public ParticleEmitter? WaterEffect;

    /// <summary>Metres of water above the entity's origin.</summary>
    public float DepthForDrowning = 1.6f;

    private readonly SlowUpdateProc slowUpdateProc;
    private HitEntity? currentHitEntity;

    /// <summary>
    /// Built here because a field initializer cannot refer to the instance method CheckDrowning.
    /// </summary>
    public CharacterWaterSensor() => slowUpdateProc = new SlowUpdateProc(CheckDrowning, slowUpdateTime);

    public void Init(HitEntity hitEntity)
    {
        CheckSurface();
        currentHitEntity = hitEntity;
    }

    protected override void OnCreated() => WaterEffect?.Play();

    protected override void OnPhysicsStep()
    {
        CheckSurface();
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void CheckDrowning()
    {
        if (!currentHitEntity.IsAlive())
            return;
        // With water at height 10 and a depth of 1.6, an origin at 8 drowns and one at 9 does not.
        if (waterHeight >= currentHitEntity.Object.Position.Y + DepthForDrowning)
            currentHitEntity.Drowning(waterHeight - DepthForDrowning, 1f);
        else
            currentHitEntity.IsInWater = false;
    }
}

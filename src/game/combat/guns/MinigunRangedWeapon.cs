namespace Game.Weapons;

/// <summary>A gun whose barrels have to spin up before it fires.</summary>
public sealed class MinigunRangedWeapon : RangedWeapon
{
    /// <summary>Seconds without a shot after which the barrels slow down.</summary>
    private const float CoastTime = 1f;

    public SceneObject RotatedObject = null!;

    /// <summary>The barrels spin about this object's up axis; without one, about their own x axis.</summary>
    public SceneObject? RotationAxisY;

    /// <summary>Degrees a physics step from which it fires.</summary>
    public float RotateToShooting = 10f;

    /// <summary>The speed gained or lost in a second.</summary>
    public float CrankingCounter = 1f;

    private float currentRotateSpeed;

    public override RangedAttackState GetRangedAttackState()
    {
        if (currentRotateSpeed > RotateToShooting)
            return base.GetRangedAttackState();
        LastGetStateTime = Clock.Now;
        lastAttackTime = Clock.Now;
        currentRotateSpeed += Clock.Delta * CrankingCounter;
        return RangedAttackState.Idle;
    }

    public override void DeInit()
    {
        base.DeInit();
        currentRotateSpeed = 0f;
    }

    protected override void OnPhysicsStep()
    {
        if (currentRotateSpeed <= 0f)
            return;
        RotatedObject.Orbit(RotatedObject.Position, RotationAxisY?.Up ?? RotatedObject.Right, currentRotateSpeed);
        if (Clock.Now > lastAttackTime + AttackDelay + CoastTime)
            currentRotateSpeed -= Clock.Delta * CrankingCounter;
    }
}

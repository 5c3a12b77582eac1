namespace Game.Weapons;

/// <summary>Draws each ray of the gun beside it as a jagged line that lasts a moment.</summary>
public class LaserTracer : Component
{
    /// <summary>Metres drawn for a shot that has no end.</summary>
    private const float EndlessLength = 100f;

    public LineView LaserPrefab = null!;

    /// <summary>Metres between kinks.</summary>
    public float SegmentLength = 5f;

    /// <summary>Metres by which a kink may leave the straight line.</summary>
    public float LaserScatter = 0.2f;

    /// <summary>Seconds.</summary>
    public float LifeTime = 0.5f;

    protected RangedWeapon currentRangedWeapon = null!;

    private LineView? currentLaser;
    private float lastLaserTime;

    protected bool HasFaded => Clock.Now > lastLaserTime + LifeTime;

    protected static void Release(ref LineView? line)
    {
        if (line.IsAlive())
        {
            line.PointCount = 0;
            Service<PoolManager>.Alive?.ReturnToPool(line);
        }
        line = null;
    }

    protected override void OnCreated()
    {
        currentRangedWeapon = Object.Require<RangedWeapon>();
        currentRangedWeapon.AfterAttackEvent += OnRay;
    }

    protected override void OnFrame()
    {
        if (HasFaded)
            currentLaser?.PointCount = 0;
    }

    protected override void OnDisabled() => Release(ref currentLaser);

    protected virtual void ShootLaser() => LineFromMuzzle(currentRangedWeapon.Muzzle, ref currentLaser);

    protected void LineFromMuzzle(SceneObject currMuzzle, ref LineView? line)
    {
        Vector3 start = currMuzzle.Position;
        Vector3 end = currentRangedWeapon.LastHitPosition;

        // The player's rays start beside the body, so a line along their direction would miss what they hit.
        Vector3 direction = (end == Vector3.Zero ? currentRangedWeapon.LastHitDirectionVector : end - start).Normalized;
        float length = end == Vector3.Zero ? EndlessLength : start.DistanceTo(end);

        line ??= PoolManager.Instance.GetFromPool(LaserPrefab);
        line.SetPoints(start);
        for (int k = 1; k < length / SegmentLength; k++)
            line.Points.Add(start + direction * (k * SegmentLength) + currMuzzle.Right * Stray() + currMuzzle.Up * Stray());
        line.Points.Add(start + direction * length);
    }

    private float Stray() => Dice.Range(-LaserScatter, LaserScatter);

    private void OnRay(Weapon weapon)
    {
        if (IsRunning)
            ShootLaser();
        lastLaserTime = Clock.Now;
    }
}

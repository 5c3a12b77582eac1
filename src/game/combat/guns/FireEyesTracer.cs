/*
 * Each ray adds a second line to the base tracer's, aimed by the same last hit and emptied by the
 * same fade timer.
 */
namespace Game.Weapons;

/// <summary>Draws a line from each of the muzzles of <see cref="FireEyes"/>.</summary>
public sealed class FireEyesTracer : LaserTracer
{
    private LineView? secondLaser;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (HasFaded)
            secondLaser?.PointCount = 0;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Fading only empties the line for reuse; the pool gets it back here.
        Release(ref secondLaser);
    }

    protected override void ShootLaser()
    {
        base.ShootLaser();
        // The cast throws if the gun beside this is not a FireEyes.
        LineFromMuzzle(((FireEyes)currentRangedWeapon).SecondMuzzle, ref secondLaser);
    }
}

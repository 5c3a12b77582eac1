/*
 * Moves one shared light to the muzzle that fired last and emits the burst chosen for the shot.
 * StartShootSFX records the muzzle and starts the countdown; late frames then keep the light on a
 * living muzzle and run the time down until StopShootSFX puts it out. One muzzle and one timeout
 * serve all shooters, so a new shot takes the light over and restarts its time.
 */
namespace Game.Weapons;

/// <summary>The one muzzle flash and the bursts that all guns share, and the panel for choosing a weapon.</summary>
public sealed class WeaponManager : Component
{
    public PointLight FlashLight = null!;
    public GunSFX GunShotSfx = null!;
    public GunSFX LaserShotSfx = null!;
    public GunSFX AlternativeLaserShotSfx = null!;
    public bool DoFlash = true;

    /// <summary>Seconds.</summary>
    public float FlashDuration = 0.1f;
    public SceneObject chooseWeaponPanel = null!;

    // The light follows the muzzle instead of hanging under it, so that it cannot be hidden or destroyed along with a shooter.
    private SceneObject? flashingMuzzle;
    private float flashTimeout;

    public static WeaponManager? Instance => Service<WeaponManager>.Alive;

    public bool isFlashing => flashingMuzzle != null;

    public static void StartTraceSfx(SceneObject parent, Vector3 shootDirection, float traceLength) =>
        TraceSFX.Instance?.Emit(parent.Position, shootDirection, traceLength);

    /// <summary>
    /// Gun, None and values without a case of their own fall back to the gun burst.
    /// </summary>
    public GunSFX GetShotSFX(ShotSFXType type) => type switch
    {
        ShotSFXType.Laser => LaserShotSfx,
        ShotSFXType.AlternativeLaser => AlternativeLaserShotSfx,
        _ => GunShotSfx,
    };

    public void StartShootSFX(SceneObject parent, ShotSFXType type)
    {
        flashingMuzzle = parent;
        flashTimeout = FlashDuration;
        FlashLight.Object.Position = parent.Position;
        SetLit(true);
        GetShotSFX(type).Emit(parent.Position, parent.Forward);
    }

    public void StopShootSFX()
    {
        flashingMuzzle = null;
        SetLit(false);
    }

    public void ResetShootSFX()
    {
        // Stopping comes first because it forgets the muzzle; otherwise the next late frame would
        // pull the light away from the position set below.
        StopShootSFX();
        FlashLight.Object.LocalPosition = Vector3.Zero;
    }

    public void OpenWeaponPanel() => ShowWeaponPanel(true);

    public void CloseWeaponPanel() => ShowWeaponPanel(false);

    protected override void OnCreated()
    {
        Service<WeaponManager>.Current = this;
        SetLit(false);
    }

    protected override void OnLateFrame()
    {
        if (flashingMuzzle.IsAlive())
            FlashLight.Object.Position = flashingMuzzle.Position;
        if (!DoFlash || !isFlashing)
            return;
        // With 0.1 seconds and frames of 0.04, this leaves 0.06, 0.02, then -0.02, so the third
        // late frame ends the flash.
        flashTimeout -= Clock.Delta;
        if (flashTimeout < 0f)
            StopShootSFX();
    }

    private void SetLit(bool lit)
    {
        FlashLight.Intensity = lit ? 1f : 0f;
        FlashLight.Enabled = lit;
    }

    private void ShowWeaponPanel(bool shown)
    {
        chooseWeaponPanel.Active = shown;
        UIGame.Instance.Resume();
    }
}

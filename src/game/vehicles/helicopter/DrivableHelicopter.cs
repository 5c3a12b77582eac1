/*
 * Keeps what belongs to a helicopter whether or not someone flies it: rotor speed, blades, sound,
 * drag and guns. HelicopterController raises the rotor speed while it flies; once there is no
 * controller, the physics step here lets the rotor run down. The guns come from the pool in Drive
 * and go back in GetOut or DeInit.
 */
namespace Game.Vehicle;

/// <summary>A helicopter. It owns the rotor, whose speed turns the blades, pitches their sound and thickens the air.</summary>
public sealed class DrivableHelicopter : DrivableVehicle
{
    public HelicopterGunController? GunController;
    public SceneObject MinigunPoint = null!;

    /// <summary>Rockets leave from these in turn.</summary>
    public SceneObject[] RocketsPoints = [];
    public SceneObject BigBlade = null!;
    public SceneObject SmallBlade = null!;

    /// <summary>What sticks out of the outline, to be walked round as well.</summary>
    public SceneObject? AdditionalObstacles;

    /// <summary>The drag at full rotor speed.</summary>
    public float RigidbodyMaxDrag = 1f;

    private HelicopterGunController? gunControllerLocal;
    private SoundSource bladesAudioSource = null!;
    private float maxBladeRotateSpeed;

    /// <summary>Degrees per physics step.</summary>
    public float CurrentBladesRotateSpeed { get; set; }

    /// <summary>
    /// False only while a HelicopterController reports that it is in the air; without a controller
    /// the helicopter counts as grounded.
    /// </summary>
    public bool IsGrounded => controller is not HelicopterController { IsGrounded: false };

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    /// <summary>
    /// Gravity and drag are reset because the last flight may have left them changed, and a rotor
    /// at rest no longer updates the drag.
    /// </summary>
    public override void Init()
    {
        base.Init();
        CurrentBladesRotateSpeed = 0f;
        (MainRigidbody.UsesGravity, MainRigidbody.Drag) = (true, 0f);
    }

    public override void DeInit()
    {
        base.DeInit();
        ReturnGuns();
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        StopRoutines();
        if (GunController is null)
            return;
        gunControllerLocal = Object.AttachPooled(GunController);
        // The hook makes the gun controller hand back its two weapons before it is pooled itself.
        // Its Init reads this helicopter's controller, which must be in place by then.
        PoolManager.Instance.AddBeforeReturnEvent(gunControllerLocal, static guns => guns.Require<HelicopterGunController>().DeInit());
        gunControllerLocal.Init(this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        ReturnGuns();
    }

    public override bool AddObstacle()
    {
        AdditionalObstacles?.Active = true;
        return base.AddObstacle();
    }

    public override void RemoveObstacle()
    {
        base.RemoveObstacle();
        AdditionalObstacles?.Active = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bladesAudioSource = Object.GetBelow<SoundSource>()!;
        // Read from the prefab, as no controller need exist yet. Sound pitch and drag are divided
        // by it, so it must be above zero.
        maxBladeRotateSpeed = VehicleControllerPrefab!.Require<HelicopterController>().MaxBladesRotateSpeed;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (CurrentBladesRotateSpeed <= 0f)
        {
            bladesAudioSource.Stop();
            return;
        }

        BladesRotateControll();
        BladesSoundControl();
        // Drag grows in step with the rotor: at speed 10 of 20, with a maximum drag of 1, it is
        // 0.5.
        MainRigidbody.Drag = RigidbodyMaxDrag * CurrentBladesRotateSpeed / maxBladeRotateSpeed;
    }

    /// <summary>
    /// GetOut and DeInit may both run for one exit. Clearing the field keeps the second call from
    /// returning the same guns again.
    /// </summary>
    private void ReturnGuns()
    {
        PoolManager.Instance.ReturnToPool(gunControllerLocal);
        gunControllerLocal = null;
    }

    private void BladesRotateControll()
    {
        // Without a controller the rotor loses 1 a second, so from 20 it takes 20 seconds to stop.
        if (controller is null)
            CurrentBladesRotateSpeed = MathF.Max(CurrentBladesRotateSpeed - Clock.StepLength, 0f);
        BigBlade.Turn(0f, CurrentBladesRotateSpeed, 0f);
        SmallBlade.Turn(CurrentBladesRotateSpeed, 0f, 0f);
    }

    private void BladesSoundControl()
    {
        bladesAudioSource.Pitch = CurrentBladesRotateSpeed / maxBladeRotateSpeed;
        // Started only when silent, so that the sound is not begun afresh at each step.
        if (!bladesAudioSource.IsPlaying)
            bladesAudioSource.Play();
    }
}

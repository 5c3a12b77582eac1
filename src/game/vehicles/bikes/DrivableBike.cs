namespace Game.Vehicle;

/// <summary>A bicycle. It takes no damage from crashes, and its own animator moves the rider, whose skeleton it borrows.</summary>
public sealed class DrivableBike : DrivableVehicle
{
    /// <summary>The root of the rig that the rider's skeleton takes the place of.</summary>
    public SceneObject metarig = null!;
    public BikeTrigger? BikeTrigger;

    public Animator animator => Object.Require<Animator>();

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    /// <summary>A bicycle needs no preparing: its health is refilled as it returns to the pool.</summary>
    public override void Init() { }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        BikeTrigger?.Init();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.Enabled = false;
    }

    protected override void OnContactBegan(Contact collision)
    {
        if (PlayerInteractionsManager.Instance.inVehicle)
            (controller as BikeController)?.DropFromSpeed(collision.ImpactSpeed);
    }
}

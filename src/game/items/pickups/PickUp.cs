namespace Game.Items;

/// <summary>A small spinning thing that the player collects by walking into it.</summary>
public class PickUp : Component
{
    /// <summary>The tag of a pickup that is had for watching an ad.</summary>
    public const string EnvironmentWeaponTag = "EnvironmentWeapon";

    private const float DegreesPerFrame = 1f;
    private const float SectorCheckPeriod = 2f;

    /// <summary>The model.</summary>
    public SceneObject RotateCenter = null!;

    private SlowUpdateProc slowUpdateProc = null!;

    /// <summary>What touched an environment weapon, while the player decides about the ad.</summary>
    private Collider? colliderInTrigger;

    public virtual void TakePickUp()
    {
        PickUpManager.Instance.OnTakedPickup(this);
        ReturnPickup();
    }

    public void ReturnPickup()
    {
        PickUpManager.Instance.Forget(this);
        if (!PoolManager.Instance.ReturnToPool(Object))
            Object.Destroy();
    }

    /// <summary>The ad for this pickup has been watched.</summary>
    public void GivePickup()
    {
        Clock.Scale = 1f;
        UIGame.Instance.WeaponRewardPanel.Active = false;
        if (colliderInTrigger != null && Collects(colliderInTrigger))
            TakePickUp();
    }

    /// <summary>Whether a collider is the player's, on foot.</summary>
    public bool PlayerVehicleStatus(Collider collider) =>
        collider.Object.GetAbove<CharacterPropsController>() is { isSkating: false } && !PlayerInteractionsManager.Instance.inVehicle;

    protected override void OnCreated() => slowUpdateProc = new SlowUpdateProc(LeaveInactiveSector, SectorCheckPeriod);

    protected override void OnFrame() => RotateCenter.Turn(0f, DegreesPerFrame, 0f);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnTriggerEntered(Collider other)
    {
        if (!PlayerVehicleStatus(other))
            return;

        if (Object.Tag == EnvironmentWeaponTag)
        {
            if (other.Object.Parent?.Tag == "Player" && Collects(other))
                OfferForAd(other);
            return;
        }

        colliderInTrigger = null;
        if (Collects(other))
            TakePickUp();
    }

    private static bool Collects(Collider collider) =>
        collider.Object.Has<CharacterSensor>() || collider.Object.GetAbove<VehicleStatus>()?.Faction == Faction.Player;

    private void OfferForAd(Collider toucher)
    {
        PickUpManager.Instance.weaponPickup = this;
        colliderInTrigger = toucher;
        UIGame.Instance.WeaponRewardPanel.Active = true;
        Clock.Scale = 0f;
    }

    private void LeaveInactiveSector()
    {
        if (!SectorManager.Instance.IsInActiveSector(Object.Position))
            ReturnPickup();
    }
}

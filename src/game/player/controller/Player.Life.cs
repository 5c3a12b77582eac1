namespace Game.Character.CharacterController;

public sealed partial class Player
{
    /// <summary>Heals the body, and whatever stands in for it in a seat or on the ground.</summary>
    public void AddHealth(float amount)
    {
        Health.Change(amount);
        InitiatedDriverStatus.IfAlive()?.Health.Change(amount);
        currentRagdoll.IfAlive()?.GetBelow<RagdollStatus>()?.Health.Change(amount);
    }

    /// <summary>Fills the health and ends the pause of the offer.</summary>
    public void HealthRefill()
    {
        AddHealth(Health.Max);
        Clock.Scale = 1f;
    }

    public void OnDieAction(bool notDie)
    {
        if (notDie)
            return;

        // Dead before the body's own rule, so that nobody takes this for the death of an NPC.
        Dead = true;
        if (PlayerInteractionsManager.Instance.inVehicle)
        {
            PlayerInteractionsManager.Instance.DieInCar();
        }
        else
        {
            base.OnDie(LastDamageType);
            PlayerDieManager.Instance.OnPlayerDie();
        }
        if (IsTransformer)
            Transformer.DeInit();
    }

    /// <summary>Ends a knock-down at once.</summary>
    public void ResetRagdoll() => currentRagdoll.IfAlive()?.GetBelow<RagdollWakeUper>()?.DeInitRagdoll(Dead, false, true);

    /// <summary>The player keeps every weapon through a death.</summary>
    public void LostCurrentWeapon()
    {
        if (GameManager.ShowDebugs)
            Log.Info("The player's weapon is kept");
    }

    public override void Resurrect()
    {
        base.Resurrect();
        ClearCurrentRagdoll();
        StopRoutines();
        MoveToCar = IsSwiming = IsDrowning = false;
        RestoreBody();
        Health.Setup();
        stats.stamina.Setup();
        CheckReloadOnWakeUp();

        ResetMoveState();
        RestoreLocomotion();
        RestoreView();
        Service<TrafficManager>.Find()?.ResetTransformersSpawnTime();
        if (!IsTransformer)
            return;
        Transformer.Init(TransformerForm.Robot);
        animController.ExitAnimEnd();
    }

    protected override void OnDie(DamageType damageType) => OnDieAction(notDie: Dead);

    protected override void OnDieSpecific()
    {
        if (currentRagdoll.IsAlive())
            currentRagdoll.GetBelow<RagdollWakeUper>()?.DeInitRagdoll(true, false, false);
        else
            ReplaceOnRagdoll(canWakeUp: false, IsSwiming);
    }

    /// <summary>The player drops nothing.</summary>
    protected override void DropPickup() { }

    // Death can come at any point of getting into or out of a vehicle, each of which leaves other parts switched off.
    private void RestoreBody()
    {
        Object.SetParent(null);
        Object.Active = true;
        rootModel.Active = true;
        collider.Enabled = true;
        rigidbody.IsKinematic = false;
        rigidbody.Stop();
        CharacterSensor.Object.Active = true;
        dontGoThroughThings.Enabled = true;
        Enabled = true;
    }

    private void RestoreLocomotion()
    {
        animController.MainAnimator.Enabled = true;
        animController.MainAnimator.Rebind();
        animController.Enabled = true;
        animController.rope.Disable();
        animController.Reset();
        animController.ClimbEnd();
        animController.SurfaceSensor.Reset();
        animController.ResetCollisionNormal();
    }

    private void RestoreView()
    {
        var cameras = CameraManager.Instance;
        cameras.SetCameraTarget(Object);
        cameras.ResetCameraMode();
        cameras.ActivateModeOnStart.SetCameraConfigMode("Default");
        cameras.GetCurrentCameraMode().Reset();
        MiniMap.Instance.IfAlive()?.Target = Object;
        Controls.SetControlsSubPanel(ControlsType.Character, GroundPanel);
    }
}

namespace Game.Character.CharacterController;

public sealed partial class PlayerManager
{
    /// <summary>Degrees: the way that a newly made hero faces.</summary>
    private const float SpawnYaw = -90f;

    /// <summary>The hero that was asked for while a power-up's body was in use, or while the player sat in a vehicle.</summary>
    private int? awaitedCharacter;

    /// <summary>The position in <see cref="Players"/> of the hero last made; none while the body placed in the scene is in use.</summary>
    private int? madeCharacter;

    /// <summary>
    /// Whether the body in use could be set aside now without taking the player out of a seat, a ragdoll, a move under way or the air:
    /// a new body starts on foot, and would fall out of a flight, off a rope or a wall.
    /// </summary>
    public bool CanChangeBodyNow => !PlayerInteractionsManager.Instance.inVehicle && !IsGettingInOrOut && !Player.currentRagdoll.IsAlive()
        && !Player.IsDead && AnimationController.IsOnFeet;

    /// <summary>
    /// The position in <see cref="Players"/> of the hero in use: the one last asked for, though he may be waiting until the player is
    /// free to change body.
    /// </summary>
    public int HeroInUse => HeroAt(awaitedCharacter ?? madeCharacter ?? 0);

    private bool IsFreeToChangeBody => PlayerIsDefault && CanChangeBodyNow;

    /// <summary>
    /// Makes one of the heroes the player, as good as new. While a power-up's body is in use, that waits for its end. In a vehicle, in
    /// the air, on a rope or a wall the player keeps what he is doing: what was bought has reached the body in use already, so only
    /// another hero is made, once he is out and on his feet.
    /// </summary>
    public void SwitchSpawnedPlayers(int index)
    {
        if (!PlayerIsDefault)
        {
            awaitedCharacter = index;
            return;
        }

        if (!IsFreeToChangeBody)
        {
            awaitedCharacter = HeroAt(index) == madeCharacter ? null : index;
            return;
        }

        MakeHero(index);
    }

    /// <summary>Sets the current body aside for a new one of the heroes.</summary>
    private void MakeHero(int index)
    {
        var previous = Current;
        var previousRagdoll = PlayerRagdoll;
        SetBodyAside();
        previous.WeaponController.Release();
        madeCharacter = HeroAt(index);
        Enter(Spawn(Players[madeCharacter.Value], Quaternion.FromYaw(SpawnYaw)), MakeRagdoll);

        // It stands where the last one stood on his feet, though with the shop open no step has felt the ground for it yet.
        AnimationController.AnimOnGround = true;
        previous.Object.Destroy();
        previousRagdoll.Destroy();

        SetDefualtPlayer();
        Weapons(previous.WeaponController.WeaponSet);
        SetValues();
        Log.Guard(BodyChanged, Player);
    }

    /// <summary>Lends the player another body, until <see cref="ResetPlayer"/>.</summary>
    public void SwitchPlayer(SceneObject newPlayerPrefab)
    {
        SetBodyAside();
        DiscardReplacement();
        Enter(Spawn(newPlayerPrefab, Quaternion.FromYaw(Player.Object.Angles.Y)), MakeRagdoll);
        HandBodyToServices();
        Log.Guard(BodyChanged, Player);
    }

    public void ResetPlayer()
    {
        if (PlayerIsDefault)
            return;

        SetBodyAside();
        DiscardReplacement();
        var own = GetDefaultHelper();
        own.Object.SetPose(Player.Object.Position, Quaternion.FromYaw(Player.Object.Angles.Y));
        own.Object.Active = true;
        CameraManager.Instance.ActivateModeOnStart = defaulCameraMode;
        Enter(own, () => defaultRagdollInstance!);
        Player.ResetMoveState();
        AnimationController.Reset();
        HandBodyToServices();
        Log.Guard(BodyChanged, Player);

        if (awaitedCharacter is not { } index)
            return;
        awaitedCharacter = null;
        SwitchSpawnedPlayers(index);
    }

    /// <summary>A hero asked for from a seat comes once the player is out of the vehicle and on his feet.</summary>
    protected override void OnFrame()
    {
        if (awaitedCharacter is not { } index || !IsFreeToChangeBody)
            return;
        awaitedCharacter = null;
        SwitchSpawnedPlayers(index);
    }

    /// <summary>An index outside the list stands for the first hero.</summary>
    private int HeroAt(int index) => index >= 0 && index < Players.Count ? index : 0;

    /// <summary>Takes the current body out of whatever it is in or on, and hides it.</summary>
    private void SetBodyAside()
    {
        if (Player.IsTransformer && Player.Transformer.currentForm == TransformerForm.Car)
            Player.Transformer.ResetToRobotForm();
        if (PlayerInteractionsManager.Instance.inVehicle)
            PlayerInteractionsManager.Instance.InstantExitVehicle(false);
        characterProps.PropHandles(false);
        Player.ResetRagdoll();
        Player.ClearCurrentRagdoll();
        Player.Object.GetBelow<SuperKick>()?.Reset();

        // The pooled sounds and the flash of the last shot hang on its gun.
        WeaponManager.Instance.IfAlive()?.ResetShootSFX();
        Player.Object.Active = false;
    }

    private void DiscardReplacement()
    {
        if (PlayerIsDefault)
            return;
        WeaponController.Release();
        playerRagdollInstance?.Destroy();
        Player.Object.Destroy();
    }

    private PlayerSetuperHelper Spawn(SceneObject template, Quaternion rotation) =>
        template.Clone(Player.Object.Position, rotation).Require<PlayerSetuperHelper>();

    /// <summary>Makes a body the current one, and points the HUD and the camera at it.</summary>
    private void Enter(PlayerSetuperHelper body, Func<SceneObject> ragdoll)
    {
        currentHelper = body;
        playerRagdollInstance = ragdoll();
        PlayerSetuper.SetUpManagers(body);
        PlayerSetuper.SetUpUI(body, GetDefaultHelper());
        body.Initializer.Initialaize();

        var cameras = CameraManager.Instance;
        if (cameras.ActivateModeOnStart.Type != body.CameraModeType)
            cameras.ActivateModeOnStart = cameras.GetCameraModeByType(body.CameraModeType);
        cameras.ActivateModeOnStart.Scale = body.CameraScale;
        CameraCollision.Instance.SetCollisionConfig(body.CollisionConfigName);
        cameras.ResetCameraMode();
        cameras.ActivateModeOnStart.SetCameraConfigMode("Default");
        (ControlsPanelManager.Instance?.ActivePanel as SubPanelsController)?.OnOpen(0);
        GameEventManager.Instance.IfAlive()?.RefreshQwestArrow();
    }

    /// <summary>Carries over which item unlocks each weapon slot. The first slot is the fists.</summary>
    private void Weapons(WeaponSet previous)
    {
        foreach (var (old, slot) in previous.Slots.Zip(WeaponController.WeaponSet.Slots).Skip(1))
            slot.BuyToUnlock = old.BuyToUnlock ?? slot.BuyToUnlock;
    }
}

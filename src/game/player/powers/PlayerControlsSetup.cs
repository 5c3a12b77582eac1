namespace Game.Character.CharacterController;

/// <summary>What the HUD's pan and board buttons call. It outlasts the player's bodies, and always acts on the current one.</summary>
public sealed class PlayerControlsSetup : Component
{
    /// <summary>The button for getting off a board.</summary>
    public SceneObject SkateboardOut = null!;

    /// <summary>In the order of the body's own props; only their buttons count.</summary>
    public List<CharacterPropsController.Prop> props = [];

    /// <summary>Null outside the city.</summary>
    public static PlayerControlsSetup? instance => Service<PlayerControlsSetup>.Find();

    public void FrypanThrow() => PlayerManager.Instance.Player.Object.Get<RobotPowers>()?.Throw();

    /// <summary>Hands the body to the animator of its skeleton, where it has one, for a throw played by that.</summary>
    public void FrypanPower()
    {
        var hub = PlayerManager.Instance;
        var animator = hub.AnimationController.MainAnimator;
        if (!animator.GetBool(HeroParameter.OnGround) || !AnimationController.isFryPanReady)
            return;
        if (hub.characterProps.metarigAnimator is { } skeleton)
            (animator.Enabled, skeleton.Enabled) = (false, true);
        hub.AnimationController.FrypanPower();
    }

    public void PropHandles(bool check) => PlayerManager.Instance.characterProps.PropHandles(check);

    protected override void OnCreated() => Service<PlayerControlsSetup>.Offer(this);
}

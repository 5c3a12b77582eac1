namespace Game.Character.CharacterController;

/// <summary>Keeps the crosshair, slides it onto whoever is under it, and casts every instant shot in the game.</summary>
public sealed partial class TargetManager : Component
{
    private const string AutoAimKey = "AutoAim";

    public LayerMask AimingLayerMask;
    public bool HideCrosshair;
    public Picture CrosshairImage = null!;
    public Color CrosshairColor = Color.White;

    /// <summary>Where on the screen the crosshair rests.</summary>
    public SceneObject CrosshairStart = null!;

    /// <summary>Per second: how fast the crosshair slides.</summary>
    public float autoAimPositioningSpeed = 1f;

    /// <summary>Seconds between searches for a target.</summary>
    public float aimingUpdateRate = 0.5f;

    public bool UseAutoAim;
    public Toggle? AutoAimToggle;

    /// <summary>The crosshair follows the target.</summary>
    public bool MoveCrosshair = true;

    /// <summary>The crosshair is red while there is a target.</summary>
    public bool ColorCrosshair = true;

    public SceneObject? AutoAimTarget;
    public Camera Camera = null!;

    private Vector3 autoAimOffset;

    // Both are pixels from the resting place, so that they stay true when the window changes size.
    private Vector3 wantedShift;
    private Vector3 shift;

    /// <summary>Null outside the city.</summary>
    public static TargetManager Instance => Service<TargetManager>.Alive!;

    /// <summary>The point on the screen that slides onto a target, whether or not the crosshair is shown there.</summary>
    public Vector3 RopeAimPosition => CrosshairStart.Position + shift;

    public Vector3 CurrCrosshairPosition => UseAutoAim ? RopeAimPosition : CrosshairStart.Position;

    /// <summary>From the target's origin to where it is aimed at, in the world's axes.</summary>
    public Vector3 TargetLocalOffset => AutoAimTarget.IsAlive() ? autoAimOffset : Vector3.Zero;

    /// <summary>The camera's ray through <see cref="RopeAimPosition"/>.</summary>
    public Ray AimRay => Camera.ScreenRay(RopeAimPosition.XY);

    public Ray GetCameraScreenPointToRay() => Camera.ScreenRay(CrosshairStart.Position.XY);

    public void LoadAutoAim()
    {
        UseAutoAim = BaseProfile.ResolveValue(AutoAimKey, true);
        AutoAimToggle?.SetQuietly(UseAutoAim);
    }

    public void SaveAutoAim() => BaseProfile.StoreValue(UseAutoAim, AutoAimKey);

    public void ChangeAutoAim()
    {
        UseAutoAim = !UseAutoAim;
        AutoAimToggle?.SetQuietly(UseAutoAim);
        SaveAutoAim();
    }

    protected override void OnCreated() => Service<TargetManager>.Current = this;

    protected override void OnStarted()
    {
        Camera ??= CameraManager.Instance.NexaCamera;
        if (CrosshairImage is null)
            Log.Warning("Crosshair Image is not set!");
        if (CrosshairImage is null || CrosshairStart is null)
        {
            UseAutoAim = false;
            Enabled = false;
            return;
        }
        CallEvery(0f, aimingUpdateRate, FindAutoAimTarget);
        LoadAutoAim();
    }

    protected override void OnFrame()
    {
        shift = shift.LerpTo(wantedShift, autoAimPositioningSpeed * Clock.Delta);
        CrosshairImage.Object.Position = CurrCrosshairPosition;
        CrosshairImage.Enabled = !HideCrosshair;
        if (HideCrosshair)
            return;

        var target = AutoAimTarget is { ActiveInScene: true } ? AutoAimTarget : null;
        wantedShift = target is not null && MoveCrosshair ? ShiftOnto(target.Position + autoAimOffset) : Vector3.Zero;
        CrosshairImage.Color = target is not null && ColorCrosshair && UseAutoAim ? Color.Red : CrosshairColor;
    }

    private Vector3 ShiftOnto(Vector3 point)
    {
        var onScreen = Camera.WorldToScreen(point);
        return onScreen.Z > 0f ? (onScreen - CrosshairStart.Position) with { Z = 0f } : Vector3.Zero;
    }

    private void FindAutoAimTarget()
    {
        AutoAimTarget = null;
        if (!Enabled || !CastPastThePlayer(GetCameraScreenPointToRay(), AimingLayerMask, out var hit))
            return;
        if (hit.Collider.Object.Get<HitEntity>() is { Dead: false } entity)
        {
            entity = PartUnderTheCrosshair(entity);
            AutoAimTarget = entity.Object;
            autoAimOffset = entity.NPCShootVectorOffset;
        }
    }

    /// <summary>
    /// A fighter wears a wide volume that catches a rough aim and draws the crosshair to his chest. Where the crosshair is already on
    /// a part of his body behind it, his head say, it stays on that part, so that an aimed head shot is not pulled down to the chest.
    /// </summary>
    private HitEntity PartUnderTheCrosshair(HitEntity caught)
    {
        if (caught is not BodyPartDamageReciever { RerouteEntity: var whole } || caught.Object.Layer != Layer.Target)
            return caught;
        foreach (var hit in hits)
        {
            if (hit.Collider.Object.Get<HitEntity>() is BodyPartDamageReciever part && part != caught && part.RerouteEntity == whole)
                return part;
        }
        return caught;
    }
}

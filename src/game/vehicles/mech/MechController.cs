namespace ZentroGames.Mech;

/// <summary>Drives a mech by handing the controls to its animator, and sounds its steps.</summary>
public class MechController : VehicleController
{
    private const float MovingInput = 0.2f;

    public LayerMask GroundMask;
    public SoundClip? FootStepsClip;
    public SoundClip? IdleClip;
    public SoundClip? StadUp;
    public SoundClip? SitDown;
    public float IdlePitch = 0.8f;
    public float minMovePitch = 0.4f;
    public float maxMovePitch = 1.2f;

    /// <summary>Seconds for which a sound of its own keeps the steps quiet.</summary>
    protected float timerForSpecialSound;
    protected DrivableMech drivableMech = null!;
    protected MechInputs inputs;

    public override VehicleType GetVehicleType() => VehicleType.Mech;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        drivableMech = (DrivableMech)drivableVehicle;
        drivableMech.AnimationController.Enabled = true;
        drivableMech.AnimationController.StandUp();
        EffectForEnableOrDisable(true);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        MainRigidbody.ResetInertia();
        inputs = default;
        drivableMech.AnimationController.Move(inputs);
        drivableMech.AnimationController.Down();
        EffectForEnableOrDisable(false);
        base.DeInit(callbackAfterDeInit);
    }

    protected override void OnPhysicsStep()
    {
        if (IsInitialized && drivableMech.DeepInWater)
            PlayerInteractionsManager.Instance.GetOutFromVehicle(false);
        if (!IsInitialized)
            return;
        Footsteps();
        Inputs();
    }

    protected virtual void Footsteps()
    {
        if (timerForSpecialSound > 0f)
        {
            timerForSpecialSound -= Clock.StepLength;
            return;
        }

        Vector2 push = Vector2.Abs(inputs.move);
        if (push.X > MovingInput || push.Y > MovingInput)
            Sound(FootStepsClip, minMovePitch + push.Length() * Pace(push) * (maxMovePitch - minMovePitch) / 1.2f);
        else if (drivableMech.AnimationController.Enabled)
            Sound(IdleClip, IdlePitch);
    }

    /// <summary>Turning on the spot takes quicker steps, and a stick in its corner is no faster than one straight ahead.</summary>
    private static float Pace(Vector2 push) => push is { Y: <= 0.45f, X: >= 0.75f } ? 1.2f : push.Length() >= 1.25f ? 0.7f : 1f;

    private void Inputs()
    {
        Vector2 move = InputManager.Instance.GetInput(InputType.Move, Vector2.Zero);
        inputs = new MechInputs(
            move, Controls.GetButton("TurnRight"), Controls.GetButton("TurnLeft"), Controls.GetButton(VehicleGuns.FirstTrigger));
        drivableMech.AnimationController.Move(inputs);
    }

    /// <summary>A new sound starts after as many seconds as its pitch, which lets the first foot come down.</summary>
    private void Sound(SoundClip? clip, float pitch)
    {
        if (EngineAudioSource is not { } engine)
            return;
        if (engine.Clip != clip)
        {
            engine.Clip = clip;
            CancelCalls(StartSound);
        }

        engine.Pitch = pitch;
        if (!engine.IsPlaying && !IsCallPending(StartSound))
            CallAfter(pitch, StartSound);
    }

    private void StartSound() => EngineAudioSource?.Play();

    private void EffectForEnableOrDisable(bool enable) =>
        PointSoundManager.Instance?.PlayCustomClipAtPoint(Object.Position, enable ? StadUp : SitDown);
}

/*
 * Makes the tank heard and seen to work. Init calls SoundInit and SmokeInit, AudioSetup then runs
 * at the end of each powered physics step, and DisableEngine stops the sound and calls
 * SmokeDeinit. Pitch and volume follow the wheels' turning and the motorInput and steerInput that
 * the driving code has just read.
 */
namespace Game.Vehicle;

// The engine's sound, its exhaust, and the dust that the tracks throw up.
public sealed partial class TankController
{
    private const float EngineRpmPerWheelRpm = 5f;
    private const float LowestPitch = 0.4f;
    private const float LeastLoad = 0.35f;
    private const float MostLoad = 0.85f;

    /// <summary>The share of the gap that pitch and volume close per second.</summary>
    private const float SoundRate = 2f;

    public float MinEngineRPM = 1000f;
    public float MaxEngineRPM = 5000f;
    public SoundSource? EngineRunningAudioSource;
    public SoundClip? EngineRunningAudioClip;
    public SceneObject? WheelSlipPrefab;
    public SceneObject? NormalExhaustGas;
    public SceneObject? HeavyExhaustGas;

    private readonly List<SceneObject> effects = [];
    private float currentVolume;

    protected override void OnEnabled() => SoundManager.instance.GameSoundChanged += FollowSetting;

    protected override void OnDisabled() => SoundManager.instance.GameSoundChanged -= FollowSetting;

    // No step runs in a pause, so a mute has to take effect here.
    private void FollowSetting(float value)
    {
        // AudioSetup scales its volume by this field too, so the new setting lasts once steps run
        // again.
        currentVolume = SoundManager.instance.GetSoundValue() * value;
        EngineRunningAudioSource?.Volume = currentVolume * LeastLoad;
    }

    private void SoundInit()
    {
        currentVolume = SoundManager.instance.GetSoundValue();
        if (EngineRunningAudioSource is not { } engine)
            return;
        (engine.Clip, engine.Loop, engine.Volume) = (EngineRunningAudioClip, true, currentVolume);
        engine.Play();
    }

    private void AudioSetup()
    {
        if (EngineRunningAudioSource is not { } engine)
            return;
        // The signed wheel speeds are added before Abs, so tracks that turn against each other
        // cancel out. With the default limits, 100 on both sides gives 1000 + 200 * 5 = 2000, and
        // a sum of 800 reaches the cap of 5000.
        float engineRPM =
            MathF.Min(MinEngineRPM + MathF.Abs(tank.Left.FirstRpm + tank.Right.FirstRpm) * EngineRpmPerWheelRpm, MaxEngineRPM);
        float revs = (engineRPM - MinEngineRPM / 1.5f) / (MinEngineRPM + MaxEngineRPM);
        // Reverse throttle counts for nothing in strain but fully in load. At full reverse without
        // steering, strain is 0.35 and load 0.85, so the engine gets louder without that input
        // raising its pitch.
        float strain = Maths.Clamp(Maths.Clamp01(motorInput) + MathF.Min(MathF.Abs(steerInput), 0.5f), LeastLoad, MostLoad);
        float load = Maths.Clamp(MathF.Abs(motorInput) + MathF.Abs(steerInput), LeastLoad, MostLoad);
        engine.Pitch = Maths.Lerp(engine.Pitch, Maths.Lerp(LowestPitch, 1f, revs + strain), SoundRate * Clock.StepLength);
        engine.Volume = Maths.Lerp(engine.Volume, currentVolume * load, SoundRate * Clock.StepLength);
    }

    private void SmokeInit()
    {
        AddEffect(tank.ExhaustGasPoint, HeavyExhaustGas);
        AddEffect(tank.ExhaustGasPoint, NormalExhaustGas);
        foreach (SprungWheel wheel in allWheelColliders)
            AddEffect(wheel.Object, WheelSlipPrefab);
        // Covers a controller that goes back to the pool with its effects still attached.
        PoolManager.Instance.AddBeforeReturnEvent(this, _ => SmokeDeinit());
    }

    private void AddEffect(SceneObject? mount, SceneObject? template)
    {
        if (mount is not null && template is not null)
            effects.Add(mount.AttachPooled(template));
    }

    /// <summary>
    /// Emptying the list lets this run again without returning an effect twice, as DisableEngine
    /// and the pool's hook can both get here.
    /// </summary>
    private void SmokeDeinit()
    {
        effects.ForEach(static effect => PoolManager.Instance.ReturnToPool(effect));
        effects.Clear();
    }
}

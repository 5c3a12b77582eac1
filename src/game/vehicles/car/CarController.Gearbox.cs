namespace Game.Vehicle;

// The gearbox and what is heard of it. Its state outlasts a drive, like the rest of a pooled controller.
public partial class CarController
{
    private const int GearsCount = 6;

    /// <summary>The share of the top speed that the last gear covers.</summary>
    private const float lastGearOverallPercentage = 0.3f;
    private const float PullAfterShift = 0.5f;
    private const float LeastThrottleToShift = 0.2f;
    private const float StandingSpeed = 0.1f;
    private const float IdleThrottle = 0.1f;

    /// <summary>The share of the gap that the engine's pitch closes per second.</summary>
    private const float PitchRate = 5f;

    /// <summary>Kilometres an hour that each gear covers.</summary>
    protected float speedToNextGear;

    /// <summary>The share of the pull that reaches the road: it dips at a shift and recovers.</summary>
    protected float gearEffect;

    private float shiftGearTimer;
    private float shiftGearTimeOut;
    private float averageSpeed;
    private bool reducePitch;

    /// <summary>0 when standing or reversing.</summary>
    public int currGear { get; private set; }

    protected virtual void ShiftGears(float throttle)
    {
        shiftGearTimer -= Clock.Delta;
        if (shiftGearTimer > 0f || MathF.Abs(throttle) < LeastThrottleToShift || MathF.Abs(speed) < StandingSpeed)
            return;

        float recovery = 1f;
        if (speed <= 0f && currGear != 0)
        {
            ShiftTo(0);
        }
        else
        {
            float gearFloor = speedToNextGear * (currGear - 1);
            recovery -= 0.5f * ((float)currGear / GearsCount + (speed - gearFloor) / speedToNextGear);
            if (speed > speedToNextGear * Math.Max(currGear, 1) && currGear < GearsCount)
                ShiftUp();
            else if (currGear >= 2 && speed + 0.5f * speedToNextGear < gearFloor)
                ShiftTo(currGear - 1);
        }

        gearEffect = Maths.Lerp(gearEffect, 1f, MathF.Abs(recovery) * Clock.Delta);
    }

    protected virtual void ProceedEnginePitchSound(float throttle)
    {
        if (EngineAudioSource is not { } engine)
            return;
        averageSpeed = Maths.Lerp(averageSpeed, speed, Clock.Delta);
        (float low, float target, float high) = PitchRange(carSpecific?.PitchOffset ?? 0f);
        if (MathF.Abs(throttle) < IdleThrottle || isBraking)
        {
            reducePitch = true;
            engine.Pitch = Maths.Lerp(engine.Pitch, low, PitchRate * Clock.Delta);
        }
        else if (reducePitch)
        {
            engine.Pitch = Maths.Clamp(Maths.Lerp(engine.Pitch, target, PitchRate * Clock.Delta), low, high);
            reducePitch = MathF.Abs(engine.Pitch - target) >= 0.01f;
        }
        else
        {
            engine.Pitch = OnGround() ? Maths.Clamp(target, low, high) : Maths.Lerp(engine.Pitch, high / 2f, high * Clock.Delta);
        }
    }

    protected virtual void BrakeEffect()
    {
        if (carSpecific is not { Taillights: [var first, ..] })
            return;
        if (BrakeAudioSource is { } tyres && (tyres.IsPlaying != isBraking || !OnGround()))
        {
            if (isBraking && MathF.Abs(speed) > speedToNextGear && OnGround())
                tyres.Play();
            else
                tyres.Stop();
        }

        if (first.Active != isBraking)
            carSpecific.ShowBrakeLights(isBraking);
    }

    private void SetUpGears(float topSpeed)
    {
        speedToNextGear = topSpeed * (1f - lastGearOverallPercentage) / (GearsCount - 1);
        shiftGearTimeOut = topSpeed / (GearsCount * speedToNextGear);
    }

    private void ShiftUp()
    {
        ShiftTo(currGear + 1);
        gearEffect = PullAfterShift;
        EngineAudioSource?.PlayOnce(carSpecific?.GearShiftSound);
    }

    private void ShiftTo(int gear) => (currGear, shiftGearTimer) = (gear, shiftGearTimeOut);

    private (float Low, float Target, float High) PitchRange(float offset)
    {
        if (currGear > 1)
            return (offset + 0.45f, offset + averageSpeed / (speedToNextGear * currGear), offset + 2f);
        float idle = offset + 0.4f;
        return (idle, idle + (MathF.Abs(averageSpeed) / speedToNextGear + offset) * idle, offset + 1.5f);
    }
}

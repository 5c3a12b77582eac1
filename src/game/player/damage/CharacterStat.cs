namespace Game.Character;

/// <summary>A value between 0 and a maximum that can grow back: health, stamina.</summary>
public sealed class CharacterStat
{
    /// <summary>Seconds between refreshes of the display while the value grows back.</summary>
    private const float SlowUpdatePeriod = 1f;

    public string Name = "";
    public float Max = 100f;
    public float Current;
    public float RegenPerSecond;
    public CharacterStatDisplay? StatDisplay;

    [NotCloned]
    private SlowUpdateProc? slowUpdateProc;

    /// <summary>What one physics step restores.</summary>
    public float RegenModifier => RegenPerSecond * Clock.StepLength;

    /// <summary>Fills the value.</summary>
    public void Setup() => Setup(Max, Max);

    /// <summary>A maximum that is not positive leaves the old one.</summary>
    public void Setup(float current, float max)
    {
        if (max > 0f)
            Max = max;
        Current = MathF.Min(current, Max);
        StatDisplay?.Setup(Max, Current);
    }

    /// <summary>Adds a signed amount, and lets the display react to it.</summary>
    public void Change(float amount)
    {
        SetAmount(amount);
        StatDisplay?.OnChanged(amount);
    }

    /// <summary>Adds a signed amount quietly.</summary>
    public void SetAmount(float amount)
    {
        Current = Maths.Clamp(Current + amount, 0f, Max);
        SlowUpdate();
    }

    /// <summary>One step of growing back. The owner calls it in each physics step in which that should happen.</summary>
    public void DoFixedUpdate()
    {
        if (RegenPerSecond == 0f)
            return;
        if (Current >= Max)
        {
            Current = Max;
            return;
        }

        Current += RegenModifier;
        slowUpdateProc ??= new SlowUpdateProc(SlowUpdate, SlowUpdatePeriod);
        slowUpdateProc.ProceedOnFixedUpdate();

        // The timer stops with the growth, which would leave the display up to a second short of full for good.
        if (Current >= Max)
            SlowUpdate();
    }

    public void SlowUpdate() => StatDisplay?.SetCurrent(Current);
}

namespace Game.Character;

/// <summary>An on-screen view of a <see cref="CharacterStat"/>.</summary>
public abstract class CharacterStatDisplay : Component
{
    public float current;
    public float max = 100f;

    /// <summary>It also refreshes itself, every <see cref="SlowUpdateRate"/> seconds.</summary>
    public bool DoSlowUpdate;
    public float SlowUpdateRate = 0.5f;

    public abstract void UpdateDisplayValue();

    /// <summary>Reacts to a change, as with a blink.</summary>
    public abstract void OnChanged(float amount);

    public void Setup(float max, float current)
    {
        SetMax(max);
        SetCurrent(current);
    }

    public void SetCurrent(float value)
    {
        current = max > 0f ? Maths.Clamp(value, 0f, max) : value;
        UpdateDisplayValue();
    }

    public void SetMax(float value)
    {
        if (value > 0f)
            max = value;
    }

    public void SlowUpdate() => UpdateDisplayValue();

    protected override void OnCreated()
    {
        if (DoSlowUpdate)
            CallEvery(SlowUpdateRate, SlowUpdateRate, SlowUpdate);
    }
}

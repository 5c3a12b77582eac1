namespace Game.Character;

/// <summary>The share of each kind of damage that is shrugged off. A kind without an entry meets no defence.</summary>
public sealed class Defence
{
    public List<DefencePrimitive> defencePrimitives = [];
    public float MinLimit;
    public float MaxLimit = 1f;

    public void Init(int capacity) => defencePrimitives.EnsureCapacity(capacity);

    public float GetValue(DamageType type)
    {
        for (int i = defencePrimitives.Count - 1; i >= 0; i--)
        {
            if (defencePrimitives[i].DamageType == type)
                return defencePrimitives[i].DefenceMultiplier;
        }
        return 0f;
    }

    /// <summary>The value is held to the limits.</summary>
    public void SetValue(DamageType type, float defValue)
    {
        float value = Maths.Clamp(defValue, MinLimit, MaxLimit);
        foreach (var entry in defencePrimitives)
        {
            if (entry.DamageType != type)
                continue;
            entry.DefenceMultiplier = value;
            return;
        }
        defencePrimitives.Add(new DefencePrimitive(type, value));
    }

    /// <summary>Takes over another defence's limits and entries. Kinds that it lacks stay as they are.</summary>
    public void Set(Defence additionalDefence)
    {
        MinLimit = additionalDefence.MinLimit;
        MaxLimit = additionalDefence.MaxLimit;
        foreach (var entry in additionalDefence.defencePrimitives)
            SetValue(entry.DamageType, entry.DefenceMultiplier);
    }

    public sealed class DefencePrimitive(DamageType damageType = DamageType.Instant, float defenceMultiplier = 0f)
    {
        public DamageType DamageType = damageType;
        public float DefenceMultiplier = defenceMultiplier;
    }
}

namespace Game.Weapons;

/// <summary>Heals at once, by more the longer the chain is. It may heal past the maximum.</summary>
public sealed class HPRegenCombo : ComboManager.BaseComboEffect
{
    /// <summary>Shares of full health.</summary>
    public float PerKillHPRegen = 0.05f;
    public float MaxAdditionalHPRegen = 0.5f;

    public override void StartEffect(ComboManager.ComboInfo comboInfo)
    {
        if (CurrentPlayer.Body?.Health is not { } health)
            return;
        health.Current += MathF.Min(MaxAdditionalHPRegen, PerKillHPRegen * comboInfo.ComboMultiplier) * health.Max;
        health.SlowUpdate();
    }
}

/// <summary>Adds to the experience of a kill, by more the longer the chain is.</summary>
public sealed class ExperienceBurstCombo : ComboManager.BaseComboEffect
{
    /// <summary>Shares of the kill's own experience.</summary>
    public float PerKillExpMult = 0.05f;
    public float MaxAdditionalExpMult = 1f;

    public override void StartEffect(ComboManager.ComboInfo comboInfo)
    {
        float share = MathF.Min(MaxAdditionalExpMult, PerKillExpMult * comboInfo.ComboMultiplier);
        LevelManager.Instance.AddExperience((int)(share * (comboInfo.LastVictim?.ExperienceForAKill ?? 0f)), false);
    }
}

/// <summary>A flourish of speed. Like the four below, it is only seen: its figures are not applied to anything.</summary>
public sealed class SpeedBurstCombo : ComboManager.BaseComboEffect
{
    public float SpeedPercentPerStack = 10f;
}

/// <summary>A flourish of might.</summary>
public sealed class DamageBurstCombo : ComboManager.BaseComboEffect
{
    public float DamagePercentPerStack = 10f;
}

/// <summary>A flourish of toughness.</summary>
public sealed class DefenceBurstCombo : ComboManager.BaseComboEffect
{
    public float DefencePerStack;
}

/// <summary>A flourish of steadiness.</summary>
public sealed class ImuneToFallCombo : ComboManager.BaseComboEffect
{
    public bool CollisionInvul;
    public bool ExplosionInvul;
}

/// <summary>A flourish of rage.</summary>
public sealed class EnrageCombo : ComboManager.BaseComboEffect;

/*
 * Listens to the combo manager while the task is current and wins once the best combo reaches the
 * required count. TaskStart subscribes to either the weapon or the overall event, CountCombo
 * updates the meter and the best value, and Finished unsubscribes and hides the meter.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Build up a kill combo, with one weapon or with any.</summary>
public sealed class ComboTask : BaseTask
{
    /// <summary>Counts the combo of a single weapon rather than the overall one.</summary>
    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    private int maxComboAchieved;

    public override void TaskStart()
    {
        base.TaskStart();
        maxComboAchieved = 0;
        if (WeaponDependent)
            ComboManager.Instance.WeaponComboEvent += CountCombo;
        else
            ComboManager.Instance.OverallComboEvent += CountCombo;
    }

    public override string TaskStatus() =>
        $"{TaskText}\nMax combo achieved with {RequiredWeapon}: X{maxComboAchieved}/{RequiredComboCount}";

    public override void Finished()
    {
        base.Finished();
        // TaskStart subscribed to one event at most, but removing a handler that is not there does
        // nothing, so neither needs a check.
        ComboManager.Instance.WeaponComboEvent -= CountCombo;
        ComboManager.Instance.OverallComboEvent -= CountCombo;
        HideMeter();
    }

    private static void HideMeter() => ComboManager.Instance.UpdateComboMeter(0, "", true);

    private void CountCombo(ComboManager.ComboInfo combo)
    {
        if (WeaponDependent && RequiredWeapon != WeaponNameList.Any && combo.WeaponNameInList != RequiredWeapon)
        {
            HideMeter();
            return;
        }

        ComboManager.Instance.UpdateComboMeter(combo.ComboMultiplier, combo.WeaponNameInList.ToString(), false);
        // Keeps the best value, so after X7 a new combo at X2 still leaves 7 in the status.
        maxComboAchieved = Math.Max(maxComboAchieved, combo.ComboMultiplier);
        if (maxComboAchieved >= RequiredComboCount)
            Win();
    }
}

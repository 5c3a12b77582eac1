/*
 * OnStarted subscribes OnCombo to one of the combo manager's two events, and from then on each
 * reported kill updates the meter and starts the effects whose threshold the chain has reached. A
 * finisher puts the controller to rest through DisallowCombo, and OnFrame wakes it when the time
 * is up. Effects are stopped when the player dies or gets in or out of a vehicle, for which
 * OnFrame keeps following the current body.
 */
namespace Game.Weapons;

/// <summary>Shows the meter for a chain of kills, and starts effects as the chain grows.</summary>
public sealed class SpecialWeaponComboController : Component
{
    /// <summary>It follows the chain of one weapon, rather than that of all kills.</summary>
    public bool WeaponDependent = true;

    /// <summary>Unless set, the weapon beside it.</summary>
    public Weapon? LinkedWeapon;
    public ComboEffectTrigger[] comboEffectTriggers = [];

    /// <summary>What the meter calls a weapon in the chain of all kills.</summary>
    public Func<WeaponNameList, string> NameOf = static weapon => weapon.ToString();

    private bool comboAllowed = true;
    private float? stopCDTime;
    private ComboManager? manager;
    private Player? followedBody;

    public void OnCombo(ComboManager.ComboInfo comboInfo)
    {
        if (!comboAllowed || (WeaponDependent && comboInfo.WeaponNameInList != LinkedWeapon?.WeaponNameInList))
        {
            manager?.HideComboMeter();
            return;
        }

        string name = WeaponDependent && LinkedWeapon is { Name.Length: > 0 } ? LinkedWeapon.Name : NameOf(comboInfo.WeaponNameInList);
        manager?.UpdateComboMeter(comboInfo.ComboMultiplier, name);
        foreach (ComboEffectTrigger trigger in comboEffectTriggers)
        {
            // A threshold stays reached as the chain grows: with triggers at 3 and 5, the fifth
            // kill starts the effects of both, and the sixth does so again.
            if (trigger.ComboTriggerMultiplier <= comboInfo.ComboMultiplier)
                Array.ForEach(trigger.ComboEffects, effect => Start(effect, comboInfo));
        }
    }

    public void StopAllEffects()
    {
        foreach (ComboEffectTrigger trigger in comboEffectTriggers)
            Array.ForEach(trigger.ComboEffects, static effect => effect.StopEffect());
    }

    /// <summary>Rests for some seconds, after which the weapon's chain starts again.</summary>
    public void DisallowCombo(float cooldown)
    {
        stopCDTime = Clock.Now + cooldown;
        comboAllowed = false;
    }

    protected override void OnStarted()
    {
        manager = Service<ComboManager>.Find();
        if (WeaponDependent)
            manager?.WeaponComboEvent += OnCombo;
        else
            manager?.OverallComboEvent += OnCombo;
        LinkedWeapon ??= Object.Get<Weapon>();
        comboAllowed = !WeaponDependent || LinkedWeapon != null;
        Service<PlayerDieManager>.Alive?.PlayerDiedEvent += OnPlayerDie;
    }

    protected override void OnFrame()
    {
        Follow(CurrentPlayer.Body);
        AutoAllowCombo();
    }

    protected override void OnDestroyed()
    {
        // Only one of the two was subscribed; removing a handler that isn't there does nothing.
        manager?.WeaponComboEvent -= OnCombo;
        manager?.OverallComboEvent -= OnCombo;
        Service<PlayerDieManager>.Alive?.PlayerDiedEvent -= OnPlayerDie;
        Follow(null);
    }

    private void Start(ComboManager.BaseComboEffect effect, ComboManager.ComboInfo comboInfo)
    {
        if (effect.IsFinisher)
        {
            // Runs before the finisher starts, since the finisher belongs to the same triggers and
            // would be stopped too.
            StopAllEffects();
            DisallowCombo(effect.EffectDuration);
        }
        effect.StartEffect(comboInfo);
    }

    private void AutoAllowCombo()
    {
        // Comparing with null gives false, so the negated form also returns when no rest is under
        // way; a plain less-than would fall through.
        if (!(Clock.Now >= stopCDTime))
            return;
        stopCDTime = null;
        comboAllowed = true;
        // The manager goes on counting during the rest, so those kills are thrown away here and
        // the weapon's next one counts as 1.
        manager?.ResetWeaponCombo();
        manager?.HideComboMeter();
    }

    private void Follow(Player? body)
    {
        if (body == followedBody)
            return;
        followedBody?.PlayerGetInOutVehicleEvent -= OnPlayerEnterVehicle;
        followedBody = body;
        followedBody?.PlayerGetInOutVehicleEvent += OnPlayerEnterVehicle;
    }

    private void OnPlayerDie(float deathTime) => StopAllEffects();

    private void OnPlayerEnterVehicle(bool isIn) => StopAllEffects();

    /// <summary>What each kill starts once the chain is this long.</summary>
    public sealed record ComboEffectTrigger(int ComboTriggerMultiplier, params ComboManager.BaseComboEffect[] ComboEffects);
}

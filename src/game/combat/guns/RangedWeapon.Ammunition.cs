namespace Game.Weapons;

public partial class RangedWeapon
{
    public SoundClip? RechargeSound;

    /// <summary>Seconds that a reload takes.</summary>
    public float RechargeDelay = 1f;

    /// <summary>While false, reloading costs nothing.</summary>
    public bool IsFiniteAmmo = true;
    public bool IsRecharging;

    /// <summary>The player's reserve of this gun's ammunition.</summary>
    public JointAmmoContainer? AmmoContainer;
    public int AmmoCartridgeCapacity = 1;

    /// <summary>The reserve of a gun that has no container.</summary>
    public int AmmoOutOfCartridgeCount;

    /// <summary>Above 0, the player's shots cost this much stamina instead of a bullet.</summary>
    public float EnergyCost;
    public AttackEvent? AmmoChangedEvent;
    public AttackEvent? RechargeStartedEvent;
    public AttackEvent? RechargeSuccessfullEvent;

    protected int ammoInCartridgeCount;

    private float rechargeStartTime = float.NegativeInfinity;

    public virtual int AmmoInCartridgeCount
    {
        get => player != null && EnergyCost > 0f ? (int)(player.stats.stamina.Current / EnergyCost) : ammoInCartridgeCount;
        set => ammoInCartridgeCount = value;
    }

    /// <summary>Loaded and in reserve.</summary>
    public virtual int AmmoCount => Reserve + ammoInCartridgeCount;

    /// <summary>The label on the HUD. Reading it from a gun that has run dry stops the game to offer bullets.</summary>
    public virtual string AmmoCountText
    {
        get
        {
            if (!IsFiniteAmmo)
                return FormattableString.Invariant($"{AmmoInCartridgeCount}");
            if (Reserve <= 0 && IsCartridgeEmpty)
            {
                Trace("Bullets Finish");
                UIGame.Instance.BulletsUIActive();
            }
            return FormattableString.Invariant($"{AmmoInCartridgeCount} / {Reserve}");
        }
    }

    public bool IsCartridgeEmpty => AmmoInCartridgeCount <= 0;

    private int Reserve
    {
        get => AmmoContainer?.AmmoCount ?? AmmoOutOfCartridgeCount;
        set
        {
            if (AmmoContainer != null)
                AmmoContainer.AmmoCount = value;
            else
                AmmoOutOfCartridgeCount = value;
        }
    }

    /// <summary>A positive amount goes into the reserve; any other comes out of the cartridge.</summary>
    public virtual void ChangeAmmo(int amount)
    {
        if (amount > 0)
            Reserve += amount;
        else if (player != null && EnergyCost != 0f)
            player.stats.stamina.Change(-EnergyCost);
        else
            ammoInCartridgeCount += amount;
        AmmoChangedEvent?.Invoke(this);
    }

    /// <summary>Starts a reload, whatever the cartridge holds.</summary>
    public void RechargeCall() => Run(Recharge());

    /// <summary>Fills the cartridge at once.</summary>
    public void RechargeFinish()
    {
        IsRecharging = false;
        int taken = AmmoCartridgeCapacity - ammoInCartridgeCount;
        if (IsFiniteAmmo)
        {
            taken = Math.Min(taken, Math.Max(Reserve, 0));
            Reserve -= taken;
        }
        ammoInCartridgeCount += taken;
        AmmoChangedEvent?.Invoke(this);
        RechargeSuccessfullEvent?.Invoke(this);
        SaveReserve();
    }

    public void LoadIfEmpty()
    {
        if (IsCartridgeEmpty)
            RechargeFinish();
    }

    /// <summary>Throws away the loaded rounds and lets go of the reserve, so that putting the gun away gives nothing back.</summary>
    public void Forfeit()
    {
        ammoInCartridgeCount = 0;
        AmmoContainer = null;
    }

    /// <summary>How far the latest reload has come: 1 at its end, and more afterwards.</summary>
    public float GetRechargeStatus() => MathF.Min((Clock.Now - rechargeStartTime) / RechargeDelay, float.MaxValue);

    public void PlayRechargeSound(SoundSource? audioSource) => PlaySound(audioSource, RechargeSound);

    // Hiding the gun ends the routine that would have finished the reload.
    protected override void OnDisabled() => IsRecharging = false;

    private void CheckRecharge()
    {
        bool isDry = IsFiniteAmmo && Reserve <= 0;
        if (!IsRecharging && !isDry && ammoInCartridgeCount < AmmoCartridgeCapacity)
            RechargeCall();
        if (isDry && player != null && player.CheckIsPlayerWeapon(this))
            HelpfullAdsManager.Instance?.OfferAssistance(EnergyCost != 0f ? HelpfullAdsType.Stamina : HelpfullAdsType.Ammo, null);
    }

    private IEnumerable<Wait> Recharge()
    {
        IsRecharging = true;
        rechargeStartTime = Clock.Now;
        RechargeStartedEvent?.Invoke(this);
        ShowBigGun();
        yield return Wait.Seconds(RechargeDelay);
        RechargeFinish();
    }

    private void Discharge()
    {
        if (IsFiniteAmmo)
        {
            Reserve += ammoInCartridgeCount;
            SaveReserve();
        }
        ammoInCartridgeCount = 0;
    }

    private void SaveReserve()
    {
        if (player != null && EnergyCost <= 0f && player == PlayerManager.Instance.DefaulPlayer)
            AmmoContainer?.SaveAmmo();
    }
}

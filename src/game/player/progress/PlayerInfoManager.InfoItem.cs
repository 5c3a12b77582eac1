namespace Game.Character;

public sealed partial class PlayerInfoManager
{
    public const int MoneyMaxValue = 2_147_000_000;
    public const int UniversalMaxValue = 1_000_000;
    public const int LevelMaxValue = 50;
    public const int VipLvLmaxValue = 10;

    /// <summary>Per cent for each VIP level.</summary>
    public const float MoneyVipMultipler = 10f, ExpVipMultipler = 20f;

    // Every value is saved at every change. A step of 1000 for money and experience would spare no write worth sparing: the saves of
    // a frame are one write, made in the background, and in play every gain of money writes the file anyway, through the received
    // total. A kill would cost all growth below the step.
    private static InfoItem ItemDefaultValues(PlayerInfoType type) => type switch
    {
        PlayerInfoType.Money => new(maxValue: MoneyMaxValue, vipMultipler: MoneyVipMultipler),
        PlayerInfoType.Experience => new(vipMultipler: ExpVipMultipler),
        PlayerInfoType.LvL => new(startValue: 1, minValue: 1, maxValue: LevelMaxValue),
        PlayerInfoType.VipLvL => new(maxValue: VipLvLmaxValue),
        PlayerInfoType.TotalSpentMoney => new(minValue: -UniversalMaxValue, vipMultipler: 0f),
        _ => new(),
    };

    /// <summary>
    /// One bounded number, which knows when it has grown enough to be worth saving. A fall is saved at once, so that a payment reaches
    /// the file with what it paid for.
    /// </summary>
    public sealed class InfoItem(
        int startValue = 0, int minValue = 0, int maxValue = UniversalMaxValue, float vipMultipler = 1f, int changeToSave = 1)
    {
        private int currentValue = startValue;
        private int lastSavedValue = startValue;
        private int lastValueChange;

        // The difference may wrap, which undoes the wrap of a caller's "Money += gain" near the maximum.
        public int Value
        {
            get => currentValue;
            set => ChangeCurrentValue(unchecked(value - currentValue), useVipMultipler: false);
        }

        /// <summary>The bonus, in per cent, that a change would get now.</summary>
        public float GetVipMult() => vipMultipler * VipLevel;

        public int GetMaxValue() => maxValue;

        /// <summary>After the VIP bonus, before the bounds.</summary>
        public int GetLastValueChange() => lastValueChange;

        public bool AvaibleToSave() => lastValueChange < 0 || currentValue - lastSavedValue >= changeToSave;

        public bool IsUnsaved => currentValue != lastSavedValue;

        public void OnValueSave() => lastSavedValue = currentValue;

        public void ChangeCurrentValue(int amount, bool useVipMultipler)
        {
            lastValueChange = useVipMultipler ? (int)(GetVipMult() * amount / 100f + amount) : amount;
            currentValue = (int)Math.Clamp((long)currentValue + lastValueChange, minValue, maxValue);
        }
    }
}

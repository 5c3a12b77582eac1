namespace Game.Character;

public sealed partial class PlayerInfoManager
{
    public const int MoneyMaxValue = 2_147_000_000;
    public const int UniversalMaxValue = 1_000_000;
    public const int LevelMaxValue = 50;
    public const int VipLvLmaxValue = 10;

    /// <summary>Per cent for each VIP level.</summary>
    public const float MoneyVipMultipler = 10f, ExpVipMultipler = 20f;

    /// <summary>Values that change all the time are not saved for growth smaller than this.</summary>
    private const int CoarseSaveStep = 1000;

    private static InfoItem ItemDefaultValues(PlayerInfoType type) => type switch
    {
        PlayerInfoType.Money => new(maxValue: MoneyMaxValue, vipMultipler: MoneyVipMultipler, changeToSave: CoarseSaveStep),
        PlayerInfoType.Experience => new(vipMultipler: ExpVipMultipler, changeToSave: CoarseSaveStep),
        PlayerInfoType.LvL => new(startValue: 1, minValue: 1, maxValue: LevelMaxValue),
        PlayerInfoType.VipLvL => new(maxValue: VipLvLmaxValue),
        PlayerInfoType.TotalSpentMoney => new(minValue: -UniversalMaxValue, vipMultipler: 0f, changeToSave: CoarseSaveStep),
        _ => new(),
    };

    /// <summary>One bounded number, which knows when it has grown enough to be worth saving.</summary>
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

        public bool AvaibleToSave() => currentValue - lastSavedValue >= changeToSave;

        public void OnValueSave() => lastSavedValue = currentValue;

        public void ChangeCurrentValue(int amount, bool useVipMultipler)
        {
            lastValueChange = useVipMultipler ? (int)(GetVipMult() * amount / 100f + amount) : amount;
            currentValue = (int)Math.Clamp((long)currentValue + lastValueChange, minValue, maxValue);
        }
    }
}

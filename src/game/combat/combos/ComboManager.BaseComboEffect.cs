namespace Game.Weapons;

public sealed partial class ComboManager
{
    /// <summary>A reward for a chain of kills.</summary>
    public class BaseComboEffect : BaseBuff
    {
        /// <summary>The length of the chain becomes the number of stacks.</summary>
        public bool MultAsStackCount;

        /// <summary>It ends the run: its controller rests for as long as it lasts.</summary>
        public bool IsFinisher;

        public virtual void StartEffect(ComboInfo comboInfo)
        {
            if (MultAsStackCount)
                currStacks = comboInfo.ComboMultiplier;
            StartEffect();
        }

        public virtual void StopEffect(ComboInfo comboInfo) => StopEffect();
    }
}

namespace Game.Items;

/// <summary>A superpower. It is switched on while it sits in one of the player's slots, and again for each new body.</summary>
public class GameItemAbility : GameItem
{
    /// <summary>Put on and taken off with it.</summary>
    public GameItemSkin[] RelatedSkins = [];

    /// <summary>It goes into an active slot rather than a passive one.</summary>
    public bool IsActive;

    protected static Player Player => PlayerManager.Instance.Player;

    protected static AnimationController Locomotion => PlayerManager.Instance.AnimationController;

    public virtual void Enable() { }

    public virtual void Disable() { }

    public override bool SameParametrWithOther(object[] parametrs) => true;
}

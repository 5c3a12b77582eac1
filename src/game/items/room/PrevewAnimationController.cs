namespace Game.Shop;

/// <summary>Chooses a dummy's pose.</summary>
public sealed class PrevewAnimationController : Component
{
    public const string AnimationStateName = "AnimationType";

    public enum PreviewAnimType
    {
        None = -1,
        Idle = 0,
        Rifle = 1,
        Pistol = 2,
        Melee = 3,
        Shotgun = 4,
        Minigun = 5,
        RPG = 6,
        Braslet = 7,
        Body = 8,
        Hands = 9,
        Legs = 10,
        Knife = 11,
        BaseBoll = 12,
        ShowOff = 13,
        AXE = 14,
        IronFly = 15,
        ShootRope = 16,
        SuperLanding = 17,
        ClimbWalls = 18,
        SuperKick = 19,
    }

    // The animator is asked each time, as it forgets its parameters whenever the room is hidden.
    public void SetPreviewAnimation(PreviewAnimType type)
    {
        var animator = Object.Require<Animator>();
        if (animator.GetInt(AnimationStateName) != (int)type)
            animator.SetInt(AnimationStateName, (int)type);
    }
}

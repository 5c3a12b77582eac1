namespace Game.Character;

/// <summary>What a hit was made with. It chooses the defence that applies, and some kinds choose a special ragdoll.</summary>
public enum DamageType
{
    Instant,
    MeleeHit,
    Bullet,
    Explosion,
    Water,
    Collision,
    Energy,
    Net,
    Ballon,
    Bubble,
    Frypan,
}

namespace Game.Character;

/// <summary>What flies from the point of a hit.</summary>
public enum HitEffectType
{
    Blood,
    Sparks,
}

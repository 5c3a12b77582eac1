namespace Game.Weapons;

/// <summary>A gun with two muzzles: a pair of burning eyes.</summary>
public sealed class FireEyes : RangedWeapon
{
    public SceneObject SecondMuzzle = null!;
}

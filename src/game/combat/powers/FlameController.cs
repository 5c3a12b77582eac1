namespace Game.Weapons;

/// <summary>A jet of flame that burns the first thing ahead of it on every frame.</summary>
public sealed class FlameController : PowerWeapon
{
    /// <summary>Metres.</summary>
    public float MaxLength;

    protected override void OnFrame()
    {
        if (Physics.Ray(Object.Position, Object.Forward, out RayHit hit, MaxLength, layer))
            Burn(hit);
    }
}

namespace Breakwater.Content;

/// <summary>How a gun handles in the player's hands.</summary>
/// <param name="Class">Decides its slot.</param>
/// <param name="Hold">Decides its clips.</param>
/// <param name="Ammo">Its reserve.</param>
/// <param name="Damage">Of one ray, or of a direct hit.</param>
/// <param name="Delay">Seconds between shots.</param>
/// <param name="Rounds">In a full cartridge.</param>
/// <param name="Sound">Of a shot.</param>
internal sealed record GunRow(
    WeaponTypes Class, RangedWeaponType Hold, AmmoTypes Ammo, float Damage, float Delay, int Rounds, SoundClip Sound)
{
    /// <summary>Seconds.</summary>
    public float Reload { get; init; } = 1.3f;

    /// <summary>Degrees.</summary>
    public float Scatter { get; init; }

    /// <summary>Degrees.</summary>
    public float Recoil { get; init; } = 0.8f;

    /// <summary>Metres.</summary>
    public float Range { get; init; } = 120f;

    /// <summary>The share of a defence that it goes through.</summary>
    public float Piercing { get; init; }

    /// <summary>It fires light of this colour and width.</summary>
    public (Color Color, float Width)? Beam { get; init; }

    /// <summary>It fires copies of a template at so many metres a second, with a share of that added upwards.</summary>
    public (Func<SceneObject> Template, float Speed, float Arc)? Launches { get; init; }
}

namespace Breakwater.Content;

/// <summary>
/// How a weapon looks and measures. The origin is the middle of the grip; a barrel runs along +z, a blade or a club along +y.
/// Attach it to <see cref="Sockets.Weapon"/> unturned.
/// </summary>
public sealed class WeaponModel : IShared
{
    internal WeaponModel(WeaponNameList id, string name, Action<Draft> draw)
    {
        Id = id;
        Name = name;
        Body = new Part("Model", draw);
    }

    public WeaponNameList Id { get; }

    /// <summary>What the shop and the HUD call it.</summary>
    public string Name { get; }

    /// <summary>For the fists this is a glove, which is for pictures only and is not built into the hand.</summary>
    public Part Body { get; }

    /// <summary>The end of a gun's barrel.</summary>
    public Vector3? Muzzle { get; internal init; }

    /// <summary>Where the left palm goes, on a weapon that is held with both hands.</summary>
    public Vector3? LeftHand { get; internal init; }

    /// <summary>The part of a melee weapon that hurts.</summary>
    public Bounds? Edge { get; internal init; }

    /// <summary>Barrels that spin about z while it fires.</summary>
    public Part? Spinner { get; internal init; }

    /// <summary>A rocket that shows at the muzzle while it is loaded.</summary>
    public Part? LoadedRound { get; internal init; }

    /// <summary>One goes in each hand: build a second under <see cref="Sockets.LeftWeapon"/>.</summary>
    public bool IsPaired { get; internal init; }

    /// <summary>Everything that can be seen of it.</summary>
    public IReadOnlyList<Part> Parts => [.. new[] { Body, Spinner, LoadedRound }.OfType<Part>()];

    /// <summary>Makes the weapon as it is held, with "Muzzle" and "LeftHand" as direct children of <paramref name="parent"/>.</summary>
    public BuiltModel Build(SceneObject parent)
    {
        if (Muzzle is { } muzzle)
            parent.AddChild(nameof(Muzzle), muzzle);
        if (LeftHand is { } hand)
            parent.AddChild(nameof(LeftHand), hand);
        return new BuiltModel(parent, Id == WeaponNameList.Fists ? [] : Parts);
    }

    /// <summary>Its icon: seen from the side, a gun pointing right and a melee weapon leaning right.</summary>
    public ModelPicture Picture(int width = 256, int height = 256) =>
        new(() => Template.Of($"{Id}Picture", root => _ = new BuiltModel(root, Parts)), width, height)
        {
            Yaw = 255f,
            Pitch = 8f,
            Roll = Edge is null ? -12f : 45f,
        };
}

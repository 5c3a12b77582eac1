namespace Breakwater.Content;

/// <summary>How one of the shop's accessories looks: a stiff model for the attachment point of its slot, on any hero.</summary>
public sealed class AccessoryLook : IShared
{
    /// <summary>What is worn on a limb is modelled on the right one, whichever side <paramref name="slot"/> is.</summary>
    internal AccessoryLook(string name, string title, SkinSlot slot, Attire attire)
    {
        Name = name;
        Title = title;
        Slot = slot;
        Mesh = new(() => Model(attire));
    }

    /// <summary>The name for its catalogue object.</summary>
    public string Name { get; }

    /// <summary>What a player would call it.</summary>
    public string Title { get; }

    public SkinSlot Slot { get; }

    /// <summary>Its origin is the attachment point.</summary>
    public Mesh Mesh { get; }

    /// <summary>The template to copy under the attachment point.</summary>
    public SceneObject Template => Engine.Template.Of($"{Name}Model", model => model.Add(new MeshView { Mesh = Mesh }));

    /// <summary>Shows it on a hero without the game's loadout: for pictures.</summary>
    public void TryOn(Figure figure) => figure.Skeleton[Sockets.Of(Slot)].AddChild(Name).Add(new MeshView { Mesh = Mesh });

    public override string ToString() => Name;

    private MeshData Model(Attire attire)
    {
        var socket = Sockets.Of(Slot);
        var origin = Rig.RestPosition(socket.Bone) + socket.Offset;
        var sculpt = new Sculpt(FigureDetail.Hero, new Anatomy(Physique.Man));
        attire.Shape?.Invoke(sculpt);
        if (origin.X < 0)
            sculpt.ChangeSides();
        return sculpt.Stiff(origin);
    }
}

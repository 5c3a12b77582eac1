namespace Breakwater.Content;

/// <summary>
/// A <see cref="Look"/> built on the rig under a model object: bones, attachment points and views, and nothing of the game's rules.
/// It is for wiring a template while building it; do not keep it in a component.
/// </summary>
public sealed class Figure
{
    /// <summary>Metres from the camera at which the far mesh takes over.</summary>
    private const float FarFrom = 22;

    private static readonly Matrix4x4[] BindPoses = [.. Rig.Bones.Select(bone => Matrix4x4.CreateTranslation(-Rig.RestPosition(bone)))];

    private readonly Dictionary<SkinSlot, SkinnedView> parts = [];

    private Figure(SceneObject model, Look look, IEnumerable<Socket> sockets)
    {
        Look = look;
        Skeleton = Rig.Build(model);
        foreach (var socket in sockets)
            _ = Skeleton[socket];
        Skeleton[Bone.Hips].Add<ContactShadow>();
    }

    /// <summary>The parts that a hero's body is shown in.</summary>
    public static IReadOnlyList<SkinSlot> Slots { get; } = [.. Enum.GetValues<SkinSlot>().Where(slot => slot <= SkinSlot.ExternalFoots)];

    public Look Look { get; }
    public Skeleton Skeleton { get; }

    /// <summary>The four special shirts' objects, by their index, with only the first shown. Empty unless built in parts.</summary>
    public IReadOnlyList<SceneObject> SpecialShirts { get; private set; } = [];

    public SceneObject? Cape { get; private set; }

    /// <summary>Has an animator of its own, with the switches "Flying" and "Sprint".</summary>
    public SceneObject? Wings { get; private set; }

    /// <summary>The view of one of <see cref="Slots"/>, on a figure built in parts.</summary>
    public SkinnedView this[SkinSlot slot] => parts[slot];

    /// <summary>The whole figure as one mesh: for everyone who does not change clothes.</summary>
    public static Figure Merged(SceneObject model, Look look)
    {
        var figure = new Figure(model, look, look.Detail == FigureDetail.Hero ? Sockets.All : Sockets.Held);
        figure.AddView("Skin", look.Mesh, look.Material).Levels = [new(FarFrom, look.FarMesh)];
        return figure;
    }

    /// <summary>
    /// A view for each of <see cref="Slots"/>, every attachment point, the special shirts and the cape or wings: for a hero, its ragdoll
    /// and its dummy in the shop. The views of the two external slots start disabled.
    /// </summary>
    public static Figure InParts(SceneObject model, Look look)
    {
        var figure = new Figure(model, look, Sockets.All);
        foreach (var slot in Slots)
        {
            var view = figure.parts[slot] = figure.AddView($"{slot}Skin", look.MeshOf(slot), look.MaterialOf(slot));
            view.Enabled = slot < SkinSlot.ExternalBody;
        }
        figure.SpecialShirts = [.. Wardrobe.SpecialShirts.Select(figure.AddSpecialShirt)];
        figure.FitSockets();
        figure.Cape = look.Cape?.Build(figure.Skeleton, look.Physique);
        figure.Wings = look.Wings?.Build(figure.Skeleton[Sockets.Back]);
        return figure;
    }

    private SceneObject AddSpecialShirt(ClothesLook shirt, int index)
    {
        var worn = AddView(shirt.Name, Look.SpecialShirts[index], shirt.TrimmingsMaterial).Object;
        worn.Active = index == 0;
        return worn;
    }

    // Accessories are modelled for an average man, so the points on the limbs swell and shrink with them.
    private void FitSockets()
    {
        var physique = Look.Physique;
        foreach (var wrist in (Socket[])[Sockets.LeftBracelet, Sockets.RightBracelet])
            Skeleton[wrist].LocalScale = new(0.3f + 0.7f * physique.Arms, 1, 0.3f + 0.7f * physique.Arms);
        foreach (var palm in (Socket[])[Sockets.LeftPalm, Sockets.RightPalm])
            Skeleton[palm].LocalScale = new(physique.Hands);
        foreach (var toe in (Socket[])[Sockets.LeftToe, Sockets.RightToe])
            Skeleton[toe].LocalScale = new(physique.Feet, 1, physique.Feet);
        foreach (var hip in (Socket[])[Sockets.LeftHuckle, Sockets.RightHuckle])
            Skeleton[hip].LocalPosition = hip.Offset with { X = hip.Offset.X * physique.Legs };
    }

    private SkinnedView AddView(string name, Mesh mesh, Material material) => Skeleton.Model.AddChild(name)
        .Add(new SkinnedView { Mesh = mesh, Material = material, Bones = Skeleton.ToArray(), BindPoses = BindPoses });
}

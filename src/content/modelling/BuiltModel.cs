/*
 * Turns a tree of parts into scene objects with the same nesting and keeps a lookup from each part
 * to its object. The constructor sets the paint material before it adds anything, because Add
 * walks down the children and asks MaterialOf for it on the way.
 */
namespace Breakwater.Content;

/// <summary>The scene objects made from a model's parts: <c>built[tank.Turret]</c> is the turret's object.</summary>
public sealed class BuiltModel
{
    /// <summary>The name of every paint material, by which a vehicle knows what to recolour.</summary>
    public const string PaintName = "#colored";

    private readonly Dictionary<Part, SceneObject> objects = [];
    private readonly List<MeshView> painted = [];
    private readonly Material paint;

    public BuiltModel(SceneObject parent, IEnumerable<Part> parts, Color? paint = null)
    {
        this.paint = PaintMaterial(paint ?? Color.White);
        foreach (Part part in parts)
            Add(part, parent, Vector3.Zero);
    }

    /// <summary>The views that wear the paint.</summary>
    public IReadOnlyList<MeshView> Painted => painted;

    /// <summary>
    /// Throws for a part that was not among those built or their children.
    /// </summary>
    public SceneObject this[Part part] => objects[part];

    public static Material PaintMaterial(Color color) => new() { Name = PaintName, Color = color };

    private void Add(Part part, SceneObject parent, Vector3 parentPivot)
    {
        // Pivots are given in the model's space, so the parent's is subtracted: a child at height
        // 1.5 under a parent at 1 gets 0.5.
        SceneObject made = parent.AddChild(part.Name, part.Pivot - parentPivot);
        made.Active = !part.Hidden;
        // Throws if the same part occurs twice in the tree.
        objects.Add(part, made);
        // A part without a shape still gets an object, as a pivot for its children.
        foreach ((Coat coat, Mesh mesh, Mesh? far) in part.Shape?.Meshes ?? [])
        {
            MeshView view = made.Add(new MeshView { Mesh = mesh, Material = MaterialOf(coat) });
            view.CastsShadow = coat is Coat.Solid or Coat.Paint;
            view.Levels = far is null ? [] : [new(Shape.FarDistance, far)];
            if (coat == Coat.Paint)
                painted.Add(view);
        }

        foreach (Part child in part.Children)
            Add(child, made, part.Pivot);
    }

    /// <summary>
    /// Painted views are given the one shared material, while each other view gets a new one.
    /// </summary>
    private Material MaterialOf(Coat coat) => coat switch
    {
        Coat.Paint => paint,
        Coat.Glass => Material.Glass(Color.White),
        Coat.Light => Material.Translucent(Color.White),
        _ => Material.Lit(Color.White),
    };
}

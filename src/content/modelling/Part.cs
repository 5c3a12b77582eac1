namespace Breakwater.Content;

/// <summary>
/// A piece of a model that becomes one scene object, unturned, at its pivot. Without a shape it only marks a point, such as a muzzle.
/// </summary>
/// <param name="pivot">In the space of the whole model, whatever part it hangs under.</param>
/// <param name="shape">Drawn about the pivot.</param>
public sealed class Part(string name, Vector3 pivot, Shape? shape = null) : IShared
{
    private const float Lustre = 0.4f;

    /// <summary>A part that is drawn in the space of the whole model and turns about <paramref name="pivot"/>.</summary>
    public Part(string name, Vector3 pivot, Action<Draft> draw)
        : this(name, pivot, new Shape(draw, pivot))
    {
    }

    public Part(string name, Action<Draft> draw)
        : this(name, Vector3.Zero, draw)
    {
    }

    public string Name => name;
    public Vector3 Pivot => pivot;
    public Shape? Shape => shape;
    public IReadOnlyList<Part> Children { get; init; } = [];

    /// <summary>Its object starts inactive.</summary>
    public bool Hidden { get; init; }

    /// <summary>A part that shows some of its own colour even in the shade, so that it catches the eye.</summary>
    public static Part Lustrous(string name, Action<Draft> draw) => new(name, Vector3.Zero, new Shape(draw)
    {
        Recolor = swatch => swatch with { Finish = new Finish(swatch.Finish.Gloss, MathF.Max(swatch.Finish.Glow, Lustre)) },
    });

    /// <summary>Makes its object, and those of its children, under <paramref name="parent"/>.</summary>
    public SceneObject Build(SceneObject parent, Color? paint = null) => new BuiltModel(parent, [this], paint)[this];

    /// <summary>Its picture, for an icon. Parts that have pictures need different names.</summary>
    public ModelPicture Picture(int size = 256) => new(() => Template.Of($"{Name}Picture", root => Build(root)), size, size);

    /// <summary>Draws it and what is shown of its children, at rest, in the space of the whole model.</summary>
    public void DrawWhole(Draft draft)
    {
        if (Hidden)
            return;
        draft.At(Pivot, () => Shape?.Draw(draft));
        foreach (Part child in Children)
            child.DrawWhole(draft);
    }
}

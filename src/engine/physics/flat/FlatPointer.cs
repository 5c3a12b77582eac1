namespace Breakwater.Engine;

/// <summary>A point that touches the <see cref="FlatCollider"/>s of a board as they pass under it.</summary>
public sealed class FlatPointer : Component
{
    /// <summary>The object at or below which the shapes are.</summary>
    public SceneObject Board = null!;

    private readonly List<FlatCollider> shapes = [];
    private readonly HashSet<FlatCollider> touching = [];

    protected override void OnDisabled() => touching.Clear();

    protected override void OnLateFrame()
    {
        shapes.Clear();
        Board.CollectBelow(shapes);
        foreach (var shape in shapes)
        {
            if (!shape.IsRunning || !shape.Covers(Object.Position))
                touching.Remove(shape);
            else if (touching.Add(shape))
                shape.Touch();
        }
    }
}

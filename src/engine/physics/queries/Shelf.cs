namespace Breakwater.Engine;

/// <summary>
/// The solid colliders, or the triggers, of one layer. Moves are only noted until somebody searches the shelf, so hit boxes on
/// animated bones cost next to nothing while nobody shoots.
/// </summary>
internal sealed class Shelf
{
    /// <summary>Metres that a moving collider may travel before it is filed again.</summary>
    private const float Margin = 0.5f;

    private readonly List<Fixture> misfiled = [];
    private BoundsTree<Fixture>? tree;

    public int Count { get; private set; }

    /// <summary>Those that belong to a body or have moved, and so may run into a trigger.</summary>
    public List<Fixture> Movers { get; } = [];

    /// <summary>The tree with every move taken in; none while the shelf is empty.</summary>
    public BoundsTree<Fixture>? Current
    {
        get
        {
            if (misfiled.Count > 0)
                Refile();
            return Count > 0 ? tree : null;
        }
    }

    public void Add(Fixture fixture)
    {
        Count++;
        NoteMove(fixture);
    }

    public void Remove(Fixture fixture)
    {
        Count--;
        if (fixture.IsMover)
            Movers.Remove(fixture);
        if (fixture.IsInTree)
            tree!.Remove(fixture.Leaf);
        if (fixture.MisfiledAt >= 0)
            TakeOffMisfiled(fixture);
        fixture.IsInTree = false;
    }

    public void NoteMove(Fixture fixture)
    {
        if (fixture.MisfiledAt >= 0)
            return;
        fixture.MisfiledAt = misfiled.Count;
        misfiled.Add(fixture);
    }

    private void TakeOffMisfiled(Fixture fixture)
    {
        var last = misfiled[^1];
        misfiled[fixture.MisfiledAt] = last;
        last.MisfiledAt = fixture.MisfiledAt;
        misfiled.RemoveAt(misfiled.Count - 1);
        fixture.MisfiledAt = -1;
    }

    private void Refile()
    {
        tree ??= new BoundsTree<Fixture>();
        foreach (var fixture in misfiled)
        {
            fixture.MisfiledAt = -1;
            if (fixture.IsInTree)
                tree.Move(fixture.Leaf, fixture.Volume.Bounds, Margin);
            else
                tree.Add(fixture.Leaf, fixture.Volume.Bounds);
            fixture.IsInTree = true;
        }
        misfiled.Clear();
    }
}

namespace Breakwater.Engine;

/// <summary>Something that cameras see while it is enabled.</summary>
public abstract class View : Component
{
    /// <summary>Shared with every other view that holds it, copies of this object included.</summary>
    public Material Material = new();

    /// <summary>Tints this view alone. An alpha below 1 fades it.</summary>
    public Color Color = Color.White;

    /// <summary>
    /// Fades by leaving out a growing share of its pixels, in a fine fixed pattern on the screen, instead of blending. It stays solid,
    /// so where the views of a figure overlap only the nearest surface shows, never one inside it. For opaque materials only: others
    /// still blend.
    /// </summary>
    public bool FadesByDither;

    /// <summary>Among see-through things, a higher order covers a lower one whatever their distances.</summary>
    public int SortOrder;

    /// <summary>Metres from the camera to its bounds from which on it is left out.</summary>
    public float DrawDistance = float.PositiveInfinity;

    /// <summary>Metres within which it is left out: for a distant likeness of something with that draw distance.</summary>
    public float MinDistance;

    /// <summary>The material, first replaced by a copy if it is not yet this view's alone.</summary>
    public Material OwnMaterial => Material.Owner == this ? Material : Material = Material.CopyFor(this);

    /// <summary>A box round it in the world; empty when there is nothing to see.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it is drawn when the sun looks for what blocks its light.</summary>
    public virtual bool ShowsInShadows => false;

    internal int Slot { get; set; }

    /// <summary>Adds itself to a picture. Must change nothing that the game can notice, as not every run draws.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnabled() => Stage.Current.Add(this);

    protected override void OnDisabled() => Stage.Current.Remove(this);
}

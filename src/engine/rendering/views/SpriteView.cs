namespace Breakwater.Engine;

/// <summary>A flat, unlit picture in its object's x-y plane, the right way round for a viewer who looks along +z.</summary>
public sealed class SpriteView : View
{
    /// <summary>Metres, before the object's scale.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>The point of the picture that sits on the object, from (0, 0) bottom left to (1, 1).</summary>
    public Vector2 Pivot = new(0.5f);

    public bool FacesCamera;

    /// <summary>Grows from nothing and fades as the material's progress runs from 0 to 1.</summary>
    public bool IsRipple;

    public SpriteView() => Material = Material.Translucent(Color.White);

    public Texture? Texture
    {
        get => Material.Texture;
        set => OwnMaterial.Texture = value;
    }

    public override Bounds Bounds => Bounds.Around(Object.Position, new Vector3(2f * (Size * WorldScale).Length()));

    private Vector2 WorldScale => new(Object.Scale.X, Object.Scale.Y);

    protected internal override void Draw(DrawList list)
    {
        var size = IsRipple ? Size * Material.Progress : Size;
        var fade = IsRipple ? 1f - Material.Progress * Material.Progress : 1f;
        var right = (FacesCamera ? list.Viewpoint.Right * WorldScale.X : Object.Matrix.X.AsVector3()) * size.X;
        var up = (FacesCamera ? list.Viewpoint.Up * WorldScale.Y : Object.Matrix.Y.AsVector3()) * size.Y;
        var center = Object.Position + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y);
        list.Sketch(Material).Card(center, right / 2f, up / 2f, Color.WithAlpha(Color.A * fade));
    }
}

/*
 * Gives Collider a sharp-cornered box, measured afresh from centre, size and scale.
 */
namespace Breakwater.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// Half extents: size 2 at scale -3 gives 3, and size 0 gives 0.001, never flat.
    /// </summary>
    private protected override RoundedBox Measure(Vector3 scale) =>
        new(Center * scale, Quaternion.Identity, Vector3.Max(Vector3.Abs(Size * scale) * 0.5f, new Vector3(1e-3f)), 0f);
}

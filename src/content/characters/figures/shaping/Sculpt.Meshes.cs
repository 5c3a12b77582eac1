namespace Breakwater.Content;

internal sealed partial class Sculpt
{
    public const float CentimetresPerMetre = 100;

    /// <summary>Everything as one skinned mesh, mapped to the picture that holds all four sheets.</summary>
    public MeshData Whole() => Collect(facets, corner => corner.Sheet.InAtlas(corner.Uv), Vector3.Zero, skinned: true);

    /// <summary>What is shown with one slot, as a skinned mesh mapped to that slot's own sheet.</summary>
    public MeshData Part(SkinSlot slot) =>
        Collect(facets.Where(facet => facet.Slot == slot), corner => corner.Uv, Vector3.Zero, skinned: true);

    /// <summary>Everything as a stiff, unpainted mesh whose origin is a point of the figure, given in metres.</summary>
    public MeshData Stiff(Vector3 origin) => Collect(facets, _ => Vector2.Zero, origin, skinned: false);

    private MeshData Collect(IEnumerable<Facet> chosen, Func<Corner, Vector2> map, Vector3 origin, bool skinned)
    {
        Dictionary<Corner, int> numbers = [];
        List<Vertex> vertices = [];
        List<BoneWeights> weights = [];

        int Number(Corner corner)
        {
            if (numbers.TryAdd(corner, vertices.Count))
            {
                vertices.Add(new(corner.Position / CentimetresPerMetre - origin, corner.Normal, map(corner), corner.Colour, corner.Finish));
                weights.Add(BoneWeights.Blend((int)corner.Pull.First, (int)corner.Pull.Second, corner.Pull.Share));
            }
            return numbers[corner];
        }

        int[] indices = [.. chosen.SelectMany(facet => new[] { facet.A, facet.B, facet.C }).Select(index => Number(corners[index]))];
        return new MeshData([.. vertices], indices, skinned ? [.. weights] : null);
    }
}

namespace Breakwater.Content;

/// <summary>A corner of a face.</summary>
public readonly record struct FaceCorner(Vector3 Position, Color Color, Vector2 Uv = default);

/// <summary>Takes the faces that a <see cref="Mason"/> makes.</summary>
public interface IFaceSink
{
    /// <summary>Adds a flat convex face whose corners run clockwise seen from its front.</summary>
    void Add(Sight sight, Coating coating, Vector3 normal, ReadOnlySpan<FaceCorner> corners);
}

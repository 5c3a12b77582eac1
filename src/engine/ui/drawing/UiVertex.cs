namespace Breakwater.Engine;

/// <summary>A corner of a triangle of the interface. Its colour is premultiplied, so a colour without alpha adds light.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Color)
{
    internal static UiVertex Between(in UiVertex from, in UiVertex to, float share) => new(
        Vector2.Lerp(from.Position, to.Position, share),
        Vector2.Lerp(from.Uv, to.Uv, share),
        Vector4.Lerp(from.Color, to.Color, share));
}

namespace Breakwater.Content;

/// <summary>Sets a marker on the ground near its parent, whose height is only roughly right. One high in the air stays there.</summary>
public sealed class RestsOnGround : Component
{
    /// <summary>Metres above and below the parent that are searched.</summary>
    private const float Reach = 1.5f;

    protected override void OnEnabled()
    {
        Object.LocalPosition = Vector3.Zero;
        if (Physics.Ray(Object.Position + Vector3.Up * Reach, Vector3.Down, out RayHit hit, Reach * 2f, LayerMask.Of(Layer.Terrain)))
            Object.Position = hit.Point with { Y = MathF.Max(hit.Point.Y, CityLevels.Pavement) };
    }
}

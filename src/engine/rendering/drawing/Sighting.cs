namespace Breakwater.Engine;

/// <summary>A view within its drawing distance of a camera.</summary>
/// <param name="Distance">Metres from the camera to the nearest point of its bounds.</param>
/// <param name="DetailDistance">The distance as the quality level would have it.</param>
public readonly record struct Sighting(View View, Bounds Bounds, float Distance, float DetailDistance)
{
    public bool CastsShadow => View.ShowsInShadows;
}

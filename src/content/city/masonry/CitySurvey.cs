namespace Breakwater.Content;

/// <summary>A fixed solid box, in world space.</summary>
public sealed record CityBox(int Layer, Vector3 Center, Vector3 Size, Quaternion Rotation);

/// <summary>A fixed convex face in world space, solid from the side on which its corners run clockwise.</summary>
public sealed record CityFace(int Layer, Vector3[] Corners);

/// <summary>What the city's structures amount to for play, without their looks.</summary>
public sealed class CitySurvey
{
    public List<CityBox> Boxes { get; } = [];

    /// <summary>What boxes cannot describe: pavements, shores, ramps and pitched roofs.</summary>
    public List<CityFace> Faces { get; } = [];

    public List<PropSite> Props { get; } = [];

    /// <summary>A clear spot to stand on each flat roof.</summary>
    public List<Vector3> Roofs { get; } = [];

    /// <summary>Where each flight of quay steps meets the water.</summary>
    public List<Vector3> WaterSteps { get; } = [];

    /// <summary>A clear spot in each back yard.</summary>
    public List<Vector3> Yards { get; } = [];
}

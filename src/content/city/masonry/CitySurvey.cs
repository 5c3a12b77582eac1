namespace Breakwater.Content;

/// <summary>A fixed solid box, in world space.</summary>
/// <param name="IsThin">It holds up thin scenery, whose looks give way to the view of the hero: a railing, a shelter.</param>
public sealed record CityBox(int Layer, Vector3 Center, Vector3 Size, Quaternion Rotation, bool IsThin = false)
{
    /// <summary>Metres across, both ways, below which a post or a trunk hides little.</summary>
    private const float Slim = 0.9f;

    /// <summary>It hides too little to stop the camera, which would otherwise jump at each one.</summary>
    public bool LetsCameraPass => IsThin || Size is { X: < Slim, Z: < Slim };
}

/// <summary>A fixed convex face in world space, solid from the side on which its corners run clockwise.</summary>
/// <param name="IsThin">It holds up thin scenery, and lets the camera pass, as a <see cref="CityBox"/> may.</param>
public sealed record CityFace(int Layer, Vector3[] Corners, bool IsThin = false);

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

namespace Breakwater.Content;

/// <summary>
/// Builds structures from simple shapes. With a survey it records what is solid; with a sink it makes faces. Shapes are given in
/// the current frame, stand on the point given, and have their front towards +z.
/// </summary>
public sealed partial class Mason
{
    private readonly CitySurvey? survey;
    private readonly IFaceSink? sink;
    private Scope.State state = Scope.State.Start;

    public Mason(CitySurvey survey) => this.survey = survey;

    public Mason(IFaceSink sink) => this.sink = sink;

    /// <summary>Gives the same numbers each time a structure is built.</summary>
    public RandomStream Random { get; private set; } = new(0);

    public static RandomStream RandomAt(Vector2 position) =>
        new(Maths.RoundToInt(position.X * 8f) * 1_000_003L + Maths.RoundToInt(position.Y * 8f));

    public void Build(Structure structure)
    {
        state = Scope.State.Start;
        Random = RandomAt(structure.Position);
        structure.Build(this);
    }

    /// <summary>Moves and turns the frame until the scope ends.</summary>
    public Scope At(Vector3 origin, float yaw = 0f) => At(origin, Quaternion.FromYaw(yaw));

    public Scope At(Vector3 origin, Quaternion rotation) =>
        Enter(state with { Origin = ToWorld(origin), Rotation = state.Rotation * rotation });

    /// <summary>Moves the frame to a point of the map, at pavement level.</summary>
    public Scope On(float x, float z, float yaw = 0f) =>
        Enter(state with { Origin = new Vector3(x, CityLevels.Pavement, z), Rotation = Quaternion.FromYaw(yaw) });

    public Scope On(Vector2 point, Vector2 facing) => On(point.X, point.Y, facing.AtHeight(0f).Yaw);

    /// <summary>Draws from no further than this until the scope ends.</summary>
    public Scope Seen(Sight sight) => Enter(state with { Sight = sight > state.Sight ? sight : state.Sight });

    public Scope With(Coating coating) => Enter(state with { Coating = coating });

    /// <summary>Puts solids on another layer than that of buildings until the scope ends.</summary>
    public Scope OnLayer(int layer) => Enter(state with { Layer = layer });

    public Vector3 ToWorld(Vector3 local) => state.Origin + state.Rotation * local;

    /// <summary>An unseen box. Made with <see cref="Coating.Thin"/>, it holds up thin scenery and lets the camera pass.</summary>
    public void Obstacle(Vector3 foot, Vector3 size) =>
        survey?.Boxes.Add(new CityBox(state.Layer, ToWorld(foot + Vector3.Up * (size.Y / 2f)), size, state.Rotation, IsThin));

    /// <summary>The unseen sides and top of a shape between two rings that run clockwise seen from above.</summary>
    public void Shell(ReadOnlySpan<Vector3> low, ReadOnlySpan<Vector3> high)
    {
        for (int i = 0; i < low.Length; i++)
            Barrier(low[(i + 1) % low.Length], high[(i + 1) % low.Length], high[i], low[i]);
        Barrier(high);
    }

    /// <summary>An unseen convex face, solid from its front. Made with <see cref="Coating.Thin"/>, it lets the camera pass.</summary>
    public void Barrier(params ReadOnlySpan<Vector3> corners)
    {
        survey?.Faces.Add(new CityFace(state.Layer, [.. corners.ToArray().Select(ToWorld).Distinct()], IsThin));
    }

    public void SolidFace(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Face(color, corners);
        Barrier(corners);
    }

    /// <summary>Stands a loose prop or a pole here. These are objects of their own, not part of the merged city.</summary>
    public void Prop(PropKind kind, Vector3 foot, float yaw = 0f)
    {
        survey?.Props.Add(new PropSite(kind, new Place(ToWorld(foot), (state.Rotation * Vector3.Forward).Yaw + yaw)));
        if (kind is PropKind.StreetLamp or PropKind.Lantern)
            LightPool(foot + Quaternion.FromYaw(yaw) * new Vector3(0f, 0f, kind == PropKind.StreetLamp ? 2.5f : 0f), 9f);
    }

    public void MarkRoof(Vector3 spot) => survey?.Roofs.Add(ToWorld(spot));

    public void MarkWaterSteps(Vector3 spot) => survey?.WaterSteps.Add(ToWorld(spot));

    public void MarkYard(Vector3 spot) => survey?.Yards.Add(ToWorld(spot));

    /// <summary>A flat convex face, clockwise from its front, with a colour at each corner.</summary>
    public void Face(params ReadOnlySpan<FaceCorner> corners)
    {
        if (sink is null)
            return;

        Span<FaceCorner> placed = stackalloc FaceCorner[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = corners[i] with { Position = ToWorld(corners[i].Position) };

        Vector3 area = Vector3.Zero;
        for (int i = 2; i < placed.Length; i++)
            area += Vector3.Cross(placed[i - 1].Position - placed[0].Position, placed[i].Position - placed[0].Position);
        if (area.Normalized != Vector3.Zero)
            sink.Add(state.Sight, state.Coating, area.Normalized, placed);
    }

    /// <summary>A flat convex face of one colour, clockwise from its front.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> points)
    {
        if (sink is null)
            return;

        Span<FaceCorner> corners = stackalloc FaceCorner[points.Length];
        for (int i = 0; i < points.Length; i++)
            corners[i] = new FaceCorner(points[i], color);
        Face(corners);
    }

    private bool IsThin => state.Coating == Coating.Thin;

    private Scope Enter(Scope.State entered)
    {
        var scope = new Scope(this, state);
        state = entered;
        return scope;
    }

    /// <summary>Restores the mason's frame and settings when disposed.</summary>
    public readonly ref struct Scope
    {
        private readonly Mason mason;
        private readonly State outer;

        internal Scope(Mason mason, State outer) => (this.mason, this.outer) = (mason, outer);

        public void Dispose() => mason.state = outer;

        internal readonly record struct State(Vector3 Origin, Quaternion Rotation, Sight Sight, Coating Coating, int Layer)
        {
            public static readonly State Start =
                new(Vector3.Zero, Quaternion.Identity, Sight.Far, Coating.Plain, Game.GlobalComponent.Layer.SimpleStaticObject);
        }
    }
}

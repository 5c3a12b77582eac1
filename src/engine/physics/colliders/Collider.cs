namespace Breakwater.Engine;

/// <summary>
/// A shape that stops things or, as a trigger, notices them. It belongs to the nearest <see cref="RigidBody"/> at or above its object;
/// with none it is scenery. Sizes are in the object's space and follow its scale. Scenery and triggers that have no body and have never
/// moved do not notice each other.
/// </summary>
public abstract class Collider : Component
{
    [NotCloned]
    private Fixture? fixture;

    private protected Collider()
    {
    }

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refile();
        }
    }

    public Surface Surface { get; set; } = Surface.Standard;

    public RigidBody? Body => IsRunning ? Fixture.Body : Object.GetAbove<RigidBody>();

    /// <summary>The smallest box along the world's axes that holds the shape.</summary>
    public Bounds Bounds => Volume.Bounds;

    internal Fixture Fixture => fixture ??= new Fixture(this);

    /// <summary>The shape in the world.</summary>
    internal RoundedBox Volume => Measure(Object.Scale).OutOf(Object.Position, Object.Rotation);

    /// <summary>The point of the shape nearest to another; that point itself when it is inside. A mesh answers for its box.</summary>
    public Vector3 NearestPoint(Vector3 point) => Volume.NearestPoint(point);

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Cast(Ray ray, out RayHit hit, float distance = Physics.Far)
    {
        hit = default;
        return IsRunning && Fixture.Cast(new Sweep(ray.Origin, ray.Direction, distance, 0f), out hit);
    }

    /// <summary>A body has appeared or gone above this collider.</summary>
    internal void Rebind()
    {
        if (IsRunning)
            Fixture.NoteNewBody();
    }

    /// <summary>The shape at a scale, relative to the object's position and rotation.</summary>
    private protected abstract RoundedBox Measure(Vector3 scale);

    /// <summary>Stores one of the shape's measures, unless it is not a finite one.</summary>
    private protected void Reshape(ref Vector3 measure, Vector3 value)
    {
        if (measure == value || !Finite.Accepts(this, value, "size"))
            return;
        measure = value;
        NoteNewShape();
    }

    /// <inheritdoc cref="Reshape(ref Vector3, Vector3)"/>
    private protected void Reshape(ref float measure, float value)
    {
        var widened = new Vector3(measure);
        Reshape(ref widened, new Vector3(value));
        measure = widened.X;
    }

    private protected void NoteNewShape()
    {
        if (IsRunning)
            Fixture.NoteNewShape();
    }

    protected sealed override void OnEnabled() => Fixture.Enter();

    protected sealed override void OnDisabled() => Fixture.Leave();

    protected sealed override void OnPoseChanged() => Fixture.NoteMove();

    protected sealed override void OnParentChanged() => Rebind();

    protected sealed override void OnLayerChanged() => Refile();

    private void Refile()
    {
        if (!IsRunning)
            return;
        Fixture.Leave();
        Fixture.Enter();
    }
}

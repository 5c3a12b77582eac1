namespace Breakwater.Content;

/// <summary>
/// How a kind of vehicle sits on the road. The drivers' forces are the same for every model (a pull of 16,000 N for the player, 6,000 N
/// for traffic and police), so the masses here are chosen to suit those forces, not to be true to life.
/// </summary>
public sealed record Chassis
{
    /// <summary>Paintwork glances off walls instead of catching on them.</summary>
    public static readonly Surface Bodywork = new(0.1f);

    // The rear grips better than the front, so that full lock at any speed widens the turn and never spins the car.
    public static readonly Chassis Car = new()
    {
        Mass = 1500f,
        CenterHeight = 0.45f,
        Steered = new Tyre { ForwardGrip = 1.4f, SideGrip = 1.7f, PeakSlip = 9f, Steadiness = 0.8f },
        Trailing = new Tyre { ForwardGrip = 1.4f, SideGrip = 2.3f, PeakSlip = 6f, Steadiness = 0.8f },
    };

    /// <summary>Vans, pick-ups, limousines and lorries.</summary>
    public static readonly Chassis HeavyCar = Car with
    {
        Mass = 2200f,
        CenterHeight = 0.6f,
        Travel = 0.32f,
        Steered = Car.Steered with { SideGrip = 1.4f, ForwardGrip = 1.2f },
        Trailing = Car.Trailing with { SideGrip = 2f, ForwardGrip = 1.2f },
    };

    /// <summary>Motorbikes and bicycles, whose controllers set this mass themselves.</summary>
    public static readonly Chassis TwoWheeler = new()
    {
        Mass = 500f,
        CenterHeight = 0.4f,
        Travel = 0.24f,
        Bounce = 1.6f,
        AngularDrag = 2f,
        WidestHull = 0.5f,
        Steered = new Tyre { ForwardGrip = 1.5f, SideGrip = 1.5f, PeakSlip = 9f, Steadiness = 1f },
        Trailing = new Tyre { ForwardGrip = 1.9f, SideGrip = 2.2f, PeakSlip = 6f, Steadiness = 1f },
    };

    /// <summary>Tracks slide sideways, or the tank could not turn. Drive it with <see cref="TankTuning"/>.</summary>
    public static readonly Chassis Tank = new()
    {
        Mass = 4000f,
        CenterHeight = 0.6f,
        Travel = 0.3f,
        Bounce = 1.6f,
        AngularDrag = 3f,
        WheelMass = 80f,
        Steered = new Tyre { ForwardGrip = 1.2f, SideGrip = 0.9f, RollingResistance = 0.04f },
        Trailing = new Tyre { ForwardGrip = 1.2f, SideGrip = 0.9f, RollingResistance = 0.04f },
    };

    /// <summary>Kilograms.</summary>
    public required float Mass { get; init; }

    /// <summary>Metres from the road to the centre of mass.</summary>
    public required float CenterHeight { get; init; }

    /// <summary>The tyres ahead of the centre of mass.</summary>
    public required Tyre Steered { get; init; }

    public required Tyre Trailing { get; init; }

    /// <summary>Metres of suspension.</summary>
    public float Travel { get; init; } = 0.28f;

    /// <summary>How many times a second the body would bob without dampers.</summary>
    public float Bounce { get; init; } = 1.4f;

    /// <summary>1 settles without any overshoot.</summary>
    public float Damping { get; init; } = 0.6f;

    /// <summary>Metres. A two-wheeler's hull must not scrape the road when it leans.</summary>
    public float WidestHull { get; init; } = float.MaxValue;

    public float Drag { get; init; } = 0.06f;
    public float AngularDrag { get; init; } = 1f;
    public float WheelMass { get; init; } = 20f;

    /// <summary>
    /// Gives a vehicle, modelled with its origin on the road, a body, a solid hull and wheels that rest where the model has them.
    /// </summary>
    /// <param name="hull">The outline of the model. Its underside is raised to clear kerbs.</param>
    /// <param name="hubs">The wheels' centres at rest; their height is their radius.</param>
    public RunningGear Fit(SceneObject vehicle, Bounds hull, params Vector3[] hubs)
    {
        vehicle.Layer = Layer.BigDynamic;
        var center = vehicle.AddChild("CenterOfMass", new Vector3(0f, CenterHeight, hubs.Average(hub => hub.Z)));
        var body = vehicle.Add(new RigidBody { Mass = Mass, Drag = Drag, AngularDrag = AngularDrag, CenterOfMass = center.LocalPosition });

        hull = hull with { Min = hull.Min with { Y = MathF.Max(hull.Min.Y, Travel) } };
        var size = hull.Size with { X = MathF.Min(hull.Size.X, WidestHull) };
        var shell = vehicle.AddChild("Hull").Add(new BoxCollider { Center = hull.Center, Size = size, Surface = Bodywork });

        var holder = vehicle.AddChild("Wheels");
        SprungWheel[] wheels = [.. hubs.Select(hub => AddWheel(holder, hub, Mass / hubs.Length, hub.Z > center.LocalPosition.Z))];
        return new RunningGear(body, center, shell, holder, wheels);
    }

    private SprungWheel AddWheel(SceneObject holder, Vector3 hub, float load, bool isAhead)
    {
        var rate = Bounce * MathF.Tau;
        var sag = -Physics.Gravity.Y / (rate * rate);
        return holder.AddChild("Wheel", hub + Vector3.Up * (Travel - sag)).Add(new SprungWheel
        {
            Radius = hub.Y,
            Mass = WheelMass,
            Travel = Travel,
            Spring = load * rate * rate,
            Damper = 2f * Damping * load * rate,
            Tyre = isAhead ? Steered : Trailing,
            GroundLayers = CollisionMatrix.Scenery | LayerMask.Of(Layer.BigDynamic),
        });
    }
}

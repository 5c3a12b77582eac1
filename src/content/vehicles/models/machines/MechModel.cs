namespace Breakwater.Content;

/// <summary>A walking machine, standing. Everything hangs under <see cref="Pelvis"/>, so lowering that sits it down.</summary>
public sealed class MechModel : VehicleModel
{
    internal MechModel(VehicleList id, string name, MechDesign design)
        : base(id, name, VehicleType.Mech)
    {
        Legs = design.Legs;
        LaserPoints = [new("LaserPointLeft", design.Laser with { X = -design.Laser.X }), new("LaserPointRight", design.Laser)];
        LauncherPoint = new Part("LauncherPoint", design.Launcher);
        Torso = new Part("Torso", design.Waist, design.Torso) { Children = [.. LaserPoints, LauncherPoint] };
        Pelvis = new Part("Pelvis", design.Waist, design.Pelvis) { Children = [Torso, .. Legs.Select(leg => leg.Thigh)] };
        Parts = [Pelvis];
        Hull = design.Hull;
        Seat = Seat.InCabin(design.Hips, design.Hips.Y - 0.4f);
        Stride = design.Stride;
        SitDrop = design.SitDrop;
        SmokePoint = design.Hips + new Vector3(0f, 0.7f, -1f);
        Exhaust = SmokePoint;
    }

    public Part Pelvis { get; }

    /// <summary>The cockpit with the guns, which turns about y on the pelvis. The guns point along +z, as the whole machine does.</summary>
    public Part Torso { get; }

    /// <summary>From the front, left before right.</summary>
    public IReadOnlyList<MechLeg> Legs { get; }

    public IReadOnlyList<Part> LaserPoints { get; }
    public Part LauncherPoint { get; }

    /// <summary>How far a planted foot can travel, half ahead of its rest and half behind.</summary>
    public float Stride { get; }

    /// <summary>How far the pelvis sinks when the machine is parked.</summary>
    public float SitDrop { get; }
}

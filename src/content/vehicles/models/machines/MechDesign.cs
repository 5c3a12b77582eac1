namespace Breakwater.Content;

/// <summary>The points of a mech, and how its body is drawn in the model's space.</summary>
/// <param name="Laser">The right-hand muzzle; the left mirrors it.</param>
internal sealed record MechDesign(Vector3 Waist, Vector3 Hips, Vector3 Laser, Vector3 Launcher, float Stride, float SitDrop)
{
    public required Action<Draft> Pelvis { get; init; }
    public required Action<Draft> Torso { get; init; }
    public required MechLeg[] Legs { get; init; }
    public required Bounds[] Hull { get; init; }
}

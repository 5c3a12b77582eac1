/*
 * Gathers the humanoid clips into named groups, mostly by reflection over the clip classes, and
 * bakes them ahead of use. Groups is filled once, when the class initialises, and All flattens it.
 * PrepareInBackground starts one lazy task that calls Prepare on what All yields; later calls find
 * that task already made.
 */
using System.Reflection;

namespace Breakwater.Content;

/// <summary>Every humanoid clip by group, for checks and for picture-taking. Graphs name their clips directly.</summary>
public static class HumanClips
{
    private static readonly Lazy<Task> Baking = new(() => Task.Run(() => All.ToList().ForEach(clip => clip.Prepare())));

    /// <summary>
    /// Of matches properties typed exactly Clip, so collections such as Strafes are spread in by
    /// hand. Melee goes in through Moves.Values, which already holds GroundSmash.
    /// </summary>
    public static IReadOnlyList<(string Name, Clip[] Clips)> Groups { get; } =
    [
        ("gaits", [.. Of(typeof(GaitClips))]),
        ("strafes", [.. GaitClips.Strafes]),
        ("air", [.. Of(typeof(AirClips))]),
        ("swim", [.. Of(typeof(SwimClips))]),
        ("climb", [.. Of(typeof(ClimbClips))]),
        ("powers", [.. Of(typeof(PowerClips))]),
        ("melee", [.. MeleeClips.Moves.Values, .. MeleeClips.Holds]),
        ("guns", [.. GunClips.Kinds.SelectMany(gun => Of(gun.GetType(), gun))]),
        ("hurt", [.. Of(typeof(HurtClips))]),
        ("social", [.. Of(typeof(SocialClips))]),
        ("boards", [.. Of(typeof(BoardClips)), VehicleClips.SmallBicycle]),
        ("cabins", [.. Of(typeof(CabinClips), VehicleClips.Car), .. Of(typeof(CabinClips), VehicleClips.Helicopter)]),
        ("saddles", [.. Of(typeof(SaddleClips), VehicleClips.MotorbikeFromLeft),
            .. Of(typeof(SaddleClips), VehicleClips.MotorbikeFromRight)]),
    ];

    public static IEnumerable<Clip> All => Groups.SelectMany(group => group.Clips);

    /// <summary>Bakes them all on another thread, once in a process, so that no first use costs a frame.</summary>
    public static void PrepareInBackground() => _ = Baking.Value;

    /// <summary>
    /// Without a set it reads static properties; with one, the instance properties of that object,
    /// as for a gun kind.
    /// </summary>
    private static IEnumerable<Clip> Of(Type type, object? set = null) => type
        .GetProperties(BindingFlags.Public | (set is null ? BindingFlags.Static : BindingFlags.Instance))
        .Where(property => property.PropertyType == typeof(Clip))
        .Select(property => (Clip)property.GetValue(set)!);
}

/*
 * Makes four clips for each kind of ranged weapon from a carried pose, an aimed pose, a kick and a
 * reload method. The private constructor is called only for the Kinds list, whose index is the
 * weapon type, so the order of its entries must not change. Pick turns that list into a motion by
 * taking the same clip from each kind. Aim, Shoot and Reload all start from the same aimed pose,
 * which lets one follow another without a jump.
 */
using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

/// <summary>
/// How one kind of gun is carried, aimed, fired and reloaded. Made for a layer masked by <see cref="BodyMasks.UpperBody"/>, on which
/// an aimed barrel points straight ahead whatever the legs do.
/// </summary>
public sealed class GunClips
{
    /// <summary>
    /// When every reload is back at the aimed pose. The other keys are fixed times, the last at
    /// 1.16 s, so this must stay later than that.
    /// </summary>
    private const float ReloadLength = 1.4f;

    private static readonly BodyPose Square = Proud.Hips(0, 94, 0).Foot(Left, -15, 14, yaw: 4).Foot(Right, 17, -14, yaw: 36);
    private static readonly BodyPose Facing = Square.Pelvis(2, 12).Spine(5, -14).Gaze(4);
    /// <summary>
    /// Pelvis and spine both turn right, which brings the left shoulder forward for a long gun,
    /// while the gaze stays ahead. In Facing they turn against each other, 12 and -14, and the
    /// chest stays square.
    /// </summary>
    private static readonly BodyPose Bladed = Square.Pelvis(2, 22).Spine(6, 16).Gaze(8, 2, -8);

    private static readonly BodyPose Lowered = Proud.Hold(Right, 27, 86, 16, pitch: 58, flare: 5);
    /// <summary>
    /// Support places the left hand relative to the gun, here 24 cm along it, so the hand follows
    /// wherever the right one holds it.
    /// </summary>
    private static readonly BodyPose AtPort = Proud.Spine(0, 10).Hold(Right, 13, 110, 22, 20, -48, flare: 20).Support(0, 0, 24, 50);
    private static readonly BodyPose AtHip = Bladed.Spine(-4, 14).Gaze(2).Hold(Right, 22, 98, 6, flare: 15).Support(0, 20, 24, -80);
    private static readonly BodyPose Shouldering = Bladed.Spine(-2, 8, 3).Hold(Right, 19, 139, 24, flare: 10).Support(0, 0, 18, 20);

    private GunClips(string kind, BodyPose carried, BodyPose aimed, float kick, Func<string, BodyPose, Clip> reload)
    {
        Carry = Breathing($"{kind}Carry", carried);
        Aim = Breathing($"{kind}Aim", aimed, depth: 0.5f);
        // The kick scales the whole recoil. A shotgun's 9 throws the hand 9 cm back and about 4 cm
        // up at 0.12 s, with the muzzle raised 19.8 degrees. By 0.55 s it has sunk just below the
        // aim, and the loop then closes on it.
        Shoot = Loop($"{kind}Shoot", 1f,
        [
            (0f, aimed),
            (0.12f, aimed.Bend(-kick * 0.6f, kick * 0.4f).Nudge(Right, 0, kick * 0.45f, -kick, pitch: -kick * 2.2f)),
            (0.55f, aimed.Nudge(Right, 0, -kick * 0.05f, 0)),
        ]);
        Reload = reload($"{kind}Reload", aimed);
    }

    /// <summary>The ten kinds, numbered as the game's ranged weapon types are.</summary>
    public static IReadOnlyList<GunClips> Kinds { get; } =
    [
        new("Pistol", Lowered, Facing.Hold(Right, 6, 144, 63, flare: 15).Support(-3.5f, -2.5f, 0, 10, 15), 5f, FromBelt),
        new("Revolver", Lowered, Square.Pelvis(0, -8).Spine(0, -30).Hold(Right, 15, 143, 80).Hand(Left, 8, -44, 8), 9f, FromBelt),
        new("Shotgun", AtPort, Bladed.Hold(Right, 13, 130, 26, flare: 25).Support(0, 1, 28, 70), 9f, ShellByShell),
        new("SemiRifle", AtPort.Support(0, 1, 14, 50), Bladed.Hold(Right, 12, 135, 32, flare: 25).Support(0, 1, 14, 50), 2f, FromBelt),
        new("AssaultRifle", AtPort, Bladed.Hold(Right, 13, 134, 27, flare: 35).Support(0, 2, 26, 70), 2.5f, FromBelt),
        new("Launcher", AtPort, Bladed.Hold(Right, 15, 122, 24, flare: 25).Support(0, -1, 26, 40), 8f, ShellByShell),
        new("Lasergun", AtPort, Bladed.Hold(Right, 14, 128, 26, flare: 25).Support(0, 1, 24, 70), 1.2f, FromBelt),
        new("RocketLauncher", Shouldering.Nudge(Right, 0, -4, -3, pitch: -22), Shouldering, 6f, FromBelt),
        new("Minigun", AtHip.Nudge(Right, 0, -6, 0, pitch: 12), AtHip, 1.2f, FromBelt),
        new("FireEyes", Proud, Facing.Spine(10, -12).Gaze(0).Hands(17, -42, 10, flare: 8), 0.5f, RubEyes),
    ];

    /// <summary>At ease, for walking about.</summary>
    public Clip Carry { get; }
    public Clip Aim { get; }

    /// <summary>One shot, fired at the start of a loop of one second: play it at the rate of fire.</summary>
    public Clip Shoot { get; }
    public Clip Reload { get; }

    /// <summary>One of the clips, of the kind that a parameter names on entry: <c>GunClips.Pick(type, gun => gun.Aim)</c>.</summary>
    public static Motion Pick(IntParameter weaponType, Func<GunClips, Clip> which) =>
        Blend.Pick(weaponType, Kinds.Select((gun, type) => (type, (Motion)which(gun))));

    /// <summary>
    /// Sets the right hand's hold afresh, so guns aimed from different places are all reloaded at
    /// the same one, under the lowered gaze.
    /// </summary>
    private static BodyPose Tilted(BodyPose aimed) => aimed.Spine(8, -6).Gaze(26, 4).Hold(Right, 13, 120, 30, -24, -26, -24, flare: 15);

    private static Clip FromBelt(string name, BodyPose aimed)
    {
        var tilted = Tilted(aimed);
        // The left hand leaves the gun for the belt at 0.5 s, returns 19 cm below it and pushes up
        // to 8 cm, which lifts the gun a little. It then draws back 10 cm along the gun.
        return Once(name,
        [
            (0f, aimed),
            (0.22f, tilted.Support(-1, -8, 6, 40)),
            (0.5f, tilted.Bend(2, -8).Reach(Left, -21, 98, 8, flare: 25)),
            (0.78f, tilted.Support(-1, -19, 6, 60)),
            (0.88f, tilted.Nudge(Right, 0, 4, 0, pitch: -8).Support(-1, -8, 6, 60)),
            (1.06f, tilted.Gaze(14).Support(-3, 8, 8, -30)),
            (1.16f, tilted.Gaze(8).Nudge(Right, 0, 1, -2).Support(-3, 8, -2, -30)),
            (ReloadLength, aimed),
        ]);
    }

    private static Clip ShellByShell(string name, BodyPose aimed)
    {
        var tilted = Tilted(aimed);
        var fetching = tilted.Reach(Left, -14, 102, 16, flare: 20);
        var feeding = tilted.Nudge(Right, 0, 1.5f, 1).Support(-1, -3, 10, 70);
        // Two rounds of fetching and feeding, then the left hand slides 12 cm back along the gun,
        // from 28 to 16.
        return Once(name,
        [
            (0f, aimed), (0.24f, fetching), (0.44f, feeding), (0.62f, fetching), (0.82f, feeding),
            (1f, tilted.Support(0, 1, 28, 70)), (1.12f, tilted.Nudge(Right, 0, 0, -3).Gaze(10).Support(0, 1, 16, 70)),
            (ReloadLength, aimed),
        ]);
    }

    private static Clip RubEyes(string name, BodyPose aimed)
    {
        // There is no gun to handle, so only the right hand and the head move.
        var rubbing = aimed.Gaze(22).Hand(Right, -15, 10, 20, twist: -40);
        return Once(name,
            [(0f, aimed), (0.35f, rubbing), (0.65f, rubbing.Gaze(24, -8)), (0.95f, rubbing.Gaze(22, 8)), (ReloadLength, aimed)]);
    }
}

/*
 * Builds the animator graph that poses the shop's dummies from a single integer parameter. Build
 * makes a state for each pose except None, takes its clip from ClipOf, and lets any state fade
 * into it when the parameter changes to that pose's number. Flexing is a separate graph that plays
 * the show-off clip alone.
 */
using Pose = Game.Shop.PrevewAnimationController.PreviewAnimType;

namespace Breakwater.Content;

/// <summary>How the shop's dummies show things off.</summary>
public static class PreviewPoses
{
    private const float Fade = 0.25f;

    /// <summary>A state for each pose. Those that are a move and not a stance play over and over, with a rest between.</summary>
    public static AnimatorGraph Graph { get; } = Build();

    public static AnimatorGraph Flexing { get; } = GraphBuilder.Playing(SocialClips.ShowOff);

    private static Clip Aiming(RangedWeaponType gun) => GunClips.Kinds[(int)gun].Aim;

    /// <summary>
    /// A pose with no arm here falls through to the hero's idle, so a newly added pose still gets a
    /// working state.
    /// </summary>
    private static Clip ClipOf(Pose pose) => pose switch
    {
        Pose.Rifle => Aiming(RangedWeaponType.AssaultRifle),
        Pose.Pistol => Aiming(RangedWeaponType.Pistol),
        Pose.Shotgun => Aiming(RangedWeaponType.Shotgun),
        Pose.Minigun => Aiming(RangedWeaponType.Minigun),
        Pose.RPG => Aiming(RangedWeaponType.RocketLauncher),
        Pose.Melee or Pose.Knife => MeleeClips.Holds[1],
        Pose.BaseBoll => MeleeClips.Holds[2],
        Pose.AXE => MeleeClips.Holds[3],
        Pose.Braslet => SocialClips.ShowWrist,
        Pose.Body => SocialClips.HandsOnHips,
        Pose.Hands => SocialClips.ShowHands,
        Pose.Legs => SocialClips.ShowLegs,
        Pose.ShowOff => SocialClips.ShowOff,
        Pose.IronFly => AirClips.Hover,
        Pose.ShootRope => PowerClips.RopeDrag,
        Pose.SuperLanding => AirClips.HeroLanding,
        Pose.ClimbWalls => ClimbClips.Up,
        Pose.SuperKick => PowerClips.Kick,
        _ => GaitClips.HeroIdle,
    };

    private static AnimatorGraph Build()
    {
        var graph = new GraphBuilder("Preview");
        IntParameter wanted = graph.Int(PrevewAnimationController.AnimationStateName);
        foreach (Pose pose in Enum.GetValues<Pose>().Where(pose => pose != Pose.None))
        {
            GraphState state = graph.State(pose.ToString(), ClipOf(pose));
            // Is alone would stay true for as long as a pose is held, and could pull the dummy
            // back out of its rest state; Changed limits the jump to a new request.
            graph.FromAny(state, wanted.Changed & wanted.Is((int)pose), Fade);
            // These three loop through a second state: the move fades into hold 0, which rests for
            // 0.5 before it fades back into the move.
            if (pose is Pose.ShootRope or Pose.SuperLanding or Pose.SuperKick)
                state.Then(graph.State($"{pose}Rest", MeleeClips.Holds[0]).Then(state, Fade, after: 0.5f), Fade);
        }

        return graph.Build();
    }
}

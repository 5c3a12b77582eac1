using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

/// <summary>
/// The close-combat moves, on the spot. Each winds up through its first fifth, during which it does no harm, and lands at about
/// two fifths. Moves and holds are numbered as the game's melee states and weapon types are.
/// </summary>
public static partial class MeleeClips
{
    private static readonly Lazy<Dictionary<int, Clip>> ByState =
        new(() => Punches().Concat(Kicks()).Concat(Blows()).ToDictionary(move => move.State, move => move.Clip));

    private static readonly Lazy<Clip[]> ByType = new(() =>
        [Bobbing("HoldFists", Fighting), Bobbing("HoldKnife", KnifeReady), Bobbing("HoldBat", BatReady), Bobbing("HoldAxe", AxeReady)]);

    /// <summary>The 22 moves by melee state, the ground smash (125) among them.</summary>
    public static IReadOnlyDictionary<int, Clip> Moves => ByState.Value;

    /// <summary>The ready stances for hand, knife, two-handed weapon and battle axe.</summary>
    public static IReadOnlyList<Clip> Holds => ByType.Value;

    /// <summary>A leap and both fists into the ground, with the event "Smash".</summary>
    public static Clip GroundSmash => Moves[125];

    /// <summary>The move that a parameter names when the state is entered.</summary>
    public static Motion Move(IntParameter state) => Blend.Pick(state, Moves.Select(move => (move.Key, (Motion)move.Value)));

    public static Motion Hold(IntParameter weaponType) => Blend.Pick(weaponType, Holds.Select((clip, type) => (type, (Motion)clip)));

    private static Clip Bobbing(string name, BodyPose pose) => Loop(name, 0.9f, [(0f, pose), (0.45f, pose.Shift(0, -2, 0.8f).Bend(1.5f))]);

    /// <summary>The rhythm that every blow shares: gather, snap out, carry through, recover.</summary>
    private static Clip Strike(string name, float length, BodyPose ready, BodyPose gather, BodyPose impact, BodyPose through) => Once(name,
        [(0f, ready), (length * 0.2f, gather), (length * 0.37f, impact), (length * 0.54f, through), (length, ready)]);
}

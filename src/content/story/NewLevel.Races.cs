/*
 * Builds the five races, which follow the opening errands in the chain. Each is a Steal task and
 * then a run of checkpoints, given as flat map points that Checkpoint raises to street height.
 * Three races write out their points with a gain beside each; the drift and rush races take the
 * route from GrandTour and hand Tour a list of gains. In a timed race, the seconds given to Timed
 * plus the gains make up the whole allowance.
 */
using static Breakwater.Content.Script;

namespace Breakwater.Content;

public static partial class NewLevel
{
    private const float CheckpointRadius = 6f;

    /// <summary>
    /// Static initialisers spread over several files have no fixed order between the files, so this
    /// one uses only constants. Json is lazy and reads these fields later, once they are set.
    /// </summary>
    private static readonly Giver RacersMeet = new(new(-565.03f, Street, -221.13f), RaceIcon);
    private static readonly Vector2 StartLine = new(-590.88f, -220.31f);
    /// <summary>
    /// DriftRace passes this corner before StartLine, RushHour after it.
    /// </summary>
    private static readonly Vector2 SeafrontCorner = new(-588.5f, -154.4f);

    /// <summary>The lap of both islands that the drift race and the rush race share, up to its last checkpoint but one.</summary>
    private static readonly Vector2[] GrandTour =
    [
        new(-586.27f, 22.3f), new(-586.27f, 193.3f), new(-586.27f, 453.6f), new(-587.9f, 708.3f), new(-726.1f, 865f), new(-559.3f, 952f),
        new(-558.9f, 710.7f), new(-390.4f, 632.1f), new(-425.6f, 323.2f), new(-438.4f, -145.2f), new(-348.9f, -145f), new(-348f, -392.4f),
        new(-107.77f, -261.5f), new(-186.6f, -82.4f), new(-188.2f, 455.92f), new(-358.65f, 626.86f), new(-555.4f, 711.3f),
        new(-559f, 264.43f),
    ];

    /// <summary>
    /// The order here is the order in the chain. Unlike the iterators for the other quest givers,
    /// this builds its quests as soon as it is called.
    /// </summary>
    private static IEnumerable<Qwest> JamessRaces() => [Trial(), StraightLine(), DriftRace(), SuburbRace(), RushHour()];

    /// <summary>
    /// The eight points between the two visits to StartLine repeat the first eight of GrandTour as
    /// literals, so moving a point there does not move it here. The allowance is 30 + 90 + 90 + 8 ×
    /// 30 = 450 seconds.
    /// </summary>
    private static Qwest Trial() => Quest("Street racing", "Ilicit Trial", RacersMeet, Pay(1645, gems: 100),
        Steal("Get a car").Says(GetACar),
        Checkpoint(StartLine, 90, "Drive to start").Says(ToTheLine, ReadySetGo),
        Checkpoint(new(-586.27f, 22.3f), 90, "Drive to the point").Says(PassAllPoints),
        Checkpoint(new(-586.27f, 193.3f), 30).Says(NextCheckpoint),
        Checkpoint(new(-586.27f, 453.6f), 30).Says(GoodPace),
        Checkpoint(new(-587.9f, 708.3f), 30),
        Checkpoint(new(-726.1f, 865f), 30),
        Checkpoint(new(-559.3f, 952f), 30),
        Checkpoint(new(-558.9f, 710.7f), 30).Says(end: NowDriveBack),
        Checkpoint(new(-390.4f, 632.1f), 30),
        Checkpoint(StartLine, 30, "Drive back to James").Says(FinishIt))
        .Says(Invitation, InThePack).Timed(30f);

    /// <summary>
    /// The last point adds nothing, so the final leg is driven on what remains of 20 + 30 + 90 + 30
    /// = 170 seconds.
    /// </summary>
    private static Qwest StraightLine() => Quest("Race 2", "Super race", RacersMeet, Pay(2377, item: -967628),
        Steal("Get a car").Says(GetAFastCar, FinishTheDrive),
        Checkpoint(StartLine, 30, "Drive to start").Says(end: Countdown),
        Checkpoint(new(-439.4f, -142.5f), 90, "Drive to the point"),
        Checkpoint(new(-442.8f, 194.7f), 30),
        Checkpoint(new(-389.61f, 456.23f), 0))
        .Says(MeetingTrisha).Timed(20f);

    /// <summary>
    /// Tour needs one gain for each of GrandTour's 18 points. With fewer, gains[i] would throw
    /// while the quest is being built; extra ones would be ignored.
    /// </summary>
    private static Qwest DriftRace() => Quest("Race 3", "Drifting Mania", RacersMeet, Pay(3637, item: -192768),
        [
            Steal("Get a car").Says(GetAFastCar, DriveToStart),
            Checkpoint(SeafrontCorner, 120, "Drive to start").Says(end: DriftStart),
            Checkpoint(StartLine, 120),
            .. Tour(120, 30, 120, 0, 120, 0, 30, 0, 30, 0, 30, 0, 30, 0, 30, 0, 30, 0),
        ])
        .Says(Praise, AfterTheDrift).Timed(30f);

    /// <summary>It has no clock, so its added seconds go nowhere.</summary>
    private static Qwest SuburbRace() => Quest("Race 4", "Racing Mania Season 2", RacersMeet, Pay(5601, item: -521134),
        Steal("Get a car").Says(FastCarAgain, ToTheStartPoint),
        Checkpoint(StartLine, 120, "Drive to start point").Says(end: SeasonTwoCountdown),
        Checkpoint(new(-439.4f, -142.5f), 0),
        Checkpoint(new(-442.8f, 194.7f), 30),
        Checkpoint(new(-389.61f, 456.23f), 30),
        Checkpoint(new(-284.3f, 456.23f), 0),
        Checkpoint(new(-286f, 660.9f), 30),
        Checkpoint(new(-287.25f, 836.6f), 0),
        Checkpoint(new(-287.25f, 1038.9f), 30),
        Checkpoint(new(-495.47f, 934.6f), 0),
        Checkpoint(new(-460.4f, 840.3f), 30),
        Checkpoint(new(-558.9f, 839f), 30),
        Checkpoint(new(-558.9f, 22.5f), 30),
        Checkpoint(new(-584.61f, -210.38f), 0))
        .Says(HarderLevel, SeeVella);

    /// <summary>
    /// The tour is the one in DriftRace with less time: 30 + 90 + 90 + 9 × 30 = 480 seconds,
    /// against 30 + 120 + 120 + 570 = 840 there.
    /// </summary>
    private static Qwest RushHour() => Quest("Race 5", "Rush Man ", RacersMeet, Pay(4748, gems: 100),
        [
            Steal("Get a car").Says(GetAFastCar, DriveToStart),
            Checkpoint(StartLine, 90, "Drive to start").Says(end: ReadySetGo),
            Checkpoint(SeafrontCorner, 90),
            .. Tour(0, 30, 0, 30, 0, 30, 0, 30, 0, 30, 0, 30, 0, 30, 0, 30, 0, 30),
        ])
        .Says(RushRace, GoodPay).Timed(30f);

    /// <param name="gains">The seconds for each point of <see cref="GrandTour"/>.</param>
    private static IEnumerable<BaseTask> Tour(params float[] gains) =>
    [
        .. GrandTour.Select((point, i) => Checkpoint(point, gains[i])),
        Checkpoint(new(-585.8f, 21f), 0, "Drive to finish").Says(LastCorner),
    ];

    private static DriveToPointTask Checkpoint(Vector2 at, float gain, string text = "Drive to point") =>
        Drive(text, at.AtHeight(Street), CheckpointRadius, gain);
}

/*
 * Builds the four stunt quests that come between the races and the closing jobs. Each starts at
 * the same pitch with a Steal task, after which a Jump supplies four drives through its start,
 * lip, apex and landing points. Timed sets the clock's opening seconds, and the gains on the first
 * two drives extend it.
 */
using static Breakwater.Content.Script;

namespace Breakwater.Content;

public static partial class NewLevel
{
    private const float JumpRadius = 10f;
    /// <summary>
    /// Tasks adds gains of 30 and 120 to this, so a whole quest hands out 20 + 30 + 120 = 170
    /// seconds.
    /// </summary>
    private const float JumpClock = 20f;

    private static IEnumerable<Qwest> VellasJumps()
    {
        var pitch = new Giver(new(650.2f, Street, 31f), RaceIcon);
        var south = new Jump(new(498.08f, 2.4f, 18.43f), new(480.34f, 8.04f, 25f), new(468.51f, 8.22f, 28.67f), new(450.42f, 3.68f, 36f));
        var north = new Jump(
            new(498.23f, 2.4f, 85.63f), new(480.34f, 8.04f, 78.8f), new(468.51f, 8.22f, 74.6f), new(450.42f, 3.68f, 67.7f));
        var channel = new Jump(
            new(191.1f, 2.4f, -131.1f), new(79.9f, 13.17f, -139.51f), new(45.3f, 15.3f, -141.44f), new(-25f, 2.6f, -143.77f));

        yield return Quest("Jumping", "Hop up", pitch, Pay(9496),
            [
                Steal("Get a car").Says(GetAStuntCar, ToThePavilion),
                .. south.Tasks(inTheAir: "Drive to point"),
                Walk("Go to the point to trash cans", new(432.8f, Street, 47.5f)).Says(BackToVella),
            ])
            .Says(FenceJump, Delighted).Timed(JumpClock);

        yield return Quest("Jumping 2", "Hop up Season 2", pitch, Pay(15177), [Steal("Get a car").Says(AnotherStuntCar), .. north.Tasks()])
            .Says(ChannelJump, CashSent).Timed(JumpClock);

        yield return Quest("Jumping 3", "Hop up Season 3", pitch, Pay(11690, money: 10000),
            [Steal("Get a car").Says(CarForTheChannel), .. channel.Tasks()])
            .Says(BigJump, VellasMessage).Timed(JumpClock);

        yield return Quest("Jumping 4", "Hop up Season 4", pitch, Pay(11690, gems: 125),
            [Steal("Get a car").Says(GetAStuntCar, RunUp), .. south.Tasks()])
            .Says(end: ThatsAWrap).Timed(JumpClock);
    }

    private sealed record Jump(Vector3 Start, Vector3 Lip, Vector3 Apex, Vector3 Landing)
    {
        /// <summary>
        /// Creates new tasks on each call, because Quest writes NextTask and PrevTask into them and
        /// the south jump serves two quests. Shared tasks would tie those quests together.
        /// </summary>
        public BaseTask[] Tasks(string inTheAir = "Get the point") =>
        [
            Drive("Drive to start", Start, JumpRadius, gain: 30f),
            Drive("Drive to the point", Lip, JumpRadius, gain: 120f),
            Drive(inTheAir, Apex, JumpRadius),
            Drive("Land here", Landing, JumpRadius),
        ];
    }
}

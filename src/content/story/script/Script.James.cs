/*
 * Holds what is said around the street races, from the invitation to the last payment. Each field
 * is a JSON string, serialised once when Script is initialised: Talk takes lines with their
 * speakers, and Tell gives a single line to the narrator. The speakers' names are properties that
 * read StoryCast, not fields, so it doesn't matter which part of the class has its fields
 * initialised first. The first argument is the dialog's name, and many texts share one.
 */
namespace Breakwater.Content;

// James runs the street races and never uses two words where one would be faster. Trisha is quicker than he is, and knows it.
public static partial class Script
{
    /// <summary>
    /// Pedro's three job offers and CarlosIsHiring use this name too, so none of them can wait in
    /// the queue beside this one.
    /// </summary>
    public static readonly string Invitation = Talk("Convey",
        (James, "Winslow's new driver. Want to run with the pack? There's a joining fee."),
        (You, "How much?"),
        (James, "One lap. Up the seafront, round the north island, home. Beat the clock and we pay you."));

    public static readonly string GetACar = Tell("12", "Get a car, and be quick: the clock is already running.");

    public static readonly string ToTheLine = Tell("12415", "Drive to the start line.");

    /// <summary>
    /// The first argument is only the dialog's name, though it equals the value of Narrator. The
    /// speaker is James, so his face and name show, and not the bulb. Countdown and DriftStart work
    /// the same way.
    /// </summary>
    public static readonly string ReadySetGo = Talk("--", (James, "Ready. Set. Why are you still here? GO!"));

    /// <summary>
    /// The letters in this name are Cyrillic, and Latin ones typed in their place would make a
    /// different name. NextCheckpoint and BackToWinslow share it.
    /// </summary>
    public static readonly string PassAllPoints = Tell(
        "уке455", "Pass every checkpoint before the time runs out. Each one adds to the clock.");

    public static readonly string NextCheckpoint = Tell("уке455", "That's one. On to the next checkpoint!");

    public static readonly string GoodPace = Talk("3334445", (James, "Good pace. Bridge ahead. Use it, the sea is slower."));

    public static readonly string NowDriveBack = Talk("333555", (James, "That's the far end. Now bring it back. Same car, if possible."));

    public static readonly string FinishIt = Tell("11038", "The last stretch, all the way back to James. Finish it!");

    public static readonly string InThePack = Talk("Kek",
        (James, "Fee paid. You're in. Here's your cut."),
        (James, "Come back for the next race. And if you ever need a car gone, or found, there's Pedro. You didn't hear that from me."));

    /// <summary>
    /// James and Trisha stand side by side at the racers' meeting place. QuestGiver compares the
    /// current speaker with each person's name, so she gestures during her lines while he stays
    /// still.
    /// </summary>
    public static readonly string MeetingTrisha = Talk("13212",
        (You, "You must be Trisha. James says you're the fastest in the pack."),
        (Trisha, "James says that because he has only ever seen me from behind."),
        (Trisha, "Straight line, right up the middle of town. No tricks, no excuses. Get there in time and there's money in it."));

    public static readonly string GetAFastCar = Tell("kkk", "Get a fast car and start the race.");

    public static readonly string FinishTheDrive = Tell("be", "Get to the line, then finish the drive before the clock does.");

    public static readonly string Countdown = Talk("--", (James, "Three. Two. She's timing you. One. Go!"));

    /// <summary>
    /// One dialog both closes Trisha's race and introduces the drift. The twenty checkpoints are
    /// only words here, so the line has to be edited if the course changes.
    /// </summary>
    public static readonly string Praise = Talk("13212",
        (James, "You beat Trisha's time. She hasn't spoken since. Best week of my life."),
        (James, "Now corners. Twenty checkpoints, both islands. Sideways is encouraged."));

    public static readonly string DriveToStart = Tell("be", "Drive to the start.");

    public static readonly string DriftStart = Talk("--", (James, "Tyres are cheap. Start!"));

    public static readonly string LastCorner = Tell("2345456", "One checkpoint to go. Finish it!");

    public static readonly string AfterTheDrift = Talk("opa",
        (James, "I could smell that from here. Beautiful."),
        (You, "I think I left a tyre in the old town."),
        (James, "They'll put up a plaque."));

    /// <summary>
    /// The promise of no clock is text and sets nothing, so it must agree with how the quest itself
    /// is set up.
    /// </summary>
    public static readonly string HarderLevel = Talk("13212",
        (James, "Season two. Harder. Narrow streets, suburbs, people with hedges."),
        (James, "No clock this time. I want to see if you can steer when nobody's shouting."));

    public static readonly string FastCarAgain = Tell("324d", "Find yourself something fast.");

    public static readonly string ToTheStartPoint = Tell("fdgfgdt", "That will do. Drive to the start point.");

    public static readonly string SeasonTwoCountdown = Talk("4333221", (James, "Three. Two. One. Mind the hedges. Go!"));

    /// <summary>
    /// Vella is named here, but the last sentence holds the hero back for RushRace. GoodPay is the
    /// text that finally sends him to her.
    /// </summary>
    public static readonly string SeeVella = Talk("dsfeee",
        (James, "Clean. Almost boring. You need altitude."),
        (James, "Vella, over in Eastport, films car tricks off springboards. See her. After one more race with me."));

    public static readonly string RushRace = Talk("13212",
        (James, "Rush race. The whole big island and back over the bridges, on half the time."),
        (You, "Any advice?"),
        (James, "The pedal on the right."));

    /// <summary>
    /// AfterTheDrift has the same name, so the two can't be queued together.
    /// </summary>
    public static readonly string GoodPay = Talk("opa",
        (James, "That's a record. You've earned good pay, so here it is. Nothing left to teach you. Go and fall off something for Vella."));
}

/*
 * Holds the texts of Pedro's three car jobs and the line that ends his part of the story. Each job
 * runs in the same pattern: Pedro talks, the narrator gives the steps one at a time, and the hero
 * drives back to the yard. The strings only describe the steps, so places, keys and sums named in
 * them must be kept in line with the game.
 */
namespace Breakwater.Content;

// Pedro runs a yard where cars come to begin new lives. He is slow, warm and entirely without shame.
public static partial class Script
{
    /// <summary>
    /// The two strings joined with + form one replica, so this dialog has two replicas and not
    /// three.
    /// </summary>
    public static readonly string OldCar = Talk("Convey",
        (Pedro, "Come in, come in, mind the oil. You know what makes me sad, my friend? A car that nobody loves."),
        (Pedro, "There is an old one round the corner. Well, round several corners. "
            + "Bring her to me, and she will be loved in many small pieces."));

    /// <summary>
    /// Six of the narrator's steps for Pedro share this name, so one of them can't be queued while
    /// another is still waiting.
    /// </summary>
    public static readonly string ToTheCarPark = Tell("12", "Get to the car park downtown.");

    public static readonly string StealTheCar = Tell("12", "Steal a car. Any of the marked ones will do.");

    public static readonly string DriveToPedro = Tell("12415", "Drive to Pedro's yard.");

    /// <summary>
    /// The key is written into the text, so a new binding for leaving a car needs an edit here.
    /// </summary>
    public static readonly string LeaveTheCar = Tell("32q54", "Stop here and press E to leave the car with Pedro.");

    public static readonly string PedroPays = Talk("blya",
        (Pedro, "Look at her. Already she is happier. This is for you, my friend, and wipe it before you put it in a pocket."));

    /// <summary>
    /// The joke matters to the quest: what Pedro calls a motorbike is an estate car, and
    /// StealTheUniversal asks for that.
    /// </summary>
    public static readonly string Motorbike = Talk("Convey",
        (Pedro, "A customer wants a motorbike from the south side. A roomy one. Four wheels, a roof, space for the dog."),
        (You, "That's an estate car."),
        (Pedro, "The customer is always right, my friend. Fetch the motorbike."));

    public static readonly string ToTheSouthSide = Tell("12", "Get to the south side of the car park.");

    public static readonly string StealTheUniversal = Tell("12", "Steal the marked Universal. Pedro will take nothing else.");

    /// <summary>
    /// Pays for the estate car and leads into the jeeps, so it belongs between the two jobs.
    /// </summary>
    public static readonly string ShootingJob = Talk("iiirrerwe",
        (Pedro, "The finest motorbike I ever saw. Twelve thousand, and not a word."),
        (Pedro, "Next I have a job with maybe a little shooting. Only a little. And only if they are awake."));

    public static readonly string TwoJeeps = Talk("Convey",
        (Pedro, "The science lab has two jeeps, and what does science need with jeeps? Science stays indoors."),
        (Pedro, "I want both. But you have one bottom and I am a reasonable man, so bring the nicer one."));

    public static readonly string ToTheLab = Tell("12", "Get to the science lab.");

    public static readonly string ChooseAJeep = Tell("12", "Choose one of the jeeps and take it.");

    public static readonly string JeepToPedro = Tell("12415", "Drive back to Pedro before science notices.");

    /// <summary>
    /// The speaker is You, so the portrait is that of the hero the player has chosen.
    /// </summary>
    public static readonly string ClosingLine = Talk("ggg",
        (You, "Rent paid, city standing, and only mildly wanted. Not bad for a hero. Now, why is Winslow ringing me again?"));
}

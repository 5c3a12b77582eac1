namespace Breakwater.Content;

/// <summary>
/// Everything that is said in the story, as the dialog texts that quests hold. A dialog's name matters in one way only: two of the
/// same name are never queued together.
/// </summary>
public static partial class Script
{
    /// <summary>The speaker of instructions.</summary>
    public const string Narrator = "--";
    public const string You = "You";

    private static string Winslow => StoryCast.Winslow.Name;
    private static string Jakson => StoryCast.Jakson.Name;
    private static string Carlos => StoryCast.Carlos.Name;
    private static string James => StoryCast.James.Name;
    private static string Trisha => StoryCast.Trisha.Name;
    private static string Vella => StoryCast.Vella.Name;
    private static string Pedro => StoryCast.Pedro.Name;

    public static string Talk(string name, params (string Speaker, string Line)[] lines) => ZentroSerializier.JSONSerialize(new Dialog
    {
        DialogName = name,
        Replics = [.. lines.Select(line => new Dialog.DialogReplica { Actor = line.Speaker, Replica = line.Line })],
    });

    private static string Tell(string name, string instruction) => Talk(name, (Narrator, instruction));
}

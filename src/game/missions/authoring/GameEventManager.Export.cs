namespace Game.GlobalComponent.Qwest;

public sealed partial class GameEventManager
{
    /// <summary>In the data folder.</summary>
    public const string ExportFile = "test.txt";

    private QwestExporter? exporter;

    /// <summary>For authors: appends every loaded quest to <see cref="ExportFile"/> as program text.</summary>
    public void GenerateLevels() => WriteString((exporter ??= new QwestExporter()).Export(allQwests));

    private static readonly FileUse Export = new("quest export", ", the quests written out as program text", "Nothing else is lost.");

    /// <summary>A file that cannot be read for the moment is left as it is, which has been said.</summary>
    private static void WriteString(string text)
    {
        DataFolder files = DataFolder.Current;
        string? old = files.ReadText(ExportFile, out string? passing);
        if (passing is null)
            files.WriteText(ExportFile, $"{old}{text}\n", Export);
    }
}

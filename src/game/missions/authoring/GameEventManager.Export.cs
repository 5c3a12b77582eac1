namespace Game.GlobalComponent.Qwest;

public sealed partial class GameEventManager
{
    /// <summary>In the data folder.</summary>
    public const string ExportFile = "test.txt";

    private QwestExporter? exporter;

    /// <summary>For authors: appends every loaded quest to <see cref="ExportFile"/> as program text.</summary>
    public void GenerateLevels() => WriteString((exporter ??= new QwestExporter()).Export(allQwests));

    private static readonly FileUse Export = new(", the quests written out as program text", "Nothing else is lost.");

    private static void WriteString(string text)
    {
        DataFolder files = DataFolder.Current;
        files.WriteText(ExportFile, $"{files.ReadText(ExportFile)}{text}\n", Export);
    }
}

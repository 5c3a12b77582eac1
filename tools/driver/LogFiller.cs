namespace Breakwater.Tools;

/// <summary>Writes many lines to the log of a data folder, far more than a small limit on the size of files lets it hold.</summary>
public static class LogFiller
{
    public const string Command = "fill-the-log";

    private const int Lines = 1000;

    public static int Run(string folder)
    {
        using var home = DataHome.Claim(folder);
        for (int line = 0; line < Lines; line++)
            home.Log.Write(LogLevel.Info, $"Line {line} of a log that grows until the system refuses it.");
        return 0;
    }
}

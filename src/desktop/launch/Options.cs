/*
 * Turns the command line into an immutable record of settings, which Program and Launcher then
 * read. Parse starts from the defaults and goes through the arguments once, left to right,
 * replacing the record with a changed copy at each option. Bad input ends in a LaunchException,
 * whose message Program prints before it returns 1. Paths are taken as given here and first tried
 * when Launcher uses them.
 */
using System.Globalization;

namespace Breakwater.Desktop;

/// <summary>The command line.</summary>
public sealed record Options
{
    public const string Usage = """
        Breakwater: run, swing, fly, fight and drive through a seaside city.

          --data DIR       where saves and the log are kept (default: your application-data folder)
          --size WxH       the window's size in pixels (default: 1280x720)
          --seed N         make this run's chance events repeatable
          --dev            switch on the developer functions
          --services FILE  settings of the local stand-ins for ads, analytics and links
          --help           show this text
        """;

    private const int SmallestSide = 240;
    private const int LargestSide = 8192;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the result
    /// would be empty, and the default would become relative to the working directory.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), GameInfo.Title);

    public (int Width, int Height) Size { get; init; } = (1280, 720);
    /// <summary>
    /// Null lets Launcher draw a random seed.
    /// </summary>
    public long? Seed { get; init; }
    public bool IsDevelopment { get; init; }
    public string? ServicesFile { get; init; }
    public bool Help { get; init; }

    public static Options Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new Options();
        while (rest.TryDequeue(out string? option))
        {
            // Takes the next argument whatever it looks like, so "--data --dev" names a folder
            // "--dev".
            string Value() =>
                rest.TryDequeue(out string? value) && value.Length > 0 ? value : throw new LaunchException($"{option} needs a value.");
            // A repeated option overrides the earlier one, and --help does not stop the loop, so a
            // wrong option after it still throws.
            options = option switch
            {
                "--data" => options with { DataFolder = Value() },
                "--size" => options with { Size = ParseSize(Value()) },
                "--seed" => options with { Seed = ParseSeed(Value()) },
                "--dev" => options with { IsDevelopment = true },
                "--services" => options with { ServicesFile = Value() },
                "--help" => options with { Help = true },
                _ => throw new LaunchException($"Unknown option {option}; try --help."),
            };
        }

        return options;
    }

    public static (int Width, int Height) ParseSize(string text)
    {
        static int? Side(string side) =>
            int.TryParse(side, CultureInfo.InvariantCulture, out int pixels) && pixels is >= SmallestSide and <= LargestSide
                ? pixels
                : null;

        // Only a lower-case x splits: "1280x720" gives two sides, "1280X720" one piece, which is
        // refused.
        return text.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? (width, height)
            : throw new LaunchException($"--size needs two sides from {SmallestSide} to {LargestSide}, such as 1280x720, not {text}.");
    }

    private static long ParseSeed(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long seed)
            ? seed
            : throw new LaunchException($"--seed needs a whole number, not {text}.");
}

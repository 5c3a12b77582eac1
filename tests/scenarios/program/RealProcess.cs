using System.Diagnostics;

namespace Breakwater.Tests;

/// <summary>Another program, run for real. It is killed, with any programs that it started, if it is still running when disposed.</summary>
internal sealed class RealProcess : IDisposable
{
    /// <summary>Only there to turn a hang into a failure; far longer than anything should take.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="display">The X display that it gets; empty for none.</param>
    public RealProcess(string display, string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;
    public bool HasExited => process.HasExited;
    public StreamReader Output => process.StandardOutput;

    /// <summary>Once it has ended.</summary>
    public string Errors => errors.Result;

    public static RealProcess Game(string display, params IEnumerable<string> options) => new(display, "dotnet", [GamePath, .. options]);

    /// <summary>The game's program, as built beside the tests.</summary>
    public static string GamePath => Built("Breakwater.Desktop", "Breakwater");

    public static RealProcess Tool(params IEnumerable<string> arguments) => new("", "dotnet", [ToolPath, .. arguments]);

    /// <summary>The tools' program, as built beside the tests.</summary>
    public static string ToolPath => Built("Breakwater.Tools", "Breakwater.Tools");

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "It never ended.");
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private static string Built(string project, string assembly)
    {
        var tests = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(tests.Parent!.Parent!.FullName, project, tests.Name, assembly + ".dll");
    }
}

using Breakwater.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.Help)
        Console.WriteLine(Options.Usage);
    else
        Launcher.Play(options);
    return 0;
}
catch (LaunchException problem)
{
    Console.Error.WriteLine($"ERROR {problem.Message}");
    return 1;
}

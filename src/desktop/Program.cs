using Breakwater.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.Help)
        Console.WriteLine(Options.Usage);

    // A game that could not save its last changes has said why, and must not end as though all were well.
    return options.Help || Launcher.Play(options) ? 0 : 1;
}
catch (LaunchException problem)
{
    Console.Error.WriteLine($"ERROR {problem.Message}");
    return 1;
}

namespace Breakwater.Tools;

/// <summary>Saves as fast as it can until it is killed, every key with the same rising number, so that a torn save would show.</summary>
public static class SaveStorm
{
    public const int KeyCount = 300;

    /// <summary>In case nobody comes to kill it.</summary>
    private const double LongestRunSeconds = 60;

    public static int Run(string folder)
    {
        using var home = DataHome.Claim(folder);
        using var world = new World(new Platform { Storage = home.Storage });
        var clock = new SystemClock();
        int first = home.Preferences.GetInt("0") + 1;
        for (int number = first; clock.Elapsed < LongestRunSeconds; number++)
        {
            for (int key = 0; key < KeyCount; key++)
                home.Preferences.SetInt($"{key}", number);
            world.Tick();
            if (number != first)
                continue;
            home.Preferences.Finish();
            Console.WriteLine(number);
        }

        return 0;
    }
}

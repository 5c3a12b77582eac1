namespace Game.GlobalComponent;

/// <summary>Pausing and resuming play, and screenshots.</summary>
public static class GameplayUtils
{
    public static bool OnPause => Clock.Scale == 0f;

    /// <summary>Stops time and silences game sounds. Pausing again while paused does not lose the time scale to return to.</summary>
    public static void PauseGame()
    {
        if (Clock.Scale > 0f)
            World.Shared<Memory>().CurrentTimeScale = Clock.Scale;
        Clock.Scale = 0f;
        SoundManager.instance.GameSoundMuted = true;
        BackgroundMusic.instance?.StopMusic();
        Preferences.Current.SetInt("Money", PlayerInfoManager.Money);
        Preferences.Current.SetInt("Gems", PlayerInfoManager.Gems);
    }

    /// <summary>Resumes, but leaves the hero's own sounds paused.</summary>
    public static void ResumeGame()
    {
        SoundManager.instance.GameSoundMuted = false;
        Clock.Scale = World.Shared<Memory>().CurrentTimeScale;
    }

    /// <summary>Resumes, the hero's own sounds included, whatever the argument.</summary>
    public static void ResumeGame(bool ShowBanner)
    {
        ResumeGame();
        BackgroundMusic.instance?.TurnOnMusic();
    }

    /// <summary>The notices' subject of the pictures that cannot be saved.</summary>
    private const string Pictures = "pictures of the game";

    /// <summary>Saves a picture to the data folder. One larger than the screen shows the city without the interface.</summary>
    public static void PerformScreenshot(int superSize)
    {
        int factor = Math.Max(1, superSize);
        var (width, height) = (factor * (int)Screen.Width, factor * (int)Screen.Height);
        Texture? picture = factor == 1 ? Stage.Current.Photographer?.Screenshot() : Camera.Main?.Photograph(width, height);
        if (picture == null)
            return;

        string name = ScreenshotName(width, height, Calendar.Now);
        if (SavePicture(name, picture.ToPng()))
            Log.Info($"Screenshot saved to location: {name}");
    }

    /// <summary>On a 24-hour clock, so that a picture taken in the afternoon does not replace one of the same morning.</summary>
    public static string ScreenshotName(int width, int height, DateTime at) =>
        FormattableString.Invariant($"screen-{width}x{height}-{at:yyMMdd-HHmmss}.png");

    /// <summary>
    /// Whether it is in the data folder now; if not, that has been said. Each picture has a name of its own, so the trouble is told once,
    /// and told again only after a picture has been saved.
    /// </summary>
    public static bool SavePicture(string name, byte[] png)
    {
        string? failure = DataFolder.Current.TryWrite(name, png);
        string line = $"Cannot save {name}, a picture of the game: {failure}. The game plays on without it.";
        if (failure is null)
            Notices.Current.Settle(Pictures, "Pictures of the game are being saved again.");
        else
            Notices.Current.Tell(Pictures, LogLevel.Warning, line);
        return failure is null;
    }

    private sealed class Memory
    {
        public float CurrentTimeScale { get; set; } = 1f;
    }
}

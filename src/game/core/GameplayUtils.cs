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

    /// <summary>What is said when a picture of the game cannot be saved.</summary>
    public static readonly FileUse Pictures = new(", a picture of the game", "The game plays on without it.");

    /// <summary>Saves a picture to the data folder. One larger than the screen shows the city without the interface.</summary>
    public static void PerformScreenshot(int superSize)
    {
        int factor = Math.Max(1, superSize);
        var (width, height) = (factor * (int)Screen.Width, factor * (int)Screen.Height);
        Texture? picture = factor == 1 ? Stage.Current.Photographer?.Screenshot() : Camera.Main?.Photograph(width, height);
        if (picture == null)
            return;

        string name = FormattableString.Invariant($"screen-{width}x{height}-{Calendar.Now:yyMMdd-hhmmss}.png");
        if (DataFolder.Current.Write(name, picture.ToPng(), Pictures))
            Log.Info($"Screenshot saved to location: {name}");
    }

    private sealed class Memory
    {
        public float CurrentTimeScale { get; set; } = 1f;
    }
}

/// <summary>What the markers of one part of the intro can do.</summary>
public sealed class TimeLineEvent : Component
{
    /// <summary>The preference that is 1 once the intro has been watched or skipped.</summary>
    public const string WatchedKey = "CutSceneWatched";

    /// <summary>This part, and the one after it.</summary>
    public SceneObject CurrentScene = null!;
    public SceneObject? NextScene;

    /// <summary>The time scale of slow motion.</summary>
    public float time;

    /// <summary>Slow motion can be had once: switching it off is for good.</summary>
    public bool SlowMoEffect = true;

    public static bool IsWatched => Preferences.Current.GetInt(WatchedKey) == 1;

    public Signal OnTimeLineEnableEvent { get; } = new();

    public Signal OnTimeLineDisableEvent { get; } = new();

    public static void PlayerHide() => CurrentPlayer.Body?.Object.Active = false;

    public static void PlayerPosReset() => CurrentPlayer.MoveToSpawnPoint();

    public static void PrefReset() => Preferences.Current.SetInt(WatchedKey, 1);

    public void CutSceneOff()
    {
        CurrentPlayer.Body?.Object.Active = true;
        CurrentScene.Active = false;
    }

    public void NextCutScene() => NextScene?.Active = true;

    public void DisableCutScene()
    {
        NextCutScene();
        CurrentScene.Active = false;
    }

    public void SlowMotion() => Run(HoldSlowMotion());

    public void SlowMotionOff()
    {
        SlowMoEffect = false;
        Clock.Scale = 1f;
    }

    /// <summary>Fades in from black. It runs on the hero, as this part of the intro is about to be switched off.</summary>
    public void FadeEffectOut()
    {
        if (Service<PlayerInitializer>.Alive is { Fadeout: { } cover } initializer)
            (initializer.IsRunning ? initializer : (Component)this).Run(FadeIn(cover));
    }

    protected override void OnEnabled() => OnTimeLineEnableEvent.Invoke();

    // An intro that is skipped in slow motion must not leave the game in it.
    protected override void OnDisabled()
    {
        if (SlowMoEffect && time > 0f && Clock.Scale == time)
            SlowMotionOff();
        OnTimeLineDisableEvent.Invoke();
    }

    private static IEnumerable<Wait> FadeIn(Picture cover)
    {
        cover.Object.Active = true;
        for (float alpha = 1f; alpha >= 0f; alpha -= Clock.Delta)
        {
            cover.Alpha = alpha;
            yield return Wait.Frame;
        }
        cover.Object.Active = false;
    }

    private IEnumerable<Wait> HoldSlowMotion()
    {
        while (SlowMoEffect)
        {
            Clock.Scale = time;
            yield return Wait.Frame;
        }
    }
}

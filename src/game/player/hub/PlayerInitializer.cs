namespace Game.Character;

/// <summary>Starts a player body's controllers in the right order, and pays the rewards that skip the intro and refill a gun.</summary>
public sealed class PlayerInitializer : Component
{
    /// <summary>Seconds for which the screen stays covered after a skip.</summary>
    private const float FadeDelay = 2f;

    private const string CloneSuffix = "(Clone)";

    /// <summary>The guns that take each entry of <see cref="bullets"/>, by the names of their objects.</summary>
    private static readonly string[][] GunsByAmmunition =
    [
        ["Glock", "Uzi"],
        ["DesertEagle", "Magnum"],
        ["AK-74", "M4A1_d1"],
        ["PKM"],
        ["SPAS", "Shotgun", "ShortShotgun"],
        ["RPG", "FLASH"],
        ["Launcher_d1"],
        ["LaserGun 1", "Blaster"],
        ["Railgun"],
    ];

    public List<ShopItem> bullets = [];

    /// <summary>The intro, the bars above and below it, its own fade, and the controls that it hides.</summary>
    public SceneObject? CutScene, DownBg, UpperBg, Fade, GameControls;

    /// <summary>Where play begins.</summary>
    public SceneObject SpawnPos = null!;
    public Animator? UIAnimation;

    /// <summary>Covers the screen while a skipped intro makes way.</summary>
    public Picture? Fadeout;
    public SoundSource Effect = null!;

    /// <summary>That of the current body; null outside the city.</summary>
    public static PlayerInitializer Instance => Service<PlayerInitializer>.Find()!;

    public void Initialaize()
    {
        Service<PlayerInitializer>.Current = this;
        Object.Require<AnimationController>().Initialization();
        Object.Require<WeaponController>().Initialization();
        Object.Require<Player>().Initialization(setUpHealth: true);
        Object.GetBelow<SurfaceSensor>()?.Init();
    }

    public void RotationSet() => Object.Rotation = Quaternion.FromYaw(-180f);

    public void CutSceneSkip() => AdsManager.Instance?.ShowRewarded("GP_SkipCutScene", RewardId.SkipIntro);

    public void SkippedCutScene()
    {
        Preferences.Current.SetInt("CutSceneWatched", 1);
        foreach (var part in new[] { Fade, CutScene, DownBg, UpperBg })
            part?.Active = false;
        UIAnimation?.Enabled = false;
        if (Fadeout is not null)
            PlayerManager.Instance.Run(Uncover(Fadeout));

        Object.SetPose(SpawnPos.Position, SpawnPos.Rotation);
        Object.Require<DontGoThroughThings>().SetPrevPostion();
        GameControls?.Active = true;
        BackgroundMusic.instance?.MusicStart();
    }

    /// <summary>Grants ammunition for the gun in hand, if it is one of the known ones.</summary>
    public void RefillBullet()
    {
        if (PlayerManager.Instance.WeaponController.CurrentWeapon is not RangedWeapon currentGun)
            return;
        int entry = Array.FindIndex(GunsByAmmunition, guns => guns.Any(gun => gun + CloneSuffix == currentGun.Object.Name));
        if (bullets.ElementAtOrDefault(entry) is { } ammunition)
            ShopManager.Instance.GiveBulletsOnWatchVideo(ammunition.GameItem, false);
    }

    private static IEnumerable<Wait> Uncover(Picture cover)
    {
        cover.Alpha = 1f;
        cover.Object.Active = true;
        yield return Wait.Seconds(FadeDelay);
        for (float alpha = 1f; alpha >= 0f; alpha -= Clock.Delta)
        {
            cover.Alpha = alpha;
            yield return Wait.Frame;
        }
        cover.Object.Active = false;
    }
}

namespace Game.Character;

/// <summary>Turns experience into levels and upgrade points. It also puts up the sky that was chosen in the menu.</summary>
public sealed class LevelManager : Component
{
    public int ExpForFirstLevel = 1000;

    /// <summary>The share by which each level costs more than the last.</summary>
    public float PercenOfExpForNextLevel = 0.1f;

    public int ExpForNextLevel;
    public Action? OnLevelUpAction;
    public Sky DaySky = Sky.Day;
    public Sky NightSky = Sky.Night;
    public SunLight? DirectionalLight;

    /// <summary>Null outside the city.</summary>
    public static LevelManager Instance => Service<LevelManager>.Find()!;

    public void AddExperience(int exp, bool useVIPmult = false)
    {
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Experience, exp, useVIPmult);
        while (PlayerInfoManager.Experience >= ExpForNextLevel)
        {
            // Announcing a level can pay experience, so the books are closed before anybody hears of it.
            int surplus = PlayerInfoManager.Experience - ExpForNextLevel;
            int nextLevel = Math.Min(PlayerInfoManager.Level + 1, PlayerInfoManager.LevelMaxValue);
            ExpForNextLevel = CalculateExpForLvl(nextLevel, ExpForFirstLevel);
            PlayerInfoManager.Experience = 0;
            LevelUp();
            PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Experience, surplus);
        }
    }

    /// <summary>The experience needed to leave a level.</summary>
    public int CalculateExpForLvl(int lvl, int exp)
    {
        for (int i = 0; i < lvl; i++)
            exp = (int)(PercenOfExpForNextLevel * exp + exp);
        return exp;
    }

    public void LevelUp()
    {
        PlayerInfoManager.UpgradePoints++;
        PlayerInfoManager.Level++;
        GameEventManager.Instance.IfAlive()?.Event.GetLevelEvent(PlayerInfoManager.Level);
        Log.Guard(OnLevelUpAction);
        if (GameManager.ShowDebugs)
            Log.Info($"new lvl: {PlayerInfoManager.Level}");
    }

    protected override void OnCreated()
    {
        Service<LevelManager>.Current = this;
        ExpForNextLevel = CalculateExpForLvl(PlayerInfoManager.Level, ExpForFirstLevel);

        bool isNight = Data_Pellucor.instance?.IsNight ?? false;
        Log.Info($"{isNight}Sky");
        Scenes.Find<Atmosphere>()?.Sky = isNight ? NightSky : DaySky;
        DirectionalLight?.HasFlare = !isNight;
    }
}

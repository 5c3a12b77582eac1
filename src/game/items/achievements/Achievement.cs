namespace Game.Items;

/// <summary>A long-term goal. It is a child of the quest manager, which passes it the game's events until it is done.</summary>
public class Achievement : Component, IEvent
{
    public const string NoName = "NoNameAchievment";

    /// <summary>Also the profile key of its progress.</summary>
    public string achievementName = NoName;
    public string achievementDiscription = NoName;
    public Sprite? achievementPicture;
    public SaveLoadAchievmentStruct achiveParams = new();
    public UniversalReward Rewards = new();

    /// <summary>What the counter must reach; 0 for a goal without a bar.</summary>
    protected virtual int Target => 0;

    /// <summary>Starts afresh.</summary>
    public virtual void Init() => achiveParams = new SaveLoadAchievmentStruct { achiveTarget = Target };

    public virtual void SaveAchiev() => BaseProfile.StoreValue(achiveParams, achievementName);

    /// <summary>A record that is missing or cannot be read is replaced by the present one.</summary>
    public virtual void LoadAchiev() => achiveParams = BaseProfile.ResolveValue(achievementName, achiveParams);

    public virtual void AchievComplite()
    {
        achiveParams.isDone = true;
        GameEventManager.Instance.activeAchievements.Remove(this);
        SaveAchiev();
        ShowBanner(UIGame.Instance.achievmentUI);
        PointSoundManager.Instance?.PlaySoundAtPoint(PlayerManager.Instance.Player.Object.Position, TypeOfSound.GetAchievment);
        Rewards.GiveReward();
        QwestCompletePanel.Instance.ShowCompletedQwestInfo("Achievment unlocked", Rewards);
    }

    public virtual void PlayerDeadEvent(SuicideAchievment.DethType deathType) { }

    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) { }

    public virtual void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) { }

    public virtual void PointReachedEvent(Vector3 position, BaseTask? task) { }

    public virtual void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle) { }

    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void PickUpCollectionEvent(string collectionName) { }

    public virtual void GetLevelEvent(int level) { }

    public virtual void GetShopEvent() { }

    public virtual void VehicleDrawingEvent(DrivableVehicle vehicle) { }

    public void BuyItemEvent(GameItem item) { }

    /// <summary>Sets the counter, and completes at the target.</summary>
    protected void CountTo(int count)
    {
        achiveParams.achiveCounter = Math.Min(count, achiveParams.achiveTarget);
        if (count >= achiveParams.achiveTarget)
            AchievComplite();
    }

    protected void CountOne() => CountTo(achiveParams.achiveCounter + 1);

    private void ShowBanner(SceneObject banner)
    {
        banner.Active = true;
        var picture = banner.Find("Picture")!.Require<Picture>();
        picture.Sprite = achievementPicture;
        picture.Object.Active = achievementPicture != null;
        banner.Find("AchevmentNameText")!.Require<Label>().Text = achievementName;
    }

    [Stored]
    public sealed class SaveLoadAchievmentStruct
    {
        public bool isDone;
        public int achiveCounter;
        public int achiveTarget;
    }
}

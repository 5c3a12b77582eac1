/*
 * Creates the game's achievements as components, each on a child object of its own that bears the
 * achievement's name. AddTo can fill a given quest manager directly, and Template uses the same
 * method to build a stand-alone set, so both hold the same achievements. The local Add writes the
 * texts, picture and reward that all of them share, while conditions such as the cars needed are
 * set where the achievement is constructed.
 */
using static Game.Items.SuicideAchievment.DethType;

namespace Breakwater.Content;

/// <summary>The achievements. Their names are the keys of their saved progress, so they must not change.</summary>
public static class AchievementSet
{
    /// <summary>For a list outside the city.</summary>
    public static SceneObject Template => Engine.Template.Of("Achievements", AddTo);

    public static void AddTo(SceneObject questManager)
    {
        // The goal is display text. The count in it is not handed to the achievement, so changing
        // "10 purchases" here would change the wording and not the condition.
        Add(new GetStoreAchievement(), "Regular Customer", "Make 10 purchases in the shop.", Icons.Cart, Theme.Palm, Gems(50, 500));
        Add(new KillAchievement(), "One Against a Hundred", "Defeat 100 enemies.", Icons.Fist, Theme.Coral, Cash(8000, 3000));
        // The zero is the experience: reaching the level pays 500 gems and adds nothing towards
        // the next level.
        Add(new GetLevellAchievement(), "Local Legend", "Reach level 20.", Icons.LevelUp, Theme.Orchid, Gems(500, 0));
        Add(
            new CarThiefAchievement { carsYouNeed = [VehicleList.Taxi, VehicleList.Police, VehicleList.Ambulance, VehicleList.Jeep] },
            "Just Borrowing", "Drive a taxi, a police car, an ambulance and a jeep.", Icons.Car, Theme.Sea, Cash(6000, 2000));
        Add(new TaxiDriverAchievement(), "The Knowledge", "Drive a taxi for 10 minutes.", Icons.SteeringWheel, Theme.Sun, Cash(5000, 1500));
        Add(new DrownTankAchievement(), "Not Amphibious", "Drive a tank into deep water.", Icons.Tank, Theme.Lagoon, Gems(150, 1000));
        Add(new DieAchievment(), "Frequent Patient", "Be knocked out 10 times.", Icons.Hospital, Theme.Coral, Cash(2000, 500));
        Add(
            new SuicideAchievment { deathYouNeed = [Drowing, Falling, SuicideAchievment.DethType.Explosion, CarAccident, Shooting] },
            "Accident Prone", "Drown, fall, blow up, crash and get shot.", Icons.Skull, Theme.SoftInk, Gems(200, 1500));
        Add(new GetTethroCollectionAchievement(), "Pearl Diver", "Find every Harbour Pearl in the back yards.", Icons.Orb, Theme.Lagoon,
            Gems(400, 4000));
        Add(new GetCorvaneCollectionAchievement(), "Sightseer", "Find every Lucky Starfish at the sights.", Icons.Star, Theme.Sun,
            Gems(400, 4000));

        void Add(Achievement achievement, string name, string goal, DrawnSprite icon, Color color, UniversalReward reward)
        {
            // The fields are filled before the achievement joins its object at the end, so
            // whatever runs on adding it already finds its name and reward.
            achievement.achievementName = name;
            achievement.achievementDiscription = goal;
            achievement.achievementPicture = Emblems.Of(icon, color);
            achievement.Rewards = reward;
            questManager.AddChild(name).Add(achievement);
        }
    }

    private static UniversalReward Cash(int amount, int experience) => new() { MoneyReward = amount, ExperienceReward = experience };

    /// <summary>
    /// MoneyReward carries the amount in either currency, and RewardInGems tells which one is
    /// meant. Gems(50, 500) is thus 50 gems and 500 experience, not 500 cash.
    /// </summary>
    private static UniversalReward Gems(int amount, int experience) =>
        new() { MoneyReward = amount, RewardInGems = true, ExperienceReward = experience };
}

using System.Text.RegularExpressions;
using static Breakwater.Tests.HeroPlay;

namespace Breakwater.Tests;

public sealed class ClimbingScenarios
{
    /// <summary>Metres from the pavement to the first roof of the climbing wall.</summary>
    private const float RoofHeight = 30.8f;

    /// <summary>The keys of the hero on foot that the shop's words may tell a player to press.</summary>
    private static readonly Key[] KeysOnFoot = [Key.Space, Key.Shift, Key.C, Key.Q, Key.F, Key.X, Key.E];

    /// <summary>A player buys the grip, reads its words in the shop and does what they say at a building and at the embankment.</summary>
    [Fact]
    public void TheGripDoesWhatTheShopSaysAtABuildingAndAtTheEmbankment()
    {
        using var play = Playthrough.InCity(at: Places.ClimbingWall, profile: () => PlayerInfoManager.Money = 1000).WithEmptyStreets();
        play.BuyInShop(play.Item(ItemIds.WallClimb)).Click("Equip").Click("Passive0");
        string words = Scenes.FindAll<ShopInfoPanel>().Single(panel => panel.Object.ActiveInScene).Description.Text;
        play.CloseShop().Wait(1f);

        float clungAt = FollowTheWords(play, words).Position.Y;
        play.Strip("grip-building", apart: 0.12f);
        Assert.True(play.Locomotion.IsWallClimbing);
        Assert.InRange(play.Position.Y - clungAt, 1f, 10f);

        play.Up(Key.W).StandAt(Embankment()).Wait(1f);
        FollowTheWords(play, words).Strip("grip-embankment", apart: 0.08f).Up(Key.W).Wait(1.5f);
        Assert.True(play.Locomotion.IsOnFeet);
        Assert.Equal(CityLevels.Pavement, play.Position.Y, 0.05f);
    }

    [Fact]
    public void AWallIsClungToAndJumpedOff()
    {
        using var play = Playthrough.InCity(at: Places.ClimbingWall).WithEmptyStreets().Empowered();
        Cling(play).Wait(0.5f).Up(Key.W).Wait(0.5f);
        Assert.Equal("WallClimb", Framing);
        Assert.False(play.Shows("Sprint") || play.Locomotion.CanShootInCurrentState);
        Assert.InRange(play.TravelInASecond().Length(), 0f, 0.02f);

        play.Press(Key.Space);
        Assert.Equal(150f, play.Hero.Object.Angles.Y, 1f);
        play.StandAt(Places.ClimbingWall.Moved(ahead: 2.5f, up: 20f)).Wait(0.8f);
        Assert.False(play.Locomotion.IsWallClimbing);
        play.Until(() => play.Locomotion.IsWallClimbing, within: 0.3f);
    }

    [Fact]
    public void AnArmedClimberUsesBothHandsComesOutOnTheParapetAndCanRunOffIt()
    {
        using var play = Playthrough.InCity(at: Places.ClimbingWall).WithEmptyStreets().Empowered().Wield(WeaponNameList.Ak74);
        float roof = Places.ClimbingWall.Position.Y + RoofHeight;
        MeshView rifle = play.Weapons.CurrentWeapon!.Object.GetBelow<MeshView>()!;
        Cling(play).Wait(1f).Strip("climb", apart: 0.06f);
        Assert.False(rifle.Enabled);

        play.Until(() => play.Position.Y > roof - 2f).Strip("pull-up", apart: 0.08f).Up(Key.W);
        play.Until(() => play.Locomotion.AnimOnGround && rifle.Enabled, within: 0.5f);
        Assert.InRange(play.Position.Y - roof, 0.1f, 0.4f);
        Assert.True(play.Shows("Sprint"));
        Assert.Equal("Default", Framing);

        play.Hold(Key.W, 0.5f);
        Assert.Equal(roof, play.Position.Y, 0.05f);
        play.Down(Key.S).Until(() => play.Position.Y < roof - 1f, within: 2f);
    }

    [Theory]
    [InlineData(0.15f, 30f)]
    [InlineData(0.4f, 45f)]
    public void TheGripHoldsRoundAndRoundAPole(float width, float yaw)
    {
        using var play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets().Empowered();
        SceneObject pole = Places.Harbour.Moved(ahead: 4f, up: 10f).Turned(yaw).Mark("Pole");
        pole.Layer = Layer.SimpleStaticObject;
        pole.Add(new BoxCollider { Size = new Vector3(width, 20f, width) });
        Cling(play).Down(Key.D);
        for (int frame = 0; frame < 150; frame++)
            Assert.True(play.Frames().Locomotion.IsWallClimbing);
    }

    /// <summary>Runs at the wall ahead until the legs go on the spot, presses the keys that the words name and runs on.</summary>
    private static Playthrough FollowTheWords(Playthrough play, string words)
    {
        play.Down(Key.W).Wait(1.5f);
        foreach (Key key in KeysOnFoot.Where(key => Regex.IsMatch(words, $@"\b{key}\b")))
            play.Press(key);
        return play.Until(() => play.Locomotion.IsWallClimbing, within: 1f, awaited: $"the hero to take hold, as \"{words}\" says");
    }

    /// <summary>On the dry foot of the highest stretch of sea wall, a little way out from it and facing it.</summary>
    private static Place Embankment()
    {
        ShorePoint foot = CityPlan.Instance.Shores.SelectMany(shore => shore)
            .Where(point => point.Profile[0].Y > CityLevels.Sea + 0.2f).MinBy(point => point.Profile[0].Y)!;
        Vector3 seaward = foot.Seaward.AtHeight(0f);
        Physics.Ray(foot.Position.AtHeight(CityLevels.Pavement) + seaward * 2.5f, Vector3.Down, out RayHit ground, 10f, triggers: false);
        return new Place(ground.Point, (-seaward).Yaw);
    }

    private static Playthrough Cling(Playthrough play) =>
        play.Down(Key.W).Wait(0.3f).Press(Key.Space).Until(() => play.Locomotion.IsWallClimbing, within: 0.5f);
}

using static Breakwater.Tests.HeroPlay;

namespace Breakwater.Tests;

public sealed class ClimbingScenarios
{
    /// <summary>Metres from the pavement to the first roof of the climbing wall.</summary>
    private const float RoofHeight = 30.8f;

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

    private static Playthrough Cling(Playthrough play) =>
        play.Down(Key.W).Wait(0.3f).Press(Key.Space).Until(() => play.Locomotion.IsWallClimbing, within: 0.5f);
}

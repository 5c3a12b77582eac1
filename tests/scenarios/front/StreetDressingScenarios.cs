/*
 * Tries poles, wings, speed lines and the height warning on the objects of the loaded city. The
 * scenarios place the hero or a pole by hand, then use real key presses and wait for the effect to
 * show. Effects are read from shared instances such as SpeedEffect, so a threshold changed there
 * holds for the rest of that scenario.
 */
namespace Breakwater.Tests;

/// <summary>Poles, speed lines and the height warning, in the real city.</summary>
public sealed class StreetDressingScenarios
{
    [Fact]
    public void APoleLetsAWalkerThroughButFallsToACar()
    {
        using var play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets();
        Place spot = Places.Harbour.Moved(ahead: 5f);
        // The pole nearest the spot is borrowed and set in the hero's path, so it is one the city
        // itself manages.
        SceneObject pole = Scenes.Find<City>()!.Poles.MinBy(each => each.Position.DistanceTo(spot.Position))!;
        pole.Position = spot.Position;
        // The goal lies three units beyond the pole, so the hero arrives in time only if it
        // doesn't stop him.
        play.Wait(0.5f).RunTo(spot.Moved(ahead: 3f).Position, within: 4f);
        Assert.False(pole.Has<RigidBody>());

        DrivableVehicle car = play.StandAt(Places.Harbour).Board(VehicleList.Taxi);
        // Set 25 units ahead of the car, but at the height of the first spot, since the car's own
        // origin may not lie on the ground.
        pole.Position = car.Object.PointToWorld(Vector3.Forward * 25f) with { Y = spot.Position.Y };
        play.Down(Key.W).Until(pole.Has<RigidBody>).Up(Key.W).Strip("pole", apart: 0.12f).Hold(Key.S, 2f);
        // An upright pole has an Up.Y of 1; below 0.5 it leans by more than 60 degrees.
        Assert.True(pole.Up.Y < 0.5f);
        play.Wait(2.2f).GetOut();
        Assert.False(pole.IsAlive());

        // Going away and coming back makes the city handle the place where a pole is missing.
        // Nothing is asserted; it must just not throw.
        play.StandAt(Places.Suburbs).Wait(2f).StandAt(Places.Harbour).Wait(2f);
    }

    [Fact]
    public void WingsLeaveAWakeAndAreHiddenInACar()
    {
        const int Petrel = 2;
        // The character is written to the preferences before the city loads, so the hero starts in
        // that body.
        using var play = Playthrough.InCity(
            at: Places.Harbour, profile: () => Preferences.Current.SetInt(PlayerManager.CharacterKey, Petrel));
        play.WithEmptyStreets().WithPower(ItemIds.Flight, 0);
        SceneObject wings = play.Hero.Object.GetBelow<HideMe>()!.Models[0];
        play.Board(VehicleList.Taxi);
        Assert.False(wings.ActiveInScene);

        play.GetOut().Wait(3f).Picture("wings-on-foot");
        play.Press(Key.F).Until(() => play.Hero.IsFlying).Hold(Key.W, 1.5f).Picture("flight-wake");
        Assert.True(wings.Active && play.Hero.Object.GetBelow<VFXTriggerableOnFly>()!.ParticleSystems[0].IsPlaying);
    }

    [Fact]
    public void AWallTakesTheSpeedLinesAway()
    {
        using var play = Playthrough.InCity(at: Places.ClimbingWall).WithPower(ItemIds.WallClimb, 0);
        play.Down(Key.W).Wait(0.6f).Press(Key.Space).Until(() => SpeedEffect.instance!.climbingSensors!.prevHasWall);
        // A negative threshold lets the lines appear at any speed, even at rest, so a strength of
        // zero can only come from the wall.
        SpeedEffect.instance!.velocityForEnableEffect = -1f;
        play.Frames(2);
        Assert.Equal(0f, SpeedEffect.instance.Strength);
    }

    [Fact]
    public void FastFlightBringsSpeedLinesAndTooHighAWarning()
    {
        using var play = Playthrough.InCity(at: Places.Boulevard).WithEmptyStreets().WithPower(ItemIds.Flight, 0);
        play.Press(Key.F).Until(() => play.Hero.IsFlying).Wait(1f);
        play.Hero.Object.Position += Vector3.Up * 20f;
        play.Down(Key.W, Key.Shift).Until(() => SpeedEffect.instance!.Strength == 1f).Wait(0.5f).Picture("speed-lines");
        play.Up(Key.W, Key.Shift).Until(() => SpeedEffect.instance!.Strength == 0f);

        // High enough to call up the warning; the same distance down again must clear it.
        play.Hero.Object.Position += Vector3.Up * 110f;
        play.Until(() => play.Shows("Danger")).Picture("too-high");
        play.Hero.Object.Position += Vector3.Down * 110f;
        play.Until(() => !play.Shows("Danger"));
    }
}

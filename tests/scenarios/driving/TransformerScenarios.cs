/*
 * Plays the hero's robot body, which folds into a car and back, and checks that the two forms
 * share health, death and damage from depth. The constructor switches the body before each
 * scenario and gives it a second to settle. T starts the change, and the scenarios wait until the
 * hero counts as driving before they fetch the car from the interactions manager.
 */
namespace Breakwater.Tests;

public sealed class TransformerScenarios : IDisposable
{
    private readonly Playthrough play = Driving.OnEmptyBoulevard();

    public TransformerScenarios()
    {
        PlayerManager.Instance.SwitchPlayer(HeroBodies.Robot);
        play.Wait(1f);
    }

    private Transformer Robot => play.Hero.Transformer!;

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheRobotFoldsIntoACarThatSharesItsHealthAndStandsUpOnlyWithHeadroom()
    {
        play.Press(Key.T).Strip("robot-folding", apart: 0.45f);
        // The hero must still be on foot when the strip ends and be driving within 0.4 s after it,
        // which pins the folding time from both sides.
        Assert.False(play.IsDriving());
        play.Until(() => play.IsDriving(), within: 0.4f);

        DrivableVehicle car = PlayerInteractionsManager.Instance.LastDrivableVehicle!;
        play.Down(Key.W).Until(() => car.Speed() > 60f, within: 6f).Picture("robot-driving").Up(Key.W);
        play.Down(Key.S).Until(() => car.Speed() < 1f).Up(Key.S).Wait(1f);
        float health = play.Hero.Health.Current;
        car.GetVehicleStatus().OnHit(DamageType.Instant, null, 60f, car.Object.Position, Vector3.Up, 0f);
        Assert.Equal(health - 60f, play.Hero.Health.Current);

        // The slab's underside is 3.35 m above the car's position, too low for the robot. The key
        // press must then leave him driving, with no change under way.
        SceneObject roof = Driving.Wall(car.Object.Position + Vector3.Up * 3.5f, new Vector3(6f, 0.3f, 6f));
        play.Press(Key.T).Wait(1.1f);
        Assert.True(play.IsDriving() && !Robot.transformating);
        roof.DestroyNow();
        play.Press(Key.T).Strip("robot-unfolding", apart: 0.45f).Wait(0.2f);
        // The hit of 60 went to the car, so the robot must still lack health after standing up.
        // The margin of 20 leaves room for up to 40 regained meanwhile.
        Assert.True(Robot.currentForm == TransformerForm.Robot && !car.IsRunning && play.Hero.Health.Current < health - 20f);

        Vector3 stood = play.Position;
        play.Hold(Key.W, 1f);
        Assert.True(play.Position.DistanceTo(stood) > 3f);
    }

    [Fact]
    public void DestroyingTheCarKillsTheRobotWhichComesBackOnItsFeet()
    {
        play.Press(Key.T).Until(() => play.IsDriving());
        PlayerInteractionsManager.Instance.LastDrivableVehicle!.GetVehicleStatus().Die();
        Assert.True(play.Hero.Dead);
        play.Until(() => !play.Hero.Dead && play.Hero.IsRunning, within: 20f).Wait(1f);
        Assert.True(!play.IsDriving() && Robot.robotModel.Active && Robot.currentForm == TransformerForm.Robot);
    }

    [Fact]
    public void GreatDepthCrushesTheCarForm()
    {
        play.Press(Key.T).Until(() => play.IsDriving());
        DrivableVehicle car = PlayerInteractionsManager.Instance.LastDrivableVehicle!;
        // A kinematic body isn't moved by forces, so the car stays at the depth it is given and
        // neither floats up nor sinks further.
        car.MainRigidbody.IsKinematic = true;
        car.Object.Position = car.Object.Position with { Y = -16f };
        play.Until(() => play.Hero.LastDamageType == DamageType.Water && play.Hero.Health.Current < play.Hero.Health.Max - 5f, within: 3f);
    }
}

/*
 * Checks how long timed combo effects last and how a controller chooses between them. The first
 * test starts one buff twice and reads the clock when it ends; the second feeds kill counts to a
 * controller that has an ordinary effect and a finisher. Both run a frame before the first call,
 * so that the components have started.
 */
namespace Breakwater.Tests;

public class BuffTests
{
    [Theory]
    [InlineData(true, 10f)]
    [InlineData(false, 7f)]
    public void ASecondStartAddsToAStackableBuffAndRenewsAnother(bool stackable, float lasts)
    {
        using var world = new TestWorld();
        var holder = new SceneObject("Buff");
        SceneObject glow = holder.AddChild("Glow");
        var shown = holder.Add(new BaseGameObjectsVFX { GameObjects = [glow] });
        var buff = holder.Add(new SpeedBurstCombo { StackableDuration = stackable, VFX = shown });
        world.Frames();

        buff.StartEffect();
        world.Seconds(2f);
        buff.StartEffect();
        world.Until(() => !buff.IsActive);
        // The figures fit an effect of five seconds. Stacking gives 5 + 5 = 10, while renewing at
        // 2 s gives 2 + 5 = 7.
        Assert.Equal(lasts, Clock.Now, 0.1f);
        Assert.False(glow.Active);
    }

    [Fact]
    public void AFinisherRestsItsControllerForAsLongAsItLasts()
    {
        using var world = new TestWorld();
        var holder = new SceneObject("Combos");
        var finisher = holder.Add(new EnrageCombo { IsFinisher = true, EffectDuration = 2f });
        var opener = holder.Add(new DamageBurstCombo { EffectDuration = 30f });
        // The opener is due from one kill and the finisher from three, so a combo of two still
        // belongs to the opener.
        var controller = holder.Add(
            new SpecialWeaponComboController { WeaponDependent = false, comboEffectTriggers = [new(1, opener), new(3, finisher)] });
        world.Frames();

        (bool, bool) After(int kills)
        {
            controller.OnCombo(new ComboManager.ComboInfo { ComboMultiplier = kills });
            return (opener.IsActive, finisher.IsActive);
        }

        Assert.Equal((true, false), After(2));
        // The opener has most of its 30 seconds left, so it is the finisher that ends it.
        Assert.Equal((false, true), After(3));
        Assert.Equal((false, true), After(4));
        world.Seconds(2.1f);
        // The finisher's two seconds are over, so the controller responds to combos again.
        Assert.Equal((true, false), After(1));
    }
}

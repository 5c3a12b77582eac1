namespace Breakwater.Tests;

public class ArmouryScenarios
{
    [Fact]
    public void EveryWeaponHurtsWhatItIsUsedOn()
    {
        using var play = Fights.Start();
        play.Hero.Immortal = true;
        play.Hero.RDFullInvul = true;
        foreach (WeaponModel model in WeaponModels.All)
        {
            HumanoidStatusNPC target = play.Dummy(ahead: model.Muzzle is null ? 1.3f : 7f);
            play.Wield(model.Id).Wait(0.3f).FromTheSide($"carry-{model.Id}").Down(Key.MouseRight).Wait(0.3f).AimAt(target);
            Assert.Equal(target.Health.Max, target.Health.Current);
            play.Down(Key.MouseLeft);
            play.Until(() => target.Health.Current < target.Health.Max, within: 3f, awaited: $"a hit with {model.Name}");
            play.FromTheSide($"use-{model.Id}").Up(Key.MouseLeft, Key.MouseRight);

            Assert.Same(play.Hero, target.LastHitOwner);
            target.Brain()!.Enabled = true;
            PoolManager.Instance.ReturnToPool(target);
            play.Wait(model.Id == WeaponNameList.FLASH ? 7f : 1f);
        }
    }

    [Fact]
    public void TheMightyBodyShootsFromItsEyesOnStamina()
    {
        using var play = Fights.Start();
        PlayerManager.Instance.SwitchPlayer(HeroBodies.Surge);
        HumanoidStatusNPC target = play.Wait(1f).Dummy(ahead: 7f);
        play.Press(Key.Tab).Wait(0.3f).Press(Key.Digit3).Wait(0.3f).AimAt(target).Down(Key.MouseLeft);
        play.Until(() => target.Health.Current < target.Health.Max - 100f, within: 3f).FromTheSide("eyes", 5f, 2f);
        Assert.IsType<FireEyes>(play.Weapons.CurrentWeapon);
        Assert.True(play.Hero.stats.stamina.Current < play.Hero.stats.stamina.Max);
    }

    [Theory]
    [InlineData(Key.Digit1, DamageType.Energy)]
    [InlineData(Key.Digit2, DamageType.Energy)]
    [InlineData(Key.Digit3, DamageType.Net)]
    [InlineData(Key.Digit4, DamageType.Ballon)]
    [InlineData(Key.Digit5, DamageType.Bubble)]
    [InlineData(Key.Digit6, DamageType.Frypan)]
    public void APowerFellsItsVictimInTheHerosName(Key key, DamageType damage)
    {
        using var play = Fights.Start();
        HumanoidStatusNPC target = play.Dummy(ahead: 6f, health: 150f);
        play.Wait(1.2f).Press(key).Strip($"{key}-cast", 4, 0.15f).Until(() => target.Dead, within: 3f).Strip($"{key}", 8, 0.3f);

        Assert.Equal((damage, -2f), (target.LastDamageType, play.PoliceStanding));
        Assert.Same(play.Hero, target.LastHitOwner);
        play.Wait(10f);
    }
}

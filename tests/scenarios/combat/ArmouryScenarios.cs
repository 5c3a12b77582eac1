/*
 * Tries weapons, guns, powers and a mech's missile in a running city and checks the damage done,
 * who is credited with it and what it costs in ammunition or stamina. Most scenarios aim at
 * someone from Fights.Dummy, whose brain is switched off and who has 5000 health unless told
 * otherwise, so a loss can be put down to the attack under test. Playthrough calls are chained in
 * the order a player would act, with Until holding the script back until the effect shows. The
 * list and stamina scenarios need no victim and work on the weapon objects directly.
 */
namespace Breakwater.Tests;

public class ArmouryScenarios
{
    [Fact]
    public void EveryWeaponHurtsWhatItIsUsedOn()
    {
        using var play = Fights.Start();
        // One hero goes through the entire list, so the weapons that also catch him must not end
        // the loop early.
        play.Hero.Immortal = true;
        play.Hero.RDFullInvul = true;
        foreach (WeaponModel model in WeaponModels.All)
        {
            // A weapon without a muzzle has to reach its target by hand and gets it at 1.3 m,
            // while one with a muzzle gets it at 7 m.
            HumanoidStatusNPC target = play.Dummy(ahead: model.Muzzle is null ? 1.3f : 7f);
            play.Wield(model.Id).Wait(0.3f).FromTheSide($"carry-{model.Id}").Down(Key.MouseRight).Wait(0.3f).AimAt(target);
            // Holding the right button and aiming must cost no health, so that the loss awaited
            // next can only come from the left button.
            Assert.Equal(target.Health.Max, target.Health.Current);
            play.Down(Key.MouseLeft);
            play.Until(() => target.Health.Current < target.Health.Max, within: 3f, awaited: $"a hit with {model.Name}");
            // The picture is taken before the buttons are let go, while the weapon is still in
            // use.
            play.FromTheSide($"use-{model.Id}").Up(Key.MouseLeft, Key.MouseRight);

            Assert.Same(play.Hero, target.LastHitOwner);
            // The dummy leaves before the next one is brought to the same spot, and its return to
            // the pool also switches its brain back on for whoever gets that copy next.
            PoolManager.Instance.ReturnToPool(target);
            play.Wait(model.Id == WeaponNameList.FLASH ? 7f : 1f);
        }
    }

    /// <summary>
    /// A careful shot through the crosshair at the middle of someone's head, near or far, from below or above, hurts two and a half times
    /// as much as one at his chest, and splashes on his head. Auto-aim, which a new player has on, still draws a rough aim to the chest,
    /// but leaves a crosshair that is on the head where it is.
    /// </summary>
    [Theory]
    [InlineData(WeaponNameList.Glock, 3f, 0f, false)]
    [InlineData(WeaponNameList.Glock, 6f, 0f, false)]
    [InlineData(WeaponNameList.Glock, 6f, 1.6f, false)]
    [InlineData(WeaponNameList.Magnum, 12f, 0f, false)]
    [InlineData(WeaponNameList.Magnum, 20f, 0f, false)]
    [InlineData(WeaponNameList.Magnum, 8f, -2.5f, false)]
    [InlineData(WeaponNameList.Glock, 6f, 0f, true)]
    [InlineData(WeaponNameList.Glock, 6f, 1.6f, true)]
    [InlineData(WeaponNameList.Magnum, 20f, 0f, true)]
    public void AShotAtTheHeadHitsTheHead(WeaponNameList gun, float range, float rise, bool autoAim)
    {
        using var play = Fights.Start(profile: () => BaseProfile.StoreValue(autoAim, "AutoAim"));
        play.Hero.Immortal = true;
        Place stand = new(play.Hero.Object.Position, play.Hero.Object.Forward.Yaw);
        if (rise < 0f)
        {
            Driving.Wall(stand.Position + Vector3.Up * (rise / 2f), new Vector3(2f, -rise, 2f));
            play.StandAt(stand.Moved(up: -rise)).Wait(0.5f);
        }

        HumanoidStatusNPC target = play.Dummy(ahead: range);
        if (rise > 0f)
        {
            // A rise of 1.6 gives a block 1.6 high, set 0.8 above where the dummy stood, and the
            // dummy is then lifted by the same 1.6 on to its top.
            Driving.Wall(target.Object.Position + Vector3.Up * (rise / 2f), new Vector3(2f, rise, 2f));
            target.Object.Position += Vector3.Up * rise;
        }

        play.Wield(gun).Down(Key.MouseRight).Wait(1f);
        // Auto-aim brings a shot aimed half a metre beside his chest onto it.
        Vector3 beside = autoAim ? target.Object.Right * 0.5f : Vector3.Zero;
        float chest = Shoot(target.Object.Position + target.NPCShootVectorOffset + beside);
        SceneObject head = target.BaseNPC.SpecificNpcLinks.Head;
        float toHead = Shoot(head.PointToWorld(Vector3.Up * 0.1f)); // The middle of the face, between the chin and the crown.
        play.FromTheSide(target.Object, $"head-shot-{gun}-{range}-{rise}-{autoAim}", distance: 2f).Up(Key.MouseRight);
        // The chest shot is the unit of measure, so the rule holds for guns of any strength: a
        // loss of 10 at the chest calls for 25 at the head.
        Assert.Equal(2.5f * chest, toHead, 0.01f);

        // Returns the health lost to the first hit at the given point. The starting health is read
        // anew on each call, so the chest shot does not count towards the head shot.
        float Shoot(Vector3 point)
        {
            float before = target.Health.Current;
            // The crosshair takes a moment to slide where auto-aim wants it, and stays put while the trigger is held.
            play.Wait(1f).AimAt(point).Wait(autoAim ? 1f : 0f).FireUntil(() => target.Health.Current < before, within: 2f);
            return before - target.Health.Current;
        }
    }

    [Fact]
    public void TheMightyBodyShootsFromItsEyesOnStamina()
    {
        using var play = Fights.Start();
        PlayerManager.Instance.SwitchPlayer(HeroBodies.Surge);
        HumanoidStatusNPC target = play.Wait(1f).Dummy(ahead: 7f);
        play.Press(Key.Tab).Wait(0.3f).Press(Key.Digit3).Wait(0.3f).AimAt(target).Down(Key.MouseLeft);
        // A graze is not enough here: the dummy has to drop below 4900 of its 5000.
        play.Until(() => target.Health.Current < target.Health.Max - 100f, within: 3f).FromTheSide("eyes", 5f, 2f);
        Assert.IsType<FireEyes>(play.Weapons.CurrentWeapon);
        Assert.True(play.Hero.stats.stamina.Current < play.Hero.stats.stamina.Max);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMechsMissileFollowsItsTargetOrBurstsWhereItWasLastSeen(bool targetStays)
    {
        using var play = Fights.Start();
        HumanoidStatusNPC target = play.Dummy(ahead: 24f);
        play.Board(VehicleModels.All.First(static model => model is MechModel).Id);
        play.Wait(1f).AimAt(target).Wait(0.5f).AimAt(target).Picture("locked");
        play.Down(Key.MouseRight).Until(() => Scenes.Find<HomingProjectile>() != null, within: 3f).Up(Key.MouseRight);
        // A dummy that cannot go limp stays where the next lines put it, and its own health goes
        // on showing the hit.
        target.Ragdollable = false;
        // The dummy jumps 9 m aside once the missile is in the air, so a missile that flew
        // straight on would miss it.
        target.Object.Position += target.Object.Right * 9f;
        target.Object.Active = targetStays;

        play.Strip($"missile-{targetStays}", 8, 0.15f).Until(() => Scenes.Find<HomingProjectile>() is null, within: 1f);
        // One check serves both cases: a dummy that stayed must have lost more than 100, and one
        // that was switched off must not have.
        Assert.Equal(targetStays, target.Health.Current < target.Health.Max - 100f);
    }

    [Fact]
    public void TheWeaponListWrapsRoundAndPassesOverEmptyGuns()
    {
        using var play = Fights.Start();
        WeaponController arms = play.Weapons;
        // The fists have to be read now, because Wield on the next line changes CurrentWeapon.
        Weapon fists = arms.CurrentWeapon;
        var empty = (RangedWeapon)play.Wield(WeaponNameList.Shotgun).Weapons.CurrentWeapon;
        arms.ChooseSlot(2);
        Weapon pistol = arms.CurrentWeapon;
        // With its count at 0 the shotgun stays in the list but must not be chosen by any of the
        // switches below.
        empty.AmmoContainer!.AmmoCount = 0;
        Array.ForEach([fists, empty, pistol, fists], arms.AddWeaponInList);

        arms.SwitchWeapon(right: false);
        Assert.Same(pistol, arms.CurrentWeapon);
        arms.SwitchWeapon(right: true);
        Assert.Same(fists, arms.CurrentWeapon);
        Assert.True(arms.ActivateWeaponByType(WeaponArchetype.Ranged) && arms.CurrentWeapon == pistol);
        arms.RemoveWeaponFromList(pistol);
        // Only the fists and the empty shotgun are left, and neither may answer for a ranged
        // weapon.
        Assert.False(arms.ActivateWeaponByType(WeaponArchetype.Ranged));
        // An unknown name must neither throw nor take the fists out of his hands.
        arms.GetWeapon("No such thing");
        Assert.Same(fists, arms.CurrentWeapon);
    }

    [Fact]
    public void AnEnergyGunAndAnEnergyReserveAreAsFullAsTheHerosStamina()
    {
        using var play = Fights.Start();
        SceneObject holder = play.Hero.Object.AddChild("EnergyGun", Vector3.Up);
        var gun = holder.Add(new EnergyAmmoRangedWeapon { EnergyPerShot = 20f, Muzzle = holder });
        gun.Init();
        var reserve = new SceneObject("Energy").Add(new EnergyAmmoContainer { IsPlayer = true, AmmoCount = 999 });
        play.Hero.stats.stamina.Current = 55.5f;
        // Both counts come from stamina and are cut down to whole numbers: 55.5 gives a reserve of
        // 55, whatever AmmoCount was set to, and 55.5 / 20 gives 2 shots.
        Assert.Equal((55, 2), (reserve.AmmoCount, gun.AmmoCount));

        gun.Attack(play.Hero, Vector3.Up);
        // The shot takes 20 from the stamina and leaves 35.5, hence 35 in reserve and one more
        // shot.
        Assert.Equal((35, "1"), (reserve.AmmoCount, gun.AmmoCountText));
    }

    [Fact]
    public void ABeamThatIsSwitchedOffHurtsNoMore()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC target = play.Dummy(ahead: 6f);
        play.Press(Key.Digit1).Until(() => target.Health.Current < target.Health.Max, within: 2f);
        Scenes.FindAll<LaserBeam>().ForEach(static beam => beam.DisablePrepare());
        // Health is read after the beams are switched off, so that damage done up to then does not
        // count against them.
        float health = target.Health.Current;
        play.Wait(0.5f);
        Assert.Equal(health, target.Health.Current);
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
        // With 150 health instead of 5000 the victim can die of one power within the three seconds
        // allowed.
        HumanoidStatusNPC target = play.Dummy(ahead: 6f, health: 150f);
        play.Wait(1.2f).Press(key).Strip($"{key}-cast", 4, 0.15f).Until(() => target.Dead, within: 3f).Strip($"{key}", 8, 0.3f);

        // The standing of -2 is that of one killing, so the power must be charged as the hero's
        // crime and only once.
        Assert.Equal((damage, -2f), (target.LastDamageType, play.PoliceStanding));
        Assert.Same(play.Hero, target.LastHitOwner);
        play.Wait(10f);
    }
}

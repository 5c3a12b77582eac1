/*
 * Each scenario brings one pooled or timed thing to the end of its use and then checks what is
 * left of it: a brain, a rocket, a fire, a ragdoll, a kill streak, a weapon's combo or a beam. All
 * of them begin with Fights.Start and share no fields. Within a scenario the order of steps
 * matters, since later checks rely on what earlier steps released, used up or switched off.
 */
namespace Breakwater.Tests;

/// <summary>Nothing outlasts its time: pooled things start afresh, strays go back, and chains and beams stop.</summary>
public class ReuseScenarios
{
    [Fact]
    public void ABrainAndAWeaponCaseServeTheirNextOwnerAfresh()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC first = play.Meet(FactionLooks.Swordsman, ahead: 5f);
        first.BaseNPC.TurnOn(play.Hero);
        SmartHumanoidController brain = first.Brain()!;
        play.Wait(0.2f);
        HumanoidStatusNPC second = play.Meet(FactionLooks.Swordsman, ahead: 10f);
        // Returning the first swordsman frees his brain, so this must come before the second is
        // turned on, or there would be no used brain for him to receive.
        PoolManager.Instance.ReturnToPool(first);
        second.BaseNPC.TurnOn(null);

        Assert.Same(brain, second.Brain());
        play.Wait(1f);
        // The same brain last hunted the hero; a target still set here would have come from its
        // previous owner.
        Assert.Null(brain.enemyTarget);
        second.BaseNPC.TurnOn(play.Hero);
        play.Until(() => play.Hero.LastHitOwner != null, within: 8f);
        Assert.Same(second, play.Hero.LastHitOwner);
    }

    [Fact]
    public void ARocketThatMeetsNothingGoesBackAndAFireStartsSmallAgain()
    {
        using var play = Fights.Start();
        var rocket = PoolManager.Instance.GetFromPool(ProjectileTemplates.Rocket, play.Position + Vector3.Up * 50f, Quaternion.Identity);
        rocket.Require<Projectile>().Init(play.Hero);

        SceneObject template = ProjectileTemplates.Incendiary.Require<EffectAreaProjectile>().AreaEffectPrefab;
        HumanoidStatusNPC bystander = play.Dummy(ahead: 10f);
        Vector3 beside = bystander.Object.Position + bystander.Object.Right * 3f;
        var fire = PoolManager.Instance.GetFromPool(template, beside, Quaternion.Identity).Require<DamageOverTimeArea>();
        fire.Activate(play.Hero);
        // The two waits add up to 31 seconds, by which time both the rocket and the fire must have
        // switched themselves off.
        play.Wait(3f).Picture("fire").Wait(28f);
        Assert.False(rocket.Active || fire.IsActive);
        Assert.InRange(bystander.Health.Max - bystander.Health.Current, 9 * fire.DamagePerTic, 12 * fire.DamagePerTic);

        bystander.Health.Setup();
        // The second activation runs with no time between tics. The bystander, back at full
        // health, must still be unhurt after five frames, so a used fire may not resume at the
        // reach it had grown to.
        fire.TicPeriod = 0f;
        fire.Activate(play.Hero);
        play.Frames(5);
        Assert.Equal(bystander.Health.Max, bystander.Health.Current);
    }

    [Fact]
    public void SomeoneRecalledWhileDownTakesHisRagdollWithHim()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC docker = play.Meet(Civilians.Docker);
        docker.ReplaceOnRagdoll(true, out SceneObject? ragdoll);
        PoolManager.Instance.ReturnToPool(docker);
        // Long enough for a body to have got up again; neither the ragdoll nor its owner may come
        // back after the recall.
        play.Wait(7f);
        Assert.False(ragdoll!.Active || docker.Object.Active);
    }

    [Fact]
    public void WithoutAFloorToFindABodyGetsUpWhereItLies()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC docker = play.Meet(Civilians.Docker);
        docker.ReplaceOnRagdoll(true);
        // An empty mask lets the ray hit nothing, which forces the case where no floor is found.
        docker.currentWakeUper!.RayLayerMask = LayerMask.None;
        play.UntilUp(docker);
        Assert.InRange(docker.Object.Position.Y - play.Position.Y, -0.3f, 0.3f);
    }

    [Fact]
    public void AStreakOfKillsPaysHealsAndGlowsUntilTheWindowCloses()
    {
        using var play = Fights.Start();
        play.Hero.Health.Current = 80f;
        for (int kill = 0; kill < 5; kill++)
            play.Frames(2).Meet(FactionLooks.GangRunner, ahead: 5f + kill).Die(play.Hero);

        Assert.Equal(500 + 10 + 15 + 20 + 25, PlayerInfoManager.Experience);
        // From 80, the streak must have healed 35 to 38 points.
        Assert.InRange(play.Hero.Health.Current, 115f, 118f);
        Assert.True(play.Wait(1f).Picture("streak").Reads("X5 COMBO with Knuckles") && Scenes.Find<EnrageCombo>()!.IsActive);
        Assert.False(play.Wait(ComboManager.Instance.MaxTimeBetweenKills).Shows("ComboMeter"));
    }

    [Fact]
    public void AWeaponsOwnComboAnswersOnlyToThatWeapon()
    {
        using var play = Fights.Start();
        var holder = new SceneObject("PistolCombo");
        holder.Add<CombosPlaceholder>();
        var buff = holder.Add<DefenceBurstCombo>();
        Weapon pistol = WeaponTemplates.Of(WeaponNameList.Glock);
        holder.Add(new SpecialWeaponComboController { LinkedWeapon = pistol, comboEffectTriggers = [new(2, buff)] });

        bool KillWith(WeaponNameList weapon)
        {
            play.Wield(weapon).Meet(FactionLooks.GangRunner).Die(play.Hero);
            return buff.IsActive;
        }

        // The order of kills is the test. The effect triggers at 2: the first pistol kill counts
        // one, the bat breaks the run, the next pistol kill counts one again, and only the one
        // after it reaches two.
        Assert.False(KillWith(WeaponNameList.Glock) || KillWith(WeaponNameList.Bat) || play.Shows("ComboMeter"));
        Assert.False(KillWith(WeaponNameList.Glock));
        Assert.True(KillWith(WeaponNameList.Glock));
        Assert.Same(ComboManager.Instance.Object, holder.Parent);
    }

    [Fact]
    public void ABeamDoesNoHarmWhileTheGameIsPaused()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC target = play.Dummy(ahead: 6f);
        play.Press(Key.Digit1).Until(() => target.Health.Current < target.Health.Max, 2f).FromTheSide("beam", 6f, 3f).Press(Key.Escape);
        // Read after Escape, so harm done before the pause is already in the baseline.
        float health = target.Health.Current;
        play.Wait(1f);
        Assert.Equal(health, target.Health.Current);
    }
}

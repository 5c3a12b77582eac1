namespace Breakwater.Content;

/// <summary>The states in which a body carries, aims, fires and swings its weapon. The hero and the NPCs share them.</summary>
public static class CombatStates
{
    /// <summary>The share of a shot's clip after which its state is left. At 0.9 it would fire again by itself.</summary>
    private const float ShotOver = 0.75f;

    /// <summary>The share of a move after which the next may cut in.</summary>
    private const float MoveOver = 0.72f;

    private static readonly int[] OneHanded = [(int)RangedWeaponType.Pistol, (int)RangedWeaponType.Revolver];

    /// <summary>Adds the hero's fighting, and returns the states that take the whole body.</summary>
    /// <param name="graph">The hero's graph.</param>
    /// <param name="grounded">Standing and running.</param>
    /// <param name="strafing">Moving while aiming.</param>
    /// <param name="aims">"Strafe".</param>
    public static GraphState[] AddToHero(GraphBuilder graph, GraphState grounded, GraphState strafing, BoolParameter aims)
    {
        GraphState[] footing = [grounded, strafing];
        GraphState kick = graph.State("Kick", PowerClips.Kick).AtSpeed(PowerClips.KickImpact / HeroArms.KickSeconds)
            .Then(grounded, after: 0.72f);
        BoolParameter kicks = graph.Trigger("DoAbility");
        Array.ForEach(footing, state => state.To(kick, kicks, fade: 0.06f));

        BoolParameter fights = graph.Bool("DoMelee");
        GraphState[] melee = AddMelee<MeleeHitAssistant>(graph, footing, fights, graph.Float("MeleeWeaponAttackSpeed", initial: 1f));
        AddGuns<ShootingAssistant>(graph, aims, graph.Bool(HeroHands.Busy), raiseSeconds: 0f);
        AddFlinch(graph, urgent: aims | fights);
        return [kick, .. melee];
    }

    /// <summary>Adds the moves, the guard between them and the smash. They start from any footing and return to the first.</summary>
    internal static GraphState[] AddMelee<T>(GraphBuilder graph, GraphState[] footing, BoolParameter fights, FloatParameter? speed = null)
        where T : MeleeBehaviour, new()
    {
        BoolParameter smashes = graph.Bool("DoSmash");
        IntParameter move = graph.Int("Melee", (int)MeleeAttackState.Idle);
        Guard strikes = fights & !smashes & move > (int)MeleeAttackState.Idle;

        GraphState smash = graph.State("Smash", MeleeClips.GroundSmash).Then(footing[0]);
        GraphState blow = graph.State("Melee", MeleeClips.Move(move)).With<T>();
        GraphState guard = graph.State("Guard", MeleeClips.Hold(graph.Int("MeleeWeaponType")));
        blow.To(blow, strikes, fade: 0.08f, after: MoveOver).To(guard, fights, fade: 0.1f, after: 0.95f).Then(footing[0], after: 0.9f);
        guard.To(blow, strikes, fade: 0.06f).To(footing[0], !fights | smashes);
        if (speed != null)
            blow.SpeedFrom(speed);

        Array.ForEach(footing, state => state.To(smash, smashes, fade: 0.1f).To(blow, strikes, fade: 0.06f));
        return [smash, blow, guard];
    }

    /// <summary>Adds the layers for carrying and for firing. A gun that takes time to raise gives its target a warning.</summary>
    internal static void AddGuns<T>(GraphBuilder graph, BoolParameter aims, Guard handsBusy, float raiseSeconds)
        where T : ShootingBehaviour, new()
    {
        IntParameter type = graph.Int("RangedWeaponType", (int)RangedWeaponType.None);
        var (fires, reloads) = (graph.Bool("RangedWeaponShoot"), graph.Bool("RangedWeaponRecharge"));
        Guard armed = type > (int)RangedWeaponType.None & !handsBusy;
        AddCarry(graph.Overlay(BodyMasks.RightArm), type, armed & type.Is(OneHanded));
        AddCarry(graph.Overlay(BodyMasks.Arms), type, armed & !type.Is([.. OneHanded, (int)RangedWeaponType.FireEyes]));

        GraphLayer upper = graph.Overlay(BodyMasks.UpperBody);
        GraphState rest = upper.State("Rest");
        GraphState aim = upper.State("Aim", GunClips.Pick(type, gun => gun.Aim));
        GraphState shoot = upper.State("Shoot", GunClips.Pick(type, gun => gun.Shoot)).SpeedFrom(graph.Float("ShootSpeed", 1f)).With<T>();
        GraphState reload = upper.State("Reload", GunClips.Pick(type, gun => gun.Reload));
        upper.FromAny(rest, !armed, fade: 0.12f);

        if (raiseSeconds == 0f)
            rest.To(shoot, armed & fires, fade: 0.03f);
        rest.To(aim, armed & aims, fade: 0.14f);
        aim.To(shoot, fires, fade: 0.02f, after: raiseSeconds / GunClips.Kinds[0].Aim.Length)
            .To(reload, reloads, fade: 0.12f).To(rest, !aims, fade: 0.3f).To(aim, type.Changed);
        shoot.To(shoot, fires, fade: 0.02f, after: ShotOver).Then(aim, fade: 0.05f, after: ShotOver, startAt: 0.5f);
        reload.To(shoot, fires, fade: 0.05f).Then(aim, fade: 0.15f, after: 0.95f);
    }

    /// <summary>Adds the recoil from a hit, over whatever the legs do. It ends early when something more urgent holds.</summary>
    internal static void AddFlinch(GraphBuilder graph, Guard? urgent = null)
    {
        BoolParameter hit = graph.Trigger(Flinching.Trigger);
        GraphLayer upper = graph.Overlay(BodyMasks.UpperBody);
        GraphState steady = upper.State("Steady");
        GraphState flinch = upper.State("Flinch", Blend.Pick(graph.Bool(Flinching.FromBehind), HurtClips.HitBack, HurtClips.HitFront));
        steady.To(flinch, hit, fade: 0.04f);
        flinch.To(flinch, hit, fade: 0.04f).Then(steady, fade: 0.15f, after: 0.6f);
        if (urgent is { } interrupts)
            flinch.To(steady, interrupts, fade: 0.05f);
    }

    private static void AddCarry(GraphLayer arms, IntParameter type, Guard carries)
    {
        GraphState free = arms.State("Free");
        GraphState carry = arms.State("Carry", GunClips.Pick(type, gun => gun.Carry));
        free.To(carry, carries);
        carry.To(free, !carries).To(carry, type.Changed);
    }
}

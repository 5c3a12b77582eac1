/*
 * Build hangs the shared parts of combat under one "Combat" object, making each part before
 * whatever takes it. The relation event goes to both the FactionsManager and the wanted stars, and
 * the weapon dialog is built before the WeaponManager that holds it. Effects come in two forms:
 * Pooled gives a template to copy, while Idle gives a single object in the scene that stays silent
 * until played.
 */
namespace Breakwater.Content;

/// <summary>Puts what fights need into the city: the factions, the shared effects and the HUD's part.</summary>
public static class CombatSetup
{
    public static void Build(Hud hud)
    {
        var root = new SceneObject("Combat");
        var relationChanged = new GameEvent();
        root.Add(new FactionsManager
        {
            Order = SceneServices.Early,
            m_RelationManager = FactionTable.Install(),
            m_RelationChangeEvent = relationChanged,
        });
        AddHitEffects(root);
        // WeaponChoice also puts the WeaponDisplay on the root, which WeaponDisplay.Link looks for
        // when one of the player's bodies is created.
        AddMuzzleEffects(root.AddChild("Weapons"), CombatHud.WeaponChoice(hud, root));
        CombatHud.Stars(hud, relationChanged);
        AddCombos(root.AddChild("Combos"), hud);
    }

    private static void AddHitEffects(SceneObject root)
    {
        // Blood alone is handed over as a template. The other hit effects are single objects that
        // are played again.
        root.AddChild("Blood").Add(new BloodHitEffect { BloodSFXPrefabs = [Pooled(CombatEffects.FleshHit)] });

        SceneObject sparks = Idle(CombatEffects.MetalHit, root);
        // Takes the last child of the built effect as the emitter to fire, so the order of the
        // emitters in MetalHit matters here.
        sparks.Add(new SparksHitEffect { m_Particles = [sparks.Children[^1].Require<ParticleEmitter>()], countEmit = 10 });

        SceneObject dust = Idle(CombatEffects.StoneHit, root);
        dust.LocalAngles = Vector3.UnitX * -90f;
        dust.Add<SparksSFX>();
        Idle(BlastEffects.Grenade, root).Add(new ExplosionSFX { PrefabDestructTime = BlastEffects.Vehicle.Seconds });
    }

    private static void AddMuzzleEffects(SceneObject holder, SceneObject choicePanel)
    {
        Idle(CombatEffects.Tracer, holder).Add<TraceSFX>();
        // One light and one flash of each kind are made for the manager to share out, rather than
        // a set for each gun.
        holder.Add(new WeaponManager
        {
            Order = SceneServices.Early,
            FlashLight = holder.AddChild("Flash").Add(new PointLight { Range = 4f, Color = new Color(0.5f, 0.38f, 0.2f) }),
            GunShotSfx = Idle(CombatEffects.GunFlash, holder).Add<GunSFX>(),
            LaserShotSfx = Idle(CombatEffects.LaserFlash, holder).Add<GunSFX>(),
            AlternativeLaserShotSfx = Idle(CombatEffects.PlasmaFlash, holder).Add<GunSFX>(),
            chooseWeaponPanel = choicePanel,
        });
    }

    private static void AddCombos(SceneObject holder, Hud hud)
    {
        holder.Add(CombatHud.ComboMeter(hud));

        SceneObject aura = holder.AddChild("Aura");
        aura.Add<AtPlayer>();
        // Built under the aura object, so the particles' source follows the player. EnrageCombo
        // below needs it, so it has to come first.
        var rage = aura.Add(new BaseParticlesVFX { ParticleEffects = [Idle(RageAura, aura).Require<ParticleEmitter>()] });
        holder.Add(new SpecialWeaponComboController
        {
            WeaponDependent = false,
            NameOf = WeaponTemplates.NameOf,
            comboEffectTriggers =
            [
                new(2, holder.Add<ExperienceBurstCombo>()),
                new(3, holder.Add(new HPRegenCombo { PerKillHPRegen = 0.02f, MaxAdditionalHPRegen = 0.15f })),
                new(5, holder.Add(new EnrageCombo { VFX = rage })),
            ],
        });
    }

    private static Effect RageAura { get; } =
        new("RageAura", () => [Particles.Glints(Particles.Ember, 22, 0.2f, 0.5f, 0.9f).Within(0.5f).Rising(3.5f).Streaming()]);

    /// <summary>An effect as the template of pooled copies, which play when they are taken.</summary>
    internal static SceneObject Pooled(Effect effect) => Template.Of(effect.Name, root => effect.AddTo(root));

    /// <summary>An effect that waits until it is played.</summary>
    private static SceneObject Idle(Effect effect, SceneObject parent)
    {
        SceneObject built = effect.Build(parent).Object;
        // Cleared on this built copy only, at any depth. Otherwise the effect would go off as soon
        // as its object became active. Pooled copies keep the flag, because they should play when
        // taken.
        built.GetAllBelow<ParticleEmitter>().ForEach(emitter => emitter.PlaysOnEnable = false);
        return built;
    }

    /// <summary>Keeps its object at the hips of whichever body the player has.</summary>
    private sealed class AtPlayer : Component
    {
        /// <summary>
        /// Runs late in the frame, so that the body's movement in this frame is already in its
        /// position.
        /// </summary>
        protected override void OnLateFrame()
        {
            // The body is looked up afresh each frame, so a change of body needs no relinking.
            // With no body, the aura stays where it last was.
            if (CurrentPlayer.Body is { } body)
                Object.Position = body.Object.Position + Vector3.Up * 0.8f;
        }
    }
}

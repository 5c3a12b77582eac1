/*
 * Equips the hero's body with its rope, powers, phone, boards and feedback effects. The
 * constructor calls these steps last, since they read the figure, Animator, Player and Locomotion
 * that it has set by then. Each step hangs new objects from Root or a socket of the skeleton and
 * passes them to Locomotion or to a component added to Root. Things that are not wanted at once,
 * such as the phone and the boards, are left inactive.
 */
namespace Breakwater.Content;

public sealed partial class HeroBody
{
    /// <summary>Metres from a sole up to its ankle.</summary>
    private const float AnkleHeight = 0.085f;

    /// <summary>
    /// Metres from the hero where a gift is let go: high enough to be seen coming down, and off to the side, so that it lands in
    /// view but out of his way and is opened only by walking over to it.
    /// </summary>
    private static readonly Vector3 GiftDrop = new(3f, 14f, 6f);

    private void AddRope()
    {
        SceneObject line = Root.AddChild("Rope");
        line.Layer = Layer.Effects;
        line.Add(new LineView { IsLocal = true, Width = 0.04f, EndWidth = 0.4f, Material = Material.Unlit(Color.Hex(0xFF5A2E)) });
        Locomotion.rope = line.Add(new Rope { HookPlaceholder = figure.Skeleton[Sockets.Hook] });
        // The rope also holds on complex static objects, which the climbing sensors, given Walls
        // alone, leave out.
        Locomotion.WallsLayerMask = Walls | LayerMask.Of(Layer.ComplexStaticObject);
        Locomotion.DragLayerMask = LayerMask.Of(Layer.Character, Layer.SmallDynamic, Layer.BigDynamic, Layer.ComplexStaticObject);
        Locomotion.DoNotShootThroughThisLayerMask = LayerMask.Of(Layer.Terrain);
        Locomotion.StaminaCost = 2f;
        Locomotion.ropeStartForce = 1600f;
        // Shares the order of the senses, and so runs before the locomotion within a step.
        Root.Add(new RopeMomentum { Order = SensesOrder });
    }

    private void AddPowers()
    {
        // Point multiplies by size, because only Model is scaled and Root is not. At size 2 the
        // beam starts 2.7 m up and 1.2 m ahead. The homing centre below does not go through Point
        // and stays 22 m ahead at any size.
        SceneObject beam = Point("BeamPoint", 0f, 1.35f, 0.6f);
        SceneObject flame = Point("FlamePoint", 0f, 1.3f, 0.6f);
        SceneObject palms = Point("ThrowPoint", 0f, 1.4f, 0.9f);
        // Runs in step with Effects below: beam, flame, web, balloon, bubble. The three throws
        // share one point, so a new power needs an entry at the same place in both lists.
        Locomotion.SpawnPoints = [beam, flame, palms, palms, palms];
        Locomotion.Parents = [beam, flame];
        Locomotion.Effects = [PowerTemplates.Beam, PowerTemplates.Flame, PowerTemplates.Web, PowerTemplates.Balloon, PowerTemplates.Bubble];

        // Far enough ahead that a throw does not turn back on someone behind the hero.
        Locomotion.overlapSpherePoint = Root.AddChild("HomingCentre", new Vector3(0f, 1f, 22f));
        Root.Add(new RobotPowers
        {
            RobotAnimator = Animator,
            AttachPoint = Point("AttachPoint", 0.25f, 1.5f, 0.8f),
            Powers = PowerTemplates.Pan,
        });
    }

    private void AddHands()
    {
        SceneObject elbow = Point("LeftHandHint", -0.5f, 1f, 0.1f);
        Root.Add(new ShootinIKHandler { leftIKHandTarget = Root.AddChild("LeftHandTarget"), leftIKHandHint = elbow });

        // Hangs from the weapon socket and so moves with it. It stays hidden until it is taken
        // out.
        SceneObject phone = figure.Skeleton[Sockets.Weapon].AddChild("Phone");
        phone.Add(new MeshView { Mesh = HeroProps.Phone });
        phone.Active = false;
        Root.Add(new TakeOutPhone { PlayerAnimator = Animator, MobilePhone = phone });
    }

    private void AddProps()
    {
        // The trail carries the looping wind, which plays on enable, so switching this object on
        // starts the sound with it.
        SceneObject trail = Locomotion.sprintEffect = Root.AddChild("SprintEffect");
        Root.Add(new CharacterPropsController
        {
            anim = Animator,
            props = [.. HeroProps.Boards.Select(AddBoard)],
            climbingSensors = AddClimbingSensors(),
            TrailsSound = Voice(trail, new SoundSource { Clip = BodySounds.Wind, Loop = true, PlayOnEnable = true, Volume = 0.3f }),
            BreathSound = Player.StaminaAduioSource!,
            DropPosition = Root.AddChild("DropPosition", GiftDrop),
        });
        trail.Active = false;
    }

    /// <summary>
    /// Adds one board under the hero, inactive, along with the targets for his limbs. The targets
    /// are children of the deck, so they move and turn with it.
    /// </summary>
    private CharacterPropsController.Prop AddBoard(Board board)
    {
        BoardModel model = board.Model;
        SceneObject deck = Root.AddChild(board.Kind.ToString());
        model.BuildRolling(deck);
        deck.Active = false;
        return new()
        {
            name = deck.Name,
            behaviour = board.Kind,
            speed = board.Speed,
            propObject = deck,
            mainModel = Model,
            deckHeight = model.LeftFoot.Y,
            leftLeg = Foothold("LeftSole", model.LeftFoot),
            rightLeg = Foothold("RightSole", model.RightFoot),
            leftHand = Grip("LeftGrip", model.Grips?.Left),
            rightHand = Grip("RightGrip", model.Grips?.Right),
        };

        // Turns a point on the deck into a target for the ankle. The height grows with the body,
        // so at size 2 the ankle is 0.17 above the sole, while the 0.05 backwards stays the same.
        SceneObject Foothold(string name, Vector3 sole)
        {
            // The stance turns both the offset and the foot, so that "backwards" is measured from
            // the heel's own direction and not from the board's.
            var stance = Quaternion.FromYaw(model.StanceYaw);
            SceneObject ankle = deck.AddChild(name, sole + stance * new Vector3(0f, AnkleHeight * size, -0.05f));
            ankle.LocalRotation = stance;
            return ankle;
        }

        // A board without bars has no Grips, so the point is null and that hand gets no target.
        // Otherwise the wrist is 0.03 above the bar and 0.07 behind it.
        SceneObject? Grip(string name, Vector3? bar) =>
            bar is { } point ? deck.AddChild(name, point + new Vector3(0f, 0.03f, -0.07f)) : null;
    }

    private void AddFeedback()
    {
        SceneObject levelUp = RewardEffects.LevelUp.Build(Root).Object;
        // Switches the effect off again after its own length, which leaves it ready to be enabled
        // for the next level.
        levelUp.Add(new ObjectGetFalseWithTime { disabledTime = RewardEffects.LevelUp.Seconds });
        levelUp.Active = false;
        Root.Add(new OnLevelUpEffectEnabler { Effect = levelUp });

        Root.Add(new HeroFeedback
        {
            Dust = Idle(MotionEffects.DustPuff, Vector3.Zero),
            SprintDust = Idle(MotionEffects.SprintDust, Vector3.Zero),
            Slipstream = Idle(MotionEffects.Slipstream, Vector3.Up),
            Splash = Idle(MotionEffects.Splash, Vector3.Zero),
            Ripples = Idle(MotionEffects.Ripples, Vector3.Down * Player.SwimOffset),
            Rolling = Voice(Root.AddChild("Rolling"), new SoundSource { Clip = BodySounds.BoardRolling, Loop = true }),
            Rush = Voice(Root.AddChild("Rush"), new SoundSource { Clip = BodySounds.Wind, Loop = true, Pitch = 1.3f }),
        });
    }

    /// <summary>An effect that waits to be played.</summary>
    private ParticleEmitter Idle(Effect effect, Vector3 at)
    {
        ParticleEmitter main = effect.Build(Root, at);
        // An effect may be made of several emitters, and any that kept PlaysOnEnable would go off
        // as soon as the hero appeared.
        main.Object.GetAllBelow<ParticleEmitter>().ForEach(layer => layer.PlaysOnEnable = false);
        return main;
    }
}

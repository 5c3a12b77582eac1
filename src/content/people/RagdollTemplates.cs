/*
 * Builds the physical bodies of fallen people, the object that gets them up again and the looks
 * that powers put on them. Of merges a figure from an NpcRow, scales it, has Fit turn it into a
 * ragdoll and then hangs a net, balloons and a bubble from its chest. EffectDifferentiator on the
 * root holds those looks, and the nested Buoyant finds the whole body through it when it starts.
 */
namespace Breakwater.Content;

/// <summary>The bodies that people fall as, and what gets them up again.</summary>
public static class RagdollTemplates
{
    private const float BlendSeconds = 0.5f;

    public static SceneObject WakeUper => Template.Of("RagdollWakeUper", root =>
    {
        // Blasts and fighters find the body by this trigger.
        root.Layer = Layer.Target;
        var mark = root.Add(new SphereCollider { IsTrigger = true, Radius = 0.35f });
        root.Add(new RagdollStatus { MainCollider = mark, BoneSource = ChestSensor, WaterSensor = NpcTemplates.AddWaterSensor(root) });
        // Each wake-up length is the clip's own less the blend, so a clip of 2 s would give 1.5 s.
        // Changing BlendSeconds moves all three values together.
        root.Add(new RagdollWakeUper
        {
            BlendTime = BlendSeconds,
            RayLayerMask = CombatLayers.Ground,
            WakeUpAnimController = NpcGraphs.GettingUp,
            WakeUpFromBackAnimationLength = HurtClips.GetUpFromBack.Length - BlendSeconds,
            WakeUpFromChestAnimLength = HurtClips.GetUpFromChest.Length - BlendSeconds,
        });
    });

    private static SceneObject ChestSensor => Template.Of("RagdollChestSensor", root =>
    {
        root.Layer = Layer.Target;
        root.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f });
    });

    /// <summary>Makes a figure at rest a ragdoll that can get up.</summary>
    public static void Fit(SceneObject model)
    {
        RagdollBuilder.Build(model);
        // The animator is there but disabled, as a running one would pose the bones against the
        // physics.
        model.Add(new Animator { Enabled = false });
    }

    internal static SceneObject Of(NpcRow row) => Template.Of($"Ragdoll{row.Look.Name}", root =>
    {
        Skeleton skeleton = Figure.Merged(root, row.Look).Skeleton;
        root.LocalScale = new Vector3(row.Scale);
        Fit(root);
        AddPowerLooks(root, skeleton[Bone.Spine1]);
    });

    private static void AddPowerLooks(SceneObject root, SceneObject chest)
    {
        // Everything hangs from the chest bone, so the looks follow the body as it falls.
        SceneObject holder = chest.AddChild("Powers");
        holder.Tag = "Untweakable";
        // Parent steps from what was built to the object above it. That object is the one that is
        // scaled, made buoyant and handed over below.
        SceneObject net = ProjectileModels.NetWrap.Build(holder.AddChild("Net", Vector3.Down * 0.05f)).Parent!;
        SceneObject balloons = ProjectileModels.Balloons.Build(holder.AddChild("Balloon", Vector3.Up * 0.3f)).Parent!;
        SceneObject bubble = ProjectileModels.Bubble.Build(holder.AddChild("Bubble", Vector3.Down * 0.25f)).Parent!;
        bubble.LocalScale = new Vector3(2.2f);
        balloons.Add(new Buoyant { Climb = 1.8f });
        bubble.Add(new Buoyant { Climb = 0.7f, LiftsEveryBone = true });

        SceneObject burst = CombatEffects.Pop.Build(holder).Object;
        burst.Active = false;
        burst.Add(new BackToParent { parentTran = holder });
        burst.Add(new DisableWithTime { time = CombatEffects.Pop.Seconds });
        // The empty "Plain" child fills the first place in effects, ahead of the three visible
        // looks. This component has to stay on the root, because Buoyant collects its bones from
        // the object that carries it.
        root.Add(new EffectDifferentiator
        {
            effects = [holder.AddChild("Plain"), net, balloons, bubble],
            DisableEffects = [burst],
            BallonStartPos = balloons.LocalPosition,
            BubbleStartPos = bubble.LocalPosition,
        });
    }

    /// <summary>Stays upright, and carries the body that it is tied to up into the air.</summary>
    private sealed class Buoyant : Component
    {
        /// <summary>Metres per second.</summary>
        public float Climb;

        /// <summary>The body floats as a whole, instead of dangling.</summary>
        public bool LiftsEveryBone;

        private List<RigidBody> bones = [];
        /// <summary>
        /// The mass of the whole body, not a force.
        /// </summary>
        private float weight;

        protected override void OnStarted()
        {
            bones = Object.GetAbove<EffectDifferentiator>()!.Object.GetAllBelow<RigidBody>();
            // Summed before the list is cut down to one bone, because that single bone has to
            // carry the mass of all.
            weight = bones.Sum(bone => bone.Mass);
            if (!LiftsEveryBone)
                bones = [Object.GetAbove<RigidBody>()!];
        }

        protected override void OnPhysicsStep()
        {
            foreach (RigidBody bone in bones)
            {
                // Cancels gravity and steers the velocity towards Climb. At rest with a Climb of
                // 1.8 the net push is 5.4 m/s² upwards; it fades to nothing at 1.8 m/s and turns
                // into a brake above that, or against sideways drift.
                Vector3 acceleration = (Vector3.Up * Climb - bone.Velocity) * 3f - Physics.Gravity;
                // Force is mass times acceleration. Either each bone is pushed by its own mass, or
                // the one bone is pushed by the mass of all, and the rest hang from it.
                bone.AddForce(acceleration * (LiftsEveryBone ? bone.Mass : weight));
            }
        }

        protected override void OnLateFrame() => Object.Rotation = Quaternion.Identity;
    }
}

/*
 * Raises a lying body by blending from the pose in which it lay into a getting-up clip.
 * BeginBlending records that pose and starts the animator; OnLateFrame then mixes the record into
 * the animated pose with a weight that falls from 1 to 0. At 0, FinishBlending starts the wait
 * after which the ragdoll is ended. The list of parts is filled during Init, so that has to come
 * first.
 */
namespace Game.Enemy;

public sealed partial class RagdollWakeUper
{
    public const string FromBack = "GetUpFromBack";
    public const string FromChest = "GetUpFromChest";

    /// <summary>Seconds in which the clip is lined up with the body before the blend begins.</summary>
    private const float getUpTransTime = 0.05f;

    /// <summary>Metres above the hips from which the floor is looked for.</summary>
    private const float FloorSearchHeight = 0.2f;

    /// <summary>Seconds.</summary>
    public float BlendTime = 0.5f;

    /// <summary>What can be a floor.</summary>
    public LayerMask RayLayerMask;
    public AnimatorGraph WakeUpAnimController = null!;

    /// <summary>Seconds of getting up that are left after the blend.</summary>
    public float WakeUpFromChestAnimLength;

    /// <inheritdoc cref="WakeUpFromChestAnimLength"/>
    public float WakeUpFromBackAnimationLength;

    private readonly List<BodyPart> bodyParts = [];
    private float rdEndTime;
    private float currentReplaceTime;
    private Vector3 rdHipPosition;

    /// <summary>From the feet to the head, as the body lay.</summary>
    private Vector3 rdDirection;

    private Vector3 FeetToHead =>
        (hips.FindDeep("Head")!.Position - (hips.FindDeep("LeftFoot")!.Position + hips.FindDeep("RightFoot")!.Position) / 2f).Flat;

    protected override void OnLateFrame()
    {
        if (CurrentState != RagdollState.BlendToAnim || Clock.Delta == 0f)
            return;

        // Negative for the first 0.05 seconds, while the root is lined up and the clamped weight
        // below stays at 1. With a BlendTime of 0.5, the weight is 0.5 after 0.3 seconds and
        // reaches 0 at about 0.55.
        float elapsed = Clock.Now - rdEndTime - getUpTransTime;
        if (elapsed <= 0f)
            PlaceRootUnderBody();

        float lying = Maths.Clamp01(1f - elapsed / BlendTime);
        hips.Position = hips.Position.LerpTo(rdHipPosition, lying);
        foreach (BodyPart part in bodyParts)
            part.Node.Rotation = part.Node.Rotation.SlerpTo(part.StoredRotation, lying);
        if (lying == 0f)
            FinishBlending();
    }

    private void CollectBodyParts(SceneObject node)
    {
        if (node.Tag == UntweakableTag || node == Object)
            return;
        // A parent goes in before its children: turning it carries them along, so their own
        // rotations have to be set after it.
        bodyParts.Add(new BodyPart(node));
        foreach (SceneObject child in node.Children)
            CollectBodyParts(child);
    }

    private void BeginBlending()
    {
        rdEndTime = Clock.Now;
        knockdownTime = Clock.Now;
        CurrentState = RagdollState.BlendToAnim;
        // Parts can have been destroyed or detached since Init collected them.
        bodyParts.RemoveAll(part => !part.Node.IsAlive() || !part.Node.IsWithin(hips));
        // The pose is recorded before the animator is enabled, which would overwrite it.
        bodyParts.ForEach(static part => part.StoredRotation = part.Node.Rotation);
        rdHipPosition = hips.Position;
        rdDirection = FeetToHead;

        bool onBack = hips.Forward.Y > 0f;
        currentReplaceTime = onBack ? WakeUpFromBackAnimationLength : WakeUpFromChestAnimLength;
        rdStatus.SetPosed(true);
        anim.Enabled = true;
        anim.Rebind();
        anim.SetBool(onBack ? FromBack : FromChest, true);
    }

    private void PlaceRootUnderBody()
    {
        // The turn comes before the hips are read below, because turning the root moves them too.
        rootTransform.Rotation = Quaternion.FromYaw(rootTransform.Forward.Yaw + FeetToHead.SignedAngleTo(rdDirection, Vector3.Up));
        Vector3 root = rootTransform.Position + (rdHipPosition - hips.Position);
        Vector3 above = rdHipPosition + Vector3.Up * FloorSearchHeight;
        // Without a hit, the root keeps the height that the shift of the hips gave it.
        if (Physics.Ray(above, Vector3.Down, out RayHit floor, layers: RayLayerMask, triggers: false))
            root.Y = floor.Point.Y;
        rootTransform.Position = root;
    }

    private void FinishBlending()
    {
        anim.SetBool(FromBack, false);
        anim.SetBool(FromChest, false);
        CurrentState = RagdollState.Animated;
        // GoLimp stops this routine, so a body knocked down during the wait is not replaced.
        Run(ReplaceOnNpcWithDelay(currentReplaceTime));
    }

    private IEnumerable<Wait> ReplaceOnNpcWithDelay(float time)
    {
        yield return Wait.Seconds(time);
        DeInitRagdoll(mainObjectDead: false);
    }

    private sealed class BodyPart(SceneObject node)
    {
        public SceneObject Node => node;

        public Quaternion StoredRotation { get; set; }
    }
}

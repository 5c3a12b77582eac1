/*
 * Sees a bicycle ride through from mounting to release. Init takes the animator and locks the
 * controls through the controller's crashed flag; the first frame in which the player counts as in
 * the vehicle then starts Sitting. While that routine waits, OnLateFrame blends the rider's hips
 * to the rig's and switches the skeletons, after which Sitting plays the mounting and unlocks the
 * controls. DeInit ends the ride, and the null animator it leaves stops the frame updates.
 */
namespace Game.Vehicle;

/// <summary>Moves the rider's skeleton into the bicycle's rig, gets him into the saddle, and feeds the bicycle's animator.</summary>
public class BikeAnimatorController : Component
{
    /// <summary>Turns of the cranks a second at top speed.</summary>
    private const float SpeedScale = 4f;

    /// <summary>Seconds that the rider's bones take to turn to the rig's.</summary>
    private const float TweakTime = 0.3f;

    /// <summary>Seconds that mounting takes.</summary>
    public float TimeToSit;

    private Animator? animator;
    private BikeController bikeController = null!;
    private bool sit;
    private bool isTweaking;
    private float tweakingTimer;

    public virtual void Init(Animator anim)
    {
        (animator, tweakingTimer) = (anim, 0f);
        bikeController = Object.Require<BikeController>();
        bikeController.crashed = true;
        anim.Enabled = true;
    }

    public virtual void DeInit()
    {
        // The animator is reset and evaluated while it is still enabled, and switched off last.
        animator?.Rebind();
        animator?.Evaluate();
        animator?.Enabled = false;
        (animator, sit, isTweaking) = (null, false, false);
    }

    protected override void OnFrame()
    {
        if (animator is null)
            return;
        // The sit flag lets mounting start only once in a ride; DeInit clears it for the next.
        if (!sit && PlayerInteractionsManager.Instance.inVehicle)
        {
            sit = true;
            Run(Sitting(animator));
        }

        // Maps steering from -1..1 to 0..1, so straight ahead is 0.5.
        animator.SetFloat("Steer", (bikeController.steerInput + 1f) * 0.5f);
        animator.SetInt("Direction", (int)bikeController.MotorInput);
        animator.SetFloat("Speed", bikeController.Speed * SpeedScale / bikeController.maxSpeed);
        animator.SetBool("Revers", bikeController.reversing);
    }

    protected override void OnLateFrame()
    {
        if (!isTweaking)
            return;
        PlayerInteractionsManager interactions = PlayerInteractionsManager.Instance;
        tweakingTimer += Clock.Delta;
        interactions.TweakingSkeleton(interactions.CharacterHips, interactions.DriverHips, tweakingTimer);
        if (tweakingTimer < TweakTime)
            return;
        interactions.SwitchSkeletons(true, true);
        (tweakingTimer, isTweaking) = (0f, false);
    }

    private IEnumerable<Wait> Sitting(Animator bicycle)
    {
        isTweaking = true;
        // Waits about two frames longer than the blend, so that OnLateFrame has switched the
        // skeletons before "Enter" is set. With frames of 0.02 seconds that is 0.34 seconds.
        yield return Wait.Seconds(2f * Clock.Delta + TweakTime);
        bicycle.SetBool("Enter", true);
        yield return Wait.Seconds(TimeToSit);
        bicycle.SetBool("Sit", true);
        bikeController.crashed = false;
    }
}

/*
 * Starts and ends the laser and flame beams and the web, balloon and bubble throws. HandlePowers
 * reads the input, and StartPower raises the power's running flag, hides the crosshair, turns the
 * body and schedules the call that undoes the first two. A beam appears at once, while a throw
 * spends its charge and triggers an animation, and its object appears only when WebSpawn is
 * called. The running flags hold back other powers and tell WebSpawn what to clone.
 */
namespace Game.Character.CharacterController;

public sealed partial class AnimationController
{
    /// <summary>Seconds that a beam and a throw last.</summary>
    private const float BeamTime = 4.5f, ThrowTime = 1.5f;

    /// <summary>Metres within which a thrown power finds someone to home on.</summary>
    private const float HomingRange = 30f;

    public bool isLaser, isFlame, isWebthrow, isBallonthrow, isBubblethrow;

    /// <summary>The template of each <see cref="Power"/>.</summary>
    public List<SceneObject> Effects = [];

    /// <summary>Where each <see cref="Power"/> appears.</summary>
    public List<SceneObject> SpawnPoints = [];

    /// <summary>What the laser and the flame move with.</summary>
    public List<SceneObject> Parents = [];
    public SceneObject overlapSpherePoint = null!;

    /// <summary>What the last power put into the world.</summary>
    public SceneObject? particle;

    public enum Power
    {
        /// <summary>
        /// The values are indexes into Effects and SpawnPoints, and for the two beams into Parents,
        /// so their order must match those lists.
        /// </summary>
        Laser,
        Flame,
        Web,
        Balloon,
        Bubble,
    }

    private bool CanStartLaser =>
        AnimOnGround && !HasWall && !player.isShooting && !ropeIsActive && !isLaser && !isFlame && !isWebthrow && !isBallonthrow;

    /// <summary>
    /// A bubble throw holds back the flame and the throws, but not the laser.
    /// </summary>
    private bool CanStartPower => CanStartLaser && !isBubblethrow;

    /// <summary>Turns the body, on the level, to where the crosshair points.</summary>
    public void GetDirtection()
    {
        if (TargetManager.Instance is { } aiming)
            Face(aiming.AimRay.Direction.Flat);
    }

    public void LaserEffectThrow()
    {
        if (CanStartLaser)
            StartBeam(Power.Laser, ref isLaser, LaserActiveFlase);
    }

    public void FlameEffectThrow()
    {
        if (CanStartPower)
            StartBeam(Power.Flame, ref isFlame, FlameActiveFlase);
    }

    public void WebthrowEffectThrow() => StartThrow(ref isNetReady, ref netQuantity, ref isWebthrow, WebThrowActiveFlase);

    public void BallonthrowEffectThrow() => StartThrow(ref isBallonReady, ref balloonQuantity, ref isBallonthrow, BallonthrowActiveFlase);

    public void BubblethrowEffectThrow() => StartThrow(ref isBubbleReady, ref bubbleQuantity, ref isBubblethrow, BubblethrowActiveFlase);

    public void LaserActiveFlase() => EndPower(ref isLaser);

    public void FlameActiveFlase() => EndPower(ref isFlame);

    public void WebThrowActiveFlase() => EndPower(ref isWebthrow);

    public void BallonthrowActiveFlase() => EndPower(ref isBallonthrow);

    public void BubblethrowActiveFlase() => EndPower(ref isBubblethrow);

    /// <summary>Lets go of what is being thrown.</summary>
    public void WebSpawn()
    {
        // A call that comes after the throw has ended finds no flag raised and does nothing.
        if (!isWebthrow && !isBallonthrow && !isBubblethrow)
            return;
        int index = (int)(isWebthrow ? Power.Web : isBallonthrow ? Power.Balloon : Power.Bubble);
        // The camera's rotation gives the line of flight when there is no target, as
        // PowerGuidedMove then follows the object's forward.
        particle = Effects[index].Clone(SpawnPoints[index].Position, cameraTransform.Rotation);

        var guide = particle.Require<PowerGuidedMove>();
        guide.spawnPoint = SpawnPoints[index];
        guide.target = FindHomingTarget();
    }

    // A body that is replaced in the middle of a power would leave the crosshair hidden.
    protected override void OnDestroyed() => ShowCrosshair(true);

    private static void ShowCrosshair(bool shown) => TargetManager.Instance?.CrosshairImage?.Object.Active = shown;

    private static void EndPower(ref bool running)
    {
        running = false;
        ShowCrosshair(true);
    }

    private void HandlePowers()
    {
        // Shooting removes the last object and lowers the beam flags. The scheduled end call
        // stays, and brings the crosshair back.
        if (particle.IsAlive() && player.isShooting)
        {
            particle.Destroy();
            isLaser = isFlame = false;
        }

        // With several inputs in one frame, the first power to start wins, since its flag holds
        // back those below.
        if (input.laser)
            LaserEffectThrow();
        if (input.flame)
            FlameEffectThrow();
        if (input.webthrow && isNetReady)
            WebthrowEffectThrow();
        if (input.ballonthrow && isBallonReady)
            BallonthrowEffectThrow();
        if (input.bubblethrow && isBubbleReady)
            BubblethrowEffectThrow();
    }

    private void StartPower(ref bool running, Action end, float seconds)
    {
        running = true;
        ShowCrosshair(false);
        GetDirtection();
        // A beam cut short leaves its end call waiting. Start one at 0 s, shoot, and start it
        // again at 2 s: without this line the old call would end the new beam at 4.5 s instead of
        // 6.5 s.
        CancelCalls(end);
        CallAfter(seconds, end);
    }

    private void StartBeam(Power power, ref bool running, Action end)
    {
        StartPower(ref running, end, BeamTime);
        var point = SpawnPoints[(int)power];
        particle = Effects[(int)power].Clone(point.Position, point.Rotation, Parents[(int)power]);
        particle.DestroyAfter(BeamTime);
    }

    private void StartThrow(ref bool ready, ref int charges, ref bool running, Action end)
    {
        if (!CanStartPower || charges <= 0)
            return;
        // Stays down until Rearm finds charges left. The charge is spent here, before the thrown
        // object exists.
        ready = false;
        charges--;
        StartPower(ref running, end, ThrowTime);
        MainAnimator.SetTrigger(HeroParameter.IsWebThrow);
    }

    private SceneObject? FindHomingTarget()
    {
        using var hitColliders = Scratch<Collider>.Take();
        Physics.OverlapSphere(overlapSpherePoint.Position, HomingRange, hitColliders.Items);
        // Takes the first tagged collider in the list, without comparing distances. With none the
        // result is null and the throw flies straight.
        return hitColliders.Items.Find(static collider => collider.Object.Tag == PowerGuidedMove.TargetTag)?.Object;
    }
}

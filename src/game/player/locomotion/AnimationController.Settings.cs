namespace Game.Character.CharacterController;

public sealed partial class AnimationController
{
    /// <summary>What the body is asked to do in one step.</summary>
    public struct Input
    {
        /// <summary>Where to go, in the world; at most 1 long.</summary>
        public Vector3 camMove;

        /// <summary>The stick: x sideways, y forward.</summary>
        public Vector3 inputMove;
        public Vector3 lookPos;
        public bool crouch, jump, die, reset, sprint, shootRope, fly;

        /// <summary>Turns to the aim gradually instead of at once.</summary>
        public bool smoothAimRotation;
        public bool aimTurn;
        public bool laser, flame, webthrow, ballonthrow, bubblethrow;

        /// <summary>None asks for no attack.</summary>
        public AttackState? AttackState;
    }

    public sealed class AdvancedSettings
    {
        /// <summary>Degrees per second for each radian still to turn, standing and at full speed.</summary>
        public float stationaryTurnSpeed = 180f, movingTurnSpeed = 360f;

        /// <summary>Factors on the capsule's height.</summary>
        public float crouchHeightFactor = 0.6f, FlyHeightFactor = 1.2f;

        /// <summary>Degrees off the look point beyond which a standing body turns by itself.</summary>
        public float autoTurnThresholdAngle = 100f;
        public float autoTurnSpeed = 2f;

        public Surface zeroFrictionMaterial = Surface.Frictionless;
        public Surface highFrictionMaterial = Surface.Grippy;

        /// <summary>Seconds on the ground before the next jump.</summary>
        public float jumpRepeatDelayTime = 0.25f;

        /// <summary>The share of the run cycle by which the leading leg is ahead of it.</summary>
        public float runCycleLegOffset = 0.2f;

        public LayerMask GroundLayerMask;

        /// <summary>How firmly the body is drawn down to the ground.</summary>
        public float groundStickyEffect = 1f;

        /// <summary>A vault's smoothing time, in physics steps.</summary>
        public float climbVelocityLow = 1f, climbVelocityMedium = 1f;

        public LookAtWeights IdlelookAtWeights = new();
        public LookAtWeights AimlookAtWeights = new();
        public LookAtWeights FlyAimlookAtWeights = new();

        /// <summary>A robot's pace on land and under water.</summary>
        public float DefaultSpeedMult = 1f, UnderWaterSpeedMult = 0.5f;
    }

    /// <summary>How much of the body turns to the look point; see <see cref="BodyGoals.LookAt"/>.</summary>
    public sealed class LookAtWeights
    {
        public float weight = 1f;
        public float bodyWeight = 0.2f;
        public float headWeight = 2.5f;
        public float clampWeight = 0.5f;
    }
}

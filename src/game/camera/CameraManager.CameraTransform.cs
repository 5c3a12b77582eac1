namespace Game.Character;

public sealed partial class CameraManager
{
    /// <summary>The pose that is shown during a switch. It starts as the old mode's and chases the new one's.</summary>
    /// <param name="camera">Holds the old mode's pose.</param>
    /// <param name="movesAlong">It turns and travels with the new mode at once, and only the gap between the two is closed.</param>
    private struct CameraTransform(Camera camera, bool movesAlong)
    {
        private const float FovSmoothing = 0.05f;

        /// <summary>In square metres for the position, and in degrees for the field of view.</summary>
        private const float CloseEnough = 0.001f;

        /// <summary>Two rotations whose product is above this cannot be told apart in single precision.</summary>
        private const float SameRotation = 0.999999f;

        private Vector3 pos = camera.Object.Position;
        private Quaternion rot = camera.Object.Rotation;
        private float fov = camera.FieldOfView;
        private Vector3? lastGoal;
        private Vector3 posVel;
        private Vector3 rotVel;
        private float fovVel;
        private float timeout;
        private float speedRatio = 1f;

        /// <summary>Moves towards the pose that the camera holds, then overwrites it. False once the two have met.</summary>
        public bool Interpolate(Camera camera, float speed, float timeMax)
        {
            if (movesAlong)
                MoveAlong(camera.Object);

            float smoothing = speedRatio * speed;
            pos = Damping.Step(pos, camera.Object.Position, ref posVel, smoothing, Clock.Delta);
            TurnTowards(camera.Object.Angles, smoothing);
            fov = Damping.Step(fov, camera.FieldOfView, ref fovVel, FovSmoothing, Clock.Delta);

            // Roll is left out, as the blend never has any.
            bool met = Vector3.DistanceSquared(pos, camera.Object.Position) < CloseEnough
                && MathF.Abs(Quaternion.Dot(rot, Quaternion.Facing(camera.Object.Forward))) > SameRotation
                && MathF.Abs(fov - camera.FieldOfView) < CloseEnough;

            timeout += Clock.Delta;
            speedRatio = 1f - Maths.Clamp01(timeout / timeMax);
            camera.Object.SetPose(pos, rot);
            camera.FieldOfView = fov;
            return !met;
        }

        private void MoveAlong(SceneObject goal)
        {
            pos += goal.Position - (lastGoal ?? goal.Position);
            lastGoal = goal.Position;
            rot = goal.Rotation;
        }

        private void TurnTowards(Vector3 goal, float smoothing)
        {
            Vector3 angles = rot.Angles;
            angles.X = Damping.StepAngle(angles.X, goal.X, ref rotVel.X, smoothing, Clock.Delta);
            angles.Y = Damping.StepAngle(angles.Y, goal.Y, ref rotVel.Y, smoothing, Clock.Delta);
            angles.Z = Damping.StepAngle(angles.Z, goal.Z, ref rotVel.Z, smoothing, Clock.Delta);
            if (angles.AllFinite)
                rot = Quaternion.FromAngles(angles);
            CameraMath.CorrectRotationUp(ref rot);
        }
    }
}

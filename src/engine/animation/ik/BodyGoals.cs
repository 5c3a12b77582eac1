namespace Breakwater.Engine;

/// <summary>
/// Where a humanoid's hands, feet and gaze should be, in the world; set in <see cref="Component.OnInverseKinematics"/>.
/// A goal lasts one frame, and the last one set for a limb wins. Weights run from 0 (as animated) to 1.
/// </summary>
public sealed class BodyGoals
{
    private readonly LimbGoal[] limbs;
    private readonly GazeGoal gaze;

    internal BodyGoals(SceneObject body)
    {
        limbs = [.. Enum.GetValues<Limb>().Select(limb => new LimbGoal(body.FindDeep(limb.ToString())))];
        gaze = new(body);
    }

    /// <summary>Puts a wrist or ankle at a point, or as near as the limb reaches. The hand or foot stays turned as animated.</summary>
    public void Reach(Limb limb, Vector3 point, float weight = 1f) => limbs[(int)limb].Position = (point, weight);

    /// <summary>Gives the hand's or foot's bone a rotation.</summary>
    public void Turn(Limb limb, Quaternion rotation, float weight = 1f) => limbs[(int)limb].Turn = (rotation, weight);

    /// <summary>Swings the elbow or knee of a reaching limb towards a point.</summary>
    public void Hint(Limb limb, Vector3 point, float weight = 1f) => limbs[(int)limb].Hint = (point, weight);

    /// <summary>Turns what the clips point straight ahead towards a point.</summary>
    /// <param name="point">What to look at.</param>
    /// <param name="weight">A factor on the whole effect.</param>
    /// <param name="body">The share of the turn made by the back; at 1 a raised gun points there too.</param>
    /// <param name="head">The share made by the head, back included; anything above 1 counts as 1.</param>
    /// <param name="clamp">0 leaves the turn as free as a neck is; 1 allows none.</param>
    public void LookAt(Vector3 point, float weight = 1f, float body = 0.2f, float head = 1f, float clamp = 0.5f) =>
        gaze.Aim(point, Maths.Clamp01(weight) * Maths.Clamp01(body), Maths.Clamp01(weight) * Maths.Clamp01(head), clamp);

    internal void Relax() => gaze.Relax();

    internal void Solve(float seconds)
    {
        gaze.Solve(seconds);
        foreach (var limb in limbs)
            limb.Solve();
    }
}

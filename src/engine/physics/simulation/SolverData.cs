using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>Reads the solver's record of a body.</summary>
internal static class SolverData
{
    /// <summary>The spin that an angular impulse gives the body.</summary>
    public static Vector3 SpinFrom(this in RigidBodyData body, Vector3 impulse) => JVector.Transform(impulse, body.InverseInertiaWorld);
}

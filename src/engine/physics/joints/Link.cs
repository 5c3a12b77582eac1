/*
 * Holds the constraints between two solver bodies: creating a link marks the second body as joined
 * to the first, Add builds each constraint, and Break undoes both.
 */
using Jitter2.Dynamics.Constraints;

namespace Breakwater.Engine;

/// <summary>The solver's constraints that make up one joint.</summary>
internal sealed class Link
{
    private readonly List<Constraint> constraints = [];
    private readonly (int, int) revisions;

    public Link(BodyState first, BodyState second)
    {
        (First, Second, revisions) = (first, second, (first.Revision, second.Revision));
        second.JoinedTo = first;
    }

    public BodyState First { get; }
    public BodyState Second { get; }

    /// <summary>
    /// Once either revision differs from the one noted at creation, Joint.BeforeStep breaks this
    /// link and makes another.
    /// </summary>
    public bool IsCurrent => revisions == (First.Revision, Second.Revision);

    public T Add<T>() where T : Constraint, new()
    {
        var constraint = First.Solver!.World.CreateConstraint<T>(First.Solver, Second.Solver!);
        constraints.Add(constraint);
        return constraint;
    }

    public void Break()
    {
        Second.JoinedTo = null;
        foreach (var constraint in constraints)
        {
            // Removing is only for constraints that still exist in the solver.
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }
    }
}

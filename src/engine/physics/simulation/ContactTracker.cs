/*
 * Follows the pairs of fixtures that the solver has in contact and tells both sides when a touch
 * begins, holds and ends. In a step, BeforeSolving finds the Touch of each active contact,
 * AfterSubstep adds impulses and points to it, and Report sends the notices and retires touches
 * that are over. The list beingSolved runs parallel to the solver's active contacts, so the
 * contacts must keep their order from BeforeSolving to the last AfterSubstep. Comparing the step
 * counter with SolvedAt and TouchedAt shows whether a pair was seen or touched in this step.
 */
using Jitter2.Dynamics;

namespace Breakwater.Engine;

/// <summary>Watches the solver's contacts through a step, gives each its friction, and then tells both sides.</summary>
internal sealed class ContactTracker(PhysicsWorld physics)
{
    /// <summary>A body placed by code loses its contacts for a moment; that is not the end of the touch.</summary>
    private const int GraceSteps = 2;

    /// <summary>Metres of gap that still count as touching.</summary>
    private const float Closeness = 0.005f;

    /// <summary>
    /// Keyed by shape id. A mesh registers one id per triangle, so many keys can lead to one
    /// fixture.
    /// </summary>
    private readonly Dictionary<ulong, Fixture> owners = [];
    private readonly Dictionary<PairKey, Touch> byKey = [];
    private readonly List<Touch> touches = [];
    /// <summary>
    /// One entry per active contact, by index; a pair with several contacts appears several times.
    /// </summary>
    private readonly List<Touch> beingSolved = [];
    private readonly Stack<Touch> spare = [];
    private long step;

    public void Register(ulong shape, Fixture owner) => owners[shape] = owner;

    public void Forget(ulong shape) => owners.Remove(shape);

    /// <summary>After detection and before the first substep.</summary>
    public void BeforeSolving()
    {
        step++;
        beingSolved.Clear();
        foreach (ref var contact in physics.Solver.RawData.ActiveContacts)
        {
            // The lookup throws for an unknown id, so Fixture registers a shape as soon as it is
            // added to the solver.
            var (a, b) = (owners[contact.Key.Key1], owners[contact.Key.Key2]);
            var (surfaceA, surfaceB) = (a.Collider.Surface, b.Collider.Surface);
            // Bodies in one chain of joints share a Trunk and get no friction between them.
            // Scenery has no host and so compares as null, which leaves a body its friction on the
            // ground.
            contact.Friction = a.Host?.Trunk == b.Host?.Trunk ? 0f : surfaceA.FrictionOn(surfaceB);

            var touch = TouchOf(a, b);
            beingSolved.Add(touch);
            if (touch.SolvedAt != step)
                touch.BeginStep(step);
        }
    }

    public void AfterSubstep()
    {
        var contacts = physics.Solver.RawData.ActiveContacts;
        for (var index = 0; index < contacts.Length; index++)
        {
            ref var contact = ref contacts[index];
            var touch = beingSolved[index];
            // Read once before recording, because the first accepted point marks the touch as
            // touched and the contact's other points must still count as new.
            var isNew = touch.TouchedAt != step;
            if ((contact.UsageMask & ContactData.MaskContact0) != 0)
                Record(touch, ref contact, ref contact.Contact0, isNew);
            if ((contact.UsageMask & ContactData.MaskContact1) != 0)
                Record(touch, ref contact, ref contact.Contact1, isNew);
            if ((contact.UsageMask & ContactData.MaskContact2) != 0)
                Record(touch, ref contact, ref contact.Contact2, isNew);
            if ((contact.UsageMask & ContactData.MaskContact3) != 0)
                Record(touch, ref contact, ref contact.Contact3, isNew);
        }
    }

    public void Report()
    {
        // Survivors move to the front in place: if B ends among A, B and C, then C moves to index
        // 1 and one entry is cut from the tail.
        var kept = 0;
        for (var index = 0; index < touches.Count; index++)
        {
            var touch = touches[index];
            if (Report(touch))
            {
                touches[kept++] = touch;
                continue;
            }
            // The stored key is used because PairKey.Of may by now give a different one for these
            // fixtures. HasBegun is cleared here since TouchOf does not reset it.
            byKey.Remove(touch.Key);
            (touch.First, touch.Second, touch.HasBegun) = (null!, null!, false);
            spare.Push(touch);
        }
        touches.RemoveRange(kept, touches.Count - kept);
    }

    // A fast body meets its contacts ahead of time: those count only once they push.
    private void Record(Touch touch, ref ContactData contact, ref ContactData.Contact point, bool isNew)
    {
        // Impulse adds up over all substeps, whereas points are taken only until the touch has
        // been marked in this step.
        touch.Impulse += point.Impulse;
        if (!isNew)
            return;

        Vector3 onFirst = contact.Body1.Data.Position + point.RelativePosition1;
        Vector3 onSecond = contact.Body2.Data.Position + point.RelativePosition2;
        // Without an impulse, a gap of 0.004 along the normal is recorded and one of 0.006 is not.
        if (point.Impulse <= 0f && Vector3.Dot(onSecond - onFirst, point.Normal) > Closeness)
            return;
        // The solver may hold the pair the other way round from the touch, in which case the
        // normal is flipped to suit First.
        var inOrder = contact.Body1 == touch.First.SolverBody!.Handle;
        var firstIsStill = contact.Body1.Data.MotionType != MotionType.Dynamic;
        touch.AddPoint(firstIsStill ? onFirst : onSecond, inOrder ? point.Normal : -point.Normal, step);
    }

    private Touch TouchOf(Fixture a, Fixture b)
    {
        var key = PairKey.Of(a, b);
        if (byKey.TryGetValue(key, out var touch))
            return touch;

        // The step is at least 1 by now, so -1 matches no step and the touch counts as neither
        // solved nor touched.
        touch = spare.Count > 0 ? spare.Pop() : new Touch();
        (touch.First, touch.Second, touch.Key, touch.SolvedAt, touch.TouchedAt) = (a, b, key, -1, -1);
        byKey.Add(key, touch);
        touches.Add(touch);
        return touch;
    }

    /// <summary>Returns whether the touch lives on.</summary>
    private bool Report(Touch touch)
    {
        // A touch whose key no longer fits its fixtures is dropped without an ended notice.
        if (touch.Key != PairKey.Of(touch.First, touch.Second))
            return false;
        if (touch.TouchedAt == step)
        {
            if (!touch.HasBegun)
                touch.Rebound();
            Tell(touch, touch.HasBegun ? PhysicsNotice.ContactHeld : PhysicsNotice.ContactBegan);
            touch.HasBegun = true;
            return true;
        }
        // Nobody was told of a beginning, so no end is reported; the touch just waits while the
        // solver still sees the contact.
        if (!touch.HasBegun)
            return touch.SolvedAt == step;
        // Two sides at rest may yield no points, so the mark is renewed to keep their touch from
        // ending. No held notice is sent meanwhile.
        if (touch.First.IsAtRest && touch.Second.IsAtRest)
            touch.TouchedAt = step;
        // Last touched in step 10, a touch is kept silently in step 11 and ends in step 12.
        if (step - touch.TouchedAt < GraceSteps)
            return true;

        Tell(touch, PhysicsNotice.ContactEnded);
        return false;
    }

    // The second side is told even when the first one's hook has put its own object away: a car must learn whom it ran over.
    private static void Tell(Touch touch, PhysicsNotice notice)
    {
        // Both serials are read before either side is told, so that Deliver notices if the first
        // side's hooks switch the second collider off.
        var (first, second) = (touch.First.Serial, touch.Second.Serial);
        touch.First.Deliver(touch.First.Receiver, first, notice, new Contact(touch, isFirst: true), touch.Second);
        touch.Second.Deliver(touch.Second.Receiver, second, notice, new Contact(touch, isFirst: false), touch.First);
    }
}

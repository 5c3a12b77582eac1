namespace Breakwater.Engine;

// These hooks run at the end of a physics step, on disabled components too. A contact goes to the object of the collider's body (or,
// without one, of the collider); a trigger notice goes to both. Nobody is told when a collider is switched off.
public abstract partial class Component
{
    private PhysicsNotice? wantedNotices;

    protected virtual void OnContactBegan(Contact contact) { }

    /// <summary>Each later step of a touch, until the bodies fall asleep.</summary>
    protected virtual void OnContactHeld(Contact contact) { }

    protected virtual void OnContactEnded(Contact contact) { }

    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>Each step of an overlap, the first included.</summary>
    protected virtual void OnTriggerStayed(Collider other) { }

    protected virtual void OnTriggerLeft(Collider other) { }

    internal void Notify(PhysicsNotice notice, in Contact contact, Collider other)
    {
        wantedNotices ??= (PhysicsNotice)Overridden<PhysicsNotice>.By(GetType());
        if ((wantedNotices & notice) == 0)
            return;
        try
        {
            Dispatch(notice, contact, other);
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    private void Dispatch(PhysicsNotice notice, in Contact contact, Collider other)
    {
        switch (notice)
        {
            case PhysicsNotice.ContactBegan: OnContactBegan(contact); break;
            case PhysicsNotice.ContactHeld: OnContactHeld(contact); break;
            case PhysicsNotice.ContactEnded: OnContactEnded(contact); break;
            case PhysicsNotice.TriggerEntered: OnTriggerEntered(other); break;
            case PhysicsNotice.TriggerStayed: OnTriggerStayed(other); break;
            case PhysicsNotice.TriggerLeft: OnTriggerLeft(other); break;
        }
    }
}

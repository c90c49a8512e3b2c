/*
 * Tests each trigger against each visitor once per step and compares the pairs with those of the
 * step before: a new pair is an enter, a missing one an exit. Add and Watch fill the two lists
 * that Step reads. Handlers are called only after all pairs are known.
 */
namespace Duskreel.Engine.Physics;

/// <summary>A behaviour beside a trigger collider, told when something comes in and when it leaves or is switched off.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}

/// <summary>
/// Keeps track of what is inside each trigger. Only agents and things that have moved count: walls never enter.
/// </summary>
internal sealed class Triggers(Log log)
{
    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _visitors = [];
    private List<Contact> _contacts = [];
    private List<Contact> _previous = [];

    public void Add(Collider collider)
    {
        if (collider.IsTrigger)
            _triggers.Add(collider);
        else if (collider.Object.GetInParents<NavAgent>() is not null)
            Watch(collider);
    }

    public void Watch(Collider visitor)
    {
        if (!_visitors.Contains(visitor))
            _visitors.Add(visitor);
    }

    /// <summary>
    /// Leaves the contacts alone: the next Step no longer finds the pair and so tells the exit,
    /// unless the trigger is destroyed by then.
    /// </summary>
    public void Remove(Collider collider) => (collider.IsTrigger ? _triggers : _visitors).Remove(collider);

    public void Step()
    {
        (_contacts, _previous) = (_previous, _contacts);
        _contacts.Clear();
        foreach (var trigger in _triggers)
        foreach (var visitor in _visitors)
        {
            if (trigger.Shape.Overlaps(visitor.Shape))
                _contacts.Add(new Contact(trigger, visitor));
        }

        // Exits come first, so a visitor that passes from one trigger to another within a step
        // leaves the old one before it enters the new.
        Tell(_previous, _contacts, static call => call.Handler.OnTriggerExit(call.Visitor));
        Tell(_contacts, _previous, static call => call.Handler.OnTriggerEnter(call.Visitor));
    }

    private void Tell(List<Contact> contacts, List<Contact> except, Action<(ITriggerHandler Handler, Collider Visitor)> hook)
    {
        foreach (var contact in contacts)
        {
            if (contact.Trigger.IsDestroyed || except.Contains(contact))
                continue;

            var behaviours = contact.Trigger.Object.Behaviours;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is ITriggerHandler handler)
                    log.Guard((handler, contact.Visitor), hook);
            }
        }
    }

    /// <summary>
    /// Compared by value, so Contains recognises the same pair in the other step's list.
    /// </summary>
    private readonly record struct Contact(Collider Trigger, Collider Visitor);
}

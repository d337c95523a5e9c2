/*
 * Turns the pairs that touch in a physics step into enter and exit calls on handlers. Solid pairs
 * reach Note from the solver, triggers from NoteTriggers. Deliver must come after both: it reports
 * pairs found in only one of the two lists, exits first, then makes Now the next step's Before.
 */
namespace Quovanel.Engine;

/// <summary>Which colliders touch. Comparing one step with the one before gives what has entered and what has left.</summary>
static class Contacts
{
    static readonly List<(Contact Contact, bool IsTrigger)> Before = [];
    static readonly List<(Contact Contact, bool IsTrigger)> Now = [];

    public static bool IsEmpty => Before.Count == 0;

    /// <summary>
    /// The first report of a pair in a step wins, and a pair known from the step before keeps its
    /// old contact, so an exit still carries the point, normal and speed of the meeting.
    /// </summary>
    public static void Note(Contact contact, bool isTrigger = false)
    {
        if (IndexOf(Now, contact, isTrigger) < 0)
            Now.Add((IndexOf(Before, contact, isTrigger) is >= 0 and var known ? Before[known].Contact : contact, isTrigger));
    }

    // The solver never pairs two bodies of which neither is dynamic, so triggers are tested here.
    public static void NoteTriggers()
    {
        foreach (var trigger in Collider.Running)
        {
            if (!trigger.IsTrigger)
                continue;
            // Unequal bodies rule out the trigger itself, colliders of one body and, as null
            // equals null, pairs without a body. Two triggers find each other in both orders, but
            // Note keeps one.
            foreach (var other in Collider.Running)
                if (trigger.Body != other.Body && trigger.Touches(other))
                    Note(new Contact(trigger, other, default, default, 0), isTrigger: true);
        }
    }

    public static void Deliver()
    {
        foreach (var (contact, isTrigger) in Before)
            if (IndexOf(Now, contact, isTrigger) < 0)
                TellBoth(contact, isTrigger, enters: false);
        foreach (var (contact, isTrigger) in Now)
            if (IndexOf(Before, contact, isTrigger) < 0)
                TellBoth(contact, isTrigger, enters: true);
        Before.Clear();
        Before.AddRange(Now);
        Now.Clear();
    }

    /// <summary>
    /// Order does not matter: (A, B) finds (B, A). A trigger pair does not match a solid one.
    /// </summary>
    static int IndexOf(List<(Contact Contact, bool IsTrigger)> list, Contact pair, bool isTrigger)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var (own, other) = (list[i].Contact.Own, list[i].Contact.Other);
            if (list[i].IsTrigger == isTrigger
                && (own == pair.Own && other == pair.Other || own == pair.Other && other == pair.Own))
                return i;
        }

        return -1;
    }

    static void TellBoth(Contact contact, bool isTrigger, bool enters)
    {
        // A bullet that its first hit switched off does not go on to hit a second thing.
        if (enters && !(contact.Own.IsRunning && contact.Other.IsRunning))
            return;
        foreach (var side in (ReadOnlySpan<Contact>)[contact, contact.Reversed])
        {
            var bodyNode = side.Own.Body?.Node;
            Tell(side.Own.Node, side, isTrigger, enters);
            // With the body on the collider's own node, its handlers would otherwise be told
            // twice.
            if (bodyNode != side.Own.Node)
                Tell(bodyNode, side, isTrigger, enters);
        }
    }

    static void Tell(Node? node, Contact contact, bool isTrigger, bool enters)
    {
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            Guard.Run(() =>
            {
                // Tested just before the call, because an earlier handler may have switched this
                // component off; null matches no case.
                switch (component.IsRunning ? component : null)
                {
                    case ITriggerHandler handler when isTrigger && enters: handler.OnTriggerEnter(contact.Other); break;
                    case ITriggerHandler handler when isTrigger: handler.OnTriggerExit(contact.Other); break;
                    case IContactHandler handler when !isTrigger && enters: handler.OnContactEnter(contact); break;
                    case IContactHandler handler when !isTrigger: handler.OnContactExit(contact); break;
                }
            });
        }
    }
}

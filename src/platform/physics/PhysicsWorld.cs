/*
 * Step swaps the two lists, refills contacts from the present outlines and compares the pairs with
 * those of the step before to tell handlers what ended, began or lasts. Colliders join and leave
 * the list as they are enabled and disabled, so switching one off ends its contacts at the next
 * step. Pairs have a direction: two overlapping colliders that both have handlers give two.
 */
namespace Coldbloom.Platform;

/// <summary>Watches which colliders of one layer overlap, for those whose objects have a contact handler.</summary>
sealed class PhysicsWorld
{
    List<(Collider Own, Collider Other)> contacts = [], earlier = [];

    public List<Collider> Colliders { get; } = [];

    public void Step()
    {
        (contacts, earlier) = (earlier, contacts);
        FindContacts();
        foreach (var contact in earlier)
        {
            if (!contacts.Contains(contact)) Tell(contact, static (handler, other) => handler.OnContactEnd(other));
        }
        foreach (var contact in contacts)
        {
            if (!earlier.Contains(contact)) Tell(contact, static (handler, other) => handler.OnContactBegin(other));
            Tell(contact, static (handler, other) => handler.OnContactStay(other));
        }
    }

    void FindContacts()
    {
        contacts.Clear();
        if (!Colliders.Exists(IsWatched)) return;
        // Outlines are stored, so all must be brought up to date before any two are compared.
        foreach (var collider in Colliders) collider.Measure();
        foreach (var own in Colliders)
        {
            if (!IsWatched(own)) continue;
            foreach (var other in Colliders)
            {
                if (other == own || other.Object.Layer != own.Object.Layer) continue;
                if (Convex.Overlap(own.Outline, other.Outline)) contacts.Add((own, other));
            }
        }
    }

    static bool IsWatched(Collider collider) => collider.Object.Find<IContactHandler>() is not null;

    static void Tell((Collider Own, Collider Other) contact, Action<IContactHandler, Collider> call)
    {
        // A collider destroyed since the last step, or by a handler during this one, is told
        // nothing more, not even the end.
        if (contact.Own.IsDestroyed) return;
        Log.Guard((contact, call), static it => it.call(it.contact.Own.Object.Get<IContactHandler>(), it.contact.Other));
    }
}

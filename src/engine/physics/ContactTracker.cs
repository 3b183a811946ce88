/*
 * Collects the touching pairs of one step through Touch, then compares them with those of the step
 * before in Deliver. Each pair is reported to both colliders' objects, and to their bodies'
 * objects where these differ. Deliver has to run once after all the Touch calls of a step, because
 * it also makes the current pairs the previous ones.
 */
namespace Skidova.Engine;

/// <summary>Turns the pairs of colliders that touch in each step into enter, stay and exit notifications.</summary>
internal sealed class ContactTracker
{
    private List<(Collider, Collider)> previous = [];
    private List<(Collider, Collider)> current = [];

    /// <summary>
    /// A pair found again in the same step, in either order, is dropped, so listeners hear of it
    /// once.
    /// </summary>
    public void Touch(Collider a, Collider b)
    {
        if (!Holds(current, a, b))
        {
            current.Add((a, b));
        }
    }

    public void Deliver()
    {
        foreach (var (a, b) in previous)
        {
            if (!Holds(current, a, b))
            {
                Notify(ContactPhase.Exit, a, b);
            }
        }

        foreach (var (a, b) in current)
        {
            Notify(Holds(previous, a, b) ? ContactPhase.Stay : ContactPhase.Enter, a, b);
        }

        (previous, current) = (current, previous);
        // The swap reuses both lists; clearing must follow it, or the pairs just delivered would
        // be lost and every lasting contact would enter anew.
        current.Clear();
    }

    private static bool Holds(List<(Collider, Collider)> pairs, Collider a, Collider b) =>
        pairs.Contains((a, b)) || pairs.Contains((b, a));

    private static void Notify(ContactPhase phase, Collider a, Collider b)
    {
        NotifySide(phase, a, b);
        NotifySide(phase, b, a);
    }

    private static void NotifySide(ContactPhase phase, Collider own, Collider other)
    {
        var isTrigger = own.IsTrigger || other.IsTrigger;
        NotifyObject(own.Object, phase, other, isTrigger);
        // With the collider on the body's own object, this second call would notify the same
        // listeners twice.
        if (own.Body is { } body && body.Object != own.Object)
        {
            NotifyObject(body.Object, phase, other, isTrigger);
        }
    }

    private static void NotifyObject(SceneObject target, ContactPhase phase, Collider other, bool isTrigger)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsActiveAndEnabled: true } and IContactListener listener))
            {
                continue;
            }

            // Caught for each listener, so that one that throws does not keep the rest from
            // hearing of the contact.
            try
            {
                if (isTrigger)
                {
                    listener.OnTrigger(phase, other);
                }
                else
                {
                    listener.OnCollision(phase, other);
                }
            }
            catch (Exception exception)
            {
                EngineConsole.Exception(exception);
            }
        }
    }
}

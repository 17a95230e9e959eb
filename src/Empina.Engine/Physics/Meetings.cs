/*
 * Turns the pairs of colliders noted as touching in a step into begin, stay and end calls on the
 * components of both. Note gathers pairs in current, CarryOver adds old pairs that wait, and
 * Announce compares current with previous, tells the listeners and swaps the two. Note has to come
 * before CarryOver, since the first entry of a pair is kept and an old one would shut out the
 * fresh contact.
 */
namespace Empina.Engine.Physics;

/// <summary>Remembers which colliders met in the last step and in this one, and tells their listeners the difference.</summary>
sealed class Meetings(Log log)
{
    Dictionary<(uint, uint), Meeting> current = [], previous = [];

    enum Stage
    {
        Begins,
        Stays,
        Ends,
    }

    /// <summary>Of several touches of one pair in a step, the first counts.</summary>
    public void Note(ColliderEntry one, ColliderEntry other, Vector3 point = default, Vector3 normal = default, Vector3 velocity = default)
    {
        var contact = new Contact(one.Collider, other.Collider, point, normal, velocity);
        bool isTrigger = one.Collider.IsTrigger || other.Collider.IsTrigger;
        // The lower id goes first, so 7 meeting 3 and 3 meeting 7 share the key (3, 7).
        current.TryAdd((Math.Min(one.Id, other.Id), Math.Max(one.Id, other.Id)), new(contact, isTrigger, one.Body, other.Body));
    }

    /// <summary>Keeps the meetings of those that wait for their turn, while both are still there.</summary>
    public void CarryOver(ColliderIndex index)
    {
        foreach (var (pair, meeting) in previous)
        {
            var (own, other) = (meeting.Contact.Own.Entry, meeting.Contact.Other.Entry);
            // Without this, a waiting pair that nobody noted would be told that it ended.
            if (own is not null && other is not null && (index.Waits(own) || index.Waits(other)))
                current.TryAdd(pair, meeting);
        }
    }

    public void Announce()
    {
        foreach (var (pair, meeting) in previous)
        {
            if (!current.ContainsKey(pair))
                TellBothSides(meeting, Stage.Ends);
        }

        foreach (var (pair, meeting) in current)
            TellBothSides(meeting, previous.ContainsKey(pair) ? Stage.Stays : Stage.Begins);

        (current, previous) = (previous, current);
        // After the swap this is the older set. Left in, its pairs would pass for meetings of the
        // next step.
        current.Clear();
    }

    void TellBothSides(in Meeting meeting, Stage stage)
    {
        TellSide(meeting, stage);
        TellSide(new(meeting.Contact.Reversed, meeting.IsTrigger, meeting.OtherBody, meeting.OwnBody), stage);
    }

    void TellSide(in Meeting meeting, Stage stage)
    {
        var holder = meeting.Contact.Own.SceneObject;
        TellComponents(holder, meeting, stage);
        // A body on the collider's own object is skipped, or its components would be told twice.
        if (meeting.OwnBody is { } body && body.SceneObject != holder)
            TellComponents(body.SceneObject, meeting, stage);
    }

    void TellComponents(SceneObject holder, in Meeting meeting, Stage stage)
    {
        for (int i = 0; i < holder.Components.Count; i++)
        {
            if (holder.Components[i] is not { IsRunning: true } component)
                continue;

            // Caught for each component, so that one failing listener keeps neither the others
            // from their call nor Announce from its swap.
            try
            {
                if (meeting.IsTrigger)
                    Tell(component as ITriggerListener, meeting.Contact.Other, stage);
                else
                    Tell(component as IContactListener, meeting.Contact, stage);
            }
            catch (Exception exception)
            {
                log.Error(exception);
            }
        }
    }

    static void Tell(ITriggerListener? listener, Collider other, Stage stage)
    {
        if (stage == Stage.Begins)
            listener?.OnTriggerEnter(other);
        else if (stage == Stage.Stays)
            listener?.OnTriggerStay(other);
        else
            listener?.OnTriggerExit(other);
    }

    static void Tell(IContactListener? listener, in Contact contact, Stage stage)
    {
        if (stage == Stage.Begins)
            listener?.OnContactBegin(contact);
        else if (stage == Stage.Stays)
            listener?.OnContactStay(contact);
        else
            listener?.OnContactEnd(contact);
    }

    /// <summary>
    /// Flag and bodies are kept from when the pair was noted, so an ending reaches the same
    /// interface and bodies as the call before it.
    /// </summary>
    readonly record struct Meeting(Contact Contact, bool IsTrigger, Body? OwnBody, Body? OtherBody);
}

namespace Flagpoint.Engine;

internal enum TouchKind { Contact, Entry, Exit }

/// <summary>Remembers what touches what, and tells the components when that begins or ends.</summary>
internal sealed class Touches
{
    /// <summary>Two things that part for no more steps than this are only rattling, and are still in one contact.</summary>
    private const int RattleSteps = 5;

    private readonly Dictionary<(long, long), (long Step, int Stays)> contacts = [];
    private readonly Dictionary<(Collider Trigger, Collider Visitor), (long Step, int Stays)> visits = [];
    private readonly List<(TouchKind Kind, Contact Contact)> news = [];
    private long step;

    public void NoteContact(in Contact contact)
    {
        var (one, other) = (contact.Own.Whole.Id, contact.Other.Whole.Id);
        var pair = (Math.Min(one, other), Math.Max(one, other));

        // A pooled round that is used again begins afresh.
        var stays = contact.Own.Body is { IsSwept: true } ? contact.Own.Stay : 0;
        if (!contacts.TryGetValue(pair, out var last) || last.Stays != stays) news.Add((TouchKind.Contact, contact));
        contacts[pair] = (step, stays);
    }

    public void NoteVisit(Collider trigger, Collider visitor)
    {
        var stays = trigger.Stay + visitor.Stay;
        if (!visits.TryGetValue((trigger, visitor), out var last) || last.Stays != stays)
        {
            news.Add((TouchKind.Entry, new(trigger, visitor, default, default)));
        }

        visits[(trigger, visitor)] = (step, stays);
    }

    /// <summary>Ends the step: whatever was not noted in it has parted.</summary>
    public void Report()
    {
        foreach (var (pair, last) in contacts)
        {
            if (step - last.Step > RattleSteps) contacts.Remove(pair);
        }

        foreach (var ((trigger, visitor), last) in visits)
        {
            if (last.Step == step) continue;
            visits.Remove((trigger, visitor));
            if (last.Stays == trigger.Stay + visitor.Stay) news.Add((TouchKind.Exit, new(trigger, visitor, default, default)));
        }

        // Exits first, so that stepping from one trigger into the next ends up inside the next.
        TellAll(exits: true);
        TellAll(exits: false);
        news.Clear();
        step++;
    }

    private static void Tell(TouchKind kind, in Contact contact)
    {
        var (node, whole) = (contact.Own.Node, contact.Own.Whole.Node);
        Tell(node, kind, contact);
        if (whole != node) Tell(whole, kind, contact);
    }

    private static void Tell(Node node, TouchKind kind, in Contact contact)
    {
        for (var i = 0; i < node.Components.Count && node.IsActive; i++) node.Components[i].Tell(kind, contact);
    }

    private void TellAll(bool exits)
    {
        foreach (var (kind, contact) in news)
        {
            if ((kind == TouchKind.Exit) != exits || !contact.Own.IsRunning || !contact.Other.IsRunning) continue;
            Tell(kind, contact);
            Tell(kind, new(contact.Other, contact.Own, contact.Point, -contact.Normal));
        }
    }
}

/*
 * Keeps two sets of touching pairs, one for the step under way and one for the step last
 * delivered, each a list with a dictionary from pair to list index. Touch fills the current set.
 * Deliver, called after a step's touches, swaps the two and compares them: new pairs become Enter,
 * repeated ones Stay and missing ones Exit. Between reads the delivered set, so later touches stay
 * out of its answers until the next Deliver.
 */
using System.Runtime.InteropServices;

namespace Orlimo.Engine;

/// <summary>Remembers which colliders touch, and tells their listeners what each step changed.</summary>
internal static class Contacts
{
    private static List<Pair> touching = [], touchedBefore = [];
    private static Dictionary<Key, int> places = [], placesBefore = [];

    private enum Phase { Enter, Stay, Exit }

    /// <summary>Notes a touch in the step under way; the first note of a pair holds.</summary>
    /// <param name="patch">As <paramref name="a"/> sees it.</param>
    public static void Touch(Collider2D a, Collider2D b, ContactPatch patch)
    {
        // The lower serial goes first, so a pair has one key whichever way round it is reported;
        // the normal turns with the swap.
        if (a.Serial > b.Serial)
            (a, b, patch) = (b, a, patch.Reversed);
        var key = KeyOf(a, b);
        if (places.TryAdd(key, touching.Count))
            touching.Add(new(key, a, b, patch, (b.Carrier?.Velocity ?? default) - (a.Carrier?.Velocity ?? default)));
    }

    /// <summary>
    /// Asked against the stored order, it looks the pair up swapped and turns the normal; an
    /// unknown pair gives an empty patch.
    /// </summary>
    public static ContactPatch Between(Collider2D own, Collider2D other) =>
        own.Serial > other.Serial ? Between(other, own).Reversed
        : placesBefore.TryGetValue(KeyOf(own, other), out var place) ? touchedBefore[place].Patch
        : default;

    /// <summary>
    /// After the swap, touchedBefore holds the step just made and touching the one before it, so
    /// listeners that call Between already see the new contacts.
    /// </summary>
    public static void Deliver()
    {
        (touching, touchedBefore, places, placesBefore) = (touchedBefore, touching, placesBefore, places);
        foreach (ref var pair in CollectionsMarshal.AsSpan(touching))
        {
            if (!placesBefore.ContainsKey(pair.Key))
                Tell(pair with { Patch = default }, Phase.Exit);
        }
        foreach (ref var pair in CollectionsMarshal.AsSpan(touchedBefore))
            Tell(pair, places.ContainsKey(pair.Key) ? Phase.Stay : Phase.Enter);
        touching.Clear();
        places.Clear();
    }

    /// <summary>
    /// With Life and the trigger flag in the key, a collider switched off and on again, or turned
    /// into a trigger, makes a new pair while its old one ends.
    /// </summary>
    private static Key KeyOf(Collider2D a, Collider2D b) => new(a.Serial, a.Life, b.Serial, b.Life, a.isTrigger || b.isTrigger);

    private static void Tell(in Pair pair, Phase phase)
    {
        Tell(new(pair.A, pair.B, pair.Patch, pair.RelativeVelocity), pair.Key.LifeA, pair.Key.IsTrigger, phase);
        Tell(new(pair.B, pair.A, pair.Patch.Reversed, -pair.RelativeVelocity), pair.Key.LifeB, pair.Key.IsTrigger, phase);
    }

    private static void Tell(in Collision2D contact, int life, bool isTrigger, Phase phase)
    {
        var own = contact.OwnCollider;
        TellListeners(own.Owner, contact, life, isTrigger, phase);
        if (own.Carrier is { } body && body.Owner != own.Owner)
            TellListeners(body.Owner, contact, life, isTrigger, phase);
    }

    private static void TellListeners(SceneObject target, in Collision2D contact, int life, bool isTrigger, Phase phase)
    {
        // Stops once the collider has been switched off, be it earlier or by a listener in this
        // very loop, so a reused object hears nothing of its former life.
        for (var i = 0; i < target.Components.Count && contact.OwnCollider.Life == life; i++)
        {
            var component = target.Components[i];
            try
            {
                if (component.IsRunning)
                    Call(component, contact, isTrigger, phase);
            }
            catch (Exception error)
            {
                Log.Error($"{component}: {error}");
            }
        }
    }

    private static void Call(Component component, in Collision2D contact, bool isTrigger, Phase phase)
    {
        switch (isTrigger, phase, component)
        {
            case (true, Phase.Enter, ITriggerListener listener): listener.OnTriggerEnter(contact.Collider); break;
            case (true, Phase.Stay, ITriggerListener listener): listener.OnTriggerStay(contact.Collider); break;
            case (true, Phase.Exit, ITriggerListener listener): listener.OnTriggerExit(contact.Collider); break;
            case (false, Phase.Enter, ICollisionListener listener): listener.OnCollisionEnter(contact); break;
            case (false, Phase.Stay, ICollisionListener listener): listener.OnCollisionStay(contact); break;
            case (false, Phase.Exit, ICollisionListener listener): listener.OnCollisionExit(contact); break;
        }
    }

    private readonly record struct Key(long A, int LifeA, long B, int LifeB, bool IsTrigger);

    private readonly record struct Pair(Key Key, Collider2D A, Collider2D B, ContactPatch Patch, Vector2 RelativeVelocity);
}

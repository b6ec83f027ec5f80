/*
 * Handles the solver's contact callbacks: as a contact begins, a collision is queued for each side
 * that has a body, and before solving, the contact is switched off while a one-way wall lets the
 * other body pass. Step reports the queue once the solver is done and the objects are in place.
 * Each solver body's Tag must hold its Collider.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Vantrel.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // Slower than this along a one-way wall's open direction counts as leaning on it, not as passing through.
    private const float PassingSpeed = 0.1f;

    // Handlers reparent objects and switch bodies, which the solver forbids during its step.
    private readonly List<(Collider Own, Collision Collision)> begun = [];

    private static bool Passes(Body mover, Body wall)
    {
        var fence = (Collider)wall.Tag;
        var open = fence.PassDirection;
        if (open == Vector2.Zero) return false;
        // Outside means the mover's centre has not yet passed the wall's centre: with an open
        // direction of (0, 1) and a wall centred at height 2, a body at height 1.5 passes even at
        // rest.
        bool stillOutside = Vector2.Dot(mover.WorldCenter.ToEngine() - fence.Bounds.Center, open) < 0f;
        return stillOutside || Vector2.Dot(mover.LinearVelocity.ToEngine(), open) > PassingSpeed;
    }

    private static bool IsOpen(Contact contact) =>
        Passes(contact.FixtureA.Body, contact.FixtureB.Body) || Passes(contact.FixtureB.Body, contact.FixtureA.Body);

    private static void OpenOneWayWalls(Contact contact, ref Manifold before) => contact.Enabled = !IsOpen(contact);

    private bool NoteContact(Contact contact)
    {
        if (IsOpen(contact)) return true;
        Body a = contact.FixtureA.Body, b = contact.FixtureB.Body;
        contact.GetWorldManifold(out _, out var points);
        var closing = (a.LinearVelocity - b.LinearVelocity).ToEngine();
        // Each side gets the other's velocity minus its own, hence the opposite signs.
        Note((Collider)a.Tag, new Collision((Collider)b.Tag, -closing, points[0].ToEngine()));
        Note((Collider)b.Tag, new Collision((Collider)a.Tag, closing, points[0].ToEngine()));
        return true;
    }

    /// <summary>A capsule is three shapes to the solver, but lands once.</summary>
    private void Note(Collider own, Collision collision)
    {
        if (own.Body == null) return;
        foreach (var earlier in begun)
        {
            if (earlier.Own == own && earlier.Collision.Other == collision.Other) return;
        }
        begun.Add((own, collision));
    }

    private void ReportContacts()
    {
        foreach (var (own, collision) in begun)
        {
            // A handler that throws is logged here, so the remaining collisions are still reported
            // and the queue is still cleared.
            try
            {
                own.Body!.Report(collision);
            }
            catch (Exception fault)
            {
                Log.Exception(fault, own);
            }
        }
        begun.Clear();
    }
}

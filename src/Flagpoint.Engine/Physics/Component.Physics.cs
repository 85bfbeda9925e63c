namespace Flagpoint.Engine;

// Contacts and triggers reach the components, enabled or not, on a collider's node and on the node of its body.
public abstract partial class Component
{
    protected static PhysicsWorld Physics => Scene.Physics;

    internal void Tell(TouchKind kind, in Contact contact)
    {
        try
        {
            switch (kind)
            {
                case TouchKind.Contact: OnContact(contact); break;
                case TouchKind.Entry: OnTriggerEntered(contact.Other); break;
                case TouchKind.Exit: OnTriggerLeft(contact.Other); break;
            }
        }
        catch (Exception error) when (App.Survives(error))
        {
        }
    }

    /// <summary>Once, when two things begin to touch. Their bodies still show the velocity from before the impact.</summary>
    protected virtual void OnContact(Contact contact) { }

    /// <summary>A collider has entered its trigger, or its collider has entered the trigger <paramref name="other"/>.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>The two have moved apart. Hiding, disabling or destroying either does not count.</summary>
    protected virtual void OnTriggerLeft(Collider other) { }
}
